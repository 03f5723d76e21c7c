namespace CrosswalkClash.Content.Scenes;

/// <summary>The places of the scenes in the build list.</summary>
public static class SceneIndex
{
    public const int Menu = 0;
    public const int Game = 1;
}
