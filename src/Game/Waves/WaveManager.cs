/*
 * Characters enter through the two Register methods, which list them and listen for their deaths.
 * When StartFight is raised, both head counts are taken, and the death handlers then compare their
 * tallies with them. The first tally to reach its count settles the fight through Decide, which
 * raises FinishFight at once and the result after a pause. After a win _isGameOver is cleared for
 * the next wave; after a loss it stays set, so this instance ignores later fights and deaths.
 */
namespace CrosswalkClash.Waves;

/// <summary>Keeps the living characters of both sides, and decides each fight by counting their deaths.</summary>
public sealed class WaveManager : Component
{
    private readonly List<EnemyNPC> _activeEnemyNPCs = [];
    private readonly List<PlayerNPC> _activePlayerNPCs = [];
    private int _initialEnemyCount;
    private int _initialPlayerCount;
    private int _enemyDeathCount;
    private int _playerDeathCount;
    private int _playerMergeCount;
    private bool _isFighting;
    private bool _isGameOver;

    /// <summary>
    /// Reads go through OrNull, so the ??= in Awake tests that result and not the raw field: the
    /// first instance to wake is kept while the getter returns it.
    /// </summary>
    public static WaveManager? Instance { get => field.OrNull(); private set; }

    public required VoidEventChannelSO VoidEventChannel { get; init; }

    /// <summary>The pause between the decision of a fight and its announcement.</summary>
    public required float WaveFinishDuration { get; init; }

    /// <summary>The registry itself, for searches that are too frequent to copy it.</summary>
    public IReadOnlyList<EnemyNPC> ActiveEnemyNPCs => _activeEnemyNPCs;

    /// <inheritdoc cref="ActiveEnemyNPCs"/>
    public IReadOnlyList<PlayerNPC> ActivePlayerNPCs => _activePlayerNPCs;

    public void RegisterPlayerNPC(PlayerNPC player)
    {
        _activePlayerNPCs.Add(player);
        player.OnPlayerDeath += HandlePlayerDeath;
        player.OnPlayerMergeDeath += HandlePlayerMerge;
        Log.Info($"Player registered. Total active players: {_activePlayerNPCs.Count}");
    }

    public void RegisterEnemyNPC(EnemyNPC enemy)
    {
        _activeEnemyNPCs.Add(enemy);
        enemy.OnEnemyDeath += HandleEnemyDeath;
        Log.Info($"Enemy registered. Total active enemies: {_activeEnemyNPCs.Count}");
    }

    public bool IsThereAnyPlayer(int stageId) => _activePlayerNPCs.Exists(player => player.StageId == stageId);

    /// <summary>
    /// Copies the matches into a new list, so a caller can walk it while deaths remove characters
    /// from the registry.
    /// </summary>
    public List<NPCBase> GetNPCsInStage(int stageId) => [.. _activePlayerNPCs.Where(player => player.StageId == stageId)];

    public List<PlayerNPC> GetAllPlayerNPCs() => [.. _activePlayerNPCs];

    public List<EnemyNPC> GetAllEnemyNPCs() => [.. _activeEnemyNPCs];

    /// <summary>A random player character without a weapon, if there is one.</summary>
    public PlayerNPC? GetRandomNpc() =>
        _activePlayerNPCs.FindAll(player => !player.PlayerItem.Exists()) is { Count: > 0 } unarmed ? Rng.Pick(unarmed) : null;

    protected override void Awake() => Instance ??= this;

    protected override void OnEnable() => VoidEventChannel.StartFight += OnFightStart;

    protected override void OnDisable() => VoidEventChannel.StartFight -= OnFightStart;

    private void OnFightStart()
    {
        if (_isGameOver)
        {
            return;
        }

        _isFighting = true;
        (_initialEnemyCount, _initialPlayerCount) = (_activeEnemyNPCs.Count, _activePlayerNPCs.Count);
        _enemyDeathCount = _playerDeathCount = 0;
        Log.Info($"Fight started! Initial counts - Enemies: {_initialEnemyCount}, Players: {_initialPlayerCount}");
        // Without players no death would ever reach CheckLoseCondition, so the loss has to be
        // decided here.
        if (_initialPlayerCount == 0)
        {
            Decide("No Player NPCs available at fight start, triggering lose condition.", WaitLoseFinish);
        }
    }

    private void HandleEnemyDeath(EnemyNPC enemy)
    {
        // Once a fight is decided, late deaths must not count, or the last characters falling on
        // both sides could announce both a win and a loss.
        if (_isGameOver)
        {
            return;
        }

        _activeEnemyNPCs.Remove(enemy);
        enemy.OnEnemyDeath -= HandleEnemyDeath;
        // The tally grows inside this log text, so removing the line would also stop the count
        // that CheckWinCondition reads next.
        Log.Info($"Enemy died. Death count: {++_enemyDeathCount}/{_initialEnemyCount}");
        CheckWinCondition();
    }

    private void HandlePlayerDeath(PlayerNPC player)
    {
        if (_isGameOver)
        {
            return;
        }

        Unregister(player);
        Log.Info($"Player died. Death count: {++_playerDeathCount}/{_initialPlayerCount}");
        CheckLoseCondition();
    }

    private void HandlePlayerMerge(PlayerNPC player)
    {
        if (_isGameOver)
        {
            return;
        }

        Unregister(player);
        Log.Info($"Player merged. Merge count: {++_playerMergeCount} / {_initialPlayerCount}");

        // A merge begun just before time-up may end after the head count, and its partner will never die.
        if (_isFighting)
        {
            // The merged character was counted but will not die, so the target drops: of 3 players
            // with one merged away, 2 deaths now suffice. The check follows because the drop alone
            // can meet the target.
            _initialPlayerCount--;
            CheckLoseCondition();
        }
    }

    private void Unregister(PlayerNPC player)
    {
        _activePlayerNPCs.Remove(player);
        player.OnPlayerDeath -= HandlePlayerDeath;
        player.OnPlayerMergeDeath -= HandlePlayerMerge;
    }

    private void CheckWinCondition()
    {
        if (_enemyDeathCount >= _initialEnemyCount)
        {
            Decide("All Enemy NPCs are dead, triggering win condition.", OnWinFinish);
        }
    }

    private void CheckLoseCondition()
    {
        if (_playerDeathCount >= _initialPlayerCount)
        {
            Decide($"All Player NPCs are gone. Deaths: {_playerDeathCount}, Merges: {_playerMergeCount}, triggering lose condition.", WaitLoseFinish);
        }
    }

    /// <summary>
    /// Sets the flags before raising FinishFight, so deaths that a listener causes are already
    /// ignored. The announcement is not awaited, and its result comes WaveFinishDuration later.
    /// </summary>
    private void Decide(string reason, Func<Task> announce)
    {
        (_isGameOver, _isFighting) = (true, false);
        Log.Info(reason);
        VoidEventChannel.OnFinishFight();
        announce().Forget();
    }

    private async Task OnWinFinish()
    {
        await Wait.Seconds(WaveFinishDuration);
        VoidEventChannel.OnWaveWon();
        OnWaveFinish();
    }

    private void OnWaveFinish()
    {
        // Cleared before the event, because OnFightStart ignores a StartFight that arrives while
        // the flag is set.
        _isGameOver = false;
        VoidEventChannel.OnFinishedWave();
    }

    private async Task WaitLoseFinish()
    {
        await Wait.Seconds(WaveFinishDuration);
        VoidEventChannel.OnWaveLost();
    }
}
