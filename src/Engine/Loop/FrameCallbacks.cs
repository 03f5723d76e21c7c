/*
 * Sorts components into one set per phase, by the callbacks they override, and calls each set when
 * its phase comes round. Components that have not started also wait among the newcomers, which
 * every phase starts before it calls anyone.
 */
namespace Engine;

/// <summary>Calls the running components each frame. A component costs nothing for a callback it does not override.</summary>
internal sealed class FrameCallbacks
{
    /// <summary>
    /// The index is the phase number that Overrides gives: 0 for Update, 1 for PhysicsUpdate and 2
    /// for LateUpdate.
    /// </summary>
    private readonly ComponentSet<Component>[] _phases = [new(), new(), new()];
    private readonly ComponentSet<Component> _newcomers = new();

    public void Add(Component component)
    {
        if (!component.HasStarted)
        {
            _newcomers.Add(component);
        }

        foreach (var phase in Overrides.Of(component).Phases)
        {
            _phases[phase].Add(component);
        }
    }

    public void Remove(Component component)
    {
        foreach (var phase in Overrides.Of(component).Phases)
        {
            _phases[phase].Remove(component);
        }
    }

    public void StartNewcomers()
    {
        // Starting a component may add others. They land in the emptied set and form the next
        // batch, so the loop ends only when a batch brings no more.
        while (!_newcomers.Members.IsEmpty)
        {
            var batch = _newcomers.Snapshot();
            _newcomers.Clear();
            foreach (var component in batch)
            {
                component.StartOnce();
            }
        }
    }

    public void Update() => Call(_phases[0], static component => component.Update());

    public void PhysicsUpdate() => Call(_phases[1], static component => component.PhysicsUpdate());

    public void LateUpdate() => Call(_phases[2], static component => component.LateUpdate());

    private void Call(ComponentSet<Component> phase, Action<Component> callback)
    {
        StartNewcomers();
        foreach (var component in phase.Snapshot())
        {
            // An earlier callback in this pass may have disabled a component that is still in the
            // snapshot.
            if (component.IsActiveAndEnabled && component.HasStarted)
            {
                component.Guarded(callback);
            }
        }
    }
}
