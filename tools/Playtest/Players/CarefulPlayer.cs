using CrosswalkClash.Content.Tuning;
using CrosswalkClash.Pickups;
using CrosswalkClash.SkillCards;
using CrosswalkClash.SpawnCards;
using CrosswalkClash.Upgrades;
using CrosswalkClash.Waves;

namespace CrosswalkClash.Playtest.Players;

/// <summary>Plays by rules of thumb, as a sensible person would. The campaign is balanced for this player.</summary>
public sealed class CarefulPlayer(Playthrough game) : Player(game)
{
    // With this little time left, energy is spent on whatever it will buy.
    private const float HurrySeconds = 2;

    private int _spawns;

    public bool BuysUpgrades { get; init; } = true;

    /// <summary>Rows of the shop that the player buys before any other whenever the cash covers them.</summary>
    public Func<UpgradeRow, bool>? Favours { get; init; }

    /// <summary>Plays a level as the idle player does, spawning nothing and so losing it; set for a level at a time.</summary>
    public bool IsSulking { get; set; }

    /// <summary>Whether a sulking player leaves a lost level for the menu rather than trying again.</summary>
    public bool LeavesByMenu { get; set; }

    protected override Vector2? InMenu() => WantedUpgrade() is { } upgrade
        ? Eyes.Spot(Eyes.All<UpgradeUIController>().Find(row => row.UpgradeData == upgrade.Data)?.UpgradeButton) ?? Eyes.SpotButton("Upgrades Tab")
        : base.InMenu();

    protected override Vector2? InLevel() => IsSulking ? Eyes.SpotButton(LeavesByMenu ? "Menu Button" : "Retry Button", "Continue Button", "Retry Button") : SpawnCard() ?? Loot<PlayerItem>() ?? Loot<RewardCash>() ?? WayToTheShop() ?? base.InLevel();

    protected override int Liking(Card card) => card switch
    {
        HealthCard => 9,
        MaxEnergyCard when CardController.Instance!.CardButtons.Any(slot => slot.IsEnergyLocked) => 8,
        EnergySpeedCard => 7,
        AttackCard => 6,
        HealthUpgradableCard => 5,
        WeaponAttackCard => 4,
        TimeCard => 3,
        RandomCharacterCard => 2,
        MoneyMultiplierCard => 1,
        _ => 0,
    };

    private static Vector2? Loot<T>() where T : Pickup => Eyes.First(Eyes.All<T>().Select(Eyes.Spot));

    private Vector2? SpawnCard()
    {
        var cards = Array.FindAll(CardController.Instance!.GetActiveCards(), card => card.IsActiveAndEnabled);
        if (cards.Length == 0 || WantedCard(cards) is not { } wanted || !wanted.CanUseCard() || Eyes.Spot(wanted.Get<Button>()) is not { } spot)
        {
            return null;
        }

        _spawns++;
        return spot;
    }

    /// <summary>The card worth waiting for: one with the magnet or a weapon, or else the three best in turn.</summary>
    private CardButton? WantedCard(CardButton[] cards)
    {
        if (Eyes.All<TimeManager>()[0].GetMaxTime is > 0 and < HurrySeconds)
        {
            return cards.LastOrDefault(card => card.CanUseCard());
        }

        return cards.LastOrDefault(card => card.IsMagnetActive() && WaveManager.Instance!.IsThereAnyPlayer(card.StageId))
            ?? cards.LastOrDefault(card => card.PlayerItem.Exists())
            ?? cards[Math.Max(cards.Length - 1 - _spawns % 3, 0)];
    }

    private Vector2? WayToTheShop() => Time.Scale > 0 && WantedUpgrade() is not null ? Eyes.SpotButton("Menu Button") : null;

    /// <summary>Of the upgrades that the cash will buy, a favoured one, or else the cheapest for what it seems to be worth.</summary>
    private UpgradeRow? WantedUpgrade() => Game.Assets.Upgrades.All
        .Where(row => BuysUpgrades && row.Data.GetLevel() < row.Data.MaxLevel && (int)row.Data.GetCurrentPrice() <= Game.Cash)
        .MinBy(row => (Favours?.Invoke(row) == true ? 0 : 1, row.Data.GetCurrentPrice() / Worth(row)));

    private float Worth(UpgradeRow row)
    {
        var shop = Game.Assets.Upgrades;
        return row == shop.EnergySize || row == shop.EnergySpeed ? 4 : row == shop.Health || row == shop.Damage ? 3 : 1;
    }
}
