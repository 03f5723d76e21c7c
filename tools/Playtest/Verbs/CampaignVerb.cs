using System.Text.Json;
using CrosswalkClash.Waves;
using Kestrune.Data;

namespace CrosswalkClash.Playtest.Verbs;

/// <summary>Plays the campaign from a fresh save with no window, prints how each attempt went, and judges the result by the player.</summary>
public static class CampaignVerb
{
    private const int AttemptsBeforeGivingUp = 8;

    // Far more than the careful player's 20 wins and handful of losses take, and than the others reach before they give up.
    private const int MostAttempts = 60;
    private const double MostGameMinutes = 180;

    // Far longer than a visit to the menu and the longest level together.
    private const float StuckSeconds = 600;

    /// <summary>The levels won that each player is tuned to reach; a result outside them means the game's balance has moved.</summary>
    private static readonly Dictionary<string, (int Fewest, int Most)> LevelsWonBands = new()
    {
        ["careful"] = (20, 20),
        ["no-upgrades"] = (3, 6),
        ["idle"] = (0, 0),
    };

    public static int Run(Arguments arguments)
    {
        var (seed, kind) = (arguments.Number("--seed", otherwise: 1), arguments.Option("--player") ?? "careful");
        arguments.End();

        using var game = new Playthrough(seed);
        var record = new AttemptRecorder(game);
        var player = Player.Named(kind, game);
        var trouble = Play(game, player, record);

        var levels = record.Attempts.GroupBy(attempt => attempt.Level).ToList();
        var levelsWon = record.Attempts.Where(attempt => attempt.IsWon).Select(attempt => attempt.Level).Distinct().Count();
        var gameMinutes = Time.UnscaledNow / 60;
        var band = LevelsWonBands[kind];
        if (trouble is null && (levelsWon < band.Fewest || levelsWon > band.Most))
        {
            trouble = $"The {kind} player won {levelsWon} level(s); the game is tuned for it to win {band.Fewest} to {band.Most}.";
        }

        // Shutting down can go wrong too.
        game.Dispose();
        if (trouble is not null)
        {
            Console.WriteLine($"seed {seed}: {trouble}");
        }

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            levelsWon,
            attempts = record.Attempts.Count,
            maxAttemptsAtOneLevel = levels.Select(level => level.Count()).DefaultIfEmpty().Max(),
            firstTryWins = levels.Count(level => level.First().IsWon),
            gameMinutes = Math.Round(gameMinutes, 1),
            longestFightSeconds = Math.Round(record.LongestFightSeconds, 1),
            errors = game.Errors,
        }));
        return game.Errors == 0 && trouble is null ? 0 : 1;
    }

    /// <summary>Plays until the campaign is won or the player gives up. Answers what went wrong, or null.</summary>
    private static string? Play(Playthrough game, Player player, AttemptRecorder record)
    {
        var wave = (Index: 0, Count: 0);
        game.Assets.Bus.WaveSetted += (index, count) => wave = (index, count);
        while (true)
        {
            var before = record.Attempts.Count;
            if (!game.PlayUntil(player, () => record.Attempts.Count > before || player.IsStuck, StuckSeconds))
            {
                return $"No level has ended in {StuckSeconds} s of play. {State(game, player, wave)}";
            }

            if (player.IsStuck)
            {
                return State(game, player, wave);
            }

            var last = record.Attempts[^1];
            Console.WriteLine(last);
            var unlocked = PlayerDataManager.GetLevel();
            if (last.IsWon && last.Level < game.LevelCount && unlocked <= last.Level)
            {
                return $"Level {last.Level} has been won, but the save still unlocks only {unlocked} level(s), so level {last.Level + 1} stays locked.";
            }

            if (last.IsWon ? last.Level == game.LevelCount : record.Attempts.Count(attempt => attempt.Level == last.Level) == AttemptsBeforeGivingUp)
            {
                return null;
            }

            if (record.Attempts.Count >= MostAttempts || Time.UnscaledNow > MostGameMinutes * 60)
            {
                return $"The campaign is still going after {record.Attempts.Count} attempts and {Time.UnscaledNow / 60:0} game minutes. {State(game, player, wave)}";
            }
        }
    }

    private static string State(Playthrough game, Player player, (int Index, int Count) wave)
    {
        var within = Eyes.All<Button>().Where(button => Eyes.Spot(button) is not null).Select(button => button.Name);
        var where = WaveManager.Instance is null
            ? $"in scene '{game.Run.Scenes.Active.Name}'"
            : $"at level {game.Assets.ChosenLevel.LevelIndex + 1}, wave {wave.Index + 1} of {wave.Count}, in scene '{game.Run.Scenes.Active.Name}'";
        return $"The player stands {where}, with [{string.Join(", ", within)}] within reach, and waits for {player.Waiting}. {player.OwnFault()}";
    }
}
