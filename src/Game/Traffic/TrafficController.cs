namespace CrosswalkClash.Traffic;

/// <summary>Once the time is up, watches its vehicles until none is left in the fight zone, and then forgets them.</summary>
public sealed class TrafficController : Component
{
    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public List<Vehicle?> VehicleOnStreet { get; init; } = [];

    public void StartControl() => StartRoutine(Watch());

    protected override void Start() => VoidEventChannel.VaweTimeFinished += StartControl;

    protected override void OnDisable() => VoidEventChannel.VaweTimeFinished -= StartControl;

    private IEnumerable<Pause> Watch()
    {
        while (VehicleOnStreet.Exists(static vehicle => vehicle is { IsOutOfFightSide: false, SceneObject.ActiveInHierarchy: true }))
        {
            yield return Pause.OneFrame;
        }

        VehicleOnStreet.Clear();
    }
}
