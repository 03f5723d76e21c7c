using CrosswalkClash.WorldTaps;

namespace CrosswalkClash.Tutorials;

/// <summary>Owns the hand, the step button and the blocker that a scene's tutorials take turns with.</summary>
public sealed class TutorialManager : SceneSingleton<TutorialManager>
{
    private readonly List<Tutorial?> _tutorials = [];
    private readonly Dictionary<int, float> _earlyRequests = [];

    /// <summary>Is laid over the spot to tap, and takes the tap in its place.</summary>
    public required Button StepButton { get; init; }

    public SceneObject? Blocker { get; init; }
    public required RectTransform HandRectTransform { get; set; }
    public required Canvas Canvas { get; init; }
    public required GraphicRaycaster GraphicRaycaster { get; init; }

    /// <summary>The scene's handler of taps in the world, if it has one.</summary>
    public InputSystem? InputSystem { get; init; }

    public int GetTutorialIndex { get; private set; }
    public Button GetStepButton => StepButton;
    public Canvas GetCanvas => Canvas;
    public IReadOnlyList<Tutorial?> GetTutorials => _tutorials;

    /// <summary>The tutorial whose turn it is.</summary>
    public Tutorial? Showing { get; internal set; }

    public bool StartTutorial() => StartTutorial(GetTutorialIndex++);

    public bool StartTutorial(int index) => StartTutorialWithDelay(index, 0);

    /// <summary>Answers whether this request starts the tutorial: not if it was ever completed, or is under way.</summary>
    public bool StartTutorialWithDelay(int index, float delay) =>
        _tutorials.ElementAtOrDefault(index)?.StartTutorialWithDelay(delay) ?? (!Tutorial.IsCompleted(index) && _earlyRequests.TryAdd(index, delay));

    public void AddTutorial(Tutorial tutorial, int index)
    {
        _tutorials.Place(tutorial, index);
        if (_earlyRequests.Remove(index, out var delay))
        {
            tutorial.StartTutorialWithDelay(delay);
        }
    }

    public void SetActiveBlocker(bool active) => Blocker.OrNull()?.SetActive(active);

    public void SetInputSystem(bool enabled) => InputSystem?.Enabled = enabled;

    public void SetGraphicRaycaster(int blockingObjects) => GraphicRaycaster.BlockingObjects = (BlockingObjects)blockingObjects;

    internal void PointAt(TutorialStep step)
    {
        var position = step.GetPosition();
        SetPointerActive(true);
        StepButton.RectTransform.SizeDelta = step.GetSize();
        StepButton.Transform.Position = new(position, 0);
        HandRectTransform.Position = new(position + step.Offset, 0);
        HandRectTransform.EulerAngles = new(0, 0, step.GetRotationZ());
    }

    internal void SetPointerActive(bool active)
    {
        HandRectTransform.SceneObject.SetActive(active);
        StepButton.SceneObject.SetActive(active);
    }
}

/// <summary>Lists whose entries register in any order.</summary>
internal static class SparseLists
{
    public static void Place<T>(this List<T?> list, T entry, int index) where T : class
    {
        list.AddRange(new T?[Math.Max(index + 1 - list.Count, 0)]);
        list[index] = entry;
    }
}
