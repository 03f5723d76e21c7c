/*
 * Takes one SDL event at a time, converts it and passes it to InputDevices. Mouse positions go
 * through the letterbox to become screen points, scancodes become keys, and axis readings are
 * merged into LeftStick. Nothing is remembered here between calls, and events that match no case
 * are ignored.
 */
namespace Engine.Desktop;

/// <summary>Turns the window's events into the run's touches, keys and stick. The left mouse button is finger 0.</summary>
internal static class WindowInput
{
    private const float StickDeadZone = 0.15f;

    public static void Report(in Sdl.Event happened, Letterbox view, InputDevices input)
    {
        switch (happened.Type)
        {
            case Sdl.EventType.MouseButtonDown when happened.Button == Sdl.LeftButton:
                // The bars beside the picture are no part of the screen, though elements may wait out there.
                if (view.ToScreen(happened.X, happened.Y) is var point && Screen.Contains(point))
                {
                    input.ReportTouch(TouchPhase.Down, point);
                }

                break;
            case Sdl.EventType.MouseButtonUp when happened.Button == Sdl.LeftButton:
                // A release counts even over the bars, or a drag that ends there would leave the
                // finger down.
                input.ReportTouch(TouchPhase.Up, view.ToScreen(happened.X, happened.Y));
                break;
            case Sdl.EventType.MouseMotion:
                input.ReportTouch(TouchPhase.Move, view.ToScreen(happened.X, happened.Y));
                break;
            // The guard covers both types, so a key that KeyAt does not know is dropped.
            case Sdl.EventType.KeyDown or Sdl.EventType.KeyUp when KeyAt(happened.Scancode) is { } key:
                input.ReportKey(key, happened.Type == Sdl.EventType.KeyDown);
                break;
            case Sdl.EventType.GamepadAdded:
                // SDL sends axis events only for controllers that have been opened.
                Sdl.SDL_GameControllerOpen(happened.Device);
                break;
            case Sdl.EventType.GamepadRemoved:
                // No further axis event would arrive to bring a held stick back to the centre.
                input.LeftStick = Vector2.Zero;
                break;
            case Sdl.EventType.GamepadAxis when happened.Axis <= 1:
                var tilt = happened.AxisValue / 32768f;
                // Each axis has its own dead zone: 4000 gives 0.12 and becomes 0, while 8000 gives
                // 0.24 and is kept as it is.
                tilt = MathF.Abs(tilt) < StickDeadZone ? 0 : tilt;
                // An event carries one axis, so the other keeps its last value. SDL counts down as
                // positive, hence the minus: -16384 on axis 1 gives a Y of 0.5.
                input.LeftStick = happened.Axis == 0 ? input.LeftStick with { X = tilt } : input.LeftStick with { Y = -tilt };
                break;
        }
    }

    private static Key? KeyAt(int scancode) => scancode switch
    {
        4 => Key.A,
        7 => Key.D,
        22 => Key.S,
        26 => Key.W,
        40 or 88 => Key.Enter,
        41 => Key.Escape,
        44 => Key.Space,
        79 => Key.RightArrow,
        80 => Key.LeftArrow,
        81 => Key.DownArrow,
        82 => Key.UpArrow,
        _ => null,
    };
}
