namespace CrosswalkClash.Content.Sound.Synthesis;

/// <summary>White noise from a fixed seed. Clips are made off the game's thread and must not draw on a run's randomness.</summary>
public sealed class Noise(uint seed = 1)
{
    private uint _state = seed * 2654435761;

    /// <summary>The next sample, from -1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state / (float)int.MaxValue;
    }

    public float Between(float least, float most) => float.Lerp(least, most, (Next() + 1) / 2);
}
