namespace CrosswalkClash.SpawnCards;

/// <summary>The flags that a spawn card shares with its companions.</summary>
public sealed class CardState
{
    /// <summary>The card is face up, which an energy-locked one is too.</summary>
    public bool IsActive { get; set; }

    public bool IsInCooldown { get; set; }
    public bool IsEnergyLocked { get; set; }
    public bool IsMagnetActive { get; set; }
    public bool IsWeaponComing { get; set; }

    /// <summary>The weapon that the next character will carry.</summary>
    public PlayerItem? PlayerItem { get; set; }
}
