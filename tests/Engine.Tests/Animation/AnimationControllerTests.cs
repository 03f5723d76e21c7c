namespace Engine.Tests.Animation;

public sealed class AnimationControllerTests : IDisposable
{
    private static readonly AnimationClip Idle = new("Idle", 1);
    private static readonly AnimationClip Cheer = new("Cheer", 1) { Tracks = { ["Arm"] = [new(0, new(80, 0, 0), Shift: Vector3.UnitY)] } };
    private static readonly AnimationClip Swing = new("Swing", 0.5f) { Events = [new(0, "start"), new(0.25f, "hit"), new(0.5f, "end")] };

    private readonly TestRun _run = new();
    private readonly Listener _listener = new();
    private readonly AnimationController _controller;

    public AnimationControllerTests()
    {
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
        _run.Advance(seconds: 0.1f);

        _controller.SetBool("Win", true);
        _controller.SceneObject.SetActive(how != "pooled");
        _controller.SceneObject.SetActive(true);
        _run.Advance(seconds: 1);

        Assert.Equal(["start"], _listener.Heard);
        Assert.Same(how == "pooled" ? Idle : Cheer, _controller.CurrentClip);
    }

    [Fact]
    public void A_limb_blends_from_one_clip_into_the_next()
    {
        var arm = _controller.Limbs[0];
        _run.Step();
        _controller.SetBool("Win", true);

        foreach (var amount in new[] { 0.5f, 1, 1 })
        {
            _run.Advance(seconds: 0.1f);
            AnimationController.PoseAll();

            Near.Equal(new Vector3(80 * amount, 0, 0), arm.LocalEulerAngles, within: 0.1f);
            Near.Equal(new Vector3(1, amount, 0), arm.LocalPosition);
        }
    }

    private sealed class Listener : Component, IAnimationListener
    {
        public List<string> Heard { get; } = [];

        public void OnAnimationEvent(string name) => Heard.Add(name);
    }
}
