using CrosswalkClash.Screens;

namespace CrosswalkClash.Content.Scenes;

/// <summary>The interface of a level: progress along the top, energy and cards along the bottom, and the street left clear between them.</summary>
public static class Hud
{
    public static void Build(GameAssets assets)
    {
        Canvas.Overlay("Damage Numbers", sortingOrder: 1).Add(new FloatingNumbers
        {
            NumberTemplate = new("Damage Number", number => number.Sized(220, 64).Label("", 42, Palette.Gold)),
        });

        var hud = Canvas.Overlay("Hud", sortingOrder: 5);
        hud.Add(new SetCanvasToUIManager());
        WaveBar.Build(hud, assets);

        // The cards ask how large the energy bar is when they start, so the energy comes first.
        EnergyDock.Build(hud, assets);
        MagnetGauge.Build(hud, SpawnCardRow.Build(hud, assets), assets);
        WaveClock.Build(hud, assets);

        SkillChoice.Build(Canvas.Overlay("Skill Choice", sortingOrder: 10), assets);

        // Above the skill choice, where a reroll has to be paid for.
        CashCounter.Build(Canvas.Overlay("Cash", sortingOrder: 12), assets.Cash);
    }

    internal static DOPunchScaleSO Punch(float strength) => new() { Punch = new(strength), Duration = 0.25f, Vibrato = 6, Elasticity = 1 };
}
