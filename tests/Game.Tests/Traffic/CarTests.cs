/*
 * Checks how single cars, the traffic lights and the railway barriers react to the events of a
 * wave, on a street that spawns nothing by itself. Each test builds a TestStreet, places cars by
 * where their nose is, raises events on the bus by hand and then steps simulated time before it
 * asserts. Where two events are raised, OnStopVehicles comes first, followed by the end of the
 * wave's time or the arrival of the camera. The cars come from the pool manager, which the tests
 * also ask directly where the way back into the pool matters.
 */
using CrosswalkClash.Traffic;
using Kestrune.ObjectPooling;

namespace CrosswalkClash.Tests.Traffic;

public sealed class CarTests
{
    /// <summary>
    /// The first two rows are the plain stop. The third puts the light back after the stop event,
    /// and the last two pair a car with a street whose light serves the other direction.
    /// </summary>
    [Theory]
    [InlineData(Street.CarsRight, FlowDirection.Right, true, true)]
    [InlineData(Street.CarsLeft, FlowDirection.Left, true, true)]
    [InlineData(Street.CarsRight, FlowDirection.Right, false, false)]
    [InlineData(Street.CarsLeft, FlowDirection.Right, true, false)]
    [InlineData(Street.CarsRight, FlowDirection.Left, true, false)]
    public void A_car_stops_only_at_a_red_light_of_its_own_direction(Street kind, FlowDirection direction, bool isRed, bool stops)
    {
        using var street = new TestStreet(kind);

        // Without borders every car counts as outside the fight zone, so that the light alone decides.
        street.All<FightStarter>().ForEach(border => border.SceneObject.Destroy());
        // The nose starts 12 units short of the middle on the side the car comes from: -12 when it
        // drives right, 12 when it drives left.
        var car = street.PutCar(nose: direction == FlowDirection.Right ? -12 : 12, direction);
        street.Bus.OnStopVehicles();
        // The stop event has already turned the light red, so the third row has to release it
        // again by hand.
        if (!isRed)
        {
            street.All<TrafficLightForVehicle>()[0].MoveVehicle();
        }

        street.Advance(seconds: 2);

        Assert.Equal(stops, !car.IsMoving);
    }

    [Fact]
    public void A_car_inside_the_fight_zone_runs_the_light_and_is_outside_again_after_the_far_border()
    {
        using var street = new TestStreet(Street.CarsRight);
        var car = street.PutCar(nose: -12);
        // The stop must come only after the near border has marked the car as inside. Raised
        // earlier, it would halt the car at the light.
        street.AdvanceUntil(() => !car.IsOutOfFightSide);

        street.Bus.OnStopVehicles();
        // Long enough to pass the far border, yet short enough that the car is still active, which
        // the assertion also requires.
        street.Advance(seconds: 1.8f);

        Assert.True(car is { IsMoving: true, IsOutOfFightSide: true, IsActiveAndEnabled: true });
    }

    [Fact]
    public void A_car_minds_the_one_ahead_only_from_the_stop_moment_and_then_inside_the_zone_too()
    {
        using var street = new TestStreet(Street.CarsRight);
        var leader = street.PutCar(nose: -10);
        // The follower's nose is half a unit behind the leader's tail. Were a car 4 long, the tail
        // would be at -14 and the follower's nose at -14.5.
        var follower = street.PutCar(nose: -10 - leader.VehicleSizeX - 0.5f);
        street.Advance(seconds: 1);
        // Shows that the small gap alone does not halt the follower, and that it is already inside
        // the zone, so the halt below comes from the leader and not from the light.
        Assert.True(follower is { IsMoving: true, IsOutOfFightSide: false });

        street.Bus.OnStopVehicles();
        street.Step();

        Assert.Equal((true, false), (leader.IsMoving, follower.IsMoving));
    }

    [Fact]
    public void A_car_body_keeps_bouncing_for_as_long_as_the_car_drives()
    {
        using var street = new TestStreet(Street.CarsRight);
        var car = street.PutCar(nose: -60);
        var rest = car.CarBody.LocalPosition.Y;
        var lift = new List<float>();
        for (var frame = 0; frame < 180; frame++)
        {
            street.Step();
            lift.Add(car.CarBody.LocalPosition.Y - rest);
        }

        // Looks only at the last 60 of 180 frames, when a bounce that fades out would show. The
        // highest point must lie in the upper half of JumpValue and the lowest in the lower half,
        // so a body at rest on the ground fails the first check.
        Assert.InRange(lift[120..].Max(), car.JumpValue / 2, car.JumpValue + 0.001f);
        Assert.InRange(lift[120..].Min(), -0.001f, car.JumpValue / 2);
    }

    [Fact]
    public void The_arrival_of_the_camera_takes_in_the_stopped_cars_and_leaves_the_moving_ones()
    {
        using var street = new TestStreet(Street.CarsRight);
        // The car at -11 reaches the light and halts within the second below, while the one at -60
        // is still on its way.
        var (stopped, moving) = (street.PutCar(nose: -11), street.PutCar(nose: -60));
        street.Bus.OnStopVehicles();
        street.Advance(seconds: 1);

        street.Bus.OnFinishCameraMovement();

        Assert.Same(moving, Assert.Single(street.Vehicles));
        // The stopped car has to be idle in its pool, not merely missing from the street.
        Assert.Contains(stopped.SceneObject, ObjectPoolManager.GetPool(PoolKey.Car).IdleInstances);
    }

    [Fact]
    public void A_car_comes_out_of_its_pool_afresh_whatever_state_it_left_in()
    {
        using var street = new TestStreet(Street.CarsRight);
        var pool = ObjectPoolManager.GetPool(PoolKey.Car);
        var car = street.PutCar(nose: -11);
        street.Bus.OnStopVehicles();
        street.AdvanceUntil(() => !car.IsMoving);
        // Together with the halt, this leaves the car in the opposite of the state that the last
        // assertion expects.
        car.IsOutOfFightSide = false;
        pool.ReturnToPool(car.SceneObject);

        // The pool may hand out other cars first. Those drawn are not given back, so the loop goes
        // on until this very car is active.
        while (!car.IsActiveAndEnabled)
        {
            pool.GetFromPool();
        }

        Assert.True(car is { IsMoving: true, IsOutOfFightSide: true, IsTimeFinished: false });
    }

    /// <summary>
    /// The three words are the colours at the start, after the stop event and after time up. The
    /// light for vehicles turns red at the stop, while the other two turn green only at time up.
    /// </summary>
    [Theory]
    [InlineData(Street.CarsRight, typeof(TrafficLightForVehicle), "green red red")]
    [InlineData(Street.CarsRight, typeof(CarTrafficLight), "red red green")]
    [InlineData(Street.TrainLeft, typeof(TrainTrafficLight), "red red green")]
    public void Each_light_shows_its_colours_at_the_start_the_stop_moment_and_time_up(Street kind, Type type, string colours)
    {
        using var street = new TestStreet(kind);
        var light = street.All<TrafficLight>().First(type.IsInstanceOfType);

        var atStart = Shown();
        street.Bus.OnStopVehicles();
        var atStop = Shown();
        street.Bus.OnVaweTimeFinished();

        Assert.Equal(colours, $"{atStart} {atStop} {Shown()}");

        // Joins the names of the lit lamps, so two lamps lit at once would give "redgreen" and
        // fail the comparison.
        string Shown() => (light.RedLightMeshRenderer.Material == light.EnableRedMat ? "red" : "")
            + (light.GreenLightMeshRenderer.Material == light.EnableGreenMat ? "green" : "");
    }

    [Fact]
    public void The_barriers_stay_down_until_time_up_and_then_rise()
    {
        using var street = new TestStreet(Street.TrainRight);
        street.Bus.OnStopVehicles();
        street.Advance(seconds: 2);
        Assert.Equal([0, 0, 0, 0], Slopes());

        street.Bus.OnVaweTimeFinished();
        street.Advance(seconds: 1);
        Assert.Equal([60, 60, 60, 60], Slopes());

        // Reads the tilt of each barrier in whole degrees. The expected arrays also fix the number
        // of barriers at four.
        float[] Slopes() => [.. street.All<TrainTrafficLight>().Select(light => MathF.Round(light.Barrier.LocalEulerAngles.X))];
    }
}
