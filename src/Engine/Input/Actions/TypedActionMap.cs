/*
 * Connects receiver objects to the events of one map's actions. A derived class lists which
 * callback of a receiver belongs to which action, and AddCallbacks and RemoveCallbacks subscribe
 * and unsubscribe along that list. The receivers are remembered so that none is subscribed twice.
 */
namespace Engine;

/// <summary>The base of a class that gives typed names to one map. A receiver hears every phase of every action in it.</summary>
public abstract class TypedActionMap<TReceiver>(InputActionMap map) where TReceiver : class
{
    private readonly List<TReceiver> _receivers = [];

    public bool Enabled => map.Enabled;

    public static implicit operator InputActionMap(TypedActionMap<TReceiver> typed) => typed.Get();

    public InputActionMap Get() => map;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    public void AddCallbacks(TReceiver? receiver)
    {
        if (receiver is null || _receivers.Contains(receiver))
        {
            return;
        }

        _receivers.Add(receiver);
        foreach (var (action, callback) in CallbacksOf(receiver))
        {
            action.Started += callback;
            action.Performed += callback;
            action.Canceled += callback;
        }
    }

    public void RemoveCallbacks(TReceiver? receiver)
    {
        if (receiver is null || !_receivers.Remove(receiver))
        {
            return;
        }

        // The list is built anew here, so unsubscribing works only if its delegates equal those
        // added before, with the same target and method.
        foreach (var (action, callback) in CallbacksOf(receiver))
        {
            action.Started -= callback;
            action.Performed -= callback;
            action.Canceled -= callback;
        }
    }

    /// <summary>Makes this the only receiver.</summary>
    public void SetCallbacks(TReceiver? receiver)
    {
        // Walks a copy, because RemoveCallbacks takes entries out of the list. A null receiver
        // then leaves the map with none.
        _receivers.ToList().ForEach(RemoveCallbacks);
        AddCallbacks(receiver);
    }

    protected abstract (InputAction Action, Action<InputAction.CallbackContext> Callback)[] CallbacksOf(TReceiver receiver);
}
