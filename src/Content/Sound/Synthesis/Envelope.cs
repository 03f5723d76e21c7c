namespace CrosswalkClash.Content.Sound.Synthesis;

/// <summary>Shapes over time, for loudness, pitch and brightness.</summary>
public static class Envelope
{
    /// <summary>Climbs smoothly from 0 to 1 and stays there.</summary>
    public static float Rise(float time, float seconds)
    {
        var progress = Math.Clamp(time / seconds, 0, 1);
        return progress * progress * (3 - 2 * progress);
    }

    /// <summary>Dies away from 1 as a struck thing does, to about a hundredth after the given time.</summary>
    public static float Decay(float time, float seconds) => MathF.Exp(-4.6f * time / seconds);

    /// <summary>Rises, holds, and is back at 0 when the given time is up.</summary>
    public static float Hold(float time, float seconds, float attack, float release) => Rise(time, attack) * Rise(seconds - time, release);

    /// <summary>Passes through evenly spaced values as the progress goes from 0 to 1.</summary>
    public static float Through(float progress, params ReadOnlySpan<float> values)
    {
        var position = Math.Clamp(progress, 0, 1) * (values.Length - 1);
        var index = Math.Min((int)position, values.Length - 2);
        return float.Lerp(values[index], values[index + 1], position - index);
    }

    /// <summary>A factor that wavers round 1: vibrato on a pitch, tremolo on a loudness.</summary>
    public static float Waver(float time, float hertz, float depth) => 1 + depth * MathF.Sin(MathF.Tau * hertz * time);
}
