namespace Engine;

internal enum PathKind
{
    Straight,
    Turn,
    Jump,
    Punch,
}

/// <summary>The way from a tween's start value to its goal.</summary>
/// <param name="Kind">The shape of the way.</param>
/// <param name="Goal">The end value, or for a punch the size of its first swing.</param>
/// <param name="Count">The number of jumps or swings.</param>
/// <param name="Strength">The height of a jump, or how far a punch swings back.</param>
internal readonly record struct TweenPath(PathKind Kind, Vector4 Goal, int Count = 0, float Strength = 0)
{
    public Vector4 At(Vector4 start, float progress) => Kind switch
    {
        PathKind.Turn => Quaternion.Normalize(Quaternion.Slerp(start.AsQuaternion(), Goal.AsQuaternion(), progress)).AsVector4(),
        PathKind.Jump => Straight(start, progress) + Vector4.UnitY * JumpHeight(Math.Clamp(progress, 0, 1)),
        PathKind.Punch => start + Goal * Swing(Math.Clamp(progress, 0, 1)),
        _ => Straight(start, progress),
    };

    private Vector4 Straight(Vector4 start, float progress) => progress == 1 ? Goal : start + (Goal - start) * progress;

    private float JumpHeight(float progress)
    {
        var arc = progress * Count % 1;
        return Strength * 4 * arc * (1 - arc);
    }

    private float Swing(float progress)
    {
        var leg = Math.Min((int)(progress * Count), Count - 1);
        return float.Lerp(Peak(leg), Peak(leg + 1), Ease.InOutSine.Evaluate(progress * Count - leg));
    }

    // The swings alternate and die away; the first and the last peak are the rest position.
    private float Peak(int index) =>
        index == 0 || index == Count ? 0 : (1 - (index - 1f) / (Count - 1)) * (index % 2 == 1 ? 1 : -Strength);
}
