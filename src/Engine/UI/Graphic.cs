namespace Engine;

/// <summary>Where a graphic under a <see cref="Mask"/> is drawn.</summary>
public enum StencilComparison
{
    Equal = 3,
    NotEqual = 6,
}

/// <summary>How a graphic is drawn.</summary>
public readonly record struct GraphicMaterial(StencilComparison StencilComp);

/// <summary>Something drawn in the rectangle of an interface object.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a tap stops here. It goes to the nearest <see cref="IPointerHandler"/> at or above this object.</summary>
    public bool TakesTaps { get; set; }

    public virtual GraphicMaterial DrawingMaterial => new(StencilComparison.Equal);
}

/// <summary>How an image shows part of itself.</summary>
public enum FillMethod
{
    FromLeft,
    FromTop,
}

/// <summary>A tinted picture, nine-sliced if its sprite has a border. With no sprite it is a plain rectangle.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the picture inside the rectangle without stretching it.</summary>
    public bool PreserveAspect { get; init; }

    /// <summary>Scales a nine-sliced rim, for rounder or tighter corners from one picture.</summary>
    public float BorderScale { get; init; } = 1;

    public FillMethod FillMethod { get; init; }

    /// <summary>The fraction that shows; the rest is cut off.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;
}

/// <summary>A window on an endlessly repeated picture.</summary>
public sealed class RawImage : Graphic
{
    public required Sprite Texture { get; init; }

    /// <summary>The window, in repeats of the picture.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);
}

public enum TextAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>
/// Bold text, centred on its rectangle's height and shrunk if it would not fit. It understands the tags
/// &lt;size=30&gt; and &lt;color=#16ff16&gt; or &lt;color=yellow&gt;.
/// </summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";
    public float FontSize { get; init; } = 48;
    public TextAlignment Alignment { get; init; } = TextAlignment.Center;
    public bool Wraps { get; init; }

    /// <summary>Draws a smooth rim of this colour round the letters, in proportion to their size.</summary>
    public Color? Outline { get; init; }
}
