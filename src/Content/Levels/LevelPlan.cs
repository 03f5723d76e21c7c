namespace CrosswalkClash.Content.Levels;

/// <summary>A wave as it is written down.</summary>
public sealed record WavePlan(int Seconds, Street Street, params LevelSO.Enemy[] Rows);

/// <summary>A level as it is written down. <paramref name="Power"/> multiplies its enemies' health and damage.</summary>
public sealed record LevelPlan(Team Team, Scenery Scenery, float Power, params WavePlan[] Waves)
{
    /// <summary>The chance, in percent, that an enemy carries a weapon.</summary>
    public int ArmedPercent { get; init; }

    /// <summary>Whether the deck holds the card that doubles health in place of the one that raises it step by step.</summary>
    public bool OffersDoubleHealth { get; init; }

    public LevelSO Build(GameAssets assets) => new()
    {
        Waves =
        [
            .. Waves.Select(wave => new LevelSO.Wave
            {
                DefaultTime = wave.Seconds,
                Enemies = wave.Rows,
                TrafficData = assets.World.Traffic(wave.Street),
                WeaponDropChance = ArmedPercent,
            }),
        ],
        EnvironmentType = WorldTemplates.KeyOf(Scenery),
        MergeArea = assets.World.MergeArea,
        FinishArea = assets.World.FinishArea,
        DefaultCards = assets.SkillCards.Deck(OffersDoubleHealth),
        PlayerLevelData = new() { PlayerColor = Palette.OurSide },
        EnemyLevelData = new()
        {
            TeamName = Team.Look.Name,
            EnemyIcon = Team.Look.Icon,
            EnemyRenderer = Team.Look.Portrait,
            EnemyColor = Team.Look.Color,
            PowerMultiplier = Power,
            EnemyPoolConfig = Pools.Of(Team.Key, count: 1, assets.Fighters.Enemy(Team.Look)),
            PlayerItems = assets.Pickups.Weapons,
        },
    };
}
