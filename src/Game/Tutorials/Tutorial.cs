namespace CrosswalkClash.Tutorials;

/// <summary>A row of steps, each of which freezes the game until the spot under the hand is tapped. It is completed only once.</summary>
public sealed class Tutorial : Component
{
    private readonly List<TutorialStep?> _tutorialSteps = [];
    private int _stepIndex;
    private bool _isUnderWay;
    private bool _isPointing;
    private bool _isWaitingForTarget;
    private Routine? _turn;

    public required int Index { get; init; }

    private static TutorialManager Manager => TutorialManager.Instance!;
    private TutorialStep? Step => _tutorialSteps.ElementAtOrDefault(_stepIndex);

    // Pointing at something off the screen would freeze the game for good.
    private bool HasTarget => Step is { IsActiveAndEnabled: true } step && Screen.Contains(step.GetPosition());

    public static bool IsCompleted(int index) => KeyValueStore.Current.GetInt(KeyOf(index)) == 1;

    public bool StartTutorial() => StartTutorialWithDelay(0);

    public bool StartTutorialWithDelay(float delay)
    {
        // One that waits for its target to come back takes a new request as a fresh start.
        if ((_isUnderWay && !_isWaitingForTarget) || IsCompleted(Index))
        {
            return false;
        }

        _turn?.Stop();
        (_isUnderWay, _isWaitingForTarget) = (true, false);
        _turn = StartRoutine(WaitForTurn(delay));

        // Asked for at once, it takes the screen at once, before a tap can take its target away.
        if (delay <= 0)
        {
            TryTakeTurn();
        }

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
            AwaitTarget();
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

        // Steps enter a frame after they start; a turn taken on a request is held that long.
        for (var frame = 0; Step is null && Manager.Showing == this && frame < 2; frame++)
        {
            yield return Pause.OneFrame;
        }

        if (Manager.Showing == this && !HasTarget)
        {
            AwaitTarget();
            yield break;
        }

        while (Manager.Showing != this && !(HasTarget && TryTakeTurn()))
        {
            yield return Pause.OneFrame;
        }

        _isWaitingForTarget = false;
        CallAfter(Step!.Delay, StartStep);
    }

    private bool TryTakeTurn()
    {
        if (Manager.Showing is not null || Time.Scale == 0)
        {
            return false;
        }

        Manager.Showing = this;
        Manager.SetInputSystem(false);
        Manager.SetActiveBlocker(true);
        return true;
    }

    private void StartStep()
    {
        if (!HasTarget)
        {
            AwaitTarget();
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

    /// <summary>
    /// Hands the game back while the target is hidden, by another page or a card turned face down, and points again as
    /// soon as it is back on screen. A new request starts afresh, at a target that may have replaced it.
    /// </summary>
    private void AwaitTarget()
    {
        EndTurn();
        (_isUnderWay, _isWaitingForTarget) = (true, true);
        _turn = StartRoutine(WaitForTurn(0));
    }

    /// <summary>Hands the game back; the tutorial is not completed unless it was finished.</summary>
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
