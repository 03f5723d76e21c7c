namespace CrosswalkClash.Content.Tuning;

/// <summary>
/// How the traffic drives. The speeds and places let the last vehicle leave the arena between the stop moment and time-up.
/// Places are distances along the street from its middle, and the screen ends at 13.5.
/// </summary>
public static class TrafficTuning
{
    /// <summary>From the stop moment to time-up.</summary>
    public const float ClearingSeconds = 3;

    public const float CarSpeed = 12;
    public const float TrainSpeed = 14.5f;

    /// <summary>More than a car covers in the longest frame, so that it never runs into what it should stop for.</summary>
    public const float StoppingDistance = CarSpeed * Time.LongestFrame + 0.1f;

    /// <summary>A car whose nose is past this at the stop moment drives on.</summary>
    public const float FightZoneEdge = Layout.ArenaHalfWidth + 0.2f;

    /// <summary>What cars see of a red light. They halt a stopping distance before it, just outside the fight zone.</summary>
    public const float HoldingLine = FightZoneEdge + 0.3f - StoppingDistance;

    /// <summary>Where the first vehicle of a column stands.</summary>
    public const float SpawnPoint = 19;

    /// <summary>A nose that comes in past this calls up the next vehicle; a tail that goes out past it has left.</summary>
    public const float StreetEnd = 15;

    public const float LaneZ = Layout.StreetHalfDepth / 2;

    /// <summary>The least stays well above the stopping distance, or a car would halt on the crossing behind one that is leaving.</summary>
    public static readonly Vector2 CarGap = new(4, 11);
}
