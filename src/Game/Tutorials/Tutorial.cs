namespace CrosswalkClash.Tutorials;

/// <summary>A row of steps, each of which freezes the game until the spot under the hand is tapped. It is completed only once.</summary>
public sealed class Tutorial : Component
{
    private readonly List<TutorialStep?> _tutorialSteps = [];
    private int _stepIndex;
    private bool _isUnderWay;
    private bool _isPointing;

    public required int Index { get; init; }

    private static TutorialManager Manager => TutorialManager.Instance!;
    private TutorialStep? Step => _tutorialSteps.ElementAtOrDefault(_stepIndex);

    // Pointing at something off the screen would freeze the game for good.
    private bool HasTarget => Step is { IsActiveAndEnabled: true } step && Screen.Contains(step.GetPosition());

    public static bool IsCompleted(int index) => KeyValueStore.Current.GetInt(KeyOf(index)) == 1;

    public bool StartTutorial() => StartTutorialWithDelay(0);

    public bool StartTutorialWithDelay(float delay)
    {
        if (_isUnderWay || IsCompleted(Index))
        {
            return false;
        }

        _isUnderWay = true;
        StartRoutine(WaitForTurn(delay));
        return true;
    }

    /// <summary>Enters a step. Every pickup of a kind offers the same one, so it takes a claim to replace another.</summary>
    public void AddTutorialStep(TutorialStep step, int index, bool replace = false)
    {
        if (replace || !_tutorialSteps.ElementAtOrDefault(index).Exists())
        {
            _tutorialSteps.Place(step, index);
        }
    }

    protected override void Start() => Manager.AddTutorial(this, Index);

    protected override void Update()
    {
        if (_isPointing && !HasTarget)
        {
            EndTurn();
        }
    }

    protected override void OnDisable()
    {
        CancelCalls(nameof(StartStep));
        if (TutorialManager.Instance?.Showing == this)
        {
            EndTurn();
        }
    }

    private static string KeyOf(int index) => $"Tutorial{index}";

    private IEnumerable<Pause> WaitForTurn(float delay)
    {
        yield return Pause.For(delay);
        while (Step is null || Manager.Showing is not null || Time.Scale == 0)
        {
            yield return Pause.OneFrame;
        }

        Manager.Showing = this;
        Manager.SetInputSystem(false);
        Manager.SetActiveBlocker(true);
        CallAfter(Step.Delay, StartStep);
    }

    private void StartStep()
    {
        if (!HasTarget)
        {
            EndTurn();
            return;
        }

        Manager.PointAt(Step!);
        Manager.StepButton.RemoveAllListeners();
        Manager.StepButton.Clicked += Step!.OnClicked;
        Manager.StepButton.Clicked += OnAfterClicked;
        (_isPointing, Time.Scale) = (true, 0);
    }

    private void OnAfterClicked()
    {
        StopPointing();
        if (++_stepIndex < _tutorialSteps.Count)
        {
            CallAfter(Step?.Delay ?? 0, StartStep);
        }
        else
        {
            FinishTutorial();
        }
    }

    private void FinishTutorial()
    {
        KeyValueStore.Current.SetInt(KeyOf(Index), 1);
        EndTurn();
    }

    private void StopPointing()
    {
        if (_isPointing)
        {
            (_isPointing, Time.Scale) = (false, 1);
            Manager.SetPointerActive(false);
        }
    }

    /// <summary>Hands the game back. A tutorial that lost its target is not completed, and may be asked for again.</summary>
    private void EndTurn()
    {
        StopPointing();
        (_isUnderWay, _stepIndex, Manager.Showing) = (false, 0, null);
        Manager.SetActiveBlocker(false);
        Manager.SetInputSystem(true);
    }
}

/// <summary>Marks an object as one that starts a tutorial; it has no behaviour.</summary>
public sealed class TutorialStarter : Component;
