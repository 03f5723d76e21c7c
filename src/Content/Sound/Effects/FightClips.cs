/*
 * Synthesises the sounds of a fight as static clips, each rendered once when the class is first
 * initialised. A clip layers instruments and drum strokes on a track of fixed length, usually
 * ending with reverb, for which time is left after the last note. Count makes the three countdown
 * clips from one recipe, while Toot and Sigh are voices computed sample by sample for the horn and
 * the defeat.
 */
using CrosswalkClash.Content.Sound.Synthesis;
using static CrosswalkClash.Content.Sound.Synthesis.Instruments;
using static CrosswalkClash.Content.Sound.Synthesis.Percussion;

namespace CrosswalkClash.Content.Sound.Effects;

/// <summary>The sounds of a wave, from the waiting traffic and the countdown to the result.</summary>
public static class FightClips
{
    /// <summary>
    /// The short toot ends at 0.09 and the long one runs from 0.14 to 0.34, so the ear gets a gap
    /// of 0.05 s between them and the reverb has 0.16 s to fade.
    /// </summary>
    public static AudioClip Horn { get; } = Track.Clip("Horn", 0.5f, track => track
        .Add(Toot(0.09f))
        .Add(Toot(0.2f), at: 0.14)
        .Reverb(0.3f, 0.12f));

    public static AudioClip Tick { get; } = Track.Clip("Tick", 0.16f, track => track
        .Add(WoodBlock(Notes.Hertz("D6")))
        .Add(WoodBlock(Notes.Hertz("D5")), 0.4f)
        .Reverb(0.12f, 0.1f));

    public static AudioClip Count3 { get; } = Count("Count 3", "C5", "C4");
    public static AudioClip Count2 { get; } = Count("Count 2", "D5", "D4");
    public static AudioClip Count1 { get; } = Count("Count 1", "E5", "E4");

    public static AudioClip Ready { get; } = Track.Clip("Ready", 0.7f, track => track
        .Add(Snare(), 0.5f)
        .Add(Snare(), 0.7f, at: 0.14)
        .Play(Brass, "E4 A4", held: 0.07f, gain: 0.5f)
        .Play(Brass, "A4 E5", held: 0.25f, gain: 0.5f, at: 0.14f)
        .Reverb(0.5f, 0.15f));

    /// <summary>
    /// The step spreads the three equal bell notes to 0, 0.14 and 0.28, so that they are heard as
    /// separate strokes.
    /// </summary>
    public static AudioClip Fight { get; } = Track.Clip("Fight", 1.3f, track => track
        .Add(Kick())
        .Add(Snare(), 0.6f)
        .Add(Cymbal(), 0.6f)
        .Play(Brass, "A3 E4 A4 E5 A5", held: 0.42f, gain: 0.36f)
        .Play(Bell, "A5 A5 A5", held: 0.3f, gain: 0.5f, step: 0.14f)
        .Saturate(0.5f)
        .Reverb(0.8f, 0.2f));

    public static AudioClip Punch { get; } = Track.Clip("Punch", 0.11f, track => track
        .Add(Thump(0.11f, from: 560, to: 150), 0.8f)
        .Add(Burst(0.1f, 900, resonance: 1.4f), 4.5f)
        .Saturate(1.6f));

    /// <summary>
    /// The three opening notes start at 0, 0.11 and 0.22, so the chord at 0.33 arrives just where a
    /// fourth would. Later chords and drums keep to multiples of 0.11, and a changed tempo has to
    /// be carried through each "at". The last chord ends at 2.0, which leaves 0.8 s for the reverb.
    /// </summary>
    public static AudioClip Victory { get; } = Track.Clip("Victory", 2.8f, track => track
        .Play(Brass, "G4 C5 E5", held: 0.08f, gain: 0.8f, step: 0.11f)
        .Play(Brass, "C4 E4 C5 G5", held: 0.22f, gain: 0.4f, at: 0.33f)
        .Play(Brass, "F4 A4 C5 A5", held: 0.14f, gain: 0.4f, at: 0.66f)
        .Play(Brass, "G4 B4 D5 B5", held: 0.14f, gain: 0.4f, at: 0.88f)
        .Play(Brass, "C4 G4 E5 G5 C6", held: 0.9f, gain: 0.38f, at: 1.1f)
        .Play(Bass, "C3", held: 1, gain: 0.6f, at: 1.1f)
        .Play(Bell, "C6 E6 G6 C7", held: 0.45f, gain: 0.3f, at: 1.2f, step: 0.09f)
        .Add(Kick(), 0.7f, at: 0.33)
        .Add(Snare(), 0.5f, at: 0.66)
        .Add(Snare(), 0.6f, at: 0.88)
        .Add(Kick(), 0.8f, at: 1.1)
        .Add(Cymbal(), 0.6f, at: 1.1)
        .Reverb(1, 0.2f));

    /// <summary>
    /// The three short notes start 0.3 apart and last 0.28, and the long one follows at 0.9, where
    /// a fourth step would fall. It ends at 1.9, so the kick at 1.85 lands on its close.
    /// </summary>
    public static AudioClip Defeat { get; } = Track.Clip("Defeat", 2.4f, track => track
        .Play(Sigh, "E4 C4 B3", held: 0.28f, step: 0.3f)
        .Play(Sigh, "A3", held: 1, at: 0.9f)
        .Play(ElectricPiano, "A2 C3 E3", held: 0.8f, gain: 0.16f, at: 0.9f)
        .Add(Kick(), 0.6f, at: 1.85)
        .Reverb(0.7f, 0.15f));

    /// <summary>
    /// The lower note is not worked out from the first, so callers must pass a matching pair such
    /// as "C5" and "C4".
    /// </summary>
    private static AudioClip Count(string name, string note, string octaveBelow) => Track.Clip(name, 0.6f, track => track
        .Add(Tom(), 0.6f)
        .Play(Reed, note, held: 0.18f, gain: 0.7f)
        .Play(Marimba, $"{note} {octaveBelow}", held: 0.15f, gain: 0.4f)
        .Reverb(0.5f, 0.15f));

    private static float[] Toot(float seconds)
    {
        // The oscillators and the filter carry their state from one sample to the next, so they
        // are made once per toot, outside the callback.
        var (low, high, flare) = (new Oscillator(), new Oscillator(), new Filter(1.6f));
        return Signal.Render(seconds, time =>
        {
            // The pitch starts low and rises as the decay fades: a decay of 1 gives 396 and 495
            // Hz, and a decay of 0 gives 440 and 550, a major third.
            var squeeze = 1 - 0.1f * Envelope.Decay(time, 0.05f);
            var reeds = low.Pulse(440 * squeeze, 0.3f) + high.Pulse(550 * squeeze, 0.3f);
            return flare.BandPass(reeds, 1100) * Envelope.Hold(time, seconds, 0.01f, 0.03f);
        });
    }

    // A muted horn that opens and closes on each note, and sags if the note is long.
    private static float[] Sigh(float hertz, float held)
    {
        var (lips, mute) = (new Oscillator(), new Filter(2.5f));
        return Signal.Render(held, time =>
        {
            // The sag sets in after 0.35 s, so the notes held for 0.28 s end before it, and only
            // the one held for a full second droops. A complete sag would take the pitch to three
            // quarters, from 220 to 165 Hz, and the waver deepens along with it.
            var sag = Envelope.Rise(time - 0.35f, 0.8f);
            var note = lips.Saw(hertz * (1 - 0.25f * sag) * Envelope.Waver(time, 6, 0.04f * sag));
            // The filter follows the fraction of the note that has passed, and the release is 0.3
            // of its length, so short and long notes open and close in the same shape.
            return mute.LowPass(note, Envelope.Through(time / held, 450, 1500, 1000, 400)) * Envelope.Hold(time, held, 0.03f, 0.3f * held);
        });
    }
}
