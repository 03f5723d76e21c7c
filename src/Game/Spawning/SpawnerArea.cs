namespace CrosswalkClash.Spawning;

/// <summary>The area in which player characters appear. It moves on with each wave.</summary>
public sealed class SpawnerArea : Component
{
    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public required float RemainingDistance { get; init; }

    protected override void Start()
    {
        VoidEventChannel.StartInitializeNextWave += MoveToNextVawe;
        SpawnManager.Instance!.SpawnArea = SceneObject;
    }

    protected override void OnDestroy() => VoidEventChannel.StartInitializeNextWave -= MoveToNextVawe;

    private void MoveToNextVawe() => Transform.Position += Vector3.UnitZ * RemainingDistance;
}

/// <summary>Marks an object as part of a spawn's animation; it has no behaviour.</summary>
public sealed class SpawnAnimation : Component;
