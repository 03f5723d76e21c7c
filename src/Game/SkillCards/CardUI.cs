namespace CrosswalkClash.SkillCards;

/// <summary>The view of one skill card on offer.</summary>
public sealed class CardUI : Component
{
    private const float StarPopSeconds = 0.2f;

    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public required Image CardImage { get; init; }
    public required Image CardBGImage { get; init; }
    public required Label CardName { get; init; }
    public required Label CardDescription { get; init; }

    /// <summary>One filled star for each level of a card.</summary>
    public required IReadOnlyList<SceneObject> StarIcons { get; init; }

    /// <summary>One empty star for each level of a card.</summary>
    public required IReadOnlyList<SceneObject> StarIconsBG { get; init; }

    public float CardOpenAnimationTime { get; init; } = 0.3f;

    public Card? Card { get; private set; }
    public Button CardButton => field ??= Require<Button>();

    public void InitializeCard(Card card)
    {
        Card = card;
        (CardImage.Sprite, CardBGImage.Sprite, CardName.Text) = (card.CardSprite, card.CardBGSprite, card.Name);
        CardDescription.Text = $"{card.Description1} <size=30><color=yellow>{card.Description2}</color></size> {card.Description3}";

        var upgradeable = card as UpgradeableCard;
        ShowFirst(StarIconsBG, upgradeable?.MaxLevel ?? 0);
        ShowFirst(StarIcons, upgradeable?.Level ?? 0);
    }

    protected override void Awake() => CardButton.Clicked += OnSelectedCard;

    protected override void OnDestroy() => CardButton.RemoveAllListeners();

    private static void ShowFirst(IReadOnlyList<SceneObject> stars, int count)
    {
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].SetActive(i < count);
        }
    }

    // A deck of fewer than three cards leaves views empty, or showing a card that is used up. Picking one still closes the offer.
    private void OnSelectedCard()
    {
        if (Card is UpgradeableCard upgradeable && StarIcons.ElementAtOrDefault(upgradeable.Level) is { } star)
        {
            star.SetActive(true);
            star.Transform.ScaleTo(1, StarPopSeconds).From(0);
        }

        if (Card is not null)
        {
            VoidEventChannel.OnApplyCardEffect(Card);
        }

        VoidEventChannel.OnClickedSkillCard(Transform);
    }
}
