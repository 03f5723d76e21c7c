/*
 * Checks how keys, the gamepad stick and the on-screen stick become joystick moves, and how
 * steering and gestures exclude each other. A finger making a gesture holds back steering, and
 * active steering holds back gestures, so several tests interrupt one of them and then check that
 * the other works again. Tilts and Heard in GestureRun show which side was heard. The last two
 * tests use InputActions directly, without an input manager.
 */
using Kestrune.InputLibrary;
using static Kestrune.InputLibrary.InputManager;
using static Kestrune.Tests.Input.GestureRun;

namespace Kestrune.Tests.Input;

public sealed class JoystickTests
{
    [Theory]
    [InlineData(InputMode.Touch, 1, 0)]
    [InlineData(InputMode.OnScreen, 0, 1)]
    [InlineData(InputMode.Both, 1, 1)]
    public void The_mode_decides_what_is_heard_however_often_it_is_set(InputMode mode, int swipes, int tilts)
    {
        using var run = new GestureRun(InputMode.Both);
        // The run already starts in Both, so the third case sets the same mode again; counts of 1
        // show that handlers are not subscribed twice.
        run.Manager.SetInputMode(mode);

        run.Stroke(EmptySpace, restFrames: 1, 100);
        run.Run.Input.LeftStick = Vector2.UnitX;
        run.Step();

        Assert.Equal((swipes, tilts), (run.Heard.Count, run.Tilts.Count));
    }

    [Theory]
    [InlineData(Key.W, 0, 1)]
    [InlineData(Key.A, -1, 0)]
    [InlineData(Key.S, 0, -1)]
    [InlineData(Key.D, 1, 0)]
    public void A_key_steers_except_while_a_finger_is_making_a_gesture(Key key, float x, float y)
    {
        using var run = new GestureRun(InputMode.Both);

        run.Touch(TouchPhase.Down, EmptySpace);
        run.Run.Input.ReportKey(key, isDown: true);
        run.Step();
        Assert.Empty(run.Tilts);

        // The key is still down, so the frame that lifts the finger also delivers the tilt that
        // was held back.
        run.Touch(TouchPhase.Up, Middle);
        Assert.Equal([new(x, y)], run.Tilts);
    }

    [Fact]
    public void A_touch_on_the_stick_steers_and_is_no_gesture()
    {
        using var run = new GestureRun(InputMode.Both);

        // With a range of 100 pixels, 50 gives 0.5. The next move reaches 450 and is capped at
        // full tilt, and lifting sends zero.
        run.Stroke(StickCentre, restFrames: 1, 50, 400);

        Assert.Equal([new(0.5f, 0), Vector2.UnitX, Vector2.Zero], run.Tilts);
        Assert.Empty(run.Heard);
    }

    [Fact]
    public void Gestures_return_after_the_stick_is_touched_but_not_tilted_or_is_switched_off_while_tilted()
    {
        using var run = new GestureRun(InputMode.Both);

        // The tap claims the stick without tilting it, so no tilt follows that could release the
        // claim. The swipe after it must still be heard.
        run.Tap(StickCentre);
        run.Stroke(EmptySpace, restFrames: 1, 100);
        run.Run.Input.LeftStick = Vector2.UnitX;
        run.Step();
        // The stick is still tilted when it is switched off, so no return to zero will be heard.
        // The switch itself has to end the steering, or the next swipe would be ignored.
        run.Manager.SetInputMode(InputMode.Touch);
        run.Stroke(EmptySpace, restFrames: 1, 100);

        Assert.Equal(["swipe", "swipe"], run.Heard);
    }

    [Fact]
    public void A_finger_makes_no_gesture_while_a_key_steers()
    {
        using var run = new GestureRun(InputMode.Both);
        run.Run.Input.ReportKey(Key.W, isDown: true);
        run.Step();

        run.Stroke(EmptySpace, restFrames: 1, 100);
        Assert.Empty(run.Heard);

        run.Run.Input.ReportKey(Key.W, isDown: false);
        // The release needs a frame to be noticed before the next touch begins.
        run.Step();
        run.Stroke(EmptySpace, restFrames: 1, 100);
        Assert.Equal(["swipe"], run.Heard);
    }

    [Fact]
    public void A_touch_cut_short_by_a_switch_to_the_stick_leaves_the_stick_free()
    {
        using var run = new GestureRun(InputMode.Both);
        run.Touch(TouchPhase.Down, EmptySpace);

        // From here the manager no longer hears the finger, so the lift below goes unnoticed. If
        // the unfinished gesture were still remembered, it would block the stick.
        run.Manager.SetInputMode(InputMode.OnScreen);
        run.Touch(TouchPhase.Up, EmptySpace);
        run.Run.Input.LeftStick = Vector2.UnitX;
        run.Step();

        Assert.Equal([Vector2.UnitX], run.Tilts);
    }

    [Fact]
    public void A_disabled_manager_hears_neither_finger_nor_stick_until_a_mode_is_set_and_then_hears_the_stick_as_it_is()
    {
        using var run = new GestureRun(InputMode.Both);
        run.Manager.Enabled = false;
        run.Manager.Enabled = true;

        run.Stroke(EmptySpace, restFrames: 1, 100);
        run.Run.Input.LeftStick = Vector2.UnitX;
        run.Step();
        Assert.Equal((0, 0), (run.Heard.Count, run.Tilts.Count));

        // The stick was tilted before listening resumed and does not change afterwards, yet its
        // current tilt must arrive.
        run.Manager.SetInputMode(InputMode.Both);
        run.Step();
        Assert.Equal([Vector2.UnitX], run.Tilts);
    }

    [Fact]
    public void A_scene_without_a_stick_is_reported_and_the_gamepad_still_steers()
    {
        using var run = new GestureRun();
        run.LoadScene(1);

        // The second scene has no stick, so looking for it logs one error. That must not stop the
        // rest of the setup, because the gamepad needs the same mode.
        run.Manager.SetInputMode(InputMode.Both);
        run.Run.Input.LeftStick = Vector2.UnitY;
        run.Step();

        Assert.StartsWith("Joystick RectTransform not found in the scene.", Assert.Single(run.TakeErrors()));
        Assert.Equal([Vector2.UnitY], run.Tilts);
    }

    [Fact]
    public void A_receiver_hears_each_phase_once_until_it_is_replaced_or_the_actions_are_disposed()
    {
        using var run = new TestRun();
        var actions = new InputActions();
        Receiver first = new(), second = new();
        actions.Enable();

        actions.Gameplay.AddCallbacks(first);
        // Adding the same receiver twice must not double its calls: Started and Performed are each
        // expected once.
        actions.Gameplay.AddCallbacks(first);
        run.Run.Input.LeftStick = Vector2.UnitX;
        run.Step();
        // SetCallbacks replaces the first receiver while the stick is held. The second therefore
        // hears Performed with no Started before it, and Canceled once the actions are disposed.
        actions.Gameplay.SetCallbacks(second);
        run.Step();
        actions.Dispose();
        run.Step();

        Assert.Equal([InputActionPhase.Started, InputActionPhase.Performed], first.Phases);
        Assert.Equal([InputActionPhase.Performed, InputActionPhase.Canceled], second.Phases);
    }

    [Fact]
    public void Every_scheme_is_described_and_has_bindings()
    {
        using var actions = new InputActions();
        InputControlScheme[] schemes =
            [actions.KeyboardMouseScheme, actions.GamepadScheme, actions.TouchScheme, actions.JoystickScheme, actions.XRScheme];

        Assert.Equal(actions.ControlSchemes, schemes);
        // A result of -1 means no binding was found for the scheme's group.
        Assert.All(schemes, scheme => Assert.NotEqual(-1, actions.FindBinding(new() { Groups = scheme.BindingGroup }, out _)));
    }

    private sealed class Receiver : InputActions.IGameplayActions
    {
        public List<InputActionPhase> Phases { get; } = [];

        public void OnMove(InputAction.CallbackContext context) => Phases.Add(context.Phase);
    }
}
