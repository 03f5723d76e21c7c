namespace Kestrune.ObjectPooling;

/// <summary>Marks an instance that a pool has made.</summary>
public sealed class ObjectPoolVariantIdentifier : Component
{
    public required Template Prefab { get; init; }

    /// <summary>True while the instance waits in its pool, false while it is taken.</summary>
    public bool IsIdle { get; internal set; }

    internal Vector3 OriginalScale { get; init; }
}
