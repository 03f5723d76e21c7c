namespace CrosswalkClash.Traffic;

/// <summary>What the vehicles of one kind have in common.</summary>
public sealed class VehicleSettingsSO : DataAsset
{
    /// <summary>World units per second.</summary>
    public required float Speed { get; init; }
}
