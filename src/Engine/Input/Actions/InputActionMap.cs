/*
 * Groups actions with the one binding list they share, and enables or disables them together by
 * calling each in turn.
 */
namespace Engine;

/// <summary>Actions that belong together, with their bindings.</summary>
public sealed class InputActionMap
{
    internal InputActionMap(InputActionAsset asset) => Asset = asset;

    public InputActionAsset Asset { get; }
    public required string Name { get; init; }
    public required string Id { get; init; }
    public required IReadOnlyList<InputBinding> Bindings { get; init; }
    public IReadOnlyList<InputAction> Actions { get; internal set; } = [];

    /// <summary>Whether any of its actions is enabled.</summary>
    public bool Enabled => Actions.Any(action => action.Enabled);

    /// <summary>
    /// Names are compared exactly, and the first of two equal names wins.
    /// </summary>
    public InputAction this[string name] =>
        Actions.FirstOrDefault(action => action.Name == name) ?? throw new KeyNotFoundException($"The map '{Name}' has no action '{name}'.");

    public void Enable()
    {
        // An action that is already enabled keeps its interaction, so calling this twice does not
        // restart anything.
        foreach (var action in Actions)
        {
            action.Enable();
        }
    }

    public void Disable()
    {
        foreach (var action in Actions)
        {
            action.Disable();
        }
    }
}
