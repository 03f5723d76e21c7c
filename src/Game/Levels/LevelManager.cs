/*
 * Drives a level through events. Start loads the saved index and runs BuildLevel, which announces
 * the level, places the first areas, requests enemies and, after a pause, starts play. Each
 * finished wave raises either the end of the level or the next wave, whose areas are placed one
 * step further along Z. The old areas stay until the camera has arrived, and the timer and enemies
 * of a later wave wait for the skill cards to close.
 */
using Kestrune.Data;

namespace CrosswalkClash.Levels;

/// <summary>Builds the chosen level and moves it from wave to wave. Each cleared enemy area becomes the next player area.</summary>
public sealed class LevelManager : SceneSingleton<LevelManager>
{
    private const float OldAreaLingerSeconds = 0.2f;

    private SceneObject? _currentWaveTrafficArea;
    private SceneObject? _lastWaveMergeArea;
    private SceneObject? _lastWaveTrafficArea;
    /// <summary>
    /// Counts from 0. CurrentWave is valid only while this is below the number of waves; after the
    /// last wave it equals that number until BuildLevel resets it.
    /// </summary>
    private int _waveIndex;
    private int _levelIndex;

    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public required VehicleSpawnSettingsSO VehicleSpawnSettings { get; init; }
    public required LevelsHolderSO LevelHolder { get; init; }
    public required LevelData LevelData { get; init; }
    public float LevelInitializeAnimationTime { get; init; } = 2;
    public required float NextWaveDistance { get; init; }
    public float FirstMapMergeAreaZ { get; init; } = -70;
    public Vector3 FirstMapTrafficAreaPosition { get; init; } = new(-30, 0, -5);

    public SceneObject CurrentWaveMergeArea { get; private set; } = null!;
    public SceneObject CurrentWaveEnemyMergeArea { get; private set; } = null!;
    public PoolKey CurrentElementType { get; private set; }

    private LevelSO.Wave CurrentWave => GetLevelSO().Waves[_waveIndex];

    public LevelSO GetLevelSO() => LevelHolder.LevelSO[_levelIndex];

    public float GetWeaponDropChance() => CurrentWave.WeaponDropChance;

    public void InitializeLevel() => StartRoutine(BuildLevel());

    protected override void Awake()
    {
        base.Awake();
        // An instance that the base class has destroyed must not subscribe, or it would handle
        // each event alongside the surviving one.
        if (IsDestroyed)
        {
            return;
        }

        VoidEventChannel.StartedLevel += StartTimer;
        VoidEventChannel.FinishedVawe += CheckLevelOver;
        VoidEventChannel.FinishedLevel += IncreaseLevel;
        VoidEventChannel.StartInitializeNextWave += InitializeNextWave;
        VoidEventChannel.FinishCameraMovement += DestroyLastMap;
        VoidEventChannel.FinishedSkillCardCloseAnim += StartTimer;
        VoidEventChannel.AddTime += AddVaweTimeToTime;
        // Subscribed after StartTimer, so it runs second on the same event; the timer's pause of
        // one frame still puts the enemies first.
        VoidEventChannel.FinishedSkillCardCloseAnim += InitializeEnemies;
    }

    protected override void Start()
    {
        _levelIndex = LevelData.LevelIndex;
        InitializeLevel();
    }

    protected override void OnDestroy()
    {
        VoidEventChannel.StartedLevel -= StartTimer;
        VoidEventChannel.FinishedVawe -= CheckLevelOver;
        VoidEventChannel.FinishedLevel -= IncreaseLevel;
        VoidEventChannel.StartInitializeNextWave -= InitializeNextWave;
        VoidEventChannel.FinishCameraMovement -= DestroyLastMap;
        VoidEventChannel.FinishedSkillCardCloseAnim -= StartTimer;
        VoidEventChannel.AddTime -= AddVaweTimeToTime;
        VoidEventChannel.FinishedSkillCardCloseAnim -= InitializeEnemies;
    }

    private static SceneObject Place(Template area, Vector3 position) => area.Instantiate(position, Quaternion.Identity);

    private IEnumerable<Pause> BuildLevel()
    {
        var level = GetLevelSO();
        _waveIndex = 0;
        CurrentElementType = level.EnvironmentType;
        // Runs before the cards are announced and the wave's time is read, so both come from the
        // reset level.
        level.ResetTimeAndCards();

        var enemies = level.EnemyLevelData;
        VoidEventChannel.OnInitializeCards(level.Cards);
        VoidEventChannel.OnWaveSetted(0, level.Waves.Count);
        VoidEventChannel.OnWaveUIInitializing(enemies.EnemyIcon, level.Waves.Count, enemies.EnemyColor, level.PlayerLevelData.PlayerColor);

        // The first enemy area stands at the origin, and later areas are placed relative to it.
        CurrentWaveEnemyMergeArea = Place(level.MergeArea, Vector3.Zero);
        CurrentWaveMergeArea = Place(level.MergeArea, new(0, 0, FirstMapMergeAreaZ));
        _currentWaveTrafficArea = Place(CurrentWave.TrafficData.TrafficArea, FirstMapTrafficAreaPosition);
        InitializeVehicles(CurrentWave);
        InitializeEnemies();
        // Listeners read the current areas and element type, so this must follow their assignment.
        VoidEventChannel.OnLevelInitialized();

        yield return Pause.For(LevelInitializeAnimationTime);
        VoidEventChannel.OnStartedLevel();
    }

    private void InitializeVehicles(LevelSO.Wave wave) =>
        (VehicleSpawnSettings.FlowDirection, VehicleSpawnSettings.VehicleType) = wave.TrafficData.VehicleSpawnSettings;

    private void InitializeEnemies() => VoidEventChannel.OnInitializedEnemies(_waveIndex, GetLevelSO());

    /// <summary>
    /// The time is read now and not after the frame's pause, so time added in between does not
    /// count for this timer.
    /// </summary>
    private void StartTimer() => StartRoutine(StartTimerNextFrame(CurrentWave.Time));

    // The frame's delay lets the wave's enemies stand before the timer starts.
    private IEnumerable<Pause> StartTimerNextFrame(float time)
    {
        yield return Pause.OneFrame;
        VoidEventChannel.OnStartTimer(time);
    }

    /// <summary>
    /// Changes the wave object held by the level itself, so the added time stays there after the
    /// wave has ended.
    /// </summary>
    private void AddVaweTimeToTime(float time) => CurrentWave.Time += time;

    private void CheckLevelOver()
    {
        // Increments before comparing: with three waves, the first two calls give 1 and 2 and go
        // on, and the third gives 3 and ends the level. The index therefore already names the new
        // wave when the next event is raised.
        if (++_waveIndex >= GetLevelSO().Waves.Count)
        {
            VoidEventChannel.OnFinishedLevel();
        }
        else
        {
            VoidEventChannel.OnStartInitializeNextWave();
        }
    }

    private void InitializeNextWave()
    {
        var level = GetLevelSO();
        var step = Vector3.UnitZ * NextWaveDistance;
        VoidEventChannel.OnWaveSetted(_waveIndex, level.Waves.Count);

        (_lastWaveMergeArea, _lastWaveTrafficArea) = (CurrentWaveMergeArea, _currentWaveTrafficArea!);
        // The old player area has to be saved first, as this overwrites the only other reference
        // to it. The new area below is then measured from the promoted one.
        CurrentWaveMergeArea = CurrentWaveEnemyMergeArea;
        // With a distance of 70 and the default position, the second wave's traffic area stands at
        // Z -5 + 70 = 65, between merge areas at 0 and 70.
        _currentWaveTrafficArea = Place(CurrentWave.TrafficData.TrafficArea, _lastWaveTrafficArea.Transform.Position + step);
        // With three waves this holds at index 2, and the finish area then takes the place of a
        // new enemy area.
        var isLastWave = _waveIndex == level.Waves.Count - 1;
        CurrentWaveEnemyMergeArea = Place(isLastWave ? level.FinishArea : level.MergeArea, CurrentWaveMergeArea.Transform.Position + step);
        InitializeVehicles(CurrentWave);
    }

    private void DestroyLastMap()
    {
        // Both are null until a second wave has been set up, so an earlier camera event destroys
        // nothing.
        _lastWaveMergeArea?.Destroy(OldAreaLingerSeconds);
        _lastWaveTrafficArea?.Destroy(OldAreaLingerSeconds);
    }

    private void IncreaseLevel()
    {
        // The saved level counts from 1, so the level after this one is its index plus 2.
        var unlocked = ++_levelIndex + 1;
        // Finishing an earlier level again must not lower the progress: the level at index 0
        // unlocks 2, which leaves a saved 5 as it is.
        if (PlayerDataManager.GetLevel() < unlocked)
        {
            PlayerDataManager.SetLevel(unlocked);
        }
    }
}
