/*
 * Checks how vehicles enter a street and leave it again: the spawn points that open, the gaps in a
 * column, the return of trains to their pool, the horns, and the controller's list of vehicles.
 * StartTraffic writes the type and direction into the spawn settings before it builds the
 * factories and spawn points, so its arguments decide the traffic. The tests then raise the wave's
 * events themselves and let time run.
 */
using CrosswalkClash.Traffic;
using Kestrune.ObjectPooling;

namespace CrosswalkClash.Tests.Traffic;

public sealed class SpawningTests
{
    /// <summary>
    /// Cars in one direction fill both lanes, and cars in both directions get one lane each. Trains
    /// in both directions and ships open no point at all.
    /// </summary>
    [Theory]
    [InlineData(VehicleType.Car, FlowDirection.Right, "Left Up, Left Down")]
    [InlineData(VehicleType.Car, FlowDirection.Left, "Right Up, Right Down")]
    [InlineData(VehicleType.Car, FlowDirection.Both, "Right Up, Left Down")]
    [InlineData(VehicleType.Train, FlowDirection.Right, "Left Track")]
    [InlineData(VehicleType.Train, FlowDirection.Left, "Right Track")]
    [InlineData(VehicleType.Train, FlowDirection.Both, "")]
    [InlineData(VehicleType.Ship, FlowDirection.Right, "")]
    public void A_wave_starts_one_column_on_each_spawn_point_of_its_traffic(VehicleType type, FlowDirection direction, string points)
    {
        using var street = new TestStreet(Street.CarsBothWays);

        street.StartTraffic(type, direction);

        var open = street.All<PositionSpawner>();
        Assert.Equal(points, string.Join(", ", open.Select(point => point.Name)));
        // The first vehicles must stand on the open points in the same order. Take leaves out the
        // vehicles that queue behind them.
        Assert.Equal(open.Select(point => point.Transform.Position), street.Vehicles.Select(vehicle => vehicle.Transform.Position).Take(open.Count));
        // With no open point the line above compares two empty lists, so this one makes sure that
        // no vehicle appeared either.
        Assert.Equal(open.Count == 0, street.Vehicles.Count == 0);
    }

    /// <summary>
    /// The second value is the sign of X that lies behind the car: a car driving right has the next
    /// one at a smaller X.
    /// </summary>
    [Theory]
    [InlineData(FlowDirection.Right, -1)]
    [InlineData(FlowDirection.Left, 1)]
    public void The_next_car_is_placed_behind_the_last_with_a_gap_from_its_range(FlowDirection direction, int behind)
    {
        using var street = new TestStreet(Street.CarsBothWays);
        street.StartTraffic(VehicleType.Car, direction);
        var (factory, point) = (street.All<CarFactory>()[0], street.All<PositionSpawner>()[0]);

        // The gap varies within its range, so one spawn would prove little.
        for (var i = 0; i < 20; i++)
        {
            var last = street.Vehicles[^1];
            factory.SpawnVehicle(point, last.SceneObject, direction);

            var next = street.Vehicles[^1];
            // Distance between the centres less half of both lengths. With the last car at 0 and 4
            // long, and the next at -7 and 6 long, that is 7 - 5 = 2.
            var gap = (next.Transform.Position.X - last.Transform.Position.X) * behind - (next.VehicleSizeX + last.VehicleSizeX) / 2;
            Assert.InRange(gap, TrafficTuning.CarGap.X, TrafficTuning.CarGap.Y);
        }
    }

    [Fact]
    public void A_train_that_leaves_after_the_next_wave_has_switched_to_cars_loses_only_its_locomotive()
    {
        using var street = new TestStreet(Street.TrainRight);
        var wagons = ObjectPoolManager.GetPool(PoolKey.Train);
        // Counted before any train is built, while all wagons are still in the pool.
        var allWagons = wagons.TotalCount;
        street.StartTraffic(VehicleType.Train, FlowDirection.Right);
        street.Advance(seconds: 1);
        Assert.True(wagons.TotalCount < allWagons);

        street.Bus.OnStopVehicles();
        // Switches the return of vehicles to the car factory while the train is still on the
        // street.
        street.Bus.OnInitializeReturnToPool(street.All<CarFactory>()[0]);
        street.AdvanceUntil(() => street.Vehicles.Count == 0, withinSeconds: 5);

        Assert.Equal(allWagons, wagons.TotalCount);
        // The single warning is the locomotive's, which no pool owns. The wagons find their way
        // back without one.
        Assert.Equal(["Object doesn't belong to this pool"], street.Logged(LogLevel.Warning));
    }

    [Fact]
    public void Two_lanes_share_one_round_of_horns_which_ends_with_the_fight_and_starts_again_with_the_next_street()
    {
        using var street = new TestStreet(Street.CarsBothWays);
        var times = new List<double>();
        street.Assets.Sfx.PlayingAudio += _ => times.Add(Time.Now);
        street.StartTraffic(VehicleType.Car, FlowDirection.Both);
        var interval = street.All<CarFactory>()[0].PlayInterval;
        street.AdvanceUntil(() => times.Count == 5);

        street.Bus.OnStartFight();
        // Twice the longest interval, so a horn still due after the start of the fight would be
        // heard.
        street.Advance(2 * interval.Y);

        Assert.Equal(5, times.Count);
        // Five horns give four pauses. If each lane ran its own round, some pauses could fall
        // below the shortest interval. The extra 0.1 allows for the length of a frame.
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, interval.X, interval.Y + 0.1));

        street.Bus.OnStartInitializeNextWave();
        street.AdvanceUntil(() => times.Count == 6, withinSeconds: interval.Y + 0.2f);
    }

    [Fact]
    public void The_controller_forgets_its_vehicles_once_the_last_has_left_the_fight_zone()
    {
        using var street = new TestStreet(Street.CarsRight);
        // Ships open no spawn point, so this brings in the controller without any traffic and the
        // test alone fills its list.
        street.StartTraffic(VehicleType.Ship, FlowDirection.Right);
        var watched = street.All<TrafficController>()[0].VehicleOnStreet;
        // The empty entry must neither break the check nor keep the list from being cleared.
        watched.AddRange(null, street.PutCar(nose: -10));
        street.Advance(seconds: 0.5f);

        street.Bus.OnVaweTimeFinished();
        street.Advance(seconds: 0.5f);
        // Time is up but the car is still in the zone, so both entries, the empty one included,
        // have to stay.
        Assert.Equal(2, watched.Count);

        street.Advance(seconds: 1);
        Assert.Empty(watched);
    }
}
