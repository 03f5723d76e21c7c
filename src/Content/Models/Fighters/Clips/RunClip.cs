/*
 * Builds a loop of two strides, the second mirroring the first, which FighterAnimations plays when
 * no other state is set.
 */
using static CrosswalkClash.Content.Models.Choreography;

namespace CrosswalkClash.Content.Models;

/// <summary>The bounding run.</summary>
internal static class RunClip
{
    public static readonly AnimationClip Run = LeftThenRight("Run", 0.5f,
    [
        new(0)
        {
            // The left arm swings forwards with the right leg; at 0.25 s the mirrored beat swaps
            // them, and the body is up again.
            Body = new(8, 12, 4), Shift = new(0, 0.26f, 0), Head = new(-10, -9, -4),
            LeftArm = new(-75, 0, 22), RightArm = new(25, 0, 34), LeftLeg = new(50, 0, 3), RightLeg = new(-65, 0, 3),
        },
        new(0.25f) { Body = new(12, 0, 0), Shift = new(0, -0.02f, 0), Head = new(-6, 0, 0) },
    ]);
}
