namespace CrosswalkClash.Content.Templates;

/// <summary>Describes pools.</summary>
public static class Pools
{
    /// <summary>A pool that preloads so many of each variant and grows when it runs out.</summary>
    public static ObjectPoolConfig Of(PoolKey key, int count, params IEnumerable<Template> variants) => new()
    {
        PoolKey = key,
        PrefabVariantCounts = [.. variants.Select(variant => new PrefabVariantCount { Prefab = variant, Count = count })],
        AutoExpand = true,
    };
}
