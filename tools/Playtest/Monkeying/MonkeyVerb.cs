using System.Text.Json;

namespace CrosswalkClash.Playtest.Monkeying;

/// <summary>Lets the monkey play with no window, in sittings that begin in turn from a fresh and an advanced save, until something breaks.</summary>
public static class MonkeyVerb
{
    public static int Run(Arguments arguments)
    {
        var (seed, minutes) = (arguments.Number("--seed", otherwise: 1), arguments.Number("--minutes", otherwise: 30));
        arguments.End();

        // Nothing that is drawn depends on the minutes, so a longer run of a seed begins with the shorter one.
        var (dice, tally) = (new Random(seed), new Tally { Controls = Controls.OfShippedScenes() });
        for (var isFresh = seed % 2 == 0; tally.Seconds < minutes * 60 && tally.Failures.Count == 0; isFresh = !isFresh)
        {
            var until = Math.Min(tally.Seconds + dice.Between(4, 14) * 60, minutes * 60);
            Sitting.Play(new Random(dice.Next()), isFresh, until, tally);
        }

        foreach (var failure in tally.Failures)
        {
            Console.WriteLine($"seed {seed}, frame {tally.Frames}: {failure}");
        }

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            gameMinutes = Math.Round(tally.Seconds / 60, 1),
            taps = tally.Taps,
            sceneLoads = tally.SceneLoads,
            fights = tally.Fights,
            failures = tally.Failures.Count,
            paidRerolls = tally.PaidRerolls,
            picksDuringDeal = tally.PicksDuringDeal,
            reached = tally.Controls.Taps.Where(control => control.Value > 0).OrderBy(control => control.Key).ToDictionary(),
            unreached = tally.Controls.Unreached.ToList(),
        }));
        return tally.Failures.Count == 0 ? 0 : 1;
    }
}
