/*
 * Builds the lower tray and wires the energy logic to it. Build makes the tray's layers and the
 * controller, then Bar adds the two fills, the unit marks and the maximum, and Counter adds the
 * number with its bolt. The code only places objects and passes references: the changing values
 * come from the shared assets, which the controller receives here.
 */
namespace CrosswalkClash.Content.Scenes;

/// <summary>The tray along the bottom of the screen, with the energy bar on it. It goes away for the fight.</summary>
internal static class EnergyDock
{
    private const float Height = 424;
    private const float BarRadius = 16;

    /// <summary>How far the tray reaches past the screen's edge, which hides its lower corners.</summary>
    private const float Overhang = 60;

    public static void Build(SceneObject hud, GameAssets assets)
    {
        // The centre sits at (424 - 60) / 2 = 182 and the height is 484, so the tray runs from 60
        // below the screen's edge to exactly Height above it.
        var dock = hud.Area("Energy Dock", Anchor.Bottom, new(0, (Height - Overhang) / 2), new(Screen.Width + 12, Height + Overhang));
        dock.Rounded(Palette.Ink, radius: 56).TakesTaps = true;
        dock.Stretch("Edge", Graphics.InkWidth).Rounded(Palette.Panel.Lighter(0.25f), radius: 50);
        dock.Stretch("Tray", 6, 14, 6, 6).Rounded(Palette.Panel, radius: 50);

        // The controller has an object of its own, but its EnergyBar is the whole dock, so moving
        // or hiding that takes the bar, counter and maximum along.
        hud.Stretch("Energy").Add(new EnergyController
        {
            ResourceBarValue = assets.Army.Energy,
            EnergyBar = dock,
            SkillCardMaxEnergyValue = assets.SkillCards.MaxEnergy,
            SkillCardEnergySpeedValue = assets.SkillCards.EnergySpeed,
            VoidEventChannelSO = assets.Bus,
        });

        Bar(dock);
        Counter(dock);
    }

    private static void Bar(SceneObject dock)
    {
        var bar = dock.Area("Energy Bar", Anchor.Top, new(-4, -58), new(664, 54));
        bar.Track(BarRadius);
        // Later children draw over earlier ones, so the ghost comes before the main fill and shows
        // only where it reaches further.
        var ghost = bar.BarFill("Ghost", Palette.Energy.Lighter(0.4f).WithAlpha(0.45f), BarRadius);
        var main = bar.BarFill("Main", Palette.Energy, BarRadius);
        // Insets of 11 and 35 leave a strip 8 high in the bar's 54, and a radius of 4 rounds its
        // ends fully.
        bar.Stretch("Shine", 14, 11, 14, 35).Rounded(Color.White.WithAlpha(0.22f), radius: 4);
        var marks = bar.Stretch("Marks", Graphics.InkWidth);
        marks.Add(new HorizontalLayoutGroup { StretchesChildren = true });
        bar.Add(new EnergyBar
        {
            MainBar = main,
            GhostBar = ghost,
            StepImageref = new("Unit", unit => unit.Area("Mark", Anchor.Right, default, new(4, 42)).Add(new Image { Color = Palette.Ink })),
            StepImageParent = marks,
            MaxEnergyText = dock.Area("Max Energy", Anchor.TopRight, new(-124, -58), new(156, 48)).Label("", 38),
        });
    }

    private static void Counter(SceneObject dock)
    {
        var counter = dock.Area("Energy Counter", Anchor.TopLeft, new(130, -58), new(140, 66));
        counter.Track();
        var units = counter.Area("Units", new(20, 0), new(76, 56));
        units.Label("0", 50);
        units.Add(new EnergyText { ScaleValue = Hud.Punch(0.3f) });
        var bolt = counter.Area("Bolt", Anchor.Left, new(10, 4), new(92));
        bolt.Picture(Sprites.Bolt);
        bolt.Add(new EnergyIcon { ScaleValue = Hud.Punch(0.2f) });
    }
}
