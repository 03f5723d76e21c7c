namespace Engine;

/// <summary>Turns what the controls do into the phases of an action. One is made each time the action is enabled.</summary>
internal abstract class Interaction
{
    /// <summary>Called once a frame, after the frame's touches.</summary>
    public abstract void Advance();

    public virtual void OnFingerDown(Finger finger) { }

    public virtual void OnFingerUp(Finger finger) { }

    /// <summary>Cancels whatever has started and not ended.</summary>
    public abstract void Cancel();
}

/// <summary>Starts when a control leaves its rest and cancels when it returns. Between the two a value performs every frame, a button once.</summary>
internal sealed class PressInteraction(InputAction action, InputDevices input) : Interaction
{
    private bool _isStarted;
    private bool _waitsForRest = !action.InitialStateCheck && action.Controls.Read(input) != Vector2.Zero;

    public override void Advance()
    {
        var value = action.Controls.Read(input);
        if (value == Vector2.Zero)
        {
            _waitsForRest = false;
            Cancel();
        }
        else if (!_waitsForRest && (!_isStarted || action.Type == InputActionType.Value))
        {
            if (!_isStarted)
            {
                _isStarted = true;
                action.Raise(InputActionPhase.Started, value);
            }

            // A listener may have disabled the action.
            if (_isStarted)
            {
                action.Raise(InputActionPhase.Performed, value);
            }
        }
    }

    public override void Cancel()
    {
        if (_isStarted)
        {
            _isStarted = false;
            action.Raise(InputActionPhase.Canceled, Vector2.Zero);
        }
    }
}

/// <summary>Starts when a finger comes down, performs if it lifts in time and cancels if it stays. Each finger counts by itself.</summary>
internal sealed class TapInteraction(InputAction action) : Interaction
{
    private const float LongestTapSeconds = 0.2f;

    private readonly List<(int Finger, double Deadline)> _taps = [];

    public override void Advance() => CancelDueBefore(Time.UnscaledNow);

    public override void OnFingerDown(Finger finger)
    {
        if (action.Controls.IncludesTouchscreen)
        {
            _taps.Add((finger.Id, Time.UnscaledNow + LongestTapSeconds));
            action.Raise(InputActionPhase.Started, finger.Position);
        }
    }

    public override void OnFingerUp(Finger finger)
    {
        Advance();
        if (_taps.RemoveAll(tap => tap.Finger == finger.Id) > 0)
        {
            action.Raise(InputActionPhase.Performed, finger.Position);
        }
    }

    public override void Cancel() => CancelDueBefore(double.PositiveInfinity);

    private void CancelDueBefore(double time)
    {
        while (_taps.Count > 0 && _taps[0].Deadline < time)
        {
            _taps.RemoveAt(0);
            action.Raise(InputActionPhase.Canceled, Vector2.Zero);
        }
    }
}
