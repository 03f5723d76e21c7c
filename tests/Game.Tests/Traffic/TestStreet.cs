using CrosswalkClash.Content.Scenes;
using CrosswalkClash.Events;
using CrosswalkClash.Traffic;
using Kestrune.ObjectPooling;

namespace CrosswalkClash.Tests.Traffic;

/// <summary>One street with its pools and nothing else of a level. The test raises the wave's events itself.</summary>
internal sealed class TestStreet : TestRun
{
    public TestStreet(Street street)
    {
        Assets = new([]);
        Array.ForEach(Assets.World.PoolsFor(PoolKey.EnvironmentCity), config => ObjectPoolManager.CreatePool(config));
        Assets.World.Traffic(street).TrafficArea.Instantiate(new(0, 0, Layout.FirstStreetZ), Quaternion.Identity);
        Step();
    }

    public GameAssets Assets { get; }
    public VoidEventChannelSO Bus => Assets.Bus;
    public List<Vehicle> Vehicles => All<Vehicle>();

    public List<T> All<T>() where T : class => Run.Scenes.FindAll<T>();

    /// <summary>Adds the spawn points and factories, and plays until the first vehicles stand.</summary>
    public void StartTraffic(VehicleType type, FlowDirection direction)
    {
        (Assets.VehicleSpawnSettings.VehicleType, Assets.VehicleSpawnSettings.FlowDirection) = (type, direction);
        Build(() =>
        {
            TrafficRig.Build(Assets);
            return Assets;
        });
        Step();
    }

    /// <summary>Puts a car from the pool on the near lane, with its nose at a place along the street.</summary>
    public Car PutCar(float nose, FlowDirection direction = FlowDirection.Right)
    {
        var heading = direction == FlowDirection.Right ? 1 : -1;
        var car = ObjectPoolManager.GetPool(PoolKey.Car).GetFromPool(Vector3.Zero, Rotations.Euler(0, heading > 0 ? 0 : 180, 0)).Require<Car>();
        car.Transform.Position = new(nose - heading * car.VehicleSizeX / 2, 0, Layout.FirstStreetZ - TrafficTuning.LaneZ);
        car.FlowDirection = direction;
        return car;
    }
}
