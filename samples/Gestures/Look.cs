/*
 * Holds the palette, the pictures and the helpers that the rest of the sample draws with. Screen
 * positions are in pixels from the bottom left. InWorld turns them into world units for meshes,
 * which is how Plate builds the card backs, while Area and Heading keep to pixels for the
 * interface. The conversion holds only while the camera shows PixelsPerUnit pixels to a unit, as
 * GestureScene sets it up.
 */
namespace Gestures;

/// <summary>The sample's colours and flat shapes. Its world is seen head on, with the origin in the middle of the screen.</summary>
internal static class Look
{
    /// <summary>
    /// Used for both the camera's size and InWorld, so the two change together.
    /// </summary>
    public const float PixelsPerUnit = 100;

    public static readonly Color Ink = Color.Hex("#23264A");
    public static readonly Color Panel = Color.Hex("#3D4C9E");
    public static readonly Color Paper = Color.Hex("#FFF6E5");
    public static readonly Color Sky = Color.Hex("#2F9BFF");
    public static readonly Color Grass = Color.Hex("#4CD964");
    public static readonly Color Gold = Color.Hex("#FFC928");
    public static readonly Color Coral = Color.Hex("#FF4D5A");
    public static readonly Color Violet = Color.Hex("#C45CFF");

    public static readonly Sprite Circle = Picture("Circle", 0, """<circle cx="128" cy="128" r="126" fill="#fff"/>""");
    /// <summary>
    /// The border equals the corner radius of 32, so that it takes in the whole of each round
    /// corner.
    /// </summary>
    public static readonly Sprite Rounded = Picture("Rounded", 32, """<rect width="256" height="256" rx="32" fill="#fff"/>""");

    public static readonly Sprite StickBase = Picture("Stick base", 0, """
        <circle cx="128" cy="128" r="122" fill="#3D4C9E" stroke="#23264A" stroke-width="8"/>
        <circle cx="128" cy="128" r="76" fill="#303B7E"/>
        <path d="M116 35l12-12 12 12M116 221l12 12 12-12M35 116l-12 12 12 12M221 116l12 12-12 12"
              fill="none" stroke="#FFF6E5" stroke-width="8" stroke-linecap="round" stroke-linejoin="round"/>
        """);

    public static readonly SvgSprite Knob = Picture("Knob", 0, """
        <circle cx="128" cy="128" r="118" fill="#D9961A" stroke="#23264A" stroke-width="14"/>
        <ellipse cx="128" cy="115" rx="105" ry="98" fill="#FFC928"/>
        <path d="M62 104a70 70 0 0 1 58-54" fill="none" stroke="#FFF0B8" stroke-width="18" stroke-linecap="round"/>
        """);

    /// <summary>
    /// Measures from the middle of the screen. On a screen of 1080 by 1920, the point (640, 960)
    /// becomes (1, 0).
    /// </summary>
    public static Vector3 InWorld(Vector2 screenPoint, float depth = 0) => new((screenPoint - Screen.Size / 2) / PixelsPerUnit, depth);

    /// <summary>Adds a rounded rectangle, given in screen pixels, that faces the camera.</summary>
    public static MeshBuilder Plate(this MeshBuilder mesh, Color color, Rect area, float radius, float depth)
    {
        const int steps = 8;
        // Eight steps need nine points, as both ends of an arc count, which makes 36 in all.
        var corners = new Vector3[4 * (steps + 1)];
        for (var i = 0; i < corners.Length; i++)
        {
            var quarter = i / (steps + 1);
            // The sine comes first and goes to x, so angle 0 points up and the walk runs
            // clockwise. Point 13 is step 4 of quarter 1: (1 + 4 / 8) / 2 = 0.75 of a half turn,
            // which points down and to the right. The cast is needed, as whole numbers would make
            // 4 / 8 zero.
            var (x, y) = float.SinCosPi((quarter + i % (steps + 1) / (float)steps) / 2);
            // The signs of the corner that the quarter belongs to: top right, bottom right, bottom
            // left, top left.
            var side = new Vector2(quarter < 2 ? 1 : -1, quarter is 0 or 3 ? 1 : -1);
            // The centre of the arc lies one radius in from both edges of the corner.
            corners[i] = InWorld(area.Center + side * (area.Size / 2 - new Vector2(radius)) + new Vector2(x, y) * radius, depth);
        }

        return mesh.Face(color, corners);
    }

    /// <summary>Adds a rectangle to an interface, with its middle at a screen point.</summary>
    public static SceneObject Area(this SceneObject parent, string name, Vector2 centre, Vector2 size)
    {
        var area = parent.Child(name);
        area.RectTransform.SizeDelta = size;
        // Sets the absolute position and not an offset from the parent, so nested areas are given
        // screen points too.
        area.Transform.Position = new(centre, 0);
        return area;
    }

    public static void Heading(this SceneObject area, string text, float fontSize) =>
        area.Add(new Label { Text = text, FontSize = fontSize, Outline = Ink });

    /// <summary>
    /// The shapes are drawn on a square of 256, which the size and the view box both state. The
    /// text is put together only when the sprite asks for it.
    /// </summary>
    private static SvgSprite Picture(string name, float border, string shapes) =>
        new(name, new(256), () => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 256">{shapes}</svg>""") { Border = border };
}
