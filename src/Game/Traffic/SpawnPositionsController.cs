/*
 * Moves the spawn points one street further along z for each next wave, and back to the origin
 * when a level is initialized.
 */
namespace CrosswalkClash.Traffic;

/// <summary>The root of all spawn points, which carries them from street to street.</summary>
public sealed class SpawnPositionsController : Component
{
    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public required float RemainingDistance { get; init; }

    public void MoveToNextVawe() => Transform.Position += Vector3.UnitZ * RemainingDistance;

    public void ResetPosition() => Transform.Position = Vector3.Zero;

    protected override void Start()
    {
        // Held until OnDestroy, since the root may be switched off when the next wave calls for a
        // move.
        VoidEventChannel.StartInitializeNextWave += MoveToNextVawe;
        VoidEventChannel.LevelInitialized += ResetPosition;
    }

    protected override void OnDestroy()
    {
        VoidEventChannel.StartInitializeNextWave -= MoveToNextVawe;
        VoidEventChannel.LevelInitialized -= ResetPosition;
    }
}
