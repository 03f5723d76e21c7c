/*
 * Builds the loading screen with its backdrop, logo and progress bar, and gives these to a
 * SceneLoadManager. The manager sits on the canvas and not on the hidden panel, so that it can
 * start while the panel is still out of sight.
 */
using CrosswalkClash.Content.Scenes.Menu;
using CrosswalkClash.Startup;

namespace CrosswalkClash.Content.Scenes.Overlays;

/// <summary>The scene loader and the screen that it hides a scene change behind.</summary>
public static class LoadingOverlay
{
    public static void Build()
    {
        var canvas = Canvas.Overlay("Scene Loader", OverlayOrder.Loading);
        var panel = canvas.Stretch("Loading Panel").Hidden();
        Backdrop.Build(panel, groundHeight: 0);
        panel.Area("Logo", new(0, 260), Sprites.Logo.Size * 0.96f).Picture(Sprites.Logo);
        var bar = panel.Area("Progress", new(0, -160), new(760, 84));
        canvas.Add(new SceneLoadManager
        {
            LoaderPanel = panel,
            ProgressSlider = bar.Add(new Slider { Fill = bar.Bar(Palette.Gold) }),
            ProgressText = bar.Stretch("Percentage").Label("0%", 48),
        });
    }
}
