/*
 * Builds the charge bar and the skill that spends it, and joins them to the card row. MagnetBar
 * holds the fill and its rates, while MagnetSkill receives that bar, the card controller and a
 * template for the flying icon. Both share the magnet event channel, and the cards must exist
 * before Build is called.
 */
namespace CrosswalkClash.Content.Scenes;

/// <summary>The magnet's charge, just above the tray, and the icon that flies from it to a card.</summary>
internal static class MagnetGauge
{
    /// <summary>
    /// The badge on each spawn card uses this size too, and the flying icon is 1.2 times as large,
    /// 100.8.
    /// </summary>
    public const float IconSize = 84;

    private static readonly Burst[] Sparkle =
    [
        new() { Sprite = Sprites.Ring, Size = (60, 60), EndScale = 4 },
        new()
        {
            Sprite = Sprites.Spark,
            Count = 10,
            Color = Palette.Gold,
            Lifetime = (0.4f, 0.6f),
            Distance = (80, 150),
            Size = (36, 60),
            Spread = new(1, 1, 0),
            Spin = 120,
        },
    ];

    public static void Build(SceneObject hud, CardController cards, GameAssets assets)
    {
        // Centred at 452 and 40 high, it spans 432 to 472, which leaves 8 above the tray's top at
        // 424.
        var place = hud.Area("Magnet Gauge", Anchor.BottomRight, new(-150, 452), new(220, 40));
        var gauge = place.Stretch("Magnet Bar");
        var bar = gauge.Add(new MagnetBar
        {
            FillImage = gauge.Bar(Palette.Gold),
            IconImage = gauge.Area("Icon", Anchor.Left, new(-10, 0), new(72)).Picture(Sprites.Magnet),
            EventChannel = assets.MagnetEvents,
            RechargeRateFloat = assets.Upgrades.MagnetSpeed.Value,
            SkillCardRechargeRateFloat = assets.SkillCards.MagnetSpeed,
            SfxEventChannel = assets.Sfx,
            MagnetReadyAudio = assets.Sounds.MagnetReady,
        });

        // A point without size, at the same offset as the magnet icon. It is a sibling of the
        // gauge and not its child, so hiding the gauge leaves the flying icon and the sparkle
        // visible.
        var launchPad = place.Area("Launch Pad", Anchor.Left, new(-10, 0), default);
        place.Add(new MagnetSkill
        {
            MagnetBar = bar,
            MagnetBarContainer = gauge,
            LevelEvents = assets.Bus,
            MagnetEvents = assets.MagnetEvents,
            CardController = cards,
            MagnetIconPrefab = new("Flying Magnet", icon => icon.Sized(IconSize * 1.2f, IconSize * 1.2f).Picture(Sprites.MagnetBadge)),
            MagnetIconParent = launchPad.Transform,
            RechargeTime = ArmyTable.MagnetRechargeSeconds,
            MagnetVFX = launchPad.Add(new ParticleSystem { Bursts = Sparkle, Duration = 0.6f }),
        });
    }
}
