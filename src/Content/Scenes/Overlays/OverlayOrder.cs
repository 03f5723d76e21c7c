namespace CrosswalkClash.Content.Scenes.Overlays;

/// <summary>The sorting orders of what lies over a scene's own interface. Each shuts out the taps of those below it.</summary>
public static class OverlayOrder
{
    public const int PauseButton = 20;
    public const int Tutorial = 30;
    public const int Result = 40;

    /// <summary>Above the tutorial, whose blocker may come up while the game is paused and must not cover the way out.</summary>
    public const int Dialog = 50;

    public const int Loading = 1000;
}
