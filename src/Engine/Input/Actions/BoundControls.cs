/*
 * Turns an action's bindings into reader functions once, in the constructor, and asks them for a
 * value at each Read. A plain binding adds its control's reader, while a composite adds one reader
 * over a list that the parts after it fill. A changed mask or device list therefore needs a new
 * instance.
 */
namespace Engine;

/// <summary>The controls that feed one action, once its asset's binding mask and device list have had their say.</summary>
internal sealed class BoundControls
{
    private readonly List<Func<InputDevices, Vector2>> _sources = [];

    public BoundControls(IEnumerable<InputBinding> bindings, InputActionAsset asset)
    {
        List<(InputControl Control, Vector2 Direction)> parts = [];
        foreach (var binding in bindings)
        {
            if (binding.IsComposite)
            {
                // A fresh list rather than a cleared one, because the previous composite's reader
                // still holds the old list. The header itself is not checked against the asset, so
                // a composite whose parts are all refused reads zero.
                parts = [];
                _sources.Add(Composite(parts));
            }
            else if (InputControl.At(binding.Path) is var control && asset.Admits(binding, control.Device))
            {
                IncludesTouchscreen |= control.Device == InputDevice.Touchscreen;
                if (binding.IsPartOfComposite)
                {
                    parts.Add((control, DirectionOf(binding.Name)));
                }
                else
                {
                    _sources.Add(control.Read);
                }
            }
        }
    }

    public bool IncludesTouchscreen { get; }

    /// <summary>The value of whichever control is pushed furthest.</summary>
    public Vector2 Read(InputDevices input)
    {
        var strongest = Vector2.Zero;
        foreach (var source in _sources)
        {
            var value = source(input);
            // The strict comparison leaves a tie to the earlier binding.
            strongest = value.LengthSquared() > strongest.LengthSquared() ? value : strongest;
        }

        return strongest;
    }

    private static Func<InputDevices, Vector2> Composite(List<(InputControl Control, Vector2 Direction)> parts) => input =>
    {
        var sum = Vector2.Zero;
        foreach (var (control, direction) in parts)
        {
            sum += direction * control.Read(input).X;
        }

        // Up and right sum to (1, 1) and become about (0.71, 0.71). Opposite keys sum to zero,
        // which Normalize would turn into NaN.
        return sum == Vector2.Zero ? sum : Vector2.Normalize(sum);
    };

    private static Vector2 DirectionOf(string part) => part switch
    {
        "up" => Vector2.UnitY,
        "down" => -Vector2.UnitY,
        "left" => -Vector2.UnitX,
        "right" => Vector2.UnitX,
        _ => throw new FormatException($"A composite has no part named '{part}'."),
    };
}
