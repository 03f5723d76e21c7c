using SkiaSharp;

namespace Engine.Desktop;

/// <summary>What a frame cost to draw.</summary>
public readonly record struct FrameStats(int DrawCalls, int Triangles);

/// <summary>A window on the current run. Whoever owns the clock steps the run and asks for each picture.</summary>
public sealed class GameWindow : IDisposable
{
    private const int IconSize = 128;

    // A driver may notice a new size only once a picture has been shown at the old one.
    private const int RepaintsAfterChange = 3;

    private readonly Xna.Game _game;
    private readonly GraphicsDevice _device;
    private readonly FrameRenderer _renderer;
    private int _repaintsOwed;
    private bool _wasLoading;

    /// <summary>Opens a window of that size, or of one that suits the monitor.</summary>
    /// <exception cref="NoWindowException">There is no display, or no OpenGL.</exception>
    public GameWindow(string title, int width = 0, int height = 0, bool waitsForDisplay = false)
    {
        WarmUp.Begin();
        if (!FindDisplay())
        {
            throw new NoWindowException($"{title} needs a display to open its window on, and found none.");
        }

        if (width <= 0 || height <= 0)
        {
            (width, height) = Letterbox.WindowFor(Sdl.SDL_GetDisplayUsableBounds(0, out var desktop) == 0 ? desktop.Height : Screen.Height / 2);
        }

        try
        {
            _game = new Xna.Game { IsMouseVisible = true };
            _device = CreateDevice(title, width, height, waitsForDisplay);
        }
        catch (Exception exception)
        {
            throw new NoWindowException($"{title} needs OpenGL 3 or later, and could not start it on this display.", exception);
        }

        _renderer = new FrameRenderer(_device);
        Sdl.SDL_SetWindowMinimumSize(Handle, Screen.Width / 6, Screen.Height / 6);
        Sdl.SDL_SetWindowSize(Handle, width, height);
        Sdl.SDL_SetWindowPosition(Handle, Sdl.Centred, Sdl.Centred);
        Sdl.SDL_ShowWindow(Handle);
        _device.Clear(Xna.Color.Black);
        _device.Present();
    }

    /// <summary>Whether the player has asked to close the window.</summary>
    public bool IsClosing { get; private set; }

    public bool IsMinimised => (Sdl.SDL_GetWindowFlags(Handle) & Sdl.Minimised) != 0;

    /// <summary>How many pictures a second the monitor shows.</summary>
    public int RefreshRate =>
        Sdl.SDL_GetCurrentDisplayMode(Sdl.SDL_GetWindowDisplayIndex(Handle), out var mode) == 0 && mode.RefreshRate > 0 ? mode.RefreshRate : 60;

    private nint Handle => _game.Window.Handle;

    public void SetIcon(SvgSprite icon)
    {
        using var drawn = SvgPictures.Rasterise(icon, IconSize, IconSize);
        using var straight = new SKBitmap(drawn.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = drawn.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        var surface = Sdl.SDL_CreateRGBSurfaceFrom(straight.GetPixels(), IconSize, IconSize, 32, straight.RowBytes, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        Sdl.SDL_SetWindowIcon(Handle, surface);
        Sdl.SDL_FreeSurface(surface);
    }

    /// <summary>Hands the run every event since the last call. Asking for the mouse's state would lose a click shorter than a frame.</summary>
    public void ReadInput()
    {
        while (Sdl.SDL_PollEvent(out var happened) != 0)
        {
            IsClosing |= happened.Type == Sdl.EventType.Quit;
            _repaintsOwed = happened.Type == Sdl.EventType.Window ? RepaintsAfterChange : _repaintsOwed;
            WindowInput.Report(happened, FitToWindow(), Run.Current.Input);
        }
    }

    /// <summary>Shows the current run as it is now.</summary>
    public FrameStats Draw()
    {
        _renderer.Compose(FitToWindow());
        return Present();
    }

    /// <summary>Like <see cref="Draw"/>, but leaves the picture of a paused game standing while its interface is still.</summary>
    public void DrawIfChanged()
    {
        if (_renderer.Compose(FitToWindow()) || _repaintsOwed > 0)
        {
            Present();
        }
    }

    /// <summary>Saves a picture of the current run as it is now, at the window's size.</summary>
    public void SavePng(string path)
    {
        _renderer.Compose(FitToWindow());
        _renderer.Draw();
        var (width, height) = (_device.PresentationParameters.BackBufferWidth, _device.PresentationParameters.BackBufferHeight);
        var pixels = new byte[width * height * 4];
        _device.GetBackBufferData(pixels);
        _repaintsOwed = RepaintsAfterChange;
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque), pixels);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _game.Dispose();
    }

    private static bool FindDisplay()
    {
        Sdl.SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SDL_SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        // Wayland cannot work without this folder, and complains on the terminal if it is tried.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
        {
            Sdl.SDL_SetHint("SDL_VIDEODRIVER", "x11");
        }

        // With no display SDL falls back on a driver that draws where nobody can see.
        return Sdl.SDL_Init(Sdl.Video) == 0 && Sdl.VideoDriver is not (null or "offscreen" or "dummy" or "evdev");
    }

    private FrameStats Present()
    {
        _renderer.Draw();
        var stats = new FrameStats((int)_device.Metrics.DrawCount, (int)_device.Metrics.PrimitiveCount);
        _device.Present();
        _repaintsOwed = Math.Max(0, _repaintsOwed - 1);
        CollectGarbageWhileLoading();
        return stats;
    }

    // Behind a loading screen nobody sees the pause, and the scene that follows will need no full collection.
    private void CollectGarbageWhileLoading()
    {
        if (SceneManager.Current.IsLoading && !_wasLoading)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        _wasLoading = SceneManager.Current.IsLoading;
    }

    // MonoGame makes the window and the device, but its own loop never runs.
    private GraphicsDevice CreateDevice(string title, int width, int height, bool waitsForDisplay)
    {
        var manager = new Xna.GraphicsDeviceManager(_game)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = waitsForDisplay,
        };
        manager.ApplyChanges();
        _game.Window.AllowUserResizing = true;
        _game.Window.Title = title;
        return manager.GraphicsDevice;
    }

    private Letterbox FitToWindow()
    {
        Sdl.SDL_GetWindowSize(Handle, out var width, out var height);
        (_device.PresentationParameters.BackBufferWidth, _device.PresentationParameters.BackBufferHeight) = (width, height);
        return Letterbox.In(width, height);
    }
}
