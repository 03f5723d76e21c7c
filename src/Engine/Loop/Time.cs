namespace Engine;

/// <summary>The run's clock, in seconds.</summary>
public static class Time
{
    /// <summary>A frame never counts for more than this, so a stall does not skip game time.</summary>
    public const float LongestFrame = 0.1f;

    public const float LongestPhysicsStep = 1 / 50f;

    /// <summary>How fast game time runs; 0 freezes it. A change shows in <see cref="Delta"/> from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static float PhysicsDelta { get; internal set; }
    public static double Now { get; private set; }
    public static double UnscaledNow { get; private set; }
    public static long Frame { get; private set; }

    internal static void Reset() => (Scale, Delta, UnscaledDelta, PhysicsDelta, Now, UnscaledNow, Frame) = (1, 0, 0, 0, 0, 0, 0);

    internal static void BeginFrame(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        Frame++;
    }
}
