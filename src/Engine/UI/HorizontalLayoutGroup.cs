namespace Engine;

/// <summary>Keeps its active children in a centred row, in sibling order.</summary>
public sealed class HorizontalLayoutGroup : Component
{
    public float Spacing { get; set; }

    /// <summary>Shares the whole width out evenly; otherwise each child keeps its own.</summary>
    public bool StretchesChildren { get; init; }

    /// <summary>Lays out the enabled rows at and under a rectangle now, instead of at the end of the frame.</summary>
    public static void RebuildNow(RectTransform root) =>
        root.SceneObject.GetInChildren<HorizontalLayoutGroup>().FindAll(row => row.Enabled).ForEach(row => row.Arrange());

    protected internal override void LateUpdate() => Arrange();

    private void Arrange()
    {
        var (count, width) = (0, 0f);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (ActiveChild(i) is { } child)
            {
                count++;
                width += child.Rect.Width;
            }
        }

        var (area, gaps) = (RectTransform.Rect, Spacing * (count - 1));
        var x = StretchesChildren ? area.X : area.Center.X - (width + gaps) / 2;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (ActiveChild(i) is { } child)
            {
                if (StretchesChildren)
                {
                    child.SizeDelta = child.SizeDelta with { X = (area.Width - gaps) / count };
                }

                var rect = child.Rect;
                child.LocalPosition = new(x - rect.X, area.Center.Y - rect.Center.Y, 0);
                x += rect.Width + Spacing;
            }
        }
    }

    private RectTransform? ActiveChild(int index) => Transform.Children[index] is RectTransform { SceneObject.ActiveSelf: true } child ? child : null;
}
