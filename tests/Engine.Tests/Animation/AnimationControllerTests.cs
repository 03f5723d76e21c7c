/*
 * Checks how an animation controller picks clips from its graph, raises their events and poses
 * limbs. The shared controller loops Idle, or Cheer while "Win" is set, and plays Swing on the
 * "Punch" trigger. A listener on the same object records the events it hears. Tests that need
 * another graph build their models with a helper. Where limbs are read, the run is stepped first
 * and PoseAll is called before the reading.
 */
namespace Engine.Tests.Animation;

public sealed class AnimationControllerTests : IDisposable
{
    private static readonly AnimationClip Idle = new("Idle", 1);
    /// <summary>
    /// One keyframe at time 0 holds the arm at 80 degrees and one unit up for the whole clip, so
    /// any value in between must come from blending.
    /// </summary>
    private static readonly AnimationClip Cheer = new("Cheer", 1) { Tracks = { ["Arm"] = [new(0, new(80, 0, 0), Shift: Vector3.UnitY)] } };
    /// <summary>
    /// Events sit on the very first and last moments of the clip as well as inside it, as those are
    /// the easiest to drop or repeat.
    /// </summary>
    private static readonly AnimationClip Swing = new("Swing", 0.5f) { Events = [new(0, "start"), new(0.25f, "hit"), new(0.5f, "end")] };

    private readonly TestRun _run = new();
    private readonly Listener _listener = new();
    private readonly AnimationController _controller;

    public AnimationControllerTests()
    {
        // The child's name, "Arm", is the key under which clips hold its track. It rests at x = 1,
        // to which a clip's shift is added.
        var model = new SceneObject("Model");
        model.Add(_listener);
        _controller = model.Add(new AnimationController
        {
            Limbs = [model.Child("Arm", Vector3.UnitX).Transform],
            Graph = new()
            {
                Looping = controller => controller.GetBool("Win") ? Cheer : Idle,
                Triggers = { ["Punch"] = _ => Swing },
                Interrupts = controller => controller.GetBool("Win"),
                BlendSeconds = 0.2f,
            },
        });
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 16f)]
    [InlineData(0.1f)]
    public void A_triggered_clip_raises_each_event_once_and_gives_way_to_the_loop(float frameSeconds)
    {
        _controller.SetTrigger("Punch");

        // Steps of 1/16 s land exactly on the events at 0.25 and 0.5, while steps of 0.1 s jump
        // over 0.25. Either way each event is due once.
        while (Time.Now < 2)
        {
            _run.Run.Step(frameSeconds);
        }

        Assert.Equal(["start", "hit", "end"], _listener.Heard);
        Assert.Same(Idle, _controller.CurrentClip);
    }

    [Theory]
    [InlineData("interrupted")]
    [InlineData("pooled")]
    public void A_swing_cut_short_never_lands(string how)
    {
        _controller.SetTrigger("Punch");
        // At 0.1 s the swing has raised "start" but is still short of "hit" at 0.25.
        _run.Advance(seconds: 0.1f);

        _controller.SetBool("Win", true);
        // Only the pooled case is switched off and on again; in the other case both calls leave
        // the object active.
        _controller.SceneObject.SetActive(how != "pooled");
        _controller.SceneObject.SetActive(true);
        _run.Advance(seconds: 1);

        Assert.Equal(["start"], _listener.Heard);
        // "Win" was set in both cases, so ending in Idle shows that switching the object off also
        // clears its parameters.
        Assert.Same(how == "pooled" ? Idle : Cheer, _controller.CurrentClip);
    }

    [Fact]
    public void A_limb_blends_from_one_clip_into_the_next()
    {
        var arm = _controller.Limbs[0];
        // Idle gets a frame first, so that Cheer has a clip to blend from.
        _run.Step();
        _controller.SetBool("Win", true);

        // The blend lasts 0.2 s, so steps of 0.1 s find it half done, done, and still done.
        foreach (var amount in new[] { 0.5f, 1, 1 })
        {
            _run.Advance(seconds: 0.1f);
            AnimationController.PoseAll();

            Near.Equal(new Vector3(80 * amount, 0, 0), arm.LocalEulerAngles, within: 0.1f);
            Near.Equal(new Vector3(1, amount, 0), arm.LocalPosition);
        }
    }

    /// <summary>
    /// At 0.25 the limb is halfway between the keyframes at 0 and 0.5, so it has half of 90 degrees
    /// and half the shift. A time of 3 lies past the end and gives the last keyframe.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.25f, 45, 0.5f)]
    [InlineData(0.5f, 90, 1)]
    [InlineData(0.75f, 45, 0.5f)]
    [InlineData(1, 0, 0)]
    [InlineData(3, 0, 0)]
    public void A_limb_eases_from_keyframe_to_keyframe_and_holds_the_last(float time, float angle, float shift)
    {
        var wave = new AnimationClip("Wave", 1)
        {
            Tracks = { ["Arm"] = [new(0, Vector3.Zero), new(0.5f, new(90, 0, 0), Vector3.UnitY), new(1, Vector3.Zero)] },
        };

        var pose = wave.Sample("Arm", time);

        Near.Equal(new Vector3(angle, 0, 0), pose.Rotation.ToEuler(), within: 0.1f);
        Near.Equal(new Vector3(0, shift, 0), pose.Shift);
        // A limb for which the clip has no track stays at rest.
        Assert.Equal(LimbPose.Rest, wave.Sample("Leg", time));
    }

    [Fact]
    public void A_loop_repeats_at_its_own_pace_raises_no_events_and_puts_models_built_together_out_of_step()
    {
        var sway = new AnimationClip("Sway", 2)
        {
            Tracks = { ["Arm"] = [new(0, Vector3.Zero), new(1, Vector3.Zero, Vector3.UnitY), new(2, Vector3.Zero)] },
            Events = [new(0.5f, "sway")],
        };
        var models = Enumerable.Range(0, 3).Select(_ => Model(new() { Looping = _ => sway })).ToList();
        var arms = models.Select(model => model.Limbs[0]).ToList();
        AnimationController.PoseAll();

        var heights = new List<float[]>();
        for (var frame = 0; frame < 240; frame++)
        {
            _run.Step();
            AnimationController.PoseAll();
            heights.Add([.. arms.Select(arm => arm.LocalPosition.Y)]);
        }

        // One lap of the two-second clip takes 120 frames. The first lap must cover nearly the
        // full height of 1, and the second must repeat it frame by frame.
        Assert.All(Enumerable.Range(0, arms.Count), model =>
        {
            var lap = heights.Take(120).Select(height => height[model]).ToList();
            Assert.InRange(lap.Max() - lap.Min(), 0.9f, 1);
            Assert.Equal(lap, heights.Skip(120).Select(height => height[model]), (a, b) => MathF.Abs(a - b) < 0.02f);
        });
        // Takes each pair of models once, (0, 1), (0, 2) and (1, 2), and asks for at least one
        // frame in which their arms are clearly apart.
        Assert.All(arms.Index().SelectMany(a => arms.Index().Where(b => b.Index > a.Index).Select(b => (a.Index, b.Index))), pair =>
            Assert.Contains(heights, height => MathF.Abs(height[pair.Item1] - height[pair.Item2]) > 0.1f));
        Assert.All(models, model => Assert.Empty(model.Require<Listener>().Heard));
    }

    [Fact]
    public void A_parameter_set_back_returns_to_its_loop_and_cuts_no_swing_short_unless_the_graph_says_so()
    {
        // The same clips as the shared controller but without Interrupts, so "Win" has to wait
        // until the swing is over.
        var patient = Model(new() { Looping = controller => controller.GetBool("Win") ? Cheer : Idle, Triggers = { ["Punch"] = _ => Swing } });
        patient.SetTrigger("Punch");
        _run.Advance(seconds: 0.1f);

        patient.SetBool("Win", true);
        _run.Advance(seconds: 1);
        Assert.Equal(["start", "hit", "end"], patient.Require<Listener>().Heard);
        Assert.Same(Cheer, patient.CurrentClip);

        patient.SetBool("Win", false);
        _run.Step();
        Assert.Same(Idle, patient.CurrentClip);
    }

    private static AnimationController Model(AnimationGraph graph)
    {
        var model = new SceneObject("Model");
        model.Add(new Listener());
        return model.Add(new AnimationController { Limbs = [model.Child("Arm", Vector3.UnitX).Transform], Graph = graph });
    }

    private sealed class Listener : Component, IAnimationListener
    {
        public List<string> Heard { get; } = [];

        public void OnAnimationEvent(string name) => Heard.Add(name);
    }
}
