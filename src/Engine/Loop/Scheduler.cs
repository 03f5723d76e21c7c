/*
 * Keeps an entry for each routine, delayed call and awaited wait, and fires it when its time has
 * come. Advance gathers the due entries, sorts them and hands them to Fire, which postpones a
 * routine that asks for another pause and marks other entries over. Cancelling sets the same mark;
 * entries that are over leave the list at the next Advance.
 */
namespace Engine;

/// <summary>Resumes routines, delayed calls and awaited waits when they fall due, earliest first.</summary>
internal sealed class Scheduler
{
    // Frame times are floats, so sixty sixtieths may fall just short of a second.
    private const double Tolerance = 1e-5;

    /// <summary>
    /// List.Sort may reorder equals, so the ticket settles ties: of two entries due at 2.0, the one
    /// postponed first goes first.
    /// </summary>
    private static readonly Comparison<Entry> ByDueTime = static (a, b) => (a.Due, a.Ticket).CompareTo((b.Due, b.Ticket));

    private readonly List<Entry> _entries = [];
    private readonly List<Entry> _due = [];
    private long _tickets;

    public int Count => _entries.Count;

    public Routine StartRoutine(Component owner, IEnumerable<Pause> steps)
    {
        var routine = new Routine(owner, steps);
        var entry = new Entry { Owner = owner, Routine = routine };
        _entries.Add(entry);
        // The first step runs at once, so the routine may already be over when the caller gets it.
        Fire(entry);
        return routine;
    }

    public void CallAfter(EngineObject owner, float seconds, Action method) => Add(new Entry { Owner = owner, Call = method }, seconds);

    public void CancelCalls(EngineObject owner, string methodName)
    {
        foreach (var entry in _entries)
        {
            entry.IsOver |= entry.Owner == owner && entry.Call?.Method.Name == methodName;
        }
    }

    public Task Wait(float seconds, bool survivesLoads, CancellationToken cancellation)
    {
        var waiter = new TaskCompletionSource();
        // A token that is already cancelled runs this at once; the entry is then added as no
        // longer pending, and the next Advance drops it.
        var registration = cancellation.Register(() => waiter.TrySetCanceled(cancellation));
        Add(new Entry { Waiter = waiter, Registration = registration, SurvivesLoads = survivesLoads }, seconds);
        return waiter.Task;
    }

    public void Advance()
    {
        _entries.RemoveAll(static entry => !entry.IsPending);
        foreach (var entry in _entries)
        {
            if (entry.Frame < Time.Frame && entry.Due <= Time.Now + Tolerance)
            {
                _due.Add(entry);
            }
        }

        _due.Sort(ByDueTime);
        foreach (var entry in _due)
        {
            // Checked again, since an entry fired earlier in this loop may have cancelled this one
            // or switched off its owner.
            if (entry.IsPending)
            {
                Fire(entry);
            }
        }

        _due.Clear();
    }

    public void CancelSceneWork()
    {
        // Copied first, because cancelling a waiter may run its continuation on the spot, which
        // may add entries.
        foreach (var entry in _entries.Where(entry => !(entry.Owner?.SurvivesLoads ?? entry.SurvivesLoads)).ToArray())
        {
            entry.IsOver = true;
            entry.Registration.Unregister();
            entry.Waiter?.TrySetCanceled();
        }
    }

    private void Add(Entry entry, float seconds)
    {
        Postpone(entry, seconds);
        _entries.Add(entry);
    }

    /// <summary>
    /// Due counts from now, not from the last due time: a pause of 0.1 asked for at 1.03 ends at
    /// 1.13.
    /// </summary>
    private void Postpone(Entry entry, float seconds) => (entry.Due, entry.Frame, entry.Ticket) = (Time.Now + seconds, Time.Frame, _tickets++);

    private void Fire(Entry entry)
    {
        try
        {
            if (entry.Routine?.Resume() is { } pause)
            {
                Postpone(entry, pause.Seconds);
                return;
            }

            entry.IsOver = true;
            entry.Registration.Unregister();
            entry.Call?.Invoke();
            entry.Waiter?.TrySetResult();
        }
        catch (Exception exception)
        {
            entry.IsOver = true;
            Log.Exception(exception);
        }
    }

    private sealed class Entry
    {
        public EngineObject? Owner { get; init; }
        public Routine? Routine { get; init; }
        public Action? Call { get; init; }
        public TaskCompletionSource? Waiter { get; init; }
        public CancellationTokenRegistration Registration { get; init; }
        public bool SurvivesLoads { get; init; }
        public double Due { get; set; }
        public long Frame { get; set; }
        public long Ticket { get; set; }
        public bool IsOver { get; set; }

        /// <summary>
        /// A routine whose owner is inactive when Advance looks is dropped for good, not paused.
        /// </summary>
        public bool IsPending =>
            !IsOver && Owner is not { IsDestroyed: true } && Routine is not { IsRunning: false } && Waiter is not { Task.IsCompleted: true };
    }
}
