namespace Kestrune.InputLibrary.Examples;

/// <summary>An example that answers a gesture by changing the colour of its own object.</summary>
public abstract class ColorExample : Component
{
    protected Renderer QuadRenderer { get; private set; } = null!;

    /// <summary>Gives a renderer a colour, or red if it has that colour already.</summary>
    internal static void Toggle(Renderer renderer, Color color) => renderer.Material.Color = renderer.Material.Color == color ? Color.Red : color;

    protected override void Awake() => QuadRenderer = Require<Renderer>();
}
