namespace Engine;

/// <summary>The action maps and control schemes of one JSON description.</summary>
public sealed class InputActionAsset : EngineObject
{
    internal InputActionAsset()
    {
    }

    public required string Name { get; init; }
    public required IReadOnlyList<InputControlScheme> ControlSchemes { get; init; }
    public IReadOnlyList<InputActionMap> Maps { get; internal set; } = [];
    public IEnumerable<InputAction> Actions => Maps.SelectMany(map => map.Actions);
    public IEnumerable<InputBinding> Bindings => Maps.SelectMany(map => map.Bindings);

    /// <summary>When set, only the bindings that match it are listened to.</summary>
    public InputBinding? BindingMask
    {
        get;
        set
        {
            field = value;
            ForEachAction(action => action.ForgetControls());
        }
    }

    /// <summary>When set, only these devices are listened to.</summary>
    public IReadOnlyList<InputDevice>? Devices
    {
        get;
        set
        {
            field = value;
            ForEachAction(action => action.ForgetControls());
        }
    }

    public InputActionMap this[string name] =>
        Maps.FirstOrDefault(map => map.Name == name) ?? throw new KeyNotFoundException($"'{Name}' has no action map '{name}'.");

    public static InputActionAsset FromJson(string json) => InputActionJson.Read(json);

    public void Enable() => ForEachAction(action => action.Enable());

    public void Disable() => ForEachAction(action => action.Disable());

    /// <summary>Disables every action for good.</summary>
    public void Destroy()
    {
        MarkDestroyed();
        Disable();
    }

    /// <summary>Finds an action by its name, by "Map/Name" or by its id.</summary>
    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) =>
        Actions.FirstOrDefault(action => nameOrId == action.Name || nameOrId == action.Id || nameOrId == $"{action.Map.Name}/{action.Name}")
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"'{Name}' has no action '{nameOrId}'.") : null);

    /// <summary>The place of the first matching binding among the bindings of its action, or -1.</summary>
    public int FindBinding(InputBinding mask, out InputAction? action)
    {
        action = Actions.FirstOrDefault(candidate => candidate.Bindings.Any(binding => binding.Matches(mask)));
        return action?.Bindings.TakeWhile(binding => !binding.Matches(mask)).Count() ?? -1;
    }

    internal bool Admits(InputBinding binding, InputDevice device) =>
        (BindingMask is null || binding.Matches(BindingMask)) && (Devices is null || Devices.Contains(device));

    private void ForEachAction(Action<InputAction> change) => Actions.ToList().ForEach(change);
}
