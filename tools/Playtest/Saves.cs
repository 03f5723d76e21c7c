using CrosswalkClash.Content.Levels;
using CrosswalkClash.Tutorials;
using Kestrune.Data;

namespace CrosswalkClash.Playtest;

/// <summary>Prepares the saves of players who are some way into the game.</summary>
public static class Saves
{
    // How much of the shop has been bought by the end of the campaign.
    private const float FinalUpgradeShare = 0.8f;

    /// <summary>A player who has seen every tutorial and reached a level, counted from 1, buying upgrades on the way or not.</summary>
    public static Action<KeyValueStore> AtLevel(int level, int cash = 0, bool isUpgraded = true)
    {
        // Data assets exist only inside a run.
        using var game = new Playthrough(seed: 0);
        var share = isUpgraded ? FinalUpgradeShare * (level - 1) / Campaign.Levels.Count : 0;
        (string Key, int Value)[] values =
        [
            (PlayerDataManager.LevelKey, level),
            (game.Assets.Cash.RewardName, cash),
            .. Enumerable.Range(0, TutorialIndex.FirstWeapon + 1).Select(index => ($"Tutorial{index}", 1)),
            .. game.Assets.Upgrades.All.Select(row => (row.Data.UpgradeDataKey, (int)MathF.Ceiling(row.Data.MaxLevel * share))),
        ];
        return store => Array.ForEach(values, saved => store.SetInt(saved.Key, saved.Value));
    }
}
