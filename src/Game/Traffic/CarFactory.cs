/*
 * Opens the lanes of a flow direction and puts the first car on each; the inherited SpawnVehicle
 * adds the rest. The first car also starts a chain of horn calls in which each horn schedules the
 * next after a random pause. StartFight breaks the chain, and the first car of a later wave starts
 * it anew.
 */
namespace CrosswalkClash.Traffic;

/// <summary>Fills two lanes with cars, and sounds their horns until the fight starts.</summary>
public sealed class CarFactory : VehicleFactory
{
    private bool _isAudioPlaying;

    public required PositionSpawner? RightUp { get; init; }
    public required PositionSpawner? LeftUp { get; init; }
    public required PositionSpawner? RightDown { get; init; }
    public required PositionSpawner? LeftDown { get; init; }
    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public required AudioEventChannelSO AudioEventChannel { get; init; }
    public required Audio BipAudio { get; init; }

    /// <summary>The least and the most seconds between two horns.</summary>
    public required Vector2 PlayInterval { get; init; }

    public required Vector2 PitchInterval { get; init; }
    public override VehicleType VehicleType { get; set; } = VehicleType.Car;
    public override ObjectPool Pool { get => field ??= ObjectPoolManager.GetPool(PoolKey.Car); set; }

    /// <summary>
    /// Cars that head right enter from the left, and the reverse. Both opens one lane each way, on
    /// different sides of the road.
    /// </summary>
    public override PositionSpawner[] GetPositionSpawners(FlowDirection flowDirection) => flowDirection switch
    {
        FlowDirection.Right => Activated(LeftUp, LeftDown),
        FlowDirection.Left => Activated(RightUp, RightDown),
        FlowDirection.Both => Activated(RightUp, LeftDown),
        _ => [],
    };

    public override void StartSpawnVehicle(PositionSpawner spawner)
    {
        // Takes the direction from the spawn point, since on a street of Both each lane has its
        // own.
        PutOnLane(CreateVehicle(spawner), spawner, spawner.FlowDirection);
        // Several lanes start in a row; the flag keeps them to a single chain of horns.
        if (!_isAudioPlaying)
        {
            _isAudioPlaying = true;
            StartPlayingAudio();
        }
    }

    public void StartPlayingAudio() => CallAfter(Rng.Range(PlayInterval.X, PlayInterval.Y), PlayAudio);

    protected override void Awake() => VoidEventChannel.StartFight += StopAudio;

    protected override void OnDisable() => VoidEventChannel.StartFight -= StopAudio;

    private void PlayAudio()
    {
        BipAudio.Pitch = Rng.Range(PitchInterval.X, PitchInterval.Y);
        AudioEventChannel.OnPlayingAudio(BipAudio);
        StartPlayingAudio();
    }

    private void StopAudio()
    {
        // Without this reset, the next wave's cars would stay silent.
        _isAudioPlaying = false;
        CancelCalls(nameof(PlayAudio));
    }
}
