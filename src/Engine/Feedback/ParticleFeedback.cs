namespace Engine;

/// <summary>Plays a particle system where it stands.</summary>
public sealed class ParticleFeedback : IFeedback
{
    public required ParticleSystem Particles { get; init; }

    public void Play(Component player, Vector3 position, float intensity) => Particles.Play();
}
