using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Two solid shapes that may overlap, seen from above. It holds all that the many passes of a step need, and nothing else.</summary>
internal readonly struct Overlap
{
    private readonly Vector2 _apart;
    private readonly Vector2 _apartBefore;
    private readonly Vector2 _extents;
    private readonly float _reach;

    public Overlap(in Proxy mover, in Proxy other)
    {
        (Mover, Other) = (mover.Body!.Slot, other.IsDynamic ? other.Body!.Slot : -1);
        _apart = FromAbove(mover.Shape.Center - other.Shape.Center);
        _apartBefore = !other.IsDynamic && mover.Collider.LastCenter is { } last ? FromAbove(last - other.Shape.Center) : _apart;
        _extents = FromAbove(mover.Shape.Extents + other.Shape.Extents);
        _reach = mover.Shape.Radius + other.Shape.Radius;
        MoversShare = other.IsDynamic ? other.Body!.Mass / (mover.Body.Mass + other.Body.Mass) : 1;
    }

    /// <summary>The <see cref="Rigidbody.Slot"/> of the first shape's body.</summary>
    public int Mover { get; }

    /// <summary>That of the second, if it can be pushed too.</summary>
    public int Other { get; }

    /// <summary>How much of the way out the first shape goes; the second goes the rest.</summary>
    public float MoversShare { get; }

    /// <summary>The move that takes the first shape, once pushed so far, out of the second, on the side where it was last seen.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 WayOut(Vector2 push)
    {
        var apart = _apart + push;
        var gap = apart - Vector2.ClampNative(apart, -_extents, _extents);
        var distance = MathF.Sqrt(gap.X * gap.X + gap.Y * gap.Y);
        return distance > 1e-5f ? gap * (float.MaxNative(_reach - distance, 0) / distance) : WayOutOfTheMiddle(apart);
    }

    private static Vector2 FromAbove(Vector3 vector) => new(vector.X, vector.Z);

    private Vector2 WayOutOfTheMiddle(Vector2 apart)
    {
        var axis = MathF.Abs(_apartBefore.X) - _extents.X >= MathF.Abs(_apartBefore.Y) - _extents.Y ? 0 : 1;
        return Vector2.Zero.WithElement(axis, MathF.CopySign(_extents[axis] + _reach, _apartBefore[axis]) - apart[axis]);
    }
}
