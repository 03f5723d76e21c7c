namespace Engine;

/// <summary>Something drawn in the world while it is active and enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>Everything there is to draw, in the order in which it was built.</summary>
    public static ReadOnlySpan<Renderer> All => Run.Current.Renderers.Members;

    public Material Material { get; set; } = new();

    protected internal override void OnEnable() => Run.Current.Renderers.Add(this);

    protected internal override void OnDisable() => Run.Current.Renderers.Remove(this);
}

/// <summary>Draws a mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; init; }
}

/// <summary>Draws a picture that faces the camera, over the meshes.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>The picture's height in world units, at scale 1.</summary>
    public float Height { get; init; } = 1;

    /// <summary>Higher orders are drawn on top.</summary>
    public int SortingOrder { get; init; }
}

/// <summary>Draws a soft shadow on the ground straight under its object, turned and scaled with it.</summary>
public sealed class GroundShadow : Renderer
{
    /// <summary>The shadow lies at this height. Ground and markings that are to receive it stay below.</summary>
    public const float Elevation = 0.06f;

    /// <summary>Width (x) and depth (z) in world units, at scale 1.</summary>
    public required Vector2 Size { get; init; }

    public float Opacity { get; init; } = 0.35f;
}
