namespace CrosswalkClash.Energy;

/// <summary>Shows the whole energy units on its object's label.</summary>
public sealed class EnergyText : Component
{
    private Label _label = null!;
    private Vector3 _defaultScale;

    public required DOPunchScaleSO ScaleValue { get; init; }

    protected override void Awake() => (_label, _defaultScale) = (Require<Label>(), Transform.LocalScale);

    protected override void OnEnable()
    {
        EnergyController.OnEnergyChanged += ChangeText;
        EnergyController.OnEnergyUpgrade += ShowEmpty;
    }

    protected override void OnDisable()
    {
        EnergyController.OnEnergyChanged -= ChangeText;
        EnergyController.OnEnergyUpgrade -= ShowEmpty;
    }

    private void ChangeText(int currentEnergy)
    {
        _label.Text = $"{currentEnergy}";
        PunchScaleAnimaiton();
    }

    // The bar is worked out anew at the start of every wave, when no whole unit has been gained yet.
    private void ShowEmpty() => _label.Text = "0";

    private void PunchScaleAnimaiton() => ScaleValue.Restart(Transform, _defaultScale);
}
