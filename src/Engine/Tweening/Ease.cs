namespace Engine;

/// <summary>How a tween's progress follows its time. Tweens that name none use <see cref="OutQuad"/>.</summary>
public enum Ease
{
    Linear,
    InSine,
    InOutSine,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutQuart,
    InBack,
    OutBack,
    InOutBack,
}

/// <summary>What a looping tween does at the end of a lap.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
    Incremental,
}

/// <summary>Which way a rotation tween goes round.</summary>
public enum RotateMode
{
    /// <summary>The shortest way.</summary>
    Fast,

    /// <summary>Angle by angle to the very numbers given, so 360 is a full turn.</summary>
    Exact,
}

/// <summary>The easing curves.</summary>
public static class Easing
{
    /// <summary>Makes the "back" curves swing a tenth past their end.</summary>
    public const float DefaultOvershoot = 1.70158f;

    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InBack => WindUp(t, overshoot),
        Ease.OutBack => 1 - WindUp(1 - t, overshoot),
        Ease.InOutBack => t < 0.5f ? WindUp(2 * t, overshoot * 1.525f) / 2 : 1 - WindUp(2 - 2 * t, overshoot * 1.525f) / 2,
        _ => t,
    };

    private static float WindUp(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);
}
