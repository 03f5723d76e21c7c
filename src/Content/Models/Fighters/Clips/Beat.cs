namespace CrosswalkClash.Content.Models;

/// <summary>
/// A pose at a share of a clip's length. A limb that it leaves out moves on undisturbed. Angles are (pitch, turn, tilt); those
/// of arms and legs are written as for the right side: a negative pitch swings forwards, a positive turn or tilt outwards.
/// </summary>
internal sealed record Beat(float At)
{
    public Vector3? Body { get; init; }

    /// <summary>How far the whole fighter has moved; it counts in beats that pose the body.</summary>
    public Vector3 Shift { get; init; }

    public Vector3? Head { get; init; }
    public Vector3? LeftArm { get; init; }
    public Vector3? RightArm { get; init; }
    public Vector3? LeftLeg { get; init; }
    public Vector3? RightLeg { get; init; }

    public Vector3 Arms
    {
        init => LeftArm = RightArm = value;
    }

    public Vector3 Legs
    {
        init => LeftLeg = RightLeg = value;
    }

    /// <summary>The same pose, the other way round and at another moment.</summary>
    public Beat Mirrored(float at) => new(at)
    {
        Body = Body * Choreography.Mirror,
        Shift = Shift with { X = -Shift.X },
        Head = Head * Choreography.Mirror,
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };
}
