/*
 * Builds the scene the input tests share and offers short calls to act on it. The constructor
 * hands TestRun two scenes: the first has a camera, an input manager and an on-screen stick, the
 * second only a camera. Touch and Stroke report input and step frames, while the manager's swipes
 * and tilts are collected in Heard and Tilts. FakePhone stands in for Android and records
 * constructions and calls.
 */
using Kestrune.InputLibrary;

namespace Kestrune.Tests.Input;

/// <summary>A run with an input manager, a camera, a stick and a phone that notes its pulses.</summary>
internal sealed class GestureRun : TestRun
{
    public static readonly Vector2 Middle = Screen.Size / 2;
    public static readonly Vector2 EmptySpace = new(200, 1600);
    public static readonly Vector2 StickCentre = new(200, 200);

    public GestureRun(InputManager.InputMode mode = InputManager.InputMode.Touch, int maxPathPoints = 500, float pathSensitivity = 10)
        : base(
            () => new([new("First", () => BuildScene(mode, new() { ContinuousTouchMaxPoints = maxPathPoints, ContinousTouchSensitivity = pathSensitivity })),
                new("Second", AddCamera)]),
            android: new FakePhone())
    {
        // Subscribing here needs the manager to exist already, so the base constructor must have
        // loaded the first scene. Swipes come from this event; tests that want other gestures add
        // a listener writing to the same list.
        Manager.OnSwipeDetected += (_, _, _) => Heard.Add("swipe");
        Manager.OnJoystickMove += Tilts.Add;
    }

    public InputManager Manager => InputManager.Instance!;
    public FakePhone Phone => (FakePhone)AndroidRuntime.Current;
    public List<string> Heard { get; } = [];
    public List<Vector2> Tilts { get; } = [];

    /// <summary>Puts a white box, 200 pixels across, at a screen point.</summary>
    public T AddTarget<T>(T handler, Vector2? at = null) where T : Component
    {
        var target = new SceneObject("Target");
        target.Transform.Position = OrthographicCamera.Main!.ScreenToWorld(at ?? Middle, 10);
        target.Add(new BoxCollider { Size = new(2) });
        target.Add(new MeshRenderer { Mesh = new([], []) });
        // The handler goes on last, so it finds the collider and renderer already there.
        target.Add(handler);
        Step();
        return handler;
    }

    public void Touch(TouchPhase phase, Vector2 point, int finger = 0)
    {
        Run.Input.ReportTouch(phase, point, finger);
        Step();
    }

    /// <summary>Touches, rests so many frames, then moves to the right by each step in a frame of its own, and lifts.</summary>
    public void Stroke(Vector2 point, int restFrames, params int[] steps)
    {
        Run.Input.ReportTouch(TouchPhase.Down, point);
        Step(restFrames);
        foreach (var step in steps)
        {
            // Steps add up: 30 and 30 end 60 pixels right of the touch.
            point.X += step;
            Touch(TouchPhase.Move, point);
        }

        Touch(TouchPhase.Up, point);
    }

    private static void BuildScene(InputManager.InputMode mode, InputSettings settings)
    {
        AddCamera();
        new SceneObject("Input").Add(new InputManager
        {
            CurrentInputMode = mode,
            InputSettings = settings,
            InteractableLayer = LayerMask.Default,
            IsContinuousTouchEnabled = true,
        });
        // The child is placed relative to the screen centre, hence the subtraction. With a Range
        // of 100, dragging 50 pixels gives half tilt.
        var stick = Canvas.Overlay("Canvas").Child("Stick", new(StickCentre - Middle, 0));
        stick.Tag = InputManager.JoystickTag;
        stick.RectTransform.SizeDelta = new(300);
        stick.Add(new Image { TakesTaps = true });
        stick.Add(new OnScreenStick { Knob = stick.Child("Knob").RectTransform, Range = 100 });
    }

    /// <summary>
    /// This size makes 100 pixels one world unit, which is why a box of size 2 covers 200 pixels.
    /// </summary>
    private static void AddCamera() => new SceneObject("Camera").Add(new OrthographicCamera { Size = Screen.Height / 200f });
}

/// <summary>Notes what is made and called on the Android side.</summary>
internal sealed class FakePhone : IAndroidRuntime, IAndroidObject
{
    public List<object[]> Constructions { get; } = [];
    public List<string> Calls { get; } = [];
    /// <summary>
    /// Made on first use and then kept, so tests can compare it by identity. Creating it eagerly
    /// would recurse without end, since it is a FakePhone too.
    /// </summary>
    public IAndroidObject CurrentActivity => field ??= new FakePhone();

    public IAndroidObject Create(string className, params object[] arguments)
    {
        Constructions.Add(arguments);
        // Returning itself makes calls on the created object land in the same Calls list.
        return this;
    }

    public void Call(string method, params object[] arguments) => Calls.Add($"{method}({string.Join(", ", arguments)})");
}
