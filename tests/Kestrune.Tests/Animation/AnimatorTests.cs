/*
 * Runs the animator's list functions on three scene objects and steps time by hand to look at them
 * halfway and at the end. The returned tasks tell when a whole list is done, so the tests read
 * them as well as the transforms.
 */
using Kestrune.Animation;

namespace Kestrune.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<SceneObject> _objects = [new("A"), new("B"), new("C")];

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A punch swings out and comes back to 1, while a plain scale stays at the maximum of 2.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_list_is_scaled_whole_and_keeps_its_asset_busy_until_the_last_object_is_done(bool isPunch, float endScale)
    {
        var animation = new PunchScaleAnimation { MaxScale = 2, RandomAnimationDuration = true, MinAnimationDuration = 1, MaxAnimationDuration = 3 };
        var latecomer = new SceneObject("Latecomer");
        Task Scale(List<SceneObject> objects) =>
            isPunch ? Animator.PunchScaleAllObjects(objects, animation) : Animator.ScaleAllObjects(objects, animation);

        var all = Scale(_objects);
        _run.Advance(seconds: 0.4f);
        // Three different scales at the same moment show that each object drew its own duration
        // between 1 and 3 seconds.
        Assert.Equal(3, _objects.Select(each => each.Transform.LocalScale.X).Where(scale => scale > 1).Distinct().Count());
        while (!all.IsCompleted)
        {
            // While the asset is busy, a further request returns an already finished task. Once
            // the whole list is done, the same request is accepted and its task stays open.
            Assert.True(Scale([latecomer]).IsCompleted);
            _run.Step();
        }

        Assert.All(_objects, each => Assert.Equal(new(endScale), each.Transform.LocalScale.XY()));
        Assert.False(Scale([latecomer]).IsCompleted);
    }

    /// <summary>
    /// The parent stands at x = 10 with a pitch of 20. A local goal of 4 and 30 therefore ends at
    /// 14 and 50 in the world, and a world goal ends at 4 and 30 whatever the parent.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 30)]
    [InlineData(true, 14, 50)]
    public void Moves_turns_and_jumps_go_to_their_goal_in_the_space_asked_for(bool isLocal, float x, float pitch)
    {
        var parent = new SceneObject("Parent").Transform;
        (parent.Position, parent.EulerAngles) = (new(10, 0, 0), new(20, 0, 0));
        _objects.ForEach(each => each.Transform.SetParent(parent));
        var animation = new JumpAnimation { JumpPower = 3, NumberOfJumps = 1, MinAnimationDuration = 2, MaxAnimationDuration = 3 };
        var goal = new Vector3(4, 0, 0);

        var all = Task.WhenAll(
            Animator.MoveAllObjects(_objects[..2], goal, animation, isLocal),
            Animator.JumpObject(_objects[2], goal, animation, isLocal),
            Animator.RotateAllObjects(_objects, new(30, 0, 0), animation, isLocal));
        _run.Advance(seconds: 0.25f);
        // Mover and jumper share the goal and duration, so at half time they differ only by the
        // height of the jump, its power of 3.
        Assert.Equal(3, Vector3.Distance(_objects[0].Transform.Position, _objects[2].Transform.Position), tolerance: 0.01f);
        _run.Advance(seconds: 0.25f);

        Assert.True(all.IsCompletedSuccessfully);
        Assert.All(_objects, each => Near.Equal(new Vector2(x, pitch), new(each.Transform.Position.X, each.Transform.EulerAngles.X)));
    }
}
