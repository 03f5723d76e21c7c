/*
 * Launches the built game several times in a row, each with an empty data directory of its own,
 * and notes the median time. Launch polls the log in that directory for the line that marks the
 * menu, then ends the process and removes the directory.
 */
using System.Diagnostics;

namespace CrosswalkClash.Playtest.Bench;

/// <summary>Times the real program from its launch until its log says that the menu has been drawn.</summary>
public static class StartUp
{
    private const int Launches = 5;
    private const double PatienceMilliseconds = 30_000;

    public static void Measure(Figures figures)
    {
        if (!OperatingSystem.IsLinux())
        {
            Console.WriteLine("The start is timed on Linux only, where the game can be kept away from the player's own save.");
            return;
        }

        var times = Enumerable.Range(0, Launches).Select(_ => Launch()).Order().ToList();
        // With five sorted times this is index 2, the third, so one unusually slow launch does not
        // shift the result.
        figures.Note("startMs", times[Launches / 2], $"the median of {Launches} launches, from {times[0]:0} to {times[^1]:0} ms");
    }

    private static double Launch()
    {
        var home = Directory.CreateTempSubdirectory("crosswalk-start-");
        var log = Path.Combine(home.FullName, "CrosswalkClash", "log.txt");
        var command = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "CrosswalkClash")) { RedirectStandardError = true };
        command.Environment["XDG_DATA_HOME"] = home.FullName;
        // Taken before the process is created, so that its creation counts too.
        var start = Stopwatch.GetTimestamp();
        using var game = Process.Start(command)!;
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains("is on screen"))
            {
                // The wait is also the pause between two looks at the log, and returns early if
                // the game exits.
                if (game.WaitForExit(milliseconds: 2) || Timings.Since(start) > PatienceMilliseconds)
                {
                    throw new InvalidOperationException($"The game did not show its menu. {(game.HasExited ? game.StandardError.ReadToEnd() : "")}");
                }
            }

            return Timings.Since(start);
        }
        finally
        {
            game.Kill();
            // The process must be gone before its directory is deleted, or it could still be
            // writing there.
            game.WaitForExit();
            home.Delete(recursive: true);
        }
    }
}
