namespace Engine;

public enum InputActionType
{
    Value,
    Button,
}

public enum InputActionPhase
{
    Started,
    Performed,
    Canceled,
}

/// <summary>Something the player can do, whichever control does it. It reports its phases while it is enabled.</summary>
public sealed class InputAction
{
    private BoundControls? _controls;

    internal InputAction(InputActionMap map) => Map = map;

    public event Action<CallbackContext>? Started;

    public event Action<CallbackContext>? Performed;

    public event Action<CallbackContext>? Canceled;

    public InputActionMap Map { get; }
    public required string Name { get; init; }
    public required string Id { get; init; }
    public InputActionType Type { get; init; }
    public bool Enabled => Interaction is not null;
    public IEnumerable<InputBinding> Bindings => Map.Bindings.Where(binding => binding.Action == Name);

    /// <summary>Whether a control that is already held counts when the action is enabled. A tap always needs a new touch.</summary>
    internal bool InitialStateCheck { get; init; }

    internal bool IsTap { get; init; }
    internal Interaction? Interaction { get; private set; }
    internal BoundControls Controls => _controls ??= new(Bindings, Map.Asset);

    public void Enable()
    {
        ObjectDisposedException.ThrowIf(Map.Asset.IsDestroyed, Map.Asset);
        if (!Enabled)
        {
            Interaction = IsTap ? new TapInteraction(this) : new PressInteraction(this, InputDevices.Current);
            InputDevices.Current.Actions.Add(Interaction);
        }
    }

    /// <summary>Stops listening, and cancels the action if it has started.</summary>
    public void Disable()
    {
        if (Interaction is { } interaction)
        {
            Interaction = null;
            InputDevices.Current.Actions.Remove(interaction);
            interaction.Cancel();
        }
    }

    internal void ForgetControls() => _controls = null;

    internal void Raise(InputActionPhase phase, Vector2 value)
    {
        try
        {
            var listeners = phase == InputActionPhase.Started ? Started : phase == InputActionPhase.Performed ? Performed : Canceled;
            listeners?.Invoke(new(phase, value));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>What a listener is told about one phase of an action.</summary>
    public readonly struct CallbackContext(InputActionPhase phase, Vector2 value)
    {
        public InputActionPhase Phase => phase;

        /// <summary>The control's value: a screen point for a touch, a direction for a stick, zero once cancelled.</summary>
        public Vector2 ReadValue() => value;
    }
}
