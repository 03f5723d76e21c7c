/*
 * A move, rotation or jump draws its duration from the asset, starts the tween and hands it to
 * Play, which sets the ease and turns it into a task. Scales and punches go through
 * PlayUnlessBusy, which first checks the asset's AnimationTween and skips the whole request while
 * that tween is active. The busy state therefore belongs to the asset, not to the object: two
 * objects sharing one scale asset can block each other, while moves neither read nor set it.
 */
namespace Kestrune.Animation;

/// <summary>Tweens scene objects as an animation asset describes. Each task ends when its tweens have.</summary>
public static class Animator
{
    public static Task MoveObject(SceneObject objectToMove, Vector3 targetPosition, AnimationBase animation, bool isLocalMove)
    {
        var (target, seconds) = (objectToMove.Transform, animation.DrawDuration());
        return Play(isLocalMove ? target.LocalMoveTo(targetPosition, seconds) : target.MoveTo(targetPosition, seconds), animation);
    }

    /// <summary>
    /// Each object gets its own MoveObject call, so random durations are drawn separately and the
    /// task waits for the slowest; all head for the same point.
    /// </summary>
    public static Task MoveAllObjects(IEnumerable<SceneObject> objectsToMove, Vector3 targetPosition, AnimationBase animation, bool isLocalMove) =>
        Task.WhenAll(objectsToMove.Select(each => MoveObject(each, targetPosition, animation, isLocalMove)));

    public static Task RotateObject(SceneObject objectToRotate, Vector3 endRotation, AnimationBase animation, bool isLocalRotate)
    {
        var (target, seconds) = (objectToRotate.Transform, animation.DrawDuration());
        return Play(isLocalRotate ? target.LocalRotateTo(endRotation, seconds) : target.RotateTo(endRotation, seconds), animation);
    }

    public static Task RotateAllObjects(IEnumerable<SceneObject> objectsToRotate, Vector3 endRotation, AnimationBase animation, bool isLocalRotate) =>
        Task.WhenAll(objectsToRotate.Select(each => RotateObject(each, endRotation, animation, isLocalRotate)));

    public static Task ScaleObject(SceneObject objectToScale, ScaleAnimation animation) => ScaleAllObjects([objectToScale], animation);

    public static Task ScaleAllObjects(IEnumerable<SceneObject> objectsToScale, ScaleAnimation animation) =>
        PlayUnlessBusy(objectsToScale, animation, (target, seconds) => target.ScaleTo(FlatScale(animation), seconds));

    public static Task PunchScaleObject(Transform objectToPunchScale, PunchScaleAnimation animation) =>
        PunchScaleAllObjects([objectToPunchScale.SceneObject], animation);

    public static Task PunchScaleAllObjects(IEnumerable<SceneObject> objectsToScale, PunchScaleAnimation animation) =>
        PlayUnlessBusy(objectsToScale, animation, (target, seconds) =>
            target.PunchScale(FlatScale(animation), seconds, animation.PunchScaleVibration, animation.PunchScaleElasticity));

    public static Task JumpObject(SceneObject objectToJump, Vector3 endPosition, JumpAnimation animation, bool isLocalJump)
    {
        var (target, height, jumps, seconds) = (objectToJump.Transform, animation.JumpPower, animation.NumberOfJumps, animation.DrawDuration());
        var jump = isLocalJump ? target.LocalJumpTo(endPosition, height, jumps, seconds) : target.JumpTo(endPosition, height, jumps, seconds);
        return Play(jump, animation);
    }

    /// <summary>
    /// Z is 0: a punch leaves the depth unswung, while ScaleTo takes it down to 0.
    /// </summary>
    private static Vector3 FlatScale(ScaleAnimation animation) => new(animation.MaxScale, animation.MaxScale, 0);

    private static Task Play(Tween tween, AnimationBase animation) => tween.Ease(animation.AnimationEase).AsTask();

    /// <summary>Starts a tween on every object; the longest of them keeps the asset busy.</summary>
    private static Task PlayUnlessBusy(IEnumerable<SceneObject> objects, AnimationBase animation, Func<Transform, float, Tween> start)
    {
        // A skipped request returns a finished task, so a caller that awaits it goes on at once
        // with nothing scaled.
        if (animation.AnimationTween.IsActive)
        {
            return Task.CompletedTask;
        }

        var (playing, longest) = (new List<Task>(), 0f);
        foreach (var each in objects)
        {
            var seconds = animation.DrawDuration();
            var tween = start(each.Transform, seconds);
            playing.Add(Play(tween, animation));
            // Remembers the active tween that lasts longest, so the asset is not freed early:
            // durations of 0.3, 0.5 and 0.4 leave the 0.5 tween stored. With >= a first tween of 0
            // seconds still qualifies if it is active.
            if (tween.IsActive && seconds >= longest)
            {
                (animation.AnimationTween, longest) = (tween, seconds);
            }
        }

        return Task.WhenAll(playing);
    }
}
