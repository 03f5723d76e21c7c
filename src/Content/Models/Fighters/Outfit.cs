/*
 * Describes clothes as colours and turns them into shapes for a body, an arm and a leg, each drawn
 * with its own joint as the origin. An optional colour left null means that its piece is not
 * drawn. Stages and teams vary an outfit through copies, and the Add methods only read it.
 */
namespace CrosswalkClash.Content.Models;

/// <summary>A fighter from the neck down. Each part is described from its joint.</summary>
internal sealed record Outfit(Color Skin, Color Shirt, Color Trousers, Color Shoes)
{
    /// <summary>
    /// Follows Shirt at construction alone. A with expression copies the value as it stands, so
    /// changing Shirt that way leaves the sleeves in the old colour.
    /// </summary>
    public Color Sleeves { get; init; } = Shirt;
    public Color Fists { get; init; } = Skin;
    public Color? Wristbands { get; init; }
    public Color? Belt { get; init; }
    public Color? ShoulderPads { get; init; }
    public Color? ShoulderSpikes { get; init; }
    public Color? Medal { get; init; }
    public Color? Cape { get; init; }
    public Color CapeHem { get; init; } = Palette.Gold;

    /// <summary>Whatever else is worn on the body.</summary>
    public Action<MeshBuilder>? Trimmings { get; init; }

    public void AddBody(MeshBuilder mesh)
    {
        var girth = new Vector3(1, 1, 0.86f);
        mesh.Lathe(Trousers, default, [new(0, -0.2f), new(0.5f, -0.12f), new(0.6f, 0.16f)], scale: girth, detail: 8)
            .Lathe(Shirt, default, [new(0.62f, 0.12f), new(0.65f, 0.48f), new(0.55f, 0.85f), new(0, 1.08f)], scale: girth, detail: 8);
        if (Belt is { } belt)
        {
            // The belt is wider than the shirt and trousers, and the buckle sits near its front
            // surface, at 0.67 × 0.86 = 0.58.
            mesh.Lathe(belt, default, [new(0.65f, 0.04f), new(0.67f, 0.26f)], scale: girth, detail: 8)
                .Box(Palette.Gold, new(0, 0.15f, 0.56f), new(0.32f, 0.28f, 0.1f));
        }

        if (ShoulderPads is { } pads)
        {
            mesh.Mirrored(side => side.Dome(pads, new(0.7f, 0.8f, 0), new(0.42f, 0.32f, 0.4f), new(0, 0, -24), detail: 7));
        }

        if (ShoulderSpikes is { } spikes)
        {
            mesh.Mirrored(side => side.Cone(spikes, new(1.03f, 1.19f, 0), 0.17f, 0.5f, angles: new(0, 0, -44), detail: 5));
        }

        if (Medal is { } medal)
        {
            mesh.Cylinder(medal, new(0, 0.56f, 0.57f), 0.21f, 0.1f, new(82, 0, 0), detail: 6);
        }

        if (Cape is { } cape)
        {
            // Both pieces follow the same curve and meet at 0.8, so cloth and hem join without a
            // gap.
            AddCloth(mesh, cape, top: 0, bottom: 0.8f);
            AddCloth(mesh, CapeHem, top: 0.8f, bottom: 1);
        }

        Trimmings?.Invoke(mesh);
    }

    public void AddArm(MeshBuilder mesh)
    {
        // The fist reaches up to -0.76 + 0.28 = -0.48 and so overlaps the sleeve's end at -0.6.
        mesh.Lathe(Sleeves, default, [new(0.17f, -0.6f), new(0.22f, 0), new(0.14f, 0.15f), new(0, 0.19f)], detail: 6)
            .Sphere(Fists, Joint.Fist, 0.28f, detail: 7);
        if (Wristbands is { } band)
        {
            mesh.Lathe(band, default, [new(0.26f, -0.6f), new(0.26f, -0.42f), new(0.17f, -0.39f)], detail: 6);
        }
    }

    /// <summary>
    /// Leg joints are level with the body's, 0.72 above the ground, so a shoe at minus that height
    /// stands on it.
    /// </summary>
    public void AddLeg(MeshBuilder mesh) => mesh
        .Lathe(Trousers, default, [new(0.21f, -0.4f), new(0.25f, 0.05f)], detail: 6)
        .Dome(Shoes, new(0, -Joint.Body.Position.Y, 0.08f), new(0.28f, 0.44f, 0.42f), detail: 8);

    private static void AddCloth(MeshBuilder mesh, Color color, float top, float bottom)
    {
        var (rows, columns) = (mesh.Fineness, 4 * mesh.Fineness);
        // One sheet for each side. Facing reverses the normals and also the column order, so the
        // triangles of the two sheets wind opposite ways.
        foreach (var facing in (int[])[1, -1])
        {
            mesh.Grid(rows + 1, columns + 1, (row, column) =>
            {
                var drop = float.Lerp(bottom, top, row / (float)rows);
                var (x, z) = float.SinCos(facing * (1 - 2f * column / columns) * 0.95f);
                // From top to bottom the half width grows from 0.49 to 0.83, while the cloth falls
                // from 0.98 to -0.17 and swings backwards.
                var position = new Vector3(x * (0.6f + 0.42f * drop), 0.98f - 1.15f * drop, -z * 0.55f - 0.05f - 0.55f * drop);
                return new(position, facing * new Vector3(x, 0.6f, -z), facing > 0 ? color : color.Darker(0.2f));
            });
        }
    }
}
