/*
 * Pairs each enemy pool's key with a look, so that a level names one team and LevelPlan.Build
 * takes from it both the pool to fill and the fighters, name, icon, portrait and colour to show.
 */
namespace CrosswalkClash.Content.Levels;

/// <summary>An enemy team: its pool and its look.</summary>
public sealed record Team(PoolKey Key, TeamLook Look);

/// <summary>The ten enemy teams.</summary>
public static class Teams
{
    public static readonly Team Roosters = new(PoolKey.EnemyMohawk, TeamLooks.Mohawk);
    public static readonly Team Bristles = new(PoolKey.EnemySakalli, TeamLooks.Sakalli);
    public static readonly Team Rustlers = new(PoolKey.EnemyCowboy, TeamLooks.Cowboy);
    public static readonly Team HushMob = new(PoolKey.EnemyMasks, TeamLooks.Masks);
    public static readonly Team Domes = new(PoolKey.EnemyBalds, TeamLooks.Balds);
    /// <summary>
    /// The one row whose look is not named after its key; Street here is a look, not the enum of
    /// what crosses a wave.
    /// </summary>
    public static readonly Team Kickers = new(PoolKey.EnemyGTA, TeamLooks.Street);
    public static readonly Team Fuzz = new(PoolKey.EnemyBonusHead, TeamLooks.BonusHead);
    public static readonly Team Quiffs = new(PoolKey.EnemyDizo, TeamLooks.Dizo);
    public static readonly Team Parcels = new(PoolKey.EnemyBox, TeamLooks.Box);
    public static readonly Team Bandits = new(PoolKey.EnemyBandana, TeamLooks.Bandana);
}
