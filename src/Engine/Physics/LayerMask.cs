/*
 * Gives each layer name a bit by its place in Names, a list the whole process shares, so a name
 * keeps its bit from run to run.
 */
namespace Engine;

/// <summary>A set of layers. A layer exists from the first time it is named.</summary>
public readonly record struct LayerMask(int Value)
{
    public const string DefaultLayer = "Default";

    private static readonly List<string> Names = [DefaultLayer];

    public static LayerMask Default => new(1);
    public static LayerMask Everything => new(-1);

    public static LayerMask Of(params ReadOnlySpan<string> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            if (!Names.Contains(layer))
            {
                Names.Add(layer);
            }

            // The default layer has index 0 and so the value 1; the next new name gets 2.
            bits |= 1 << Names.IndexOf(layer);
        }

        return new(bits);
    }

    public bool Overlaps(LayerMask other) => (Value & other.Value) != 0;
}
