namespace Kestrune.Animation;

public enum PanelAnimationType
{
    FromAbove,
    ToAbove,
    FromBelow,
    ToBelow,
    ToLeft,
    FromLeft,
    ToRight,
    FromRight,
    ScaleIn,
    ScaleOut,
    FadeIn,
    FadeOut,
    Custom,
}

/// <summary>A way for a panel to come or go. One asset may serve many panels at once.</summary>
public abstract class PanelAnimation(PanelAnimationType type = PanelAnimationType.Custom) : AnimationBase
{
    public PanelAnimationType PanelAnimationType => type;

    public abstract Tween ApplyAnimation(SceneObject panelToAnimate, Action? onComplete);
}
