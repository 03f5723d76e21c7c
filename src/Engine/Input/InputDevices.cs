namespace Engine;

public enum TouchPhase
{
    Down,
    Move,
    Up,
}

public enum Key
{
    Space,
    Enter,
    Escape,
    W,
    A,
    S,
    D,
    UpArrow,
    DownArrow,
    LeftArrow,
    RightArrow,
}

/// <summary>A finger on the screen. <paramref name="Delta"/> is how far it has moved in this frame.</summary>
public readonly record struct Finger(int Id, Vector2 Position, Vector2 Delta);

/// <summary>
/// The touch screen, keyboard and gamepad of a run. The window or a script reports what happens, and the game hears
/// it at the start of the next frame, in order, so a press and its release may share a frame and still count.
/// </summary>
public sealed class InputDevices
{
    private readonly List<(TouchPhase Phase, int Id, Vector2 Position)> _reportedTouches = [];
    private readonly List<(Key Key, bool IsDown)> _reportedKeys = [];
    private readonly List<Finger> _fingers = [];
    private readonly HashSet<Key> _heldKeys = [];
    private readonly HashSet<Key> _pressedKeys = [];
    private Vector2? _touchedDownAt;

    internal InputDevices()
    {
    }

    public event Action<Finger>? FingerDown;

    public event Action<Finger>? FingerMove;

    /// <summary>The lifting finger still counts among <see cref="Fingers"/> during this event.</summary>
    public event Action<Finger>? FingerUp;

    public static InputDevices Current => Run.Current.Input;

    public IReadOnlyList<Finger> Fingers => _fingers;

    /// <summary>The gamepad's left stick; each axis runs from -1 to 1.</summary>
    public Vector2 LeftStick { get; set; }

    /// <summary>Stands in for <see cref="LeftStick"/> while a finger holds a stick drawn on the screen.</summary>
    internal Vector2? OnScreenStick { get; set; }

    /// <summary>Where the screen is touched, counting a finger that came and went within this frame.</summary>
    internal Vector2? TouchThisFrame => _fingers.Count > 0 ? _fingers[0].Position : _touchedDownAt;

    internal EnabledActions Actions { get; } = new();

    public bool IsHeld(Key key) => _heldKeys.Contains(key);

    public bool WentDownThisFrame(Key key) => _pressedKeys.Contains(key);

    /// <summary>Reports a finger at a screen point. Moves of one finger that follow each other in a frame become one.</summary>
    public void ReportTouch(TouchPhase phase, Vector2 position, int finger = 0)
    {
        if (phase == TouchPhase.Move && _reportedTouches is [.., (TouchPhase.Move, var last, _)] && last == finger)
        {
            _reportedTouches.RemoveAt(_reportedTouches.Count - 1);
        }

        _reportedTouches.Add((phase, finger, position));
    }

    public void ReportKey(Key key, bool isDown) => _reportedKeys.Add((key, isDown));

    internal void Deliver()
    {
        _touchedDownAt = null;
        _pressedKeys.Clear();
        foreach (var (key, isDown) in _reportedKeys)
        {
            _ = isDown ? _heldKeys.Add(key) && _pressedKeys.Add(key) : _heldKeys.Remove(key);
        }

        _reportedKeys.Clear();
        for (var i = 0; i < _fingers.Count; i++)
        {
            _fingers[i] = _fingers[i] with { Delta = Vector2.Zero };
        }

        foreach (var (phase, id, position) in _reportedTouches)
        {
            DeliverTouch(phase, id, position);
        }

        _reportedTouches.Clear();
        Actions.Advance();
    }

    private void DeliverTouch(TouchPhase phase, int id, Vector2 position)
    {
        var index = _fingers.FindIndex(finger => finger.Id == id);
        if (index < 0 != (phase == TouchPhase.Down))
        {
            return;
        }

        if (index < 0)
        {
            _touchedDownAt = position;
            index = _fingers.Count;
            _fingers.Add(new(id, position, Vector2.Zero));
        }

        var finger = _fingers[index] = new(id, position, _fingers[index].Delta + position - _fingers[index].Position);
        Log.Guard(() => (phase == TouchPhase.Down ? FingerDown : phase == TouchPhase.Move ? FingerMove : FingerUp)?.Invoke(finger));
        Actions.Route(phase, finger);
        Log.Guard(() => Run.Current.Pointers.Route(phase, finger));
        if (phase == TouchPhase.Up)
        {
            _fingers.RemoveAt(index);
        }
    }
}
