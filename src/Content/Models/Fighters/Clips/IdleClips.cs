/*
 * Builds the waiting loops that FighterAnimations picks by RandomizeStop, so their order fixes
 * which number plays which, and 0 to 4 are valid.
 */
using static CrosswalkClash.Content.Models.Choreography;

namespace CrosswalkClash.Content.Models;

/// <summary>Five ways to wait at the kerb.</summary>
internal static class IdleClips
{
    /// <summary>
    /// Beats passed to LeftThenRight stay below 0.5, because their mirror images fill the rest of
    /// the loop. Star jumps are symmetrical and go through Clip instead. The shadow-box beat at
    /// 0.25 sets Body to zero rather than leaving it out, since its Shift would otherwise be
    /// dropped.
    /// </summary>
    public static readonly AnimationClip[] All =
    [
        LeftThenRight("Sway", 1.7f,
        [
            new(0) { Body = new(0, 0, 5), Head = new(-3, 0, 6), Arms = new(-22, 10, 24), LeftLeg = new(0, 0, 11), RightLeg = new(0, 0, 1) },
            new(0.25f) { Body = new(3, 0, 0), Shift = new(0, -0.08f, 0), Arms = new(-30, 10, 36) },
        ]),
        LeftThenRight("Shadow-box", 0.9f,
        [
            new(0) { Body = new(4, -24, 0), Head = new(-4, 18, 0), LeftArm = new(-55, 0, 25), RightArm = new(-105, 28, 8), Legs = new(-4, 0, 12) },
            new(0.25f) { Body = Vector3.Zero, Shift = new(0, 0.2f, 0), Arms = new(-60, 0, 25), Legs = new(0, 0, 4) },
        ]),
        Clip("Star jumps", 0.85f,
        [
            new(0) { Body = new(5, 0, 0), Shift = new(0, -0.06f, 0), Head = new(4, 0, 0), Arms = new(-20, 0, 20), Legs = new(-5, 0, 2) },
            new(0.5f) { Body = new(-4, 0, 0), Shift = new(0, 0.45f, 0), Head = new(-8, 0, 0), Arms = new(0, 0, 128), Legs = new(0, 0, 32) },
        ]),
        LeftThenRight("Look both ways", 2.8f,
        [
            new(0) { Body = new(4, 20, -5), Head = new(-6, 52, 0), LeftArm = new(-15, 0, 35), RightArm = new(-125, 40, 10), Legs = new(-4, 0, 8) },
            new(0.3f) { Body = new(7, 26, -8), Head = new(-10, 60, 0), LeftArm = new(-15, 0, 45), RightArm = new(-132, 40, 10) },
        ]),
        LeftThenRight("Side stretch", 2.2f,
        [
            new(0)
            {
                // The body leans 20, eases to 12 at 0.26 s and stretches to 23 at 0.53 s, then
                // swings over to -20 at 1.1 s. The middle beat moves only body and right arm, so
                // the other limbs drift directly from the first beat to the third.
                Body = new(0, 0, 20),
                Head = new(-5, 0, 14),
                LeftArm = new(-15, 0, 45),
                RightArm = new(0, 0, 135),
                LeftLeg = new(0, 0, 32),
                RightLeg = new(0, 0, -8),
            },
            new(0.12f) { Body = new(0, 0, 12), RightArm = new(0, 0, 115) },
            new(0.24f)
            {
                Body = new(0, 0, 23),
                Head = new(-5, 0, 18),
                LeftArm = new(-15, 0, 50),
                RightArm = new(0, 0, 140),
                LeftLeg = new(0, 0, 35),
                RightLeg = new(0, 0, -11),
            },
        ]),
    ];
}
