using System.Diagnostics;

namespace CrosswalkClash.Playtest.Bench;

/// <summary>Times frames of game logic and physics, with no window, in fights of 100 and of 400 characters.</summary>
public static class Crowds
{
    private const int Rounds = 10;
    private const int WarmUpFrames = 120;
    private const int TimedFrames = 600;

    public static void Measure(Figures figures)
    {
        // The first round, in which the code is still being compiled, does not count.
        Fight(400, seed: 0, new());
        Fight(100, seed: 0, new());

        // The sizes take turns, so that a change in the machine's load falls on both.
        var (small, large) = (new Costs(), new Costs());
        for (var round = 1; round <= Rounds; round++)
        {
            Fight(100, round, small);
            Fight(400, round, large);
        }

        figures.Note("stepP99Ms", small.Frames.P99, $"100 characters, {small.Deaths} deaths, {small.Frames}");
        figures.Note("growth400Over100", large.Frames.Mean / small.Frames.Mean, $"400 characters, {large.Deaths} deaths, {large.Frames}");
        figures.Note("bytesPerFrame", (double)small.Bytes / small.Frames.Count, "the mean with 100 characters");
    }

    private static void Fight(int characters, int seed, Costs costs)
    {
        using var fight = new CrowdFight(characters, seed);
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            fight.Step();
            fight.Reinforce();
        }

        costs.Deaths -= fight.Deaths;
        for (var frame = 0; frame < TimedFrames && fight.IsOn; frame++)
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            fight.Step();
            var milliseconds = Timings.Since(start);
            costs.Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
            costs.Frames.Add(milliseconds);
            fight.Reinforce();
        }

        costs.Deaths += fight.Deaths;
        if (fight.Errors > 0 || fight.Deaths == 0)
        {
            throw new InvalidOperationException($"The fight of {characters} was no proper fight: {fight.Errors} errors, {fight.Deaths} deaths.");
        }
    }

    private sealed class Costs
    {
        public Timings Frames { get; } = new();
        public long Bytes { get; set; }
        public int Deaths { get; set; }
    }
}
