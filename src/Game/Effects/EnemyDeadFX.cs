namespace CrosswalkClash.Effects;

/// <summary>The pooled effect that is left where an enemy died.</summary>
public sealed class EnemyDeadFX : Component
{
    public required ParticleSystem DeadFX { get; init; }

    public void PlayFx()
    {
        DeadFX.Play();
        CallAfter(DeadFX.Duration, ReturnToPool);
    }

    private void ReturnToPool() => ObjectPoolManager.GetPool(PoolKey.DeadFX).ReturnToPool(SceneObject);
}
