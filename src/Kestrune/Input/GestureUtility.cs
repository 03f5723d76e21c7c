namespace Kestrune.InputLibrary;

public enum SwipeDirection
{
    Up,
    Down,
    Left,
    Right,
}

/// <summary>The rays and arithmetic behind gestures.</summary>
public static class GestureUtility
{
    /// <summary>The nearest object under a screen point. Without a camera there is none.</summary>
    public static SceneObject? DetectInteractedObject(Vector2 position, OrthographicCamera? camera, float maxDistance, LayerMask layers) =>
        camera is null ? null : Physics.Raycast(camera.ScreenRay(position), layers, maxDistance)?.SceneObject;

    public static (float Distance, float Speed) CalculateSwipeDetails(Vector2 start, Vector2 end, float duration)
    {
        var distance = Vector2.Distance(start, end);
        return (distance, distance / duration);
    }

    /// <summary>An exact diagonal counts as vertical.</summary>
    public static SwipeDirection DetermineSwipeDirection(Vector2 start, Vector2 end)
    {
        var travel = end - start;
        if (MathF.Abs(travel.X) > MathF.Abs(travel.Y))
        {
            return travel.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        }

        return travel.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
    }
}
