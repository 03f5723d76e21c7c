namespace CrosswalkClash.SkillCards;

/// <summary>A skill card, offered between waves.</summary>
public abstract class Card : DataAsset
{
    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public required Sprite CardSprite { get; init; }
    public required Sprite CardBGSprite { get; init; }
    public required string Name { get; init; }
    public required string Description1 { get; init; }

    /// <summary>The highlighted middle of the description.</summary>
    public required string Description2 { get; init; }

    public required string Description3 { get; init; }

    /// <summary>Applies the card, once for each pick.</summary>
    public abstract void Effect();
}

/// <summary>A skill card that can be picked several times in a level.</summary>
public abstract class UpgradeableCard : Card
{
    /// <summary>How often the card has been picked in this level.</summary>
    public int Level { get; private set; }

    public int MaxLevel { get; init; } = 3;

    public void ResetLevel() => Level = 0;

    public void Upgrade() => Level = Math.Min(Level + 1, MaxLevel);

    protected override void OnLoad() => VoidEventChannel.LevelInitialized += ResetLevel;

    protected override void OnUnload() => VoidEventChannel.LevelInitialized -= ResetLevel;

    /// <summary>The factor that so much for each level comes to.</summary>
    protected float Factor(float perLevel) => perLevel * Level + 1;
}
