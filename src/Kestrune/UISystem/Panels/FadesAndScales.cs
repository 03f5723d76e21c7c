/*
 * Supplies the tweens that open and close panels: each class starts one on the object it is given,
 * with the duration and ease of its settings, and returns it so that PanelBase can kill it or ask
 * whether it still plays.
 */
using Kestrune.Animation;

namespace Kestrune.UISystem.Panels;

/// <summary>Fades a panel's image in from nothing.</summary>
public sealed class FadeIn() : PanelAnimation(PanelAnimationType.FadeIn)
{
    public override Tween ApplyAnimation(SceneObject panelToAnimate, Action? onComplete) =>
        panelToAnimate.Require<Image>().FadeTo(1, AnimationDuration).From(0).Ease(AnimationEase).OnComplete(onComplete);
}

/// <summary>Fades a panel's image away.</summary>
public sealed class FadeOut() : PanelAnimation(PanelAnimationType.FadeOut)
{
    /// <summary>
    /// No start value is set, so closing a half-faded panel goes on from its present opacity
    /// without a jump.
    /// </summary>
    public override Tween ApplyAnimation(SceneObject panelToAnimate, Action? onComplete) =>
        panelToAnimate.Require<Image>().FadeTo(0, AnimationDuration).Ease(AnimationEase).OnComplete(onComplete);
}

/// <summary>Grows a panel from nothing.</summary>
public sealed class ScaleIn() : PanelAnimation(PanelAnimationType.ScaleIn)
{
    public override Tween ApplyAnimation(SceneObject panelToAnimate, Action? onComplete) =>
        panelToAnimate.Transform.ScaleTo(new Vector3(1, 1, 0), AnimationDuration).From(0).Ease(AnimationEase).OnComplete(onComplete);
}

/// <summary>Shrinks a panel to nothing.</summary>
public sealed class ScaleOut() : PanelAnimation(PanelAnimationType.ScaleOut)
{
    /// <summary>
    /// Shrinks from the present scale, so it can follow an opening that was cut short.
    /// </summary>
    public override Tween ApplyAnimation(SceneObject panelToAnimate, Action? onComplete) =>
        panelToAnimate.Transform.ScaleTo(0, AnimationDuration).Ease(AnimationEase).OnComplete(onComplete);
}
