/*
 * Builds the dances that FighterAnimations picks by WinStyle, so their order fixes which number
 * plays which, and 0 to 2 are valid.
 */
using static CrosswalkClash.Content.Models.Choreography;

namespace CrosswalkClash.Content.Models;

/// <summary>Three victory dances.</summary>
internal static class DanceClips
{
    /// <summary>
    /// The twirl's last beat gives the body a key at the very end, so its turn runs 0, 180, 180,
    /// 180, 360. Without that beat the closing key would take the turn back to 0 instead. Head,
    /// arms and legs are left out there and return to their first poses as usual.
    /// </summary>
    public static readonly AnimationClip[] All =
    [
        Clip("Jump for joy", 0.66f,
        [
            new(0) { Body = new(14, 0, 0), Shift = new(0, -0.14f, 0), Head = new(6, 0, 0), Arms = new(-15, 0, 35), Legs = new(-24, 0, 16) },
            new(0.5f) { Body = new(-12, 0, 0), Shift = new(0, 1.15f, 0), Head = new(-16, 0, 0), Arms = new(-10, 0, 135), Legs = new(35, 0, 28) },
        ]),
        LeftThenRight("Disco", 1,
        [
            new(0)
            {
                // Mirrored at 0.5 s, this beat turns the body by -25 and gives the raised arm's
                // tilt of 130 to the left. Head and arms are absent from the beat at 0.25, so they
                // cross over in one sweep of half a second.
                Body = new(0, 25, 14), Shift = new(0.28f, 0.18f, 0), Head = new(-14, 20, 8),
                LeftArm = new(10, 0, 50), RightArm = new(-10, 0, 130), LeftLeg = new(0, 0, 48), RightLeg = new(0, 0, -10),
            },
            new(0.25f) { Body = new(10, 0, 0), Shift = new(0, -0.1f, 0), Legs = new(-14, 0, 14) },
        ]),
        Clip("Twirl", 1.3f,
        [
            new(0) { Body = new(8, 0, 0), Shift = new(0, -0.1f, 0), Head = Vector3.Zero, Arms = new(-50, 0, 20), Legs = new(-12, 0, 12) },
            new(0.3f) { Body = new(-14, 180, 0), Shift = new(0, 0.7f, 0), Head = new(-22, 0, 0), Arms = new(0, 0, 95), Legs = new(10, 0, 30) },
            new(0.45f) { Body = new(-4, 180, 12), Head = new(-22, 0, 12), LeftArm = new(0, 0, 60), RightArm = new(0, 0, 135), Legs = new(0, 0, 12) },
            new(0.65f) { Body = new(-4, 180, -12), Head = new(-22, 0, -12), LeftArm = new(0, 0, 135), RightArm = new(0, 0, 60) },
            new(1) { Body = new(8, 360, 0), Shift = new(0, -0.1f, 0) },
        ]),
    ];
}
