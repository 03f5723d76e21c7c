/*
 * Splits a signal into low, band and high parts around a cutoff. The two state fields carry over
 * between samples, so each sound needs its own filter and should call it once per sample.
 */
namespace CrosswalkClash.Content.Sound.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps. Each call moves it on by one sample.</summary>
public sealed class Filter(float resonance = 0.7f)
{
    private readonly float _damping = 1 / resonance;
    private float _cutoff;
    private float _gain;
    private float _bandState;
    private float _lowState;

    public float LowPass(float input, float cutoff) => Step(input, cutoff).Low;

    public float BandPass(float input, float centre) => Step(input, centre).Band * _damping;

    public float HighPass(float input, float cutoff) => Step(input, cutoff).High;

    private (float Low, float Band, float High) Step(float input, float cutoff)
    {
        if (cutoff != _cutoff)
        {
            _cutoff = cutoff;
            // The tangent is worked out only when the cutoff changes. Capping the cutoff at 0.45
            // of the sample rate keeps it clear of 0.5, where the tangent runs off to infinity.
            _gain = MathF.Tan(MathF.PI * MathF.Min(cutoff * Signal.SecondsPerSample, 0.45f));
        }

        var high = (input - (_damping + _gain) * _bandState - _lowState) / (1 + _gain * (_damping + _gain));
        var band = _gain * high + _bandState;
        var low = _gain * band + _lowState;
        _bandState = _gain * high + band;
        _lowState = _gain * band + low;
        return (low, band, high);
    }
}
