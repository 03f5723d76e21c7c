/*
 * Checks how a ParticleSystem's bursts move, size, turn, tint and end over time. The constructor
 * sets up four sparks that live 0.4 seconds and one puff that lives 0.8, on an owner at x = 10
 * with scale 2, which doubles distances and sizes. The tests play the system, advance the run and
 * take snapshots through Collect, telling the two bursts apart by their sprite.
 */
namespace Engine.Tests.Rendering;

public sealed class ParticleTests : IDisposable
{
    private static readonly Sprite Spark = new SvgSprite("spark", new(8), () => "");
    private static readonly Sprite Puff = new SvgSprite("puff", new(8), () => "");

    private readonly TestRun _run = new();
    private readonly ParticleSystem _system;

    public ParticleTests()
    {
        var owner = new SceneObject("Burst");
        (owner.Transform.Position, owner.Transform.LocalScale) = (new(10, 0, 0), new(2));
        Burst sparks = new()
        {
            Sprite = Spark,
            Count = 4,
            Color = new(1, 0.5f, 0.5f),
            Lifetime = (0.4f, 0.4f),
            Distance = (1, 1),
            Spread = new(1, 1, 0),
            Spin = 90,
        };
        Burst puff = new() { Sprite = Puff, IsTinted = false, Lifetime = (0.8f, 0.8f), EndScale = 3, Rise = 2 };
        _system = owner.Add(new ParticleSystem { Bursts = [sparks, puff], Duration = 1, Material = new() { Color = new(0.5f, 1, 1) } });
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Sparks_fly_out_evenly_from_where_the_burst_was_played_shrinking_while_a_puff_rises_and_grows()
    {
        _run.Advance(seconds: 1);
        Assert.Empty(Collect());
        _system.Play();
        // Moving the owner after Play must not drag the particles along; they stay around x = 10.
        _system.Transform.Position = new(-50, 0, 0);

        var start = Collect();
        Assert.Equal(5, start.Count);
        Assert.All(start, particle => Near.Equal(new Vector3(10, 0, 0), particle.Position));
        Assert.All(start, particle => Assert.Equal(2, particle.Size, 0.001f));

        _run.Advance(seconds: 0.2f);
        var sparks = Collect().Where(particle => particle.Sprite == Spark).ToList();
        Assert.Equal(4, sparks.Count);
        foreach (var (quarter, spark) in sparks.Index())
        {
            // Halfway through their lives, sparks have come 7/8 of their way, and have shrunk by a quarter.
            var flight = spark.Position - new Vector3(10, 0, 0);
            // The owner's scale makes the distance 2, and 7/8 of that is 1.75.
            Assert.Equal((1.75f, 0f), (MathF.Round(flight.Length(), 2), flight.Z));
            // The angle as a number of quarter turns: -45 degrees becomes 0.875 of a turn, or 3.5,
            // which suits the spark with index 3. So each spark keeps to its own quarter, in the
            // order collected.
            Assert.InRange((MathF.Atan2(flight.Y, flight.X) / MathF.Tau + 1) % 1 * 4 - quarter, 0, 0.8f);
            Assert.Equal(1.5f, spark.Size, 0.02f);
            Assert.InRange(MathF.Abs(spark.Roll), 0, 90);
            // Indexing start this way relies on the sparks being collected before the puff and in
            // a steady order.
            Assert.Equal(start[quarter].Roll * 2, spark.Roll, 0.01f);
            // The burst's colour times the material's, channel by channel; the untinted puff below
            // stays white.
            Assert.Equal(new Color(0.5f, 0.5f, 0.5f), spark.Color);
        }

        Assert.True(sparks.DistinctBy(spark => spark.Roll).Count() > 1, "Every spark turns alike.");
        var puff = Assert.Single(Collect(), particle => particle.Sprite == Puff);
        // A quarter into its life the puff has risen by the square of that, 2 · 2 · 1/16 = 0.25;
        // at three quarters it is 4 · 9/16 = 2.25.
        Near.Equal(new Vector3(10, 0.25f, 0), puff.Position);
        Assert.Equal(4.31f, puff.Size, 0.05f);
        Assert.Equal(Color.White, puff.Color);

        _run.Advance(seconds: 0.4f);
        // At 0.6 seconds the sparks are past their 0.4, so only the puff is left.
        puff = Assert.Single(Collect());
        Near.Equal(new Vector3(10, 2.25f, 0), puff.Position, within: 0.05f);
        Assert.Equal(0.75f, puff.Color.A, 0.05f);

        _run.Advance(seconds: 0.45f);
        Assert.False(_system.IsPlaying);
        Assert.Empty(Collect());
    }

    [Fact]
    public void A_burst_that_is_switched_off_stops_and_the_next_playing_scatters_anew()
    {
        _system.Play();
        _run.Step();
        var first = Collect();
        Assert.True(_system.IsPlaying);

        _system.Enabled = false;
        Assert.False(_system.IsPlaying);
        Assert.Empty(Collect());
        Assert.DoesNotContain(_system, Renderer.All.ToArray());

        _system.Enabled = true;
        _system.Play();
        // Without a frame in between, the particles would still sit together at the start and no
        // scatter could be compared.
        _run.Step();
        Assert.NotEqual(first.Select(particle => particle.Position), Collect().Select(particle => particle.Position));
    }

    private List<Particle> Collect()
    {
        var particles = new List<Particle>();
        _system.CollectParticles(particles);
        return particles;
    }
}
