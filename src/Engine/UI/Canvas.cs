namespace Engine;

/// <summary>
/// The root of an interface. An overlay canvas covers the screen, and its world positions are screen points; a
/// world canvas is seen through the camera, under every overlay. A nested canvas matters only for its sorting.
/// </summary>
public sealed class Canvas : Component
{
    public bool IsInWorld { get; init; }

    /// <summary>Higher orders are drawn on top and are asked for taps first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Makes a nested canvas sort by its own order and not by its place in the hierarchy.</summary>
    public bool OverrideSorting { get; set; }

    internal bool SortsItself => OverrideSorting || Transform.Parent?.SceneObject.GetInParents<Canvas>() is null;

    /// <summary>Makes a root object with an overlay canvas that takes taps.</summary>
    public static SceneObject Overlay(string name, int sortingOrder = 0)
    {
        var root = SceneObject.Interface(name);
        root.RectTransform.SizeDelta = Screen.Size;
        root.RectTransform.AnchoredPosition = Screen.Size / 2;
        root.Add(new Canvas { SortingOrder = sortingOrder });
        root.Add(new GraphicRaycaster());
        return root;
    }

    protected internal override void OnEnable() => Run.Current.Canvases.Add(this);

    protected internal override void OnDisable() => Run.Current.Canvases.Remove(this);
}

/// <summary>What in the world stands in the way of a tap on a canvas.</summary>
public enum BlockingObjects
{
    None,
    TwoD,
    ThreeD,
    All,
}

/// <summary>Lets the graphics of its canvas take taps.</summary>
public sealed class GraphicRaycaster : Component
{
    /// <summary>Has no bearing on an overlay canvas, which is in front of the whole world.</summary>
    public BlockingObjects BlockingObjects { get; set; }
}

/// <summary>Fades everything under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
}

/// <summary>Confines everything under it to the opaque part of the graphic on its own object, which is not shown.</summary>
public sealed class Mask : Component;
