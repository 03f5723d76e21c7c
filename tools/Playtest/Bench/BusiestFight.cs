using System.Diagnostics;
using CrosswalkClash.Waves;
using Engine.Desktop;

namespace CrosswalkClash.Playtest.Bench;

/// <summary>Finds the fight of the careful player's campaign that has the most characters, then plays the same campaign again and draws that fight.</summary>
public static class BusiestFight
{
    private const int Seed = 1;
    private const float PatienceSeconds = 40_000;

    // A player has been looking at the street for a while when a fight begins.
    private const int LeadInFrames = 240;

    // Enough of the campaign is drawn for its pictures and models to count towards the memory.
    private const int FramesPerGlimpse = 120;

    public static void Measure(GameWindow window, Figures figures)
    {
        var fight = CampaignFights(window).MaxBy(fight => fight.Characters)!;
        using var game = new Playthrough(Seed);
        var (player, frames, most) = (new CarefulPlayer(game), new Timings(), default(FrameStats));
        game.PlayUntil(player, () => Time.Frame == fight.FirstFrame - LeadInFrames, PatienceSeconds);
        while (Time.Frame < fight.LastFrame)
        {
            player.Act();
            var start = Stopwatch.GetTimestamp();
            game.Step();
            var drawn = window.Draw();
            if (Time.Frame >= fight.FirstFrame)
            {
                frames.Add(Timings.Since(start));
                most = new(Math.Max(most.DrawCalls, drawn.DrawCalls), Math.Max(most.Triangles, drawn.Triangles));
            }
        }

        figures.Note("frameP99Ms", frames.P99, $"{fight.Characters} characters in level {fight.Level}, {frames}");
        figures.Note("drawCalls", most.DrawCalls, "the most in a frame of that fight");
        figures.Note("triangles", most.Triangles, "likewise");
    }

    private static List<Fight> CampaignFights(GameWindow window)
    {
        using var game = new Playthrough(Seed);
        var (record, fights, bus) = (new AttemptRecorder(game), new List<Fight>(), game.Assets.Bus);
        bus.VaweTimeFinished += () => fights.Add(new(
            game.Assets.ChosenLevel.LevelIndex + 1, WaveManager.Instance!.ActivePlayerNPCs.Count + WaveManager.Instance.ActiveEnemyNPCs.Count, Time.Frame));
        bus.FinishFight += () => fights[^1].LastFrame = Time.Frame;
        return game.PlayUntil(new CarefulPlayer(game), GlimpseUntilWon, PatienceSeconds)
            ? fights
            : throw new InvalidOperationException("The careful player did not finish the campaign.");

        bool GlimpseUntilWon()
        {
            if (Time.Frame % FramesPerGlimpse == 0 || game.Run.Scenes.IsLoading)
            {
                window.Draw();
            }

            return record.Attempts is [.., { IsWon: true } last] && last.Level == game.LevelCount;
        }
    }

    private sealed record Fight(int Level, int Characters, long FirstFrame)
    {
        public long LastFrame { get; set; }
    }
}
