namespace Engine;

public enum DrawKind
{
    Graphic,
    Particles,

    /// <summary>The graphic's shape confines the items that follow, up to its <see cref="EndMask"/>.</summary>
    BeginMask,
    EndMask,
}

/// <summary>One thing to draw. <paramref name="Tint"/> is what groups and buttons above it add to its own colour.</summary>
public readonly record struct DrawItem(DrawKind Kind, Component Source, Color Tint, bool IsInWorld);

/// <summary>The whole interface, flattened from back to front. Drawing and tapping both go by this order.</summary>
public sealed class DrawList
{
    private static readonly Comparison<Canvas> BackToFront =
        static (a, b) => (!a.IsInWorld, a.SortingOrder, a.Order).CompareTo((!b.IsInWorld, b.SortingOrder, b.Order));

    private readonly List<Canvas> _canvases = [];
    private readonly List<DrawItem> _items = [];

    /// <summary>Lists what shows now. The result is valid until the next call.</summary>
    public IReadOnlyList<DrawItem> Build(bool includeWorld = true)
    {
        _canvases.Clear();
        _items.Clear();
        foreach (var canvas in Run.Current.Canvases.Members)
        {
            if ((includeWorld || !canvas.IsInWorld) && canvas.SortsItself)
            {
                _canvases.Add(canvas);
            }
        }

        _canvases.Sort(BackToFront);
        foreach (var canvas in _canvases)
        {
            Visit(canvas.SceneObject, canvas, Color.White);
        }

        return _items;
    }

    private void Visit(SceneObject node, Canvas canvas, Color tint)
    {
        Graphic? graphic = null;
        ParticleSystem? particles = null;
        var isMask = false;
        foreach (var component in node.Components)
        {
            switch (component.IsActiveAndEnabled ? component : null)
            {
                case Canvas { OverrideSorting: true } nested when nested != canvas:
                    return;
                case CanvasGroup group:
                    tint = tint.WithAlpha(tint.A * group.Alpha);
                    break;
                case Button button:
                    tint *= button.Tint;
                    break;
                case Graphic found:
                    graphic = found;
                    break;
                case ParticleSystem found:
                    particles = found;
                    break;
                case Mask:
                    isMask = true;
                    break;
            }
        }

        Add(isMask ? DrawKind.BeginMask : DrawKind.Graphic, graphic);
        Add(DrawKind.Particles, particles);
        for (var i = 0; i < node.Transform.Children.Count; i++)
        {
            if (node.Transform.Children[i].SceneObject is { ActiveSelf: true } child)
            {
                Visit(child, canvas, tint);
            }
        }

        Add(DrawKind.EndMask, isMask ? graphic : null);

        void Add(DrawKind kind, Component? source)
        {
            if (source is not null)
            {
                _items.Add(new(kind, source, tint, canvas.IsInWorld));
            }
        }
    }
}
