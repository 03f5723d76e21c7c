namespace CrosswalkClash.Effects;

/// <summary>The splash, in a stage's colour, of a level-up or a death.</summary>
public sealed class ColorSplatter : Component
{
    private ParticleSystem _particle = null!;

    /// <summary>The length of the splash, which an enemy's death waits for.</summary>
    public float ParticleDuration { get; set; }

    public void StartPartlicle(Color color)
    {
        _particle.Material.Color = color;
        _particle.Play();
    }

    protected override void Awake()
    {
        _particle = Require<ParticleSystem>();
        ParticleDuration = _particle.Duration;
    }
}
