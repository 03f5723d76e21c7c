namespace CrosswalkClash.Energy;

/// <summary>The energy settings, all in whole units.</summary>
public sealed class ResourceBarValueSO : DataAsset
{
    public required UpgradableFloat StepCount { get; init; }
    public required UpgradableFloat EnergyRegenSpeed { get; init; }

    /// <summary>What the level's first wave starts with. It must stay below the size of the bar.</summary>
    public required int StartEnergy { get; init; }
}
