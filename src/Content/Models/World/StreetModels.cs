/*
 * Builds the road in three lane layouts, the railway and the finishing line, each on first use.
 * Road and railway both start from Pavements, which returns an open MeshBuilder with the bed and
 * the slabs on both sides, and then add their own markings or tracks. Flat shapes are stacked by
 * small steps in height, and this decides which one is seen. The finish stands alone and uses
 * Chequers for both its ground and its flags.
 */
using static CrosswalkClash.Content.Models.WorldPaints;

namespace CrosswalkClash.Content.Models;

/// <summary>The road, the railway and the finishing line: flat enough to walk on, and wider than any screen.</summary>
public static class StreetModels
{
    private const float Width = 2 * Plot.HalfWidth;
    private const float Kerb = Layout.StreetHalfDepth;
    /// <summary>
    /// Bed, Inlay and Top lie 0.01 apart in this order. Quads that overlap need different levels,
    /// or they would compete for the same pixels.
    /// </summary>
    private const float Bed = -0.015f;
    private const float Inlay = -0.005f;
    private const float Top = 0.005f;
    private const float ZebraHalfWidth = 6;

    private static readonly Color Asphalt = Color.Hex("#5A6184");
    private static readonly Color Pavement = Color.Hex("#BDC3D9");

    public static Mesh RoadRight => field ??= Road(nearLane: 1, farLane: 1);
    public static Mesh RoadLeft => field ??= Road(nearLane: -1, farLane: -1);
    public static Mesh RoadBothWays => field ??= Road(nearLane: 1, farLane: -1);
    public static Mesh Railway => field ??= BuildRailway();
    public static Mesh Finish => field ??= BuildFinish();

    /// <summary>Each lane is given as the sign of the direction in which it runs along x.</summary>
    private static Mesh Road(int nearLane, int farLane)
    {
        var mesh = Pavements(Asphalt);
        for (var i = -2; i <= 2; i++)
        {
            mesh.Quad(White, new(0, Inlay, i * 1.5f), new(2 * ZebraHalfWidth, 0.85f));
        }

        // Seven dashes a side, at 10.6 to 28.6, start beyond the crossing. The last ends at 29.5,
        // inside the edge at 30. The line is yellow where the lanes run against each other.
        for (var x = 10.6f; x < Plot.HalfWidth; x += 3)
        {
            mesh.Mirrored(half => half.Quad(nearLane == farLane ? White : Yellow, new(x, Inlay, 0), new(1.8f, 0.26f)));
        }

        // Drawn for a lane that runs to +x: the stop line at -8.7 comes before the crossing, which
        // begins at -6, and the arrow comes after it. Scaling x by a lane's sign of -1 puts the
        // stop line at 8.7 and turns the arrow round.
        var markings = new MeshBuilder()
            .Quad(White, new(-8.7f, Inlay, 0), new(0.45f, Kerb - 0.6f))
            .Quad(White, new(10.6f, Inlay, 0), new(1.6f, 0.36f))
            .Face(White, new(11.3f, Inlay, -0.65f), new(11.3f, Inlay, 0.65f), new(12.5f, Inlay, 0))
            .Build();
        return mesh
            .Add(markings, new(0, 0, -Kerb / 2 + 0.1f), scale: new(nearLane, 1, 1))
            .Add(markings, new(0, 0, Kerb / 2 - 0.1f), scale: new(farLane, 1, 1))
            .Build();
    }

    private static Mesh BuildRailway()
    {
        var mesh = Pavements(Color.Hex("#9A93A3"));
        for (var i = 0; i < 20; i++)
        {
            // Sleepers are centred from 6.9 to 29.7, so they begin beside the planks of the
            // crossing and end at the street's edge. The turns and shifts by i vary the gravel
            // from one sleeper to the next.
            var x = ZebraHalfWidth + 0.9f + i * 1.2f;
            mesh.Mirrored(half => half
                .Box(Bark, new(x, -0.08f, 0), new(0.62f, 0.2f, 4.2f))
                .Add(NatureProps.Specks(Steel), new(x, Inlay, 2.8f + i % 3 * 0.25f), new(0, i * 70, 0))
                .Add(NatureProps.Specks(Asphalt), new(x, Inlay, -3.3f + i % 3 * 0.25f), new(0, i * 50, 0)));
        }

        // Shows as dark joints, since the planks above are 1.1 wide at a spacing of 1.2.
        mesh.Quad(Bark, new(0, Inlay, 0), new(2 * ZebraHalfWidth + 0.2f, 2 * Kerb));
        for (var i = 0; i < 10; i++)
        {
            mesh.Quad(Plank.Lighter(i % 2 * 0.12f), new((i - 4.5f) * 1.2f, Top, 0), new(1.1f, 2 * Kerb));
        }

        foreach (var z in (ReadOnlySpan<float>)[-1.3f, 1.3f])
        {
            // The sleepers' tops are at -0.08 + 0.1 = 0.02, so the rails must lie higher. The dark
            // strip is shifted by 0.08 towards the camera and shows 0.22 on the near side but only
            // 0.06 on the far one, like the side of a raised rail.
            mesh.Quad(Iron, new(0, 0.03f, z - 0.08f), new(Width, 0.52f)).Quad(Steel.Lighter(0.5f), new(0, 0.04f, z), new(Width, 0.24f));
        }

        return mesh.Build();
    }

    /// <summary>
    /// The caller goes on adding to the returned builder and has to build it.
    /// </summary>
    private static MeshBuilder Pavements(Color between)
    {
        const float Slab = 2;
        const float Depth = Layout.WaitingLine - Kerb;
        var mesh = new MeshBuilder()
            .Quad(between, new(0, Bed, 0), new(Width, 2 * Kerb))
            .Quad(between.Darker(0.25f), new(0, Inlay, Kerb - 0.12f), new(Width, 0.24f));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The darker ground under the slabs shows through the 0.08 between them as joints.
            mesh.Quad(Pavement.Darker(0.16f), new(0, Inlay, side * (Kerb + Depth / 2 + 0.05f)), new(Width, Depth + 0.1f));
            for (var x = Slab / 2 - Plot.HalfWidth; x < Plot.HalfWidth; x += Slab)
            {
                // Slab centres are odd numbers, so the six from -5 to 5 get yellow kerbs, which
                // together span the crossing from -6 to 6.
                mesh.Quad(MathF.Abs(x) < ZebraHalfWidth ? Yellow : White, new(x, Top, side * (Kerb + 0.24f)), new(Slab - 0.08f, 0.48f))
                    .Quad(Pavement, new(x, Top, side * (Kerb + Depth / 2 + 0.28f)), new(Slab - 0.08f, Depth - 0.56f));
            }
        }

        return mesh;
    }

    private static Mesh BuildFinish()
    {
        const float Post = Layout.ArenaHalfWidth + 0.3f;
        Color[] pennants = [Red, Yellow, Blue, Green];
        // The rope is as long as the posts are apart. Each flag is 5 * 0.52 = 2.6 wide, so its
        // outer edge is at Post - 0.15 and touches the pole of radius 0.17.
        var mesh = new MeshBuilder()
            .Add(Chequers(columns: 18, rows: 3, square: 1), new(0, Top, 0))
            .Cylinder(White, new(0, 4.6f, 0), 0.06f, 2 * Post, new(0, 0, 90), 5)
            .Mirrored(half => half
                .Cone(Red, new(Post, 0.3f, 0), 0.6f, 0.6f, 0.35f)
                .Cylinder(White, new(Post, 3.6f, 0), 0.17f, 7.2f, detail: 8)
                .Sphere(Yellow, new(Post, 7.4f, 0), 0.38f)
                .Add(Chequers(columns: 5, rows: 4, square: 0.52f), new(Post - 1.45f, 6.1f, 0), new(-75, 0, 0)));
        for (var i = 0; i < 15; i++)
        {
            var x = (i - 7) * 1.2f;
            mesh.Face(pennants[i % pennants.Length], new(x - 0.5f, 4.6f, 0), new(x + 0.5f, 4.6f, 0), new(x, 3.6f, -0.5f));
        }

        return mesh.Build();
    }

    private static Mesh Chequers(int columns, int rows, float square)
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < columns * rows; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Centres the board on its origin. With 18 columns and 3 rows, i = 19 is row 1, column
            // 1, which gives x -7.5, z 0 and an even sum, so White.
            var at = new Vector3(column - (columns - 1) / 2f, 0, row - (rows - 1) / 2f) * square;
            mesh.Quad((row + column) % 2 == 0 ? White : Iron, at, new(square));
        }

        return mesh.Build();
    }
}
