namespace CrosswalkClash.Content.Widgets;

/// <summary>The small button in the top right corner of a screen, level with the cash counter.</summary>
public static class CornerButton
{
    public static Button Build(SceneObject parent, string name, Sprite icon) =>
        parent.Area(name, Anchor.TopRight, new(-100, -90), new(120)).Button(Palette.Panel, icon);
}
