namespace Kestrune.InputLibrary;

/// <summary>The thresholds that tell gestures apart, in screen pixels and seconds of game time.</summary>
public sealed class InputSettings : DataAsset
{
    public float InputDeadZone { get; init; } = 5;

    /// <summary>The wait before a single tap is confirmed, and the longest second press of a double tap.</summary>
    public float DoubleTapThreshold { get; init; } = 0.2f;

    /// <summary>A touch this long ends as a hold. Drags and paths begin only after it.</summary>
    public float HoldDurationThreshold { get; init; } = 1;

    public float SwipeMinDistance { get; init; } = 50;
    public float SwipeMaxDuration { get; init; } = 0.5f;

    /// <summary>The smallest movement in one frame that adds a point to the path.</summary>
    public float ContinousTouchSensitivity { get; init; } = 10;

    /// <summary>A move adds a point only while the path has at most this many.</summary>
    public int ContinuousTouchMaxPoints { get; init; } = 500;

    /// <summary>A frame's movement must exceed this to count for a drag or a path.</summary>
    public float DragStartThreshold { get; init; } = 10;
}
