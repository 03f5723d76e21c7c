namespace Engine.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 2)]
    [InlineData(true, 200)]
    public void A_body_placed_in_a_trigger_enters_stays_and_exits_on_both_objects(bool isKinematic, float zoneSize)
    {
        Place("zone", new BoxCollider { IsTrigger = true, Size = new(zoneSize) });
        var mover = Place("mover", new SphereCollider(), new Rigidbody { IsKinematic = isKinematic });

        Assert.Equal("zone enter, mover enter, zone stay, mover stay", HeardInStep());
        Assert.Equal("zone stay, mover stay", HeardInStep());
        mover.Transform.Position = new(zoneSize / 2 + 0.6f, 0, 0);
        Assert.Equal("zone exit, mover exit", HeardInStep());
        Assert.Equal("", HeardInStep());
    }

    [Fact]
    public void A_pickup_switched_off_by_its_first_taker_reports_nothing_more_until_its_next_life()
    {
        Place("first", new SphereCollider { Center = new(-1, 0, 0) }, new Rigidbody());
        Place("second", new SphereCollider { Center = new(1, 0, 0) }, new Rigidbody());
        var pickup = Place("pickup", new SphereCollider { IsTrigger = true, Radius = 2 });
        pickup.Require<Ear>().Entered = () => pickup.Enabled = false;

        Assert.Equal("first enter, pickup enter", HeardInStep());
        Assert.Equal("", HeardInStep());
        pickup.Enabled = true;
        Assert.Equal("first enter, pickup enter", HeardInStep());
    }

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

    [Theory]
    [InlineData("equal", -0.2f, 0.2f)]
    [InlineData("three times as heavy", -0.3f, 0.1f)]
    [InlineData("kinematic", -0.4f, 0)]
    [InlineData("a trigger", 0, 0)]
    [InlineData("overhead", 0, 0)]
    public void Overlapping_bodies_give_way_by_their_masses_but_not_to_a_trigger_or_to_what_passes_over_them(string other, float moved, float otherMoved)
    {
        var mover = Place("mover", new SphereCollider(), new Rigidbody());
        var body = new Rigidbody { Mass = other == "three times as heavy" ? 3 : 1, IsKinematic = other == "kinematic" };
        var obstacle = Place("other", new SphereCollider { IsTrigger = other == "a trigger", Center = new(0, other == "overhead" ? 1.5f : 0, 0) }, body);
        obstacle.Transform.Position = new(0.6f, 0, 0);

        _run.Step();

        Near.Equal(new Vector3(moved, 0, 0), mover.Transform.Position, within: 0.001f);
        Near.Equal(new Vector3(0.6f + otherMoved, 0, 0), obstacle.Transform.Position, within: 0.001f);
    }

    [Fact]
    public void Scattered_triggers_report_exactly_the_pairs_that_overlap()
    {
        var balls = Enumerable.Range(0, 80)
            .Select(i => Place("ball", new SphereCollider { IsTrigger = true, Radius = i % 20 == 0 ? 12 : Rng.Range(0.3f, 3f) }, new Rigidbody()))
            .ToList();
        balls.ForEach(ball => ball.Transform.Position = new(Rng.Range(-25f, 25f), 0, Rng.Range(-25f, 25f)));

        _run.Step();

        var overlaps = balls.Sum(a => balls.Count(b => a != b && Vector3.Distance(a.Transform.Position, b.Transform.Position) <= a.Radius + b.Radius));
        Assert.Equal(overlaps, _heard.Count(call => call == "ball enter"));
    }

    [Theory]
    [InlineData(0, 0, 99, "Near Far", "capsule")]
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
            heard.Add($"{Name} enter");
            Entered?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => heard.Add($"{Name} stay");

        protected override void OnTriggerExit(Collider other) => heard.Add($"{Name} exit");

        protected override void OnCollision(Collider other) => heard.Add($"{Name} collision");
    }
}
