namespace CrosswalkClash.Upgrades;

/// <summary>A permanent upgrade. Its multiplier grows evenly with its saved level, and its price geometrically.</summary>
public sealed class UpgradeData : DataAsset
{
    private const float BaseValue = 1;

    /// <summary>The key of the saved level.</summary>
    public required string UpgradeDataKey { get; init; }

    public required float MaxMultiplier { get; init; }
    public required float MaxLevel { get; init; }
    public required float Price { get; init; }
    public required float PriceMultiplier { get; init; }

    /// <summary>The saved level, read anew each time. One that no purchase could have written counts as the nearest that could.</summary>
    public int GetLevel() => Math.Clamp(KeyValueStore.Current.GetInt(UpgradeDataKey), 0, (int)MaxLevel);

    public float GetMaxLevel() => MaxLevel;

    public float IncreaseRate() => (MaxMultiplier - BaseValue) / MaxLevel;

    public float GetValue(int level) => BaseValue + IncreaseRate() * level;

    public float GetCurrentValue() => GetValue(GetLevel());

    public float GetNextValue() => GetValue(GetLevel() + 1);

    public float GetIncreasePercent(int level) => IncreaseRate() * 100 * level;

    public float GetCurrentLevelPercent() => GetIncreasePercent(GetLevel());

    public float GetNextLevelPercent() => GetIncreasePercent(GetLevel() + 1);

    public float GetCurrentPrice() => Enumerable.Repeat(PriceMultiplier, GetLevel()).Aggregate(Price, (price, growth) => price * growth);

    /// <summary>Raises the level by one. The spend that pays for it saves the store.</summary>
    public void Upgrade()
    {
        var level = GetLevel();
        if (level < MaxLevel)
        {
            KeyValueStore.Current.SetInt(UpgradeDataKey, level + 1);
        }
    }
}
