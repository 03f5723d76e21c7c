/*
 * Declares the game's pictures as static fields, each made by Load, which also enters it in one
 * list. The first use of a field creates all the sprites, but reads no files: each sprite holds a
 * function that calls Read for its embedded SVG when the text is needed. All exposes the list, and
 * CrosswalkGame passes it on with the portraits as the pictures of the game. A new picture needs a
 * field here and an embedded resource with the matching name.
 */
namespace CrosswalkClash.Content.Art;

/// <summary>Every drawn picture of the game. Each is the SVG file of the same name, which is read when it is first shown.</summary>
public static class Sprites
{
    /// <summary>
    /// Must stay above the sprites. Static fields are set in the order they are written, and Load
    /// adds to this list while the sprites are being set. Further down, it would still be null at
    /// the first Load.
    /// </summary>
    private static readonly List<SvgSprite> Loaded = [];

    // Shapes
    public static readonly SvgSprite Circle = Load(nameof(Circle));
    /// <summary>
    /// The name of the field is also the name of the file, so renaming one means renaming the
    /// other.
    /// </summary>
    public static readonly SvgSprite Knob = Load(nameof(Knob));
    /// <summary>
    /// A border of 48 on each side of 128 leaves 32 in the middle. The rim and the gloss have the
    /// same size and border, so that they fit over this shape.
    /// </summary>
    public static readonly SvgSprite RoundedRect = Load(nameof(RoundedRect), 128, 128, border: 48);
    public static readonly SvgSprite RoundedRim = Load(nameof(RoundedRim), 128, 128, border: 48);
    public static readonly SvgSprite Gloss = Load(nameof(Gloss), 128, 128, border: 48);
    /// <summary>
    /// With 48 above and 48 below, only 2 of the 98 are left between the borders.
    /// </summary>
    public static readonly SvgSprite BarFill = Load(nameof(BarFill), 128, 98, border: 48);
    public static readonly SvgSprite Filigree = Load(nameof(Filigree), 256, 256);
    public static readonly SvgSprite Sunburst = Load(nameof(Sunburst), 512, 512);
    /// <summary>
    /// The size gives the picture its proportions, so those that are not square state their own in
    /// place of the default 128 by 128.
    /// </summary>
    public static readonly SvgSprite WaveMarker = Load(nameof(WaveMarker), 28, 60);
    public static readonly SvgSprite Ribbon = Load(nameof(Ribbon), 900, 200);

    // Icons
    public static readonly SvgSprite Coin = Load(nameof(Coin));
    public static readonly SvgSprite Bolt = Load(nameof(Bolt));
    public static readonly SvgSprite Magnet = Load(nameof(Magnet));
    public static readonly SvgSprite MagnetBadge = Load(nameof(MagnetBadge));
    public static readonly SvgSprite Lock = Load(nameof(Lock));
    public static readonly SvgSprite Star = Load(nameof(Star));
    public static readonly SvgSprite StarSlot = Load(nameof(StarSlot));
    public static readonly SvgSprite Skull = Load(nameof(Skull));
    public static readonly SvgSprite Flag = Load(nameof(Flag));
    public static readonly SvgSprite Trophy = Load(nameof(Trophy));
    public static readonly SvgSprite Pause = Load(nameof(Pause));
    public static readonly SvgSprite Play = Load(nameof(Play));
    public static readonly SvgSprite Gear = Load(nameof(Gear));
    public static readonly SvgSprite Close = Load(nameof(Close));
    public static readonly SvgSprite Home = Load(nameof(Home));
    public static readonly SvgSprite Restart = Load(nameof(Restart));
    public static readonly SvgSprite Reroll = Load(nameof(Reroll));
    public static readonly SvgSprite ArrowLeft = Load(nameof(ArrowLeft));
    public static readonly SvgSprite ArrowRight = Load(nameof(ArrowRight));
    public static readonly SvgSprite ArrowUp = Load(nameof(ArrowUp));
    public static readonly SvgSprite Music = Load(nameof(Music));
    public static readonly SvgSprite Speaker = Load(nameof(Speaker));
    public static readonly SvgSprite Swords = Load(nameof(Swords));
    public static readonly SvgSprite Hand = Load(nameof(Hand));
    public static readonly SvgSprite HandPressed = Load(nameof(HandPressed));
    public static readonly SvgSprite AppIcon = Load(nameof(AppIcon));

    // Taunts
    public static readonly SvgSprite Bubble = Load(nameof(Bubble));
    /// <summary>
    /// These have no fields of their own, so the file names are written out, and a spelling mistake
    /// shows up only when the picture is read. Load enters them in All like the rest.
    /// </summary>
    public static readonly Sprite[] Emojis = [Load("Angry"), Load("Furious"), Load("Laughing"), Load("Tongue"), Load("Smug"), Load("Imp")];
    /// <summary>
    /// A separate set of files, so no face is in both arrays.
    /// </summary>
    public static readonly Sprite[] HappyEmojis = [Load("Grin"), Load("Cool"), Load("Starstruck"), Load("Wink")];

    // Particles, white so that they can be tinted
    public static readonly SvgSprite Dot = Load(nameof(Dot));
    public static readonly SvgSprite Puff = Load(nameof(Puff));
    public static readonly SvgSprite Spark = Load(nameof(Spark));
    public static readonly SvgSprite Ring = Load(nameof(Ring));
    public static readonly SvgSprite Splat = Load(nameof(Splat));
    public static readonly SvgSprite Ghost = Load(nameof(Ghost));

    // Skills and upgrades
    public static readonly SvgSprite Attack = Load(nameof(Attack));
    public static readonly SvgSprite WeaponAttack = Load(nameof(WeaponAttack));
    public static readonly SvgSprite Health = Load(nameof(Health));
    public static readonly SvgSprite HealthPack = Load(nameof(HealthPack));
    public static readonly SvgSprite EnergySpeed = Load(nameof(EnergySpeed));
    public static readonly SvgSprite MaxEnergy = Load(nameof(MaxEnergy));
    public static readonly SvgSprite MagnetSpeed = Load(nameof(MagnetSpeed));
    public static readonly SvgSprite Money = Load(nameof(Money));
    public static readonly SvgSprite WeaponChance = Load(nameof(WeaponChance));
    public static readonly SvgSprite Recruit = Load(nameof(Recruit));
    public static readonly SvgSprite Time = Load(nameof(Time));

    // Menu and dialogs
    public static readonly SvgSprite Logo = Load(nameof(Logo), 1000, 510);
    /// <summary>
    /// Small for a background, but in the proportions 9 to 16.
    /// </summary>
    public static readonly SvgSprite Sky = Load(nameof(Sky), 108, 192);
    public static readonly SvgSprite Skyline = Load(nameof(Skyline), 1080, 420);
    public static readonly SvgSprite Crossing = Load(nameof(Crossing), 720, 220);
    public static readonly SvgSprite TitleRibbon = Load(nameof(TitleRibbon), 900, 200);

    // Cards
    public static readonly SvgSprite CardBack = Load(nameof(CardBack), 232, 284);
    public static readonly SvgSprite CardRays = Load(nameof(CardRays), 220, 220);
    /// <summary>
    /// The five skill cards share one size, so that one can take the place of another in the same
    /// layout.
    /// </summary>
    public static readonly SvgSprite SkillCardRed = Load(nameof(SkillCardRed), 320, 600);
    public static readonly SvgSprite SkillCardGreen = Load(nameof(SkillCardGreen), 320, 600);
    public static readonly SvgSprite SkillCardPurple = Load(nameof(SkillCardPurple), 320, 600);
    public static readonly SvgSprite SkillCardGold = Load(nameof(SkillCardGold), 320, 600);
    public static readonly SvgSprite SkillCardBlue = Load(nameof(SkillCardBlue), 320, 600);

    /// <summary>
    /// Complete as soon as it can be seen, since Load runs only while the static fields are being
    /// set. The order is that of the declarations, with the faces in the arrays at their place
    /// between the others.
    /// </summary>
    public static IReadOnlyList<SvgSprite> All => Loaded;

    /// <summary>
    /// Makes a sprite for the file with this name and records it. It does not look for duplicates:
    /// a second call with the same name would make a second sprite and a second entry in All.
    /// </summary>
    private static SvgSprite Load(string name, float width = 128, float height = 128, float border = 0)
    {
        // The function only remembers the name. The file is opened when the sprite calls it, which
        // keeps the start of the game short, but also means that a missing file is not noticed
        // here.
        Loaded.Add(new(name, new(width, height), () => Read($"{name}.svg")) { Border = border });
        // The last entry is the sprite added just above.
        return Loaded[^1];
    }

    /// <summary>
    /// Finds the picture among the resources embedded in this assembly, by its bare file name. The
    /// project must therefore embed it as "Coin.svg", with no folder or namespace in front, and in
    /// the same upper and lower case.
    /// </summary>
    private static string Read(string file)
    {
        // A resource that does not exist comes back as null, which becomes an exception that
        // carries the file name.
        using var stream = typeof(Sprites).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException("No such picture.", file);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
