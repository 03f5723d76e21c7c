/*
 * Draws the buildings that line a scenery: shops, gabled houses and cabins, and a saloon with a
 * false front. The methods return a prop whose function adds boxes, prisms and discs to the
 * builder it is given. House and Cabin share one gabled body and add their own details, while Shop
 * and Saloon draw their own walls and borrow the window helpers. Walls are centred on the origin
 * and rise from y = 0, with the door side towards negative z.
 */
using static CrosswalkClash.Content.Models.WorldPaints;

namespace CrosswalkClash.Content.Models;

/// <summary>Shops, houses and cabins, which all stand on a square of one size.</summary>
internal static class Buildings
{
    private const float Side = 3.6f;
    /// <summary>
    /// The z of the front wall's face. Subtracting from it moves a part out of the wall towards the
    /// viewer's side, and adding sinks it in.
    /// </summary>
    private const float Front = -Side / 2;

    public static Prop Shop(Color wall, Color awning, int storeys = 1) => new(mesh =>
    {
        // One storey gives 3.7 and two give 5.4. The roof parts are placed relative to this
        // height, so they follow when storeys are added.
        var height = 2 + 1.7f * storeys;
        mesh.Box(wall, new(0, height / 2, 0), new(Side, height, Side))
            .Box(wall.Darker(0.25f), new(0, 0.2f, 0), new(Side + 0.1f, 0.4f, Side + 0.1f))
            .RoundedBox(White, new(0, height, 0), new(Side + 0.4f, 0.45f, Side + 0.4f), 0.14f)
            .Quad(wall.Darker(0.28f), new(0, height + 0.24f, 0), new(Side - 0.4f))
            .RoundedBox(Steel, new(0.6f, height + 0.5f, 0.5f), new(1.2f, 0.6f, 1.1f), 0.1f)
            .Disc(Iron, new(0.6f, height + 0.82f, 0.5f), 0.38f)
            .Prism(Glass, new(-0.75f, height + 0.42f, -0.4f), new(0.9f, 0.36f, 1.3f))
            .Box(awning.Darker(0.3f), new(1.05f, 0.9f, Front), new(0.85f, 1.8f, 0.2f));
        Window(mesh, new(-0.6f, 1.1f, Front), new(1.7f, 1.1f), Glass);
        // Seven strips of 0.52 cover 3.64, just over the wall's 3.6. The odd count puts the
        // awning's colour at both ends, and a disc at the lower edge of a strip makes its scallop.
        for (var i = 0; i < 7; i++)
        {
            var (color, x) = (i % 2 == 0 ? awning : White, (i - 3) * 0.52f);
            mesh.Box(color, new(x, 2.5f, Front - 0.35f), new(0.52f, 0.1f, 0.95f), new(-32, 0, 0))
                .Disc(color, new(x, 2.24f, Front - 0.76f), 0.26f, new(-90, 0, 0), 8);
        }

        for (var storey = 0; storey < storeys; storey++)
        {
            SideWindows(mesh, 1.7f + 1.7f * storey, Glass);
            // The test on storey ends this loop at once on the ground floor, where the door, shop
            // window and awning take up the front.
            for (var i = -1; i <= 1 && storey > 0; i++)
            {
                Window(mesh, new(i * 1.1f, 2.3f + 1.7f * storey, Front), new(0.62f, 0.95f), Glass);
            }
        }

        return mesh;
    });

    public static Prop House(Color wall, Color roof) => new(mesh =>
    {
        Gabled(mesh, wall, roof, height: 3, Glass);
        // The doorstep shares x = 0.8 with the door that Gabled draws, so the two have to move
        // together.
        return mesh.Box(White, new(0.8f, 0.12f, Front - 0.3f), new(1.3f, 0.24f, 0.6f));
    });

    public static Prop Cabin(Color logs, Color roof, Color windows) => new(mesh =>
    {
        Gabled(mesh, logs, roof, height: 2.4f, windows);
        // Log bands at 0.3, 1.15 and 2 stand 0.04 out of the walls. That is less than the 0.07 of
        // the side window frames, so the bands stay behind them.
        for (var i = 0; i < 3; i++)
        {
            mesh.Box(logs.Darker(0.2f), new(0, 0.3f + 0.85f * i, 0), new(Side + 0.08f, 0.4f, Side + 0.08f));
        }

        return mesh;
    });

    public static Prop Saloon(Color boards) => new(mesh =>
    {
        // The false front spans heights 3 to 4.2 and so hides the roof behind it, which ends at
        // 3.8.
        mesh.Box(boards, new(0, 1.5f, 0), new(Side, 3, Side))
            .Prism(Bark, new(0, 3.4f, 0.1f), new(Side + 0.4f, 0.8f, Side))
            .Box(boards, new(0, 3.6f, Front + 0.1f), new(Side, 1.2f, 0.3f))
            .Box(boards, new(0, 4.4f, Front + 0.1f), new(2, 0.5f, 0.3f))
            .Box(Cream, new(0, 4.7f, Front + 0.1f), new(2.3f, 0.16f, 0.5f))
            .Box(Cream, new(0, 3.7f, Front - 0.05f), new(2.6f, 0.8f, 0.1f))
            .Disc(Red, new(0, 3.7f, Front - 0.12f), 0.32f, new(-90, 0, 0), 5)
            .Box(Plank, new(0, 0.12f, Front - 0.5f), new(Side + 0.2f, 0.24f, 1))
            .Box(Bark, new(0, 2.75f, Front - 0.35f), new(Side + 0.3f, 0.14f, 0.9f), new(-18, 0, 0))
            .Box(Iron, new(0, 1.1f, Front), new(1, 1.8f, 0.1f))
            .Mirrored(half =>
            {
                half.Box(Cream, new(1.7f, 1.35f, Front - 0.7f), new(0.18f, 2.5f, 0.18f))
                    .Box(Plank, new(0.26f, 1, Front - 0.08f), new(0.44f, 0.8f, 0.08f));
                // Drawn on half rather than mesh, so that the mirroring yields a window on both
                // sides of the doors.
                Window(half, new(1.1f, 1.3f, Front), new(0.5f, 0.8f), Glass);
            });
        SideWindows(mesh, 1.6f, Glass);
        return mesh;
    });

    /// <summary>
    /// Sets a gable 1.4 high on walls of the given height. Half the side is 1.8, so the slope is
    /// atan(1.4 / 1.8), about 38 degrees, which is the turn of the roof slabs; a change to Side or
    /// to the gable needs a new angle. The chimney's dark top lies 0.01 above its box, since two
    /// faces in one plane would flicker.
    /// </summary>
    private static void Gabled(MeshBuilder mesh, Color wall, Color roof, float height, Color windows)
    {
        mesh.Box(wall, new(0, height / 2, 0), new(Side, height, Side))
            .Prism(wall, new(0, height + 0.7f, 0), new(Side, 1.4f, Side))
            .Mirrored(half => half.RoundedBox(roof, new(1.02f, height + 0.75f, 0), new(2.85f, 0.36f, Side + 0.5f), 0.15f, new(0, 0, -38)))
            .RoundedBox(roof.Darker(0.1f), new(0, height + 1.65f, 0), new(0.5f, 0.3f, Side + 0.6f), 0.14f)
            .Box(Stone, new(1, height + 1.4f, 0.7f), new(0.65f, 1.4f, 0.65f))
            .Quad(Iron, new(1, height + 2.11f, 0.7f), new(0.4f))
            .Disc(windows, new(0, height + 0.35f, Front - 0.02f), 0.34f, new(-90, 0, 0))
            .Box(Red.Darker(0.25f), new(0.8f, 0.95f, Front), new(0.95f, 1.9f, 0.22f));
        Window(mesh, new(-0.8f, 1.35f, Front), new(0.9f, 0.9f), windows);
        SideWindows(mesh, 1.35f, windows);
    }

    private static void SideWindows(MeshBuilder mesh, float y, Color pane)
    {
        // One box runs through the whole building and shows on both sides, so two passes make four
        // windows. The pane's box is wider than the frame's by 0.03 a side and therefore shows in
        // front of it.
        foreach (var z in (ReadOnlySpan<float>)[-0.8f, 0.8f])
        {
            mesh.Box(White, new(0, y, z), new(Side + 0.14f, 1.1f, 1)).Box(pane, new(0, y, z), new(Side + 0.2f, 0.85f, 0.75f));
        }
    }

    /// <summary>
    /// Fits front walls, as the pane is turned to face negative z. The frame is 0.2 thick and
    /// centred on the wall, so its face is 0.1 out, and the pane sits 0.01 beyond that.
    /// </summary>
    private static void Window(MeshBuilder mesh, Vector3 at, Vector2 size, Color pane) => mesh
        .Box(White, at, new(size + new Vector2(0.24f), 0.2f))
        .Quad(pane, at - new Vector3(0, 0, 0.11f), size, new(-90, 0, 0));
}
