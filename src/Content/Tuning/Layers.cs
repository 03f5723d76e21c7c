namespace CrosswalkClash.Content.Tuning;

/// <summary>The physics layers of the game's own objects. Traffic names its layers itself.</summary>
public static class Layers
{
    public const string Fighter = "Fighter";
    public const string Wall = "Wall";
    public const string Cash = "Cash";
    public const string Weapon = "Weapon";
}
