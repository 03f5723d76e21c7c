/*
 * Builds still poses for FighterLook.Statue, which samples a clip at one moment and freezes the
 * fighter there.
 */
using static CrosswalkClash.Content.Models.Choreography;

namespace CrosswalkClash.Content.Models;

/// <summary>The poses that fighters hold for their pictures.</summary>
internal static class PortraitPoses
{
    public static readonly AnimationClip Ready = Pose(new(0)
    {
        Body = new(2, 0, 0),
        Head = new(-2, 0, 4),
        LeftArm = new(-104, 8, 8),
        RightArm = new(-92, -12, 4),
        Legs = new(-2, 0, 12),
    });

    public static readonly AnimationClip Boss = Pose(new(0)
    {
        Body = new(-3, 0, 0),
        Head = new(5, 0, -4),
        LeftArm = new(-70, -8, 12),
        RightArm = new(-25, 0, 32),
        Legs = new(3, 0, 14),
    });

    public static readonly AnimationClip Armed = Pose(new(0)
    {
        Body = Vector3.Zero,
        Head = new(0, 8, 6),
        LeftArm = new(-20, 0, 25),
        RightArm = new(-75, 5, 4),
        Legs = new(0, 0, 12),
    });

    /// <summary>
    /// The single beat at 0 is repeated by Clip at 1 s, so both ends of the clip hold the same pose
    /// and the length does not affect the picture.
    /// </summary>
    private static AnimationClip Pose(Beat beat) => Clip("Pose", 1, [beat]);
}
