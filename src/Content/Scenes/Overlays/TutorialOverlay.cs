/*
 * Builds the canvas on which tutorials are shown, with a TutorialManager that holds the blocker,
 * the spotlight button and the hand. One Tutorial component is added for each index asked for. The
 * spotlight, hand and blocker start hidden, and the caption is a child of the spotlight, so it
 * comes and goes with it.
 */
using CrosswalkClash.UIEffects;
using CrosswalkClash.WorldTaps;

namespace CrosswalkClash.Content.Scenes.Overlays;

/// <summary>What a scene's tutorials are shown with: a dimmed screen with a hole in it, a hand and a caption.</summary>
public static class TutorialOverlay
{
    private const float HoleMargin = -16;
    private const float HandSize = 220;
    private const float TapSeconds = 0.4f;

    /// <summary>
    /// TutorialCaption looks its text up by index without a fallback, so an index passed to Build
    /// needs an entry here, or showing it throws.
    /// </summary>
    private static readonly Dictionary<int, string> Captions = new()
    {
        [TutorialIndex.FirstLevel] = "A gang has taken the street. Tap to face them!",
        [TutorialIndex.FirstCard] = "Tap cards to call fighters. Two alike merge into one!",
        [TutorialIndex.FirstCash] = "Every merge drops cash. Tap it to collect!",
        [TutorialIndex.FirstWeapon] = "A weapon! Tap it to arm your next fighter.",
        [TutorialIndex.FirstUpgrade] = "Spend cash on upgrades. They last for ever!",
    };

    public static void Build(InputSystem? worldTaps, params int[] tutorials)
    {
        var canvas = Canvas.Overlay("Tutorial Canvas", OverlayOrder.Tutorial);
        var blocker = canvas.Stretch("Blocker").Hidden();
        blocker.Veil(opacity: 0);
        // The initialisers run in the order written, so the hand is created after the spotlight
        // and drawn over it.
        canvas.Add(new TutorialManager
        {
            Blocker = blocker,
            StepButton = Spotlight(canvas),
            HandRectTransform = Hand(canvas),
            Canvas = canvas.Require<Canvas>(),
            GraphicRaycaster = canvas.Require<GraphicRaycaster>(),
            InputSystem = worldTaps,
        });
        foreach (var index in tutorials)
        {
            canvas.Add(new Tutorial { Index = index });
        }
    }

    private static Button Spotlight(SceneObject canvas)
    {
        // The spot has no size yet. Its parts stretch with it, so they fit whatever size it is
        // given: at 200 wide, the hole is 232 and the rim 244, as the negative margins reach
        // outwards by 16 and 22 on each side.
        var spot = canvas.Area("Step Button", Vector2.Zero, Vector2.Zero).Hidden();
        var hole = spot.Stretch("Hole", HoleMargin);
        hole.Rounded(Color.White, 52);
        hole.Add(new Mask());
        // Centred on the hole and twice the screen in size, the dimmer reaches a full screen in
        // each direction, so it still covers the far corner when the spot lies in the opposite
        // one.
        var dimmer = hole.Area("Dimmer", Vector2.Zero, Screen.Size * 2);
        dimmer.Add(new UICutoutMask { Color = Palette.Ink.WithAlpha(0.6f) });
        dimmer.FadingIn();
        spot.Stretch("Rim", HoleMargin - 6).Sliced(Sprites.RoundedRim, Palette.Gold, 58);
        spot.Stretch("Touch Area", HoleMargin).Veil(opacity: 0);

        var caption = spot.Area("Caption", Vector2.Zero, new(860, 200)).PoppingIn();
        caption.Panel(Palette.Paper);
        var words = caption.Stretch("Text", 50, 20, 50, 30).InkLabel("", 54, wraps: true);
        caption.Add(new TutorialCaption { Label = words, HandReach = HandSize, Texts = Captions });
        return spot.Add(new Button { Colors = new() { Pressed = Color.White } });
    }

    /// <summary>The fingertip is the hand's origin, and points down until a step turns it.</summary>
    private static RectTransform Hand(SceneObject canvas)
    {
        var hand = canvas.Area("Hand", Vector2.Zero, Vector2.Zero).Hidden();
        // The glove is 220 high and centred 110 above the origin, so its lower edge rests on the
        // origin and its far end is 220 away, which is the HandReach given to the caption. The
        // bobbing and the change of sprite share TapSeconds, to keep the press in time with the
        // movement.
        var glove = hand.Area("Glove", new(0, HandSize / 2), new(HandSize)).Bobbing(new(0, 36), TapSeconds);
        glove.Add(new UISwitchAnimation { Image = glove.Picture(null), Sprites = [Sprites.Hand, Sprites.HandPressed], AnimationTime = TapSeconds });
        return hand.RectTransform;
    }
}
