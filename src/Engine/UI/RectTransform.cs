namespace Engine;

/// <summary>The transform of an interface object: a rectangle, placed by anchors in its parent's rectangle.</summary>
public sealed class RectTransform : Transform
{
    internal RectTransform(SceneObject owner) : base(owner)
    {
    }

    /// <summary>The bottom left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point of the rectangle that its position, rotation and scale refer to, as a fraction of it.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 AnchoredPosition
    {
        get => Offset.XY();
        set => Offset = new(value, Offset.Z);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = AnchorMin == AnchorMax ? SizeDelta : ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
            return new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    private protected override Vector3 Origin
    {
        get
        {
            var parent = ParentRect;
            return new(parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot), 0);
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    /// <summary>Where a screen point lies in this overlay rectangle's space; nowhere while it is scaled or turned flat.</summary>
    public Vector2? ScreenToLocal(Vector2 point)
    {
        var (right, up) = (Right.XY() * WorldScale.X, Up.XY() * WorldScale.Y);
        var toScreen = new Matrix3x2(right.X, right.Y, up.X, up.Y, 0, 0);
        return Matrix3x2.Invert(toScreen, out var toLocal) ? Vector2.Transform(point - Position.XY(), toLocal) : null;
    }

    public bool ContainsScreenPoint(Vector2 point) => ScreenToLocal(point) is { } local && Rect.Contains(local);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        Invalidate();
    }
}
