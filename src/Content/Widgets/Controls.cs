namespace CrosswalkClash.Content.Widgets;

/// <summary>Turns a rectangle into something to tap.</summary>
public static class Controls
{
    private const float Lip = 14;
    private const float Radius = 36;
    private const float Ink = Graphics.InkWidth;

    /// <summary>A blank button with a lip. Whatever is put under its <see cref="Engine.Button.Face"/> sinks with it.</summary>
    public static Button Button(this SceneObject area, Color color)
    {
        area.Add(new Image { Color = Color.Clear, TakesTaps = true });
        area.Stretch("Base", 0, Lip, 0, 0).Rounded(Palette.Ink, Radius);
        var rim = area.Stretch("Rim", 0, 0, 0, Lip);
        rim.Rounded(Palette.Ink, Radius);
        area.Stretch("Lip", Ink, Lip + Ink, Ink, Ink).Rounded(Graphics.Shade(color), Radius - Ink);

        // The rim lies behind the lip and the face in front of it, so the two cannot share a parent that sinks.
        var face = area.Stretch("Face", Ink, Ink, Ink, Lip + Ink);
        face.Rounded(color, Radius - Ink);
        face.Stretch("Gloss").Sliced(Sprites.Gloss, Color.White, Radius - Ink);
        return area.Add(new Button { Face = face.RectTransform, Rim = rim.RectTransform });
    }

    /// <summary>A button that shows a text, with an icon to its left if one is given.</summary>
    public static Button Button(this SceneObject area, Color color, string text, float fontSize = 60, Sprite? icon = null)
    {
        var button = area.Button(color);
        var face = button.Face!.SceneObject;
        var iconSize = icon is null ? 0 : face.RectTransform.Rect.Height * 0.72f;
        if (icon is not null)
        {
            face.Area("Icon", Anchor.Left, new(28 + iconSize / 2, 0), new(iconSize)).Picture(icon);
        }

        face.Stretch("Text", 24 + iconSize, 0, 24, 0).Label(text, fontSize);
        return button;
    }

    public static Button Button(this SceneObject area, Color color, Sprite icon)
    {
        var button = area.Button(color);
        button.Face!.SceneObject.Stretch("Icon", button.Face.Rect.Height * 0.12f).Picture(icon);
        return button;
    }

    /// <summary>An on/off switch that fills the rectangle; 200 by 100 suits it. Taps count a little way outside.</summary>
    public static ToggleSwitch Toggle(this SceneObject area)
    {
        var size = area.RectTransform.Rect.Size;
        area.Rounded(Palette.Ink, size.Y / 2);
        area.Stretch("Touch Area", -20).Add(new Image { Color = Color.Clear, TakesTaps = true });
        var track = area.Stretch("Track", Ink).Rounded(Palette.Go, size.Y / 2 - Ink);
        var knob = area.Area("Knob", Vector2.Zero, new(size.Y));
        knob.Picture(Sprites.Knob);
        return area.Add(new ToggleSwitch
        {
            Track = track,
            Knob = knob.RectTransform,
            Travel = (size.X - size.Y) / 2,
            OnColor = Palette.Go,
            OffColor = Palette.Ink.Lighter(0.35f),
        });
    }
}
