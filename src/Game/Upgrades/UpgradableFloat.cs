namespace CrosswalkClash.Upgrades;

/// <summary>A game value that a permanent upgrade scales.</summary>
public sealed class UpgradableFloat : DataAsset
{
    public required UpgradeData UpgradeData { get; init; }

    /// <summary>The value before any upgrade.</summary>
    public required float Value { get; init; }

    public float GetValue() => Value * UpgradeData.GetCurrentValue();

    public float GetNextValue() => Value * UpgradeData.GetNextValue();
}
