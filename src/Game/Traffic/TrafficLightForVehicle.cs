/*
 * Turns red for good at StopVehicles, in its lamps and for the cars, unless MoveVehicle is called.
 */
namespace CrosswalkClash.Traffic;

/// <summary>The light that cars obey: green until the stop moment.</summary>
public sealed class TrafficLightForVehicle : TrafficLight
{
    public void StopVehicles() => IsGreen = false;

    public void MoveVehicle() => IsGreen = true;

    protected override void Start()
    {
        VoidEventChannel.StopVehicles += SetTrafficLightRed;
        // Needed beside the lamps: cars read IsGreen, not the materials.
        VoidEventChannel.StopVehicles += StopVehicles;
        SetTrafficLightGreen();
    }

    protected override void OnDisable()
    {
        VoidEventChannel.StopVehicles -= SetTrafficLightRed;
        VoidEventChannel.StopVehicles -= StopVehicles;
    }
}
