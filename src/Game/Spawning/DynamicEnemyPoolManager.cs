namespace CrosswalkClash.Spawning;

/// <summary>Makes an enemy team's pool when it is first needed, and counts its later uses.</summary>
public static class DynamicEnemyPoolManager
{
    private static readonly PerRun<Dictionary<PoolKey, int>> PoolUsageCount = new(() => []);

    // Only pools listed here as dynamic are destroyed on release. The teams' pools end with their scene.
    private static readonly PerRun<Dictionary<PoolKey, EnemyPoolInfo>> PoolInfos = new(() => []);

    public static ObjectPool GetOrCreateEnemyPool(EnemyLevelData enemyData, int requiredCapacity)
    {
        var config = enemyData.EnemyPoolConfig;
        if (ObjectPoolManager.PoolExists(config.PoolKey))
        {
            PoolUsageCount.Value[config.PoolKey] = PoolUsageCount.Value.GetValueOrDefault(config.PoolKey) + 1;
            return ObjectPoolManager.GetPool(config.PoolKey);
        }

        config.PrefabVariantCounts[0].Count = requiredCapacity;
        return ObjectPoolManager.CreatePool(config);
    }

    public static void ReleaseEnemyPool(PoolKey poolKey)
    {
        if (PoolUsageCount.Value.ContainsKey(poolKey) && --PoolUsageCount.Value[poolKey] <= 0 && IsDynamic(poolKey))
        {
            ObjectPoolManager.DestroyPool(poolKey);
            PoolUsageCount.Value.Remove(poolKey);
            PoolInfos.Value.Remove(poolKey);
            Log.Info($"Destroyed unused dynamic enemy pool: {poolKey}");
        }
    }

    public static void CleanupUnusedPools() =>
        PoolUsageCount.Value.Where(usage => usage.Value <= 0 && IsDynamic(usage.Key)).Select(usage => usage.Key).ToList().ForEach(ReleaseEnemyPool);

    public static void PreloadNextLevelPools(LevelsHolderSO levelHolder, int currentLevel, int preloadRange)
    {
        foreach (var level in levelHolder.LevelSO.Skip(currentLevel + 1).Take(preloadRange))
        {
            GetOrCreateEnemyPool(level.EnemyLevelData, CalculateMaxEnemyCountForLevel(level));
        }
    }

    /// <summary>The level's largest wave with room to spare.</summary>
    public static int CalculateMaxEnemyCountForLevel(LevelSO levelSO) => Math.Max(levelSO.LargestWave + 5, 10);

    public static string GetPoolStats() =>
        $"Active Pools: {PoolUsageCount.Value.Count}, Dynamic Pools: {PoolInfos.Value.Keys.Count(IsDynamic)}";

    private static bool IsDynamic(PoolKey poolKey) => PoolInfos.Value.GetValueOrDefault(poolKey).IsDynamic;

    /// <summary>What is known about an enemy pool.</summary>
    public readonly record struct EnemyPoolInfo(Template Prefab, int Capacity, bool IsDynamic);
}
