namespace CrosswalkClash.SkillCards;

/// <summary>Raises the damage of every hit.</summary>
public sealed class AttackCard : UpgradeableCard
{
    public float AdditionalDamagePercent { get; init; }
    public required SkillCardFloat SkillCardAttackFloat { get; init; }

    public override void Effect() => SkillCardAttackFloat.Value = Factor(AdditionalDamagePercent);
}

/// <summary>Raises a second factor on every hit, armed or not.</summary>
public sealed class WeaponAttackCard : UpgradeableCard
{
    public float AdditionalWeaponAttackPercent { get; init; } = 0.1f;
    public required SkillCardFloat WeaponAttackFloat { get; init; }

    public override void Effect() => WeaponAttackFloat.Value = Factor(AdditionalWeaponAttackPercent);
}

/// <summary>Multiplies health by a whole number, in a single pick.</summary>
public sealed class HealthCard : Card
{
    public int AdditionalHealthPercent { get; init; }
    public required SkillCardFloat SkillCardHealthFloat { get; init; }

    public override void Effect() => SkillCardHealthFloat.Value = AdditionalHealthPercent + 1;
}

/// <summary>Raises health.</summary>
public sealed class HealthUpgradableCard : UpgradeableCard
{
    public float AdditionalHealthPercent { get; init; } = 0.2f;
    public required SkillCardFloat SkillCardHealthValue { get; init; }

    public override void Effect() => SkillCardHealthValue.Value = Factor(AdditionalHealthPercent);
}

/// <summary>Makes energy refill faster.</summary>
public sealed class EnergySpeedCard : UpgradeableCard
{
    public float AdditionalEnergySpeedPercent { get; init; }
    public required SkillCardFloat SkillCardEnergySpeedFloat { get; init; }

    public override void Effect() => SkillCardEnergySpeedFloat.Value = Factor(AdditionalEnergySpeedPercent);
}

/// <summary>Adds whole units to the energy bar.</summary>
public sealed class MaxEnergyCard : UpgradeableCard
{
    public int AddToMaxEnergy { get; init; }
    public required SkillCardFloat SkillCardMaxEnergyFloat { get; init; }

    public override void Effect() => SkillCardMaxEnergyFloat.Value = Level * AddToMaxEnergy;
}

/// <summary>Makes the magnet charge faster.</summary>
public sealed class MagnetCard : UpgradeableCard
{
    public float AdditionalChargingPercent { get; init; } = 0.2f;
    public required SkillCardFloat SkillCardMagnetValue { get; init; }

    public override void Effect() => SkillCardMagnetValue.Value = Factor(AdditionalChargingPercent);
}

/// <summary>Makes each cash pickup worth more.</summary>
public sealed class MoneyMultiplierCard : UpgradeableCard
{
    public float AdditionalMoneyMultiplierPercent { get; init; } = 0.1f;
    public required SkillCardFloat UpgradableFloat { get; init; }

    public override void Effect() => UpgradableFloat.Value = Factor(AdditionalMoneyMultiplierPercent);
}

/// <summary>Makes merges drop weapons more often.</summary>
public sealed class WeaponDropChanceCard : UpgradeableCard
{
    public float AdditionalWeaponDropChance { get; init; }
    public required SkillCardFloat WeaponDropChanceFloat { get; init; }

    public override void Effect() => WeaponDropChanceFloat.Value = Factor(AdditionalWeaponDropChance);
}

/// <summary>Brings a free character of a random stage.</summary>
public sealed class RandomCharacterCard : UpgradeableCard
{
    /// <summary>The lowest stage, and the one just above the highest.</summary>
    public (int X, int Y) MinMaxID { get; init; }

    public override void Effect() => VoidEventChannel.OnAddRandomCharacter(Rng.Range(MinMaxID.X, MinMaxID.Y));
}

/// <summary>Lengthens the coming wave's placement phase.</summary>
public sealed class TimeCard : UpgradeableCard
{
    public float AddToTime { get; init; }

    public override void Effect() => VoidEventChannel.OnAddTime(AddToTime);
}
