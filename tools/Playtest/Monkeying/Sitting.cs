using CrosswalkClash.Playtest.Monkeying.Checks;
using Kestrune.Data;

namespace CrosswalkClash.Playtest.Monkeying;

/// <summary>One run of the game under the monkey, checked after every frame and closed wherever it stands when the time is up.</summary>
public static class Sitting
{
    private const int TutorialCount = 5;

    public static void Play(Random dice, bool isFresh, double untilSeconds, Tally tally)
    {
        var (level, cash) = isFresh ? (1, 0) : (dice.Next(2, Content.Levels.Campaign.Levels.Count + 2), dice.Pick(0, 60, 400, 5_000, 50_000, 200_000));
        Console.WriteLine($"frame {tally.Frames,6}: " + (isFresh ? "a fresh save" : $"a save at level {level} with {cash} cash"));
        try
        {
            using var game = new Playthrough(dice.Next(), isFresh ? null : store => FillSave(store, level, cash, dice));
            if (!isFresh)
            {
                // Whoever has got far has bought much on the way: far into the campaign with next to nothing bought, the
                // monkey would only ever lose the first wave, and never see a fighter live through one.
                GrantUpgrades(game, share: Math.Max(dice.NextSingle(), 0.8f * (level - 1) / Content.Levels.Campaign.Levels.Count), dice);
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
        var (monkey, clock) = (new Monkey(game, dice, tally.Controls), new UnevenClock(dice));
        var progress = new ProgressCheck(game, monkey.Earnest);
        ICheck[] checks = [progress, new LedgerCheck(game), new PoolCheck(game), new GrowthCheck(game), new RulesCheck(game)];
        WatchTaps(game, tally);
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

    // The cards of an offer are still being dealt for so long after it opens.
    private const double DealSeconds = 1.2;

    private static void WatchTaps(Playthrough game, Tally tally)
    {
        var names = new Dictionary<Component, string>();
        var dealtAt = double.NegativeInfinity;
        game.Assets.Bus.FinishCameraMovement += () => dealtAt = Time.UnscaledNow;
        game.Assets.Sfx.PlayingAudio += audio => tally.PaidRerolls += audio == game.Assets.Sounds.Reroll ? 1 : 0;
        game.Run.Input.FingerDown += finger =>
        {
            tally.Taps++;
            if (Eyes.ControlAt(finger.Position) is not { } control)
            {
                return;
            }

            if (!names.ContainsKey(control))
            {
                names.Clear();
                foreach (var (name, shown) in Controls.NamesOnShow())
                {
                    names[shown] = name;
                }
            }

            var named = names.GetValueOrDefault(control);
            tally.Controls.NoteTap(control, named);
            tally.PicksDuringDeal += control.Get<SkillCards.CardUI>() is not null && Time.UnscaledNow < dealtAt + DealSeconds ? 1 : 0;
        };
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
