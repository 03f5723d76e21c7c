/*
 * Builds the three desert trails. The variants pick props for the left and right rows, and Trail
 * lays rippled sand, scatters flat marks on it, places the rows, backdrop and small plants, and
 * builds the model. Props used by several variants are static and shared; the saloons are created
 * when a variant's function runs. Boulders and pond come from the common nature props, in this
 * desert's colours.
 */
using static CrosswalkClash.Content.Models.Buildings;
using static CrosswalkClash.Content.Models.NatureProps;
using static CrosswalkClash.Content.Models.WorldPaints;

namespace CrosswalkClash.Content.Models;

/// <summary>A sandy trail between cacti, mesas and the odd frontier building.</summary>
internal static class DesertScenery
{
    private static readonly Color Sand = Color.Hex("#F5D79B");
    /// <summary>
    /// Stays above the props, since static fields are set in text order and Boulders reads this
    /// colour at once. Placed below, it would still have its default value there.
    /// </summary>
    private static readonly Color Clay = Color.Hex("#D9703F");

    private static readonly Prop Boulders = Rocks(Clay.Lighter(0.12f), 2.2f);
    private static readonly Prop TallMesa = Mesa(layers: 5);
    private static readonly Prop LowMesa = Mesa(layers: 3);
    private static readonly Prop Oasis = Pond(Leaf, Water, Green);

    /// <summary>
    /// An arm is two capsules that share an end point, such as (-1, 1.5, 0), so the elbow is
    /// rounded and closed. The arms differ in height, which is why they are not mirrored.
    /// </summary>
    private static readonly Prop Cactus = new(mesh => mesh
        .Capsule(Green, new(0, 0.1f, 0), new(0, 3.4f, 0), 0.5f, 8)
        .Capsule(Green, new(0, 1.4f, 0), new(-1, 1.5f, 0), 0.3f, 5)
        .Capsule(Green, new(-1, 1.5f, 0), new(-1, 2.7f, 0), 0.33f, 6)
        .Capsule(Green, new(0, 2, 0), new(1, 2.1f, 0), 0.3f, 5)
        .Capsule(Green, new(1, 2.1f, 0), new(1, 3.1f, 0), 0.33f, 6)
        .Sphere(Pink, new(0.1f, 3.92f, -0.1f), 0.22f, 5));

    private static readonly Prop BallCactus = new(mesh => mesh
        .Dome(Green.Darker(0.08f), default, new(0.48f, 0.9f, 0.48f), detail: 7)
        .Dome(Green.Lighter(0.15f), new(0.5f, 0, -0.2f), new(0.3f, 0.5f, 0.3f), detail: 6)
        .Sphere(Red, new(0, 0.95f, 0), 0.18f, 4));

    private static readonly Prop Barrels = new(mesh =>
    {
        foreach (var at in (ReadOnlySpan<Vector3>)[new(-0.6f, 0, -0.4f), new(0.6f, 0, -0.5f)])
        {
            // The profile doesn't end at radius 0, so the barrel is open at the top until the disc
            // at 1.2 closes it. The hoop's 0.58 clears the belly's 0.56.
            mesh.Lathe(Bark, at, [new(0.44f, 0), new(0.56f, 0.6f), new(0.44f, 1.2f)], detail: 8)
                .Cylinder(Iron, at with { Y = 0.6f }, 0.58f, 0.16f, detail: 8)
                .Disc(Plank, at with { Y = 1.2f }, 0.44f, detail: 8);
        }

        return mesh.RoundedBox(Plank, new(0, 0.65f, 0.7f), new(1.3f), 0.08f, new(0, 20, 0));
    });

    /// <summary>
    /// The parts stack without gaps: legs to 3.2, platform to 3.3, tank to 5.3, roof from 5.25. The
    /// slanted brace is centred on x = 0, so its mirror image crosses it and the pair forms an X.
    /// Hoops are 0.04 wider than the tank.
    /// </summary>
    private static readonly Prop WaterTower = new(mesh => mesh
        .Mirrored(half => half
            .Box(Bark, new(1, 1.6f, -1), new(0.26f, 3.2f, 0.26f))
            .Box(Bark, new(1, 1.6f, 1), new(0.26f, 3.2f, 0.26f))
            .Box(Plank, new(0, 1.4f, -1.1f), new(0.16f, 3, 0.1f), new(0, 0, 42)))
        .Cylinder(Bark, new(0, 3.2f, 0), 1.6f, 0.2f, detail: 12)
        .Cylinder(Plank, new(0, 4.3f, 0), 1.35f, 2, detail: 12)
        .Cylinder(Iron, new(0, 3.7f, 0), 1.39f, 0.14f, detail: 12)
        .Cylinder(Iron, new(0, 4.5f, 0), 1.39f, 0.14f, detail: 12)
        .Cone(Red, new(0, 5.8f, 0), 1.55f, 1.1f, detail: 12));

    /// <summary>
    /// The wheels' radius equals the height of their centre, 0.65, so they touch the ground. The
    /// dark disc lies 0.02 before the end of the cover and makes it look open; a change to the
    /// cover's length must move it too.
    /// </summary>
    private static readonly Prop Wagon = new(mesh => mesh
        .Box(Bark, new(0, 1, 0), new(1.9f, 0.7f, 3.2f))
        .Cylinder(White, new(0, 1.75f, 0), 1.05f, 2.7f, new(90, 0, 0), 12)
        .Disc(Iron, new(0, 1.8f, -1.37f), 0.6f, new(-90, 0, 0))
        .Cylinder(Plank, new(0, 1.75f, -0.6f), 1.08f, 0.12f, new(90, 0, 0), 12)
        .Cylinder(Plank, new(0, 1.75f, 0.6f), 1.08f, 0.12f, new(90, 0, 0), 12)
        .Mirrored(half => half
            .Cylinder(Red, new(1.1f, 0.65f, -1), 0.65f, 0.18f, new(0, 0, 90))
            .Cylinder(Red, new(1.1f, 0.65f, 1), 0.65f, 0.18f, new(0, 0, 90))))
    { Turn = 32 };

    public static readonly Func<SceneryModel>[] Variants =
    [
        () => Trail(0,
            [Cactus, TallMesa, Fence, Boulders, Cactus, WaterTower, Barrels],
            [Barrels, Saloon(Teal), Cactus, Oasis, LowMesa, Cactus, Boulders]),
        () => Trail(1,
            [Boulders, WaterTower, Cactus, Wagon, TallMesa, Cactus, Fence],
            [Cactus, LowMesa, Boulders, Cactus, Fence, Saloon(Red), Barrels]),
        () => Trail(2,
            [Fence, Saloon(Blue), Barrels, Cactus, Oasis, LowMesa, Cactus],
            [Wagon, Cactus, TallMesa, Boulders, WaterTower, Cactus]),
    ];

    /// <summary>
    /// Stacks six-sided layers that narrow towards the top. It needs at least two layers, because a
    /// single one would divide 0 by 0 and give a radius that is not a number.
    /// </summary>
    private static Prop Mesa(int layers) => new(mesh =>
    {
        const float Layer = 0.8f;
        for (var i = 0; i < layers; i++)
        {
            // Goes from 2.1 at the bottom to 1.6 at the top whatever the count. The root makes the
            // lower steps the larger ones: with five layers the second is already at 1.85.
            var radius = 2.1f - 0.5f * MathF.Sqrt(i / (layers - 1f));
            mesh.Cone(Clay.Lighter(i % 2 * 0.24f), new(0, (i + 0.5f) * Layer, 0), radius, Layer, radius - 0.1f, new(0, i * 9, 0), 6);
        }

        // Takes the turn of the top layer, (layers - 1) * 9, so that the corners of the two
        // hexagons line up. It lies 0.01 above the layer, and its 1.38 leaves a clay rim inside
        // the top radius of 1.5.
        return mesh.Disc(Color.Lerp(Clay, Sand, 0.55f), new(0, layers * Layer + 0.01f, 0), 1.38f, new(0, (layers - 1) * 9, 0), 6);
    });

    /// <summary>
    /// Draws the right half of two flat crescents. Their straight sides lie on x = 0, where the
    /// mirrored half joins them without a seam.
    /// </summary>
    private static Mesh Ripples() => new MeshBuilder()
        .Mirrored(half => half
            .Face(Sand.Darker(0.07f), new(0, 0, 0), new(0, 0, 0.22f), new(0.6f, 0, 0.1f), new(1.3f, 0, -0.2f))
            .Face(Sand.Darker(0.07f), new(0, 0, -0.6f), new(0, 0, -0.42f), new(0.35f, 0, -0.5f), new(0.75f, 0, -0.7f)))
        .Build();

    /// <summary>
    /// A band's edge swings by up to 1.5 times its ripple, so the sand's edge stays between 7.5 and
    /// 8.7. The marks are single flat meshes, while rows, backdrop and sprinkle take props.
    /// </summary>
    private static SceneryModel Trail(int variant, Prop[] left, Prop[] right) => new Plot(variant)
        .Ground(Color.Hex("#EBAD62"), new(Color.Hex("#F1C37D"), 9.2f, Ripple: 0.35f), new(Sand, 8.1f, Ripple: 0.4f))
        .Marks(Patch(Sand.Lighter(0.18f)), 12)
        .Marks(Ripples(), 18, turn: 12)
        .Marks(Specks(Color.Lerp(Sand, Clay, 0.35f)), 22)
        .Rows(left, right)
        .Backdrop(Boulders, Cactus, LowMesa)
        .Sprinkle(70, BallCactus, Grass(Color.Hex("#A8A03C")), Pebble(Clay), Grass(Bark.Lighter(0.2f)))
        .Build();
}
