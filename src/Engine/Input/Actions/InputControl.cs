namespace Engine;

public enum InputDevice
{
    Touchscreen,
    Keyboard,
    Mouse,
    Gamepad,
    Joystick,
    XRController,
}

/// <summary>What a binding's path points at. Every control reads as a vector; a button is 1 along x while pressed.</summary>
internal sealed record InputControl(InputDevice Device, Func<InputDevices, Vector2> Read)
{
    /// <summary>A path to something that no window reports gives a control that stays at rest.</summary>
    public static InputControl At(string path)
    {
        var device = DeviceOf(path);
        return new(device, (device, path[(path.IndexOf('/') + 1)..]) switch
        {
            (InputDevice.Touchscreen, "position") => static input => input.TouchThisFrame ?? Vector2.Zero,
            (InputDevice.Touchscreen, "press") => static input => Button(input.TouchThisFrame.HasValue),
            (InputDevice.Gamepad, "leftStick") => static input => input.OnScreenStick ?? input.LeftStick,
            (InputDevice.Keyboard, var name) => KeyReader(Enum.Parse<Key>(name, ignoreCase: true)),
            _ => static _ => Vector2.Zero,
        });
    }

    public static InputDevice DeviceOf(string path) => Enum.Parse<InputDevice>(path.Split('/')[0].Trim('<', '>'));

    private static Func<InputDevices, Vector2> KeyReader(Key key) => input => Button(input.IsHeld(key) || input.WentDownThisFrame(key));

    private static Vector2 Button(bool isPressed) => isPressed ? Vector2.UnitX : Vector2.Zero;
}
