namespace Engine;

/// <summary>One particle at one moment. Its size is its height; its roll is in degrees.</summary>
public readonly record struct Particle(Sprite Sprite, Vector3 Position, float Size, float Roll, Color Color);

/// <summary>A handful of like particles that leave together. Each pair of values is a range to draw from.</summary>
public sealed record Burst
{
    public required Sprite Sprite { get; init; }
    public int Count { get; init; } = 1;
    public Color Color { get; init; } = Color.White;

    /// <summary>Whether the material's colour tints these particles too.</summary>
    public bool IsTinted { get; init; } = true;

    public (float Min, float Max) Lifetime { get; init; } = (0.4f, 0.4f);

    /// <summary>How far a particle flies, slowing as it goes.</summary>
    public (float Min, float Max) Distance { get; init; }

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The size at the end of a particle's life, as a multiple of that at its start.</summary>
    public float EndScale { get; init; }

    /// <summary>Scales the flight on each axis; (1, 1, 0) keeps it in the plane of a canvas.</summary>
    public Vector3 Spread { get; init; } = Vector3.One;

    /// <summary>How far a particle has drifted up (or, if negative, fallen) at the end of its life.</summary>
    public float Rise { get; init; }

    /// <summary>The most a particle turns in its life, in degrees.</summary>
    public float Spin { get; init; }
}

/// <summary>
/// Plays bursts of camera-facing particles where it stands, in the world or on a canvas. Particles are worked out
/// from the clock when they are drawn, so they cost nothing without a window and never touch the run's seed.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private double? _playedAt;
    private Vector3 _origin;
    private float _scale;
    private uint _plays;

    public required IReadOnlyList<Burst> Bursts { get; init; }

    /// <summary>The length of one playing, in scaled seconds.</summary>
    public float Duration { get; init; } = 0.5f;

    public bool IsPlaying => Time.Now - _playedAt < Duration;

    public void Play()
    {
        (_playedAt, _origin, _scale) = (Time.Now, Transform.Position, Transform.WorldScale.X);
        _plays++;
    }

    /// <summary>Adds the particles that show now, in world space.</summary>
    public void CollectParticles(List<Particle> particles)
    {
        if (!IsPlaying)
        {
            return;
        }

        var seed = (uint)Order * 7919 + _plays * 104729;
        for (var b = 0; b < Bursts.Count; b++)
        {
            for (var i = 0; i < Bursts[b].Count; i++)
            {
                AddParticle(particles, Bursts[b], i, seed += 16);
            }
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        _playedAt = null;
    }

    private static float Draw((float Min, float Max) range, uint seed)
    {
        seed = (seed ^ seed >> 16) * 0x45D9F3B;
        seed = (seed ^ seed >> 16) * 0x45D9F3B;
        return float.Lerp(range.Min, range.Max, (seed >> 8) / (float)(1 << 24));
    }

    private void AddParticle(List<Particle> particles, Burst burst, int index, uint seed)
    {
        var age = (float)(Time.Now - _playedAt!.Value) / Draw(burst.Lifetime, seed);
        if (age >= 1)
        {
            return;
        }

        // Evenly spaced round the circle, with a little scatter, so that no burst comes out lopsided.
        var (sin, cos) = MathF.SinCos((index + Draw((0, 0.8f), seed + 1)) / burst.Count * MathF.Tau);
        var direction = burst.Spread.Z == 0 ? new Vector3(cos, sin, 0) : new Vector3(cos, Draw((-0.2f, 1), seed + 2), sin);
        var flight = direction * burst.Spread * Draw(burst.Distance, seed + 3) * Ease.OutCubic.Evaluate(age);
        var position = _origin + (flight + Vector3.UnitY * burst.Rise * age * age) * _scale;
        var growth = burst.EndScale > 1 ? Ease.OutCubic.Evaluate(age) : age * age;
        var size = Draw(burst.Size, seed + 4) * float.Lerp(1, burst.EndScale, growth) * _scale;
        var color = burst.IsTinted ? burst.Color * Material.Color : burst.Color;
        var roll = Draw((-burst.Spin, burst.Spin), seed + 5) * (0.5f + age);
        particles.Add(new(burst.Sprite, position, size, roll, color.WithAlpha(color.A * MathF.Min(1, 3 * (1 - age)))));
    }
}
