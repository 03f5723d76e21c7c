namespace Kestrune.InputLibrary.Examples;

/// <summary>Drives over its parent's ground plane wherever the joystick points.</summary>
public sealed class OnScreenJoystickExample : Component
{
    private const float Speed = 5;

    protected override void Start() => InputManager.Instance?.OnJoystickMove += Move;

    protected override void OnDestroy() => InputManager.Instance?.OnJoystickMove -= Move;

    private void Move(Vector2 direction) => Transform.LocalPosition += new Vector3(direction.X, 0, direction.Y) * Speed * Time.Delta;
}
