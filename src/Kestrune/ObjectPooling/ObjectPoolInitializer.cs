namespace Kestrune.ObjectPooling;

/// <summary>Builds a scene's pools when it wakes, and tears every pool down when the scene ends.</summary>
public sealed class ObjectPoolInitializer : Component
{
    public required IReadOnlyList<ObjectPoolConfig> PoolConfigs { get; init; }
    public ObjectPoolConfigSO? PoolManagerConfig { get; init; }
    public Template? Prefab { get; init; }
    public IReadOnlyList<Template> PrefabVariants { get; init; } = [];
    public Transform? ParentTransform { get; init; }

    protected override void Awake() => ObjectPoolManager.PreloadPools(PoolConfigs);

    protected override void OnDestroy() => ObjectPoolManager.DestroyAllPools();
}
