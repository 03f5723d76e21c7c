namespace CrosswalkClash.Levels;

/// <summary>The levels, in the order they are played.</summary>
public sealed class LevelsHolderSO : DataAsset
{
    public required IReadOnlyList<LevelSO> LevelSO { get; init; }
}

/// <summary>Carries the chosen level from the menu into the game scene.</summary>
public sealed class LevelData : DataAsset
{
    public int LevelIndex { get; set; }
}
