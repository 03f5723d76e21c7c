/*
 * Builds the clips for coins, merges, upgrades, new cards and the magnet, mostly as a burst or
 * sweep with a climbing phrase over it. Each recipe is handed to Track.Clip once, when the class
 * is first initialised. ChargingHum supplies the one layer made here sample by sample.
 */
using CrosswalkClash.Content.Sound.Synthesis;
using static CrosswalkClash.Content.Sound.Synthesis.Instruments;
using static CrosswalkClash.Content.Sound.Synthesis.Percussion;

namespace CrosswalkClash.Content.Sound.Effects;

/// <summary>The sounds of gaining something. All of them rise, on notes that suit both tunes.</summary>
public static class RewardClips
{
    public static AudioClip Coin { get; } = Track.Clip("Coin", 0.26f, track => track
        .Add(Burst(0.02f, 5000, resonance: 3), 0.5f)
        .Play(Bell, "E6", held: 0, gain: 0.6f)
        .Play(Bell, "A6", held: 0.04f, at: 0.045f));

    /// <summary>
    /// The marimba's notes start at 0.05, 0.105 and 0.16 s, and the bell at 0.215 s is the next
    /// step of the same climb.
    /// </summary>
    public static AudioClip Merge { get; } = Track.Clip("Merge", 0.65f, track => track
        .Add(Thump(0.18f, from: 130, to: 392))
        .Add(Whoosh(0.2f, from: 900, to: 5000), 0.5f)
        .Play(Marimba, "E5 G5 C6", held: 0.08f, gain: 0.6f, at: 0.05f, step: 0.055f)
        .Play(Bell, "G6", held: 0.12f, gain: 0.3f, at: 0.215f)
        .Reverb(0.5f, 0.15f));

    public static AudioClip Upgrade { get; } = Track.Clip("Upgrade", 0.8f, track => track
        .Add(Burst(0.05f, 3000), 0.8f)
        .Play(Pluck, "G4 C5 E5 G5", held: 0.06f, gain: 0.7f, step: 0.05f)
        .Play(Bell, "C6 G6", held: 0.22f, gain: 0.5f, at: 0.2f, step: 0.02f)
        .Reverb(0.6f, 0.18f));

    public static AudioClip NewCard { get; } = Track.Clip("New card", 1.3f, track => track
        .Add(Whoosh(0.25f, from: 800, to: 6000), 0.7f)
        .Play(Brass, "G4 D5", held: 0.06f, gain: 0.4f, at: 0.08f)
        .Play(Brass, "C5 E5 G5", held: 0.32f, gain: 0.35f, at: 0.22f)
        .Play(Bell, "C6 E6 G6 A6 C7", held: 0.22f, gain: 0.3f, at: 0.28f, step: 0.065f)
        .Reverb(0.8f, 0.22f));

    public static AudioClip MagnetReady { get; } = Track.Clip("Magnet ready", 0.9f, track => track
        .Add(ChargingHum(0.36f), 0.5f)
        .Play(Bell, "A5 E6", held: 0.2f, gain: 0.6f, at: 0.28f, step: 0.05f)
        .Echo(0.12f, 0.25f));

    private static float[] ChargingHum(float seconds)
    {
        // Both carry state from one sample to the next, so they are made once per hum, outside the
        // lambda.
        var (coil, tone) = (new Oscillator(), new Filter(3));
        return Signal.Render(seconds, time =>
        {
            // The power of 4 climbs two octaves evenly to the ear: 220 Hz at the start, 440
            // halfway, 880 at the end.
            var hertz = 220 * MathF.Pow(4, time / seconds) * Envelope.Waver(time, 24, 0.06f);
            return tone.LowPass(coil.Saw(hertz), 3 * hertz) * Envelope.Hold(time, seconds, 0.1f, 0.1f);
        });
    }
}
