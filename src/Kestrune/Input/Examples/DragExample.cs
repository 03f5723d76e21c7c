namespace Kestrune.InputLibrary.Examples;

/// <summary>Follows a drag along the world's x and y, keeping the grip that the very first drag took.</summary>
public sealed class DragExample : Component, IDragHandler
{
    private Vector3 _initialObjectPosition;
    private Vector3 _screenToWorldStart;

    public void OnDrag(Vector2 previous, Vector2 current, SceneObject touched)
    {
        if (_initialObjectPosition == Vector3.Zero)
        {
            (_initialObjectPosition, _screenToWorldStart) = (touched.Transform.Position, WorldPoint(previous));
        }

        touched.Transform.Position = _initialObjectPosition + (WorldPoint(current) - _screenToWorldStart) with { Z = 0 };
    }

    private static Vector3 WorldPoint(Vector2 point) => OrthographicCamera.Main!.ScreenToWorld(point, OrthographicCamera.NearClip);
}
