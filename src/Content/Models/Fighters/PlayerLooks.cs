/*
 * Lists the player's stages, each with a name, a colour, an outfit and a head. Stage parses the
 * colour, passes it to the outfit function at once and keeps the headgear for when the head is
 * built. Kit is the base that outfits change through copies, and Armoured is the shared start of
 * the last four. Headgear is drawn in skull units inside a group tipped back by 14 degrees, and
 * three of the helmets begin with Helmet.
 */
namespace CrosswalkClash.Content.Models;

/// <summary>The player's eight stages. All wear our blue; the headgear tells them apart, from behind too.</summary>
public static class PlayerLooks
{
    private static readonly Color Blue = Palette.OurSide;
    private static readonly Color Skin = Color.Hex("#FFCB9E");
    private static readonly Color Hair = Color.Hex("#70401F");
    /// <summary>
    /// Static fields are set from top to bottom, so Kit needs Skin and Blue above it and must
    /// itself stay above All, whose outfit functions run while the list is filled.
    /// </summary>
    private static readonly Outfit Kit = new(Skin, Blue, Trousers: Color.Hex("#2456C4"), Shoes: Color.White) { Trimmings = Hoop };

    public static IReadOnlyList<StageLook> All { get; } =
    [
        Stage("Rookie", "#5FDD5A", Cap, _ => Kit),
        Stage("Scrapper", "#FF8F2E", BobbleHat, color => Kit with { Wristbands = color, Shoes = color }),
        Stage("Wrecker", "#FFE23D", HardHat, color => Kit with { Fists = color, Shoes = color, Belt = Paints.Leather }),
        Stage("Daredevil", "#FF4F5E", CrashHelmet, color => Kit with { Fists = Color.White, Shoes = color, Wristbands = color }),
        Stage("Viking", "#25DDC0", HornedHelmet, color => Armoured(color) with { Fists = Skin }),
        Stage("Knight", "#DCE5F5", PlumedHelmet, color => Armoured(color) with { Cape = Blue, CapeHem = color }),
        Stage("Hero", "#B467FF", WingedHelmet, color => Armoured(color) with { Cape = Blue, CapeHem = color, Medal = Palette.Gold }),
        Stage("King", "#FFC21F", Crown, color => Armoured(color) with { Cape = Blue, Medal = color, ShoulderPads = Color.White }),
    ];

    /// <summary>
    /// Clears Trimmings to drop the white hoop. A caller's own with expression applies afterwards
    /// and wins, as with the Viking's bare fists.
    /// </summary>
    private static Outfit Armoured(Color color) =>
        Kit with { Fists = color, Shoes = color, ShoulderPads = color, Belt = Paints.Leather, Trimmings = null };

    /// <summary>
    /// The hoop lies about 0.015 outside the shirt, whose radius is 0.65 at height 0.48 and 0.60 at
    /// height 0.65. The 0.86 must match the girth in Outfit.AddBody, or the shirt pokes through.
    /// </summary>
    private static void Hoop(MeshBuilder body) =>
        body.Lathe(Color.White, default, [new(0.665f, 0.48f), new(0.62f, 0.65f)], scale: new(1, 1, 0.86f), detail: 8);

    private static StageLook Stage(string name, string hex, Action<MeshBuilder, Color> addHeadgear, Func<Color, Outfit> outfit)
    {
        var color = Color.Hex(hex);
        return new(name, color, new(outfit(color), head =>
        {
            FacePainter.OnSkull(head, Skin).FriendlyEyes(Hair).Smile().Nose(Skin);
            // Longitude 0 is the face, so 105 to 255 covers just the back of the head. The spikes
            // at the sides hang down because 170 degrees turns them nearly upside down.
            head.Patch(Hair, 1.05f, new(-28, 30), new(105, 255), rows: 2, columns: 5)
                .Mirrored(side => side.Spike(Hair, new(0.78f, 0.46f, 0.26f), 0.27f, 0.62f, new(170, 0, 12), detail: 4))
                .Worn(14, hat => addHeadgear(hat, color));
        }));
    }

    /// <summary>
    /// The peak sits at negative x and z, so the cap is worn backwards and askew.
    /// </summary>
    private static void Cap(MeshBuilder hat, Color color) => hat
        .Dome(color, new(0, 0.34f, 0), new(1.04f, 0.84f, 1.04f), detail: 12)
        .Sphere(Color.White, new(0, 1.18f, 0), 0.17f, detail: 6)
        .Ellipsoid(color.Darker(0.22f), new(-0.9f, 0.52f, -0.4f), new(0.7f, 0.1f, 0.75f), new(16, 66, 0), detail: 8)
        .Band(Color.White, 0.38f, 1.08f, 0.16f);

    /// <summary>
    /// The dome ends at 0.5 + 0.85 = 1.35 and the bobble starts at 1.5 - 0.32 = 1.18, so the two
    /// overlap.
    /// </summary>
    private static void BobbleHat(MeshBuilder hat, Color color) => hat
        .Dome(color, new(0, 0.5f, 0), new(0.98f, 0.85f, 0.98f), detail: 12)
        .Band(Blue, 0.46f, 1.1f, 0.4f)
        .Sphere(Color.White, new(0, 1.5f, 0), 0.32f, detail: 8);

    /// <summary>
    /// The narrow blue dome tops out at 1.45, above the shell's 1.3, so it shows as a ridge from
    /// front to back.
    /// </summary>
    private static void HardHat(MeshBuilder hat, Color color) => hat
        .Dome(color, new(0, 0.38f, 0), new(1.04f, 0.92f, 1.04f), detail: 12)
        .Lathe(color, new(0, 0.36f, 0.08f), [new(0.8f, -0.02f), new(1.22f, -0.02f), new(1.22f, 0.07f), new(0.9f, 0.16f)], detail: 12)
        .Dome(Blue, new(0, 0.45f, 0), new(0.36f, 1, 1.15f), detail: 10)
        .Cylinder(Color.White, new(0, 0.8f, 1.02f), 0.22f, 0.24f, new(90, 0, 0), detail: 7);

    /// <summary>
    /// The shell's 16 degrees add to the 14 from Stage, while the goggles, outside that group, get
    /// just the 14. Lens and gold rim share their angles, so turn them together.
    /// </summary>
    private static void CrashHelmet(MeshBuilder hat, Color color) => hat
        .Worn(16, shell => shell
            .Shell(color, 1.16f, downTo: 4)
            .Stripe(Color.White, 1.2f, halfWidth: 12, from: 4, to: 176)
            .Band(Blue, 0.06f, 1.2f, 0.18f))
        .Mirrored(side => side
            .Dome(Color.White, new(0.98f, -0.02f, 0), new(0.42f, 0.32f, 0.42f), new(0, 0, -90), detail: 7)
            .Cylinder(Palette.Gold, new(0.36f, 0.8f, 0.84f), 0.31f, 0.22f, new(52, 18, 0), detail: 7)
            .Disc(Blue.Lighter(0.6f), new(0.39f, 0.875f, 0.93f), 0.22f, new(52, 18, 0), detail: 7));

    /// <summary>
    /// Moustache returns nothing, so a Group without a transform keeps the chain going. A horn is a
    /// cone and then a steeper spike; the sphere where they meet, at 0.255 slightly wider than the
    /// spike's 0.25, fills the bend.
    /// </summary>
    private static void HornedHelmet(MeshBuilder hat, Color color) => Helmet(hat, color, Blue)
        .Group(face => Moustache(face, Color.Hex("#E8A23A")))
        .Mirrored(side => side
            .Cone(Paints.Bone, new(1.08f, 0.82f, 0), 0.3f, 0.6f, 0.25f, new(0, 0, -68), detail: 6)
            .Sphere(Paints.Bone, new(1.35f, 0.94f, 0), 0.255f, detail: 6)
            .Spike(Paints.Bone, new(1.35f, 0.94f, 0), 0.25f, 0.78f, new(0, 0, -4), detail: 6));

    /// <summary>
    /// The patch leaves 68 degrees open on each side of the face's middle and hangs from latitude
    /// 20 to -32, round the cheeks and neck.
    /// </summary>
    private static void PlumedHelmet(MeshBuilder hat, Color color) => Helmet(hat, color, Palette.Gold)
        .Patch(color, 1.12f, new(-32, 20), new(68, 292), rows: 2, columns: 8)
        .Ellipsoid(Blue, new(0, 1.5f, 0.1f), new(0.32f, 0.48f, 0.7f), detail: 7)
        .Ellipsoid(Blue, new(0, 1.3f, -0.8f), new(0.36f, 0.42f, 0.8f), new(-42, 0, 0), detail: 7);

    /// <summary>
    /// Three feathers fan out at 16, 42 and 72 degrees, shorter the lower they lie.
    /// </summary>
    private static void WingedHelmet(MeshBuilder hat, Color color) => Helmet(hat, color, Blue)
        .Dome(Palette.Gold, new(0, 0.5f, 0), new(0.2f, 1.02f, 1.14f), detail: 8)
        .Mirrored(side => side
            .Ellipsoid(Color.White, new(1.13f, 1.2f, -0.05f), new(0.22f, 0.68f, 0.13f), new(0, 0, -16), detail: 5)
            .Ellipsoid(Color.White, new(1.3f, 0.97f, -0.1f), new(0.2f, 0.56f, 0.12f), new(0, 0, -42), detail: 5)
            .Ellipsoid(Color.White, new(1.3f, 0.68f, -0.15f), new(0.18f, 0.44f, 0.11f), new(0, 0, -72), detail: 5));

    /// <summary>
    /// Each point starts at 0.92, below the ring's upper edge at 1, so it joins the ring without a
    /// gap.
    /// </summary>
    private static void Crown(MeshBuilder hat, Color color) => hat
        .Group(face => Moustache(face, Color.White))
        .Band(Color.White, 0.46f, 1.13f, 0.32f)
        .Lathe(color, default, [new(0.98f, 0.55f), new(1.1f, 1), new(0.85f, 1)], detail: 12)
        .Dome(Color.Hex("#E8394F"), new(0, 0.95f, 0), new(0.88f, 0.52f, 0.88f), detail: 8)
        .Sphere(color, new(0, 1.58f, 0), 0.2f, detail: 6)
        .Around(6, point => point
            .Lathe(color, new(0, 0.92f, 0.96f), [new(0.5f, 0), new(0, 0.72f)], new(14, 0, 0), new(1, 1, 0.3f), detail: 4)
            .Sphere(Blue, new(0, 0.82f, 1.06f), 0.15f, detail: 4));

    /// <summary>
    /// Drawn inside the hat's tilt, whose 14 degrees lift it from y -0.55 and z 0.83 to about y
    /// -0.33 and z 0.94 on the face.
    /// </summary>
    private static void Moustache(MeshBuilder hat, Color color) =>
        hat.Mirrored(side => side.Ellipsoid(color, new(0.29f, -0.55f, 0.83f), new(0.33f, 0.11f, 0.13f), new(20, 20, -6), detail: 5));

    private static MeshBuilder Helmet(MeshBuilder hat, Color color, Color rim) => hat
        .Dome(color, new(0, 0.42f, 0), new(1.05f, 0.88f, 1.05f), detail: 12)
        .Band(rim, 0.42f, 1.14f, 0.3f);
}
