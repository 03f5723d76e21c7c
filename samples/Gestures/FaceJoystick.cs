/*
 * Listens to the input manager's joystick event from Start until OnDestroy, and turns its own
 * object smoothly towards the direction it is given. The turn is in local space, so that it
 * follows the tilted lawn the car stands on.
 */
using Kestrune.InputLibrary;

namespace Gestures;

/// <summary>Turns the car the way the joystick points.</summary>
internal sealed class FaceJoystick : Component
{
    private const float TurnRate = 18;

    protected override void Start() => InputManager.Instance?.OnJoystickMove += Turn;

    protected override void OnDestroy() => InputManager.Instance?.OnJoystickMove -= Turn;

    private void Turn(Vector2 direction)
    {
        // A centred stick has no direction, so the car keeps its last heading.
        if (direction != Vector2.Zero)
        {
            // The stick's up becomes forward on the ground, which is z.
            var heading = Rotations.Euler(Rotations.LookAngles(new(direction.X, 0, direction.Y)));
            // At 60 frames a second each call covers 18 / 60 = 0.3 of the turn that is left. The
            // limit of 1 stops a frame longer than 1/18 second from turning too far.
            Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, heading, MathF.Min(1, TurnRate * Time.Delta));
        }
    }
}
