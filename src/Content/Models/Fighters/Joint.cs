namespace CrosswalkClash.Content.Models;

/// <summary>Where a limb is hinged: the body at the hips above the ground, every other limb on the body.</summary>
public sealed record Joint(string Name, Vector3 Position)
{
    public static readonly Joint Body = new("Body", new(0, 0.72f, 0));
    public static readonly Joint Head = new("Head", new(0, 0.98f, 0));
    public static readonly Joint LeftArm = new("LeftArm", new(-0.6f, 0.74f, 0));
    public static readonly Joint RightArm = new("RightArm", new(0.6f, 0.74f, 0));
    public static readonly Joint LeftLeg = new("LeftLeg", new(-0.3f, 0, 0));
    public static readonly Joint RightLeg = new("RightLeg", new(0.3f, 0, 0));

    /// <summary>The middle of a fist, measured from its shoulder.</summary>
    public static readonly Vector3 Fist = new(0, -0.76f, 0);
}
