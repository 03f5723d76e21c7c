namespace Kestrune.ObjectPooling;

/// <summary>One variant of a pool.</summary>
public sealed class PrefabVariantCount
{
    public Template? Prefab { get; init; }

    /// <summary>How many instances to preload, which is also the variant's weight in random takes.</summary>
    public int Count { get; set; } = 1;
}

/// <summary>What a pool is built from.</summary>
public sealed class ObjectPoolConfig
{
    public required PoolKey PoolKey { get; init; }
    public required List<PrefabVariantCount> PrefabVariantCounts { get; init; }

    /// <summary>Where the instances live. Without one the pool gets an object of its own.</summary>
    public Transform? Parent { get; init; }

    /// <summary>Whether a take from an empty variant makes a new instance.</summary>
    public bool AutoExpand { get; init; }

    /// <summary>Whether the pool's own object survives scene loads.</summary>
    public bool PersistBetweenScenes { get; init; }

    /// <summary>The usable variants. A template listed twice keeps its first place and its last count.</summary>
    public OrderedDictionary<Template, int> ToDictionary()
    {
        var counts = new OrderedDictionary<Template, int>();
        foreach (var variant in PrefabVariantCounts)
        {
            if (variant is { Prefab: { } prefab, Count: > 0 })
            {
                counts[prefab] = variant.Count;
            }
        }

        return counts;
    }
}

/// <summary>A shared list of pool configurations.</summary>
public sealed class ObjectPoolConfigSO : DataAsset
{
    public List<ObjectPoolConfig> ObjectPoolConfigs { get; init; } = [];
}
