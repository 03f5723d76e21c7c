namespace CrosswalkClash.Content.Sound.Synthesis;

/// <summary>A wave whose pitch may change at every sample. Each call moves it on by one sample.</summary>
public sealed class Oscillator(float phase = 0)
{
    private float _phase = phase;
    private float _step;

    /// <summary>A sine wave. Feeding another wave into the phase shift, in radians, gives bells and electric pianos.</summary>
    public float Sine(float hertz, float phaseShift = 0)
    {
        Advance(hertz);
        return MathF.Sin(MathF.Tau * _phase + phaseShift);
    }

    public float Saw(float hertz)
    {
        Advance(hertz);
        return BandLimitedSaw(_phase);
    }

    public float Pulse(float hertz, float width)
    {
        Advance(hertz);
        return BandLimitedSaw(_phase) - BandLimitedSaw(Fraction(_phase + width));
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    private void Advance(float hertz)
    {
        _step = hertz * Signal.SecondsPerSample;
        _phase = Fraction(_phase + _step);
    }

    // A sheer drop holds overtones too high to sample, which would fold back out of tune; so the drop is rounded over a sample each side.
    private float BandLimitedSaw(float position)
    {
        var justAfter = MathF.Max(0, 1 - position / _step);
        var justBefore = MathF.Max(0, 1 - (1 - position) / _step);
        return 2 * position - 1 + justAfter * justAfter - justBefore * justBefore;
    }
}
