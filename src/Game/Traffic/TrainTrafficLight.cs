namespace CrosswalkClash.Traffic;

/// <summary>The light and barrier of a level crossing: ends the train at the stop moment, and opens when the time is up.</summary>
public sealed class TrainTrafficLight : TrafficLight
{
    private static readonly Vector3 OpenAngles = new(60, 0, 0);

    public required Transform Barrier { get; init; }
    public float RotateTime { get; init; } = 1;

    public override void SetTrafficLightGreen()
    {
        base.SetTrafficLightGreen();
        OpenBarrier();
    }

    public void OpenBarrier()
    {
        Barrier.KillTweens();
        Barrier.LocalRotateTo(OpenAngles, RotateTime);
    }

    public void StopVehicles() => VoidEventChannel.OnStopVehicleSpawnerForTrain();

    public void MoveVehicle() => IsGreen = true;

    protected override void Start()
    {
        VoidEventChannel.VaweTimeFinished += SetTrafficLightGreen;
        VoidEventChannel.StopVehicles += StopVehicles;
        SetTrafficLightRed();
    }

    protected override void OnDisable()
    {
        VoidEventChannel.VaweTimeFinished -= SetTrafficLightGreen;
        VoidEventChannel.StopVehicles -= StopVehicles;
    }
}
