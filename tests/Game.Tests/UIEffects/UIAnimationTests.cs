/*
 * Checks the timing and the effect of UIAnimation: delay, interruption, order of steps, loops,
 * fades, turns and punches. Adding the component to an active object starts the animation, after
 * which each test advances time to a chosen moment and compares the pose with the value expected
 * there. The tests share a box made anew for each of them, and steps without a duration of their
 * own take one second.
 */
using CrosswalkClash.UIEffects;

namespace CrosswalkClash.Tests.UIEffects;

public sealed class UIAnimationTests : IDisposable
{
    /// <summary>
    /// Grows evenly from nothing to full size, so the scale equals the share of the time that has
    /// passed.
    /// </summary>
    private static readonly AnimatedProperties Grow = new() { AnimationType = AnimationType.Scale, ScaleEnd = Vector3.One };

    private readonly TestRun _run = new();
    private readonly SceneObject _box = SceneObject.Interface("Box");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void It_plays_after_its_delay_and_starts_afresh_without_completing_when_interrupted()
    {
        var (starts, ends) = (0, 0);
        _box.Add(new UIAnimation { Animations = [Grow], Delay = 0.2f, Duration = 0.5f, OnStart = () => starts++, OnComplete = () => ends++ });
        // 0.2 of delay and 0.25 of the 0.5 seconds of growth, hence half the size.
        _run.Advance(0.45f);
        Assert.Equal(0.5f, _box.Transform.LocalScale.X, 0.01f);

        _box.SetActive(false);
        _run.Advance(1);
        Assert.Equal(0.5f, _box.Transform.LocalScale.X, 0.01f);

        _box.SetActive(true);
        _run.Advance(0.15f);
        // Still within the new delay, so the scale is back at zero. OnStart has already been
        // counted a second time, as it does not wait for the delay, and the interrupted run has
        // not been counted as complete.
        Assert.Equal((0f, 2, 0), (_box.Transform.LocalScale.X, starts, ends));
        // Brings the time since the restart to 0.75, past the 0.7 that delay and growth take
        // together.
        _run.Advance(0.6f);
        Assert.Equal((1f, 2, 1), (_box.Transform.LocalScale.X, starts, ends));
    }

    [Fact]
    public void Stopped_by_hand_it_holds_still_and_never_completes()
    {
        var ends = 0;
        var animation = _box.Add(new UIAnimation { Animations = [Grow], Duration = 0.5f, OnComplete = () => ends++ });
        _run.Advance(0.25f);

        // Halfway through the growth, so the scale must stay at 0.5 and OnComplete must not
        // follow.
        animation.ForceDisable();
        _run.Advance(1);

        Assert.Equal((0.5f, 0), (MathF.Round(_box.Transform.LocalScale.X, 2), ends));
    }

    [Fact]
    public void Steps_follow_each_other_with_their_rests_and_loop_as_the_last_one_says()
    {
        // The loop settings of the last step apply to the whole sequence, not to the slide alone.
        AnimatedProperties slide = new() { AnimationType = AnimationType.Position, PositionEnd = new(100, 0, 0), LoopCount = 2, LoopType = LoopType.Yoyo };
        _box.Add(new UIAnimation { Animations = [Grow with { LoopDelay = 1 }, slide] });

        // The seconds add up to 1.5, 2.5, 3.25, 5.5 and 8.5. Growth takes the first second, the
        // rest the second and the slide the third. Then all of it runs backwards: at 3.25 the
        // slide is back at 75, at 5.5 the box has shrunk to half, and from 6 on it stays at the
        // start.
        foreach (var (seconds, scale, x) in new[] { (1.5f, 1f, 0f), (1, 1, 50), (0.75f, 1, 75), (2.25f, 0.5f, 0), (3, 0, 0) })
        {
            _run.Advance(seconds);
            Assert.Equal(scale, _box.Transform.LocalScale.X, 0.01f);
            Assert.Equal(x, _box.RectTransform.AnchoredPosition.X, 0.1f);
        }
    }

    [Fact]
    public void A_frozen_game_holds_back_the_completion_but_not_a_real_time_fade()
    {
        var isComplete = false;
        var (image, group) = (_box.Add(new Image()), _box.Add(new CanvasGroup()));
        // Time has to stand still before the animation is added, so that none of it runs on game
        // time.
        Time.Scale = 0;
        _box.Add(new UIAnimation
        {
            Animations = [new() { AnimationType = AnimationType.Fade, FadeStart = 0.2f, FadeEnd = 0.6f }],
            IgnoreTimeScale = true,
            OnComplete = () => isComplete = true,
        });
        // The starting alpha is applied as soon as the animation is added, to the image and the
        // group alike.
        Assert.Equal((0.2f, 0.2f), (image.Color.A, group.Alpha));

        _run.Advance(2);

        // The fade has run to its end in real time, but OnComplete still waits for game time.
        Assert.Equal((0.6f, 0.6f, false), (image.Color.A, group.Alpha, isComplete));
    }

    [Fact]
    public void A_fade_of_an_image_takes_its_turn_before_the_next_step_and_a_slide_moves_the_rectangle_it_is_given()
    {
        var image = _box.Add(new Image());
        var other = SceneObject.Interface("Other");
        AnimatedProperties fade = new() { AnimationType = AnimationType.Fade, FadeStart = 0, FadeEnd = 1 };
        AnimatedProperties slide = new() { AnimationType = AnimationType.Position, PositionEnd = new(100, 0, 0) };
        _box.Add(new UIAnimation { Animations = [fade, slide], Rect = other.RectTransform });

        _run.Advance(0.5f);
        // Half of the fade is done and the slide has not begun, so the steps do not overlap.
        Assert.Equal((0.5f, 0f), (MathF.Round(image.Color.A, 2), other.RectTransform.AnchoredPosition.X));
        _run.Advance(2);
        // The box stays where it was, because the slide moves the rectangle given in Rect.
        Assert.Equal((1f, 100f, 0f), (image.Color.A, MathF.Round(other.RectTransform.AnchoredPosition.X, 1), _box.RectTransform.AnchoredPosition.X));
    }

    /// <summary>
    /// From 0 to 270 degrees the long way passes 135 at half time. The shortest way goes back by
    /// 90, so half of it is -45, which is 315.
    /// </summary>
    [Theory]
    [InlineData(false, 135)]
    [InlineData(true, 315)]
    public void On_an_object_of_the_world_a_turn_goes_the_long_way_unless_told_the_shortest_and_a_slide_moves_it(bool isShortest, float halfway)
    {
        var thing = new SceneObject("Thing");
        AnimatedProperties turn = new() { AnimationType = AnimationType.Rotate, StartRotation = new(0, 0, 0), EndRotation = new(0, 0, 270), UseShortestRotation = isShortest };
        AnimatedProperties slide = new() { AnimationType = AnimationType.Position, PositionStart = new(0, 2, 0), PositionEnd = new(4, 2, 0) };
        thing.Add(new UIAnimation { Animations = [turn, slide] });

        _run.Advance(0.5f);
        Assert.Equal(halfway, (thing.Transform.EulerAngles.Z + 360) % 360, 0.5f);
        _run.Advance(1);
        // At 1.5 seconds the slide is half done, so X is halfway between 0 and 4.
        Near.Equal(new Vector3(2, 2, 0), thing.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(AnimationType.PunchScale)]
    [InlineData(AnimationType.PunchRotation)]
    [InlineData(AnimationType.PunchPosition)]
    public void A_punch_moves_only_its_own_property_and_comes_back_to_its_start(AnimationType type)
    {
        var (start, punch) = (new Vector3(0, 0, 10), new Vector3(0, 0, 20));
        // The starts of all three kinds are filled in, so a punch that also touched another
        // property would show.
        AnimatedProperties step = new() { AnimationType = type, PunchScaleStart = start, PunchRotationStart = start, PunchPositionStart = start };
        var expected = Pose();
        // The distance from PunchScale serves as an index into Pose, so the three types must
        // follow each other in the order scale, rotation, position. Only that slot moves to the
        // start value of 10.
        expected[type - AnimationType.PunchScale] = 10;
        _box.Add(new UIAnimation { Animations = [step with { PunchScaleEnd = punch, PunchRotationEnd = punch, PunchPositionEnd = punch }] });

        _run.Step(3);
        // In the middle of the punch exactly one slot may differ from the expected pose, the
        // punch's own.
        Assert.Equal([type - AnimationType.PunchScale], Enumerable.Range(0, 3).Where(i => Pose()[i] != expected[i]));
        _run.Advance(1);
        Assert.Equal(expected, Pose());

        float[] Pose() => [_box.Transform.LocalScale.Z, MathF.Round(_box.Transform.EulerAngles.Z, 2), _box.Transform.LocalPosition.Z];
    }
}
