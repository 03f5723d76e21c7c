namespace Engine;

/// <summary>A corner of a mesh.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>
/// Indexed triangles that never change, so one mesh serves every run. For a triangle a, b, c the cross product
/// of b - a and c - a points outwards.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = vertices.Length == 0 ? default : Enclose(vertices);

    private static Bounds Enclose(Vertex[] corners)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners)
        {
            (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
        }

        return Bounds.Between(min, max);
    }
}
