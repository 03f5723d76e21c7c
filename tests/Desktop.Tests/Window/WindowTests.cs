/*
 * Runs the game and a small probe program as real processes on a virtual screen, and judges them
 * by their exit codes, printed lines, save files and one picture. The probe prints the name of
 * what was clicked, which shows where each click landed. Most tests start a program, act on its
 * window, wait for its exit and only then read the output, which is complete by then.
 */
using SkiaSharp;

namespace Desktop.Tests;

public sealed class WindowTests
{
    private const string Probe = "Desktop.Probe";

    [WindowFact]
    public void The_game_starts_quietly_and_has_saved_once_its_window_is_closed()
    {
        using var desktop = new VirtualDesktop();
        using var game = desktop.Play("CrosswalkClash", "CrosswalkClash");

        desktop.CloseWindow();

        Assert.Equal(0, game.WaitForExitCode());
        Assert.Empty(game.Output.Concat(game.Errors));
        Assert.True(File.Exists(Path.Combine(desktop.DataFolder, "CrosswalkClash", "save.json")));
    }

    [WindowFact]
    public void Instant_clicks_all_arrive_and_land_right_after_a_resize_and_closing_saves()
    {
        using var desktop = new VirtualDesktop();
        using var probe = desktop.Play(Probe, "Probe");

        desktop.Click(50, 50, times: 20);
        probe.WaitUntil(() => probe.Output.Count >= 20);

        // A quarter of the screen's size, between bars 365 wide.
        desktop.Resize(1000, 480);
        // The picture now begins at x = 365 and is 270 wide. The first click falls in the left bar
        // and prints nothing, so five clicks give four names. The second lies at (610 - 365, 455)
        // = (245, 455) in the picture, near its lower right corner.
        foreach (var (x, y) in new[] { (50, 50), (610, 455), (425, 190), (575, 190), (390, 25) })
        {
            desktop.Click(x, y);
        }

        desktop.CloseWindow();

        Assert.Equal(0, probe.WaitForExitCode());
        Assert.Equal([.. Enumerable.Repeat("Top", 20), "Bottom", "West", "East", "Top"], probe.Output);
        Assert.Equal("Top", new KeyValueStore(Path.Combine(desktop.DataFolder, "Probe"), _ => { }).GetString("LastClicked"));
        Assert.Empty(probe.Errors);
    }

    [WindowFact]
    public void Without_a_display_or_OpenGL_the_program_says_so_in_one_line()
    {
        // Switching off the GLX extension leaves a display on which no OpenGL context can be made.
        using var desktop = new VirtualDesktop("-extension", "GLX");
        using var withoutOpenGl = desktop.Start(Probe);
        // The first program has already started with the display set; null removes the variable
        // for the second one only.
        desktop.Variables["DISPLAY"] = null;
        using var withoutDisplay = desktop.Start(Probe);

        Assert.Equal((1, 1), (withoutOpenGl.WaitForExitCode(), withoutDisplay.WaitForExitCode()));
        Assert.Contains("needs OpenGL", Assert.Single(withoutOpenGl.Errors));
        Assert.Contains("needs a display", Assert.Single(withoutDisplay.Errors));
    }

    [WindowFact]
    public void Without_a_sound_device_the_game_plays_on_after_one_warning_and_saves_when_terminated()
    {
        using var desktop = new VirtualDesktop();
        // OpenAL Soft's wave driver writes to a configured file and cannot open without one, which
        // acts like a machine with no sound device.
        desktop.Variables["ALSOFT_DRIVERS"] = "wave";
        using var probe = desktop.Play(Probe, "Probe");
        probe.WaitUntil(() => !probe.Errors.IsEmpty);

        desktop.Click(490, 910);
        probe.WaitUntil(() => !probe.Output.IsEmpty);

        // The signal, unlike a kill, lets the program save and leave with code 0.
        Assert.Equal(0, probe.Terminate());
        Assert.Contains("silence", Assert.Single(probe.Errors));
        Assert.Contains("Bottom", File.ReadAllText(Path.Combine(desktop.DataFolder, "Probe", "save.json")));
    }

    [WindowFact]
    public void Each_kind_of_thing_shows_in_its_place_and_colour()
    {
        using var desktop = new VirtualDesktop();
        var path = Path.Combine(desktop.DataFolder, "picture.png");
        // Given a path, the probe writes its picture there and exits by itself, so no window is
        // awaited.
        using var probe = desktop.Start(Probe, path);
        Assert.Equal(0, probe.WaitForExitCode());
        using var picture = SKBitmap.Decode(path);

        (string What, int X, int Y, Color Color)[] expected =
        [
            ("bar beside the screen", -600, 0, Color.Black),
            ("background", 0, 0, Color.Blue),
            ("upward face", 300, 200, Color.Hex("#C08040")),
            ("shadow", -300, 200, Color.Hex("#0F1233")),
            ("filled half", -50, 600, Color.Green),
            ("unfilled half", 50, 600, Color.Blue),
            ("portrait", -300, -300, Color.Hex("#C08040")),
            ("round the portrait", -380, -300, Color.Blue),
            ("tagged letter", 300, -300, Color.Red),
            ("hole of the cut-out", 0, -600, Color.Blue),
            ("round the hole", 90, -690, Color.Red),
        ];
        Assert.All(expected, spot =>
        {
            // Spots are measured from the middle of the picture with y upwards, two units to a
            // pixel. So (300, 200) is 150 pixels right of the middle and 100 above it, and x =
            // -600 lies beyond the screen's half width of 540.
            var pixel = picture.GetPixel((picture.Width + spot.X) / 2, (picture.Height - spot.Y) / 2);
            var seen = new Vector4(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha) / 255;
            // The distance covers all four channels at once; 0.06 is about 15 steps of 255 in a
            // single one.
            Assert.True(Vector4.Distance(seen, spot.Color.ToVector()) < 0.06f, $"The {spot.What} is {pixel}.");
        });
    }
}
