namespace CrosswalkClash.Content.Scenes;

/// <summary>The time left before the lights change, and the big count that ends it, clear of the crossing.</summary>
internal static class WaveClock
{
    // The palette's green and red would pass through mud on the way from one to the other; these pass through gold.
    private static readonly Color PlentyOfTime = Color.Hex("#9CFF2E");
    private static readonly Color NoTime = Color.Hex("#FF5230");

    public static void Build(SceneObject hud, GameAssets assets)
    {
        var timer = hud.Area("Timer", Anchor.Top, new(0, -214), new(400, 72));
        timer.Panel(Palette.Panel, radius: 36, lip: 0);
        var timeBar = timer.Area("Time Bar", new(-20, 0), new(250, 40)).Bar(Palette.Go);
        timer.Area("Stopwatch", Anchor.Left, new(26, 6), new(88)).Picture(Sprites.Time);

        hud.Stretch("Countdown").Add(new CountDownUI
        {
            TimeUI = timer,
            TimeBar = timeBar,
            TimeText = timer.Area("Seconds", Anchor.Right, new(-52, 0), new(80, 60)).Label("", 50),
            ScaleValue = Hud.Punch(0.45f),
            StartColor = PlentyOfTime,
            EndColor = NoTime,
            CountdownText = hud.Area("Big Count", new(0, -280), new(1000, 320)).Hidden().Label("", 240, Palette.Gold),
            AnimationEase = Ease.OutCubic,
            OffScreenLeft = -900,
            OffScreenRight = 900,
            OffScreenBottom = -900,
            OffScreenTop = 1400,
            VoidEventChannel = assets.Bus,
            SfxEventChannel = assets.Sfx,
            Countdown10Audio = assets.Sounds.Tick,
            Countdown3Audio = assets.Sounds.Count3,
            Countdown2Audio = assets.Sounds.Count2,
            Countdown1Audio = assets.Sounds.Count1,
            FightAudio = assets.Sounds.Fight,
            ReadyAudio = assets.Sounds.Ready,
        });
    }
}
