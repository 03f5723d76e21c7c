/*
 * Runs a physics step over the colliders that are switched on. Step takes a proxy of each, lets
 * BroadPhase list the pairs and Separator work out the pushes, then moves the bodies and reports
 * contacts from the moved shapes. Pairs are indexes into the proxies, and the stages share one
 * span over _proxies, so that list must not change until the step ends.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Pushes overlapping bodies apart on the ground plane, then reports who touches whom.</summary>
internal sealed class PhysicsWorld
{
    // Pairs this close are kept for the whole step, since pushing may bring them together.
    private const float PairMargin = 0.2f;
    private const float WallMargin = 2;

    // Solid shapes that were pushed exactly apart still count as touching.
    private const float TouchDistance = 0.02f;

    private readonly ComponentSet<Collider> _colliders = new();
    private readonly BroadPhase _broadPhase = new();
    private readonly Separator _separator = new();
    private readonly ContactReporter _reporter = new();
    private readonly List<Proxy> _proxies = [];
    private readonly List<(int A, int B)> _pairs = [];
    private int _contactIds;

    public ReadOnlySpan<Collider> Colliders => _colliders.Members;

    public void Add(Collider collider)
    {
        collider.ContactId = ++_contactIds;
        _colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        // Ids given out start at 1, so 0 matches no contact, and those kept from the last step
        // send no exit callback.
        collider.ContactId = 0;
        _colliders.Remove(collider);
    }

    public void Step()
    {
        var proxies = TakeProxies();
        _broadPhase.FindPairs(proxies, _pairs);
        _separator.Solve(proxies, _pairs);
        MoveBodies(proxies);
        ReportContacts(proxies);
    }

    private void MoveBodies(Span<Proxy> proxies)
    {
        for (var index = 0; index < proxies.Length; index++)
        {
            ref var proxy = ref proxies[index];
            if (!proxy.IsDynamic)
            {
                continue;
            }

            var push = _separator.PushOn(proxy);
            proxy.Shape = proxy.Shape.Moved(push);
            proxy.Collider.LastCenter = proxy.Shape.Center;
            // Slot holds the index of the body's last collider, so a body with colliders at 3 and
            // 7 moves once, at 7, and not twice.
            if (proxy.Body!.Slot == index && push != Vector3.Zero)
            {
                proxy.Body.Transform.Position += push;
            }
        }
    }

    private Span<Proxy> TakeProxies()
    {
        _proxies.Clear();
        foreach (var collider in _colliders.Members)
        {
            var isDynamic = collider.Body is { IsKinematic: false };
            if (isDynamic && collider.Transform.Position.Y != 0)
            {
                // Has to come before Shape is read, or the proxy would keep the old height.
                collider.Transform.Position = collider.Transform.Position with { Y = 0 };
            }

            collider.Body?.Slot = _proxies.Count;
            var shape = collider.Shape;
            // The margins of both sides add up: a body and a wall are paired up to 2.2 apart along
            // an axis, two bodies up to 0.4.
            var margin = isDynamic || collider.IsTrigger ? PairMargin : WallMargin;
            _proxies.Add(new Proxy
            {
                Collider = collider,
                Body = collider.Body,
                Shape = shape,
                Reach = (shape with { Radius = shape.Radius + margin }).Bounds,
                ContactId = collider.ContactId,
                Layer = collider.SceneObject.LayerBit,
                Touches = collider.Touches,
                IsTrigger = collider.IsTrigger,
                IsDynamic = isDynamic,
            });
        }

        return CollectionsMarshal.AsSpan(_proxies);
    }

    private void ReportContacts(Span<Proxy> proxies)
    {
        foreach (var (first, second) in _pairs)
        {
            ref var a = ref proxies[first];
            ref var b = ref proxies[second];
            var isTrigger = a.IsTrigger || b.IsTrigger;
            // Solid colliders are reported only if at least one can be pushed; a trigger pair
            // needs no such body but gets no slack in distance.
            if ((isTrigger || a.IsDynamic || b.IsDynamic) && a.Shape.IsWithin(isTrigger ? 0 : TouchDistance, b.Shape))
            {
                _reporter.Report(new Contact(a.Collider, b.Collider, a.ContactId, b.ContactId), isTrigger);
            }
        }

        // Comes after the last report, because trigger contacts of the step before that were not
        // reported again get their exit here.
        _reporter.EndStep();
    }
}
