namespace CrosswalkClash.Content.Widgets;

/// <summary>Makes the empty rectangles that widgets are then put in.</summary>
public static class Areas
{
    /// <summary>A child whose middle lies <paramref name="at"/> from an <see cref="Anchor"/> of its parent; y is up.</summary>
    public static SceneObject Area(this SceneObject parent, string name, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var child = SceneObject.Interface(name, parent.Transform);
        var rect = child.RectTransform;
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.SizeDelta = size;
        rect.AnchoredPosition = at;
        return child;
    }

    /// <summary>A child placed from the middle of its parent.</summary>
    public static SceneObject Area(this SceneObject parent, string name, Vector2 at, Vector2 size) => parent.Area(name, Anchor.Center, at, size);

    /// <summary>A child that fills its parent but for a margin, which may be negative.</summary>
    public static SceneObject Stretch(this SceneObject parent, string name, float margin = 0) =>
        parent.Stretch(name, margin, margin, margin, margin);

    public static SceneObject Stretch(this SceneObject parent, string name, float left, float top, float right, float bottom)
    {
        var child = SceneObject.Interface(name, parent.Transform);
        var rect = child.RectTransform;
        rect.AnchorMin = Anchor.BottomLeft;
        rect.AnchorMax = Anchor.TopRight;
        rect.SizeDelta = new(-left - right, -top - bottom);
        rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        return child;
    }

    /// <summary>Sizes a rectangle that a template was given.</summary>
    public static SceneObject Sized(this SceneObject area, float width, float height)
    {
        area.RectTransform.SizeDelta = new(width, height);
        return area;
    }

    public static SceneObject Hidden(this SceneObject area)
    {
        area.SetActive(false);
        return area;
    }
}
