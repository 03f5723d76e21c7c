/*
 * Supplies the four weapon looks, which pair an id and a name with a function that draws the
 * weapon on a mesh builder. The gloves carry a second function, which draws a glove at an arm's
 * fist, and both of their functions reuse one glove shape. The list gathers the looks so that they
 * can be walked in order.
 */
namespace CrosswalkClash.Content.Models;

/// <summary>The four weapons, in the order of their ids.</summary>
public static class WeaponLooks
{
    /// <summary>
    /// Lathe points are (radius, height), and the last radius of 0 closes the tip. The red band is
    /// about 0.015 wider than the wood under it (0.29 against 0.277 at height 0.42), or the wood
    /// would hide it.
    /// </summary>
    public static WeaponLook Bat { get; } = new(0, "Bat", mesh => mesh
        .Lathe(Paints.Wood, default, [new(0.12f, -0.5f), new(0.27f, 0.35f), new(0.33f, 0.95f), new(0.24f, 1.15f), new(0, 1.22f)], detail: 8)
        .Lathe(Palette.Danger, default, [new(0.29f, 0.42f), new(0.32f, 0.68f)], detail: 8)
        .Cylinder(Palette.Danger, new(0, -0.78f, 0), 0.14f, 0.66f, detail: 6)
        .Ellipsoid(Paints.Wood, new(0, -1.12f, 0), new(0.22f, 0.11f, 0.22f), detail: 6));

    public static WeaponLook FryingPan { get; } = new(1, "Frying Pan", mesh => mesh
        .Capsule(Palette.Danger, new(0, -1.08f, 0), new(0, -0.2f, 0), 0.14f, detail: 6)
        .Group(at: new(0, 0.5f, 0), angles: new(90, 0, 0), addShapes: pan => pan
            .Cylinder(Color.Hex("#575C78"), default, 0.66f, 0.14f, detail: 12)
            .Torus(Paints.Steel, default, 0.66f, 0.11f, detail: 12)
            .Ellipsoid(Color.White, default, new(0.42f, 0.12f, 0.38f), detail: 7)
            .Ellipsoid(Palette.Gold, new(0.05f, 0, 0), new(0.2f, 0.2f, 0.2f), detail: 6)));

    /// <summary>
    /// The head reaches 0.5 to either side, and the gold caps start at 0.45, so no gap shows
    /// between them.
    /// </summary>
    public static WeaponLook Mallet { get; } = new(2, "Mallet", mesh => mesh
        .Capsule(Paints.Wood, new(0, -1.1f, 0), new(0, 1.1f, 0), 0.13f, detail: 6)
        .Cylinder(Palette.Energy, new(0, 0.65f, 0), 0.42f, 1, new(0, 0, 90), detail: 8)
        .Mirrored(side => side.Cone(Palette.Gold, new(0.6f, 0.65f, 0), 0.5f, 0.3f, 0.44f, new(0, 0, -90), detail: 8)));

    public static WeaponLook BoxingGloves { get; } = new(
        3,
        "Boxing Gloves",
        mesh => mesh.Group(angles: new(0, 0, -90), addShapes: pair => pair
            .Mirrored(side => side.Group(Glove, new(0.6f, 0.12f, 0), new(0, -70, -14), new(1.15f)))),
        addWorn: arm => arm.Group(Glove, Joint.Fist - new Vector3(0, 0.08f, 0), new(0, 0, 180), new(0.95f)));

    /// <summary>
    /// Stays below the four looks: static initialisers run in text order, so a list placed above
    /// them would hold nulls. A look's index equals its id.
    /// </summary>
    public static IReadOnlyList<WeaponLook> All { get; } = [Bat, FryingPan, Mallet, BoxingGloves];

    private static void Glove(MeshBuilder mesh) => mesh
        .Ellipsoid(Palette.Danger, default, new(0.44f, 0.52f, 0.46f), detail: 8)
        .Ellipsoid(Palette.Danger, new(0, -0.12f, 0.4f), new(0.19f, 0.28f, 0.19f), new(20, 0, 0), detail: 5)
        .Cylinder(Color.White, new(0, -0.54f, 0), 0.31f, 0.28f, detail: 7);
}
