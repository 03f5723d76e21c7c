namespace CrosswalkClash.Spawning;

/// <summary>Stands a wave's enemies in rows, one row for each group, facing the player's side.</summary>
public sealed class EnemySpawnerManager : Component
{
    // Shared with the taunts, which empty it after each won wave.
    private readonly List<EnemyNPC> _enemyNPCList = [];
    private PoolKey _currentPoolKey;

    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public EnemyNPC? EnemyNpc { get; init; }
    public float StartEnemySpawnPosition { get; init; } = 45;

    /// <summary>The step of the rows from one wave to the next.</summary>
    public float MapZSize { get; init; } = 110;

    public float MaxXPosition { get; init; } = 15;

    /// <summary>How far behind the start the first row stands; it doubles with each further row.</summary>
    public float DifferentStageEnemyOffset { get; init; } = 1;

    public float EnemyXPositionRandomOffset { get; init; } = 0.1f;
    public float EnemyZPositionRandomOffset { get; init; } = 0.1f;

    public static int CalculateMaxEnemyCountForLevel(LevelSO levelSO) => levelSO.LargestWave;

    /// <summary>Does nothing: enemies go back to their pool one by one as they die.</summary>
    public static void ReturnAllPool()
    {
    }

    public List<Vector3> CalculatePositions(int divideCounter, float z)
    {
        if (divideCounter == 1)
        {
            return [new(0, 0, z)];
        }

        var positions = new List<Vector3>();
        for (var i = 0; i < divideCounter; i++)
        {
            z -= Rng.Range(-EnemyZPositionRandomOffset, EnemyZPositionRandomOffset);
            var x = float.Lerp(-MaxXPosition, MaxXPosition, i / (divideCounter - 1f));
            positions.Add(new(x - Rng.Range(-EnemyXPositionRandomOffset, EnemyXPositionRandomOffset), 0, z));
        }

        return positions;
    }

    protected override void OnEnable()
    {
        VoidEventChannel.InitializeEnemies += SpawnEnemies;
        VoidEventChannel.AfterStartTimer += EnemiesSpawned;
        VoidEventChannel.FinishedLevel += CleanupCurrentPool;
    }

    protected override void OnDisable()
    {
        VoidEventChannel.InitializeEnemies -= SpawnEnemies;
        VoidEventChannel.AfterStartTimer -= EnemiesSpawned;
        VoidEventChannel.FinishedLevel -= CleanupCurrentPool;
    }

    private void SpawnEnemies(int waveIndex, LevelSO currentLevel)
    {
        var team = currentLevel.EnemyLevelData;
        var pool = DynamicEnemyPoolManager.GetOrCreateEnemyPool(team, CalculateMaxEnemyCountForLevel(currentLevel));
        _currentPoolKey = team.EnemyPoolConfig.PoolKey;

        var offset = DifferentStageEnemyOffset;
        foreach (var group in currentLevel.Waves[waveIndex].Enemies)
        {
            foreach (var position in CalculatePositions(group.Count, StartEnemySpawnPosition + MapZSize * waveIndex + offset))
            {
                var enemy = pool.GetFromPool().Require<EnemyNPC>();
                _enemyNPCList.Add(enemy);
                WaveManager.Instance!.RegisterEnemyNPC(enemy);
                enemy.Transform.Position = position;
                enemy.Transform.EulerAngles = new(0, 180, 0);
                enemy.SetLevelData(currentLevel);
                enemy.InitializeStage(group.StageId);
            }

            offset *= 2;
        }
    }

    private void EnemiesSpawned() => VoidEventChannel.OnEnemyEmojiTrigger(_enemyNPCList);

    private void CleanupCurrentPool()
    {
        if (_currentPoolKey != PoolKey.None)
        {
            DynamicEnemyPoolManager.ReleaseEnemyPool(_currentPoolKey);
            _currentPoolKey = PoolKey.None;
        }
    }
}
