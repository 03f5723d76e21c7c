namespace CrosswalkClash.Energy;

/// <summary>
/// Owns the energy that spawn cards cost. A full bar holds <see cref="Step"/> whole units, each of
/// <see cref="Step"/> sub-units; the sub-units grow every frame and the whole units follow.
/// </summary>
public sealed class EnergyController : SceneSingleton<EnergyController>
{
    private int _startEnergy = 50;
    private float _energyRegenSpeed = 1;

    /// <summary>Carries the new number of whole units.</summary>
    public static event Action<int>? OnEnergyChanged;

    public static event Action? OnEnergyUpgrade;

    public static event Action? OnEnergyReset;

    public static event Action<int>? OnStepChanged;

    public static event Action<int>? OnSkillCardStepBonus;

    public required ResourceBarValueSO ResourceBarValue { get; init; }
    public required SceneObject EnergyBar { get; init; }
    public required SkillCardFloat SkillCardMaxEnergyValue { get; init; }
    public required SkillCardFloat SkillCardEnergySpeedValue { get; init; }
    public required VoidEventChannelSO VoidEventChannelSO { get; init; }

    public int Step { get; private set; } = 10;

    /// <summary>The sub-units of a full bar.</summary>
    public float MaxEnergy => Step * Step;

    /// <summary>The sub-units held.</summary>
    public float CurrentEnergy { get; private set; }

    /// <summary>The whole units held.</summary>
    public int CurrentintEnergy { get; private set; }

    private int UpgradedStep => (int)ResourceBarValue.StepCount.GetValue();

    public bool CanUseCard(int energyCost) => CurrentintEnergy >= energyCost;

    public void UseEnergy(int amount)
    {
        CurrentEnergy = MathF.Max(CurrentEnergy - amount * Step, 0);
        CurrentintEnergy = Math.Max(CurrentintEnergy - amount, 0);
        OnEnergyChanged?.Invoke(CurrentintEnergy);
    }

    protected override void OnEnable()
    {
        VoidEventChannelSO.VaweTimeFinished += StopEnergy;
        VoidEventChannelSO.FinishedSkillCardCloseAnim += StartEnergy;
    }

    protected override void Start()
    {
        Step = UpgradedStep;
        InitializeBarValue();
        CurrentEnergy = _startEnergy;
        OnEnergyChanged?.Invoke(0);
    }

    protected override void Update()
    {
        if (CurrentEnergy > MaxEnergy)
        {
            return;
        }

        CurrentEnergy += Time.Delta * _energyRegenSpeed;
        if (CurrentEnergy > Step * (CurrentintEnergy + 1))
        {
            CurrentintEnergy++;
            OnEnergyChanged?.Invoke(CurrentintEnergy);
        }
    }

    protected override void OnDisable()
    {
        VoidEventChannelSO.VaweTimeFinished -= StopEnergy;
        VoidEventChannelSO.FinishedSkillCardCloseAnim -= StartEnergy;
    }

    private void InitializeBarValue()
    {
        var (previousStep, bonus) = (Step, (int)SkillCardMaxEnergyValue.Value);
        Step = UpgradedStep + bonus;
        if (Step != previousStep)
        {
            OnStepChanged?.Invoke(Step);
            if (bonus >= 1)
            {
                OnSkillCardStepBonus?.Invoke(bonus);
            }
        }

        _energyRegenSpeed = ResourceBarValue.EnergyRegenSpeed.GetValue() * SkillCardEnergySpeedValue.Value * Step;
        _startEnergy = Math.Max(Step * ResourceBarValue.StartEnergy, Step);
        OnEnergyUpgrade?.Invoke();
    }

    // The displays live on the bar's object, so it is hidden after, and shown before, they are told anything.
    private void StopEnergy()
    {
        OnEnergyReset?.Invoke();
        (CurrentEnergy, CurrentintEnergy) = (0, 0);
        EnergyBar.SetActive(false);
    }

    private void StartEnergy()
    {
        EnergyBar.SetActive(true);
        InitializeBarValue();
        (CurrentEnergy, CurrentintEnergy) = (0, 0);
    }
}
