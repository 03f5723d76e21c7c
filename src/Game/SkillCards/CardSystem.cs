/*
 * Runs the card choice between waves. When the camera stops, ShowCards opens the panel and
 * SetRandomCards deals from the pool that InitializeCards was given. While _isChoosing is set,
 * Reroll can swap the offer for a price. A pick arrives as two events: ApplyCardEffect upgrades
 * and applies the card, and AnimationForClickedCard ends the choice and plays the closing, which
 * finally raises OnFinishedSkillCardCloseAnim and hides the panel. The animations address
 * CardTransforms and _initialPos by fixed indices, so both must hold three entries in the same
 * order.
 */
namespace CrosswalkClash.SkillCards;

/// <summary>Offers three skill cards between waves, rerolls them for a price, and starts the next wave once one is picked.</summary>
public sealed class CardSystem : Component
{
    private const int OfferSize = 3;
    private const float PanelAlpha = 210 / 255f;
    private const float FadeSeconds = 0.1f;
    private const float RerollPopSeconds = 0.2f;
    private const float HopHeight = 20;
    private const float HopSeconds = 0.1f;
    private const float WiggleDegrees = 15;

    private readonly List<Vector3> _initialPos = [];
    private List<Card> _cards = [];
    private List<Card> _usedCards = [];
    private Tween _opening;
    private bool _isChoosing;

    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public required IReadOnlyList<CardUI> CardUI { get; init; }
    public required Transform RerollTr { get; init; }

    /// <summary>Carries the <see cref="Image"/> that dims the game.</summary>
    public required SceneObject CardPanel { get; init; }

    public required RectTransform LayoutRoot { get; init; }
    public required HorizontalLayoutGroup HorizontalLayoutGroup { get; init; }
    public required IReadOnlyList<Transform> CardTransforms { get; init; }

    /// <summary>The currency of a reroll; its amount is <see cref="RerollPrice"/>.</summary>
    public required Reward Reward { get; init; }

    public required int RerollPrice { get; init; }
    public float CardOpenAnimationTime { get; init; } = 0.2f;
    public float CardMoveAnimationTime { get; init; } = 0.4f;
    public required AudioEventChannelSO SfxEventChannel { get; init; }
    public required Audio CardClickAudio { get; init; }
    public required Audio NewCardAudio { get; init; }
    public required Audio RerollAudio { get; init; }

    private Reward RerollCost => Reward with { Amount = RerollPrice };

    public void Reroll()
    {
        // The order matters: TrySpend is reached only during a choice, so a tap at another time
        // costs nothing.
        if (!_isChoosing || !RewardManager.Instance!.TrySpend(RerollCost))
        {
            return;
        }

        FinishOpening();
        // The cards last dealt are left out, so from a pool of 8 the new three come from the other
        // 5.
        Offer(_cards.Except(_usedCards));
        SfxEventChannel.OnPlayingAudio(RerollAudio);
        // Offer fills the views from the front, so the first _usedCards.Count views are the ones
        // with a new card, and only they hop.
        foreach (var view in CardUI.Take(_usedCards.Count).Select(view => view.Transform))
        {
            view.KillTweens();
            var y = view.LocalPosition.Y;
            Sequence.On(view).Append(view.LocalMoveYTo(y + HopHeight, HopSeconds)).Append(view.LocalMoveYTo(y, HopSeconds));
        }
    }

    protected override void OnEnable()
    {
        VoidEventChannel.InitializeCards += InitializeCards;
        // Added before SetRandomCards, so that the panel is switched on before the views are given
        // their cards.
        VoidEventChannel.FinishCameraMovement += ShowCards;
        VoidEventChannel.FinishCameraMovement += SetRandomCards;
        VoidEventChannel.ApplyCardEffect += ApplyCardEffect;
        VoidEventChannel.ClickedSkillCard += AnimationForClickedCard;
    }

    protected override void Start()
    {
        // The panel is on just long enough to lay the cards out and record their resting places,
        // before an opening has moved them.
        CardPanel.SetActive(true);
        HorizontalLayoutGroup.RebuildNow(LayoutRoot);
        _initialPos.AddRange(CardTransforms.Select(card => card.LocalPosition));
        CardPanel.SetActive(false);
    }

    protected override void Update()
    {
        if (_isChoosing)
        {
            // Asked on each update, so the button follows the balance if it changes during the
            // choice.
            RerollTr.SceneObject.Get<Button>()?.Interactable = RewardManager.Instance!.HasEnough(RerollCost);
        }
    }

    protected override void OnDisable()
    {
        VoidEventChannel.InitializeCards -= InitializeCards;
        VoidEventChannel.FinishCameraMovement -= ShowCards;
        VoidEventChannel.FinishCameraMovement -= SetRandomCards;
        VoidEventChannel.ApplyCardEffect -= ApplyCardEffect;
        VoidEventChannel.ClickedSkillCard -= AnimationForClickedCard;
    }

    /// <summary>
    /// Keeps the sender's own list and not a copy, so a card removed in ApplyCardEffect is gone
    /// from that list too.
    /// </summary>
    private void InitializeCards(List<Card> cards) => _cards = cards;

    private void SetRandomCards() => Offer(_cards);

    private void Offer(IEnumerable<Card> candidates)
    {
        // Sorting by one random key per card shuffles the candidates, and Take accepts fewer than
        // three. The result is a new list, so the pool keeps its order.
        _usedCards = [.. candidates.OrderBy(_ => Rng.Value).Take(OfferSize)];
        foreach (var (view, card) in CardUI.Zip(_usedCards))
        {
            view.InitializeCard(card);
        }
    }

    private void ShowCards()
    {
        CardPanel.SetActive(true);
        SetCardEnable(true);
        CardPanel.Require<Image>().FadeTo(PanelAlpha, FadeSeconds);
        CardOpenAnimation();
        SfxEventChannel.OnPlayingAudio(NewCardAudio);
    }

    private void SetCardEnable(bool value)
    {
        _isChoosing = value;
        foreach (var view in CardUI)
        {
            view.CardButton.Interactable = value;
        }

        if (value)
        {
            RerollTr.ScaleTo(1, RerollPopSeconds).From(0).Ease(Ease.OutBack);
            RerollTr.SceneObject.SetActive(true);
        }
        else
        {
            // Deactivated only when the shrinking is over, as it would otherwise vanish at once.
            RerollTr.ScaleTo(0, RerollPopSeconds).From(1).Ease(Ease.InBack).OnComplete(() => RerollTr.SceneObject.SetActive(false));
        }
    }

    // The cards pop up on one pile in the middle; the top one is dealt to the right and the next to the left.
    private void CardOpenAnimation()
    {
        HorizontalLayoutGroup.RebuildNow(LayoutRoot);
        // An active layout group would pull the cards back to their slots at its next rebuild, so
        // it stays off until HideCards.
        HorizontalLayoutGroup.Enabled = false;
        var opening = Sequence.On(this);
        foreach (var card in CardTransforms)
        {
            card.Position = card.Position with { X = Screen.Width / 2 };
            opening.Append(card.ScaleTo(1, CardOpenAnimationTime).From(0).Ease(Ease.OutBack));
        }

        // Card 2 goes to its own slot but card 1 goes to slot 0, because card 0 stays in the
        // middle. FinishOpening must set these same places.
        _opening = opening
            .Append(CardTransforms[2].LocalMoveTo(_initialPos[2], CardMoveAnimationTime).Ease(Ease.OutBack))
            .Append(CardTransforms[1].LocalMoveTo(_initialPos[0], CardMoveAnimationTime).Ease(Ease.OutBack));
    }

    /// <summary>Puts the cards where the opening would have left them, for a player who does not wait for it.</summary>
    private void FinishOpening()
    {
        if (!_opening.IsActive)
        {
            return;
        }

        _opening.Kill();
        (CardTransforms[1].LocalPosition, CardTransforms[2].LocalPosition) = (_initialPos[0], _initialPos[2]);
        // Cards whose turn in the opening had not come may still be at scale 0.
        foreach (var card in CardTransforms)
        {
            card.LocalScale = Vector3.One;
        }
    }

    private void ApplyCardEffect(Card card)
    {
        (card as UpgradeableCard)?.Upgrade();
        // Upgrade has to come first because effects are worked out from Level: at 0.1 per level,
        // the first pick gives 0.1 * 1 + 1 = 1.1, where level 0 would give 1.
        card.Effect();
        // A plain card leaves the pool after one pick, an upgradeable one on reaching MaxLevel,
        // which is the third pick by default.
        if (card is not UpgradeableCard upgradeable || upgradeable.Level == upgradeable.MaxLevel)
        {
            _cards.Remove(card);
        }

        SfxEventChannel.OnPlayingAudio(CardClickAudio);
    }

    private void AnimationForClickedCard(Transform picked)
    {
        SetCardEnable(false);
        // Stops the opening's remaining moves, which would otherwise work against the animation of
        // the pick.
        FinishOpening();
        // Remembered because the next line makes the picked card the last of the three siblings;
        // CardCloseAnimation puts it back.
        var index = picked.SiblingIndex;
        picked.SiblingIndex = OfferSize - 1;
        Sequence.On(this)
            .Append(picked.ScaleTo(1.25f, CardOpenAnimationTime).Ease(Ease.OutBack))
            .Append(Tilt(WiggleDegrees))
            .Append(Tilt(-WiggleDegrees))
            .Append(Tilt(0))
            .Join(picked.ScaleTo(1, CardOpenAnimationTime / 2).Ease(Ease.InOutSine))
            .AppendCallback(() => CardCloseAnimation(picked, index));

        Tween Tilt(float degrees) => picked.RotateTo(new(0, 0, degrees), CardOpenAnimationTime).Ease(Ease.InOutSine);
    }

    private void CardCloseAnimation(Transform picked, int index)
    {
        // Card 0 already lies in the middle and is not gathered. Of the other two the picked one
        // comes last: picking card 2 gathers 1 and then 2, while picking card 1 or card 0 gathers
        // 2 and then 1.
        var (first, second) = picked == CardTransforms[2] ? (1, 2) : (2, 1);
        Sequence.On(this)
            .Append(Gather(first))
            .Append(Gather(second))
            .Append(Shrink(2)).Join(Shrink(1)).Join(Shrink(0))
            .AppendCallback(() =>
            {
                VoidEventChannel.OnFinishedSkillCardCloseAnim();
                // Restored before HideCards turns the layout group on again, since the group
                // places its children by sibling order.
                picked.SiblingIndex = index;
                HideCards();
            });

        Tween Gather(int card) => CardTransforms[card].LocalMoveXTo(0, CardMoveAnimationTime).Ease(Ease.InBack);
        Tween Shrink(int card) => CardTransforms[card].ScaleTo(0, CardOpenAnimationTime).Ease(Ease.InBack);
    }

    private void HideCards()
    {
        HorizontalLayoutGroup.Enabled = true;
        HorizontalLayoutGroup.RebuildNow(LayoutRoot);
        // The panel stays active until the fade ends, or the fade would not be seen.
        CardPanel.Require<Image>().FadeTo(0, FadeSeconds).OnComplete(() => CardPanel.SetActive(false));
    }
}
