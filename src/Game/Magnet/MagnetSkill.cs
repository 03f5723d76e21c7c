/*
 * Runs a cycle between the bar, a card and the magnet's events. StartRecharge shows the bar and
 * starts it; the full bar raises Active, upon which ActivateMagnetSkill sends an icon to a
 * randomly picked card. After the flight the state stays Activating until Used arrives and
 * charging begins again. A level countdown breaks the cycle off: it cancels the flights and leaves
 * the state Inactive until FinishedSkillCardCloseAnim is raised. _currentState and _isLevelActive
 * together decide whether the bar shows.
 */
namespace CrosswalkClash.Magnet;

/// <summary>Drives the magnet: lets its bar charge, flies it onto a random usable card, and starts again once it is spent.</summary>
public sealed class MagnetSkill : Component
{
    private readonly List<SceneObject> _activeIcons = [];
    /// <summary>
    /// Cancels the flights under way. CleanupAnimations replaces it each time, because a cancelled
    /// source stays cancelled and would end the next flight too.
    /// </summary>
    private CancellationTokenSource _flights = new();
    private MagnetState _currentState;
    private bool _isLevelActive = true;

    public enum MagnetState
    {
        Inactive,
        Recharging,
        Ready,

        /// <summary>In flight, or waiting on its card.</summary>
        Activating,
    }

    public required MagnetBar? MagnetBar { get; init; }

    /// <summary>Holds the bar, so that hiding it also stops the charging.</summary>
    public required SceneObject? MagnetBarContainer { get; init; }

    public required VoidEventChannelSO LevelEvents { get; init; }
    public required MagnetEventChannel? MagnetEvents { get; init; }
    public required CardController? CardController { get; init; }
    public required Template MagnetIconPrefab { get; init; }
    public required Transform MagnetIconParent { get; init; }
    public float IconMoveDuration { get; init; } = 0.8f;
    public Ease IconMoveEase { get; init; } = Ease.OutQuad;
    public float AppearDuration { get; init; } = 0.2f;
    public ParticleSystem? MagnetVFX { get; init; }
    public float RechargeTime { get; set; } = 5;

    public MagnetState GetCurrentState() => _currentState;

    public bool IsReady() => _currentState == MagnetState.Ready;

    public void OnMagnetReady() => SetState(MagnetState.Ready);

    /// <summary>
    /// The time is stored, so later recharges use it as well, and the charge starts over from empty
    /// at once.
    /// </summary>
    public void ActivateSkillWithDuration(float rechargeTime)
    {
        RechargeTime = rechargeTime;
        StartRecharge();
    }

    public void ForceStopAllAnimations()
    {
        CleanupAnimations();
        CleanupIcons();
    }

    protected override void Awake()
    {
        ReportIfMissing(MagnetBar, "MagnetBar");
        ReportIfMissing(MagnetBarContainer, "MagnetBarContainer");
        ReportIfMissing(CardController, "CardController");
        ReportIfMissing(MagnetEvents, "MagnetEventChannel");
        StartRecharge();
    }

    protected override void OnEnable()
    {
        MagnetEvents?.Active += OnMagnetTriggered;
        MagnetEvents?.Used += OnMagnetUsed;
        LevelEvents.FinishedSkillCardCloseAnim += OnSkillCardClosed;
        LevelEvents.StartCountDown += OnLevelCountdownStarted;
    }

    protected override void OnDisable()
    {
        MagnetEvents?.Active -= OnMagnetTriggered;
        MagnetEvents?.Used -= OnMagnetUsed;
        LevelEvents.FinishedSkillCardCloseAnim -= OnSkillCardClosed;
        LevelEvents.StartCountDown -= OnLevelCountdownStarted;
        // Icons need no cleanup of their own here: a cancelled flight ends through its finally
        // block, which destroys its icon.
        CleanupAnimations();
    }

    private static void ReportIfMissing(object? reference, string name)
    {
        if (reference is null)
        {
            Log.Error($"{name} reference is missing!");
        }
    }

    private void OnMagnetTriggered() => ActivateMagnetSkill().Forget();

    /// <summary>
    /// Picks a card and waits for the flight to it. Cancellation passes the filter below, so it
    /// neither raises OnMagnetAnimFinished nor starts a recharge; the state is left to the caller
    /// that cancelled, such as OnLevelCountdownStarted.
    /// </summary>
    private async Task ActivateMagnetSkill()
    {
        SetState(MagnetState.Activating);
        PlayParticleVFX();
        try
        {
            var cards = CardController!.GetActiveCards();
            // Rng.Pick is asked only when there is a card. An empty array gives null instead, and
            // charging starts over.
            if ((cards.Length > 0 ? Rng.Pick(cards).OrNull() : null) is not { } card)
            {
                Log.Warning(cards.Length > 0 ? "Selected random card is null" : "No active cards found for magnet activation");
                StartRecharge();
                return;
            }

            await AnimateMagnetToCard(card);
            MagnetEvents?.OnMagnetAnimFinished();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Error($"Error during magnet animation: {exception.Message}");
            StartRecharge();
        }
    }

    private async Task AnimateMagnetToCard(CardButton card)
    {
        if (!card.Exists() || !card.MagnetIcon.Exists())
        {
            Log.Warning("Card or magnetIcon is null");
            return;
        }

        // Taken once at the start, so that both waits follow the source that was current when this
        // flight began, even after CleanupAnimations has put a new one in its place.
        var cancellation = _flights.Token;
        SceneObject? icon = null;
        try
        {
            icon = MagnetIconPrefab.Instantiate(MagnetIconParent.Position, Quaternion.Identity, MagnetIconParent);
            _activeIcons.Add(icon);
            await icon.Transform.ScaleTo(1, AppearDuration).From(0).WithCancellation(cancellation);
            // The icon grows under its own parent first. Once it hangs under the card's icon, a
            // local move to zero ends on the card even if the card moves during the flight.
            icon.Transform.SetParent(card.MagnetIcon.Transform);
            await icon.Transform.LocalMoveTo(Vector3.Zero, IconMoveDuration).Ease(IconMoveEase, overshoot: 1.5f).WithCancellation(cancellation);
            card.ActivateMagnetEffect();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Error($"Error in AnimateMagnetToCard: {exception.Message}");
        }
        finally
        {
            // The icon is still null if Instantiate failed; Remove then finds nothing and the list
            // stays as it was.
            _activeIcons.Remove(icon!);
            icon?.Destroy();
        }
    }

    /// <summary>
    /// Acts only when the magnet is ready or already out. In the Inactive state, Used must not
    /// start a charge before OnSkillCardClosed does.
    /// </summary>
    private void OnMagnetUsed()
    {
        if (_currentState is MagnetState.Ready or MagnetState.Activating)
        {
            StartRecharge();
        }
    }

    private void OnLevelCountdownStarted()
    {
        _isLevelActive = false;
        ForceStopAllAnimations();
        SetState(MagnetState.Inactive);
    }

    /// <summary>
    /// Only an Inactive magnet starts over. In another state the charge or flight goes on, and just
    /// the visibility is worked out again, since _isLevelActive may have changed.
    /// </summary>
    private void OnSkillCardClosed()
    {
        _isLevelActive = true;
        if (_currentState == MagnetState.Inactive)
        {
            StartRecharge();
        }

        UpdateBarVisibility();
    }

    private void StartRecharge()
    {
        // The state comes first because it shows the container that holds the bar. The recharge
        // time goes in before the charge starts, so that the first step already runs against the
        // new maximum.
        SetState(MagnetState.Recharging);
        MagnetBar?.SetRechargeTime(RechargeTime);
        MagnetBar?.StartRecharge();
    }

    private void SetState(MagnetState state)
    {
        _currentState = state;
        UpdateBarVisibility();
    }

    /// <summary>
    /// Both states belong to one pattern, so the level check applies to each: Ready in an inactive
    /// level hides the bar, and so does Activating in an active one.
    /// </summary>
    private void UpdateBarVisibility() => SetBarVisibility(_isLevelActive && _currentState is MagnetState.Recharging or MagnetState.Ready);

    private void SetBarVisibility(bool isVisible) => MagnetBarContainer?.SetActive(isVisible);

    private void PlayParticleVFX() => MagnetVFX?.Play();

    private void CleanupAnimations()
    {
        _flights.Cancel();
        _flights = new();
    }

    private void CleanupIcons()
    {
        Array.ForEach(_activeIcons.ToArray(), icon => icon.Destroy());
        _activeIcons.Clear();
    }
}
