/*
 * Gathers frame times and sums them up on demand. Mean, Worst, P99 and ToString need at least one
 * frame and throw without one.
 */
using System.Diagnostics;

namespace CrosswalkClash.Playtest.Bench;

/// <summary>How long each of many frames took by the wall clock, in milliseconds.</summary>
public sealed class Timings
{
    private readonly List<double> _frames = [];

    public int Count => _frames.Count;
    public double Mean => _frames.Average();
    public double Worst => _frames.Max();
    /// <summary>
    /// Takes the value at the nearest rank: of 600 sorted frames it is the 594th, at index 593,
    /// which leaves six at or above it.
    /// </summary>
    public double P99 => _frames.Order().ElementAt((int)Math.Ceiling(Count * 0.99) - 1);

    public static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public void Add(double milliseconds) => _frames.Add(milliseconds);

    public int CountOver(double milliseconds) => _frames.Count(frame => frame > milliseconds);

    public override string ToString() => $"{Count} frames: mean {Mean:0.000} ms, 99th percentile {P99:0.000} ms, worst {Worst:0.0} ms";
}
