using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Pushes overlapping bodies apart on the ground plane, then reports who touches whom.</summary>
internal sealed class PhysicsWorld
{
    // Passes are counted by time, so that a crowd is squeezed alike in long and short frames and does not tremble.
    private const float PassesPerSecond = 1200;
    private const float SettledPush = 0.0005f;

    // Pairs this close are kept for the whole step, since pushing may bring them together.
    private const float PairMargin = 0.2f;
    private const float WallMargin = 2;

    // Solid shapes that were pushed exactly apart still count as touching.
    private const float TouchDistance = 0.02f;

    private readonly ComponentSet<Collider> _colliders = new();
    private readonly BroadPhase _broadPhase = new();
    private readonly ContactReporter _reporter = new();
    private readonly List<Proxy> _proxies = [];
    private readonly List<(int A, int B)> _pairs = [];
    private readonly List<(int A, int B)> _shoves = [];
    private readonly List<(int Mover, int Obstacle)> _blocks = [];
    private int _contactIds;

    public ReadOnlySpan<Collider> Colliders => _colliders.Members;

    public void Add(Collider collider)
    {
        collider.ContactId = ++_contactIds;
        _colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        collider.ContactId = 0;
        _colliders.Remove(collider);
    }

    public void Step()
    {
        var proxies = TakeProxies();
        _broadPhase.FindPairs(proxies, _pairs);
        SortSolidPairs(proxies);
        for (var pass = 0; pass < Time.PhysicsDelta * PassesPerSecond; pass++)
        {
            if (Separate(proxies) < SettledPush)
            {
                break;
            }
        }

        MoveBodies(proxies);
        ReportContacts(proxies);
    }

    private static RoundedBox Pushed(in Proxy proxy) => proxy.Shape.Moved(proxy.Body!.Push);

    private static void MoveBodies(Span<Proxy> proxies)
    {
        foreach (ref var proxy in proxies)
        {
            if (proxy.IsDynamic)
            {
                proxy.Shape = Pushed(proxy);
                proxy.Collider.LastCenter = proxy.Shape.Center;
            }
        }

        foreach (ref var proxy in proxies)
        {
            if (proxy.IsDynamic && proxy.Body!.Push != Vector3.Zero)
            {
                proxy.Body.Transform.Position += proxy.Body.Push;
                proxy.Body.Push = Vector3.Zero;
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
                collider.Transform.Position = collider.Transform.Position with { Y = 0 };
            }

            var shape = collider.Shape;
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

    private void SortSolidPairs(Span<Proxy> proxies)
    {
        _shoves.Clear();
        _blocks.Clear();
        foreach (var (a, b) in _pairs)
        {
            if (proxies[a].IsTrigger || proxies[b].IsTrigger)
            {
                continue;
            }

            if (proxies[a].IsDynamic && proxies[b].IsDynamic)
            {
                _shoves.Add((a, b));
            }
            else if (proxies[a].IsDynamic || proxies[b].IsDynamic)
            {
                _blocks.Add(proxies[a].IsDynamic ? (a, b) : (b, a));
            }
        }
    }

    /// <summary>One pass; the result is its largest push. Walls come last, so that no crowd can press a body into one.</summary>
    private float Separate(Span<Proxy> proxies)
    {
        var largest = 0f;
        foreach (var (a, b) in _shoves)
        {
            var shape = Pushed(proxies[a]);
            var half = shape.WayOutOf(Pushed(proxies[b]), shape.Center) / 2;
            proxies[a].Body!.Push += half;
            proxies[b].Body!.Push -= half;
            largest = MathF.Max(largest, half.LengthSquared());
        }

        foreach (var (mover, obstacle) in _blocks)
        {
            ref var proxy = ref proxies[mover];
            var wayOut = Pushed(proxy).WayOutOf(proxies[obstacle].Shape, proxy.Collider.LastCenter ?? proxy.Shape.Center);
            proxy.Body!.Push += wayOut;
            largest = MathF.Max(largest, wayOut.LengthSquared());
        }

        return MathF.Sqrt(largest);
    }

    private void ReportContacts(Span<Proxy> proxies)
    {
        foreach (var (first, second) in _pairs)
        {
            ref var a = ref proxies[first];
            ref var b = ref proxies[second];
            var isTrigger = a.IsTrigger || b.IsTrigger;
            if ((isTrigger || a.IsDynamic || b.IsDynamic) && a.Shape.IsWithin(isTrigger ? 0 : TouchDistance, b.Shape))
            {
                _reporter.Report(new Contact(a.Collider, b.Collider, a.ContactId, b.ContactId), isTrigger);
            }
        }

        _reporter.EndStep();
    }
}
