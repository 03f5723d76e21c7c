namespace CrosswalkClash.Traffic;

/// <summary>The end of a street, which takes in the vehicles of one direction once they have driven through it.</summary>
public sealed class ReturnToPool : Component
{
    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public required FlowDirection FlowDirection { get; init; }

    /// <summary>The current wave's pool, for a vehicle that knows none of its own.</summary>
    public ObjectPool? VehiclePool { get; private set; }

    public void InitializeReturnPool(VehicleFactory factory) => VehiclePool = factory.Pool;

    protected override void Awake() => VoidEventChannel.InitializeReturnToPool += InitializeReturnPool;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<Vehicle>() is { } vehicle && vehicle.FlowDirection == FlowDirection)
        {
            (vehicle.HomePool ?? VehiclePool)?.ReturnToPool(vehicle.SceneObject);
        }
    }

    protected override void OnDestroy() => VoidEventChannel.InitializeReturnToPool -= InitializeReturnPool;
}
