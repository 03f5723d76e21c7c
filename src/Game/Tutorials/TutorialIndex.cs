namespace CrosswalkClash.Tutorials;

/// <summary>The tutorials that the game asks for. Each number is also the end of its saved key.</summary>
public static class TutorialIndex
{
    public const int FirstUpgrade = 0;
    public const int FirstCash = 1;
    public const int FirstLevel = 2;
    public const int FirstCard = 3;
    public const int FirstWeapon = 4;
}
