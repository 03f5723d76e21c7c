/*
 * Draws one example's card: a mesh of stacked plates behind the toys, and a title and hint as
 * labels on the canvas. The constructor does all the work, measuring in screen pixels with y
 * upwards, and leaves behind only Stage, the free space in the middle. The scene then places toys
 * by Centre, which is in world units, or interface parts by Stage, which is in pixels.
 */
namespace Gestures;

/// <summary>A titled card with an instruction. Its back is a mesh, so that toys can stand in front of it.</summary>
internal sealed class Card
{
    private const float TitleHeight = 72;
    private const float HintHeight = 64;
    private const float Rim = 6;
    private const float Lip = 10;
    private const float Radius = 34;

    public Card(SceneObject canvas, Rect area, Color color, string title, string hint, Color? floor = null)
    {
        // The inside of the card, less the rim on all sides and the lip at the bottom. An area of
        // (40, 1420, 320, 340) gives x 46, y 1436, width 308 and height 318, and so a Stage of
        // (58, 1500, 284, 170).
        var (x, y, width, height) = (area.X + Rim, area.Y + Rim + Lip, area.Width - 2 * Rim, area.Height - 2 * Rim - Lip);
        Stage = new(x + 12, y + HintHeight, width - 24, height - TitleHeight - HintHeight - 12);

        // Each plate lies a little nearer the camera than the one before, and covers part of it.
        // So the colour shows only in the top 72 pixels, above the paper, and the darker plate
        // only in the 10 pixels below it. Toys stand near depth 0, in front of them all.
        var back = new MeshBuilder()
            .Plate(Look.Ink, area, Radius + Rim, depth: 9)
            .Plate(Color.Lerp(Look.Paper, Look.Ink, 0.25f), new(x, y - Lip, width, height / 2), Radius, depth: 8.8f)
            .Plate(color, new(x, y + height / 2, width, height / 2), Radius, depth: 8.6f)
            .Plate(Look.Paper, new(x, y, width, height - TitleHeight), Radius, depth: 8.4f)
            .Plate(floor ?? Color.Lerp(Look.Paper, color, 0.18f), Stage, Radius - 10, depth: 8.2f);
        new SceneObject($"{title} card").Add(new MeshRenderer { Mesh = back.Build(), Material = new() { IsUnlit = true } });

        canvas.Area(title, new(area.Center.X, y + height - TitleHeight / 2), new(width - 30, TitleHeight)).Heading(title, 44);
        canvas.Area("Hint", new(area.Center.X, y + HintHeight / 2), new(width - 30, HintHeight))
            .Add(new Label { Text = hint, FontSize = 28, Color = Look.Ink });
    }

    /// <summary>The part of the screen between the title and the instruction.</summary>
    public Rect Stage { get; }

    /// <summary>
    /// The depth is 0, well in front of the plates, which start at 8.2.
    /// </summary>
    public Vector3 Centre => Look.InWorld(Stage.Center);
}
