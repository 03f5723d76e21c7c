using CrosswalkClash.Playtest.Monkeying.Checks;
using Kestrune.Data;

namespace CrosswalkClash.Playtest.Monkeying;

/// <summary>One run of the game under the monkey, checked after every frame and closed wherever it stands when the time is up.</summary>
public static class Sitting
{
    private const int TutorialCount = 5;

    public static void Play(Random dice, bool isFresh, double untilSeconds, Tally tally)
    {
        var (level, cash) = isFresh ? (1, 0) : (dice.Next(2, Content.Levels.Campaign.Levels.Count + 2), dice.Pick(0, 60, 400, 5_000, 200_000));
        Console.WriteLine($"frame {tally.Frames,6}: " + (isFresh ? "a fresh save" : $"a save at level {level} with {cash} cash"));
        try
        {
            using var game = new Playthrough(dice.Next(), isFresh ? null : store => FillSave(store, level, cash, dice));
            if (!isFresh)
            {
                GrantUpgrades(game, share: dice.NextSingle(), dice);
            }

            PlayFrames(game, dice, untilSeconds, tally);

            // Shutting down can go wrong too.
            game.Dispose();
            if (game.Errors > 0)
            {
                tally.Failures.Add($"The game logged {game.Errors} error(s).");
            }
        }
        catch (Exception exception)
        {
            tally.Failures.Add(exception.ToString());
        }
    }

    private static void PlayFrames(Playthrough game, Random dice, double untilSeconds, Tally tally)
    {
        var progress = new ProgressCheck(game);
        ICheck[] checks = [progress, new LedgerCheck(game), new PoolCheck(game), new GrowthCheck(game)];
        var (monkey, clock) = (new Monkey(game, dice), new UnevenClock(dice));
        game.Run.Input.FingerDown += _ => tally.Taps++;
        game.Assets.Bus.StartFight += () => tally.Fights++;

        while (tally.Seconds < untilSeconds && tally.Failures.Count + game.Errors == 0)
        {
            var scene = game.Run.Scenes.Active;
            tally.Frames++;
            monkey.Act(mustBehave: progress.IsOverdue);
            game.Run.Step(clock.NextFrameSeconds());
            tally.Seconds += Time.UnscaledDelta;

            var isNewScene = game.Run.Scenes.Active != scene;
            tally.SceneLoads += isNewScene ? 1 : 0;
            tally.Failures.AddRange(checks.SelectMany(check => check.AfterFrame(isNewScene)));
        }
    }

    private static void FillSave(KeyValueStore store, int level, int cash, Random dice)
    {
        store.SetInt(PlayerDataManager.LevelKey, level);
        store.SetInt("Cash", cash);
        for (var tutorial = 0; tutorial < TutorialCount; tutorial++)
        {
            store.SetInt($"Tutorial{tutorial}", dice.Chance(0.6) ? 1 : 0);
        }
    }

    // The upgrades' keys are known only once the game has been made, and their levels are not read before its first frame.
    private static void GrantUpgrades(Playthrough game, float share, Random dice)
    {
        foreach (var upgrade in game.Assets.Upgrades.All.Select(row => row.Data))
        {
            KeyValueStore.Current.SetInt(upgrade.UpgradeDataKey, (int)(upgrade.MaxLevel * Math.Min(share + dice.Between(0, 0.4f), 1)));
        }
    }
}
