/*
 * Checks collisions: trigger events, pushing bodies apart, bounds and raycasts. Place builds an
 * object with an optional body, an Ear and a collider, and each Ear writes its callbacks to the
 * one _heard list. HeardInStep clears that list, plays one frame and returns what was written, so
 * the expected strings fix the order of the events as well as their number. The figures rest on
 * the default shapes: a sphere of radius 0.5 and a box of side 1.
 */
namespace Engine.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The object placed first hears first. Enter and the first stay come in the same step, exit
    /// comes once, and then there is silence. The new position, zoneSize / 2 + 0.6, leaves a gap of
    /// 0.1 beyond the sphere's radius.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 2)]
    [InlineData(true, 200)]
    [InlineData(false, 2, true)]
    public void A_body_placed_in_a_trigger_enters_stays_and_exits_on_both_objects(bool isKinematic, float zoneSize, bool isZoneLast = false)
    {
        var mover = isZoneLast ? Place("mover", new SphereCollider(), new Rigidbody { IsKinematic = isKinematic }) : null;
        Place("zone", new BoxCollider { IsTrigger = true, Size = new(zoneSize) });
        mover ??= Place("mover", new SphereCollider(), new Rigidbody { IsKinematic = isKinematic });
        var heardFirst = isZoneLast ? "mover enter, zone enter, mover stay, zone stay" : "zone enter, mover enter, zone stay, mover stay";

        Assert.Equal(heardFirst, HeardInStep());
        Assert.Equal(isZoneLast ? "mover stay, zone stay" : "zone stay, mover stay", HeardInStep());
        mover.Transform.Position = new(zoneSize / 2 + 0.6f, 0, 0);
        Assert.Equal(isZoneLast ? "mover exit, zone exit" : "zone exit, mover exit", HeardInStep());
        Assert.Equal("", HeardInStep());
        Assert.Equal("", HeardInStep());
    }

    [Fact]
    public void A_body_in_two_zones_of_their_own_layer_enters_each_once_and_one_listener_that_fails_stops_no_other()
    {
        var first = Place("first", new SphereCollider { IsTrigger = true, Radius = 2 });
        var second = Place("second", new SphereCollider { IsTrigger = true, Radius = 2 });
        (first.SceneObject.Layer, second.SceneObject.Layer) = ("Zone", "Zone");
        Place("mover", new SphereCollider(), new Rigidbody()).SceneObject.Layer = "Runner";
        first.Require<Ear>().Entered = () => throw new InvalidOperationException("The zone is broken.");

        // The broken listener belongs to first. The mover still hears that enter, and both still
        // get their stays. The two zones overlap as well, but neither has a body, so they don't
        // report each other.
        Assert.Equal("second enter, mover enter, second stay, mover stay, first enter, mover enter, first stay, mover stay", HeardInStep());
        Assert.Contains("The zone is broken.", Assert.Single(_run.TakeErrors()));
        Assert.Equal("second stay, mover stay, first stay, mover stay", HeardInStep());
    }

    [Fact]
    public void A_pickup_switched_off_by_its_first_taker_reports_nothing_more_until_its_next_life()
    {
        Place("first", new SphereCollider { Center = new(-1, 0, 0) }, new Rigidbody());
        Place("second", new SphereCollider { Center = new(1, 0, 0) }, new Rigidbody());
        var pickup = Place("pickup", new SphereCollider { IsTrigger = true, Radius = 2 });
        // Switching off during the first pair's enter must end the step for the pickup: no stay,
        // no enter for second, and no exit afterwards. Once enabled again it starts afresh and
        // enter is reported anew.
        pickup.Require<Ear>().Entered = () => pickup.Enabled = false;

        Assert.Equal("first enter, pickup enter", HeardInStep());
        Assert.Equal("", HeardInStep());
        pickup.Enabled = true;
        Assert.Equal("first enter, pickup enter", HeardInStep());
    }

    /// <summary>
    /// The sphere at 0.8 overlaps the wall by 0.5 + 0.5 - 0.8 = 0.2 and is pushed to 1. There it
    /// only touches, yet the second step reports the collision again. Air isn't in Touches, so
    /// nothing happens.
    /// </summary>
    [Theory]
    [InlineData("Ground", "wall collision, mover collision", 1)]
    [InlineData("Air", "", 0.8f)]
    public void A_wall_pushes_out_and_reports_only_the_layers_it_touches(string layer, string expected, float endsAt)
    {
        Place("wall", new BoxCollider { Touches = LayerMask.Of("Ground") });
        var mover = Place("mover", new SphereCollider(), new Rigidbody());
        (mover.SceneObject.Layer, mover.Transform.Position) = (layer, new(0.8f, 0, 0));

        Assert.Equal(expected, HeardInStep());
        Assert.Equal(expected, HeardInStep());
        Near.Equal(new Vector3(endsAt, 0, 0), mover.Transform.Position);
    }

    /// <summary>
    /// Seen from above the centres are 0.6 apart, so the overlap is 1 - 0.6 = 0.4; the 0.3 in
    /// height doesn't enter into it. Equal masses move 0.2 each, masses of 1 and 3 move 0.3 and
    /// 0.1, and a kinematic body leaves the whole 0.4 to the other.
    /// </summary>
    [Theory]
    [InlineData("equal", -0.2f, 0.2f)]
    [InlineData("three times as heavy", -0.3f, 0.1f)]
    [InlineData("kinematic", -0.4f, 0)]
    [InlineData("kinematic beside a body of two balls", -0.4f, 0)]
    [InlineData("a trigger", 0, 0)]
    [InlineData("overhead", 0, 0)]
    public void Overlapping_bodies_give_way_by_their_masses_but_not_to_a_trigger_or_to_what_passes_over_them(string other, float moved, float otherMoved)
    {
        var mover = Place("mover", new SphereCollider(), new Rigidbody());
        if (other.Contains("two balls"))
        {
            // This ball is sqrt(0.36 + 1) = 1.17 from the obstacle, out of its reach, and so must
            // not alter the push.
            mover.SceneObject.Add(new SphereCollider { Center = new(0, 0, 1) });
        }

        var isKinematic = other.StartsWith("kinematic");
        var body = new Rigidbody { Mass = other == "three times as heavy" ? 3 : 1, IsKinematic = isKinematic };
        var obstacle = Place("other", new SphereCollider { IsTrigger = other == "a trigger", Center = new(0, other == "overhead" ? 1.5f : 0, 0) }, body);
        obstacle.Transform.Position = new(0.6f, 0.3f, 0);

        _run.Step();

        // Dynamic bodies are held to the ground; a kinematic one stays where it is put.
        Near.Equal(new Vector3(moved, 0, 0), mover.Transform.Position, within: 0.001f);
        Near.Equal(new Vector3(0.6f + otherMoved, isKinematic ? 0.3f : 0, 0), obstacle.Transform.Position, within: 0.001f);
    }

    /// <summary>
    /// Solid shapes still collide across a small gap: 0.01 counts and 0.03 doesn't. Without such a
    /// margin, rounding could make a body that rests against a wall lose contact. Triggers have no
    /// margin.
    /// </summary>
    [Theory]
    [InlineData(0.01f, false, "wall collision, mover collision")]
    [InlineData(0.03f, false, "")]
    [InlineData(0.01f, true, "")]
    [InlineData(-0.01f, true, "wall enter, mover enter, wall stay, mover stay")]
    public void Solid_shapes_that_all_but_touch_collide_but_a_trigger_needs_an_overlap(float gap, bool isTrigger, string expected)
    {
        Place("wall", new BoxCollider());
        Place("mover", new SphereCollider { IsTrigger = isTrigger }, new Rigidbody()).Transform.Position = new(1 + gap, 0, 0);

        Assert.Equal(expected, HeardInStep());
    }

    [Fact]
    public void A_body_pushed_out_of_a_wall_touches_only_what_is_where_it_ends_up()
    {
        Place("wall", new BoxCollider());
        // Spans 0.05 to 0.35. The mover reaches in to 0.3 where it is placed but only to 0.5 once
        // pushed out, so the coin would be heard if triggers were tested before the push.
        Place("coin", new SphereCollider { IsTrigger = true, Center = new(0.2f, 0, 0), Radius = 0.15f });
        Place("mover", new SphereCollider(), new Rigidbody()).Transform.Position = new(0.8f, 0, 0);

        Assert.Equal("wall collision, mover collision", HeardInStep());
    }

    [Fact]
    public void A_body_shoved_into_a_wall_that_it_was_not_yet_touching_stops_at_the_wall()
    {
        Place("wall", new BoxCollider { Center = new(2, 0, 0), Size = new(2) });
        var shoved = Place("shoved", new SphereCollider(), new Rigidbody());
        // The pair overlaps by 0.8, and the lighter body takes 100/101 of it, about 0.79. That
        // would carry its edge to 1.29, inside the wall that begins at 1, so the wall has to hold
        // against the push as well.
        Place("heavy", new SphereCollider(), new Rigidbody { Mass = 100 }).Transform.Position = new(-0.2f, 0, 0);

        _run.Step();

        Assert.InRange(shoved.Transform.Position.X, 0.3f, 0.501f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kinematic_body_goes_where_it_is_put_even_into_a_wall(bool isWallFirst)
    {
        if (isWallFirst)
        {
            Place("wall", new BoxCollider());
        }

        var mover = Place("mover", new SphereCollider(), new Rigidbody { IsKinematic = true });
        mover.Transform.Position = new(0.2f, 0, 0);
        if (!isWallFirst)
        {
            Place("wall", new BoxCollider());
        }

        Assert.Equal("", HeardInStep());
        Assert.Equal(new Vector3(0.2f, 0, 0), mover.Transform.Position);
    }

    /// <summary>
    /// The box's half sizes are 0.5, 1 and 1.5. Turned by 45 degrees, x and z both reach (0.5 +
    /// 1.5) * 0.7071 = 1.4142, and scale 2 doubles that. The scale acts on a collider's centre too:
    /// the capsule's goes from 1 to 2 up.
    /// </summary>
    [Theory]
    [InlineData("box", 2, 0, 1, 0, 2, 1, 2, 3f)]
    [InlineData("box", 1, 90, 1, 0, 2, 1.5f, 1, 0.5f)]
    [InlineData("box", 1, 45, 1, 0, 2, 1.4142f, 1, 1.4142f)]
    [InlineData("box", 2, 45, 1, 0, 2, 2.8284f, 2, 2.8284f)]
    [InlineData("sphere", 3, 0, 1, 0, 2, 1.5f, 1.5f, 1.5f)]
    [InlineData("capsule", 2, 0, 1, 2, 2, 1, 2, 1)]
    public void A_shape_grows_with_its_object_and_a_turned_box_reaches_as_far_as_its_corners(
        string shape, float scale, float yaw, float x, float y, float z, float reachX, float reachY, float reachZ)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider { Size = new(1, 2, 3) },
            "sphere" => new SphereCollider(),
            _ => new CapsuleCollider { Center = new(0, 1, 0) },
        };
        var owner = new SceneObject(shape);
        (owner.Transform.Position, owner.Transform.LocalScale, owner.Transform.EulerAngles) = (new(1, 0, 2), new(scale), new(0, yaw, 0));

        var bounds = owner.Add(collider).Bounds;

        Near.Equal(new Vector3(x, y, z), bounds.Center, within: 0.001f);
        Near.Equal(new Vector3(reachX, reachY, reachZ), bounds.Extents, within: 0.001f);
    }

    [Fact]
    public void Scattered_triggers_report_exactly_the_pairs_that_overlap()
    {
        var balls = Enumerable.Range(0, 80)
            .Select(i => Place("ball", new SphereCollider { IsTrigger = true, Radius = i % 20 == 0 ? 12 : Rng.Range(0.3f, 3f) }, new Rigidbody()))
            .ToList();
        balls.ForEach(ball => ball.Transform.Position = new(Rng.Range(-25f, 25f), 0, Rng.Range(-25f, 25f)));

        _run.Step();

        // Brute force over ordered pairs counts each overlap twice, which fits, as both balls hear
        // enter. The positions can be read after the step because triggers don't push.
        var overlaps = balls.Sum(a => balls.Count(b => a != b && Vector3.Distance(a.Transform.Position, b.Transform.Position) <= a.Radius + b.Radius));
        Assert.Equal(overlaps, _heard.Count(call => call == "ball enter"));
    }

    /// <summary>
    /// The capsule's front is at z = 4, just past the reach of 3.9. At (0.8, 1.8) the ray passes
    /// 1.13 from the centre of the rounded end, outside its radius of 1, and goes on to the box.
    /// Triggers are hit too; shapes behind the start or around it are not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 99, "Near Far", "capsule")]
    [InlineData(0, 0, 99, "Near Near", "capsule")]
    [InlineData(0, 0, 99, "Far", "box")]
    [InlineData(0, 0, 3.9f, "Near Far", null)]
    [InlineData(0, 1.9f, 99, "Near Far", "capsule")]
    [InlineData(0.8f, 1.8f, 99, "Near Far", "box")]
    [InlineData(2.1f, 0, 99, "Near Far", null)]
    public void A_ray_finds_the_nearest_shape_of_its_layers_within_its_reach(float x, float y, float reach, string layers, string? expected)
    {
        Place("box", new BoxCollider { Center = new(0, 0, 10), Size = new(4), IsTrigger = true }).SceneObject.Layer = "Far";
        Place("capsule", new CapsuleCollider { Center = new(0, 0, 5), Radius = 1, Height = 4 }).SceneObject.Layer = "Near";
        Place("behind", new SphereCollider { Center = new(0, 0, -3) }).SceneObject.Layer = "Near";
        Place("around the start", new BoxCollider()).SceneObject.Layer = "Near";

        var hit = Physics.Raycast(new Ray(new(x, y, 0), Vector3.UnitZ), LayerMask.Of(layers.Split(' ')), reach);

        Assert.Equal(expected, hit?.Name);
    }

    /// <summary>
    /// A ray 0.6 off the ball's axis enters at 5 - sqrt(1 - 0.36) = 4.2. One that runs along the
    /// box's face, at y = 1, counts as a hit. A start inside the ball gives none.
    /// </summary>
    [Theory]
    [InlineData("ball", 0, 0, -5, 0, 0, 1, 4f)]
    [InlineData("ball", 0.6f, 0, -5, 0, 0, 1, 4.2f)]
    [InlineData("ball", 0, -3, -4, 0, 0.6f, 0.8f, 4f)]
    [InlineData("ball", 0, 0, 0, 0, 0, 1, null)]
    [InlineData("ball", 0, 0, -5, 0, 0, -1, null)]
    [InlineData("big ball", 0.6f, 0, -5, 0, 0, 1, 3.0918f)]
    [InlineData("capsule", 0, 0.5f, -5, 0, 0, 1, 4f)]
    [InlineData("capsule", 0, 1.5f, -5, 0, 0, 1, 4.134f)]
    [InlineData("capsule", 0, 3, -5, 0, -0.6f, 0.8f, 5f)]
    [InlineData("capsule", 0, 5, 0, 0, -1, 0, 3f)]
    [InlineData("capsule", 0, -5, 0, 0, 1, 0, 3f)]
    [InlineData("capsule", 0, 2.5f, -5, 0, 0, 1, null)]
    [InlineData("box", 0, 0, -5, 0, 0, 1, 4f)]
    [InlineData("box", -3, 0, -5, 0.6f, 0, 0.8f, 5f)]
    [InlineData("box", 0, 1, -5, 0, 0, 1, 4f)]
    [InlineData("box", 0, 1.1f, -5, 0, 0, 1, null)]
    [InlineData("box", 0, 0, -5, 0, 0, -1, null)]
    [InlineData("box", -6, 0, -2, 0.8f, 0, 0.6f, null)]
    public void A_ray_enters_a_shape_where_its_surface_is(string shape, float x, float y, float z, float dx, float dy, float dz, float? distance)
    {
        Collider collider = shape switch
        {
            "ball" => new SphereCollider { Radius = 1 },
            "big ball" => new SphereCollider { Radius = 2 },
            "capsule" => new CapsuleCollider { Radius = 1, Height = 4 },
            _ => new BoxCollider { Size = new(2) },
        };
        Place(shape, collider);
        var ray = new Ray(new(x, y, z), new(dx, dy, dz));

        // The tests get a collider from Raycast, not a distance, so the distance is bracketed by
        // the reach: a hit at 0.01 beyond the expected value and none at 0.01 short of it.
        bool HitsWithin(float reach) => Physics.Raycast(ray, LayerMask.Everything, reach) is not null;

        Assert.Equal(distance is not null, HitsWithin(99));
        if (distance is { } along)
        {
            Assert.Equal((true, false), (HitsWithin(along + 0.01f), HitsWithin(along - 0.01f)));
        }
    }

    /// <summary>
    /// The collider goes on last, when body and Ear are in place, and is returned so that a test
    /// can set its layer or position.
    /// </summary>
    private T Place<T>(string name, T collider, Rigidbody? body = null) where T : Collider
    {
        var owner = new SceneObject(name);
        if (body is not null)
        {
            owner.Add(body);
        }

        owner.Add(new Ear(_heard));
        return owner.Add(collider);
    }

    private string HeardInStep()
    {
        _heard.Clear();
        _run.Step();
        return string.Join(", ", _heard);
    }

    private sealed class Ear(List<string> heard) : Component
    {
        public Action? Entered { get; set; }

        protected override void OnTriggerEnter(Collider other)
        {
            // Logged before Entered runs, so the call is on record even when the callback throws.
            heard.Add($"{Name} enter");
            Entered?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => heard.Add($"{Name} stay");

        protected override void OnTriggerExit(Collider other) => heard.Add($"{Name} exit");

        protected override void OnCollision(Collider other) => heard.Add($"{Name} collision");
    }
}
