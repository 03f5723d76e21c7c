namespace CrosswalkClash.Pickups;

/// <summary>A kind of weapon.</summary>
public sealed class PlayerItemData : DataAsset
{
    public UpgradableFloat? DamageMultiplier { get; init; }
    public required Sprite WeaponSprite { get; init; }

    /// <summary>Selects the weapon's objects on a character's model.</summary>
    public required int ItemId { get; init; }

    public required bool IsMeeleAnim { get; init; }
}
