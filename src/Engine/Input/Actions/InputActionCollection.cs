/*
 * Loads an action asset from an embedded JSON resource and forwards nearly everything to it, so
 * the state lives in the asset and not here. A derived class passes the resource name to the
 * constructor, and Dispose destroys the asset.
 */
using System.Collections;

namespace Engine;

/// <summary>The base of a class that gives typed names to an action description, which is embedded in that class's assembly.</summary>
public abstract class InputActionCollection : IEnumerable<InputAction>, IDisposable
{
    protected InputActionCollection(string resourceName)
    {
        // GetType gives the derived class, so the resource is looked up in that class's assembly,
        // not the engine's. A missing resource gives a null stream, which becomes an exception
        // that names it.
        using var reader = new StreamReader(GetType().Assembly.GetManifestResourceStream(resourceName)
            ?? throw new FileNotFoundException("The action description is not embedded.", resourceName));
        Asset = InputActionAsset.FromJson(reader.ReadToEnd());
    }

    public InputActionAsset Asset { get; }
    public InputBinding? BindingMask { get => Asset.BindingMask; set => Asset.BindingMask = value; }
    public IReadOnlyList<InputDevice>? Devices { get => Asset.Devices; set => Asset.Devices = value; }
    public IReadOnlyList<InputControlScheme> ControlSchemes => Asset.ControlSchemes;
    public IEnumerable<InputBinding> Bindings => Asset.Bindings;

    public void Enable() => Asset.Enable();

    public void Disable() => Asset.Disable();

    public bool Contains(InputAction action) => action.Map.Asset == Asset;

    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) => Asset.FindAction(nameOrId, throwIfNotFound);

    public int FindBinding(InputBinding mask, out InputAction? action) => Asset.FindBinding(mask, out action);

    public IEnumerator<InputAction> GetEnumerator() => Asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // Listeners may still be called here: disabling an action that has started raises
        // Canceled.
        Asset.Destroy();
    }
}
