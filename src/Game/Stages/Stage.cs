namespace CrosswalkClash.Stages;

/// <summary>One step of a character's strength. Two equal characters merge into one of the next stage.</summary>
public class Stage : DataAsset
{
    public VoidEventChannelSO? VoidEventChannel { get; init; }
    public required StageSettings StageSettings { get; init; }
    public required int Id { get; init; }

    /// <summary>How many cash pickups a merge into this stage drops.</summary>
    public required int RewardAmount { get; init; }

    public required float Speed { get; init; }
    public required float Size { get; init; }
    public required float AttackRange { get; init; }
    public required float AttackCoolDown { get; init; }
    public required Color Color { get; init; }

    public float HealthFloat { get; private set; }
    public float DamageFloat { get; private set; }

    /// <summary>Works out health and damage from the upgraded values of stage 0.</summary>
    public void SetValues()
    {
        var growth = MathF.Pow(StageSettings.StageMultiplier, Id);
        HealthFloat = StageSettings.BaseHealth.GetValue() * growth;
        DamageFloat = StageSettings.BaseDamage.GetValue() * growth;
    }
}

/// <summary>A stage with figures noted for an enemy; it plays like any other.</summary>
public sealed class EnemyStage : Stage
{
    public float Health { get; init; }
    public float Attack { get; init; }
}

/// <summary>Every stage, weakest first.</summary>
public sealed class StageData : DataAsset
{
    public IReadOnlyList<Stage> Stages { get; init; } = [];
}

/// <summary>The health and damage of stage 0, and how they grow from stage to stage.</summary>
public sealed class StageSettings : DataAsset
{
    public required float StageMultiplier { get; init; }
    public required UpgradableFloat BaseHealth { get; init; }
    public required UpgradableFloat BaseDamage { get; init; }
}
