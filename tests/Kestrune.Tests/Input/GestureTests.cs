/*
 * Checks how the input manager turns touches into taps, double taps, holds, drags, swipes and
 * paths, and how it behaves when disabled, duplicated or carried into another scene. Most tests
 * put a Listener on a box in a GestureRun and give it the run's Heard list, which also receives
 * swipes, so one list shows the gestures in order. Because a tap is reported only after a wait,
 * tests advance the clock before they assert.
 */
using Kestrune.InputLibrary;
using static Kestrune.Tests.Input.GestureRun;

namespace Kestrune.Tests.Input;

public sealed class GestureTests
{
    /// <summary>
    /// The hold time is one second, 60 frames, and a swipe needs 50 pixels in total within it, so
    /// 25 and 25 count. After the hold time a single move must exceed 10 pixels to drag, so six
    /// moves of 10 stay a hold. In the last row the move of 5 is too short to report but is
    /// included in the next drag: 5 + 20 = 25. No hold precedes that drag, so a hold is decided
    /// when the finger lifts.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], "tap")]
    [InlineData(59, new int[0], "tap")]
    [InlineData(61, new int[0], "hold")]
    [InlineData(1, new[] { 49 }, "tap")]
    [InlineData(1, new[] { 50 }, "swipe")]
    [InlineData(55, new[] { 25, 25 }, "swipe")]
    [InlineData(61, new[] { 10, 10, 10, 10, 10, 10 }, "hold")]
    [InlineData(61, new[] { 11, 5, 20 }, "drag 11, drag 25, tap")]
    public void Time_and_distance_tell_the_gestures_apart(int restFrames, int[] steps, string gestures)
    {
        using var run = new GestureRun();
        run.AddTarget(new Listener(run.Heard));

        run.Stroke(Middle, restFrames, steps);
        run.Advance(1);

        Assert.Equal(gestures, string.Join(", ", run.Heard));
    }

    [Fact]
    public void A_tap_is_confirmed_after_a_fifth_of_a_second_of_game_time()
    {
        using var run = new GestureRun();
        run.AddTarget(new Listener(run.Heard));

        run.Tap(Middle);
        // A fifth of a second is 12 frames. Eleven pass here, the second at time scale 0 must add
        // nothing, and the single frame afterwards completes the wait.
        run.Step(11);
        Time.Scale = 0;
        run.Advance(1);
        Assert.Empty(run.Heard);

        Time.Scale = 1;
        run.Step();
        Assert.Equal(["tap"], run.Heard);
    }

    /// <summary>
    /// The 12-frame wait lies between the two cases: after 9 frames the first tap is still pending
    /// and merges with the second, after 13 it has already been reported.
    /// </summary>
    [Theory]
    [InlineData(9, "double tap")]
    [InlineData(13, "tap, tap")]
    public void Two_taps_are_a_double_tap_only_if_the_second_comes_in_time(int framesBetween, string gestures)
    {
        using var run = new GestureRun();
        run.AddTarget(new Listener(run.Heard));

        run.Tap(Middle);
        run.Step(framesBetween);
        run.Tap(Middle);
        run.Advance(1);

        Assert.Equal(gestures, string.Join(", ", run.Heard));
    }

    [Fact]
    public void A_double_tap_goes_to_the_object_under_the_second_touch()
    {
        using var run = new GestureRun();
        run.AddTarget(new Listener(run.Heard));

        // The first tap hits nothing and lies far from the second, yet both still count as one
        // double tap.
        run.Tap(EmptySpace);
        run.Tap(Middle);
        run.Advance(1);

        Assert.Equal(["double tap"], run.Heard);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(1, 70)]
    public void Two_fingers_make_no_gesture_whichever_lifts_first(int firstToLift, int restFrames)
    {
        using var run = new GestureRun();
        run.AddTarget(new Listener(run.Heard));

        run.Touch(TouchPhase.Down, Middle, finger: 0);
        run.Touch(TouchPhase.Down, Middle, finger: 1);
        run.Step(restFrames);
        // A move of 20 pixels would drag after the 70-frame rest if only one finger were down.
        run.Touch(TouchPhase.Move, Middle + new Vector2(20), finger: 0);
        run.Touch(TouchPhase.Up, Middle, firstToLift);
        run.Touch(TouchPhase.Up, Middle, 1 - firstToLift);
        run.Advance(1);

        Assert.Empty(run.Heard);
    }

    [Fact]
    public void A_path_begins_at_the_touch_grows_only_after_the_hold_time_and_stops_at_its_limit()
    {
        using var run = new GestureRun(maxPathPoints: 2);
        List<string> paths = [];
        // Paths become text as they are raised, so the test does not depend on whether the manager
        // reuses its list. Points are written as pixels right of the touch.
        run.Manager.OnContinuousTouchPathDetected += path => paths.Add(string.Join(' ', path.Select(point => point.X - EmptySpace.X)));

        run.Stroke(EmptySpace, restFrames: 1, 30, 30);
        // The move of 5 is below the sensitivity of 10, so the next point lies at 20 + 5 + 20 =
        // 45. The limit of 2 does not count the starting point, so the final move adds nothing.
        run.Stroke(EmptySpace, restFrames: 61, 20, 5, 20, 20);
        // A short touch gives its start and end without waiting for the hold time, and begins a
        // new path at 0.
        run.Stroke(EmptySpace, restFrames: 1, 7);

        Assert.Equal(["0 20", "0 20 45", "0 7"], paths);
    }

    [Fact]
    public void The_first_manager_outlives_its_scene_and_aims_through_the_new_camera()
    {
        using var run = new GestureRun();
        var first = run.Manager;
        var second = new SceneObject("Second").Add(new InputManager { InputSettings = new(), InteractableLayer = LayerMask.Default });
        Assert.True(second.IsDestroyed);

        run.LoadScene(1);
        // The box is placed through this shifted camera, so a manager still aiming from the old
        // position would miss it by 50 units.
        OrthographicCamera.Main!.Transform.Position = new(50, 0, 0);
        run.AddTarget(new Listener(run.Heard));
        run.Tap(Middle);
        run.Advance(1);

        Assert.Same(first, run.Manager);
        Assert.Equal(["tap"], run.Heard);
    }

    [Fact]
    public void A_manager_that_was_disabled_hears_nothing_until_a_mode_is_set()
    {
        using var run = new GestureRun();
        run.Manager.Enabled = false;
        // Enabling alone does not restore listening; SetInputMode does.
        run.Manager.Enabled = true;

        run.Stroke(EmptySpace, restFrames: 1, 100);
        Assert.Empty(run.Heard);

        run.Manager.SetInputMode(InputManager.InputMode.Touch);
        run.Stroke(EmptySpace, restFrames: 1, 100);
        Assert.Equal(["swipe"], run.Heard);
    }

    /// <summary>
    /// A tie counts as vertical, so (10, 10) is up. Without an upward difference the vertical
    /// answer is down, which is why no movement at all gives down.
    /// </summary>
    [Theory]
    [InlineData(10, 10, SwipeDirection.Up)]
    [InlineData(-11, 10, SwipeDirection.Left)]
    [InlineData(11, -10, SwipeDirection.Right)]
    [InlineData(0, 0, SwipeDirection.Down)]
    public void A_swipe_points_along_its_longer_axis(float x, float y, SwipeDirection direction) =>
        Assert.Equal(direction, GestureUtility.DetermineSwipeDirection(Middle, Middle + new Vector2(x, y)));

    [Fact]
    public void A_swipe_is_measured_and_without_a_camera_nothing_is_touched()
    {
        // A 3-4-5 triangle: the distance is 50 pixels, and 50 / 0.5 gives 100 pixels a second.
        Assert.Equal((50, 100), GestureUtility.CalculateSwipeDetails(Vector2.Zero, new(30, 40), duration: 0.5f));
        Assert.Null(GestureUtility.DetectInteractedObject(Middle, camera: null, 100, LayerMask.Everything));
    }

    [Fact]
    public void A_path_point_needs_a_move_of_at_least_the_sensitivity()
    {
        using var run = new GestureRun(pathSensitivity: 20);
        List<string> paths = [];
        run.Manager.OnContinuousTouchPathDetected += path => paths.Add(string.Join(' ', path.Select(point => point.X - EmptySpace.X)));

        // The first move equals the sensitivity of 20 and counts; 19 does not.
        run.Stroke(EmptySpace, restFrames: 61, 20, 19);

        Assert.Equal(["0 20"], paths);
    }

    [Fact]
    public void A_tap_still_waiting_when_the_manager_is_disabled_is_dropped()
    {
        using var run = new GestureRun();
        run.AddTarget(new Listener(run.Heard));
        run.Tap(Middle);

        run.Manager.Enabled = false;
        run.Advance(1);
        run.Manager.Enabled = true;
        run.Manager.SetInputMode(InputManager.InputMode.Touch);
        // If the old tap had survived, this one would produce a double tap or a second entry.
        run.Tap(Middle);
        run.Advance(1);

        Assert.Equal(["tap"], run.Heard);
    }

    [Fact]
    public void The_debug_log_names_its_caller_can_be_silenced_and_stays_the_first_across_scenes()
    {
        using var run = new TestRun();
        var debug = new SceneObject("Debug").Add(new DebugManager());

        // Member and line are passed explicitly so the expected text does not shift when this code
        // moves. The file name is not passed, so renaming the file changes the message.
        debug.LogWarning("Careful", member: "Step", line: 7);
        debug.IsDebugEnabled = false;
        debug.LogWarning("Unheard");

        Assert.Equal(["[InputLibrary] Careful\n(GestureTests.cs::Step at line 7)"], run.Logged(LogLevel.Warning));
        Assert.True(new SceneObject("Second").Add(new DebugManager()).IsDestroyed);
        run.LoadScene(0);
        Assert.Equal((false, debug), (debug.IsDestroyed, DebugManager.Instance));
    }

    private sealed class Listener(List<string> heard) : Component, ITapHandler, IDoubleTapHandler, IHoldHandler, IDragHandler
    {
        public void OnTap(Vector2 position, SceneObject? touched) => heard.Add("tap");

        public void OnDoubleTap(Vector2 position, SceneObject? touched) => heard.Add("double tap");

        public void OnHold(Vector2 position, SceneObject? touched) => heard.Add("hold");

        /// <summary>
        /// Writes only the horizontal distance, which suffices because Stroke moves along x.
        /// </summary>
        public void OnDrag(Vector2 previous, Vector2 current, SceneObject touched) => heard.Add($"drag {current.X - previous.X}");
    }
}
