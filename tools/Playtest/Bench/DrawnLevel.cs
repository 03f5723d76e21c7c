/*
 * Measures how long a level takes to load and how smoothly it then plays. The menu and the load
 * run at real-time pace through PlayInRealTime, so that background work gets the time it would
 * have for a player. The level itself is stepped without pauses, and each frame's step and drawing
 * are timed together.
 */
using System.Diagnostics;
using CrosswalkClash.Content.Levels;
using CrosswalkClash.Startup;
using CrosswalkClash.Waves;
using Engine.Desktop;

namespace CrosswalkClash.Playtest.Bench;

/// <summary>The careful player loads a level and plays it to its end, with every frame drawn and the sound on. To be cold, it must come first.</summary>
public static class DrawnLevel
{
    private const double MenuSeconds = 1;
    private const double HitchMilliseconds = 1000 / 30.0;
    private const float PatienceSeconds = 900;

    public static void Measure(GameWindow window, Figures figures)
    {
        // The middle level, rounded up: 9 and 10 levels both give level 5.
        var level = (Campaign.Levels.Count + 1) / 2;
        using var speakers = new Speakers(entry => Console.Error.WriteLine(entry.Message));
        using var game = new Playthrough(seed: 1, Saves.AtLevel(level), speakers: speakers);
        var record = new AttemptRecorder(game);
        PlayInRealTime(game, window, until: () => Time.Frame > 0);
        Preloader.Begin(game.Run.Game);
        PlayInRealTime(game, window, until: () => Time.UnscaledNow > MenuSeconds);

        var startButton = Eyes.SpotButton("Start Button")!.Value;
        var tap = Stopwatch.GetTimestamp();
        game.Run.Input.ReportTouch(TouchPhase.Down, startButton);
        // Both touches are reported before the next step, so the time from the tap includes no
        // frame of holding the finger down.
        game.Run.Input.ReportTouch(TouchPhase.Up, startButton);
        PlayInRealTime(game, window, until: () => WaveManager.Instance is not null && !SceneLoadManager.Instance!.LoaderPanel.ActiveInHierarchy);
        figures.Note("levelLoadMs", Timings.Since(tap), $"from the tap to the first frame of level {level}, the first that this process loads");

        var (player, frames, collections) = (new CarefulPlayer(game), new Timings(), GC.CollectionCount(2));

        // The result panel is part of the level.
        for (var end = Time.UnscaledNow + PatienceSeconds; Time.UnscaledNow < end;)
        {
            if (record.Attempts.Count == 0)
            {
                player.Act();
            }
            else
            {
                // The bound now plus 2 moves on with each frame while Math.Min keeps the earliest,
                // so play ends two seconds after the attempt was first seen.
                end = Math.Min(end, Time.UnscaledNow + 2);
            }

            var start = Stopwatch.GetTimestamp();
            game.Step();
            window.Draw();
            frames.Add(Timings.Since(start));
        }

        // Single throws unless exactly one attempt was recorded, so a level that outlasts the
        // patience yields no figures here.
        figures.Note("gen2InLevel", GC.CollectionCount(2) - collections, $"{record.Attempts.Single()}");
        figures.Note("hitchesInLevel", frames.CountOver(HitchMilliseconds), $"frames over {HitchMilliseconds:0} ms, of {frames}");
    }

    private static void PlayInRealTime(Playthrough game, GameWindow window, Func<bool> until)
    {
        for (var clock = Stopwatch.StartNew(); !until();)
        {
            // Sleeps for what is left of the frame, or not at all if stepping and drawing have
            // used it up. The game then advances by the time that really passed, sleep included,
            // so a slow frame becomes a longer step.
            Thread.Sleep(Math.Max(0, (int)(1000 * Playthrough.FrameSeconds - clock.Elapsed.TotalMilliseconds)));
            var seconds = (float)clock.Elapsed.TotalSeconds;
            clock.Restart();
            game.Run.Step(seconds);
            window.Draw();
        }
    }
}
