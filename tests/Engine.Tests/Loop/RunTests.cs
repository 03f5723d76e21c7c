/*
 * Checks a run as a whole: its lifetime, how a frame's time is cut into physics steps, when new
 * components start, and the random numbers. Creating a run ends the one before it, and Run.Current
 * then gives the new one. The small components at the end pass a callback into one phase of the
 * frame, which lets a test see when that phase comes.
 */
namespace Engine.Tests.Loop;

public sealed class RunTests
{
    /// <summary>
    /// Holds a separate list per run: what is added under the old run is gone under the next.
    /// </summary>
    private static readonly PerRun<List<string>> Notes = new(() => []);

    private readonly List<string> _calls = [];

    [Fact]
    public void Starting_a_run_ends_the_one_before_and_ending_that_one_again_leaves_the_new_one_playing()
    {
        var outer = SynchronizationContext.Current;
        new Run(() => new([new("Brief", () => { })]), new RunSettings()).Dispose();
        Assert.Same(outer, SynchronizationContext.Current);

        var old = new Run(() => new([new("Old", () => new SceneObject("old").Add(new Probe(_calls)))]), new RunSettings());
        Notes.Value.Add("old");

        using var current = new TestRun();
        // No frame was played, so there is no start among the calls; disable and destroy come from
        // the new run taking over.
        Assert.Equal("old wake, old enable, old disable, old destroy", string.Join(", ", _calls));
        Assert.Empty(Notes.Value);

        old.Dispose();
        Assert.Same(current.Run, Run.Current);
        current.Run.Dispose();
        // The context to restore is the outer one, not that of the old run it replaced.
        Assert.Same(outer, SynchronizationContext.Current);
    }

    [Fact]
    public void A_long_frame_is_played_in_equal_physics_steps_and_a_frozen_one_in_none()
    {
        using var run = new TestRun();
        var steps = new List<float>();
        new SceneObject("body").Add(new EachPhysicsStep(() => steps.Add(Time.PhysicsDelta)));

        // A step lasts at most 0.02 s here: 0.1 s makes 5 of them, while 1/60 s is shorter and
        // stays whole. With a scale of 0 no time passes and no step is played.
        foreach (var (seconds, scale, expected) in new[] { (0.1f, 1f, new[] { 0.02f, 0.02f, 0.02f, 0.02f, 0.02f }), (1 / 60f, 1, [1 / 60f]), (0.1f, 0, []) })
        {
            Time.Scale = scale;
            steps.Clear();
            run.Run.Step(seconds);
            Assert.Equal(expected, steps, (a, b) => MathF.Abs(a - b) < 1e-6f);
        }
    }

    [Fact]
    public void An_object_made_during_a_frame_starts_in_time_for_its_later_callbacks()
    {
        using var run = new TestRun();
        new SceneObject("maker").Add(new EachFrame(() =>
        {
            if (_calls.Count == 0)
            {
                new SceneObject("made").Add(new Probe(_calls)).SceneObject.Add(new EachLateFrame(() => _calls.Add($"late {Time.Frame}")));
            }
        }));

        run.Step();

        // Wake and enable come at creation, start before the late update of the same frame.
        Assert.Equal($"made wake, made enable, made start, late {Time.Frame}", string.Join(", ", _calls));
    }

    [Fact]
    public void Random_numbers_stay_in_their_ranges_and_fill_them()
    {
        using var run = new TestRun();
        const int Draws = 500;

        var whole = Enumerable.Range(0, Draws).Select(_ => Rng.Range(2, 5)).ToHashSet();
        Assert.Equal([2, 3, 4], whole.Order());
        // The upper bound is left out, so an empty or reversed range has nothing to draw from and
        // gives its first argument.
        Assert.Equal((7, 7), (Rng.Range(7, 7), Rng.Range(7, 3)));

        var onSphere = Enumerable.Range(0, Draws).Select(_ => Rng.OnUnitSphere).ToList();
        Assert.All(onSphere, point => Assert.Equal(1, point.Length(), tolerance: 1e-4f));
        Assert.Contains(onSphere, point => point.Z < -0.5f);
        Assert.Contains(onSphere, point => point.Z > 0.5f);

        float[] inCircle = [.. Enumerable.Range(0, Draws).Select(_ => Rng.InsideUnitCircle.Length())];
        float[] inSphere = [.. Enumerable.Range(0, Draws).Select(_ => Rng.InsideUnitSphere.Length())];
        Assert.All(inCircle.Concat(inSphere), length => Assert.InRange(length, 0, 1.0001f));
        Assert.Contains(inCircle, length => length < 0.5f);
        Assert.Contains(inSphere, length => length < 0.5f);
    }

    [Fact]
    public void A_component_made_between_frames_starts_before_the_touches_of_the_next_frame_arrive()
    {
        using var run = new TestRun();
        var owner = new SceneObject("button", Canvas.Overlay("Canvas").Transform);
        owner.RectTransform.SizeDelta = new(200);
        owner.Add(new Image { TakesTaps = true });
        owner.Add(new ClickBinder(owner.Add(new Button()), () => _calls.Add("clicked")));

        // The tap is reported before ClickBinder has started. Its Start subscribes to Clicked, so
        // a frame has to start new components before it delivers touches, or the click is lost.
        run.Run.Input.ReportTouch(TouchPhase.Down, Screen.Size / 2);
        run.Run.Input.ReportTouch(TouchPhase.Up, Screen.Size / 2);
        run.Step();

        Assert.Equal(["clicked"], _calls);
    }

    private sealed class ClickBinder(Button button, Action act) : Component
    {
        protected override void Start() => button.Clicked += act;
    }

    private sealed class EachPhysicsStep(Action act) : Component
    {
        protected override void PhysicsUpdate() => act();
    }

    private sealed class EachLateFrame(Action act) : Component
    {
        protected override void LateUpdate() => act();
    }
}
