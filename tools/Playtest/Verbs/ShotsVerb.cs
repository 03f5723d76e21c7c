/*
 * Pictures a cast sheet first and then the album, both through one window, into the folder named
 * on the command line.
 */
using CrosswalkClash.Playtest.Shots;
using Engine.Desktop;

namespace CrosswalkClash.Playtest.Verbs;

/// <summary>Saves pictures of every screen of the game from the real renderer.</summary>
public static class ShotsVerb
{
    public static int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Word("The folder for the pictures")).FullName;
        arguments.End();

        using var window = new GameWindow("Crosswalk Clash", Screen.Width, Screen.Height);
        // The block disposes of the cast's run before the album starts; the window outlives both.
        using (var cast = new Run(CastSheet.Create, new()))
        {
            cast.Step(Playthrough.FrameSeconds);
            window.SavePng(Path.Combine(folder, "teams-and-stages.png"));
        }

        new Album(window, folder).TakeAll();
        return 0;
    }
}
