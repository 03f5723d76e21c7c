namespace CrosswalkClash.Content.Tuning;

/// <summary>
/// Where things stand in the world. Wave k has its enemy area centred on z = k × <see cref="WaveSpacing"/>, its
/// player area one spacing before that, and its street halfway between. Other depths are measured from the street's middle.
/// </summary>
public static class Layout
{
    public const float WaveSpacing = 48;
    public const float FirstStreetZ = -WaveSpacing / 2;

    /// <summary>Fighters stay this close to the middle; scenery stands outside.</summary>
    public const float ArenaHalfWidth = 9;

    /// <summary>From the middle of the street to the kerb: one lane.</summary>
    public const float StreetHalfDepth = 4;

    /// <summary>The two sides wait behind walls this far from the middle of the street.</summary>
    public const float WaitingLine = 6;

    public const float SpawnAreaZ = -16;
    public const float SpawnAreaWidth = 15;
    public const float SpawnAreaDepth = 4;

    /// <summary>Enemies appear here, just beyond the top of the screen, and run to their line.</summary>
    public const float EnemyEntryZ = 27;

    public const float CameraPitch = 50;
    public const float CameraSize = 24;
    public const float FightCameraSize = 21;

    /// <summary>The point of the ground in the middle of the screen.</summary>
    public const float CameraFocusZ = -5;

    public const float FighterHeight = 3.2f;
    public const float FighterRadius = 0.85f;
}
