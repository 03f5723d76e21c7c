namespace Engine;

/// <summary>How long a routine rests before its next step, in scaled time. It always rests until a later frame.</summary>
public readonly record struct Pause(float Seconds)
{
    public static Pause OneFrame => default;

    public static Pause For(float seconds) => new(seconds);
}

/// <summary>A running routine.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Pause> _steps;
    private readonly int _epoch;
    private bool _isStopped;

    internal Routine(Component owner, IEnumerable<Pause> steps)
    {
        _owner = owner;
        _steps = steps.GetEnumerator();
        _epoch = owner.RoutineEpoch;
    }

    internal bool IsRunning => !_isStopped && _epoch == _owner.RoutineEpoch && _owner.SceneObject.ActiveInHierarchy;

    public void Stop() => _isStopped = true;

    /// <summary>Runs the next step; the result is the rest it asks for, or nothing when the routine is over.</summary>
    internal Pause? Resume() => IsRunning && _steps.MoveNext() ? _steps.Current : null;
}
