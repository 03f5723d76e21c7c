namespace CrosswalkClash.Content.Tuning;

/// <summary>The physics layers of the game's own objects. Cars and traffic lights name their layers themselves.</summary>
public static class Layers
{
    public const string Fighter = "Fighter";
    public const string Wall = "Wall";
    public const string Cash = "Cash";
    public const string Weapon = "Weapon";
    public const string Train = "Train";
    public const string Tripwire = "Tripwire";
}
