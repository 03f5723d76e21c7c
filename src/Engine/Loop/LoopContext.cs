/*
 * Queues posted callbacks from whichever thread and runs them on the thread that calls RunPosted.
 */
using System.Collections.Concurrent;

namespace Engine;

/// <summary>Keeps every awaited continuation on the loop's thread.</summary>
internal sealed class LoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public void RunPosted()
    {
        // Work posted by a running callback is run in this same call. A failing callback is logged
        // and the rest still run.
        while (_posted.TryDequeue(out var work))
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
