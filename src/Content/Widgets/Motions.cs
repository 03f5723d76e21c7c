/*
 * Offers chainable animations for interface objects. Each method describes a single step, and
 * Playing wraps it in a UIAnimation, adds that to the object and returns the object. Popping and
 * fading in set no loop, while the others loop with a count of -1.
 */
using CrosswalkClash.UIEffects;

namespace CrosswalkClash.Content.Widgets;

/// <summary>Keeps a rectangle moving whenever it shows, in real time, so also while the game is frozen.</summary>
public static class Motions
{
    /// <summary>
    /// OutBack overshoots full size before it settles at 1.
    /// </summary>
    public static SceneObject PoppingIn(this SceneObject area, float delay = 0, Action? then = null) =>
        area.Playing(new() { AnimationType = AnimationType.Scale, EaseType = Ease.OutBack, ScaleEnd = Vector3.One }, 0.4f, delay, then);

    /// <summary>Fades the rectangle's image in to the opacity it has now.</summary>
    public static SceneObject FadingIn(this SceneObject area) =>
        area.Playing(new() { AnimationType = AnimationType.Fade, FadeEnd = area.Require<Image>().Color.A }, 0.25f);

    public static SceneObject Pulsing(this SceneObject area, float scale = 1.05f, float seconds = 0.7f) =>
        area.Playing(ToAndFro(AnimationType.Scale) with { ScaleStart = Vector3.One, ScaleEnd = new(scale) }, seconds);

    /// <summary>
    /// The resting place is read at the call, so position the rectangle first. It moves between
    /// there and there plus the offset, not to both sides.
    /// </summary>
    public static SceneObject Bobbing(this SceneObject area, Vector2 by, float seconds)
    {
        var home = area.RectTransform.AnchoredPosition;
        return area.Playing(ToAndFro(AnimationType.Position) with { PositionStart = new(home, 0), PositionEnd = new(home + by, 0) }, seconds);
    }

    /// <summary>
    /// Leans equally to both sides: 5 degrees swings from -5 to 5.
    /// </summary>
    public static SceneObject Swaying(this SceneObject area, float degrees, float seconds)
    {
        var lean = new Vector3(0, 0, degrees);
        return area.Playing(ToAndFro(AnimationType.Rotate) with { StartRotation = -lean, EndRotation = lean, UseShortestRotation = true }, seconds);
    }

    /// <summary>
    /// Leaves UseShortestRotation unset, since the shortest way from 0 to -360 is no turn at all.
    /// </summary>
    public static SceneObject Spinning(this SceneObject area, float seconds) =>
        area.Playing(new() { AnimationType = AnimationType.Rotate, EndRotation = new(0, 0, -360), LoopCount = -1 }, seconds);

    /// <summary>
    /// Yoyo plays the step back again, so the loop has no jump at its end.
    /// </summary>
    private static AnimatedProperties ToAndFro(AnimationType type) =>
        new() { AnimationType = type, EaseType = Ease.InOutSine, LoopCount = -1, LoopType = LoopType.Yoyo };

    private static SceneObject Playing(this SceneObject area, AnimatedProperties step, float seconds, float delay = 0, Action? then = null)
    {
        area.Add(new UIAnimation { Animations = [step], Duration = seconds, Delay = delay, IgnoreTimeScale = true, OnComplete = then });
        return area;
    }
}
