/*
 * Builds the three forest clearings. A variant lists the props of its left and right rows, and
 * Clearing lays the meadow and its marks, runs a winding path through it, places the rows,
 * backdrop and undergrowth, and builds the model. Trees, rocks, pond and cabin are made once from
 * the shared factories and reused by the variants; tents are created when a variant's function
 * runs.
 */
using static CrosswalkClash.Content.Models.Buildings;
using static CrosswalkClash.Content.Models.NatureProps;
using static CrosswalkClash.Content.Models.WorldPaints;

namespace CrosswalkClash.Content.Models;

/// <summary>A footpath through a clearing among pines, with rocks, fences and a camp.</summary>
internal static class ForestScenery
{
    private static readonly Color Meadow = Color.Hex("#A2D872");
    /// <summary>
    /// Stays above LilyPond, which reads it while the static fields are being set in text order.
    /// </summary>
    private static readonly Color Earth = Color.Hex("#E3CD96");

    private static readonly Prop Pine = Conifer(Needles, 5.4f);
    private static readonly Prop YoungPine = Conifer(Green.Darker(0.08f), 4);
    private static readonly Prop Oak = Tree(Leaf);
    private static readonly Prop Maple = Tree(Orange);
    private static readonly Prop Boulders = Rocks(Stone, 2.2f, cap: Leaf);
    private static readonly Prop LilyPond = Pond(Earth, Water, Green);
    private static readonly Prop Lodge = Cabin(Plank, Red.Darker(0.1f), Glass);

    private static readonly Prop Toadstool = new(mesh => mesh
        .Cylinder(Cream, new(0, 0.3f, 0), 0.18f, 0.6f, detail: 5)
        .Dome(Red, new(0, 0.55f, 0), new(0.48f, 0.38f, 0.48f), detail: 8)
        .Disc(White, new(-0.15f, 0.9f, -0.1f), 0.1f, new(-15, 0, 20), 5)
        .Disc(White, new(0.18f, 0.82f, -0.25f), 0.09f, new(-35, 0, -20), 5));

    private static readonly Prop Campfire = new(mesh =>
    {
        // Seven stones share a full turn of two half turns, hence i / 3.5, about 51 degrees apart.
        // Change the 7 and the 3.5 together, or the ring gets a gap or an overlap.
        for (var i = 0; i < 7; i++)
        {
            mesh.Dome(Stone, new(0.8f * float.SinPi(i / 3.5f), 0, 0.8f * float.CosPi(i / 3.5f)), new(0.3f), detail: 5);
        }

        // The ash reaches 0.7, under the stones that begin at 0.5. The yellow flame is smaller, so
        // it is moved forward until its front, at 0.58, shows before the orange one's 0.46.
        return mesh.Disc(Bark, new(0, 0.08f, 0), 0.7f)
            .Lathe(Orange, default, [new(0.2f, 0), new(0.46f, 0.45f), new(0, 1.5f)], detail: 6)
            .Lathe(Yellow, new(0, 0, -0.28f), [new(0.1f, 0), new(0.3f, 0.35f), new(0, 1)], detail: 6);
    });

    public static readonly Func<SceneryModel>[] Variants =
    [
        () => Clearing(0,
            [Fence, Pine, Boulders, Oak, YoungPine, Lodge, LogPile],
            [Boulders, Maple, Pine, LilyPond, Pine, Fence, YoungPine, Oak]),
        () => Clearing(1,
            [Campfire, Tent(Orange), Pine, YoungPine, Maple, Pine, LilyPond],
            [LogPile, Lodge, Oak, Pine, Boulders, Pine, Fence]),
        () => Clearing(2,
            [LilyPond, Pine, Oak, Fence, Pine, Maple, Boulders],
            [YoungPine, Pine, LogPile, Oak, Pine, Campfire, Tent(Blue)]),
    ];

    /// <summary>
    /// All three prisms stand on y = 0, since their centres lie at half their heights. The smaller
    /// ones sit further forward, at 1.43 and 1.47 against the cloth's 1.4, so the dark entrance
    /// shows inside the pale front.
    /// </summary>
    private static Prop Tent(Color cloth) => new(mesh => mesh
        .Prism(cloth, new(0, 1.15f, 0), new(3, 2.3f, 2.8f))
        .Prism(Cream, new(0, 1, -1.4f), new(2.5f, 2, 0.06f))
        .Prism(Iron, new(0, 0.8f, -1.44f), new(1.2f, 1.6f, 0.06f))
        .Cylinder(Bark, new(0, 2.3f, 0), 0.09f, 3.2f, new(90, 0, 0), 5));

    /// <summary>
    /// Meadow marks are added before the track, and the earth-coloured specks after it. Both track
    /// bands have the same ripple and bend, so for one variant their edges run parallel and leave
    /// an even border of 0.4. With different values the border would swell and shrink.
    /// </summary>
    private static SceneryModel Clearing(int variant, Prop[] left, Prop[] right) => new Plot(variant)
        .Ground(Color.Hex("#62B856"), new(Color.Hex("#83C962"), 9.3f, Ripple: 0.3f), new(Meadow, 8.3f, Ripple: 0.4f))
        .Marks(Patch(Meadow.Lighter(0.12f)), 16)
        .Marks(Specks(White), 26)
        .Marks(Specks(Meadow.Darker(0.14f)), 26)
        .Track(new(Color.Lerp(Meadow, Earth, 0.5f), 3.5f, Ripple: 0.25f, Bend: 1.2f), new(Earth, 3.1f, Ripple: 0.25f, Bend: 1.2f))
        .Marks(Specks(Earth.Darker(0.12f)), 20)
        .Rows(left, right)
        .Backdrop(Pine, YoungPine, Pine)
        .Sprinkle(80, Toadstool, Tuft, Bush, Flowers(White), Pebble(Stone), Flowers(Violet), Tuft)
        .Build();
}
