/*
 * Drives the example components with simulated touches and keys and checks what they leave behind:
 * colour, position, haptic calls, log lines and debug lines. Tests build a GestureRun, put a
 * component on a box with AddTarget, then act through Stroke or a reported key. One test calls
 * OnTap directly, because it has to choose the touched object itself.
 */
using Kestrune.InputLibrary;
using Kestrune.InputLibrary.Examples;
using static Kestrune.Tests.Input.GestureRun;

namespace Kestrune.Tests.Input;

public sealed class ExampleTests
{
    /// <summary>
    /// Columns are the example type, touches per round, frames each touch rests, the first colour
    /// and the haptic argument, where null means no haptic call. Resting 70 frames outlasts the
    /// hold time, so that touch is no tap.
    /// </summary>
    public static TheoryData<Type, int, int, Color, int?> ColourCases => new()
    {
        { typeof(TapExample), 1, 1, Color.Blue, 6 },
        { typeof(DoubleTapExample), 2, 1, Color.Green, 1 },
        { typeof(HoldExample), 1, 70, Color.Yellow, 0 },
        { typeof(MultiGestureExample), 1, 1, Color.Blue, null },
        { typeof(MultiGestureExample), 2, 1, Color.Green, null },
        { typeof(MultiGestureExample), 1, 70, Color.Yellow, null },
    };

    [Theory]
    [MemberData(nameof(ColourCases))]
    public void A_gesture_toggles_its_example_between_a_colour_and_red_with_its_own_pulse(Type type, int touches, int frames, Color color, int? pulse)
    {
        using var run = new GestureRun();
        var material = run.AddTarget((Component)Activator.CreateInstance(type)!).Require<Renderer>().Material;

        foreach (var expected in (Color[])[color, Color.Red])
        {
            for (var i = 0; i < touches; i++)
            {
                run.Stroke(Middle, frames);
            }

            // A second confirms a waiting tap and keeps it from pairing with the next round's
            // first tap.
            run.Advance(1);
            Assert.Equal(expected, material.Color);
        }

        Assert.Equal(Enumerable.Repeat($"PerformHapticFeedback({pulse})", pulse is null ? 0 : 2), run.Phone.Calls);
        // Two pulses but one construction: the Android object is made once, from the current
        // activity, and reused.
        Assert.Equal(pulse is null ? [] : [[run.Phone.CurrentActivity]], run.Phone.Constructions);
    }

    [Fact]
    public void A_gesture_meant_for_another_object_changes_nothing()
    {
        using var run = new GestureRun();
        var tap = run.AddTarget(new TapExample());
        var multi = run.AddTarget(new MultiGestureExample(), EmptySpace);

        tap.OnTap(Middle, multi.SceneObject);
        multi.OnTap(Middle, null);

        Assert.All<Component>([tap, multi], example => Assert.Equal(Color.White, example.Require<Renderer>().Material.Color));
        Assert.Empty(run.Phone.Calls);
        Assert.Equal([$"Tapped on nothing at {Middle}"], run.Logged(LogLevel.Info));
    }

    [Fact]
    public void A_dragged_object_keeps_up_with_the_finger()
    {
        using var run = new GestureRun();
        var dragged = run.AddTarget(new DragExample());

        // The touch lands 30 pixels off centre and travels 300. At 100 pixels a unit the box must
        // move 3 units, not jump to the finger at 3.3.
        run.Stroke(Middle + new Vector2(30), restFrames: 70, 100, 200);

        Assert.InRange(Vector3.Distance(new(3, 0, 10), dragged.Transform.Position), 0, 0.001f);
    }

    [Fact]
    public void The_joystick_example_drives_five_units_a_second_until_it_is_destroyed()
    {
        using var run = new GestureRun(InputManager.InputMode.Both);
        var rover = run.AddTarget(new OnScreenJoystickExample());

        run.Run.Input.ReportKey(Key.W, isDown: true);
        run.Advance(1);
        // W stays down, so any movement in the second after this would show in the position.
        rover.SceneObject.Destroy();
        run.Advance(1);

        Assert.InRange(Vector3.Distance(new(0, 0, 15), rover.Transform.Position), 0, 0.001f);
    }

    [Fact]
    public void A_swipe_toggles_an_object_once_for_each_of_its_eleven_samples_that_hits()
    {
        using var run = new GestureRun();
        // Samples fall at x = 0, 100, ... 1000. This box spans 980 to 1180 and is hit at 1000
        // only; the next spans 350 to 550 and is hit at 400 and 500, ending red after two toggles.
        var hitOnce = run.AddTarget(new SwipeExample(), new(1080, Middle.Y));
        var hitTwice = run.AddTarget(new TapExample(), new(450, Middle.Y));

        run.Stroke(Middle with { X = 0 }, restFrames: 1, 1000);

        Assert.Equal(new Color(1, 0, 1), hitOnce.Require<Renderer>().Material.Color);
        Assert.Equal(Color.Red, hitTwice.Require<Renderer>().Material.Color);

        var logged = run.Logged(LogLevel.Info).Count();
        hitOnce.SceneObject.Destroy();
        run.Stroke(Middle with { X = 0 }, restFrames: 1, 1000);
        Assert.Equal(logged, run.Logged(LogLevel.Info).Count());
    }

    [Fact]
    public void The_points_of_a_path_stay_marked_for_a_second()
    {
        using var run = new GestureRun();
        var marker = run.AddTarget(new SwipeExample { Interaction = SwipeExample.InteractionType.ContinuousTouch });

        run.Stroke(EmptySpace, restFrames: 70, 20, 20);
        run.Advance(0.9f);
        // The start and two moves of 20 pixels make three points.
        Assert.Equal(3, DebugLines.Visible.Count);

        run.Advance(0.2f);
        Assert.Empty(DebugLines.Visible);

        marker.SceneObject.Destroy();
        run.Stroke(EmptySpace, restFrames: 70, 20, 20);
        Assert.Empty(DebugLines.Visible);
    }
}
