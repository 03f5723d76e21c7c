namespace CrosswalkClash.Characters;

/// <summary>What a character tells the animation controller of its model, and the one event it hears back.</summary>
public static class AnimationParameters
{
    public const string Moving = "Moving";
    public const string Wait = "Wait";
    public const string Attack = "Attack";
    public const string Win = "Win";
    public const string Meele = "Meele";
    public const string AttackStyle = "AttackStyle";
    public const string Punch = "Punch";
    public const string Stage = "stage";
    public const string RandomizeStop = "randomizeStop";
    public const string WinStyle = "WinStyle";
    public const string IsAttacking = "IsAttacking";

    /// <summary>The moment of a swing at which it lands.</summary>
    public const string AttackEvent = "AttackEvent";

    public const int MeeleAttackStyles = 4;
    public const int UnarmedAttackStyles = 5;
    public const int StopStyles = 5;
    public const int WinStyles = 3;
}
