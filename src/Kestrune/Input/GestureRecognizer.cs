/*
 * Sorts a touch by its length in time and space. Begin notes the start and the object there, Move
 * turns a long touch into a drag or a path, and End tests for hold, swipe, double tap and tap, in
 * that order. InputManager makes these calls and ends each touch with Reset. A tap is held back in
 * a routine, so that a second touch can still make it a double tap.
 */
namespace Kestrune.InputLibrary;

/// <summary>Follows one finger from touch to lift and decides which gesture it made.</summary>
internal sealed class GestureRecognizer(InputManager manager)
{
    private readonly List<Vector2> _continuousTouchPoints = [];
    private SceneObject? _interactedObject;
    private Vector2 _touchStartPosition;
    private double _touchStartTime;
    private bool _isDragging;
    private Routine? _pendingTap;

    public bool IsTouchInputActive { get; private set; }

    private InputSettings Settings => manager.InputSettings;
    private float TouchDuration => (float)(Time.Now - _touchStartTime);

    public void Begin(Vector2 position)
    {
        Reset();
        IsTouchInputActive = true;
        (_touchStartPosition, _touchStartTime) = (position, Time.Now);
        _interactedObject =
            GestureUtility.DetectInteractedObject(position, OrthographicCamera.Main, manager.MaxRaycastDistance, manager.InteractableLayer);
        _continuousTouchPoints.Add(position);
    }

    public void Move(Finger finger)
    {
        var movement = finger.Delta.Length();
        // Both thresholds must be passed, so a quick flick never drags and is left for End to
        // judge.
        if (TouchDuration <= Settings.HoldDurationThreshold || movement <= Settings.DragStartThreshold)
        {
            return;
        }

        if (_interactedObject.Exists())
        {
            Drag(_interactedObject, finger.Position);
        }
        else if (movement >= Settings.ContinousTouchSensitivity && _continuousTouchPoints.Count <= Settings.ContinuousTouchMaxPoints)
        {
            ExtendPath(finger.Position);
        }
    }

    public void End(Vector2 position)
    {
        // Time is tested before distance: a long touch without a drag is a hold however far it
        // went. A drag goes on to the swipe test, measured from its last step, because Drag moves
        // the start along.
        if (TouchDuration >= Settings.HoldDurationThreshold && !_isDragging)
        {
            Handler<IHoldHandler>()?.OnHold(_touchStartPosition, _interactedObject);
        }
        else if (Vector2.Distance(_touchStartPosition, position) >= Settings.SwipeMinDistance)
        {
            manager.RaiseSwipe(_touchStartPosition, position, TouchDuration);
        }
        else if (_pendingTap is not null && TouchDuration <= Settings.DoubleTapThreshold)
        {
            // Stops the waiting routine first, or the first tap would be reported as well.
            DropPendingTap();
            Handler<IDoubleTapHandler>()?.OnDoubleTap(_touchStartPosition, _interactedObject);
        }
        else
        {
            // A tap that comes while another is waiting starts no second routine.
            _pendingTap ??= manager.StartRoutine(ConfirmTap());
            ExtendPath(position);
        }
    }

    /// <summary>Forgets the touch. A tap that is waiting to be confirmed goes on waiting.</summary>
    public void Reset()
    {
        IsTouchInputActive = _isDragging = false;
        _continuousTouchPoints.Clear();
    }

    public void DropPendingTap()
    {
        _pendingTap?.Stop();
        _pendingTap = null;
    }

    private void Drag(SceneObject dragged, Vector2 position)
    {
        if (Handler<IDragHandler>() is { } handler)
        {
            // Set only when the object has a drag handler. Without one, a long touch can still end
            // as a hold.
            _isDragging = true;
            handler.OnDrag(_touchStartPosition, position, dragged);
            _touchStartPosition = position;
        }
    }

    private void ExtendPath(Vector2 position)
    {
        if (manager.IsContinuousTouchEnabled)
        {
            _continuousTouchPoints.Add(position);
            manager.RaisePath(_continuousTouchPoints);
        }
    }

    private IEnumerable<Pause> ConfirmTap()
    {
        yield return Pause.For(Settings.DoubleTapThreshold);
        // Cleared before the handler runs, so that the next tap starts a wait of its own.
        _pendingTap = null;
        Handler<ITapHandler>()?.OnTap(_touchStartPosition, _interactedObject);
    }

    private T? Handler<T>() where T : class => _interactedObject.OrNull()?.Get<T>();
}
