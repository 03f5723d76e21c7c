namespace CrosswalkClash.Screens;

/// <summary>Freezes the game for as long as it is enabled.</summary>
public sealed class PauseGame : Component
{
    protected override void OnEnable() => Time.Scale = 0;

    protected override void OnDisable() => Time.Scale = 1;
}
