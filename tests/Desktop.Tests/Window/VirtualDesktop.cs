/*
 * Gives a test its own X server and data folder, and drives the programs shown there with real
 * pointer and window events. The constructor waits until the server has named its display, then
 * builds the environment that Start hands to each program. Clicks and resizes go through xdotool,
 * while closing a window talks to Xlib directly. Programs should be disposed of before the
 * desktop, which ends the server and deletes the folder.
 */
using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>A screen and an application data folder of one test's own.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly ChildProcess _server;

    public VirtualDesktop(params string[] serverOptions)
    {
        // With -displayfd 1 the server picks a free display number and prints it to its standard
        // output, so desktops can run side by side. Without -noreset it would reset whenever its
        // last client left.
        _server = new("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1280x1024x24", .. serverOptions]);
        _server.WaitUntil(() => !_server.Output.IsEmpty);
        Variables = new()
        {
            ["DISPLAY"] = $":{_server.Output.First()}",
            ["WAYLAND_DISPLAY"] = "none",
            ["XDG_DATA_HOME"] = DataFolder,
            ["ALSOFT_DRIVERS"] = "null",
        };
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory().FullName;

    /// <summary>The environment of the programs that are started here.</summary>
    public Dictionary<string, string?> Variables { get; }

    private string WindowId => Xdotool("search --onlyvisible --name .")[0];

    /// <summary>
    /// Variables is read at each start, so a change made by a test reaches only the programs
    /// started after it.
    /// </summary>
    public ChildProcess Start(string program, params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments], Variables);

    /// <summary>Starts a game and waits for its first frame.</summary>
    public ChildProcess Play(string program, string saveFolderName)
    {
        var game = Start(program);
        var log = Path.Combine(DataFolder, saveFolderName, "log.txt");
        game.WaitUntil(() => File.Exists(log) && File.ReadAllText(log).Contains("is on screen"));
        return game;
    }

    public void Click(int x, int y, int times = 1) => Xdotool($"mousemove --window {WindowId} {x} {y} click --repeat {times} --delay 0 1");

    /// <summary>Clicks where the pointer is, whether or not a window is still there.</summary>
    public void ClickAgain(int times) => Xdotool($"click --repeat {times} --delay 0 1");

    /// <summary>
    /// With --sync, xdotool returns only once the window has been resized, so later clicks meet the
    /// new size.
    /// </summary>
    public void Resize(int width, int height) => Xdotool($"windowmove {WindowId} 0 0 windowsize --sync {WindowId} {width} {height}");

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void CloseWindow()
    {
        const nint clientMessage = 33, longWords = 32;
        var (display, window) = (XOpenDisplay(Variables["DISPLAY"]!), nint.Parse(WindowId));
        // An XEvent is as large as 24 longs. On a 64-bit system each field of a client message
        // takes up one long of its own, padding included, so the fields can be laid out as an
        // array.
        var message = new nint[24];
        var (protocols, delete) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        nint[] fields = [clientMessage, 0, 0, display, window, protocols, longWords, delete];
        fields.CopyTo(message, 0);
        XSendEvent(display, window, 0, 0, message);
        // XSendEvent only queues the message; closing the connection flushes it to the server.
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        // The server is asked to end rather than killed, so that it can remove its lock file and
        // socket.
        _server.Terminate();
        _server.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    private string[] Xdotool(string command)
    {
        // The command is split at every space, so no single argument may contain one.
        using var tool = new ChildProcess("xdotool", command.Split(' '), Variables);
        Assert.True(tool.WaitForExitCode() == 0, $"xdotool {command}: {string.Join('\n', tool.Errors)}");
        return [.. tool.Output];
    }
}
