/*
 * Runs one game from start to exit. Play sets up signal handlers, log, window, sound and store,
 * shows a first frame, and then leaves the pacing to Loop. Each frame goes through PlayFrame,
 * which reads input, steps the run and draws, in that order. A signal only cancels the token that
 * Loop watches, so the loop ends by itself and the using declarations dispose in reverse order:
 * the run before the speakers and window, and those before the log.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Plays a game in a window, in real time, until the player closes it.</summary>
public static class DesktopHost
{
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    /// <summary>Returns the program's exit code.</summary>
    public static int Play(DesktopSettings settings, Func<GameDefinition> game)
    {
        using var stop = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopInOrder);
        var appData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var folder = Path.Combine(appData, settings.SaveFolderName);
        using var log = new LogFile(folder);
        try
        {
            var rehearsal = WarmUp.Rehearse(game);
            using var window = new GameWindow(settings.Title, waitsForDisplay: true);
            using var speakers = new Speakers(log.Write);
            var store = new KeyValueStore(folder, log.Write);
            // WaitAny returns once the task has ended, even by failing, where Wait would throw;
            // the run starts only after that.
            Task.WaitAny(rehearsal);
            using var run = new Run(game, new() { Seed = Random.Shared.Next(), Store = store, Log = log.Write, Speakers = speakers });
            if (settings.Icon is { } icon)
            {
                window.SetIcon(icon);
            }

            PlayFrame(window, run, seconds: 0);
            Log.Info($"{settings.Title} is on screen.");
            Preloader.Begin(run.Game);
            Loop(window, run, stop.Token);
            return 0;
        }
        catch (NoWindowException exception)
        {
            log.Write(new(LogLevel.Error, exception.Message));
            log.Write(new(LogLevel.Info, exception.ToString()));
            return 1;
        }
        catch (Exception exception)
        {
            log.Write(new(LogLevel.Error, exception.ToString()));
            return 1;
        }

        void StopInOrder(PosixSignalContext signal)
        {
            // Without this the runtime would go on to end the process, before the loop could
            // finish and the disposals run.
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    private static void Loop(GameWindow window, Run run, CancellationToken stop)
    {
        var clock = Stopwatch.StartNew();
        while (!window.IsClosing && !stop.IsCancellationRequested)
        {
            if (window.IsMinimised)
            {
                Thread.Sleep(MinimisedNap);
                window.ReadInput();
                // Keeps the time spent minimised out of the next step, which would otherwise take
                // it as one long jump.
                clock.Restart();
                continue;
            }

            // Showing a picture usually waits for the monitor, but not with every driver, nor when none was shown.
            Thread.Sleep(Math.Max(0, (int)(1000.0 / window.RefreshRate - clock.Elapsed.TotalMilliseconds)));
            // Read after the sleep, so the step covers the previous frame's work and the wait
            // together.
            var seconds = (float)clock.Elapsed.TotalSeconds;
            clock.Restart();
            PlayFrame(window, run, seconds);
        }
    }

    private static void PlayFrame(GameWindow window, Run run, float seconds)
    {
        window.ReadInput();
        run.Step(seconds);
        window.DrawIfChanged();
    }
}
