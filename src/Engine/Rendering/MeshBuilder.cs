using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Puts a mesh together from simple coloured shapes. A shape is centred on <c>at</c> unless it says otherwise, has y as
/// its axis, and is turned by Euler <c>angles</c>. The <c>detail</c> of a round shape is its number of sides.
/// </summary>
public sealed class MeshBuilder
{
    private const int DefaultDetail = 10;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>Multiplies the detail of every round shape, so that one description serves both a crowd and a close-up.</summary>
    public int Fineness { get; init; } = 1;

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    public MeshBuilder Box(Color color, Vector3 at, Vector3 size, Vector3 angles = default)
    {
        var start = Mark();
        foreach (var (normal, u, v) in BoxFaces())
        {
            Face(color, normal - u - v, normal + u - v, normal + u + v, normal - u + v);
        }

        return Place(start, at, angles, size / 2);
    }

    /// <summary>A box with soft edges: 44 triangles at detail 1, which is a smoothly lit bevel, and 108 at detail 2.</summary>
    public MeshBuilder RoundedBox(Color color, Vector3 at, Vector3 size, float radius, Vector3 angles = default, int detail = 1)
    {
        radius = Math.Min(radius, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);
        var start = Mark();
        detail *= Fineness;
        var steps = detail + 1;

        // A sphere cut into its eight corners, which are moved apart.
        Grid(2 * steps, 4 * steps + 1, (row, column) =>
        {
            var (half, quarter) = (row / steps, column / steps % 4);
            var (y, reach) = float.SinCosPi((half - 1 + row % steps / (float)detail) / 2);
            var (x, z) = float.SinCosPi((quarter + column % steps / (float)detail) / 2);
            var normal = new Vector3(x * reach, y, z * reach);
            var corner = new Vector3(quarter < 2 ? 1 : -1, half * 2 - 1, quarter is 0 or 3 ? 1 : -1);
            return new(corner * core + normal * radius, normal, color);
        });
        foreach (var y in (ReadOnlySpan<float>)[size.Y / 2, -size.Y / 2])
        {
            var x = core.X * Math.Sign(y);
            Face(color, new(-x, y, -core.Z), new(-x, y, core.Z), new(x, y, core.Z), new(x, y, -core.Z));
        }

        return Place(start, at, angles, Vector3.One);
    }

    public MeshBuilder Sphere(Color color, Vector3 at, float radius, int detail = DefaultDetail) =>
        Ellipsoid(color, at, new(radius), detail: detail);

    public MeshBuilder Ellipsoid(Color color, Vector3 at, Vector3 radii, Vector3 angles = default, int detail = DefaultDetail)
    {
        var start = Mark();
        Revolve(color, detail, [.. Arc(default, 1, -90, 90, Math.Max(2, (detail + 1) / 2) * Fineness)]);
        return Place(start, at, angles, radii);
    }

    /// <summary>The upper half of an ellipsoid, with the middle of its flat side on <paramref name="at"/>.</summary>
    public MeshBuilder Dome(Color color, Vector3 at, Vector3 radii, Vector3 angles = default, int detail = DefaultDetail)
    {
        var start = Mark();
        Revolve(color, detail, [.. Arc(default, 1, 0, 90, Math.Max(2, (detail + 2) / 4) * Fineness)]);
        Revolve(color, detail, Edge(new(0, 0), new(1, 0)));
        return Place(start, at, angles, radii);
    }

    /// <summary>A rod with round ends, whose centres are <paramref name="from"/> and <paramref name="to"/>.</summary>
    public MeshBuilder Capsule(Color color, Vector3 from, Vector3 to, float radius, int detail = DefaultDetail)
    {
        var start = Mark();
        var steps = Math.Max(1, (detail + 2) / 4) * Fineness;
        Revolve(color, detail, [.. Arc(default, radius, -90, 0, steps), .. Arc(new(0, Vector3.Distance(from, to)), radius, 0, 90, steps)]);
        return Place(start, from, Rotations.LookAngles(to - from) + new Vector3(90, 0, 0), Vector3.One);
    }

    public MeshBuilder Cylinder(Color color, Vector3 at, float radius, float height, Vector3 angles = default, int detail = DefaultDetail) =>
        Cone(color, at, radius, height, radius, angles, detail);

    /// <summary>A cone, or with a <paramref name="topRadius"/> a tapered cylinder.</summary>
    public MeshBuilder Cone(
        Color color, Vector3 at, float radius, float height, float topRadius = 0, Vector3 angles = default, int detail = DefaultDetail)
    {
        var start = Mark();
        var (bottom, top) = (new Vector2(radius, -height / 2), new Vector2(topRadius, height / 2));
        Revolve(color, detail, Edge(bottom with { X = 0 }, bottom));
        Revolve(color, detail, Edge(bottom, top));
        Revolve(color, detail, Edge(top, top with { X = 0 }));
        return Place(start, at, angles, Vector3.One);
    }

    /// <summary>A ring lying flat: a tube of <paramref name="tubeRadius"/> bent round a circle of <paramref name="radius"/>.</summary>
    public MeshBuilder Torus(Color color, Vector3 at, float radius, float tubeRadius, Vector3 angles = default, int detail = DefaultDetail)
    {
        var start = Mark();
        Revolve(color, detail, [.. Arc(new(radius, 0), tubeRadius, -180, 180, Math.Max(4, detail / 3) * Fineness)]);
        return Place(start, at, angles, Vector3.One);
    }

    /// <summary>A smooth turned shape. Its outline is a list of (radius, height) from the bottom, round the outside, to the top.</summary>
    public MeshBuilder Lathe(
        Color color, Vector3 at, ReadOnlySpan<Vector2> outline, Vector3 angles = default, Vector3? scale = null, int detail = DefaultDetail)
    {
        var start = Mark();
        var points = new OutlinePoint[outline.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var before = i > 0 ? Outwards(outline[i - 1], outline[i]) : default;
            var after = i + 1 < points.Length ? Outwards(outline[i], outline[i + 1]) : default;
            points[i] = new(outline[i], before + after);
        }

        Revolve(color, detail, points);
        return Place(start, at, angles, scale ?? Vector3.One);
    }

    /// <summary>A roof that fills a box of <paramref name="size"/>, with its ridge along z.</summary>
    public MeshBuilder Prism(Color color, Vector3 at, Vector3 size, Vector3 angles = default)
    {
        var start = Mark();
        var depth = new Vector3(0, 0, 2);
        Vector3 left = new(-1, -1, -1), ridge = new(0, 1, -1), right = new(1, -1, -1);
        Face(color, left, ridge, right);
        Face(color, right + depth, ridge + depth, left + depth);
        Face(color, left, left + depth, ridge + depth, ridge);
        Face(color, ridge, ridge + depth, right + depth, right);
        Face(color, right, right + depth, left + depth, left);
        return Place(start, at, angles, size / 2);
    }

    /// <summary>A flat rectangle that faces up; its size is width (x) and depth (z).</summary>
    public MeshBuilder Quad(Color color, Vector3 at, Vector2 size, Vector3 angles = default)
    {
        var start = Mark();
        Face(color, new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1));
        return Place(start, at, angles, new(size.X / 2, 1, size.Y / 2));
    }

    /// <summary>A flat circle that faces up.</summary>
    public MeshBuilder Disc(Color color, Vector3 at, float radius, Vector3 angles = default, int detail = DefaultDetail)
    {
        var start = Mark();
        Revolve(color, detail, Edge(new(radius, 0), default));
        return Place(start, at, angles, Vector3.One);
    }

    /// <summary>A flat convex polygon, seen from the side that the cross product of its first two edges points to.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var first = _vertices.Count;
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        foreach (var corner in corners)
        {
            _vertices.Add(new(corner, normal, color));
        }

        for (var i = 2; i < corners.Length; i++)
        {
            Triangle(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>Any curved sheet, given corner by corner. Seen from outside with +y up and +z nearest, rows climb and columns go to +x.</summary>
    public MeshBuilder Grid(int rows, int columns, Func<int, int, Vertex> cornerAt)
    {
        var first = _vertices.Count;
        for (var i = 0; i < rows * columns; i++)
        {
            _vertices.Add(cornerAt(i / columns, i % columns));
            if (i >= columns && i % columns > 0)
            {
                var last = first + i;
                Triangle(last - columns - 1, last - columns, last);
                Triangle(last - columns - 1, last, last - 1);
            }
        }

        return this;
    }

    /// <summary>Adds a copy of a finished mesh. A negative scale mirrors it.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 at = default, Vector3 angles = default, Vector3? scale = null)
    {
        var start = Mark();
        _vertices.AddRange(mesh.Vertices);
        foreach (var index in mesh.Indices)
        {
            _indices.Add(start.Vertex + index);
        }

        return Place(start, at, angles, scale ?? Vector3.One);
    }

    /// <summary>Adds some shapes that are moved, turned and scaled as one.</summary>
    public MeshBuilder Group(Action<MeshBuilder> addShapes, Vector3 at = default, Vector3 angles = default, Vector3? scale = null)
    {
        var start = Mark();
        addShapes(this);
        return Place(start, at, angles, scale ?? Vector3.One);
    }

    /// <summary>Adds some shapes twice: as they are given, and mirrored from +x to -x.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> addShapes)
    {
        var half = new MeshBuilder { Fineness = Fineness };
        addShapes(half);
        var mesh = half.Build();
        return Add(mesh).Add(mesh, scale: new(-1, 1, 1));
    }

    /// <summary>Adds some shapes several times, evenly turned about y.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> addShapes)
    {
        for (var i = 0; i < count; i++)
        {
            Group(addShapes, angles: new(0, 360f * i / count, 0));
        }

        return this;
    }

    private static (Vector3 Normal, Vector3 U, Vector3 V)[] BoxFaces()
    {
        var (x, y, z) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        return [(x, y, z), (-x, z, y), (y, z, x), (-y, x, z), (z, x, y), (-z, y, x)];
    }

    private static Vector2 Outwards(Vector2 from, Vector2 to) => from == to ? default : Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    private static OutlinePoint[] Edge(Vector2 from, Vector2 to) => from == to ? [] : [new(from, Outwards(from, to)), new(to, Outwards(from, to))];

    private static IEnumerable<OutlinePoint> Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps)
    {
        for (var i = 0; i <= steps; i++)
        {
            var (y, x) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, i / (float)steps) / 180);
            yield return new(centre + new Vector2(x, y) * radius, new(x, y));
        }
    }

    private void Revolve(Color color, int sides, OutlinePoint[] outline) => Grid(outline.Length, sides * Fineness + 1, (row, column) =>
    {
        var (x, z) = float.SinCosPi(2f * column / (sides * Fineness));
        var (point, normal) = outline[row];
        return new(new(x * point.X, point.Y, z * point.X), new(x * normal.X, normal.Y, z * normal.X), color);
    });

    private void Triangle(int a, int b, int c)
    {
        // Where a sheet closes to a point or a line, its triangles have no area and are not worth drawing.
        var origin = _vertices[a].Position;
        if (Vector3.Cross(_vertices[b].Position - origin, _vertices[c].Position - origin).LengthSquared() > 1e-14f)
        {
            _indices.AddRange(a, b, c);
        }
    }

    private (int Vertex, int Index) Mark() => (_vertices.Count, _indices.Count);

    private MeshBuilder Place((int Vertex, int Index) start, Vector3 at, Vector3 angles, Vector3 scale)
    {
        var rotation = Rotations.Euler(angles);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices)[start.Vertex..])
        {
            var normal = (vertex.Normal / scale).Normalized();
            vertex = new(at + Vector3.Transform(vertex.Position * scale, rotation), Vector3.Transform(normal, rotation), vertex.Color);
        }

        if (scale.X * scale.Y * scale.Z < 0)
        {
            CollectionsMarshal.AsSpan(_indices)[start.Index..].Reverse();
        }

        return this;
    }

    private readonly record struct OutlinePoint(Vector2 Position, Vector2 Normal);
}
