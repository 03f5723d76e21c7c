/*
 * Offers the tweens as extension methods, each pairing a property with a path from the start value
 * to the goal. They meet in Start, which registers the tween with the current run's Tweener and
 * writes nothing yet. The settings chained on the returned handle, such as a delay or an ease, are
 * therefore in place before the first value is shown. If the target is already destroyed, the
 * handle is a default one and the chained calls do nothing.
 */
namespace Engine;

/// <summary>Starts tweens. Each reads its start value when it begins to play, and ends when its target is destroyed.</summary>
public static class Tweens
{
    /// <summary>
    /// Reset makes the list with the target's first tween and End takes tweens out again, so null
    /// and empty both mean none. Delayed and paused tweens count, and so do sequences that the
    /// target owns.
    /// </summary>
    public static bool IsTweening(this EngineObject target) => target.Tweens is { Count: > 0 };

    /// <summary>Kills the tweens that the target has now; those started by the tasks this resumes live on.</summary>
    public static void KillTweens(this EngineObject target)
    {
        if (target.Tweens is { Count: > 0 } tweens)
        {
            // A copy is walked because End removes the tween from the list. Ending a sequence also
            // ends its steps, which may come later in the copy; End returns at once for those.
            foreach (var state in tweens.ToArray())
            {
                state.End(TweenEnd.Killed);
            }
        }
    }

    /// <summary>
    /// Tweens started later are not held. Pausing a sequence through its owner also holds its steps
    /// on other targets, since they move only with its playhead.
    /// </summary>
    public static void PauseTweens(this EngineObject target) => target.Tweens?.ForEach(state => state.IsPaused = true);

    public static Tween MoveTo(this Transform target, Vector3 position, float seconds) => To(target, TweenProperty.Position, position, seconds);

    /// <summary>
    /// Leaves Y and Z to whatever else moves them, so it can run beside MoveYTo with another
    /// duration or ease.
    /// </summary>
    public static Tween MoveXTo(this Transform target, float x, float seconds) => To(target, TweenProperty.X, x, seconds);

    public static Tween MoveYTo(this Transform target, float y, float seconds) => To(target, TweenProperty.Y, y, seconds);

    public static Tween MoveZTo(this Transform target, float z, float seconds) => To(target, TweenProperty.Z, z, seconds);

    public static Tween LocalMoveTo(this Transform target, Vector3 position, float seconds) => To(target, TweenProperty.LocalPosition, position, seconds);

    public static Tween LocalMoveXTo(this Transform target, float x, float seconds) => To(target, TweenProperty.LocalX, x, seconds);

    public static Tween LocalMoveYTo(this Transform target, float y, float seconds) => To(target, TweenProperty.LocalY, y, seconds);

    public static Tween AnchorTo(this RectTransform target, Vector2 position, float seconds) =>
        To(target, TweenProperty.Anchored, position.AsVector4(), seconds);

    public static Tween AnchorXTo(this RectTransform target, float x, float seconds) => To(target, TweenProperty.AnchoredX, x, seconds);

    public static Tween ScaleTo(this Transform target, Vector3 scale, float seconds) => To(target, TweenProperty.Scale, scale, seconds);

    /// <summary>
    /// The number fills all the axes, so the scale ends uniform even if it started uneven.
    /// </summary>
    public static Tween ScaleTo(this Transform target, float scale, float seconds) => To(target, TweenProperty.Scale, scale, seconds);

    /// <summary>
    /// From an angle of 350 to 10, Fast turns 20 degrees onwards, while Exact counts back through
    /// 340. Fast sees a goal of 360 as 0 and would not turn at all.
    /// </summary>
    public static Tween RotateTo(this Transform target, Vector3 angles, float seconds, RotateMode mode = RotateMode.Fast) =>
        Rotate(target, TweenProperty.Rotation, TweenProperty.Angles, angles, seconds, mode);

    public static Tween LocalRotateTo(this Transform target, Vector3 angles, float seconds, RotateMode mode = RotateMode.Fast) =>
        Rotate(target, TweenProperty.LocalRotation, TweenProperty.LocalAngles, angles, seconds, mode);

    /// <summary>
    /// The hops are added to a straight way, each an arc that reaches the full height at its
    /// middle. They follow eased progress, so under the default ease the first of two lands after
    /// about 29% of the time. At least one jump is needed, since a count of 0 would leave the way
    /// flat.
    /// </summary>
    public static Tween JumpTo(this Transform target, Vector3 position, float height, int jumps, float seconds) =>
        Start(target, TweenProperty.Position, new(PathKind.Jump, position.AsVector4(), Math.Max(jumps, 1), height), seconds);

    public static Tween LocalJumpTo(this Transform target, Vector3 position, float height, int jumps, float seconds) =>
        Start(target, TweenProperty.LocalPosition, new(PathKind.Jump, position.AsVector4(), Math.Max(jumps, 1), height), seconds);

    /// <summary>Swings the scale out by <paramref name="punch"/> and back to rest, <paramref name="vibrato"/> times a second.</summary>
    public static Tween PunchScale(this Transform target, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Punch(target, TweenProperty.Scale, punch, seconds, vibrato, elasticity);

    /// <summary>
    /// Works on the local position, so the swings ride along if a parent moves meanwhile.
    /// </summary>
    public static Tween PunchPosition(this Transform target, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Punch(target, TweenProperty.LocalPosition, punch, seconds, vibrato, elasticity);

    /// <summary>
    /// Uses angles rather than a quaternion because a punch adds a scaled offset to the start
    /// value.
    /// </summary>
    public static Tween PunchRotation(this Transform target, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Punch(target, TweenProperty.LocalAngles, punch, seconds, vibrato, elasticity);

    /// <summary>A punch that dies away, in a direction up to <paramref name="randomness"/> degrees off the diagonal.</summary>
    public static Tween ShakeScale(this Transform target, float seconds, float strength, int vibrato, float randomness)
    {
        // The direction is drawn once per call, so all swings of one shake lie on the same line.
        // It has length 1 before the strength is applied: without randomness, a strength of 1
        // gives each axis about 0.58.
        var direction = Vector3.Transform(Vector3.Normalize(Vector3.One), Rotations.Euler(0, 0, Rng.Range(-randomness, randomness)));
        return target.PunchScale(direction * strength, seconds, vibrato);
    }

    public static Tween FadeTo(this Graphic target, float alpha, float seconds) => To(target, TweenProperty.GraphicAlpha, alpha, seconds);

    public static Tween FadeTo(this CanvasGroup target, float alpha, float seconds) => To(target, TweenProperty.GroupAlpha, alpha, seconds);

    /// <summary>
    /// The goal's alpha is tweened as well, so this silences a fade that began earlier. To fade
    /// separately, start the fade after it.
    /// </summary>
    public static Tween ColorTo(this Graphic target, Color color, float seconds) => To(target, TweenProperty.GraphicColor, color.ToVector(), seconds);

    public static Tween ColorTo(this Material target, Color color, float seconds) => To(target, TweenProperty.MaterialColor, color.ToVector(), seconds);

    public static Tween FillTo(this Image target, float amount, float seconds) => To(target, TweenProperty.Fill, amount, seconds);

    public static Tween ValueTo(this Slider target, float value, float seconds) => To(target, TweenProperty.SliderValue, value, seconds);

    public static Tween SizeTo(this OrthographicCamera target, float size, float seconds) => To(target, TweenProperty.CameraSize, size, seconds);

    private static Tween Rotate(Transform target, TweenProperty whole, TweenProperty byAngle, Vector3 angles, float seconds, RotateMode mode) =>
        mode == RotateMode.Fast
            ? Start(target, whole, new(PathKind.Turn, Rotations.Euler(angles).AsVector4()), seconds)
            : To(target, byAngle, angles, seconds);

    /// <summary>
    /// The count is cut to a whole number: 10 a second for 0.5 s makes 5 legs, with peaks at 1,
    /// -0.75, 0.5 and -0.25 of the punch when elasticity is 1. It must be at least 2, because the
    /// fading of the peaks divides by the count less one.
    /// </summary>
    private static Tween Punch(Transform target, TweenProperty property, Vector3 punch, float seconds, int vibrato, float elasticity) =>
        Start(target, property, new(PathKind.Punch, punch.AsVector4(), Math.Max((int)(vibrato * seconds), 2), elasticity), seconds);

    /// <summary>
    /// All four floats get the goal, which suits both a single number, read back from X, and a
    /// uniform scale.
    /// </summary>
    private static Tween To(EngineObject target, TweenProperty property, float goal, float seconds) => To(target, property, new Vector4(goal), seconds);

    private static Tween To(EngineObject target, TweenProperty property, Vector3 goal, float seconds) => To(target, property, goal.AsVector4(), seconds);

    private static Tween To(EngineObject target, TweenProperty property, Vector4 goal, float seconds) =>
        Start(target, property, new(PathKind.Straight, goal), seconds);

    private static Tween Start(EngineObject target, TweenProperty property, TweenPath path, float seconds) =>
        Run.Current.Tweener.Start(target, property, path, seconds);
}
