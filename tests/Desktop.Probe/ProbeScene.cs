/*
 * Builds a scene in code that exercises drawing and clicking: two ground tiles under an
 * orthographic camera, and a canvas with buttons, a half-filled image, a portrait, coloured text
 * and a masked disc. Game hands Build to the engine as its one scene, and Tile, Button and Element
 * make the parts. Clicks on tiles come through a raycast and clicks on buttons through their own
 * event, but both end in Report.
 */
namespace Desktop.Probe;

/// <summary>A paused scene with one of each thing at a known screen point. The camera looks straight down; a unit is 100 points.</summary>
internal static class ProbeScene
{
    private static readonly SvgSprite Disc = new(
        "Disc", new(10), () => """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><circle cx="5" cy="5" r="5" fill="#fff"/></svg>""");

    public static GameDefinition Game() => new([new("Probe", Build)]);

    private static void Build()
    {
        Time.Scale = 0;
        var camera = new SceneObject("Camera").Add(new OrthographicCamera { Size = 9.6f, Background = Color.Blue });
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new(0, 50, 0), new(90, 0, 0));
        // Seen from above, world X runs across the screen and Z runs up it, so this tile lies 300
        // points left of the middle and 200 above it.
        Tile("West", new(-3, 0, 2)).Add(new GroundShadow { Size = new(0.5f), Opacity = 1 });
        Tile("East", new(3, 0, 2));
        InputDevices.Current.FingerDown += finger =>
        {
            if (Physics.Raycast(camera.ScreenRay(finger.Position), LayerMask.Everything) is { } hit)
            {
                Report(hit.SceneObject.Name);
            }
        };

        var canvas = Canvas.Overlay("Canvas");
        Button(canvas, "Top", new(-440, 860));
        Button(canvas, "Bottom", new(440, -860));
        Element(canvas, new(0, 600), new Image { Color = Color.Green, FillAmount = 0.5f });
        // The square lies flat and faces up, so the portrait too must look straight down; from the
        // side it would be seen edge-on.
        var portrait = new PortraitSprite("Tile", new(10), Square) { Focus = default, ViewSize = 2, ViewAngles = new(90, 0, 0) };
        Element(canvas, new(-300, -300), new Image { Sprite = portrait });
        Element(canvas, new(300, -300), new Label { Text = "<color=red>I</color>", FontSize = 200 });
        // The cutout is a child of the disc and just as large, but its NotEqual test turns the
        // mask round: red belongs in the corners outside the circle, not within it.
        var hole = Element(canvas, new(0, -600), new Image { Sprite = Disc });
        hole.Add(new Mask());
        Element(hole, Vector2.Zero, new Cutout { Color = Color.Red });
    }

    private static void Report(string clicked)
    {
        KeyValueStore.Current.SetString("LastClicked", clicked);
        Console.WriteLine(clicked);
    }

    /// <summary>
    /// The corners go round clockwise as seen from above, and the two triangles share the diagonal
    /// from 0 to 2 and keep that winding.
    /// </summary>
    private static Mesh Square() => new(
        [.. new Vector3[] { new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1) }
            .Select(corner => new Vertex(corner, Vector3.UnitY, Color.Hex("#C08040")))],
        [0, 1, 2, 0, 2, 3]);

    private static SceneObject Tile(string name, Vector3 position)
    {
        var tile = new SceneObject(name);
        tile.Transform.Position = position;
        tile.Add(new MeshRenderer { Mesh = Square() });
        tile.Add(new BoxCollider());
        return tile;
    }

    /// <summary>
    /// The objects made here are all called "Element", so the captured name is what tells the
    /// buttons apart in the report.
    /// </summary>
    private static void Button(SceneObject canvas, string name, Vector2 position) =>
        Element(canvas, position, new Image { TakesTaps = true }).Add(new Button()).Clicked += () => Report(name);

    private static SceneObject Element(SceneObject parent, Vector2 position, Graphic graphic)
    {
        var element = parent.Child("Element");
        (element.RectTransform.AnchoredPosition, element.RectTransform.SizeDelta) = (position, new(200));
        element.Add(graphic);
        return element;
    }

    private sealed class Cutout : Image
    {
        public override GraphicMaterial DrawingMaterial => new(StencilComparison.NotEqual);
    }
}
