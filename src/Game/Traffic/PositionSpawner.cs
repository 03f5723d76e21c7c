/*
 * Keeps a column going: a vehicle in the trigger makes the factory place another behind it, which
 * later drives in itself. StopVehicles ends this until FinishedVawe.
 */
namespace CrosswalkClash.Traffic;

/// <summary>The start of a lane: each vehicle that drives into its trigger calls up the next.</summary>
public sealed class PositionSpawner : Component
{
    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public required FlowDirection FlowDirection { get; init; }
    public VehicleFactory? VehicleFactory { get; set; }
    public bool CanSpawn { get; private set; } = true;

    public void SetSpawnTrue() => CanSpawn = true;

    public void SetSpawnFalse() => CanSpawn = false;

    protected override void Start()
    {
        // Held until OnDestroy, not OnDisable, because the point is switched off between waves and
        // must still hear FinishedVawe.
        VoidEventChannel.StopVehicles += SetSpawnFalse;
        VoidEventChannel.FinishedVawe += SetSpawnTrue;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (CanSpawn)
        {
            VehicleFactory?.SpawnVehicle(this, other.SceneObject, FlowDirection);
        }
    }

    protected override void OnDestroy()
    {
        VoidEventChannel.StopVehicles -= SetSpawnFalse;
        VoidEventChannel.FinishedVawe -= SetSpawnTrue;
    }
}
