/*
 * Builds one hidden level panel holding two hidden outcomes, victory and defeat, and a pair of
 * counts that serve both. Outcome makes the parts that the two have in common and returns them,
 * and Build then adds the buttons that differ. A LevelPanelController on the canvas receives the
 * panels, sliders, labels and sounds, and it is what fills them in.
 */
namespace CrosswalkClash.Content.Scenes.Overlays;

/// <summary>The victory and defeat panels, and the counts that they share.</summary>
public static class ResultOverlay
{
    private const float Height = 900;

    /// <summary>
    /// Both outcome windows and the counts use this position, so that the counts land on whichever
    /// window is showing.
    /// </summary>
    private static readonly Vector2 WindowAt = new(0, -150);

    public static void Build(GameAssets assets, AudioController audio)
    {
        var canvas = Canvas.Overlay("Result Canvas", OverlayOrder.Result);
        var panel = canvas.Stretch("Level Panel").Hidden();
        panel.Stretch("Veil").Veil().SceneObject.FadingIn();
        var content = panel.Stretch("Content").PoppingIn();

        var victory = Outcome(content, "Victory", Palette.Gold, Sprites.Trophy);
        victory.Window.Area("Continue Button", Anchor.Bottom, new(0, 140), new(640, 160)).Pulsing(1.04f)
            .Button(Palette.Go, "Continue", 76).Clicking(audio).Loading(SceneIndex.Menu);
        Confetti(victory.Panel);

        var defeat = Outcome(content, "Defeat", Palette.Danger, Sprites.Skull);
        defeat.Window.Area("Menu Button", Anchor.Bottom, new(-260, 140), new(180, 160))
            .Button(Palette.OurSide, Sprites.Home).Clicking(audio).Loading(SceneIndex.Menu);
        defeat.Window.Area("Retry Button", Anchor.Bottom, new(100, 140), new(500, 160))
            .Button(Palette.Go, "Retry", 76, Sprites.Restart).Clicking(audio).Loading(SceneIndex.Game);

        // Added after the outcomes, so that the strips are drawn over the windows. They are 140
        // high and centred 400 and 560 below the window's top, so they span 330 to 470 and 490 to
        // 630. The buttons begin at 680.
        var counts = content.Area("Counts", WindowAt, new(Dialog.Width, Height));
        canvas.Add(new LevelPanelController
        {
            VoidEventChannel = assets.Bus,
            LevelPanel = panel,
            CashText = Count(counts, "Collected", Sprites.Coin, depth: 400),
            EnemyDeadText = Count(counts, "Knockouts", Sprites.Swords, depth: 560),
            VictoryPanel = victory.Panel,
            WaveVictoryFillSlider = victory.Waves,
            WaveVictoryText = victory.WavesText,
            DefeatPanel = defeat.Panel,
            WaveDefeatFillSlider = defeat.Waves,
            WaveDefeatText = defeat.WavesText,
            SfxEventChannel = assets.Sfx,
            LevelCompletedAudio = assets.Sounds.Victory,
            YeahAudio = assets.Sounds.Cheer,
            LevelFailedAudio = assets.Sounds.Defeat,
        });
    }

    /// <summary>
    /// The panel starts hidden and the slider empty. The emblem and its rays come before the
    /// window, so the window overlaps their lower part.
    /// </summary>
    private static OutcomeParts Outcome(SceneObject parent, string title, Color color, Sprite emblem)
    {
        var panel = parent.Stretch($"{title} Panel").Hidden();
        // The window's centre is at -150 and its half height is 450, so 260 above its top edge
        // gives y = 560. Confetti names the same 560 outright, so a change of height or position
        // has to be made there too.
        var emblemAt = WindowAt + new Vector2(0, Height / 2 + 260);
        panel.Area("Rays", emblemAt, new(1100)).Spinning(seconds: 30).Picture(Sprites.Sunburst, color.WithAlpha(0.8f));
        panel.Area("Emblem", emblemAt, new(340)).PoppingIn(delay: 0.2f).Swaying(degrees: 5, seconds: 1.2f).Picture(emblem);

        var window = Dialog.Frame(panel, title, color, WindowAt, Height);
        window.Area("Waves Heading", Anchor.Top, new(0, -160), new(600, 60)).InkLabel("Waves won", 46);
        var bar = window.Area("Waves", Anchor.Top, new(0, -245), new(700, 84));
        var waves = bar.Add(new Slider { Fill = bar.Bar(Palette.Go), Value = 0 });
        return new(panel, window, waves, bar.Stretch("Waves Text").Label("", 50));
    }

    private static Label Count(SceneObject window, string name, Sprite icon, float depth)
    {
        var strip = Dialog.Strip(window, name, icon, depth);
        var label = strip.Area($"{name} Count", Anchor.Right, new(-150, 0), new(220, 100)).InkLabel("0", 72, TextAlignment.Right);
        // The feedback is attached to the label's own object, so that it can be found from the
        // label, which is all that the controller is given.
        label.SceneObject.Add(new FeedbackPlayer { Feedbacks = [new CountUpFeedback { Label = label, Seconds = 1.2f }] });
        return label;
    }

    private static void Confetti(SceneObject panel)
    {
        Color[] colors = [Palette.Gold, Palette.OurSide, Palette.Danger, Palette.Go, Palette.Energy];
        var cannon = panel.Area("Confetti", new(0, 560), Vector2.Zero);
        // An order of its own, 41, lifts the confetti above the counts and the rest of the result
        // canvas at 40, yet leaves it below a dialog at 50.
        cannon.Add(new Canvas { OverrideSorting = true, SortingOrder = OverlayOrder.Result + 1 });
        // One burst for each of the five colours, with 16 pieces apiece, makes 80 pieces in all.
        var confetti = cannon.Add(new ParticleSystem
        {
            Duration = 2.6f,
            Bursts = [.. colors.Select(color => new Burst
            {
                Sprite = Sprites.RoundedRect,
                Color = color,
                Count = 16,
                Lifetime = (1.6f, 2.6f),
                Distance = (200, 720),
                Size = (20, 36),
                EndScale = 0.7f,
                Spread = new(1, 0.7f, 0),
                Rise = -900,
                Spin = 720,
            })],
        });
        // The particles are played by the callback of the pop-in, so they wait for the cannon's
        // animation.
        cannon.PoppingIn(then: confetti.Play);
    }

    private sealed record OutcomeParts(SceneObject Panel, SceneObject Window, Slider Waves, Label WavesText);
}
