/*
 * Runs one tween, or, without a property, a sequence that moves a playhead over its steps. Tweener
 * calls Reset once and then Advance frame by frame; Advance passes the time to Show, which finds
 * the lap and the position for ShowValue or ShowSteps to draw. A step gets no time of its own: its
 * parent calls Show on it, and it stays alive after its last value so that another lap can replay
 * it. End detaches the state from its target, parent and handles, and Tweener reuses it only once
 * the frame's loop is over.
 */
namespace Engine;

internal enum TweenEnd
{
    Completed,
    Killed,
    Cancelled,
}

/// <summary>The reusable state behind a <see cref="Tween"/>. One without a property is a sequence.</summary>
internal sealed class TweenState(Tweener tweener)
{
    // A step that ends early leaves a gap, so that a callback which ends one cannot make the playhead miss another.
    private readonly List<TweenState?> _steps = [];
    private TweenProperty? _property;
    private TweenPath _path;
    private Vector4 _start;
    private bool _hasStart;
    private bool _hasBegun;
    private bool _isOverruled;
    private double _elapsed;
    private float _startsAt;
    private float _lastAppendedAt;
    /// <summary>
    /// Starts at -1 rather than 0, because a forward move shows a step only if it began before the
    /// step's end. A callback at time 0 has its end at 0 too and would be missed.
    /// </summary>
    private float _playhead;
    private int _lap;

    public int Version { get; private set; }
    public bool IsAlive { get; private set; }
    public EngineObject Target { get; private set; } = null!;
    public TweenState? Parent { get; private set; }
    public float Duration { get; set; }
    public float Delay { get; set; }
    public int Laps { get; set; }
    public LoopType LoopType { get; set; }
    public Ease Ease { get; set; }
    public float Overshoot { get; set; }
    public Func<float, float>? Curve { get; set; }
    public bool IsUnscaled { get; set; }
    public bool IsPaused { get; set; }
    public Action? Completed { get; set; }
    public TaskCompletionSource? Waiter { get; set; }

    private TweenState Root => Parent?.Root ?? this;
    private float Length => Laps < 0 ? float.PositiveInfinity : Delay + Duration * Laps;

    public void Reset(EngineObject target, TweenProperty? property, TweenPath path, float seconds)
    {
        (IsAlive, Target, _property, _path, Duration) = (true, target, property, path, MathF.Max(seconds, 0));
        (Delay, Laps, LoopType, Overshoot) = (0, 1, LoopType.Restart, Easing.DefaultOvershoot);
        // A punch eases each of its swings itself, so easing the whole as well would crowd them
        // together at one end.
        Ease = path.Kind == PathKind.Punch ? Ease.Linear : Ease.OutQuad;
        IsUnscaled = IsPaused = _hasStart = _hasBegun = _isOverruled = false;
        (_elapsed, _startsAt, _lastAppendedAt, _playhead, _lap) = (0, 0, 0, -1, 0);
        (target.Tweens ??= []).Add(this);
    }

    /// <summary>
    /// The value is written now, even if a delay follows, and Begin then keeps it instead of
    /// reading the target.
    /// </summary>
    public void StartFrom(Vector4 value)
    {
        (_start, _hasStart) = (value, true);
        _property?.Write(Target, value);
    }

    public void Adopt(TweenState? step, bool withPrevious)
    {
        if (step is null)
        {
            return;
        }

        step.Parent = this;
        step._startsAt = _lastAppendedAt = withPrevious ? _lastAppendedAt : Duration;
        // The step's length is taken here, so its delay and laps must be set before it is added.
        // Appending 1 s, joining 2 s and appending again puts the steps at 0, 0 and 2.
        Duration = MathF.Max(Duration, step._startsAt + step.Length);
        _steps.Add(step);
    }

    public void Advance(float seconds)
    {
        _elapsed += seconds;
        // The tolerance keeps rounding in the summed frame times from costing a tween one more
        // frame.
        var isOver = _elapsed >= Length - 1e-5;
        Show(isOver ? Length : _elapsed, outerLap: 0);
        if (isOver)
        {
            End(TweenEnd.Completed);
        }
    }

    public void End(TweenEnd how)
    {
        if (!IsAlive)
        {
            return;
        }

        // These are taken before the fields are cleared but used last, because a callback or an
        // awaiting task may run inside this call and start or end tweens. By then this state is
        // detached and a second End returns at once.
        var (completed, waiter) = (Completed, Waiter);
        IsAlive = false;
        Version++;
        Target.Tweens!.Remove(this);
        Parent?._steps[Parent._steps.IndexOf(this)] = null;
        (Parent, Completed, Waiter, Curve) = (null, null, null, null);
        tweener.NoteEnded();
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            // Steps of a completed sequence are killed, not completed, since the playhead has
            // already run their callbacks.
            _steps[i]?.End(how == TweenEnd.Completed ? TweenEnd.Killed : how);
        }

        _steps.Clear();
        if (how == TweenEnd.Completed)
        {
            Log.Guard(completed);
        }

        _ = how == TweenEnd.Cancelled ? waiter?.TrySetCanceled() : waiter?.TrySetResult();
    }

    private void Show(double time, int outerLap)
    {
        var isOver = time >= Length;
        time -= Delay;
        if (time < 0)
        {
            return;
        }

        // At the very end the division would give one lap too many: 3 s of 1 s laps is lap 3 at
        // position 0, where lap 2 at position 1 is wanted.
        var lap = isOver ? Laps - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        var position = isOver ? Duration : (float)(time - lap * (double)Duration);
        var isReturning = LoopType == LoopType.Yoyo && lap % 2 == 1;
        position = isReturning ? Duration - position : position;
        if (_property is null)
        {
            ShowSteps(lap, position);
        }
        else
        {
            // Without a duration there is nothing to divide by, so the value jumps to the goal, or
            // to the start on a yoyo's way back.
            ShowValue(Duration > 0 ? position / Duration : isReturning ? 0 : 1, outerLap + IncrementsAt(lap));
        }
    }

    private int IncrementsAt(int lap) => LoopType == LoopType.Incremental ? lap : 0;

    private void ShowValue(float time, int increments)
    {
        if (!_hasBegun)
        {
            Begin();
        }

        if (!_isOverruled)
        {
            var progress = time >= 1 ? 1 : Curve?.Invoke(time) ?? Ease.Evaluate(time, Overshoot);
            // Each increment adds one whole way: from 0 to 5, lap 2 ends at progress 1 + 2, which
            // is 15. A punch ends where it started, so it has nothing to add.
            _property!.Write(Target, _path.At(_start, progress + (_path.Kind == PathKind.Punch ? 0 : increments)));
        }
    }

    // An overruled tween keeps its clock and its callback. An endless one is only drawn over, so it shows again afterwards.
    private void Begin()
    {
        _hasBegun = true;
        _start = _hasStart ? _start : _property!.Read(Target);
        for (var i = 0; Target.Tweens![i] != this; i++)
        {
            var older = Target.Tweens[i];
            if (older is not { _hasBegun: true, _isOverruled: false } || older.Root == Root)
            {
                continue;
            }

            // MoveXTo followed by MoveTo is silenced (1 & ~7 is 0). The other way round it plays
            // on for Y and Z (7 & ~1 is 6), and the newer tween draws over its X.
            older._isOverruled = older.Root.Laps >= 0 && (older._property!.Channels & ~_property!.Channels) == 0;

            // A punch that took the middle of another's swing for its rest would leave the target swollen.
            if (!_hasStart && (_path.Kind, older._path.Kind) is (PathKind.Punch, PathKind.Punch) && older._property == _property)
            {
                _start = older._start;
            }
        }
    }

    private void ShowSteps(int lap, float position)
    {
        if (lap != _lap)
        {
            // The old lap is played to its end first, so that steps and callbacks in its last
            // stretch are not skipped. _lap changes only afterwards, because the steps take their
            // increments from it.
            MovePlayhead(LoopType == LoopType.Yoyo && _lap % 2 == 1 ? 0 : Duration);
            _lap = lap;
            if (LoopType != LoopType.Yoyo)
            {
                // Going back below 0 shows the passed steps at their beginnings, last one first,
                // and runs no callbacks.
                MovePlayhead(-1);
            }
        }

        MovePlayhead(position);
    }

    /// <summary>Shows every step that the playhead passes or rests in, in the order it meets them.</summary>
    private void MovePlayhead(float to)
    {
        var from = _playhead;
        _playhead = to;
        var isForward = to >= from;
        for (var i = 0; i < _steps.Count; i++)
        {
            if (_steps[isForward ? i : _steps.Count - 1 - i] is not { } step)
            {
                continue;
            }

            var end = step._startsAt + step.Length;
            // With steps at 0 to 1 and 1 to 3, a move from 0.5 to 1.5 finishes the first and shows
            // the second at 0.5. The next move starts at 1.5, past the first one's end, so that
            // step is not finished twice.
            if (isForward ? from < end && to >= step._startsAt : from >= step._startsAt && to < end)
            {
                step.Show(to >= end ? step.Length : MathF.Max(to - step._startsAt, 0), IncrementsAt(_lap));
                if (isForward && to >= end)
                {
                    Log.Guard(step.Completed);
                }
            }
        }
    }
}
