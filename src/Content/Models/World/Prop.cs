namespace CrosswalkClash.Content.Models;

/// <summary>A piece of scenery that stands on its origin, with its front towards -z.</summary>
internal sealed class Prop(Func<MeshBuilder, MeshBuilder> shapes)
{
    public Mesh Mesh => field ??= shapes(new()).Build();

    public Vector3 Size => Mesh.Bounds.Extents * 2;

    /// <summary>Degrees by which it turns its front to the arena, so that the camera sees two of its sides.</summary>
    public float Turn { get; init; } = 18;

    public bool HasShadow { get; init; } = true;
}
