namespace CrosswalkClash.Traffic;

/// <summary>Puts the vehicles of one kind on the street, each behind the last.</summary>
public abstract class VehicleFactory : Component
{
    public abstract VehicleType VehicleType { get; set; }
    public abstract ObjectPool Pool { get; set; }

    /// <summary>Switches on the spawn points of a flow direction, and returns them.</summary>
    public abstract PositionSpawner[] GetPositionSpawners(FlowDirection flowDirection);

    /// <summary>Puts the first vehicle of a column on a spawn point.</summary>
    public abstract void StartSpawnVehicle(PositionSpawner spawner);

    public virtual SceneObject CreateVehicle(PositionSpawner spawner) => Pool.GetFromPool(spawner.Transform.Position, Quaternion.Identity);

    public virtual void SpawnVehicle(PositionSpawner spawner, SceneObject lastVehicle, FlowDirection flowDirection)
    {
        if (lastVehicle.Get<Vehicle>() is not { } last)
        {
            return;
        }

        var next = PutOnLane(CreateVehicle(spawner), spawner, flowDirection);
        var gap = (last.VehicleSizeX + next.VehicleSizeX) / 2 + Rng.Range(last.MinMaxDistance.X, last.MinMaxDistance.Y);
        next.Transform.Position = last.Transform.Position + Vector3.UnitX * (flowDirection == FlowDirection.Right ? -gap : gap);
    }

    protected static PositionSpawner[] Activated(params ReadOnlySpan<PositionSpawner?> spawners)
    {
        var existing = spawners.ToArray().OfType<PositionSpawner>().Where(spawner => spawner.Exists()).ToArray();
        Array.ForEach(existing, spawner => spawner.SceneObject.SetActive(true));
        return existing;
    }

    /// <summary>Gives a vehicle the spawn point's pose but no parent, so that it drives on when the point moves or is switched off.</summary>
    protected Vehicle PutOnLane(SceneObject placed, PositionSpawner spawner, FlowDirection flowDirection)
    {
        placed.Transform.SetParent(null);
        placed.Transform.Position = spawner.Transform.Position;
        placed.Transform.Rotation = spawner.Transform.Rotation;
        var vehicle = placed.Require<Vehicle>();
        vehicle.FlowDirection = flowDirection;
        vehicle.HomePool = Pool;
        return vehicle;
    }
}
