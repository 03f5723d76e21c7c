/*
 * Runs a program and collects the lines of both its output streams in two queues, which a test can
 * read while the program is still running. The constructor starts the process and the line
 * readers. WaitUntil polls a condition against a deadline, and WaitForExitCode and Terminate are
 * built on it. Dispose kills whatever is still running, with no chance to save.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>A program started by a test, with all that it has printed.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;

    public ChildProcess(string file, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? [])
        {
            // A null value takes the variable out of the child's environment.
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>
    /// Lines are added on background threads while the test reads, hence the concurrent queues.
    /// </summary>
    public ConcurrentQueue<string> Output { get; } = [];
    public ConcurrentQueue<string> Errors { get; } = [];

    public void WaitUntil(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            Assert.True(clock.Elapsed < Patience, $"Still waiting for {_process.StartInfo.FileName}:\n{string.Join('\n', Output.Concat(Errors))}");
        }
    }

    public int WaitForExitCode()
    {
        WaitUntil(() => _process.HasExited);
        // HasExited can turn true before the last lines are read. This overload also waits for
        // both streams to end, so the queues are complete on return.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Sends the signal that asks a program to end.</summary>
    public int Terminate()
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill {_process.Id}"]);
        kill.WaitForExitCode();
        return WaitForExitCode();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        // A null line marks the end of a stream.
        if (line is not null)
        {
            lines.Enqueue(line);
        }
    }
}
