/*
 * Plays one async method through a tween and a wait of half a second each, and checks that its
 * last line ran within one second of frames.
 */
namespace Engine.Tests;

public sealed class SmokeTests
{
    [Fact]
    public void A_task_goes_on_after_its_tween_and_its_wait()
    {
        using var run = new TestRun();
        var mover = new SceneObject("Mover").Transform;
        async Task MoveThenGrow()
        {
            await mover.MoveXTo(3, seconds: 0.5f);
            await Wait.Seconds(0.5f);
            mover.LocalScale = new(2);
        }

        MoveThenGrow().Forget();
        run.Advance(seconds: 1);

        Assert.Equal((3, 2), (mover.Position.X, mover.LocalScale.X));
    }
}
