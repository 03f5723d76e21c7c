/*
 * Offers sample calls that build pools through ObjectPoolManager and borrow from them. The takes
 * use the pool under PoolKey.None, except TakeByPrefab, which uses the one under ManualPoolKey, so
 * a pool with the right key must be created first or the lookup throws.
 */
namespace Kestrune.ObjectPooling;

/// <summary>Shows each way to build a pool and to take from it. It does nothing by itself.</summary>
public sealed class ObjectPoolExample : Component
{
    private const float BorrowSeconds = 2;

    public IReadOnlyList<ObjectPoolConfig> PoolConfigs { get; init; } = [];
    public ObjectPoolConfigSO? PoolManagerConfig { get; init; }
    public PoolKey ManualPoolKey { get; init; }
    public required Template ManualPrefab { get; init; }
    public IReadOnlyList<Template> ManualPrefabVariants { get; init; } = [];
    public int ManualInitialCount { get; init; } = 10;
    public Transform? ManualParentTransform { get; init; }
    public bool ManualAutoExpand { get; init; } = true;

    private static ObjectPool Pool => ObjectPoolManager.GetPool(PoolKey.None);

    /// <summary>
    /// A missing shared asset adds nothing. A key that occurs in both lists throws at its second
    /// use, and the pools built before it stay registered.
    /// </summary>
    public void CreateConfiguredPools() => ObjectPoolManager.PreloadPools([.. PoolConfigs, .. PoolManagerConfig?.ObjectPoolConfigs ?? []]);

    public ObjectPool CreateSinglePrefabPool() => CreateManualPool([ManualPrefab]);

    public ObjectPool CreateVariantPool() => CreateManualPool(ManualPrefabVariants);

    public SceneObject Take() => Pool.GetFromPool();

    public SceneObject TakeInOrder() => Pool.GetFromPoolInOrder();

    public SceneObject TakeWeighted() => Pool.GetFromPoolWeighted();

    public SceneObject TakeByIndex() => Pool.GetFromPoolVariant(0);

    public SceneObject TakeByPrefab() => ObjectPoolManager.GetPool(ManualPoolKey).GetFromPoolVariant(ManualPrefab);

    /// <summary>
    /// Nothing is taken until the routine is first stepped. The pool is looked up again after the
    /// wait, so it must still be registered then.
    /// </summary>
    public IEnumerable<Pause> TakeAndReturn()
    {
        var instance = Take();
        yield return Pause.For(BorrowSeconds);
        Pool.ReturnToPool(instance);
    }

    /// <summary>
    /// Both manual builders use ManualPoolKey, so the second call throws while the first pool is
    /// registered. A ManualInitialCount of 0 leaves the pool with no variants, and takes then fail
    /// even with auto-expand.
    /// </summary>
    private ObjectPool CreateManualPool(IEnumerable<Template> prefabs) => ObjectPoolManager.CreatePool(new ObjectPoolConfig
    {
        PoolKey = ManualPoolKey,
        PrefabVariantCounts = [.. prefabs.Select(prefab => new PrefabVariantCount { Prefab = prefab, Count = ManualInitialCount })],
        Parent = ManualParentTransform,
        AutoExpand = ManualAutoExpand,
    });
}
