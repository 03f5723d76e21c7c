/*
 * Shows how to listen to the two touch events of InputManager. Start subscribes to one of them,
 * chosen by Interaction. A swipe is sampled at even steps, and each object found by a ray from a
 * sample is recoloured; a touch path is drawn as one short line per point.
 */
namespace Kestrune.InputLibrary.Examples;

/// <summary>Recolours what a swipe passes over, or marks the points of a touch path with debug lines.</summary>
public sealed class SwipeExample : Component
{
    /// <summary>
    /// The number of gaps between samples, so 11 points are tested, both ends included.
    /// </summary>
    private const int Steps = 10;
    private const float RayLength = 100;

    private static readonly Color Magenta = new(1, 0, 1);
    private static readonly Color Cyan = new(0, 1, 1);

    private OrthographicCamera _mainCamera = null!;

    public enum InteractionType
    {
        Swipe,
        ContinuousTouch,
    }

    public InteractionType Interaction { get; init; }
    public LayerMask LayerMask { get; init; } = LayerMask.Everything;

    protected override void Start()
    {
        _mainCamera = OrthographicCamera.Main!;
        if (Interaction == InteractionType.Swipe)
        {
            InputManager.Instance?.OnSwipeDetected += RecolorAlong;
        }
        else
        {
            InputManager.Instance?.OnContinuousTouchPathDetected += Mark;
        }
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so both can go without asking
        // which one Start chose.
        InputManager.Instance?.OnSwipeDetected -= RecolorAlong;
        InputManager.Instance?.OnContinuousTouchPathDetected -= Mark;
    }

    private static void Recolor(SceneObject hit)
    {
        var line = $"Swipe hit: {hit.Name}";
        Log.Info(line);
        if (hit.Get<Renderer>() is { } renderer)
        {
            Log.Info(line);
            ColorExample.Toggle(renderer, Magenta);
        }
    }

    private void RecolorAlong(Vector2 start, Vector2 end, float duration)
    {
        var (distance, speed) = GestureUtility.CalculateSwipeDetails(start, end, duration);
        Log.Info($"Swipe direction: {GestureUtility.DetermineSwipeDirection(start, end)}, distance: {distance:0}, speed: {speed:0}");
        for (var i = 0; i <= Steps; i++)
        {
            // The cast keeps the fraction: i = 3 gives 0.3, where whole-number division would give
            // 0 for each step before the last.
            var point = Vector2.Lerp(start, end, i / (float)Steps);
            Log.Info($"Swipe start: {start}");
            Log.Info($"Swipe sample: {point}");
            if (GestureUtility.DetectInteractedObject(point, _mainCamera, RayLength, LayerMask) is { } hit)
            {
                Recolor(hit);
            }
        }
    }

    private void Mark(IReadOnlyList<Vector2> path)
    {
        Log.Info("ContinuousTouchActionTest triggered!");
        for (var i = 0; i < path.Count; i++)
        {
            var point = _mainCamera.ScreenToWorld(path[i], OrthographicCamera.NearClip);
            // Each event brings the whole path so far, so earlier points are drawn again and their
            // lines last while the path grows.
            DebugLines.Draw(point, point + Vector3.UnitZ * 0.1f, Cyan, seconds: 1);
        }
    }
}
