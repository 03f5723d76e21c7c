/*
 * Recomputes the player's cash from events and compares it after a frame with the game's balance
 * and the saved one. The books open with the saved balance and the upgrade levels at construction,
 * and from then on event handlers add pay and subtract rerolls. AfterFrame settles a scene change
 * first, then subscribes to new enemies and charges for new upgrade levels, and only then
 * compares.
 */
using CrosswalkClash.Characters;
using CrosswalkClash.Content.Tuning;
using CrosswalkClash.SkillCards;
using CrosswalkClash.Upgrades;
using CrosswalkClash.Waves;
using Kestrune.Data;

namespace CrosswalkClash.Playtest.Monkeying.Checks;

/// <summary>Keeps books of its own from what happens in the game, never asking the wallet, and compares the balance and the saved one with them.</summary>
public sealed class LedgerCheck : ICheck
{
    private const int KnockoutPayPerStage = 10;
    private const int CoinPayBeforeBonuses = 10;

    private readonly Playthrough _game;
    private readonly Dictionary<UpgradeData, int> _levelsPaidFor;
    private readonly HashSet<EnemyNPC> _watchedEnemies = [];
    private long _balance;
    /// <summary>
    /// Coin pay collected in this level, which CloseLevel may take back; knockout pay is not part
    /// of it.
    /// </summary>
    private long _lostOnLeaving;
    private bool _isLevelOver;
    /// <summary>
    /// Coins dropped by merges and not yet collected. A merge adds its stage's RewardAmount and
    /// each pickup takes one away, so it must not fall below zero.
    /// </summary>
    private int _pickupsUnclaimed;
    private readonly Dictionary<MoneyMultiplierCard, int> _paydayPicks = [];
    private readonly List<string> _wrongPay = [];

    public LedgerCheck(Playthrough game)
    {
        var assets = game.Assets;
        (_game, _balance) = (game, SavedBalance(game));
        // Levels owned at the start count as paid, so only later ones are charged.
        _levelsPaidFor = assets.Upgrades.All.ToDictionary(row => row.Data, row => row.Data.GetLevel());
        assets.MergeEvents.LevelUp += stageId => _pickupsUnclaimed += assets.Army.Stages.Stages[stageId].RewardAmount;
        assets.Bus.RewardCollected += Collect;
        assets.Bus.LevelInitialized += _paydayPicks.Clear;
        assets.Bus.ApplyCardEffect += card =>
        {
            if (card is MoneyMultiplierCard payday)
            {
                // Picks beyond the card's highest level add nothing to the bonus.
                _paydayPicks[payday] = Math.Min(_paydayPicks.GetValueOrDefault(payday) + 1, payday.MaxLevel);
            }
        };
        assets.Bus.FinishedLevel += () => _isLevelOver = true;
        assets.Bus.WaveLost += () => _isLevelOver = true;
        // A reroll is recognised by its sound, so the books depend on that sound being played once
        // for each reroll paid.
        assets.Sfx.PlayingAudio += audio => _balance -= audio == assets.Sounds.Reroll ? SkillCardTable.RerollPrice : 0;
    }

    public IEnumerable<string> AfterFrame(bool isNewScene)
    {
        if (isNewScene)
        {
            // Must come before WatchEnemies, because it empties the set that decides which enemies
            // still need a handler.
            CloseLevel();
        }

        WatchEnemies();
        PayForUpgrades();
        if (_balance < 0 || _game.Cash != _balance || SavedBalance(_game) != _balance)
        {
            yield return $"Earnings minus spending are {_balance}, the balance is {_game.Cash} and the saved one is {SavedBalance(_game)}.";
        }

        if (_pickupsUnclaimed < 0)
        {
            yield return "More cash has been picked up than was dropped.";
        }

        foreach (var wrong in _wrongPay)
        {
            yield return wrong;
        }

        _wrongPay.Clear();
    }

    private static int SavedBalance(Playthrough game) => PlayerDataManager.GetCurrency(game.Assets.Cash.RewardName);

    // The books take what a coin ought to pay, whatever the game says it paid.
    private void Collect(float reported)
    {
        var pay = CoinPay();
        // A difference of up to one coin is accepted, but the books still take the computed pay.
        if (Math.Abs(reported - pay) > 1)
        {
            _wrongPay.Add($"A coin paid {reported}, but at upgrade level {CashUpgrade.GetLevel()} with {_paydayPicks.Values.Sum()} payday pick(s) it pays {pay}.");
        }

        _balance += pay;
        _lostOnLeaving += pay;
        _pickupsUnclaimed--;
    }

    private UpgradeData CashUpgrade => _game.Assets.Upgrades.CashValue.Data;

    /// <summary>Ten, times the shop's coin value at its saved level, times each payday card's bonus for its picks in this level.</summary>
    private long CoinPay()
    {
        var row = _game.Assets.Upgrades.CashValue;
        // The bonus grows evenly with the level: with a highest multiplier of 2 over 4 levels,
        // level 2 gives 0.5. At a coin value of 1, two picks of a 0.25 card then make 10 * 1.5 *
        // 1.5 = 22.5, paid as 22. The tiny addend below keeps a product that lands just under a
        // whole number from losing a coin.
        var upgrade = (row.Data.MaxMultiplier - 1) / row.Data.MaxLevel * Math.Clamp(KeyValueStore.Current.GetInt(row.Data.UpgradeDataKey), 0, (int)row.Data.MaxLevel);
        var cards = _paydayPicks.Aggregate(1.0, (factor, picks) => factor * (1 + (picks.Key.AdditionalMoneyMultiplierPercent * picks.Value)));
        // Whole coins, cut down, as the rule says.
        return (long)Math.Floor(CoinPayBeforeBonuses * row.Value.Value * (1 + upgrade) * cards + 1e-9);
    }

    // Leaving early costs all that was picked up, or nothing if rerolls have left too little.
    private void CloseLevel()
    {
        // With 120 picked up, a balance of 300 falls to 180, but one of 100 stays as it is. A
        // level that was finished or lost costs nothing.
        _balance -= !_isLevelOver && _lostOnLeaving <= _balance ? _lostOnLeaving : 0;
        (_lostOnLeaving, _isLevelOver, _pickupsUnclaimed) = (0, false, 0);
        _watchedEnemies.Clear();
    }

    private void WatchEnemies()
    {
        // Add is true only for an enemy not yet in the set, so each gets one handler however many
        // frames it stays in the wave.
        foreach (var enemy in (WaveManager.Instance?.ActiveEnemyNPCs ?? []).Where(_watchedEnemies.Add))
        {
            // Stage ids count from 0, so an enemy with id 2 pays 30.
            enemy.OnEnemyDeath += dead => _balance += KnockoutPayPerStage * (dead.StageId + 1);
        }
    }

    private void PayForUpgrades()
    {
        foreach (var upgrade in _levelsPaidFor.Keys)
        {
            for (; _levelsPaidFor[upgrade] < upgrade.GetLevel(); _levelsPaidFor[upgrade]++)
            {
                // The price grows by the multiplier for each level already paid for, and is cut to
                // whole coins only at the end: at price 100 and multiplier 1.5, the step from
                // level 2 to 3 costs 225. Several levels gained in one frame are charged one by
                // one.
                _balance -= (int)Enumerable.Range(0, _levelsPaidFor[upgrade]).Aggregate(upgrade.Price, (price, _) => price * upgrade.PriceMultiplier);
            }
        }
    }
}
