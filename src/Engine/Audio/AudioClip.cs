namespace Engine;

/// <summary>A mono sound. Its samples are made on first need, on any thread, so a silent run never pays for them.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(synthesise);

    public string Name => name;
    public float Seconds => seconds;
    public bool IsReady => _samples.IsValueCreated;

    /// <summary>The samples, from -1 to 1.</summary>
    public float[] Samples => _samples.Value;
}
