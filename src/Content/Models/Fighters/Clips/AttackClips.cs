/*
 * Holds the clips of a fight: a stance, and two sets of blows for armed and for empty hands. Each
 * clip starts from the shared Guard beat and returns to it through the closing key that Clip adds,
 * so stance and blows join without a jump. Blow puts every wind-up and strike on one timetable and
 * attaches the attack event to the moment of landing. FighterAnimations picks a blow by its index
 * in the array.
 */
using static CrosswalkClash.Content.Models.Choreography;

namespace CrosswalkClash.Content.Models;

/// <summary>The fighting stance, and the blows that start and end in it.</summary>
internal static class AttackClips
{
    /// <summary>
    /// The length of a blow; the shares below are fractions of it. The wind-up peaks at 0.26 × 0.5
    /// = 0.13 s, the strike lands at 0.22 s and holds until 0.3 s, and the guard is back at 0.5 s.
    /// </summary>
    private const float Seconds = 0.5f;
    private const float WoundUp = 0.26f;
    /// <summary>
    /// Times both the strike's key and the attack event, so the two move together. The shares must
    /// rise from WoundUp through Lands to Held and stay below 1, because Clip keeps the beats in
    /// the order given and returns to guard only after the last of them.
    /// </summary>
    private const float Lands = 0.44f;
    private const float Held = 0.6f;

    /// <summary>
    /// Poses all six joints, which gives each track of a blow a key at 0 to come back to. It must
    /// stay above the clips: static initialisers run in textual order, and a clip built earlier
    /// would find Guard null.
    /// </summary>
    private static readonly Beat Guard = new(0)
    {
        Body = new(5, 12, 0),
        Head = new(-5, -10, 0),
        LeftArm = new(-85, 26, 18),
        RightArm = new(-58, 6, 26),
        LeftLeg = new(-22, 0, 10),
        RightLeg = new(12, 0, 12),
    };

    /// <summary>
    /// The body rises by 0.14 until 0.21 s and sinks back by 0.42 s. Only Guard poses the head and
    /// legs, so they hold still.
    /// </summary>
    public static readonly AnimationClip Stance = Clip("Stance", 0.42f,
        [Guard, new(0.5f) { Body = new(2, 8, 0), Shift = new(0, 0.14f, 0), LeftArm = new(-70, 22, 22), RightArm = new(-72, 10, 22) }]);

    /// <summary>
    /// AttackStyle indexes this array while Meele is set, so 0 to 3 are valid and reordering
    /// changes which blow a number plays. A limb that the wind-up leaves out goes straight from
    /// guard to strike: in the home run the left arm has no key at 0.13 s and swings evenly towards
    /// its key at 0.22 s.
    /// </summary>
    public static readonly AnimationClip[] Armed =
    [
        Blow("Overhead smash",
            new(WoundUp) { Body = new(-20, 18, 0), Shift = new(0, 0.2f, -0.2f), RightArm = new(-175, 0, 28), LeftArm = new(-60, 0, 40) },
            new(Lands)
            {
                Body = new(24, -10, 6),
                Shift = new(0, 0, 0.45f),
                RightArm = new(-34, 14, 22),
                LeftArm = new(30, 0, 40),
                Legs = new(-22, 0, 14),
            }),
        Blow("Home run",
            new(WoundUp) { Body = new(-6, 70, 0), Shift = new(0, 0, -0.2f), Head = new(0, -50, 0), RightArm = new(0, 45, 85) },
            new(Lands)
            {
                Body = new(12, -50, 0),
                Shift = new(0, 0, 0.45f),
                Head = new(-8, 35, 0),
                RightArm = new(0, 30, 88),
                LeftArm = new(20, 0, 60),
            }),
        Blow("Upswing",
            new(WoundUp) { Body = new(18, 40, 0), Shift = new(0, -0.1f, -0.1f), Head = new(-14, -30, 0), RightArm = new(25, 30, 45) },
            new(Lands)
            {
                Body = new(-16, -30, 0),
                Shift = new(0, 0.5f, 0.5f),
                RightArm = new(-85, 20, 18),
                LeftArm = new(25, 0, 45),
                LeftLeg = new(-50, 0, 8),
            }),
        Blow("Leaping smash",
            new(WoundUp) { Body = new(-24, 0, 0), Shift = new(0, 1, 0), Arms = new(-165, 0, 30), Legs = new(45, 0, 18) },
            new(Lands)
            {
                Body = new(32, 0, 0),
                Shift = new(0, -0.05f, 0.55f),
                Head = new(-18, 0, 0),
                Arms = new(-38, 4, 22),
                Legs = new(-36, 0, 24),
            }),
    ];

    /// <summary>
    /// Holds one blow more than Armed, so index 4 is valid only here. A limb that the strike leaves
    /// out goes from the wind-up straight back to guard: the uppercut's legs are bent at 0.13 s and
    /// have no further key until 0.5 s.
    /// </summary>
    public static readonly AnimationClip[] Unarmed =
    [
        Blow("Jab",
            new(WoundUp) { Body = new(-6, -25, 0), Shift = new(0, 0, -0.2f), Head = new(0, 20, 0), LeftArm = new(-25, 0, 35) },
            new(Lands)
            {
                Body = new(8, 35, -14),
                Shift = new(0, 0.05f, 0.6f),
                Head = new(-12, -30, 0),
                LeftArm = new(-112, 58, 0),
                RightArm = new(-20, 0, 40),
            }),
        Blow("Haymaker",
            new(WoundUp) { Body = new(-10, 60, -8), Shift = new(0.1f, 0, -0.25f), Head = new(0, -45, 0), RightArm = new(0, 30, 90) },
            new(Lands)
            {
                Body = new(8, -42, 16),
                Shift = new(0, 0.05f, 0.65f),
                Head = new(-12, 32, 6),
                RightArm = new(0, -22, 100),
                LeftArm = new(20, 0, 50),
            }),
        Blow("Uppercut",
            new(WoundUp) { Body = new(24, 35, 0), Shift = new(0, -0.16f, 0), RightArm = new(40, 0, 25), Legs = new(-30, 0, 18) },
            new(Lands)
            {
                Body = new(-14, -50, 8),
                Shift = new(0, 0.75f, 0.5f),
                Head = new(-14, 25, 12),
                RightArm = new(-140, 50, 10),
                LeftArm = new(25, 0, 35),
            }),
        Blow("Flying kick",
            new(WoundUp) { Body = new(14, 15, 0), Shift = new(0, 0.1f, -0.25f), RightLeg = new(50, 0, 8), Arms = new(-40, 0, 30) },
            new(Lands)
            {
                Body = new(-38, -20, 0),
                Shift = new(0, 0.6f, 0.85f),
                Head = new(24, 15, 0),
                RightLeg = new(-68, 15, 0),
                LeftLeg = new(35, 0, 12),
                Arms = new(10, 0, 85),
            }),
        Blow("Headbutt",
            new(WoundUp)
            {
                Body = new(-24, 0, 0),
                Shift = new(0, 0.08f, -0.25f),
                Head = new(-22, 0, 0),
                Arms = new(-70, 0, 50),
                Legs = new(18, 0, 10),
            },
            new(Lands) { Body = new(32, 0, 0), Shift = new(0, 0.12f, 0.35f), Head = new(18, 0, 0), Arms = new(50, 0, 40), Legs = new(-8, 0, 10) }),
    ];

    // The blow is held for a moment after it lands, or the eye would miss it.
    private static AnimationClip Blow(string name, Beat windUp, Beat strike) =>
        Clip(name, Seconds, [Guard, windUp, strike, strike with { At = Held }], new AnimationEvent(Lands * Seconds, AnimationParameters.AttackEvent));
}
