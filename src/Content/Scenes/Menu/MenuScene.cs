/*
 * Assembles the menu from its separate builders and connects them. Sound, the tutorial overlay and
 * the settings dialog come first, because the pages and tabs need the audio controller for their
 * clicks. The canvas is then filled from back to front, and each builder returns the button or
 * component that later steps need. Last, tutorial steps are attached to three of those buttons.
 */
using CrosswalkClash.Content.Scenes.Overlays;

namespace CrosswalkClash.Content.Scenes.Menu;

/// <summary>The scene that the game opens with: two pages over a tab bar, with the cash and the settings above them.</summary>
public static class MenuScene
{
    public static void Build(GameAssets assets)
    {
        SceneSound.Build(assets, assets.Sounds.MenuMusic);
        TutorialOverlay.Build(worldTaps: null, TutorialIndex.FirstLevel, TutorialIndex.FirstUpgrade);
        var (settings, audio) = Settings(assets);

        var canvas = Canvas.Overlay("Menu Canvas");
        Backdrop.Build(canvas, groundHeight: TabBar.Height);
        var pages = canvas.Stretch("Pages");
        var (battlePage, upgradesPage) = (pages.Stretch("Battle Page"), pages.Stretch("Upgrades Page"));
        var startButton = BattlePage.Build(battlePage, assets, audio);
        // Takes the first upgrade row, so the page must return at least one.
        var firstUpgrade = UpgradesPage.Build(upgradesPage, assets)[0];
        var menu = canvas.Add(new MainMenuUIController
        {
            TabScenes = [new(battlePage.RectTransform, 0), new(upgradesPage.RectTransform, 1)],
            ContentPanel = pages.RectTransform,
            CashAmount = (int)firstUpgrade.UpgradeData.GetCurrentPrice(),
            RewardValues = assets.Cash,
        });
        // The tab bar takes the menu controller, so it can only be built after it.
        var upgradesTab = TabBar.Build(canvas, menu, audio);
        CashCounter.Build(canvas, assets.Cash);
        CornerButton.Build(canvas, "Settings Button", Sprites.Gear).Clicking(audio).Opening(settings);

        // The tutorial numbers match those given to the overlay above. FirstUpgrade has two steps,
        // the tab at 0 and then the buy button at 1.
        PointAt(startButton, TutorialIndex.FirstLevel, step: 0, delay: 1.2f, TutorialStep.HandRotation.UpLeft, new(230, -50));
        PointAt(upgradesTab, TutorialIndex.FirstUpgrade, step: 0, delay: 0.6f, TutorialStep.HandRotation.Down, new(0, 70));

        // Not before the page has slid into place.
        PointAt(firstUpgrade.UpgradeButton, TutorialIndex.FirstUpgrade, step: 1, menu.MoveTime + 0.1f, TutorialStep.HandRotation.Up, new(0, -40));
    }

    private static (SettingsPanel Panel, AudioController Audio) Settings(GameAssets assets)
    {
        var dialog = new Dialog("Settings", height: 720);
        var panel = dialog.RunBy(new SettingsPanel { PanelToAnimate = dialog.Window, BackgroundToFade = dialog.Veil });
        // The switches produce the audio controller, which the Done button needs for its click, so
        // they come before it.
        var audio = SoundSwitches.Build(dialog.Window, assets);
        dialog.Window.Area("Done Button", Anchor.Bottom, new(0, 140), new(460, 150)).Button(Palette.Go, "Done", 70).Clicking(audio).Closing(panel);
        return (panel, audio);
    }

    private static void PointAt(Button target, int tutorial, int step, float delay, TutorialStep.HandRotation hand, Vector2 offset) =>
        target.SceneObject.Add(new TutorialStep { TutorialIndex = tutorial, StepIndex = step, Delay = delay, Hand = hand, Offset = offset });
}
