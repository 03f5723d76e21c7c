/*
 * Builds a face from thin coloured ovals laid on a skull of radius 1, or on a plane when isFlat is
 * set. The feature methods chain calls to Oval and Pair, which raise the shared height by one coat
 * and let Paint add the grid to the mesh. The order of calls is therefore the order of layers:
 * whatever is painted later covers what is beneath it.
 */
namespace CrosswalkClash.Content.Models;

/// <summary>
/// Paints features on the front of a head. A point is (across, up) from the middle of the face, in skull radii,
/// and each stroke lies over the ones before it.
/// </summary>
internal sealed class FacePainter(MeshBuilder mesh, bool isFlat = false)
{
    private const float CoatThickness = 0.006f;

    /// <summary>
    /// Rises with each coat and never falls, so the first coat lies at 1.018, just clear of the
    /// skull.
    /// </summary>
    private float _height = 1.012f;

    /// <summary>Adds a skull with ears, and starts on its face.</summary>
    public static FacePainter OnSkull(MeshBuilder mesh, Color skin) => new(mesh
        .Sphere(skin, default, 1, detail: 12)
        .Mirrored(side => side.Dome(skin, new(0.93f, -0.12f, 0.05f), new(0.24f, 0.24f, 0.15f), new(0, 0, -90), detail: 5)));

    public FacePainter FriendlyEyes(Color brows) => this
        .Pair(Color.White, new(0.37f, 0.03f), new(0.23f, 0.28f), tilt: 10, top: 0.72f)
        .Pair(Palette.Ink, new(0.34f, 0.02f), new(0.145f, 0.175f))
        .Pair(Color.White, new(0.3f, 0.1f), new(0.055f, 0.06f), sides: 4)
        .Pair(brows, new(0.39f, 0.31f), new(0.25f, 0.075f), tilt: 11, sides: 6);

    /// <summary>
    /// With top at 0 only the lower half of an oval remains: the mouth has a straight upper edge at
    /// -0.36 and reaches down to -0.65.
    /// </summary>
    public FacePainter Smile() => this
        .Oval(Paints.Mouth, new(0, -0.36f), new(0.35f, 0.29f), top: 0)
        .Oval(Color.White, new(0, -0.375f), new(0.3f, 0.11f), top: 0, sides: 6)
        .Oval(Paints.Tongue, new(0, -0.575f), new(0.13f, 0.06f), sides: 6);

    /// <summary>
    /// A positive tilt lifts the outer end of each brow and lowers the inner one, from about 0.40
    /// down to 0.12, across the cut tops of the eyes.
    /// </summary>
    public FacePainter Glare(Color eyes, Color brows) => this
        .Pair(eyes, new(0.38f, 0.08f), new(0.27f, 0.27f), tilt: 22, top: 0.5f)
        .Pair(Palette.Ink, new(0.33f, 0.05f), new(0.115f, 0.135f), sides: 6)
        .Pair(brows, new(0.36f, 0.26f), new(0.34f, 0.105f), tilt: 24, sides: 6);

    /// <summary>
    /// The bridge comes first so that the frames cover its ends. The two glints are separate ovals,
    /// not a pair, because both slant the same way and sit 0.02 to the same side of their lens's
    /// middle.
    /// </summary>
    public FacePainter Shades(Color frame, Color lenses) => this
        .Oval(frame, new(0, 0.17f), new(0.25f, 0.07f), sides: 4)
        .Pair(frame, new(0.42f, 0.16f), new(0.39f, 0.38f), tilt: 10, top: 0.35f)
        .Pair(lenses, new(0.42f, 0.15f), new(0.3f, 0.29f), tilt: 10, top: 0.25f)
        .Oval(Color.White, new(0.44f, 0.07f), new(0.14f, 0.04f), tilt: 130, sides: 4)
        .Oval(Color.White, new(-0.4f, 0.07f), new(0.14f, 0.04f), tilt: 130, sides: 4);

    /// <summary>
    /// Turning the ovals by 180 degrees puts the cut below: the mouth is round up to -0.25 and flat
    /// at -0.575. The last thin oval draws a line across the teeth.
    /// </summary>
    public FacePainter Snarl(float tilt = 0) => this
        .Oval(Paints.Mouth, new(0, -0.5f), new(0.39f, 0.25f), 180 + tilt, top: 0.3f)
        .Oval(Color.White, new(0, -0.48f), new(0.31f, 0.17f), 180 + tilt, top: 0.2f)
        .Oval(Paints.Mouth, new(0, -0.43f), new(0.32f, 0.016f), tilt, sides: 4);

    public FacePainter Smirk() => this
        .Oval(Paints.Mouth, new(0.06f, -0.36f), new(0.38f, 0.23f), tilt: 12, top: 0)
        .Oval(Color.White, new(0.065f, -0.385f), new(0.31f, 0.14f), tilt: 12, top: 0);

    /// <summary>
    /// A solid shape rather than a coat: it leaves the height alone, and isFlat has no effect on
    /// it.
    /// </summary>
    public FacePainter Nose(Color skin, float size = 0.12f)
    {
        mesh.Dome(skin * new Color(1, 0.86f, 0.84f), new(0, -0.19f, 0.94f), new(size * 1.2f, size * 1.4f, size), new(100, 0, 0), detail: 5);
        return this;
    }

    /// <summary>An oval, anticlockwise by <paramref name="tilt"/> degrees, cut off level at the share <paramref name="top"/> of its radius.</summary>
    public FacePainter Oval(Color color, Vector2 centre, Vector2 radii, float tilt = 0, float top = 1, int sides = 8)
    {
        _height += CoatThickness;
        Paint(color, centre, radii, tilt, top, sides);
        return this;
    }

    /// <summary>An oval and its mirror image.</summary>
    public FacePainter Pair(Color color, Vector2 centre, Vector2 radii, float tilt = 0, float top = 1, int sides = 8)
    {
        Oval(color, centre, radii, tilt, top, sides);
        // Calls Paint directly so that both halves share one coat; halves that overlapped would
        // lie at the same height.
        Paint(color, centre with { X = -centre.X }, radii, -tilt, top, sides);
        return this;
    }

    private void Paint(Color color, Vector2 centre, Vector2 radii, float tilt, float top, int sides)
    {
        // At fineness 1 an oval is a single fan of as many spokes as sides; at 3, eight sides
        // become 24 spokes in three rings.
        var (rings, spokes) = (mesh.Fineness, sides * mesh.Fineness);
        // Scaling must come before turning, or a tilted oval would be skewed.
        var placement = Matrix3x2.CreateScale(radii) * Matrix3x2.CreateRotation(float.DegreesToRadians(tilt)) * Matrix3x2.CreateTranslation(centre);
        mesh.Grid(rings + 1, spokes + 1, (ring, spoke) =>
        {
            // The last spoke repeats the first, at a full turn, to close the outline.
            var (y, x) = float.SinCosPi(2f * spoke / spokes);
            // The cut is made before placement, so it tilts with the oval. Ring 0 is the rim and
            // the last ring shrinks to the centre.
            var point = Vector2.Transform(new Vector2(x, Math.Min(y, top)) * (1 - ring / (float)rings), placement);
            // Reads the point as two angles in radians, which wraps the oval round the skull: (0,
            // 0) faces +z, and (0.5, 0) lands near (0.48, 0, 0.88).
            var (sin, cos) = Vector2.SinCos(point);
            var normal = isFlat ? Vector3.UnitZ : new(sin.X * cos.Y, sin.Y, cos.X * cos.Y);
            return new(isFlat ? new(point, _height) : normal * _height, normal, color);
        });
    }
}
