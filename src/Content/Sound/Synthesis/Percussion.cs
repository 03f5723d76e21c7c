using static CrosswalkClash.Content.Sound.Synthesis.Envelope;

namespace CrosswalkClash.Content.Sound.Synthesis;

/// <summary>Drums, and the other sounds that have no note.</summary>
public static class Percussion
{
    public static float[] Kick() => Thump(0.24f, from: 190, to: 52);

    public static float[] Tom() => Thump(0.28f, from: 260, to: 130);

    public static float[] Snare() =>
        new Track(0.2f).Add(Thump(0.12f, from: 300, to: 190), 0.7f).Add(Burst(0.2f, 2800), 1.5f).Saturate(1.3f).Master();

    public static float[] Hat() => Burst(0.06f, 8500, resonance: 1.2f);

    public static float[] OpenHat() => Burst(0.25f, 8000, resonance: 1.2f);

    public static float[] Cymbal() => Burst(1.6f, 6500, resonance: 0.9f);

    public static float[] Shaker() => Whoosh(0.07f, from: 5500, to: 7500);

    public static float[] Rim() => WoodBlock(880);

    public static float[] Clap() =>
        new Track(0.15f).Add(Burst(0.03f, 1300, 1.5f)).Add(Burst(0.03f, 1100, 1.5f), at: 0.009).Add(Burst(0.13f, 1500, 1.2f), at: 0.019).Master();

    public static float[] WoodBlock(float hertz)
    {
        var (body, overtone, stick, tone) = (new Oscillator(), new Oscillator(), new Noise(), new Filter());
        return Signal.Render(0.09f, time =>
            0.7f * body.Sine(hertz) * Decay(time, 0.08f)
            + 0.3f * overtone.Sine(2.57f * hertz) * Decay(time, 0.04f)
            + 0.6f * tone.BandPass(stick.Next(), 2500) * Decay(time, 0.015f));
    }

    /// <summary>A tone that leaps from one pitch to another as it dies: a drum going down, a bubble going up.</summary>
    public static float[] Thump(float seconds, float from, float to)
    {
        var skin = new Oscillator();
        return Signal.Render(seconds, time => MathF.Tanh(1.5f * skin.Sine(float.Lerp(to, from, Decay(time, seconds / 2))) * Decay(time, seconds)));
    }

    /// <summary>Noise round one pitch, struck and dying away.</summary>
    public static float[] Burst(float seconds, float hertz, float resonance = 0.7f)
    {
        var (noise, tone) = (new Noise((uint)hertz), new Filter(resonance));
        return Signal.Render(seconds, time => tone.BandPass(noise.Next(), hertz) * Decay(time, seconds));
    }

    /// <summary>Noise that swells and fades while it sweeps from one pitch to another.</summary>
    public static float[] Whoosh(float seconds, float from, float to)
    {
        var (noise, tone) = (new Noise((uint)from), new Filter(2));
        return Signal.Render(seconds, time =>
            tone.BandPass(noise.Next(), from * MathF.Pow(to / from, time / seconds)) * Hold(time, seconds, 0.4f * seconds, 0.6f * seconds));
    }
}
