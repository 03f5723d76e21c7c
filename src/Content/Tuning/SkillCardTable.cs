/*
 * Creates the skill cards once and deals them out as decks. Most cards hold a reference to one of
 * the SkillCardFloat properties, which is how a picked card and the rest of the game come to share
 * a number; the recruit and time cards carry only their own settings. The values are made by
 * property initializers, which run before the constructor body, so they exist when the cards are
 * built. Deck then joins the common cards with one of the two health cards.
 */
namespace CrosswalkClash.Content.Tuning;

/// <summary>The skill cards, and the values that they write.</summary>
public sealed class SkillCardTable
{
    public const int RerollPrice = 50;

    /// <summary>
    /// Nine cards that go into every deck; the health card makes it ten.
    /// </summary>
    private readonly Card[] _common;

    public SkillCardTable(VoidEventChannelSO bus)
    {
        // The description is plain text and isn't worked out from the number: 0.2f and "+20%
        // health" have to be changed together. The same goes for the other cards.
        SteadyHealth = new HealthUpgradableCard
        {
            VoidEventChannel = bus,
            Name = "Thick Skin",
            CardSprite = Sprites.Health,
            CardBGSprite = Sprites.SkillCardGreen,
            Description1 = "Fighters have",
            Description2 = "+20% health",
            Description3 = "per star",
            AdditionalHealthPercent = 0.2f,
            SkillCardHealthValue = Health,
        };
        // The percentage is a fraction on top of the full value, so 1 means +100%, or double,
        // where 0.2f means +20%. This card points at the same Health object as SteadyHealth.
        DoubleHealth = new HealthCard
        {
            VoidEventChannel = bus,
            Name = "First Aid",
            CardSprite = Sprites.HealthPack,
            CardBGSprite = Sprites.SkillCardGreen,
            Description1 = "Fighters have",
            Description2 = "double health",
            Description3 = "in this level",
            AdditionalHealthPercent = 1,
            SkillCardHealthFloat = Health,
        };
        // Stage ids in ArmyTable count from 0, so ranks 4 and 5 in the recruit card's text are ids
        // 3 and 4. Its range of (3, 5) therefore matches the text only with the upper end left
        // out.
        _common =
        [
            new AttackCard
            {
                VoidEventChannel = bus, Name = "Haymaker", CardSprite = Sprites.Attack, CardBGSprite = Sprites.SkillCardRed,
                Description1 = "Fighters deal", Description2 = "+20% damage", Description3 = "per star",
                AdditionalDamagePercent = 0.2f, SkillCardAttackFloat = Attack,
            },
            new WeaponAttackCard
            {
                VoidEventChannel = bus, Name = "Big Swing", CardSprite = Sprites.WeaponAttack, CardBGSprite = Sprites.SkillCardRed,
                Description1 = "Weapons and fists deal", Description2 = "+15% damage", Description3 = "per star",
                AdditionalWeaponAttackPercent = 0.15f, WeaponAttackFloat = WeaponAttack,
            },
            new EnergySpeedCard
            {
                VoidEventChannel = bus, Name = "Sugar Rush", CardSprite = Sprites.EnergySpeed, CardBGSprite = Sprites.SkillCardPurple,
                Description1 = "Energy refills", Description2 = "20% faster", Description3 = "per star",
                AdditionalEnergySpeedPercent = 0.2f, SkillCardEnergySpeedFloat = EnergySpeed,
            },
            new MaxEnergyCard
            {
                VoidEventChannel = bus, Name = "Big Battery", CardSprite = Sprites.MaxEnergy, CardBGSprite = Sprites.SkillCardPurple,
                Description1 = "The bar holds", Description2 = "+2 energy", Description3 = "per star",
                AddToMaxEnergy = 2, SkillCardMaxEnergyFloat = MaxEnergy,
            },
            new MagnetCard
            {
                VoidEventChannel = bus, Name = "Attraction", CardSprite = Sprites.MagnetSpeed, CardBGSprite = Sprites.SkillCardBlue,
                Description1 = "The magnet charges", Description2 = "50% faster", Description3 = "per star",
                AdditionalChargingPercent = 0.5f, SkillCardMagnetValue = MagnetSpeed,
            },
            new MoneyMultiplierCard
            {
                VoidEventChannel = bus, Name = "Payday", CardSprite = Sprites.Money, CardBGSprite = Sprites.SkillCardGold,
                Description1 = "Dropped coins pay", Description2 = "50% more", Description3 = "per star",
                AdditionalMoneyMultiplierPercent = 0.5f, UpgradableFloat = CashValue,
            },
            new WeaponDropChanceCard
            {
                VoidEventChannel = bus, Name = "Lucky Find", CardSprite = Sprites.WeaponChance, CardBGSprite = Sprites.SkillCardGold,
                Description1 = "Merges drop", Description2 = "50% more", Description3 = "weapons per star",
                AdditionalWeaponDropChance = 0.5f, WeaponDropChanceFloat = WeaponChance,
            },
            new RandomCharacterCard
            {
                VoidEventChannel = bus, Name = "Backup", CardSprite = Sprites.Recruit, CardBGSprite = Sprites.SkillCardBlue,
                Description1 = "A fighter of", Description2 = "rank 4 or 5", Description3 = "joins you now",
                MinMaxID = (3, 5),
            },
            new TimeCard
            {
                VoidEventChannel = bus, Name = "Long Light", CardSprite = Sprites.Time, CardBGSprite = Sprites.SkillCardBlue,
                Description1 = "Get", Description2 = "+6 seconds", Description3 = "to prepare the next wave",
                AddToTime = 6,
            },
        ];
    }

    /// <summary>
    /// Cards keep references to these objects, so they must stay the same instances for the table's
    /// lifetime. Turning one into an expression-bodied property would give each reader a fresh
    /// object that no card writes to.
    /// </summary>
    public SkillCardFloat Attack { get; } = Factor();
    public SkillCardFloat WeaponAttack { get; } = Factor();
    public SkillCardFloat Health { get; } = Factor();
    public SkillCardFloat EnergySpeed { get; } = Factor();
    /// <summary>
    /// Starts from 0 and not 1, because its card adds whole units of energy (AddToMaxEnergy = 2)
    /// and not a percentage.
    /// </summary>
    public SkillCardFloat MaxEnergy { get; } = new() { DefaultValue = 0 };
    public SkillCardFloat MagnetSpeed { get; } = Factor();
    public SkillCardFloat CashValue { get; } = Factor();
    public SkillCardFloat WeaponChance { get; } = Factor();

    /// <summary>
    /// Builds a new list on each read, but around the same objects. A new value has to be added
    /// here by hand, or code that goes through this list will miss it.
    /// </summary>
    public IReadOnlyList<SkillCardFloat> Values => [Attack, WeaponAttack, Health, EnergySpeed, MaxEnergy, MagnetSpeed, CashValue, WeaponChance];

    /// <summary>
    /// Both health cards are built up front and reused. Decks share card instances, so any state
    /// that a card keeps carries over from one deck to the next.
    /// </summary>
    private Card SteadyHealth { get; }
    private Card DoubleHealth { get; }

    /// <summary>A deck holds only one of the two health cards, because the later pick would undo the earlier.</summary>
    public IReadOnlyList<Card> Deck(bool doubleHealth) => [.. _common, doubleHealth ? DoubleHealth : SteadyHealth];

    /// <summary>
    /// Makes a separate object per call, so that no two values are linked. The default of 1 is
    /// neutral for a multiplier.
    /// </summary>
    private static SkillCardFloat Factor() => new() { DefaultValue = 1 };
}
