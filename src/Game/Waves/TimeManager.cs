namespace CrosswalkClash.Waves;

/// <summary>Turns the start of a wave's timer into its three moments: the traffic stop, time-up and the start of the fight.</summary>
public sealed class TimeManager : Component
{
    private const float FightDelay = 0.4f;

    public required VoidEventChannelSO VoidEventChannel { get; init; }

    /// <summary>How long before time-up the traffic stops.</summary>
    public float VehicleStopTimeOffset { get; init; } = 2;

    /// <summary>Where the countdown ends.</summary>
    public float GetCurrentTime { get; private set; }

    /// <summary>The placement time that remains.</summary>
    public float GetMaxTime { get; private set; }

    protected override void Start() => VoidEventChannel.StartTimer += StartLevelTime;

    protected override void OnDestroy() => VoidEventChannel.StartTimer -= StartLevelTime;

    private void StartLevelTime(float maxTime)
    {
        CallAfter(maxTime, WaveTimeFinished);
        CallAfter(maxTime - VehicleStopTimeOffset, StopVehicles);
        StartRoutine(SetTime(maxTime));
        VoidEventChannel.OnAfterStartTimer();
    }

    private IEnumerable<Pause> SetTime(float maxTime)
    {
        GetMaxTime = maxTime;
        while (GetCurrentTime < GetMaxTime)
        {
            GetMaxTime -= Time.Delta;
            yield return Pause.OneFrame;
        }
    }

    private void StopVehicles() => VoidEventChannel.OnStopVehicles();

    private void WaveTimeFinished()
    {
        VoidEventChannel.OnVaweTimeFinished();
        GetCurrentTime = 0;
        WaitForCars().Forget();
    }

    private async Task WaitForCars()
    {
        await Wait.Seconds(FightDelay);
        VoidEventChannel.OnStartFight();
    }
}
