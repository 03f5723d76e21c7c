/*
 * Gathers figures from channel events and passes them on when the level ends. The handlers are
 * attached in Awake and detached in OnDestroy, so counting goes on while the component is
 * disabled. A win or a loss sends the same four figures to its panel and marks the game as
 * finished. OnDisable reads that mark, and without it spends the cash collected so far.
 */
namespace CrosswalkClash.Levels;

/// <summary>Counts a level's waves, kills and cash for the result screen, and takes the cash back if the level is left early.</summary>
public sealed class LevelStatHolder : Component
{
    private int _rewardValue;
    private int _waveCount;
    private int _maxWaveCount;
    private int _deadEnemyCount;
    private bool _isGameFinished;

    public required VoidEventChannelSO VoidEventChannel { get; init; }

    /// <summary>The kind and amount that are taken back; the value is the cash collected.</summary>
    public required Reward Reward { get; init; }

    public float GetRewardValues => _rewardValue;

    protected override void Awake()
    {
        VoidEventChannel.FinishedLevel += OpenVictoryPanel;
        VoidEventChannel.WaveLost += OpenDefeatPanel;
        VoidEventChannel.EnemyDead += IncreaseDeadEnemy;
        VoidEventChannel.WaveSetted += SetWaveCount;
        VoidEventChannel.RewardCollected += IncreaseRewardValue;
    }

    protected override void OnDisable() => SpendMoney();

    protected override void OnDestroy()
    {
        VoidEventChannel.FinishedLevel -= OpenVictoryPanel;
        VoidEventChannel.WaveLost -= OpenDefeatPanel;
        VoidEventChannel.EnemyDead -= IncreaseDeadEnemy;
        VoidEventChannel.WaveSetted -= SetWaveCount;
        VoidEventChannel.RewardCollected -= IncreaseRewardValue;
    }

    private void OpenVictoryPanel()
    {
        VoidEventChannel.OnOpenVictoryPanel(_waveCount, _maxWaveCount, _deadEnemyCount, _rewardValue);
        _isGameFinished = true;
    }

    private void OpenDefeatPanel()
    {
        VoidEventChannel.OnOpenDefeatPanel(_waveCount, _maxWaveCount, _deadEnemyCount, _rewardValue);
        _isGameFinished = true;
    }

    private void IncreaseDeadEnemy() => _deadEnemyCount++;

    /// <summary>
    /// The index counts from zero and the panels get a number from one: index 2 of 5 is kept as
    /// wave 3 of 5.
    /// </summary>
    private void SetWaveCount(int waveIndex, int maxWaveCount) => (_waveCount, _maxWaveCount) = (waveIndex + 1, maxWaveCount);

    /// <summary>
    /// The cast cuts off a fraction, so 12.9 would add 12.
    /// </summary>
    private void IncreaseRewardValue(float rewardCount) => _rewardValue += (int)rewardCount;

    private void SpendMoney()
    {
        if (!_isGameFinished)
        {
            // The copy replaces only the value with the running total; the configured Reward
            // itself stays unchanged.
            RewardManager.Instance!.TrySpend(Reward with { Value = _rewardValue });
        }
    }
}
