using Kestrune.Animation;

namespace Kestrune.UISystem.Panels;

/// <summary>Slides a panel along one axis, onto the screen or off it.</summary>
public abstract class Slide(PanelAnimationType type) : PanelAnimation(type)
{
    /// <summary>How far from the middle a panel is safely out of sight.</summary>
    private protected static Vector2 OffScreen => ScreenSize * 1.5f;

    private protected static Vector2 ScreenSize => UIManager.Instance?.GetScreenSize() ?? Screen.Size;

    public sealed override Tween ApplyAnimation(SceneObject panelToAnimate, Action? onComplete)
    {
        var panel = panelToAnimate.RectTransform;
        PlaceAtStart(panel);
        return panel.AnchorTo(End(panel.AnchoredPosition), AnimationDuration).Ease(AnimationEase).OnComplete(onComplete);
    }

    private protected virtual void PlaceAtStart(RectTransform panel) { }

    private protected abstract Vector2 End(Vector2 start);
}

/// <summary>Drops a panel in from above the screen.</summary>
public sealed class FromAbove() : Slide(PanelAnimationType.FromAbove)
{
    private protected override void PlaceAtStart(RectTransform panel) => panel.LocalPosition = new(panel.AnchoredPosition.X, OffScreen.Y, 0);

    private protected override Vector2 End(Vector2 start) => start with { Y = 0 };
}

/// <summary>Raises a panel from below the screen.</summary>
public sealed class FromBelow() : Slide(PanelAnimationType.FromBelow)
{
    private protected override void PlaceAtStart(RectTransform panel) => panel.AnchoredPosition = panel.AnchoredPosition with { Y = -OffScreen.Y };

    private protected override Vector2 End(Vector2 start) => start with { Y = 0 };
}

/// <summary>Slides a panel in from one screen's width to the left.</summary>
public sealed class FromLeft() : Slide(PanelAnimationType.FromLeft)
{
    private protected override void PlaceAtStart(RectTransform panel) => panel.AnchoredPosition = panel.AnchoredPosition with { X = -ScreenSize.X };

    private protected override Vector2 End(Vector2 start) => start with { X = 0 };
}

/// <summary>Slides a panel in from the right.</summary>
public sealed class FromRight() : Slide(PanelAnimationType.FromRight)
{
    private protected override void PlaceAtStart(RectTransform panel) => panel.AnchoredPosition = panel.AnchoredPosition with { X = OffScreen.X };

    private protected override Vector2 End(Vector2 start) => start with { X = 0 };
}

/// <summary>Lifts a panel off the top of the screen.</summary>
public sealed class ToAbove() : Slide(PanelAnimationType.ToAbove)
{
    private protected override Vector2 End(Vector2 start) => start with { Y = OffScreen.Y };
}

/// <summary>Drops a panel off the bottom of the screen.</summary>
public sealed class ToBelow() : Slide(PanelAnimationType.ToBelow)
{
    private protected override Vector2 End(Vector2 start) => start with { Y = -OffScreen.Y };
}

/// <summary>Slides a panel out to the left.</summary>
public sealed class ToLeft() : Slide(PanelAnimationType.ToLeft)
{
    private protected override Vector2 End(Vector2 start) => start with { X = -OffScreen.X };
}

/// <summary>Slides a panel out to the right.</summary>
public sealed class ToRight() : Slide(PanelAnimationType.ToRight)
{
    private protected override Vector2 End(Vector2 start) => start with { X = OffScreen.X };
}
