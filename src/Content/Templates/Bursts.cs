/*
 * Holds the particle recipes that FighterTemplates hands to its particle systems: Splash on each
 * fighter's body, Hit on an enemy's hit sparks, Vanish in the death effect. The lists are made
 * once and shared by the systems that use them. Each system sets its own Duration to cover the
 * longest Lifetime here, such as 0.9 for the ghost, so the two belong together when either is
 * changed.
 */
namespace CrosswalkClash.Content.Templates;

/// <summary>The bursts of a fight.</summary>
public static class Bursts
{
    /// <summary>A merge or a death, in the colour of the fighter's stage.</summary>
    public static IReadOnlyList<Burst> Splash { get; } =
    [
        new() { Sprite = Sprites.Ring, Color = Color.White.WithAlpha(0.7f), Size = (1.3f, 1.3f), EndScale = 3, Lifetime = (0.22f, 0.22f) },
        new() { Sprite = Sprites.Splat, Count = 8, Distance = (1.5f, 2.4f), Size = (0.5f, 0.85f), Lifetime = (0.25f, 0.35f), Rise = -0.8f, Spin = 180 },
        new() { Sprite = Sprites.Spark, Count = 5, IsTinted = false, Distance = (1.7f, 2.6f), Size = (0.6f, 0.9f), Lifetime = (0.25f, 0.35f), Spin = 90 },
    ];

    /// <summary>
    /// One spark flashes in place while three gold ones fly out; the longest lives 0.24, inside the
    /// 0.3 that HitSparks runs for.
    /// </summary>
    public static IReadOnlyList<Burst> Hit { get; } =
    [
        new() { Sprite = Sprites.Spark, Size = (0.7f, 0.85f), EndScale = 1.6f, Lifetime = (0.12f, 0.12f), Spin = 45 },
        new() { Sprite = Sprites.Spark, Count = 3, Color = Palette.Gold, Distance = (0.9f, 1.4f), Size = (0.4f, 0.55f), Lifetime = (0.18f, 0.24f), Spin = 90 },
    ];

    /// <summary>What is left of an enemy.</summary>
    public static IReadOnlyList<Burst> Vanish { get; } =
    [
        new() { Sprite = Sprites.Puff, Count = 7, Distance = (0.9f, 1.6f), Size = (1.4f, 2.1f), Lifetime = (0.35f, 0.5f), Rise = 0.8f, Spin = 60 },
        new() { Sprite = Sprites.Ghost, Color = Color.White.WithAlpha(0.85f), Size = (1.4f, 1.4f), EndScale = 1.4f, Lifetime = (0.9f, 0.9f), Rise = 6 },
    ];
}
