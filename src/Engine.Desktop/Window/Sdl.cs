/*
 * Declares the native SDL functions that the desktop window needs, with the constants and structs
 * they take or fill. The static constructor runs before the first call and tells the runtime which
 * file the name SDL2 means on the current system, so callers need no setup of their own. Events
 * come out of SDL_PollEvent as one overlaid struct, whose Type must be read before its other
 * fields.
 */
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>The few calls that we make straight to the copy of SDL that MonoGame brings.</summary>
internal static partial class Sdl
{
    public const uint Video = 0x20;
    public const uint Minimised = 0x40;
    public const int Centred = 0x2FFF0000;
    public const int LeftButton = 1;

    private const string Library = "SDL2";

    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        // An assembly can have just one resolver, and a second registration throws. Returning 0
        // for any other library name hands the search back to the runtime's usual lookup.
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly, (name, assembly, paths) => name == Library ? NativeLibrary.Load(file, assembly, paths) : 0);
    }

    public enum EventType : uint
    {
        Quit = 0x100,
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
        GamepadAxis = 0x650,
        GamepadAdded = 0x653,
        GamepadRemoved = 0x654,
    }

    /// <summary>
    /// SDL owns this string, so it is copied by hand: a string return type would make the generated
    /// marshalling free SDL's memory. It is null while no video driver is running.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver());

    [LibraryImport(Library)]
    public static partial int SDL_Init(uint parts);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_SetHint(string name, string value);

    /// <summary>
    /// Returns 1 when it took an event off the queue and 0 when the queue was empty.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int SDL_PollEvent(out Event next);

    [LibraryImport(Library)]
    public static partial int SDL_GetDisplayUsableBounds(int display, out Area bounds);

    [LibraryImport(Library)]
    public static partial int SDL_GetWindowDisplayIndex(nint window);

    [LibraryImport(Library)]
    public static partial int SDL_GetCurrentDisplayMode(int display, out DisplayMode mode);

    [LibraryImport(Library)]
    public static partial void SDL_ShowWindow(nint window);

    [LibraryImport(Library)]
    public static partial uint SDL_GetWindowFlags(nint window);

    [LibraryImport(Library)]
    public static partial void SDL_GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface uses the caller's pixels without copying them, so they must stay pinned or
    /// allocated until SDL_FreeSurface.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint SDL_CreateRGBSurfaceFrom(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library)]
    public static partial void SDL_FreeSurface(nint surface);

    [LibraryImport(Library)]
    public static partial nint SDL_GameControllerOpen(int device);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint SDL_GL_GetProcAddress(string name);

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    public readonly record struct Area(int X, int Y, int Width, int Height);

    /// <summary>
    /// SDL fills this by position, so the order and types of the fields must match its own struct.
    /// </summary>
    public readonly record struct DisplayMode(uint Format, int Width, int Height, int RefreshRate, nint DriverData);

    /// <summary>A union: which fields mean something depends on the type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)] public EventType Type;
        /// <summary>
        /// For GamepadAdded this is a device index, as SDL_GameControllerOpen expects; for the
        /// other gamepad events it is an instance id, and the two are not interchangeable.
        /// </summary>
        [FieldOffset(8)] public int Device;
        [FieldOffset(12)] public byte Axis;
        /// <summary>
        /// AxisValue, Scancode and Button share offset 16, so reading the wrong one for the type
        /// gives a meaningless number, not an error.
        /// </summary>
        [FieldOffset(16)] public short AxisValue;
        [FieldOffset(16)] public int Scancode;
        [FieldOffset(16)] public byte Button;
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
    }
}
