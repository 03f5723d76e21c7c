/*
 * Models the toys from simple solids, and assembles them into objects that can be touched. The
 * meshes are properties that build a new mesh at each access, so a caller that needs several
 * copies should keep the result. Sizes are in world units, and the front of a toy is at negative
 * z, towards the camera. Make joins a body, which takes the material's colour, to a trim with
 * colours of its own, and adds the collider and the jump.
 */
namespace Gestures;

/// <summary>The things to touch. Bodies are white, so that a material gives them their colour.</summary>
internal static class Toys
{
    /// <summary>
    /// The detail of the round parts, shared so that they look equally smooth.
    /// </summary>
    private const int Smooth = 28;

    public static Mesh Cube => new MeshBuilder().RoundedBox(Color.White, default, new(1.1f, 1.05f, 1), 0.26f, detail: 5).Build();

    /// <summary>
    /// Only the ear on the positive x side is described, and Mirrored adds the other.
    /// </summary>
    public static Mesh Bunny => Ball()
        .Mirrored(half => half.Capsule(Color.White, new(0.24f, 0.3f, 0), new(0.36f, 0.62f, 0), 0.15f, Smooth))
        .Build();

    public static Mesh Bear => Ball().Mirrored(half => half.Sphere(Color.White, new(0.44f, 0.42f, 0), 0.21f, Smooth)).Build();

    public static Mesh Robot => new MeshBuilder()
        .RoundedBox(Color.White, default, new(1.2f, 0.95f, 1), 0.3f, detail: 5)
        .Mirrored(half => half.Sphere(Color.White, new(0.62f, 0, 0), 0.18f, Smooth))
        .Capsule(Color.White, default, new(0, 0.62f, 0), 0.05f)
        .Sphere(Color.White, new(0, 0.68f, 0), 0.12f, Smooth)
        .Build();

    public static Mesh Chick => Ball()
        .Mirrored(half => half.Ellipsoid(Color.White, new(0.6f, -0.05f, 0), new(0.24f, 0.13f, 0.2f), new(0, 0, 30), Smooth))
        .Mirrored(half => half.Capsule(Color.White, new(0, 0.45f, 0), new(0.09f, 0.64f, 0), 0.07f))
        .Build();

    /// <summary>
    /// The belly, neck and head overlap, so that no gap shows between them.
    /// </summary>
    public static Mesh Skittle => new MeshBuilder()
        .Ellipsoid(Color.White, new(0, -0.25f, 0), new(0.27f, 0.46f, 0.27f), detail: Smooth)
        .Cylinder(Color.White, new(0, 0.25f, 0), 0.11f, 0.4f, detail: Smooth)
        .Sphere(Color.White, new(0, 0.48f, 0), 0.19f, Smooth)
        .Build();

    /// <summary>
    /// Sits at the height of the skittle's neck, and a little wider than its radius of 0.11, so
    /// that it shows all round.
    /// </summary>
    public static Mesh Collar => new MeshBuilder().Torus(Look.Paper, new(0, 0.22f, 0), 0.12f, 0.055f, detail: Smooth).Build();

    /// <summary>
    /// Placed about half a unit in front of the middle, where the fronts of the cube, the robot and
    /// the ball lie, so one face fits them all. The pupils are 0.07 nearer the camera than the
    /// whites, or they would be hidden inside them. The mouth is a dome turned upside down.
    /// </summary>
    public static Mesh Face => new MeshBuilder()
        .Mirrored(half => half
            .Ellipsoid(Color.White, new(0.22f, 0.14f, -0.5f), new(0.15f, 0.17f, 0.08f), detail: Smooth)
            .Ellipsoid(Look.Ink, new(0.21f, 0.16f, -0.57f), new(0.08f, 0.1f, 0.04f), detail: Smooth))
        .Dome(Look.Ink, new(0, -0.08f, -0.53f), new(0.14f, 0.14f, 0.05f), new(0, 0, 180), Smooth)
        .Build();

    /// <summary>
    /// The wheels and lamps are given for one side only. The lamps at positive z mark the front,
    /// which is the way FaceJoystick turns it.
    /// </summary>
    public static Mesh Car => new MeshBuilder()
        .RoundedBox(Look.Coral, new(0, 0.24f, 0), new(0.62f, 0.28f, 1.05f), 0.12f, detail: 3)
        .RoundedBox(Look.Sky.Lighter(0.6f), new(0, 0.42f, -0.06f), new(0.52f, 0.26f, 0.62f), 0.11f, detail: 3)
        .RoundedBox(Look.Paper, new(0, 0.55f, -0.09f), new(0.48f, 0.07f, 0.42f), 0.035f, detail: 3)
        .Mirrored(half => half
            .Cylinder(Look.Ink, new(0.3f, 0.15f, 0.3f), 0.15f, 0.14f, new(0, 0, 90), Smooth)
            .Cylinder(Look.Ink, new(0.3f, 0.15f, -0.3f), 0.15f, 0.14f, new(0, 0, 90), Smooth)
            .Sphere(Look.Gold, new(0.18f, 0.29f, 0.48f), 0.08f))
        .Build();

    /// <summary>Makes a toy that a touch ray can find. Its trim keeps its own colours.</summary>
    public static SceneObject Make(string name, Vector3 at, Mesh body, Mesh trim, Color color, Vector2 touchSize)
    {
        var toy = new SceneObject(name);
        toy.Transform.Position = at;
        // Tips the top towards the camera, so that a little of it shows and the toy looks solid.
        toy.Transform.EulerAngles = new(-14, 0, 0);
        // Each toy gets a material of its own, so that recolouring one leaves the others as they
        // are.
        toy.Add(new MeshRenderer { Mesh = body, Material = new() { Color = color } });
        // The touch size is separate from the mesh, so a toy can be easier or harder to hit than
        // it looks.
        toy.Add(new BoxCollider { Size = new(touchSize, 1) });
        // Must come after the renderer, which the component requires when it wakes.
        toy.Add(new JumpAtNewColor());
        // As a child, the trim follows the body's moves and squashes, but its own material keeps
        // it out of any recolouring.
        toy.Child("Trim").Add(new MeshRenderer { Mesh = trim, Material = new() { IsUnlit = true } });
        return toy;
    }

    private static MeshBuilder Ball() => new MeshBuilder().Ellipsoid(Color.White, default, new(0.6f, 0.54f, 0.54f), detail: Smooth);
}
