namespace Gestures;

/// <summary>Keeps a moving toy within reach of its parent's origin, and so on its card.</summary>
internal sealed class KeepInside : Component
{
    public required Vector3 Reach { get; init; }

    protected override void LateUpdate() => Transform.LocalPosition = Vector3.Clamp(Transform.LocalPosition, -Reach, Reach);
}
