/*
 * Lists the vehicles of the road and draws their bodies. A vehicle is built in a fixed order: Hull
 * lays the lower body, Cabin puts glass, pillars and a roof on it, and trim such as stripes,
 * lights or cargo comes last. Hull, Cabin and Chequers return the builder they were given, which
 * lets the steps nest and chain. The nose points to positive x, and z runs across the car.
 */
using static CrosswalkClash.Content.Models.WorldPaints;

namespace CrosswalkClash.Content.Models;

/// <summary>Everything that drives on the road.</summary>
public static class CarModels
{
    private const float Width = VehicleModel.Width;
    /// <summary>
    /// The height at which the hull ends and the cabin begins: the hull's box is centred at 1.08
    /// and 1.24 high, so its top is at 1.7. Markings on the bonnet lie 0.01 above it to stay
    /// visible.
    /// </summary>
    private const float Waist = 1.7f;

    /// <summary>
    /// The length is written twice for a vehicle, once for the model and once for Hull, and the two
    /// must agree. Side stripes are 0.04 wider than the car, so they stand 0.02 out on either
    /// flank.
    /// </summary>
    public static IReadOnlyList<VehicleModel> All { get; } =
    [
        Saloon("Red saloon", Red, mesh => mesh),
        Saloon("Violet saloon", Violet, mesh => mesh),
        Saloon("Taxi", Yellow, mesh => Chequers(mesh).RoundedBox(White, new(-0.4f, 3.05f, 0), new(0.6f, 0.45f, 1.2f), 0.12f)),
        Saloon("Police car", White, mesh => mesh
            .Box(Blue, new(0, 1.15f, 0), new(2.3f, 0.55f, Width + 0.04f))
            .Quad(Blue, new(2.1f, Waist + 0.01f, 0), new(0.9f, 1.7f))
            .RoundedBox(Red, new(-0.4f, 3, 0.42f), new(0.55f, 0.4f, 0.8f), 0.12f)
            .RoundedBox(Blue, new(-0.4f, 3, -0.42f), new(0.55f, 0.4f, 0.8f), 0.12f)),
        Hatchback("Teal hatchback", Teal),
        Hatchback("Pink hatchback", Pink),
        Pickup("Orange pickup", Orange),
        Pickup("Green pickup", Green),
        new("Ice-cream van", 6.6f, mesh => Cabin(Hull(mesh, Pink, 6.6f), Cream, back: -3.1f, front: 2.5f, height: 1.4f, pillars: 2)
            .Cone(Plank, new(-0.9f, 3.65f, 0), 0.55f, 1.8f, angles: new(0, 0, 90))
            .Sphere(Pink, new(0.3f, 3.7f, 0), 0.66f)
            .Sphere(Red, new(0.95f, 3.9f, 0), 0.2f, 6), -2, 2),
        new("Bus", 8, mesh => Cabin(Hull(mesh, Blue, 8), Blue, back: -3.85f, front: 3.8f, height: 1.4f, pillars: 4)
            .Box(White, new(0, 1.35f, 0), new(7, 0.24f, Width + 0.04f))
            .RoundedBox(White, new(-1.6f, 3.3f, 0), new(1.8f, 0.3f, 1.4f), 0.12f)
            .RoundedBox(White, new(1.2f, 3.3f, 0), new(1.8f, 0.3f, 1.4f), 0.12f), -2.5f, 2.5f),
    ];

    /// <summary>
    /// The trim function receives the finished body and has to return the builder; plain cars pass
    /// one that returns it untouched.
    /// </summary>
    private static VehicleModel Saloon(string name, Color paint, Func<MeshBuilder, MeshBuilder> trim) =>
        new(name, 6.2f, mesh => trim(Cabin(Hull(mesh, paint, 6.2f), paint, back: -2.1f, front: 1.6f, height: 1.05f, pillars: 1)), -1.9f, 1.9f);

    private static VehicleModel Hatchback(string name, Color paint) => new(name, 5.4f, mesh =>
        Cabin(Hull(mesh, paint, 5.4f), White, back: -2.5f, front: 1.3f, height: 1.15f, pillars: 1)
            .Quad(White, new(1.8f, Waist + 0.01f, 0.35f), new(0.9f, 0.3f))
            .Quad(White, new(1.8f, Waist + 0.01f, -0.35f), new(0.9f, 0.3f)), -1.6f, 1.6f);

    /// <summary>
    /// The cabin ends at -0.6 to leave room for the bed. The bed is not hollow: a dark quad at
    /// 1.96, just above the box that ends at 1.95, makes it look open. The crate and the barrel are
    /// sunk a little into that box.
    /// </summary>
    private static VehicleModel Pickup(string name, Color paint) => new(name, 6.6f, mesh =>
        Cabin(Hull(mesh, paint, 6.6f), paint, back: -0.6f, front: 2, height: 1.15f, pillars: 0)
            .RoundedBox(paint, new(-1.9f, Waist, 0), new(2.7f, 0.5f, Width - 0.1f), 0.12f)
            .Quad(paint.Darker(0.45f), new(-1.9f, Waist + 0.26f, 0), new(2.25f, Width - 0.6f))
            .RoundedBox(Plank, new(-1.5f, 2.3f, 0.35f), new(1), 0.08f, new(0, 12, 0))
            .Cylinder(Steel, new(-2.45f, 2.3f, -0.45f), 0.42f, 0.9f), -2, 2);

    /// <summary>
    /// The body is 0.2 shorter than the length, and the bumpers make up the rest: at 6.2 the body
    /// ends at 3 and the bumper at 3.1. Bumpers are mirrored from front to back, but the lamps are
    /// placed one by one because head and tail lights differ.
    /// </summary>
    private static MeshBuilder Hull(MeshBuilder mesh, Color paint, float length)
    {
        var nose = length / 2;
        mesh.RoundedBox(paint, new(0, Waist - 0.62f, 0), new(length - 0.2f, 1.24f, Width), 0.45f, detail: 2)
            .Mirrored(half => half.RoundedBox(Steel, new(nose - 0.25f, 0.68f, 0), new(0.5f, 0.4f, Width), 0.16f));
        foreach (var z in (ReadOnlySpan<float>)[-0.95f, 0.95f])
        {
            mesh.Sphere(Yellow.Lighter(0.65f), new(nose - 0.4f, 1.38f, z), 0.34f, 8)
                .RoundedBox(Red.Darker(0.2f), new(0.3f - nose, 1.4f, z), new(0.4f, 0.36f, 0.62f), 0.1f);
        }

        return mesh;
    }

    /// <summary>Glass that narrows towards the roof, so that the windscreen shows from above.</summary>
    private static MeshBuilder Cabin(MeshBuilder mesh, Color paint, float back, float front, float height, int pillars)
    {
        var (low, high) = (Width / 2 - 0.18f, Width / 2 - 0.42f);
        // The roof is set in by 0.45 at the back and 0.8 at the front, which makes the windscreen
        // the flatter slope. A saloon's roof runs from -1.65 to 0.8 at height 2.75.
        var (roofBack, roofFront, top) = (back + 0.45f, front - 0.8f, Waist + height);
        // The sill lies 0.1 below the waist, so that the glass starts inside the hull without a
        // gap. Both arrays go round the corners in the same order, because the loop below joins
        // corners of equal index.
        Vector3[] sill = [new(back, Waist - 0.1f, -low), new(front, Waist - 0.1f, -low), new(front, Waist - 0.1f, low), new(back, Waist - 0.1f, low)];
        Vector3[] roof = [new(roofBack, top, -high), new(roofFront, top, -high), new(roofFront, top, high), new(roofBack, top, high)];
        for (var i = 0; i < 4; i++)
        {
            // Wraps from corner 3 to corner 0, which closes the ring of four panes.
            var next = (i + 1) % 4;
            mesh.Face(Glass, sill[i], roof[i], roof[next], sill[next]).Capsule(paint, sill[i], roof[i], 0.13f, 5);
        }

        for (var i = 1; i <= pillars; i++)
        {
            // Spaces the pillars evenly between the roof's ends: two stand at 1/3 and 2/3. The
            // float divisor matters, as whole-number division would give 0 and stack them at the
            // back.
            var x = float.Lerp(roofBack, roofFront, i / (pillars + 1f));
            mesh.Capsule(paint, new(x, Waist, -low), new(x, top, -high), 0.12f, 5).Capsule(paint, new(x, Waist, low), new(x, top, high), 0.12f, 5);
        }

        // The 0.3 is added on all three axes: the roof overhangs its corners by 0.15 and, having
        // no height of its own, becomes 0.3 thick.
        var roofSize = new Vector3(roofFront - roofBack, 0, 2 * high) + new Vector3(0.3f);
        return mesh.RoundedBox(paint.Lighter(0.14f), new((roofBack + roofFront) / 2, top, 0), roofSize, 0.14f);
    }

    private static MeshBuilder Chequers(MeshBuilder mesh)
    {
        // Squares alternate between heights 0.9 and 1.18, one square height apart, so they touch
        // at the corners like a chequerboard. A box spans the car's width and marks both flanks.
        for (var i = 0; i < 7; i++)
        {
            mesh.Box(Iron, new((i - 3) * 0.3f, 0.9f + i % 2 * 0.28f, 0), new(0.3f, 0.28f, Width + 0.04f));
        }

        return mesh;
    }
}
