namespace CrosswalkClash.Waves;

/// <summary>Takes away its object's collider when the placement phase ends.</summary>
public sealed class RemoveObstacles : Component
{
    public required VoidEventChannelSO OnGameStart { get; init; }

    protected override void OnEnable() => OnGameStart.VaweTimeFinished += DisableCollider;

    protected override void OnDisable() => OnGameStart.VaweTimeFinished -= DisableCollider;

    private void DisableCollider() => Require<Collider>().Enabled = false;
}
