namespace CrosswalkClash.SpawnCards;

/// <summary>One spawn card. Its level is the id of the stage it spawns.</summary>
public sealed class CardData : DataAsset
{
    public required Sprite CardImage { get; init; }
    public required int EnergyCost { get; init; }
    public required Stage Stage { get; init; }
}

/// <summary>The spawn cards, one for each stage.</summary>
public sealed class CardCollection : DataAsset
{
    public required IReadOnlyList<CardData> Cards { get; init; }

    public CardData? GetCardByLevel(int targetLevel) => Cards.FirstOrDefault(card => card.Stage.Id == targetLevel);

    public bool HasCardForLevel(int level) => GetCardByLevel(level) is not null;
}

/// <summary>The fixed measures of the card bar.</summary>
public static class CardConstants
{
    public const int VISIBLE_CARD_COUNT = 4;
    public const float DEFAULT_CLICK_DURATION = 0.3f;
    public const float DEFAULT_ANIMATION_DURATION = 0.3f;
}
