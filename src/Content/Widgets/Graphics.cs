namespace CrosswalkClash.Content.Widgets;

/// <summary>Puts something to look at in a rectangle. A rectangle holds one graphic, and none of these stops a tap unless it says so.</summary>
public static class Graphics
{
    /// <summary>The width of the ink line round panels, buttons and bars.</summary>
    public const float InkWidth = 6;

    /// <summary>A picture that keeps its proportions.</summary>
    public static Image Picture(this SceneObject area, Sprite? sprite, Color? tint = null) =>
        area.Add(new Image { Sprite = sprite, Color = tint ?? Color.White, PreserveAspect = true });

    /// <summary>A flat colour with round corners.</summary>
    public static Image Rounded(this SceneObject area, Color color, float radius = 32) => area.Sliced(Sprites.RoundedRect, color, radius);

    /// <summary>A flat colour that stops taps: the veil behind a dialog.</summary>
    public static Image Veil(this SceneObject area, float opacity = 0.8f) =>
        area.Add(new Image { Color = Palette.Ink.WithAlpha(opacity), TakesTaps = true });

    /// <summary>A raised plate with an ink line and a darker lower edge. Returns the ink, which covers the whole rectangle.</summary>
    public static Image Panel(this SceneObject area, Color color, float radius = 44, float lip = 12)
    {
        var ink = area.Rounded(Palette.Ink, radius);
        area.Stretch("Lip", InkWidth).Rounded(Shade(color), radius - InkWidth);
        area.Stretch("Plate", InkWidth, InkWidth, InkWidth, InkWidth + lip).Rounded(color, radius - InkWidth);
        return ink;
    }

    /// <summary>Bold text with an ink outline, white unless told otherwise.</summary>
    public static Label Label(
        this SceneObject area, string text, float size, Color? color = null, TextAlignment alignment = TextAlignment.Center, bool wraps = false) =>
        area.Add(new Label { Text = text, FontSize = size, Color = color ?? Color.White, Alignment = alignment, Wraps = wraps, Outline = Palette.Ink });

    /// <summary>Ink text with no outline, for paper.</summary>
    public static Label InkLabel(this SceneObject area, string text, float size, TextAlignment alignment = TextAlignment.Center, bool wraps = false) =>
        area.Add(new Label { Text = text, FontSize = size, Color = Palette.Ink, Alignment = alignment, Wraps = wraps });

    /// <summary>A sunken track with round ends. Returns the fill, whose <see cref="Image.FillAmount"/> is the value shown.</summary>
    public static Image Bar(this SceneObject area, Color color)
    {
        area.Track();
        return area.BarFill("Fill", color);
    }

    /// <summary>An empty bar, for <see cref="BarFill"/>s to lie in. Its ends are round unless a corner radius is given.</summary>
    public static void Track(this SceneObject area, float? radius = null)
    {
        var corner = radius ?? area.RectTransform.Rect.Height / 2;
        area.Rounded(Palette.Ink, corner);
        area.Stretch("Track", InkWidth).Rounded(Color.Lerp(Palette.Ink, Palette.Panel, 0.45f), corner - InkWidth);
    }

    public static Image BarFill(this SceneObject track, string name, Color color, float? radius = null) =>
        track.Stretch(name, InkWidth).Sliced(Sprites.BarFill, color, (radius ?? track.RectTransform.Rect.Height / 2) - InkWidth);

    /// <summary>A round plate with an ink line. Returns the plate.</summary>
    public static Image Medallion(this SceneObject area, Color color)
    {
        area.Picture(Sprites.Circle, Palette.Ink);
        return area.Stretch("Plate", InkWidth).Picture(Sprites.Circle, color);
    }

    /// <summary>The colour of a surface's shaded side: cooler as well as darker, so that it stays saturated.</summary>
    public static Color Shade(Color color) => color * new Color(0.72f, 0.66f, 0.78f);

    internal static Image Sliced(this SceneObject area, SvgSprite sprite, Color color, float radius) =>
        area.Add(new Image { Sprite = sprite, Color = color, BorderScale = radius / sprite.Border });
}
