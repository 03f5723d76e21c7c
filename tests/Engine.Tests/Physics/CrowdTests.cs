/*
 * Checks that the physics keeps moving capsules out of box walls and apart from one another. The
 * constructor closes off three sides, with wall faces at z = 0 and x = ±9, and the tests then step
 * the run and read the runners' positions. Walls and runners are made without naming a run, so
 * _run has to exist first, which its field initializer ensures.
 */
namespace Engine.Tests;

public sealed class CrowdTests : IDisposable
{
    private const float Speed = 8;
    private const float HalfWidth = 9;

    private readonly TestRun _run = new();

    public CrowdTests()
    {
        // Center 2 and depth 4 put the near face at z = 0; the side walls, 4 wide around ±11, have
        // theirs at ±HalfWidth.
        AddWall(new(0, 0, 2), new(40, 10, 4));
        AddWall(new(HalfWidth + 2, 0, -40), new(4, 10, 100));
        AddWall(new(-HalfWidth - 2, 0, -40), new(4, 10, 100));
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void A_runner_slides_along_the_wall_it_meets_and_stays_on_the_ground(float frameSeconds)
    {
        var runner = AddRunner(new(-4, 1, -2), radius: 0.85f, direction: new(0.6f, 0, 0.8f));

        // Rounding absorbs the float error of the division, so both frame lengths cover two
        // seconds, in 120 and 20 frames.
        for (var frame = 0; frame < MathF.Round(2 / frameSeconds); frame++)
        {
            _run.Run.Step(frameSeconds);
        }

        // Along the wall it keeps its full speed, from x = -4 to 5.6, while its centre stops one
        // radius short of z = 0 and y drops from 1 to 0.
        Near.Equal(new Vector3(-4 + 0.6f * Speed * 2, 0, -0.85f), runner.Transform.Position);
    }

    [Theory]
    [InlineData(1 / 60f, 1 / 60f)]
    [InlineData(0.012f, 0.024f)]
    [InlineData(0.1f, 0.1f)]
    public void A_crowd_that_keeps_pushing_stays_out_of_the_walls_keeps_its_size_and_does_not_tremble(float shortestFrame, float longestFrame)
    {
        var crowd = Enumerable.Range(0, 40)
            .Select(i => AddRunner(new(Rng.Range(-4f, 4f), 0, -5 - i * 0.5f), Rng.Range(0.85f, 1.5f), Vector3.UnitZ))
            .ToArray();
        var lastMoves = new Vector3[crowd.Length];

        while (Time.Now < 10)
        {
            var before = Array.ConvertAll(crowd, runner => runner.Transform.Position);
            _run.Run.Step(Rng.Range(shortestFrame, longestFrame));
            foreach (var (i, runner) in crowd.Index())
            {
                var (position, move) = (runner.Transform.Position, runner.Transform.Position - before[i]);
                // The larger of the depths past the end wall and a side wall, measured at the
                // runner's edge; above zero it is inside a wall.
                Assert.InRange(MathF.Max(position.Z, MathF.Abs(position.X) - HalfWidth) + runner.Radius, -100, 0.001f);

                // A step there and back of 0.03 is little more than half a pixel.
                var tremble = Vector3.Dot(move, lastMoves[i]) < 0 ? MathF.Min(move.Length(), lastMoves[i].Length()) : 0;
                Assert.True(Time.Now < 8 || tremble < 0.03f, $"A runner trembles by {tremble}.");
                lastMoves[i] = move;
            }
        }

        var pairs = crowd.SelectMany((a, i) => crowd[..i].Select(b => (A: a, B: b)));
        // A ratio of 1 is bare contact, so the closest pair has to touch, but may overlap by a
        // tenth at most.
        Assert.InRange(pairs.Min(pair => Vector3.Distance(pair.A.Transform.Position, pair.B.Transform.Position) / (pair.A.Radius + pair.B.Radius)), 0.9f, 1);
    }

    /// <summary>
    /// The nearest way out would not do here: z = 3.5 is closer to the far face at 4, and x = 11 is
    /// the exact middle of 9 to 13.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0, 3.5f, 0, -0.85f)]
    [InlineData(8, -5, 11, -5, 8.15f, -5)]
    public void A_body_thrown_past_the_middle_of_a_wall_comes_out_on_its_own_side(float x, float z, float thrownX, float thrownZ, float endX, float endZ)
    {
        var runner = AddRunner(new(x, 0, z), radius: 0.85f, direction: Vector3.Zero);
        _run.Step();

        runner.Transform.Position = new(thrownX, 0, thrownZ);
        _run.Step();

        Near.Equal(new Vector3(endX, 0, endZ), runner.Transform.Position);
    }

    private static void AddWall(Vector3 center, Vector3 size) => new SceneObject("Wall").Add(new BoxCollider { Center = center, Size = size });

    private static CapsuleCollider AddRunner(Vector3 position, float radius, Vector3 direction)
    {
        var runner = new SceneObject("Runner");
        runner.Transform.Position = position;
        runner.Add(new Rigidbody());
        runner.Add(new EachFrame(() => runner.Transform.Position += direction * Speed * Time.Delta));
        // A centre at half the height puts the capsule's foot at the object's position, so y = 0
        // is standing on the ground.
        return runner.Add(new CapsuleCollider { Center = new(0, 1.6f, 0), Radius = radius, Height = 3.2f });
    }
}
