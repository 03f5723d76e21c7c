/*
 * Turns a pitch and a held time into samples, by mixing or filtering oscillators and shaping them
 * with Envelope. Each public method fits the Instrument delegate, so a Part or a track can take it
 * by name. Oscillators, filters and noise keep state between samples, so each call makes its own.
 * The result depends only on the arguments, which lets Song reuse a note it has already made.
 */
using static CrosswalkClash.Content.Sound.Synthesis.Envelope;

namespace CrosswalkClash.Content.Sound.Synthesis;

/// <summary>Sounds one note, held for the given time. The samples may ring on a little longer.</summary>
public delegate float[] Instrument(float hertz, float held);

/// <summary>The pitched instruments of the band.</summary>
public static class Instruments
{
    public static float[] Marimba(float hertz, float held)
    {
        var (bar, overtone, mallet) = (new Oscillator(), new Oscillator(), new Oscillator());
        // The ring grows with the held time but never falls below 0.2 s, so a note held for 0
        // still sounds. Decay is down to about a hundredth by the end, so no release is needed.
        var ring = 0.2f + 1.5f * held;
        return Signal.Render(ring, time =>
            bar.Sine(hertz) * Decay(time, ring)
            + 0.35f * overtone.Sine(4 * hertz) * Decay(time, 0.16f)
            + 0.12f * mallet.Sine(9.2f * hertz) * Decay(time, 0.03f));
    }

    public static float[] Bell(float hertz, float held)
    {
        var (carrier, modulator, shimmer) = (new Oscillator(), new Oscillator(), new Oscillator());
        var ring = 0.15f + 2 * held;

        // High bells are struck more gently, or their overtones would be shrill.
        var strike = MathF.Min(1.4f, 1100 / hertz);
        return Signal.Render(ring, time =>
        {
            // The modulator bends the carrier's phase, and as it dies twice as fast as the note,
            // the clang gives way to a plain tone. Strike starts to drop above about 786 Hz and is
            // about 0.7 at 1568 Hz.
            var clang = strike * Decay(time, 0.5f * ring) * modulator.Sine(3.5f * hertz);
            return Decay(time, ring) * (0.8f * carrier.Sine(hertz, clang) + 0.2f * shimmer.Sine(2.004f * hertz));
        });
    }

    public static float[] ElectricPiano(float hertz, float held)
    {
        var (carrier, modulator) = (new Oscillator(), new Oscillator());
        // The release takes 0.15 s, so it begins 0.03 s before the held time is up and ends 0.12 s
        // after it.
        var seconds = held + 0.12f;
        return Signal.Render(seconds, time =>
        {
            var bark = (0.5f + 1.3f * Decay(time, 0.7f)) * modulator.Sine(hertz);
            return carrier.Sine(hertz, bark) * Decay(time, 3.5f) * Waver(time, 5, 0.1f) * Hold(time, seconds, 0.004f, 0.15f);
        });
    }

    public static float[] Pluck(float hertz, float held)
    {
        var (wire, tone) = (new Oscillator(), new Filter(1.2f));
        var ring = 0.15f + 1.5f * held;
        // The cutoff follows the pitch, falling from 9.5 times the note to 1.5 times, so high and
        // low notes keep the same character.
        return Signal.Render(ring, time => tone.LowPass(wire.Pulse(hertz, 0.3f), hertz * (1.5f + 8 * Decay(time, 0.15f))) * Decay(time, ring));
    }

    public static float[] Flute(float hertz, float held)
    {
        var (pipe, tone, breath, breathTone) = (new Oscillator(), new Filter(), new Noise(), new Filter(4));
        var seconds = held + 0.06f;
        return Signal.Render(seconds, time =>
        {
            var note = tone.LowPass(pipe.Pulse(Vibrato(hertz, time), 0.42f), 1.7f * hertz);
            var air = breathTone.BandPass(breath.Next(), 2 * hertz) * (0.15f + 0.8f * Decay(time, 0.15f));
            return (0.8f * note + air) * Decay(time, 9) * Hold(time, seconds, 0.04f, 0.12f);
        });
    }

    public static float[] Reed(float hertz, float held)
    {
        var (reed, tone) = (new Oscillator(), new Filter());
        var seconds = held + 0.02f;
        return Signal.Render(seconds, time =>
        {
            var note = tone.LowPass(reed.Pulse(Vibrato(hertz, time), 0.36f), 1900 + 2600 * Decay(time, 0.3f));
            return note * (0.55f + 0.35f * Decay(time, 0.3f)) * Hold(time, seconds, 0.006f, 0.06f);
        });
    }

    public static float[] Brass(float hertz, float held)
    {
        var (first, second, tone) = (new Oscillator(), new Oscillator(0.15f), new Filter(1));
        var seconds = held + 0.06f;
        return Signal.Render(seconds, time =>
        {
            // The pitch starts 2.5% flat and slides up to the note within about 0.07 s.
            var lipped = Vibrato(hertz, time) * (1 - 0.025f * Decay(time, 0.07f));
            // Brightness opens from the note's own pitch, so the attack swells instead of starting
            // at full edge.
            var brightness = hertz + Rise(time, 0.035f) * (1500 + 2200 * Decay(time, 0.6f));
            var note = tone.LowPass(first.Saw(lipped) + 0.4f * second.Saw(1.005f * lipped), brightness);
            return 0.8f * note * Decay(time, 7) * Hold(time, seconds, 0.012f, 0.1f);
        });
    }

    public static float[] Strings(float hertz, float held)
    {
        var (flat, sharp, tone) = (new Oscillator(), new Oscillator(0.37f), new Filter());
        var seconds = held + 0.3f;
        // The two saws lie 0.6% apart and beat slowly against each other, about 2.6 times a second
        // at 440 Hz. The release begins 0.1 s before the held time is up, so successive chords
        // overlap.
        return Signal.Render(seconds, time =>
            0.6f * tone.LowPass(flat.Saw(0.997f * hertz) + sharp.Saw(1.003f * hertz), 1500) * Hold(time, seconds, 0.2f, 0.4f));
    }

    /// <summary>Has overtones enough to be followed on a small speaker.</summary>
    public static float[] Bass(float hertz, float held)
    {
        var (body, wire, tone) = (new Oscillator(0.5f), new Oscillator(), new Filter(1.1f));
        // Unlike the others, the bass stops exactly when its held time is up, so one note does not
        // blur into the next.
        return Signal.Render(held, time =>
        {
            var growl = tone.LowPass(wire.Saw(hertz), 420 + 1100 * Decay(time, 0.2f));
            return (0.3f * body.Sine(hertz) + 0.8f * growl) * Decay(time, 3) * Hold(time, held, 0.005f, 0.04f);
        });
    }

    // As a player's does, it sets in only once the note has settled.
    private static float Vibrato(float hertz, float time) => hertz * Waver(time, 5.5f, 0.007f * Rise(time - 0.12f, 0.25f));
}
