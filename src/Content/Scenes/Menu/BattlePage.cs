/*
 * Builds the page where a level is picked and started. Build lays out the logo, the level card,
 * the locked plate and the start button, then hands the changing parts to
 * UILevelDisplayController, which browses the levels. Stage makes the masked picture window in the
 * card and Arrow makes the two browse buttons. The start button is returned so that the menu can
 * point its tutorial at it.
 */
namespace CrosswalkClash.Content.Scenes.Menu;

/// <summary>The menu's first page: the title, the level browser and the start button.</summary>
public static class BattlePage
{
    private static readonly Vector2 CardAt = new(0, -20);
    /// <summary>
    /// Shared by the start button and the locked plate. The plate is 580 by 140 and the button 640
    /// by 190, so the button covers it completely.
    /// </summary>
    private static readonly Vector2 StartAt = new(0, -560);
    private static readonly Vector2 StageSize = new(720, 520);

    /// <summary>Returns the start button.</summary>
    public static Button Build(SceneObject page, GameAssets assets, AudioController audio)
    {
        page.Area("Logo", new(0, 640), Sprites.Logo.Size * 0.76f).PoppingIn().Bobbing(new(0, 12), seconds: 1.6f).Picture(Sprites.Logo);

        var card = page.Area("Level Card", CardAt, new(780, 760));
        card.Panel(Palette.Panel, radius: 60, lip: 16);
        var pictures = Stage(card);
        var plate = card.Area("Level Plate", Anchor.Top, new(0, -4), new(380, 104));
        plate.Panel(Palette.Gold, radius: 40, lip: 10);

        // Lies under the start button, and shows when a locked level hides that.
        var locked = page.Area("Locked", StartAt, new(580, 140));
        locked.Rounded(Palette.Ink, 44);
        locked.Area("Icon", Anchor.Left, new(84, 0), new(92)).Picture(Sprites.Lock);
        locked.Stretch("Text", 150, 10, 30, 10).Label("Win the previous level to unlock", 42, wraps: true);
        var start = page.Area("Start Button", StartAt, new(640, 190)).Pulsing(1.04f)
            .Button(Palette.Go, "FIGHT!", 104, Sprites.Play).Clicking(audio).Loading(SceneIndex.Game);

        page.Add(new UILevelDisplayController
        {
            SfxEventChannel = assets.Sfx,
            ButtonClick = assets.Sounds.LevelBrowse,
            LevelDisplayPanel = card,
            LevelIndexText = plate.Stretch("Level Number", 20, 0, 20, 10).Label("", 60),
            LevelNameText = card.Area("Gang Name", Anchor.Bottom, new(0, 150), new(700, 84)).Label("", 68),
            LevelTotalWaveText = card.Area("Wave Count", Anchor.Bottom, new(0, 74), new(700, 56)).Label("", 44),
            LevelEnemyImage = pictures.Stretch("Gang").Picture(null),
            LevelEnemyImageCopy = pictures.Stretch("Arriving Gang").Hidden().Picture(null),
            StartLevelButton = start,
            PreviousLevelButton = Arrow(card, "Previous Button", Anchor.Left, Sprites.ArrowLeft),
            NextLevelButton = Arrow(card, "Next Button", Anchor.Right, Sprites.ArrowRight),
            LockIcon = locked,
            EasyType = Ease.OutCubic,
            LevelDataArray = assets.Levels,
            LevelData = assets.ChosenLevel,
        });
        return start;
    }

    /// <summary>The window in the card where a gang poses on a crossing. Returns the rectangle of its picture.</summary>
    private static SceneObject Stage(SceneObject card)
    {
        // The frame is larger than the stage by the ink on each side, and the stage is inset by
        // the same ink, so the window comes out at exactly StageSize with its top 30 below the
        // card's.
        var frame = card.Area("Frame", Anchor.Top, new(0, -30 - StageSize.Y / 2), StageSize + new Vector2(2 * Graphics.InkWidth));
        frame.Rounded(Palette.Ink, 42);
        var stage = frame.Stretch("Stage", Graphics.InkWidth);
        stage.Rounded(Color.White, 36);
        stage.Add(new Mask());
        stage.Stretch("Glow").Add(new Image { Color = Color.Hex("#FFD98A") });
        // The farthest corner of the stage is about 469 from the rays' centre and the square's
        // half-width is 600, so no bare corner shows at any angle.
        stage.Area("Rays", new(0, -40), new(1200)).Spinning(seconds: 50).Picture(Sprites.Sunburst);
        stage.Area("Crossing", Anchor.Bottom, new(0, 70), Sprites.Crossing.Size * 1.01f).Picture(Sprites.Crossing);

        var pictures = stage.Area("Pictures", Anchor.Bottom, Vector2.Zero, StageSize with { Y = 490 });
        // With the pivot at the bottom, position zero stands the pictures on the stage's lower
        // edge, and the pulse grows them upwards from their feet.
        pictures.RectTransform.Pivot = Anchor.Bottom;
        // Returns an inner rectangle, so the pictures in it can be moved without disturbing the
        // object that pulses.
        return pictures.Pulsing(1.025f, seconds: 0.9f).Stretch("Middle");
    }

    private static Button Arrow(SceneObject card, string name, Vector2 side, Sprite icon) =>
        card.Area(name, side, new(side == Anchor.Left ? -40 : 40, 90), new(130, 160)).Button(Palette.Gold, icon);
}
