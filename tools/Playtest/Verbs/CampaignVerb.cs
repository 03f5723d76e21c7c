using System.Text.Json;

namespace CrosswalkClash.Playtest.Verbs;

/// <summary>Plays the campaign from a fresh save with no window, and prints how each attempt went.</summary>
public static class CampaignVerb
{
    private const int AttemptsBeforeGivingUp = 8;

    // Far longer than a visit to the menu and the longest level together.
    private const float StuckSeconds = 900;

    public static int Run(Arguments arguments)
    {
        var (seed, kind) = (arguments.Number("--seed", otherwise: 1), arguments.Option("--player") ?? "careful");
        arguments.End();

        using var game = new Playthrough(seed);
        var record = new AttemptRecorder(game);
        Play(game, Player.Named(kind, game), record);

        var levels = record.Attempts.GroupBy(attempt => attempt.Level).ToList();
        var levelsWon = record.Attempts.Count(attempt => attempt.IsWon);
        var hasFinished = levelsWon == game.LevelCount;

        // Shutting down can go wrong too.
        game.Dispose();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            levelsWon,
            attempts = record.Attempts.Count,
            maxAttemptsAtOneLevel = levels.Select(level => level.Count()).DefaultIfEmpty().Max(),
            firstTryWins = levels.Count(level => level.First().IsWon),
            longestFightSeconds = Math.Round(record.LongestFightSeconds, 1),
            errors = game.Errors,
        }));
        return game.Errors == 0 && (hasFinished || kind != "careful") ? 0 : 1;
    }

    private static void Play(Playthrough game, Player player, AttemptRecorder record)
    {
        while (true)
        {
            var before = record.Attempts.Count;
            if (!game.PlayUntil(player, () => record.Attempts.Count > before, StuckSeconds))
            {
                Log.Error($"No level has ended in {StuckSeconds} s of play.");
                return;
            }

            var last = record.Attempts[^1];
            Console.WriteLine(last);
            if (last.IsWon ? last.Level == game.LevelCount : record.Attempts.Count(attempt => attempt.Level == last.Level) == AttemptsBeforeGivingUp)
            {
                return;
            }
        }
    }
}
