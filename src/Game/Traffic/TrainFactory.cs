/*
 * Starts a train with a fresh locomotive; the inherited SpawnVehicle then appends wagons from Pool
 * while the spawn point allows it.
 */
namespace CrosswalkClash.Traffic;

/// <summary>Sends a new locomotive down the track, with as many pooled wagons as there is time for.</summary>
public sealed class TrainFactory : VehicleFactory
{
    public required PositionSpawner? Right { get; init; }
    public required PositionSpawner? Left { get; init; }
    public required Template Locomotive { get; init; }
    public override VehicleType VehicleType { get; set; } = VehicleType.Train;
    public override ObjectPool Pool { get => field ??= ObjectPoolManager.GetPool(PoolKey.Train); set; }

    /// <summary>
    /// A train that heads right enters from the left. Both yields no spawn point, so no train
    /// comes.
    /// </summary>
    public override PositionSpawner[] GetPositionSpawners(FlowDirection flowDirection) => flowDirection switch
    {
        FlowDirection.Right => Activated(Left),
        FlowDirection.Left => Activated(Right),
        _ => [],
    };

    public override void StartSpawnVehicle(PositionSpawner spawner) =>
        PutOnLane(Locomotive.Instantiate(spawner.Transform), spawner, spawner.FlowDirection);
}
