/*
 * Drives the card bar from merge, wave and energy events. CardLevelManager holds which level is
 * unlocked or waiting and turns that into four slot states, which CardVisibilityManager writes
 * into the buttons. A handler that changes the levels ends in UpdateAllCardButtons, which works
 * out the whole row again. Merges are ignored from the end of the wave time until the skill cards
 * have closed.
 */
namespace CrosswalkClash.SpawnCards;

/// <summary>The bar of four spawn cards. A merge into a new stage unlocks that stage's card, if the energy bar can pay for it.</summary>
public sealed class CardController : SceneSingleton<CardController>
{
    private readonly CardLevelManager _levelManager = new();
    private CardVisibilityManager _visibilityManager = null!;
    private bool _cardInteractable;
    private int _lastEnergyStep;

    public required CardCollection CardCollection { get; init; }

    /// <summary>The slots, from left to right.</summary>
    public required IReadOnlyList<CardButton> CardButtons { get; init; }

    public required MergeEventChannelSO MergeEvent { get; init; }
    public required VoidEventChannelSO VoidEvent { get; init; }
    public required AudioEventChannelSO SfxEventChannel { get; init; }
    public required Audio NewCardAudio { get; init; }

    private static int BarSize => EnergyController.Instance!.Step;

    /// <summary>The cards that can take a magnet or a weapon.</summary>
    public CardButton[] GetActiveCards() => [.. CardButtons.Where(card => card.IsActive && !card.IsEnergyLocked)];

    protected override void Awake()
    {
        base.Awake();
        _visibilityManager = new(CardButtons);
    }

    protected override void OnEnable()
    {
        MergeEvent.LevelUp += HandleMergeEvent;
        VoidEvent.VaweTimeFinished += DisableCards;
        VoidEvent.FinishedSkillCardCloseAnim += EnableCards;
        EnergyController.OnStepChanged += OnEnergyStepChanged;
    }

    protected override void Start()
    {
        // Sets the highest level to 0 before the first drawing, so the bar opens on levels 0 to 3.
        _levelManager.Initialize();
        EnableCards();
    }

    protected override void OnDisable()
    {
        MergeEvent.LevelUp -= HandleMergeEvent;
        VoidEvent.VaweTimeFinished -= DisableCards;
        VoidEvent.FinishedSkillCardCloseAnim -= EnableCards;
        EnergyController.OnStepChanged -= OnEnergyStepChanged;
    }

    private void UpdateAllCardButtons(bool forceSliding) =>
        _visibilityManager.UpdateCards(_levelManager.GetCardStates(CardCollection, BarSize), CardCollection, forceSliding);

    private void DisableCards()
    {
        _cardInteractable = false;
        _visibilityManager.HideAllCards();
    }

    private void EnableCards()
    {
        _cardInteractable = true;
        UpdateAllCardButtons(forceSliding: false);
    }

    private void HandleMergeEvent(int newLevel)
    {
        // ShouldProcessLevel is also false while a warning level waits, so later merges change
        // nothing until that one is lifted.
        if (!_cardInteractable || !_levelManager.ShouldProcessLevel(newLevel))
        {
            return;
        }

        // With a bar of 10, a card costing 8 unlocks at once, while one costing 12 becomes the
        // warning level and shows as energy-locked.
        if (CardLevelManager.CheckEnergyRequirement(newLevel, BarSize, CardCollection))
        {
            Unlock(newLevel);
        }
        else
        {
            _levelManager.SetWarningLevel(newLevel);
        }

        UpdateAllCardButtons(forceSliding: false);
    }

    private void OnEnergyStepChanged(int newStep)
    {
        (var oldStep, _lastEnergyStep) = (_lastEnergyStep, newStep);
        var waiting = _levelManager.GetWarningLevel();
        var liftsLock = _levelManager.HasWarningLevel() && CardLevelManager.CheckEnergyRequirement(waiting, newStep, CardCollection);
        if (liftsLock)
        {
            Unlock(waiting);
            // Must come before the redraw, because the warning level is drawn energy-locked even
            // when it is already unlocked.
            _levelManager.ClearWarningLevel();

            // A card that was waited for sounds twice.
            SfxEventChannel.OnPlayingAudio(NewCardAudio);
        }

        // liftsLock was worked out before the warning was cleared. By now
        // ShouldSlideOnEnergyIncrease may see no warning, and then slides only if the highest
        // level is above 3.
        UpdateAllCardButtons(liftsLock || _levelManager.ShouldSlideOnEnergyIncrease(oldStep, newStep, CardCollection));
    }

    private void Unlock(int level)
    {
        // Lower levels count as unlocked too, so a jump from 1 to 3 also opens 2 if the bar can
        // pay for it.
        _levelManager.UnlockLevel(level);
        SfxEventChannel.OnPlayingAudio(NewCardAudio);
    }
}
