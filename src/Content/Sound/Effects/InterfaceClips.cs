/*
 * Builds the short clips for buttons, cards and skill choices by layering synthesised noise and
 * notes on a track. Each clip is a static property set once, so its users share one object. Times
 * are in seconds: "at" delays a layer and "step" spaces the notes of a phrase.
 */
using CrosswalkClash.Content.Sound.Synthesis;
using static CrosswalkClash.Content.Sound.Synthesis.Instruments;
using static CrosswalkClash.Content.Sound.Synthesis.Percussion;

namespace CrosswalkClash.Content.Sound.Effects;

/// <summary>The sounds of buttons and cards.</summary>
public static class InterfaceClips
{
    public static AudioClip ButtonClick { get; } = Track.Clip("Button click", 0.12f, track => track
        .Add(Thump(0.1f, from: 380, to: 784))
        .Add(Burst(0.015f, 3200), 0.5f));

    public static AudioClip LevelBrowse { get; } = Track.Clip("Level browse", 0.3f, track => track
        .Add(Whoosh(0.14f, from: 700, to: 3000), 1.2f)
        .Play(Marimba, "A5", held: 0.02f, gain: 0.6f, at: 0.06f));

    public static AudioClip Refused { get; } = Track.Clip("Refused", 0.38f, track => track
        .Play(Reed, "Eb4 A3", held: 0.11f, step: 0.13f)
        .Play(Marimba, "Eb3 A2", held: 0.03f, gain: 0.6f, step: 0.13f));

    public static AudioClip CardClick { get; } = Track.Clip("Card click", 0.24f, track => track
        .Add(Burst(0.03f, 2200), 0.6f)
        .Add(Thump(0.2f, from: 170, to: 523))
        .Play(Pluck, "G5", held: 0.02f, gain: 0.25f, at: 0.045f));

    /// <summary>
    /// The six plucked notes start 0.06 s apart, the last at 0.3 s, so the bell at 0.36 s lands
    /// where a seventh would. Changing the step or the note count means moving the bell.
    /// </summary>
    public static AudioClip SkillOffer { get; } = Track.Clip("Skill offer", 1.4f, track => track
        .Add(Whoosh(0.45f, from: 500, to: 5000), 0.9f)
        .Play(Pluck, "C5 D5 E5 G5 A5 D6", held: 0.15f, gain: 0.45f, step: 0.06f)
        .Play(Bell, "G6", held: 0.4f, gain: 0.5f, at: 0.36f)
        .Echo(0.18f, 0.3f)
        .Reverb(0.9f, 0.25f));

    public static AudioClip SkillPick { get; } = Track.Clip("Skill pick", 1f, track => track
        .Add(Thump(0.15f, from: 200, to: 392), 0.9f)
        .Play(ElectricPiano, "G4 C5 E5", held: 0.25f, gain: 0.25f, at: 0.08f)
        .Play(Bell, "G5 C6 E6", held: 0.3f, gain: 0.6f, step: 0.04f)
        .Reverb(0.7f, 0.2f));

    /// <summary>
    /// The second whoosh starts at 0.14 s from the 900 Hz the first is falling to, and the first
    /// lasts until 0.18 s, so the sweep turns round without a gap.
    /// </summary>
    public static AudioClip Reroll { get; } = Track.Clip("Reroll", 0.6f, track => track
        .Add(Whoosh(0.18f, from: 3500, to: 900), 0.9f)
        .Add(Whoosh(0.22f, from: 900, to: 4500), 0.9f, at: 0.14)
        .Play((hertz, _) => WoodBlock(hertz), "A5 E5 G5 D5 G5 A5 C6", held: 0, gain: 0.6f, step: 0.045f)
        .Play(Marimba, "E6", held: 0.04f, gain: 0.6f, at: 0.32f));
}
