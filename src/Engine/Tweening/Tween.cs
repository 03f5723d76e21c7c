using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// A handle on a tween. Tweens are reused, so a handle goes stale when its tween ends; a stale or default
/// handle does nothing. Awaiting one resumes when the tween completes or is killed.
/// </summary>
public readonly struct Tween
{
    private readonly TweenState? _state;
    private readonly int _version;

    internal Tween(TweenState state) => (_state, _version) = (state, state.Version);

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive => State is not null;

    public bool IsPlaying => State is { IsPaused: false };

    internal TweenState? State => _state?.Version == _version ? _state : null;

    public Tween Ease(Ease ease, float overshoot = Easing.DefaultOvershoot)
    {
        State?.Ease = ease;
        State?.Overshoot = overshoot;
        return this;
    }

    /// <summary>Eases by a curve of one's own, from time (0 to 1) to progress.</summary>
    public Tween Ease(Func<float, float> curve)
    {
        State?.Curve = curve;
        return this;
    }

    /// <summary>Plays so many laps; -1 never ends.</summary>
    public Tween Loops(int laps, LoopType type = LoopType.Restart)
    {
        State?.Laps = laps == 0 ? 1 : laps;
        State?.LoopType = type;
        return this;
    }

    public Tween Delay(float seconds)
    {
        State?.Delay = seconds;
        return this;
    }

    /// <summary>Plays in real time, whatever the time scale.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        State?.IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Starts from this value, which is set at once. A scale takes it on every axis.</summary>
    public Tween From(float value)
    {
        State?.StartFrom(new Vector4(value));
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        State?.Completed = callback;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion callback.</summary>
    public void Kill() => State?.End(TweenEnd.Killed);

    public Task AsTask() => State is { } state ? (state.Waiter ??= new()).Task : Task.CompletedTask;

    /// <summary>Waits for the tween; a cancelled token kills it and throws.</summary>
    public async Task WithCancellation(CancellationToken cancellation)
    {
        var (tween, ended) = (this, AsTask());
        var registration = cancellation.Register(() => tween.State?.End(TweenEnd.Cancelled));
        try
        {
            await ended;
        }
        finally
        {
            registration.Unregister();
        }

        cancellation.ThrowIfCancellationRequested();
    }

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();
}
