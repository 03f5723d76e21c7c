namespace Engine;

/// <summary>Waits on the run's clock. A scene change cancels them, so no task of an old scene touches the next one.</summary>
public static class Wait
{
    /// <summary>Waits in scaled time, and at least until the next frame.</summary>
    public static Task Seconds(float seconds, CancellationToken cancellation = default) =>
        Run.Current.Scheduler.Wait(seconds, survivesLoads: false, cancellation);

    /// <summary>Waits a frame, and is the one wait that goes on through a scene change.</summary>
    public static Task NextFrameAcrossScenes() => Run.Current.Scheduler.Wait(0, survivesLoads: true, CancellationToken.None);

    /// <summary>Lets a task run on by itself: a failure is logged, a cancellation ends it quietly.</summary>
    public static void Forget(this Task task) => _ = Observe(task);

    private static async Task Observe(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Being cancelled is how a task is told that it is no longer wanted.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
