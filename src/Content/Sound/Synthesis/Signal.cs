namespace CrosswalkClash.Content.Sound.Synthesis;

/// <summary>Turns a formula of time into samples.</summary>
public static class Signal
{
    public const float SecondsPerSample = 1f / AudioClip.SampleRate;

    private const float FadeInSeconds = 0.001f;
    private const float FadeOutSeconds = 0.008f;

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    /// <summary>Calls the formula once a sample, in order. Both ends are faded, so no formula can click.</summary>
    public static float[] Render(float seconds, Func<float, float> formula)
    {
        var samples = new float[SamplesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * SecondsPerSample;
            samples[i] = formula(time) * Envelope.Rise(time, FadeInSeconds) * Envelope.Rise(seconds - time, FadeOutSeconds);
        }

        return samples;
    }
}
