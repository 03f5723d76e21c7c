/*
 * Checks input actions read from a JSON description against reported touches, keys and sticks.
 * xUnit builds a new instance for each test case, so the run, the asset and the two logs are
 * shared only within one case. A test usually calls Listen to subscribe and enable an action,
 * reports input and then steps the run, which plays the reports. Hear fills _heard with contexts
 * and _events with phase names, which the assertions read through Phases.
 */
namespace Engine.Tests.Input;

public sealed class InputActionTests : IDisposable
{
    /// <summary>
    /// The lookup test counts on the order here: within Move the stick is binding 0, the composite
    /// header 1, up 2 and right 3. Tap and Move ask for the initial state check; Jump and Aim
    /// don't.
    /// </summary>
    private const string Description = """
        {
          "name": "Test",
          "controlSchemes": [{ "name": "Keyboard", "bindingGroup": "Keys", "devices": ["<Keyboard>"] }],
          "maps": [{
            "name": "Play",
            "id": "play-id",
            "actions": [
              { "name": "Tap", "id": "tap-id", "type": "Value", "interactions": "Tap", "initialStateCheck": true },
              { "name": "Move", "type": "Value", "initialStateCheck": true },
              { "name": "Jump", "type": "Button" },
              { "name": "Aim", "type": "Value" }
            ],
            "bindings": [
              { "action": "Tap", "path": "<Touchscreen>/position" },
              { "action": "Tap", "path": "<Touchscreen>/press" },
              { "action": "Move", "path": "<Gamepad>/leftStick", "groups": "Pad" },
              { "action": "Move", "isComposite": true },
              { "action": "Move", "name": "up", "path": "<Keyboard>/w", "groups": "Desk;Keys", "isPartOfComposite": true },
              { "action": "Move", "name": "right", "path": "<Keyboard>/d", "groups": "Desk;Keys", "isPartOfComposite": true },
              { "action": "Move", "name": "down", "path": "<Keyboard>/s", "groups": "Desk;Keys", "isPartOfComposite": true },
              { "action": "Move", "name": "left", "path": "<Keyboard>/a", "groups": "Desk;Keys", "isPartOfComposite": true },
              { "action": "Jump", "path": "<Keyboard>/space" },
              { "action": "Jump", "id": "jump-touch", "path": "<Touchscreen>/press" },
              { "action": "Aim", "path": "<Touchscreen>/position" }
            ]
          }]
        }
        """;

    private static readonly Vector2 Point = new(100, 200);

    private readonly TestRun _run = new();
    private readonly InputActionAsset _asset = InputActionAsset.FromJson(Description);
    private readonly List<InputAction.CallbackContext> _heard = [];
    private readonly List<string> _events = [];

    private InputDevices Input => _run.Run.Input;
    private string Phases => string.Join(' ', _events);

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The run plays 60 frames a second. A touch held for 11 frames lasts 11/60 = 0.183 s and
    /// performs; 12 frames make 0.2 s and cancel. With 0, both reports fall in one frame.
    /// Time.Scale is 0, so the limit has to be measured in unscaled time.
    /// </summary>
    [Theory]
    [InlineData(0, "Started Performed")]
    [InlineData(11, "Started Performed")]
    [InlineData(12, "Started Canceled")]
    [InlineData(13, "Started Canceled")]
    public void A_tap_starts_at_the_touch_and_performs_only_if_the_finger_lifts_in_time_even_when_paused(int framesHeld, string phases)
    {
        Time.Scale = 0;
        Listen("Tap");

        Input.ReportTouch(TouchPhase.Down, Point);
        _run.Step(framesHeld);
        Input.ReportTouch(TouchPhase.Up, Point);
        _run.Advance(1);

        Assert.Equal(phases, Phases);
        Assert.Equal(Point, _heard[0].ReadValue());
    }

    [Fact]
    public void Every_touch_starts_a_tap_though_they_share_a_frame_a_point_or_the_screen()
    {
        // Listen has already enabled the action; a second Enable must not make it hear a touch
        // twice.
        Listen("Tap").Enable();

        Input.ReportTouch(TouchPhase.Down, Point);
        Input.ReportTouch(TouchPhase.Up, Point);
        Input.ReportTouch(TouchPhase.Down, Point);
        Input.ReportTouch(TouchPhase.Down, Vector2.Zero, finger: 1);
        _run.Step();

        // The contexts are read after the frame is over, so each must keep the value of its own
        // touch: contexts that read the screen afresh would give one point three times.
        Assert.Equal([Point, Point, Vector2.Zero], _heard.Where(heard => heard.Phase == InputActionPhase.Started).Select(heard => heard.ReadValue()));
    }

    [Fact]
    public void A_finger_that_was_down_before_the_action_was_enabled_is_no_tap()
    {
        // Tap asks for the initial state check, yet a finger already down gives no Started, and
        // neither do its later move and lift.
        Input.ReportTouch(TouchPhase.Down, Point);
        _run.Step();
        Listen("Tap");

        Input.ReportTouch(TouchPhase.Move, Point * 2);
        _run.Step();
        Input.ReportTouch(TouchPhase.Up, Point * 2);
        _run.Step();

        Assert.Empty(_heard);
    }

    /// <summary>
    /// W held for 2 frames performs in both, then cancels. With 0 frames the press and release
    /// arrive together, and the key must still count as down once. Jump is a button, so holding it
    /// adds no second Performed.
    /// </summary>
    [Theory]
    [InlineData("Move", Key.W, 2, "Started Performed Performed Canceled")]
    [InlineData("Move", Key.W, 0, "Started Performed Canceled")]
    [InlineData("Jump", Key.Space, 2, "Started Performed Canceled")]
    public void A_held_value_performs_every_frame_and_a_button_once(string action, Key key, int framesHeld, string phases)
    {
        Listen(action);

        Input.ReportKey(key, isDown: true);
        _run.Step(framesHeld);
        Input.ReportKey(key, isDown: false);
        _run.Step(3);

        Assert.Equal(phases, Phases);
    }

    /// <summary>
    /// Move has the initial state check, so it starts in the first frame after being enabled with W
    /// down. Jump lacks it and stays silent until the key has been released and pressed again.
    /// </summary>
    [Theory]
    [InlineData("Move", Key.W, "Started Performed", "Started Performed Canceled Started Performed")]
    [InlineData("Jump", Key.Space, "", "Started Performed")]
    public void A_key_that_is_already_held_counts_only_with_the_initial_state_check(string action, Key key, string phases, string afterPressingAgain)
    {
        Input.ReportKey(key, isDown: true);
        _run.Step();

        Listen(action);
        _run.Step();

        Assert.Equal(phases, Phases);
        Input.ReportKey(key, isDown: false);
        _run.Step();
        Input.ReportKey(key, isDown: true);
        _run.Step();
        Assert.Equal(afterPressingAgain, Phases);
    }

    /// <summary>
    /// W and D add up to (1, 1), which is scaled to length 1, so each part is 0.7071. In W S A the
    /// up and down parts cancel and (-1, 0) is left.
    /// </summary>
    [Theory]
    [InlineData("W D", 0.7071f, 0.7071f)]
    [InlineData("A S", -0.7071f, -0.7071f)]
    [InlineData("W S A", -1, 0)]
    public void The_keys_of_a_composite_make_one_direction_and_opposite_keys_cancel(string keys, float x, float y)
    {
        Listen("Move");
        foreach (var key in keys.Split(' '))
        {
            Input.ReportKey(Enum.Parse<Key>(key), isDown: true);
        }

        _run.Step();

        Assert.InRange(Vector2.Distance(new(x, y), _heard[^1].ReadValue()), 0, 0.001f);
    }

    /// <summary>
    /// The first touch ends before a frame is played, yet it lasts one frame: Jump performs and Aim
    /// hears Point once. The second stays down for 2 frames, so Aim, a value, performs twice and
    /// Jump once.
    /// </summary>
    [Fact]
    public void A_touch_presses_a_button_and_points_a_value_even_when_it_comes_and_goes_within_a_frame()
    {
        var points = new List<Vector2>();
        var aim = _asset["Play"]["Aim"];
        aim.Performed += context => points.Add(context.ReadValue());
        aim.Enable();
        Listen("Jump");

        Input.ReportTouch(TouchPhase.Down, Point);
        Input.ReportTouch(TouchPhase.Up, Point);
        _run.Step(2);
        Input.ReportTouch(TouchPhase.Down, Point * 2);
        _run.Step(2);

        Assert.Equal("Started Performed Canceled Started Performed", Phases);
        Assert.Equal([Point, Point * 2, Point * 2], points);
    }

    [Theory]
    [InlineData("Tap")]
    [InlineData("Move")]
    public void An_action_disabled_by_its_own_listener_cancels_and_falls_silent(string name)
    {
        var action = Listen(name);
        // Added after Listen's handlers, so Started is logged before the action goes off.
        // Disabling must raise Canceled and hold back the Performed that would have followed, and
        // the second tap goes unheard.
        action.Started += _ => action.Disable();

        Input.ReportKey(Key.W, isDown: true);
        _run.Tap(Point);
        _run.Tap(Point);

        Assert.Equal("Started Canceled", Phases);
    }

    /// <summary>
    /// The keys give a direction of length 1 and the stick one of 0.5, so the keys win when both
    /// are admitted. Pad, or the gamepad as the only device, leaves the stick. Keys together with
    /// the gamepad admits no binding, and the value falls to zero.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0.7071f, 0.7071f)]
    [InlineData("Pad", null, -0.5f, 0)]
    [InlineData("Keys", null, 0.7071f, 0.7071f)]
    [InlineData(null, InputDevice.Gamepad, -0.5f, 0)]
    [InlineData("Keys", InputDevice.Gamepad, 0, 0)]
    public void The_strongest_control_that_the_mask_and_the_devices_admit_gives_the_value(string? group, InputDevice? device, float x, float y)
    {
        Listen("Move");
        Input.LeftStick = new(-0.5f, 0);
        Input.ReportKey(Key.W, isDown: true);
        Input.ReportKey(Key.D, isDown: true);
        _run.Step();

        // The filters are set while the controls are already held, so they have to act on a
        // running action and not only when it is enabled.
        if (group is not null)
        {
            _asset.BindingMask = new() { Groups = group };
        }

        if (device is not null)
        {
            _asset.Devices = [device.Value];
        }

        _run.Step();

        Assert.InRange(Vector2.Distance(new(x, y), _heard[^1].ReadValue()), 0, 0.001f);
    }

    [Fact]
    public void Actions_and_bindings_are_found_and_missing_ones_are_reported()
    {
        var tap = _asset["Play"]["Tap"];

        Assert.All(["Tap", "Play/Tap", "tap-id"], name => Assert.Same(tap, _asset.FindAction(name)));
        // The index counts within the owner's bindings, composite header included. Tuple elements
        // are evaluated from left to right, so the call sets owner before its name is read.
        Assert.Equal((3, "Move"), (_asset.FindBinding(new() { Path = "<Keyboard>/d" }, out var owner), owner?.Name));
        Assert.Equal((-1, null), (_asset.FindBinding(new() { Groups = "Wheel" }, out owner), owner));
        Assert.Equal((1, "Jump"), (_asset.FindBinding(new() { Id = "jump-touch" }, out owner), owner?.Name));
        Assert.Equal(2, _asset.FindBinding(new() { Path = "<Keyboard>/w" }, out _));
        Assert.False(_asset["Play"].Enabled);
        _asset["Play"]["Jump"].Enable();
        Assert.True(_asset["Play"].Enabled);
        // The fields given in a mask have to fit the same binding: up is bound to w, so up with d
        // finds nothing.
        Assert.Equal(-1, _asset.FindBinding(new() { Name = "up", Path = "<Keyboard>/d" }, out _));
        Assert.Null(_asset.FindAction("Fly"));
        Assert.Throws<KeyNotFoundException>(() => _asset.FindAction("Fly", throwIfNotFound: true));
        Assert.Throws<KeyNotFoundException>(() => _asset["Play"]["Fly"]);
        Assert.Throws<KeyNotFoundException>(() => _asset["Air"]);
        Assert.Equal(("Test", "play-id"), (_asset.Name, _asset["Play"].Id));
        var scheme = Assert.Single(_asset.ControlSchemes);
        Assert.Equal(("Keyboard", "Keys", InputDevice.Keyboard), (scheme.Name, scheme.BindingGroup, Assert.Single(scheme.Devices)));
    }

    [Fact]
    public void A_destroyed_asset_cancels_what_it_started_and_cannot_be_enabled_again()
    {
        var move = Listen("Move");
        Input.ReportKey(Key.W, isDown: true);
        _run.Step();

        _asset.Destroy();

        Assert.Equal("Started Performed Canceled", Phases);
        Assert.False(move.Enabled);
        Assert.Throws<ObjectDisposedException>(move.Enable);
    }

    [Fact]
    public void A_stick_on_the_screen_stands_in_for_the_gamepad_while_a_finger_holds_it()
    {
        // With its pivot in the corner, the 300-wide stick reaches right and up from the screen's
        // centre, so its middle lies 150 along both axes.
        var stick = Canvas.Overlay("Canvas").Child("Stick");
        (stick.RectTransform.SizeDelta, stick.RectTransform.Pivot, stick.Add(new Image()).TakesTaps) = (new(300), Vector2.Zero, true);
        var knob = stick.Child("Knob").RectTransform;
        var onScreen = stick.Add(new OnScreenStick { Knob = knob });
        var middle = Screen.Size / 2 + new Vector2(150);
        Listen("Move");
        Input.LeftStick = new(-0.2f, 0);

        (Vector2 Value, Vector2 Knob) HeldAt(TouchPhase phase, Vector2 offset)
        {
            Input.ReportTouch(phase, middle + offset);
            _run.Step();
            return (_heard[^1].ReadValue(), knob.AnchoredPosition);
        }

        // The knob travels at most 100: 50 to the right gives 0.5, and 300 upwards is cut to 100
        // and gives 1. After the lift the gamepad's own -0.2 counts again and the knob returns to
        // its rest.
        Assert.Equal((new Vector2(0.5f, 0), new Vector2(50, 0)), HeldAt(TouchPhase.Down, new(50, 0)));
        Assert.Equal((new Vector2(0, 1), new Vector2(0, 100)), HeldAt(TouchPhase.Move, new(0, 300)));
        Assert.Equal((Input.LeftStick, Vector2.Zero), HeldAt(TouchPhase.Up, new(0, 300)));

        HeldAt(TouchPhase.Down, new(-60, -80));
        onScreen.Enabled = false;
        _run.Step();
        Assert.Equal((Input.LeftStick, Vector2.Zero), (_heard[^1].ReadValue(), knob.AnchoredPosition));
    }

    [Fact]
    public void Receivers_of_a_typed_map_hear_every_phase_once_until_they_are_removed_or_replaced()
    {
        var map = new PlayMap(_asset["Play"]);
        var heard = new List<string>();
        var (first, second) = (new Receiver("first", heard), new Receiver("second", heard));
        map.AddCallbacks(first);
        map.AddCallbacks(first);
        map.AddCallbacks(null);
        map.RemoveCallbacks(null);
        map.Enable();

        string Jump()
        {
            heard.Clear();
            Input.ReportKey(Key.Space, isDown: true);
            _run.Step();
            Input.ReportKey(Key.Space, isDown: false);
            _run.Step();
            return string.Join(", ", heard);
        }

        Assert.True(map.Enabled);
        Assert.Equal("first Started, first Performed, first Canceled", Jump());
        map.SetCallbacks(second);
        Assert.Equal("second Started, second Performed, second Canceled", Jump());
        // SetCallbacks has already replaced first, so this removal finds nothing to do and must
        // not spoil adding it again.
        map.RemoveCallbacks(first);
        map.AddCallbacks(first);
        map.RemoveCallbacks(second);
        Assert.Equal("first Started, first Performed, first Canceled", Jump());
        map.RemoveCallbacks(first);
        Assert.Equal("", Jump());

        map.Disable();
        Assert.False(map.Enabled);
        Assert.Same(_asset["Play"], (InputActionMap)map);
    }

    private InputAction Listen(string name)
    {
        var action = _asset["Play"][name];
        action.Started += context => Hear(InputActionPhase.Started, context);
        action.Performed += context => Hear(InputActionPhase.Performed, context);
        action.Canceled += context => Hear(InputActionPhase.Canceled, context);
        action.Enable();
        return action;
    }

    /// <summary>
    /// The phase of the event raised is checked against the one the context reports; a mismatch is
    /// logged as, say, "Started told Performed" and fails the comparison with the expected phases.
    /// </summary>
    private void Hear(InputActionPhase phase, InputAction.CallbackContext context)
    {
        _heard.Add(context);
        _events.Add(context.Phase == phase ? $"{phase}" : $"{phase} told {context.Phase}");
    }

    private interface IPlayActions
    {
        void OnJump(InputAction.CallbackContext context);
    }

    private sealed class PlayMap(InputActionMap map) : TypedActionMap<IPlayActions>(map)
    {
        protected override (InputAction, Action<InputAction.CallbackContext>)[] CallbacksOf(IPlayActions receiver) => [(Get()["Jump"], receiver.OnJump)];
    }

    private sealed class Receiver(string name, List<string> heard) : IPlayActions
    {
        public void OnJump(InputAction.CallbackContext context) => heard.Add($"{name} {context.Phase}");
    }
}
