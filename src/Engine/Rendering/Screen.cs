namespace Engine;

/// <summary>The screen as the game sees it, whatever the window's size. Its origin is the bottom left corner.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static bool Contains(Vector2 point) => new Rect(0, 0, Width, Height).Contains(point);
}
