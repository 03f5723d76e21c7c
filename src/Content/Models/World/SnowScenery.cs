/*
 * Defines the snowy props and the three area layouts made from them. Each entry of Variants is a
 * function that passes a left and a right row of props to Way, which drives a Plot through ground,
 * marks, rows and filling. The props are shared between the variants, and each keeps its mesh once
 * built.
 */
using static CrosswalkClash.Content.Models.Buildings;
using static CrosswalkClash.Content.Models.NatureProps;
using static CrosswalkClash.Content.Models.WorldPaints;

namespace CrosswalkClash.Content.Models;

/// <summary>A trodden way between drifts, firs and cabins.</summary>
internal static class SnowScenery
{
    private static readonly Color Trodden = Color.Hex("#CBDFF6");
    /// <summary>
    /// FrozenPond reads this colour while the static fields are set, which happens in the order
    /// they stand, so it must stay above that field.
    /// </summary>
    private static readonly Color Fresh = Color.Hex("#EDF5FF");

    private static readonly Prop Fir = Conifer(Needles.Darker(0.08f), 5.4f, isSnowy: true);
    private static readonly Prop YoungFir = Conifer(Teal.Darker(0.25f), 4, isSnowy: true);
    private static readonly Prop Boulders = Rocks(Stone.Darker(0.1f), 2.2f, cap: White);
    private static readonly Prop FrozenPond = Pond(White, Water.Lighter(0.25f), Fresh);

    private static readonly Prop Drift = new(mesh => mesh
        .Dome(White, default, new(0.85f, 0.6f, 0.7f), detail: 9)
        .Dome(White, new(0.6f, 0, -0.3f), new(0.5f, 0.36f, 0.45f), detail: 7));

    /// <summary>
    /// Without a shadow it still takes up its place on the plot, so other props keep clear of it.
    /// </summary>
    private static readonly Prop Icicles = new(mesh => mesh
        .Cone(Water.Lighter(0.3f), new(0, 0.6f, 0), 0.3f, 1.3f, angles: new(0, 0, 8), detail: 4)
        .Cone(Glass, new(0.35f, 0.35f, -0.15f), 0.22f, 0.8f, angles: new(0, 0, -22), detail: 4))
    { HasShadow = false };

    private static readonly Prop Snowman = new(mesh => mesh
        .Sphere(White, new(0, 0.75f, 0), 0.95f)
        .Sphere(White, new(0, 2.1f, 0), 0.68f)
        .Torus(Red, new(0, 1.6f, 0), 0.55f, 0.2f)
        .Box(Red, new(0.35f, 1.3f, -0.8f), new(0.28f, 0.7f, 0.1f), new(25, 0, 0))
        .Cone(Orange, new(0, 2.25f, -0.9f), 0.14f, 0.6f, angles: new(-90, 0, 0), detail: 5)
        .Cylinder(Iron, new(0, 2.72f, 0.18f), 0.55f, 0.08f, new(18, 0, 0))
        .Cylinder(Iron, new(0, 3, 0.27f), 0.36f, 0.6f, new(18, 0, 0))
        .Mirrored(half => half
            .Sphere(Iron, new(0.24f, 2.43f, -0.55f), 0.09f, 4)
            .Box(Bark, new(1.05f, 1.55f, 0), new(0.9f, 0.1f, 0.1f), new(0, 0, 35))));

    /// <summary>
    /// The rings follow the dome: at height 0.65 its radius is 1.7 * sqrt(1 - (0.65 / 1.9)²) =
    /// 1.60, and the ring reaches 1.56 + 0.06 = 1.62, so it just stands out. The dark disc lies
    /// 0.02 before the tunnel's end at -2.05.
    /// </summary>
    private static readonly Prop Igloo = new(mesh => mesh
        .Dome(Glass.Lighter(0.45f), default, new(1.7f, 1.9f, 1.7f), detail: 14)
        .Torus(Glass, new(0, 0.65f, 0), 1.56f, 0.06f, detail: 14)
        .Torus(Glass, new(0, 1.35f, 0), 1.17f, 0.06f, detail: 14)
        .Cylinder(White, new(0, 0.25f, -1.5f), 0.85f, 1.1f, new(90, 0, 0))
        .Disc(Iron, new(0, 0.25f, -2.07f), 0.58f, new(-90, 0, 0)));

    private static readonly Prop Sledge = new(mesh => mesh
        .RoundedBox(Red, new(0, 0.5f, 0), new(2.2f, 0.22f, 1.1f), 0.1f)
        .Box(Bark, new(0, 0.15f, -0.5f), new(2.6f, 0.16f, 0.14f))
        .Box(Bark, new(0, 0.15f, 0.5f), new(2.6f, 0.16f, 0.14f))
        .Box(Green, new(0.4f, 1, 0), new(0.8f))
        .Box(Yellow, new(0.4f, 1, 0), new(0.2f, 0.86f, 0.86f))
        .Box(Violet, new(-0.5f, 0.9f, 0), new(0.6f), new(0, 20, 0)));

    /// <summary>
    /// Plot shares out the depth that a row's props leave free as equal gaps. A longer list narrows
    /// them, and props that need more than the whole depth would overlap.
    /// </summary>
    public static readonly Func<SceneryModel>[] Variants =
    [
        () => Way(0,
            [Snowman, Fir, Boulders, YoungFir, Fir, Chalet(Red), Fence],
            [LogPile, Chalet(Plank), Fir, FrozenPond, Fir, YoungFir, Snowman]),
        () => Way(1,
            [Sledge, Chalet(Blue), Fir, YoungFir, Fence, Fir, Igloo],
            [FrozenPond, Fir, Snowman, Fir, YoungFir, Chalet(Bark), LogPile]),
        () => Way(2,
            [Igloo, YoungFir, Fir, FrozenPond, Fir, Snowman, Boulders],
            [Fence, Fir, Boulders, Chalet(Teal), Fir, YoungFir, Sledge]),
    ];

    private static Prop Chalet(Color logs) => Cabin(logs, White, Yellow);

    private static Mesh Footprints()
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < 6; i++)
        {
            // Steps alternate between x 0 and 0.45 and run from z -1.4 to 1.35, so the trail turns
            // about its middle.
            mesh.Disc(Trodden.Darker(0.07f), new(i % 2 * 0.45f, 0, i * 0.55f - 1.4f), 0.17f, detail: 7);
        }

        return mesh.Build();
    }

    /// <summary>
    /// The order counts. Each coat lies above the last, and the six here end at -0.09 + 6 * 0.006 =
    /// -0.054, under the props' feet at 0. Rows places its props without a check, so it must come
    /// before Backdrop and Sprinkle, which skip taken spots. The calls from Marks on draw on one
    /// series of spots, so adding a mark also moves what follows. Drift is listed twice to get two
    /// of every five tries.
    /// </summary>
    private static SceneryModel Way(int variant, Prop[] left, Prop[] right) => new Plot(variant)
        .Ground(Fresh, new(Color.Lerp(Fresh, Trodden, 0.5f), 9.1f, Ripple: 0.35f), new(Trodden, 8, Ripple: 0.45f))
        .Marks(Patch(Trodden.Lighter(0.28f)), 14)
        .Marks(Footprints(), 8, turn: 50)
        .Marks(Specks(White), 26)
        .Rows(left, right)
        .Backdrop(Fir, YoungFir, Fir)
        .Sprinkle(70, Drift, Icicles, Drift, Pebble(Stone), Grass(Bark))
        .Build();
}
