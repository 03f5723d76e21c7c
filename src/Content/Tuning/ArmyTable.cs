namespace CrosswalkClash.Content.Tuning;

/// <summary>The stages that both sides fight at, the cards that spawn them, and the energy that pays for the cards.</summary>
public sealed class ArmyTable
{
    public const float MagnetRechargeSeconds = 5;

    // A little over 2, so that a merged fighter is worth more than the two it came from.
    private const float GrowthPerStage = 2.1f;
    private const float RunSpeed = 8;
    private const float AttackCooldown = 0.7f;

    // How far a fighter reaches beyond touching the largest opponent.
    private const float Reach = 0.5f;

    private static readonly (int EnergyCost, float Size, int Coins)[] Rows =
    [
        (1, 1.00f, 0),
        (2, 1.08f, 1),
        (4, 1.16f, 1),
        (7, 1.24f, 2),
        (10, 1.32f, 2),
        (14, 1.41f, 3),
        (18, 1.50f, 4),
        (22, 1.60f, 5),
    ];

    public ArmyTable(UpgradeTable upgrades)
    {
        Stages = StagesFrom(upgrades.Health.Value, upgrades.Damage.Value);
        EnemyStages = StagesFrom(NeverUpgraded(upgrades.Health.Value), NeverUpgraded(upgrades.Damage.Value));
        Cards = new() { Cards = [.. Stages.Stages.Select(CardOf)] };
        Energy = new() { StepCount = upgrades.EnergySize.Value, EnergyRegenSpeed = upgrades.EnergySpeed.Value, StartEnergy = 3 };
    }

    public StageData Stages { get; }

    /// <summary>The same stages, out of reach of the player's upgrades.</summary>
    public StageData EnemyStages { get; }

    public CardCollection Cards { get; }
    public ResourceBarValueSO Energy { get; }

    private static CardData CardOf(Stage stage) =>
        new() { CardImage = PlayerLooks.All[stage.Id].Portrait, EnergyCost = Rows[stage.Id].EnergyCost, Stage = stage };

    private static UpgradableFloat NeverUpgraded(UpgradableFloat value) => new()
    {
        Value = value.Value,
        UpgradeData = new() { UpgradeDataKey = "NotForSale", MaxMultiplier = 1, MaxLevel = 1, Price = 0, PriceMultiplier = 1 },
    };

    private static StageData StagesFrom(UpgradableFloat health, UpgradableFloat damage)
    {
        var settings = new StageSettings { StageMultiplier = GrowthPerStage, BaseHealth = health, BaseDamage = damage };
        return new()
        {
            Stages =
            [
                .. Rows.Select((row, id) => new Stage
                {
                    StageSettings = settings,
                    Id = id,
                    RewardAmount = row.Coins,
                    Speed = RunSpeed,
                    Size = row.Size,
                    AttackRange = Layout.FighterRadius * (row.Size + Rows[^1].Size) + Reach,
                    AttackCoolDown = AttackCooldown,
                    Color = PlayerLooks.All[id].Color,
                }),
            ],
        };
    }
}
