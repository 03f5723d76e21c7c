namespace CrosswalkClash.Content.Tuning;

/// <summary>One row of the upgrade shop: the upgrade, and the game value that it scales.</summary>
/// <param name="Title">The row's name.</param>
/// <param name="Icon">The row's picture.</param>
/// <param name="Value">The value, which also holds its upgrade.</param>
/// <param name="ShowsPercent">Whether the row shows the increase in percent, for a value that means nothing by itself.</param>
public sealed record UpgradeRow(string Title, Sprite Icon, UpgradableFloat Value, bool ShowsPercent)
{
    public UpgradeData Data => Value.UpgradeData;
}

/// <summary>The permanent upgrades.</summary>
public sealed class UpgradeTable
{
    public UpgradeRow Health { get; } = Row("Health", Sprites.Health, "UpgradeHealth", from: 100, to: 400, levels: 30, price: 200, growth: 1.08f);
    public UpgradeRow Damage { get; } = Row("Damage", Sprites.Attack, "UpgradeDamage", from: 10, to: 40, levels: 30, price: 200, growth: 1.08f);
    public UpgradeRow EnergySize { get; } = Row("Max Energy", Sprites.MaxEnergy, "UpgradeEnergySize", from: 4, to: 20, levels: 16, price: 400, growth: 1.15f);

    public UpgradeRow EnergySpeed { get; } =
        Row("Energy Speed", Sprites.EnergySpeed, "UpgradeEnergySpeed", from: 1.25f, to: 5, levels: 30, price: 300, growth: 1.08f, percent: true);

    public UpgradeRow CashValue { get; } =
        Row("Coin Value", Sprites.Money, "UpgradeCashValue", from: 1, to: 3, levels: 10, price: 400, growth: 1.25f, percent: true);

    public UpgradeRow WeaponChance { get; } =
        Row("Weapon Chance", Sprites.WeaponChance, "UpgradeWeaponChance", from: 0.25f, to: 0.5f, levels: 10, price: 250, growth: 1.25f, percent: true);

    public UpgradeRow WeaponDamage { get; } =
        Row("Weapon Damage", Sprites.WeaponAttack, "UpgradeWeaponDamage", from: 1.3f, to: 1.95f, levels: 10, price: 300, growth: 1.25f, percent: true);

    public UpgradeRow MagnetSpeed { get; } =
        Row("Magnet Speed", Sprites.MagnetSpeed, "UpgradeMagnetSpeed", from: 1, to: 2, levels: 10, price: 250, growth: 1.25f, percent: true);

    public IReadOnlyList<UpgradeRow> All => [Health, Damage, EnergySize, EnergySpeed, CashValue, WeaponChance, WeaponDamage, MagnetSpeed];

    private static UpgradeRow Row(string title, Sprite icon, string key, float from, float to, int levels, int price, float growth, bool percent = false)
    {
        var data = new UpgradeData { UpgradeDataKey = key, MaxMultiplier = to / from, MaxLevel = levels, Price = price, PriceMultiplier = growth };
        return new(title, icon, new() { UpgradeData = data, Value = from }, percent);
    }
}
