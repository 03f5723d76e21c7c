/*
 * Runs the chosen benchmark parts in order, or the whole set when none is named, and prints their
 * figures as JSON. The parts write into one shared Figures object, so printing comes last.
 */
using System.Diagnostics;
using CrosswalkClash.Playtest.Bench;
using Engine.Desktop;

namespace CrosswalkClash.Playtest.Verbs;

/// <summary>Measures the game's speed and memory. It judges nothing: the figures depend on the machine and on what else it is doing.</summary>
public static class BenchVerb
{
    public static int Run(Arguments arguments)
    {
        var only = arguments.Option("--only");
        arguments.End();

        var figures = new Figures();
        // This only picks the parts; none runs until the loop below, so an unknown name throws
        // before anything is measured.
        Action[] parts = only switch
        {
            null => [Start, () => InWindow(figures, DrawnLevel.Measure, BusiestFight.Measure), Crowd],
            "start" => [Start],
            "level" => [() => InWindow(figures, DrawnLevel.Measure)],
            "busiest" => [() => InWindow(figures, BusiestFight.Measure)],
            "crowds" => [Crowd],
            _ => throw new UsageException($"The benchmark has no part '{only}'."),
        };
        Array.ForEach(parts, part => part());
        Console.WriteLine(figures.ToJson());
        return 0;

        void Start() => StartUp.Measure(figures);

        void Crowd() => Crowds.Measure(figures);
    }

    /// <summary>
    /// The given parts share one window, which closes when they are done.
    /// </summary>
    private static void InWindow(Figures figures, params Action<GameWindow, Figures>[] parts)
    {
        using var window = new GameWindow("Crosswalk Clash", Screen.Width / 2, Screen.Height / 2);
        Array.ForEach(parts, part => part(window, figures));
        using var process = Process.GetCurrentProcess();
        // Read after the parts because the peak covers the process so far: in a full run that
        // includes start-up but not the crowds, which come later. Bytes become units of 1024 ×
        // 1024.
        figures.Note("peakMemoryMb", process.PeakWorkingSet64 / (1024.0 * 1024), "the working set of this process, which has played and drawn all that");
    }
}
