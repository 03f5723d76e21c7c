/*
 * Builds the pause dialog, with its sound switches and three buttons, and then the corner button
 * that opens it. Resume closes the panel, while Restart and Menu load a scene. The AudioController
 * made with the switches gives these buttons their click, and is returned so that other overlays
 * can use the same one.
 */
namespace CrosswalkClash.Content.Scenes.Overlays;

/// <summary>The pause button of a level and the panel it opens.</summary>
public static class PauseOverlay
{
    public static AudioController Build(GameAssets assets)
    {
        var dialog = new Dialog("Paused", height: 980);
        var panel = dialog.RunBy(new PausePanel { PanelToAnimate = dialog.Window, BackgroundToFade = dialog.Veil });
        dialog.Root.Add(new PauseGame());
        var window = dialog.Window;
        var audio = SoundSwitches.Build(window, assets);

        window.Area("Resume Button", Anchor.Bottom, new(0, 420), new(700, 160))
            .Button(Palette.Go, "Resume", 76, Sprites.Play).Clicking(audio).Closing(panel);
        window.Area("Restart Button", Anchor.Bottom, new(-180, 240), new(340, 140))
            .Button(Palette.OurSide, "Restart", 44, Sprites.Restart).Clicking(audio).Loading(SceneIndex.Game);
        window.Area("Quit Button", Anchor.Bottom, new(180, 240), new(340, 140))
            .Button(Palette.Danger, "Menu", 44, Sprites.Home).Clicking(audio).Loading(SceneIndex.Menu);
        window.Area("Warning", Anchor.Bottom, new(0, 100), new(700, 60)).InkLabel("Leaving loses the cash picked up here", 34);

        // A canvas of its own keeps the button visible while the dialog is hidden, and its lower
        // order puts it beneath the dialog's veil.
        var corner = Canvas.Overlay("Pause Button Canvas", OverlayOrder.PauseButton);
        CornerButton.Build(corner, "Pause Button", Sprites.Pause).Clicking(audio).Opening(panel);
        return audio;
    }
}
