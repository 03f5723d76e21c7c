/*
 * Describes the locomotive and five wagons as VehicleModels that head for +x. Each passes on a
 * function that shapes its body, which runs only when the body is first asked for, and the places
 * of its axles. All bodies begin with Chassis; Wagon adds a load to it, and Coach is a Wagon whose
 * load is a cabin with windows.
 */
using static CrosswalkClash.Content.Models.WorldPaints;

namespace CrosswalkClash.Content.Models;

/// <summary>The locomotive and its wagons. Each is as long as from coupling to coupling.</summary>
public static class TrainModels
{
    private const float Length = 7.4f;
    /// <summary>
    /// Shorter than Length by 0.35 at each end, where only the coupling bar shows. Vehicles set
    /// Length apart thus touch at their bars with 0.7 between the decks.
    /// </summary>
    private const float Deck = 6.7f;
    private const float Width = VehicleModel.Width;

    /// <summary>
    /// Lays an upright cylinder along x. The negative turns a dome's top to +x, the front.
    /// </summary>
    private static readonly Vector3 Lengthwise = new(0, 0, 90);

    /// <summary>
    /// The boiler runs from -1.1 to 2.9, where the dome closes it. The cab's glass is one box
    /// through the whole cab, 0.05 wider on each side, so it shows as a window on both.
    /// </summary>
    public static VehicleModel Locomotive { get; } = new("Locomotive", Length, mesh => Chassis(mesh, Red)
        .Cylinder(Green, new(0.9f, 2.5f, 0), 1.15f, 4, Lengthwise, 14)
        .Dome(Iron, new(2.9f, 2.5f, 0), new(1.15f, 0.5f, 1.15f), -Lengthwise, 14)
        .Cylinder(Yellow, new(0, 2.5f, 0), 1.2f, 0.2f, Lengthwise, 14)
        .Cylinder(Yellow, new(1.4f, 2.5f, 0), 1.2f, 0.2f, Lengthwise, 14)
        .Sphere(Yellow.Lighter(0.6f), new(3.35f, 2.8f, 0), 0.36f, 8)
        .Sphere(Yellow, new(0.7f, 3.65f, 0), 0.45f)
        .Cone(Iron, new(2.2f, 4.1f, 0), 0.35f, 1.3f, 0.65f)
        .Torus(Yellow, new(2.2f, 4.75f, 0), 0.6f, 0.12f)
        .Sphere(White, new(1.9f, 5.3f, 0), 0.45f)
        .Sphere(White, new(1.1f, 5.7f, 0), 0.6f)
        .RoundedBox(Red, new(-2.1f, 2.8f, 0), new(2.3f, 2.8f, Width - 0.1f), 0.2f)
        .Box(Glass, new(-2.1f, 3.1f, 0), new(1.4f, 1, Width))
        .RoundedBox(Iron, new(-2.1f, 4.25f, 0), new(2.8f, 0.4f, Width + 0.2f), 0.18f)
        .Prism(Red, new(3.4f, 0.7f, 0), new(1.2f, 1, Width)), -2.3f, -0.8f, 0.7f, 2.1f)
    { Hubs = Yellow };

    public static IReadOnlyList<VehicleModel> Wagons { get; } =
    [
        Coach("Blue coach", Blue),
        Coach("Red coach", Red),
        Wagon("Tanker", mesh => mesh
            .Capsule(Yellow, new(-2, 2.6f, 0), new(2, 2.6f, 0), 1.25f, 14)
            .Mirrored(half => half.Cylinder(Iron, new(1.5f, 2.6f, 0), 1.29f, 0.25f, Lengthwise, 14))
            .Cylinder(Red, new(0, 3.9f, 0), 0.55f, 0.4f)),
        Wagon("Timber wagon", mesh => mesh
            .Cylinder(Bark, new(0, 2.05f, -0.62f), 0.62f, 6.2f, Lengthwise)
            .Cylinder(Bark, new(0, 2.05f, 0.62f), 0.62f, 6.2f, Lengthwise)
            .Cylinder(Plank, new(0.1f, 3.05f, 0), 0.62f, 5.9f, Lengthwise)
            .Mirrored(half => half.Box(Red, new(2, 2.1f, 0), new(0.3f, 1.5f, Width)))),
        Wagon("Box wagon", mesh =>
        {
            for (var i = -3; i <= 3; i++)
            {
                // The ribs stand out 0.07 beyond each side of the box, which is 0.14 narrower.
                mesh.Box(Teal.Darker(0.18f), new(i * 0.85f, 2.5f, 0), new(0.2f, 2.3f, Width));
            }

            return mesh.RoundedBox(Teal, new(0, 2.5f, 0), new(Deck - 0.3f, 2.2f, Width - 0.14f), 0.15f);
        }),
    ];

    private static VehicleModel Coach(string name, Color paint) => Wagon(name, mesh =>
    {
        for (var i = 0; i < 4; i++)
        {
            var window = new Vector3((i - 1.5f) * 1.5f, 2.55f, 0);
            // Frame and glass go right through the coach. The widths 2.7, 2.8 and 2.85 for body,
            // frame and glass let each show before the last.
            mesh.Box(Cream, window, new(1.2f, 1.2f, Width)).Box(Glass, window, new(0.95f, 0.95f, Width + 0.05f));
        }

        return mesh.RoundedBox(paint, new(0, 2.5f, 0), new(Deck - 0.1f, 2.2f, Width - 0.1f), 0.15f)
            .RoundedBox(Cream, new(0, 3.65f, 0), new(Deck + 0.1f, 0.6f, Width), 0.3f, detail: 2)
            .RoundedBox(paint, new(0, 4, 0), new(Deck - 1.6f, 0.3f, 1), 0.14f);
    });

    /// <summary>
    /// The load must return the builder it was given, because the body is built from what comes
    /// back.
    /// </summary>
    private static VehicleModel Wagon(string name, Func<MeshBuilder, MeshBuilder> load) =>
        new(name, Length, mesh => load(Chassis(mesh, Iron)), -2.3f, -1, 1, 2.3f) { Hubs = Steel };

    /// <summary>
    /// The deck's top is at 1.25 + 0.225 = 1.475. Loads should reach down to about there, or they
    /// would seem to float.
    /// </summary>
    private static MeshBuilder Chassis(MeshBuilder mesh, Color paint) => mesh
        .RoundedBox(paint, new(0, 1.25f, 0), new(Deck, 0.45f, Width), 0.12f)
        .Box(Tyre, new(0, 1.1f, 0), new(Length, 0.25f, 0.5f));
}
