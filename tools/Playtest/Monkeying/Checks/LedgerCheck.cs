using CrosswalkClash.Characters;
using CrosswalkClash.Content.Tuning;
using CrosswalkClash.Upgrades;
using CrosswalkClash.Waves;
using Kestrune.Data;

namespace CrosswalkClash.Playtest.Monkeying.Checks;

/// <summary>Keeps books of its own from what happens in the game, never asking the wallet, and compares the balance and the saved one with them.</summary>
public sealed class LedgerCheck : ICheck
{
    private const int KnockoutPayPerStage = 10;

    private readonly Playthrough _game;
    private readonly Dictionary<UpgradeData, int> _levelsPaidFor;
    private readonly HashSet<EnemyNPC> _watchedEnemies = [];
    private long _balance;
    private long _lostOnLeaving;
    private bool _isLevelOver;
    private int _pickupsUnclaimed;

    public LedgerCheck(Playthrough game)
    {
        var assets = game.Assets;
        (_game, _balance) = (game, SavedBalance(game));
        _levelsPaidFor = assets.Upgrades.All.ToDictionary(row => row.Data, row => row.Data.GetLevel());
        assets.MergeEvents.LevelUp += stageId => _pickupsUnclaimed += assets.Army.Stages.Stages[stageId].RewardAmount;
        assets.Bus.RewardCollected += Collect;
        assets.Bus.FinishedLevel += () => _isLevelOver = true;
        assets.Bus.WaveLost += () => _isLevelOver = true;
        assets.Sfx.PlayingAudio += audio => _balance -= audio == assets.Sounds.Reroll ? SkillCardTable.RerollPrice : 0;
    }

    public IEnumerable<string> AfterFrame(bool isNewScene)
    {
        if (isNewScene)
        {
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
    }

    private static int SavedBalance(Playthrough game) => PlayerDataManager.GetCurrency(game.Assets.Cash.RewardName);

    private void Collect(float value)
    {
        _balance += (long)value;
        _lostOnLeaving += (long)value;
        _pickupsUnclaimed--;
    }

    // Leaving early costs all that was picked up, or nothing if rerolls have left too little.
    private void CloseLevel()
    {
        _balance -= !_isLevelOver && _lostOnLeaving <= _balance ? _lostOnLeaving : 0;
        (_lostOnLeaving, _isLevelOver, _pickupsUnclaimed) = (0, false, 0);
        _watchedEnemies.Clear();
    }

    private void WatchEnemies()
    {
        foreach (var enemy in (WaveManager.Instance?.ActiveEnemyNPCs ?? []).Where(_watchedEnemies.Add))
        {
            enemy.OnEnemyDeath += dead => _balance += KnockoutPayPerStage * (dead.StageId + 1);
        }
    }

    private void PayForUpgrades()
    {
        foreach (var upgrade in _levelsPaidFor.Keys)
        {
            for (; _levelsPaidFor[upgrade] < upgrade.GetLevel(); _levelsPaidFor[upgrade]++)
            {
                _balance -= (int)Enumerable.Range(0, _levelsPaidFor[upgrade]).Aggregate(upgrade.Price, (price, _) => price * upgrade.PriceMultiplier);
            }
        }
    }
}
