namespace Engine;

/// <summary>
/// Every point within <paramref name="Radius"/> of a box along the axes. This one shape is a box (no radius),
/// a sphere (no extents) or an upright capsule (extents in y only).
/// </summary>
internal readonly record struct RoundedBox(Vector3 Center, Vector3 Extents, float Radius)
{
    public Bounds Bounds => new(Center, Extents + new Vector3(Radius));

    public RoundedBox Moved(Vector3 by) => new(Center + by, Extents, Radius);

    public bool IsWithin(float distance, in RoundedBox other)
    {
        var gap = Vector3.Max(Vector3.Abs(Center - other.Center) - Extents - other.Extents, Vector3.Zero);
        var reach = Radius + other.Radius + distance;
        return gap.LengthSquared() <= reach * reach;
    }

    /// <summary>Whether the two shapes share some height, so that neither passes over the other.</summary>
    public bool IsLevelWith(in RoundedBox other) => MathF.Abs(Center.Y - other.Center.Y) < Extents.Y + other.Extents.Y + Radius + other.Radius;

    /// <summary>How far along a ray it enters the shape. A ray that starts inside does not hit it.</summary>
    public float? Intersect(Ray ray)
    {
        var origin = ray.Origin - Center;
        if (Radius == 0)
        {
            return IntersectBox(origin, ray.Direction);
        }

        if (IsWithin(0, new(ray.Origin, Vector3.Zero, 0)))
        {
            return null;
        }

        var side = IntersectRound(origin with { Y = 0 }, ray.Direction with { Y = 0 });
        if (side is { } along && MathF.Abs(origin.Y + ray.Direction.Y * along) <= Extents.Y)
        {
            return side;
        }

        var (top, bottom) = (IntersectRound(origin - Extents, ray.Direction), IntersectRound(origin + Extents, ray.Direction));
        return top is null || bottom < top ? bottom : top;
    }

    private float? IntersectRound(Vector3 origin, Vector3 direction)
    {
        var (a, b) = (direction.LengthSquared(), Vector3.Dot(origin, direction));
        var discriminant = b * b - a * (origin.LengthSquared() - Radius * Radius);
        var distance = a > 1e-10f && discriminant >= 0 ? (-b - MathF.Sqrt(discriminant)) / a : -1;
        return distance >= 0 ? distance : null;
    }

    private float? IntersectBox(Vector3 origin, Vector3 direction)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] != 0)
            {
                var (a, b) = ((-Extents[axis] - origin[axis]) / direction[axis], (Extents[axis] - origin[axis]) / direction[axis]);
                (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            }
            else if (MathF.Abs(origin[axis]) > Extents[axis])
            {
                return null;
            }
        }

        return enter >= 0 && enter <= leave ? enter : null;
    }
}
