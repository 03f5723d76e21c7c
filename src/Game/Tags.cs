namespace CrosswalkClash;

/// <summary>The tags that the rules look for.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Wall = "Wall";
}
