namespace CrosswalkClash.Traffic;

/// <summary>The walkers' light at a road: red until the time is up. It never stops a car.</summary>
public sealed class CarTrafficLight : TrafficLight
{
    protected override void Start()
    {
        VoidEventChannel.VaweTimeFinished += SetTrafficLightGreen;
        SetTrafficLightRed();
    }

    protected override void OnDisable() => VoidEventChannel.VaweTimeFinished -= SetTrafficLightGreen;
}
