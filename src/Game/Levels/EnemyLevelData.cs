namespace CrosswalkClash.Levels;

/// <summary>An enemy team, as one level fields it.</summary>
public sealed class EnemyLevelData : DataAsset
{
    public required string TeamName { get; init; }
    public required Sprite EnemyIcon { get; init; }

    /// <summary>The team's picture in the level browser.</summary>
    public required Sprite EnemyRenderer { get; init; }

    public required Color EnemyColor { get; init; }

    /// <summary>The factor on the enemies' health and damage.</summary>
    public required float PowerMultiplier { get; init; }

    public required ObjectPoolConfig EnemyPoolConfig { get; init; }

    /// <summary>Templates of the weapons that the team may carry.</summary>
    public required IReadOnlyList<Template> PlayerItems { get; init; }

    /// <summary>A random one of the team's weapons, or none if it has none.</summary>
    public PlayerItem? GetPlayerItem() => PlayerItems.Count == 0 ? null : Rng.Pick(PlayerItems).Prototype.Require<PlayerItem>();
}

/// <summary>The look of the player's team.</summary>
public sealed class PlayerLevelData : DataAsset
{
    public required Color PlayerColor { get; init; }
}
