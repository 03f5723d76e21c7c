/*
 * Restarts a punch animation on each energy event, handing it the scale stored in Awake, so that a
 * punch cut short does not supply its half-way scale to the next.
 */
namespace CrosswalkClash.Energy;

/// <summary>Punches its object whenever the whole energy units change.</summary>
public sealed class EnergyIcon : Component
{
    private Vector3 _defaultScale;

    public required DOPunchScaleSO ScaleValue { get; init; }

    protected override void Awake() => _defaultScale = Transform.LocalScale;

    protected override void OnEnable() => EnergyController.OnEnergyChanged += PunchScaleAnimaiton;

    protected override void OnDisable() => EnergyController.OnEnergyChanged -= PunchScaleAnimaiton;

    private void PunchScaleAnimaiton(int currentEnergy) => ScaleValue.Restart(Transform, _defaultScale);
}
