/*
 * Awake claims Instance and calls SetInputMode, which connects the fingers, the joystick or both.
 * A lone finger that lands in the joystick's rectangle belongs to the joystick; elsewhere it goes
 * to the GestureRecognizer, which reports back through RaiseSwipe and RaisePath. Two flags keep
 * the sides apart: _isJoystickInputActive stops new gestures, and the recognizer's
 * IsTouchInputActive stops joystick values.
 */
namespace Kestrune.InputLibrary;

/// <summary>
/// Shares the player's input between one-finger gestures and the joystick, so that only one of them is heard at a time.
/// Taps, holds and drags go to the object under the finger; swipes, paths and joystick values go out as events.
/// </summary>
public sealed class InputManager : Component
{
    public const string JoystickTag = "Joystick";

    private readonly InputActions _inputActions = new();
    private readonly GestureRecognizer _gestures;
    private InputMode _currentInputMode;
    private RectTransform? _joystickRect;
    private Vector2 _joystickInput;
    private bool _isJoystickInputActive;

    /// <summary>
    /// Built in the constructor because a field initializer cannot refer to this.
    /// </summary>
    public InputManager() => _gestures = new(this);

    /// <summary>A swipe has ended: where it began, where it ended and how many seconds it took.</summary>
    public event Action<Vector2, Vector2, float>? OnSwipeDetected;

    /// <summary>The touch path has grown. The list is emptied when the touch ends, so copy what you keep.</summary>
    public event Action<IReadOnlyList<Vector2>>? OnContinuousTouchPathDetected;

    public event Action<Vector2>? OnJoystickMove;

    public enum InputMode
    {
        Touch,
        OnScreen,
        Both,
    }

    public static InputManager? Instance { get => field.OrNull(); private set; }

    public InputMode CurrentInputMode { get => _currentInputMode; init => _currentInputMode = value; }
    public required InputSettings InputSettings { get; init; }
    public required LayerMask InteractableLayer { get; init; }
    public float MaxRaycastDistance { get; init; } = 100;
    public bool IsContinuousTouchEnabled { get; init; }

    private static InputDevices Devices => InputDevices.Current;

    /// <summary>
    /// Touch turns the joystick off, OnScreen turns the fingers off, and Both leaves both on. It
    /// may be called again with the same mode, since both helpers unsubscribe before they
    /// subscribe.
    /// </summary>
    public void SetInputMode(InputMode mode)
    {
        _currentInputMode = mode;
        TrackFingers(mode != InputMode.OnScreen);
        ListenToJoystick(mode != InputMode.Touch);
    }

    internal void RaiseSwipe(Vector2 start, Vector2 end, float duration) => OnSwipeDetected?.Invoke(start, end, duration);

    internal void RaisePath(IReadOnlyList<Vector2> path) => OnContinuousTouchPathDetected?.Invoke(path);

    protected override void Awake()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SceneObject.SurviveSceneLoads();
        SetInputMode(CurrentInputMode);
    }

    protected override void OnDisable()
    {
        TrackFingers(false);
        ListenToJoystick(false);
        // Reset leaves a waiting tap alone, so it is dropped here, or it could still be reported
        // after the component is disabled.
        _gestures.DropPendingTap();
    }

    /// <summary>
    /// Each instance makes its own InputActions, so one that Awake turned away has a set to dispose
    /// of too.
    /// </summary>
    protected override void OnDestroy() => _inputActions.Dispose();

    private void TrackFingers(bool isOn)
    {
        // Removing first keeps a repeated call from adding a handler twice, which would report
        // each touch twice.
        Devices.FingerDown -= OnFingerDown;
        Devices.FingerMove -= OnFingerMove;
        Devices.FingerUp -= OnFingerUp;
        if (!isOn)
        {
            _gestures.Reset();
            return;
        }

        Devices.FingerDown += OnFingerDown;
        Devices.FingerMove += OnFingerMove;
        Devices.FingerUp += OnFingerUp;
    }

    private void ListenToJoystick(bool isOn)
    {
        var move = _inputActions.Gameplay.Move;
        move.Performed -= OnJoystick;
        move.Canceled -= OnJoystick;
        if (!isOn)
        {
            _inputActions.Disable();
            // With the handlers gone no cancel can arrive, so the flag is cleared by hand. Left
            // set, it would block all new gestures.
            ReleaseJoystick();
            return;
        }

        _inputActions.Enable();
        move.Performed += OnJoystick;
        move.Canceled += OnJoystick;
        // Searched anew at each call, in the scene that is current then. If nothing is found, the
        // field is null and each lone touch counts as a gesture.
        _joystickRect = SceneManager.Current.FindWithTag(JoystickTag)?.Transform as RectTransform;
        if (_joystickRect is null)
        {
            Log.Error("Joystick RectTransform not found in the scene. Please assign the RectTransform of the joystick in the InputManager inspector.");
        }
    }

    private void OnFingerDown(Finger finger)
    {
        // A second finger starts nothing, and neither does a touch while the joystick is in use.
        if (_isJoystickInputActive || Devices.Fingers.Count != 1)
        {
            return;
        }

        _isJoystickInputActive = _joystickRect.Exists() && _joystickRect.ContainsScreenPoint(finger.Position);
        if (!_isJoystickInputActive)
        {
            _gestures.Begin(finger.Position);
        }
    }

    private void OnFingerMove(Finger finger)
    {
        if (_gestures.IsTouchInputActive && Devices.Fingers.Count == 1)
        {
            _gestures.Move(finger);
        }
    }

    private void OnFingerUp(Finger finger)
    {
        if (_gestures.IsTouchInputActive && Devices.Fingers.Count == 1)
        {
            _gestures.End(finger.Position);
        }

        // Runs whatever the finger count, so a touch joined by a second finger is forgotten
        // without being reported.
        _gestures.Reset();

        // A stick that was touched but never tilted sends no cancel to release it.
        if (_joystickInput == Vector2.Zero)
        {
            ReleaseJoystick();
        }
    }

    private void OnJoystick(InputAction.CallbackContext context)
    {
        if (_gestures.IsTouchInputActive)
        {
            return;
        }

        // Any phase but a cancel claims the input. The Move action also takes keys, so steering
        // with W, A, S and D holds off gestures as well.
        _isJoystickInputActive = context.Phase != InputActionPhase.Canceled;
        _joystickInput = context.ReadValue();
        OnJoystickMove?.Invoke(_joystickInput);
    }

    /// <summary>
    /// Clears flag and value together and raises no OnJoystickMove.
    /// </summary>
    private void ReleaseJoystick() => (_isJoystickInputActive, _joystickInput) = (false, Vector2.Zero);
}
