namespace Engine.Desktop;

/// <summary>The part of a window that shows the game's screen, in pixels from the window's top left corner.</summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public float PixelsPerUnit => (float)Height / Screen.Height;

    public static Letterbox In(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var (width, height) = (Math.Max(1, (int)MathF.Round(Screen.Width * scale)), Math.Max(1, (int)MathF.Round(Screen.Height * scale)));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The size of window that suits a desktop so many pixels high.</summary>
    public static (int Width, int Height) WindowFor(int desktopHeight)
    {
        const int usual = Screen.Height / 2;
        var height = desktopHeight < usual ? desktopHeight * 9 / 10 / 16 * 16 : usual * Math.Max(1, desktopHeight / 1050);
        return (height * Screen.Width / Screen.Height, height);
    }

    /// <summary>The screen point in the middle of a pixel of the window.</summary>
    public Vector2 ToScreen(int x, int y) => new Vector2((x + 0.5f - X) / Width, 1 - (y + 0.5f - Y) / Height) * Screen.Size;
}
