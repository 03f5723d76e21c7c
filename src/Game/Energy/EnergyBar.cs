/*
 * Draws the energy of EnergyController as two fills and a row of step marks. The ghost fill is
 * read from the controller on each frame, while the main fill moves only when an event reports a
 * new count of whole units. An upgrade event refreshes the cached maximum, the fills and the marks
 * together, because all of them depend on the step count.
 */
namespace CrosswalkClash.Energy;

/// <summary>Shows the whole energy units on a main bar, and the unit being filled on a ghost bar behind it.</summary>
public sealed class EnergyBar : Component
{
    private readonly List<SceneObject> _stepImages = [];
    /// <summary>
    /// Cached divisor of the fills, in sub-units; it is refreshed in Start and on each upgrade
    /// event.
    /// </summary>
    private float _maxEnergy;
    private float _currentEnergy;

    public required Image MainBar { get; init; }
    public required Image GhostBar { get; init; }

    /// <summary>Makes the mark of one unit.</summary>
    public required Template StepImageref { get; init; }

    public required SceneObject StepImageParent { get; init; }
    public required Label MaxEnergyText { get; init; }
    public float MainBarAnimationDuration { get; init; } = 0.2f;
    public Ease AnimationEase { get; init; } = Ease.InOutQuad;

    private static EnergyController Model => EnergyController.Instance!;

    protected override void OnEnable()
    {
        // The events are static and outlive this component, so OnDisable has to remove each
        // handler added here.
        EnergyController.OnEnergyChanged += UpdateMainBar;
        EnergyController.OnEnergyUpgrade += InitializeBar;
        EnergyController.OnEnergyReset += ResetBar;
    }

    protected override void Start()
    {
        (_maxEnergy, _currentEnergy) = (Model.MaxEnergy, Model.CurrentEnergy);
        ShowBothFills();
        InitializeStepImages();
    }

    protected override void Update() => UpdateGhostBar();

    protected override void OnDisable()
    {
        EnergyController.OnEnergyChanged -= UpdateMainBar;
        EnergyController.OnEnergyUpgrade -= InitializeBar;
        EnergyController.OnEnergyReset -= ResetBar;
    }

    private void UpdateGhostBar()
    {
        _currentEnergy = Model.CurrentEnergy;
        // Sub-units over sub-units: with a step of 10 the maximum is 100, so 37 sub-units fill
        // 0.37 of the bar.
        GhostBar.FillAmount = _currentEnergy / _maxEnergy;
    }

    private void UpdateMainBar(int currentEnergy)
    {
        // Stops the previous tween first, so that two of them do not drive the same fill.
        MainBar.KillTweens();
        // The cast avoids integer division, which would turn 3 of 10 units into 0 instead of 0.3.
        MainBar.FillTo((float)currentEnergy / Model.Step, MainBarAnimationDuration).Ease(AnimationEase);
    }

    private void InitializeBar()
    {
        _maxEnergy = Model.MaxEnergy;
        ShowBothFills();
        MaxEnergyText.Text = $"Max: {Model.Step}";
        InitializeStepImages();
    }

    private void ResetBar()
    {
        // The controller raises the reset before it clears its own energy, so zero is set here
        // rather than read from the model.
        _currentEnergy = 0;
        ShowBothFills();
    }

    private void ShowBothFills()
    {
        GhostBar.FillAmount = _currentEnergy / _maxEnergy;
        MainBar.FillAmount = MathF.Truncate(_currentEnergy) / _maxEnergy;
    }

    private void InitializeStepImages()
    {
        // The step count may have changed, so the old marks go before one is made for each step.
        ClearStepImages();
        for (var i = 0; i < Model.Step; i++)
        {
            _stepImages.Add(StepImageref.Instantiate(StepImageParent.Transform));
        }
    }

    private void ClearStepImages()
    {
        _stepImages.ForEach(mark => mark.Destroy());
        _stepImages.Clear();
    }
}
