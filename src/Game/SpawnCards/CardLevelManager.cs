namespace CrosswalkClash.SpawnCards;

public enum CardDisplayType
{
    Active,

    /// <summary>Face down.</summary>
    Locked,

    /// <summary>Face up, but costing more than a full energy bar.</summary>
    EnergyLocked,
}

/// <summary>What one slot of the card bar is to show.</summary>
public sealed record CardDisplayInfo(int Level, CardDisplayType DisplayType, bool ShouldPlayOpenAnimation);

/// <summary>Knows which spawn cards are unlocked, and which one is waiting for a larger energy bar (the warning level).</summary>
public sealed class CardLevelManager
{
    /// <summary>The highest level that the bar can show without having slid.</summary>
    public const int SlideThreshold = CardConstants.VISIBLE_CARD_COUNT - 1;

    private const int NoWarning = -1;

    private int _highestUnlockedLevel;
    private int _warningLevel = NoWarning;

    public static bool CheckEnergyRequirement(int targetLevel, int maxEnergy, CardCollection collection) =>
        maxEnergy >= collection.GetCardByLevel(targetLevel)?.EnergyCost;

    public void Initialize() => (_highestUnlockedLevel, _warningLevel) = (0, NoWarning);

    public int GetHighestUnlockedLevel() => _highestUnlockedLevel;

    public int GetWarningLevel() => _warningLevel;

    public bool HasWarningLevel() => _warningLevel >= 0;

    public void ClearWarningLevel() => _warningLevel = NoWarning;

    public void UnlockLevel(int level) => _highestUnlockedLevel = level;

    public void SetWarningLevel(int level) => _warningLevel = level;

    public bool ShouldProcessLevel(int newLevel) => !HasWarningLevel() && _highestUnlockedLevel < newLevel;

    public CardDisplayType DetermineCardState(int targetLevel, int currentMaxEnergy, CardCollection collection)
    {
        if (targetLevel == _warningLevel)
        {
            return CardDisplayType.EnergyLocked;
        }

        var isUsable = targetLevel <= _highestUnlockedLevel && CheckEnergyRequirement(targetLevel, currentMaxEnergy, collection);
        return isUsable ? CardDisplayType.Active : CardDisplayType.Locked;
    }

    /// <summary>The four consecutive levels on show, ending with the highest reached once that is past the fourth.</summary>
    public List<CardDisplayInfo> GetCardStates(CardCollection collection, int currentMaxEnergy)
    {
        var top = HasWarningLevel() ? _warningLevel : _highestUnlockedLevel;
        return
        [
            .. Enumerable.Range(Math.Max(top - SlideThreshold, 0), CardConstants.VISIBLE_CARD_COUNT)
                .Select(level => new CardDisplayInfo(level, DetermineCardState(level, currentMaxEnergy, collection), level == _highestUnlockedLevel)),
        ];
    }

    public bool ShouldSlideOnEnergyIncrease(int oldMaxEnergy, int newMaxEnergy, CardCollection collection)
    {
        var liftsWarning = HasWarningLevel()
            && !CheckEnergyRequirement(_warningLevel, oldMaxEnergy, collection)
            && CheckEnergyRequirement(_warningLevel, newMaxEnergy, collection);
        return liftsWarning || _highestUnlockedLevel > SlideThreshold || _warningLevel > SlideThreshold;
    }
}
