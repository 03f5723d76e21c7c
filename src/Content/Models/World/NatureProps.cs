/*
 * Provides the plants, stones and woodwork that the sceneries share. Shapes without options are
 * static props, and those that vary in colour or size come from methods that return a new prop.
 * Patch and Specks instead return finished flat meshes for marking the ground. Props stand on y =
 * 0 with their showier side towards negative z, and low ones such as grass, pebbles and ponds
 * switch their shadow off.
 */
using static CrosswalkClash.Content.Models.WorldPaints;

namespace CrosswalkClash.Content.Models;

/// <summary>Plants, stones and woodwork that turn up in more than one scenery.</summary>
internal static class NatureProps
{
    public static readonly Prop Bush = new(mesh => mesh
        .Dome(Leaf.Darker(0.12f), new(0.2f, 0, 0.1f), new(0.8f, 1.1f, 0.75f), detail: 8)
        .Dome(Leaf.Lighter(0.1f), new(-0.45f, 0, -0.25f), new(0.55f, 0.75f, 0.55f), detail: 7));

    public static readonly Prop Tuft = Grass(Leaf.Darker(0.22f));

    public static readonly Prop Fence = new(mesh =>
    {
        for (var i = -1; i <= 1; i++)
        {
            mesh.Box(Plank.Darker(0.12f), new(i * 1.2f, 0.7f, 0), new(0.36f, 1.4f, 0.36f));
        }

        // The rails sit at z = -0.2, partly inside the posts, whose front is at -0.18, so they
        // look nailed on. They jut out past the outer posts by 0.17.
        return mesh.Box(Plank, new(0, 1.05f, -0.2f), new(3.1f, 0.28f, 0.14f)).Box(Plank, new(0, 0.5f, -0.2f), new(3.1f, 0.28f, 0.14f));
    });

    public static readonly Prop LogPile = new(mesh =>
    {
        // Three logs lie on the ground, and two rest above the gaps between them.
        Vector3[] logs = [new(-0.8f, 0.4f, 0), new(0, 0.4f, -0.1f), new(0.8f, 0.4f, 0), new(-0.4f, 1.1f, 0), new(0.4f, 1.1f, 0.1f)];
        foreach (var at in logs)
        {
            // The log is 1.9 long and ends at 0.95, so the pale cut face at 0.97 shows before it.
            // The rear ends get none.
            mesh.Cylinder(Bark, at, 0.42f, 1.9f, new(90, 0, 0), 7).Disc(Plank.Lighter(0.4f), at - new Vector3(0, 0, 0.97f), 0.32f, new(-90, 0, 0), 7);
        }

        return mesh;
    });

    /// <summary>
    /// The trunk ends at 1.8, just inside the crown, which starts at 1.75. The two side spheres are
    /// set forward, one darker and one lighter, to break up the outline.
    /// </summary>
    public static Prop Tree(Color leaves) => new(mesh => mesh
        .Cone(Bark, new(0, 0.9f, 0), 0.38f, 1.8f, 0.26f, detail: 6)
        .Ellipsoid(leaves, new(0, 3, 0), new(1.35f, 1.25f, 1.3f))
        .Sphere(leaves.Darker(0.08f), new(-0.8f, 2.4f, -0.4f), 0.8f, 8)
        .Sphere(leaves.Lighter(0.12f), new(0.75f, 2.6f, -0.55f), 0.82f, 8));

    public static Prop Conifer(Color needles, float height, bool isSnowy = false) => new(mesh =>
    {
        var tier = height * 0.4f;
        mesh.Cylinder(Bark, new(0, 0.5f, 0), 0.3f, 1, detail: 5);
        for (var i = 0; i < 3; i++)
        {
            // The factors make the tip meet the requested height: the last tier starts at 0.16 +
            // 0.44 = 0.6 of it and is 0.4 high. At 5.4 the tiers start at about 0.86, 2.05 and
            // 3.24, with radii of 1.62, 1.27 and 0.92.
            var (y, radius) = (height * (0.16f + 0.22f * i), height * (0.3f - 0.065f * i));
            // A short dark skirt hangs 0.3 below the tier as its shaded underside. The cone above
            // shares its radius at y and turns lighter from tier to tier.
            mesh.Lathe(needles.Darker(0.1f), new(0, y, 0), [new(radius * 0.85f, -0.3f), new(radius, 0)], detail: 9)
                .Lathe(Color.Lerp(needles, Leaf.Lighter(0.2f), 0.12f + 0.22f * i), new(0, y, 0), [new(radius, 0), new(0, tier)], detail: 9);
            if (isSnowy)
            {
                // At 0.3 of the tier the needles have narrowed to 0.7 of the radius, so snow at
                // 0.78 lies outside them. Its tip, at 1.06 tiers, covers theirs as well.
                mesh.Lathe(White, new(0, y + tier * 0.3f, 0), [new(radius * 0.78f, 0), new(0, tier * 0.76f)], detail: 9);
            }
        }

        return mesh;
    });

    /// <summary>
    /// Positions, sizes and rounding are multiplied by size, so the rocks keep their shape at any
    /// scale.
    /// </summary>
    public static Prop Rocks(Color stone, float size, Color? cap = null) => new(mesh =>
    {
        mesh.RoundedBox(stone, new Vector3(0.1f, 0.3f, 0.1f) * size, new Vector3(0.8f, 0.7f, 0.7f) * size, 0.22f * size, new(6, 25, -8))
            .RoundedBox(stone.Lighter(0.15f), new Vector3(-0.35f, 0.12f, -0.25f) * size, new(0.4f * size), 0.12f * size, new(0, -20, 10));
        // A null cap leaves the rocks bare; a colour adds a flat dome on the larger one, as moss
        // or snow would lie.
        return cap is { } color ? mesh.Dome(color, new Vector3(0.14f, 0.6f, 0.13f) * size, new Vector3(0.38f, 0.18f, 0.35f) * size, detail: 8) : mesh;
    });

    public static Prop Pebble(Color stone) => new(mesh => mesh
        .Dome(stone, default, new(0.36f, 0.3f, 0.3f), detail: 6)
        .Dome(stone.Lighter(0.15f), new(0.42f, 0, -0.2f), new(0.2f), detail: 5))
    { HasShadow = false };

    public static Prop Grass(Color color) => new(mesh =>
    {
        for (var i = -1; i <= 1; i++)
        {
            // Squaring i shortens both outer blades alike, to 0.65 against 0.85 in the middle,
            // while the sign of i leans them outwards.
            mesh.Cone(color, new(i * 0.22f, 0.35f, 0), 0.14f, 0.85f - 0.2f * i * i, angles: new(0, 0, i * -24), detail: 3);
        }

        return mesh;
    })
    { HasShadow = false };

    public static Prop Flowers(Color petals) => new(mesh =>
    {
        foreach (var at in (ReadOnlySpan<Vector3>)[new(-0.3f, 0.3f, -0.15f), new(0.3f, 0.35f, -0.1f), new(0, 0.45f, 0.3f)])
        {
            // The yellow centre is raised by 0.03, or the petals' disc would cut through it. Both
            // tilt by the same angle, towards negative z.
            mesh.Disc(petals, at, 0.26f, new(-20, 0, 0), 6).Disc(Yellow, at + new Vector3(0, 0.03f, -0.01f), 0.1f, new(-20, 0, 0), 5);
        }

        return mesh.Dome(Leaf.Darker(0.2f), default, new(0.55f, 0.22f, 0.5f), detail: 5);
    })
    { HasShadow = false };

    /// <summary>
    /// Surfaces rise in steps of 0.01 to 0.02, from bank at 0.1 through two waters to leaves at
    /// 0.14, so that none share a plane. The waters are built as unit discs of their own and added
    /// with a scale, which turns them into ovals. The bank's outer rim dips to -0.1, below the
    /// ground.
    /// </summary>
    public static Prop Pond(Color bank, Color water, Color floating) => new(mesh => mesh
        .Lathe(bank, default, [new(2, -0.1f), new(1.9f, 0.1f), new(0, 0.1f)], scale: new(1, 1, 1.25f), detail: 14)
        .Add(new MeshBuilder().Disc(water, default, 1, detail: 14).Build(), new(0, 0.12f, 0), scale: new(1.65f, 1, 2.15f))
        .Add(new MeshBuilder().Disc(water.Lighter(0.25f), default, 1, detail: 14).Build(), new(0.1f, 0.13f, 0), scale: new(1.1f, 1, 1.55f))
        .Disc(floating, new(-0.6f, 0.14f, 0.8f), 0.4f)
        .Disc(floating, new(0.5f, 0.14f, -0.9f), 0.3f)
        .Disc(floating, new(-0.1f, 0.14f, -1.3f), 0.2f))
    { HasShadow = false, Turn = 8 };

    /// <summary>A ragged flat patch for the arena's floor.</summary>
    public static Mesh Patch(Color color) => new MeshBuilder()
        .Disc(color, default, 0.9f, detail: 14)
        .Disc(color, new(0.9f, 0, -0.2f), 0.65f, detail: 12)
        .Disc(color, new(-1.3f, 0, 0.5f), 0.25f, detail: 8)
        .Build();

    /// <summary>A few flat specks for the arena's floor.</summary>
    public static Mesh Specks(Color color) => new MeshBuilder()
        .Disc(color, default, 0.17f, detail: 6)
        .Disc(color, new(0.45f, 0, 0.2f), 0.11f, detail: 5)
        .Disc(color, new(0.1f, 0, -0.45f), 0.09f, detail: 5)
        .Build();
}
