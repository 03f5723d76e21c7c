/*
 * Owns the tween states of a run and drives them once per Advance. Start takes a spare state or
 * makes one; ended states stay in the playing list until Recycle, so indices hold while callbacks
 * start and end tweens. The order of the list matters: newer tweens write after older ones and so
 * win.
 */
namespace Engine;

/// <summary>Plays a run's tweens, oldest first, and keeps the ended ones for reuse.</summary>
internal sealed class Tweener
{
    private readonly List<TweenState> _playing = [];
    private readonly Stack<TweenState> _spare = [];

    public int LiveCount { get; private set; }

    public Tween Start(EngineObject target, TweenProperty? property, TweenPath path, float seconds)
    {
        if (target.IsDestroyed)
        {
            return default;
        }

        var state = _spare.TryPop(out var spare) ? spare : new TweenState(this);
        state.Reset(target, property, path, seconds);
        _playing.Add(state);
        LiveCount++;
        return new Tween(state);
    }

    public void NoteEnded() => LiveCount--;

    public void Advance()
    {
        // Tweens started by a callback begin in the next frame.
        for (int i = 0, count = _playing.Count; i < count; i++)
        {
            var state = _playing[i];
            var seconds = state.IsUnscaled ? Time.UnscaledDelta : Time.Delta;
            // Steps are skipped because their sequence moves them. Without time, as at a time
            // scale of 0, even a tween of zero length waits.
            if (state is { IsAlive: true, IsPaused: false, Parent: null } && seconds > 0)
            {
                AdvanceGuarded(state, seconds);
            }
        }

        Recycle();
    }

    public void CancelSceneWork()
    {
        // The copy is needed because ending a tween can resume a task that starts another, which
        // would change the list during the walk.
        foreach (var state in _playing.Where(state => state.IsAlive && !state.Target.SurvivesLoads).ToArray())
        {
            state.End(TweenEnd.Cancelled);
        }
    }

    private static void AdvanceGuarded(TweenState state, float seconds)
    {
        try
        {
            state.Advance(seconds);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            state.End(TweenEnd.Killed);
        }
    }

    private void Recycle()
    {
        var kept = 0;
        for (var i = 0; i < _playing.Count; i++)
        {
            var state = _playing[i];
            if (state.IsAlive)
            {
                // Living states move down over the gaps in their old order: A, ended, C becomes A,
                // C, and the leftover tail is cut off.
                _playing[kept++] = state;
            }
            else
            {
                _spare.Push(state);
            }
        }

        _playing.RemoveRange(kept, _playing.Count - kept);
    }
}
