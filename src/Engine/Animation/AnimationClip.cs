namespace Engine;

/// <summary>A limb at one moment of a clip: Euler angles, and a shift from where it rests.</summary>
public readonly record struct Keyframe(float Time, Vector3 Angles, Vector3 Shift = default);

/// <summary>A named moment of a clip that its object is told about.</summary>
public readonly record struct AnimationEvent(float Time, string Name);

/// <summary>Keyframes for the limbs of a model, by limb name. A limb without a track rests.</summary>
public sealed class AnimationClip(string name, float seconds)
{
    public float Seconds => seconds;

    /// <summary>Each track is in order of time; the pose eases from one keyframe to the next.</summary>
    public Dictionary<string, Keyframe[]> Tracks { get; init; } = [];

    /// <summary>Raised when the clip is played by a trigger.</summary>
    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];

    public LimbPose Sample(string limb, float time)
    {
        if (!Tracks.TryGetValue(limb, out var keys))
        {
            return LimbPose.Rest;
        }

        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
        {
            next++;
        }

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        var amount = to.Time > from.Time ? Ease.InOutSine.Evaluate(Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1)) : 1;
        return new(Rotations.Euler(Vector3.Lerp(from.Angles, to.Angles, amount)), Vector3.Lerp(from.Shift, to.Shift, amount));
    }

    public override string ToString() => name;
}

/// <summary>How a limb is turned and shifted from where it rests.</summary>
public readonly record struct LimbPose(Quaternion Rotation, Vector3 Shift)
{
    public static LimbPose Rest => new(Quaternion.Identity, Vector3.Zero);

    public static LimbPose Blend(LimbPose from, LimbPose to, float amount) =>
        new(Quaternion.Slerp(from.Rotation, to.Rotation, amount), Vector3.Lerp(from.Shift, to.Shift, amount));
}
