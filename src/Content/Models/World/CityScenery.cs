/*
 * Builds the three city squares. An entry of the variants names the props for the left and right
 * rows and an accent colour; Square then lays the ground, paints the paving in coats, places the
 * rows, backdrop and small plants, and builds the model. The street furniture is held in static
 * props that the variants share, while shops, houses and cafes are created when a variant's
 * function runs.
 */
using static CrosswalkClash.Content.Models.Buildings;
using static CrosswalkClash.Content.Models.NatureProps;
using static CrosswalkClash.Content.Models.WorldPaints;

namespace CrosswalkClash.Content.Models;

/// <summary>A paved square between lawns, shops and street furniture.</summary>
internal static class CityScenery
{
    private static readonly Color Paving = Color.Hex("#D3D5E6");

    private static readonly Prop Lime = Tree(Leaf);
    private static readonly Prop Cherry = Tree(Pink.Lighter(0.2f));

    /// <summary>
    /// Foot, post, globe and cap overlap in height, so the lamp has no gaps: the post ends at 3.2,
    /// inside a globe that starts at 3.
    /// </summary>
    private static readonly Prop Lamp = new(mesh => mesh
        .Cone(Iron, new(0, 0.3f, 0), 0.36f, 0.6f, 0.18f, detail: 8)
        .Cylinder(Iron, new(0, 1.7f, 0), 0.11f, 3, detail: 6)
        .Sphere(Yellow.Lighter(0.5f), new(0, 3.5f, 0), 0.5f, 8)
        .Cone(Iron, new(0, 4.05f, 0), 0.34f, 0.35f, detail: 8));

    /// <summary>
    /// The backrest is at positive z, so the seat faces negative z, as the fronts of the buildings
    /// do.
    /// </summary>
    private static readonly Prop Bench = new(mesh => mesh
        .Box(Plank, new(0, 0.65f, -0.25f), new(2.4f, 0.14f, 0.36f))
        .Box(Plank, new(0, 0.65f, 0.17f), new(2.4f, 0.14f, 0.36f))
        .Box(Plank, new(0, 1.2f, 0.48f), new(2.4f, 0.6f, 0.14f), new(12, 0, 0))
        .Mirrored(half => half.Box(Iron, new(1, 0.42f, 0), new(0.16f, 0.85f, 0.95f))));

    private static readonly Prop Hydrant = new(mesh => mesh
        .Capsule(Red, new(0, 0.1f, 0), new(0, 0.9f, 0), 0.3f, 8)
        .Cylinder(White, new(0, 0.65f, 0), 0.14f, 0.9f, new(0, 0, 90), 6)
        .Cylinder(Red.Darker(0.2f), new(0, 0.08f, 0), 0.42f, 0.16f, detail: 8));

    /// <summary>
    /// Water lies slightly above the surface beneath it: the pool at 0.56 over a basin that ends at
    /// 0.5, the bowl at 1.62 over a rim at 0.5 + 1.1 = 1.6. Level with them, it would flicker.
    /// </summary>
    private static readonly Prop Fountain = new(mesh => mesh
        .Cylinder(Steel, new(0, 0.25f, 0), 1.7f, 0.5f, detail: 14)
        .Torus(White, new(0, 0.55f, 0), 1.6f, 0.22f, detail: 14)
        .Disc(Water, new(0, 0.56f, 0), 1.5f, detail: 14)
        .Lathe(White, new(0, 0.5f, 0), [new(0.4f, 0), new(0.22f, 0.6f), new(0.85f, 1.1f), new(0, 1.1f)])
        .Disc(Water, new(0, 1.62f, 0), 0.68f)
        .Ellipsoid(Glass, new(0, 2.05f, 0), new(0.24f, 0.55f, 0.24f), detail: 6));

    /// <summary>
    /// Functions, so that a square is built when it is asked for. The number passed to Square
    /// matches the entry's index.
    /// </summary>
    public static readonly Func<SceneryModel>[] Variants =
    [
        () => Square(0, Blue,
            [Lamp, Shop(Pink, Teal), Lime, Cafe(Red), Shop(Yellow, Red, storeys: 2), Bench, Hydrant],
            [Bench, Shop(Teal, Orange, storeys: 2), Cherry, Lamp, House(Cream, Red), Cafe(Blue)]),
        () => Square(1, Orange,
            [Cafe(Orange), House(Glass, Blue), Lamp, Cherry, Shop(Violet, Yellow), Fountain],
            [Hydrant, Shop(Orange, Blue), Fountain, Lime, Lamp, Shop(Red, Green), Bench]),
        () => Square(2, Teal,
            [Bench, Shop(Blue, Red, storeys: 2), Lamp, Lime, House(Yellow, Teal), Cafe(Pink)],
            [Fountain, House(Pink, Violet), Cafe(Green), Lamp, Shop(Cream, Blue, storeys: 2), Hydrant]),
    ];

    private static Prop Cafe(Color parasol) => new(mesh =>
    {
        mesh.Cylinder(White, new(0, 1.3f, 0), 0.08f, 2.6f, detail: 5)
            .Cylinder(White, new(0, 0.9f, 0), 0.7f, 0.12f)
            .Mirrored(half => half.Cylinder(Plank, new(0.95f, 0.3f, -0.5f), 0.32f, 0.6f, detail: 7));
        // Ten wedges make the parasol. The count must be even, or two wedges of one colour would
        // meet where the circle closes.
        for (var i = 0; i < 10; i++)
        {
            mesh.Face(i % 2 == 0 ? parasol : White, new(0, 3.1f, 0), Rim(i), Rim(i + 1));
        }

        return mesh;

        // A corner is a fifth of a half turn, 36 degrees, so corner 10 falls on corner 0 again.
        // Corner 5 gives x = 0 and z = -1.4.
        static Vector3 Rim(int corner) => new(1.4f * float.SinPi(corner / 5f), 2.45f, 1.4f * float.CosPi(corner / 5f));
    });

    /// <summary>
    /// Coats are painted from the bottom up. The discs shrink from 4.1 to 4 to 3.3, so that a rim
    /// of the larger one stays in view round the next. The last coat turns a second square by 45
    /// degrees to form an eight-pointed star; its points reach about 2.55 and stay within the inner
    /// disc.
    /// </summary>
    private static SceneryModel Square(int variant, Color accent, Prop[] left, Prop[] right) => new Plot(variant)
        .Ground(Color.Hex("#7FCF63"), new(White, Layout.ArenaHalfWidth + 0.4f), new(Paving.Darker(0.08f), Layout.ArenaHalfWidth))
        .Coat((mesh, y) => Slabs(mesh, y, Color.Lerp(Paving, accent, 0.32f)))
        .Coat((mesh, y) => mesh.Disc(Paving.Darker(0.08f), new(0, y, 8), 4.1f, detail: 40))
        .Coat((mesh, y) => mesh.Disc(Color.Lerp(Paving, accent, 0.32f), new(0, y, 8), 4, detail: 40))
        .Coat((mesh, y) => mesh.Disc(Paving.Lighter(0.25f), new(0, y, 8), 3.3f, detail: 40))
        .Coat((mesh, y) => mesh.Quad(Paving, new(0, y, 8), new(3.6f)).Quad(Paving, new(0, y, 8), new(3.6f), new(0, 45, 0)))
        .Rows(left, right)
        .Backdrop(Lime, Bush, Lime, Cherry)
        .Sprinkle(70, Flowers(White), Tuft, Bush, Flowers(Red), Tuft)
        .Build();

    private static void Slabs(MeshBuilder mesh, float y, Color border)
    {
        const float Size = 2;
        for (var row = 0; row < Layout.WaveSpacing / Size; row++)
        {
            // Nine columns of size 2 are centred on x = 0 and reach 9 to either side; the
            // outermost ones take the border colour.
            for (var column = -4; column <= 4; column++)
            {
                // The 4 keeps the sum from going negative. In C#, -3 % 2 is -1, which would give
                // row 0, column -3 a negative amount; with the 4 it is 1 and the chequer pattern
                // holds.
                var color = (Math.Abs(column) == 4 ? border : Paving).Lighter((row + column + 4) % 2 * 0.14f);
                // Slabs are 0.1 smaller than their cell, and the ground that shows between them
                // forms the joints.
                mesh.Quad(color, new(column * Size, y, (row + 0.5f) * Size - Plot.HalfDepth), new(Size - 0.1f));
            }
        }
    }
}
