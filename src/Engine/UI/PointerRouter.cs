namespace Engine;

/// <summary>A component that is told about the finger that came down on it.</summary>
public interface IPointerHandler
{
    void OnPointerDown(Vector2 position);

    void OnPointerDrag(Vector2 position) { }

    /// <summary>The finger has lifted; <paramref name="isClick"/> if it did so over this same handler.</summary>
    void OnPointerUp(bool isClick);
}

/// <summary>Gives each finger to the topmost interface element under it, whatever the time scale.</summary>
public sealed class PointerRouter
{
    private readonly DrawList _drawList = new();
    private readonly Dictionary<int, IPointerHandler> _pressed = [];

    internal PointerRouter()
    {
    }

    /// <summary>The graphic that a tap at a screen point would stop at.</summary>
    public static Graphic? TopmostAt(Vector2 point)
    {
        var items = Run.Current.Pointers._drawList.Build(includeWorld: false);
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i] is { Kind: DrawKind.Graphic, Source: Graphic { TakesTaps: true } graphic } && IsHit(graphic, point))
            {
                return graphic;
            }
        }

        return null;
    }

    internal void Route(TouchPhase phase, Finger finger)
    {
        if (phase == TouchPhase.Down && HandlerAt(finger.Position) is { } touched)
        {
            _pressed[finger.Id] = touched;
            touched.OnPointerDown(finger.Position);
        }
        else if (phase == TouchPhase.Move && _pressed.TryGetValue(finger.Id, out var dragged) && IsRunning(dragged))
        {
            dragged.OnPointerDrag(finger.Position);
        }
        else if (phase == TouchPhase.Up && _pressed.Remove(finger.Id, out var released) && IsRunning(released))
        {
            released.OnPointerUp(isClick: HandlerAt(finger.Position) == released);
        }
    }

    private static bool IsRunning(IPointerHandler? handler) => handler is Component { IsActiveAndEnabled: true };

    private static IPointerHandler? HandlerAt(Vector2 point) =>
        TopmostAt(point)?.SceneObject.GetInParents<IPointerHandler>() is var handler && IsRunning(handler) ? handler : null;

    private static bool IsHit(Graphic graphic, Vector2 point)
    {
        if (!graphic.RectTransform.ContainsScreenPoint(point) || graphic.SceneObject.GetInParents<GraphicRaycaster>() is not { Enabled: true })
        {
            return false;
        }

        var mask = graphic.SceneObject.GetInParents<Mask>();
        return mask is null || mask.RectTransform.ContainsScreenPoint(point) == (graphic.DrawingMaterial.StencilComp == StencilComparison.Equal);
    }
}
