namespace CrosswalkClash.Tutorials;

/// <summary>Makes its object, a button or something in the world, the target of one step of a tutorial.</summary>
public sealed class TutorialStep : Component
{
    /// <summary>Where the finger points.</summary>
    public enum HandRotation
    {
        Up,
        Down,
        Left,
        Right,
        UpLeft,
        DownLeft,
        UpRight,
        DownRight,
    }

    public enum StepType
    {
        Click,
        Swipe,
    }

    /// <summary>What the tap does when the target is not a button.</summary>
    public Action? OnClickedEvent { get; init; }

    /// <summary>The size of the spot to tap when the target is not a button.</summary>
    public Vector2 ButtonSize { get; init; }

    public HandRotation Hand { get; init; }

    /// <summary>From the target to the hand, in screen units.</summary>
    public Vector2 Offset { get; init; }

    public float Delay { get; init; }
    public required int TutorialIndex { get; init; }
    public int StepIndex { get; init; }

    public Button? GetButton => Get<Button>();
    public RectTransform? GetRectTransform => Transform as RectTransform;
    public float GetDelay => Delay;
    public Vector2 GetOffset => Offset;
    public bool IsButton => GetButton is not null;

    private Tutorial? Tutorial => TutorialManager.Instance?.GetTutorials.ElementAtOrDefault(TutorialIndex);

    public Vector2 GetPosition() => (IsButton ? Transform.Position : OrthographicCamera.Main!.WorldToScreen(Transform.Position)).XY();

    public Vector2 GetSize() => IsButton ? RectTransform.Rect.Size : ButtonSize;

    public float GetRotationZ() => Hand switch
    {
        HandRotation.Up => 180,
        HandRotation.Left => -90,
        HandRotation.Right => 90,
        HandRotation.UpLeft => -135,
        HandRotation.DownLeft => -45,
        HandRotation.UpRight => 135,
        HandRotation.DownRight => 45,
        _ => 0,
    };

    public void OnClicked() => (GetButton is { } button ? button.Click : OnClickedEvent)?.Invoke();

    /// <summary>Makes this the target, in place of any other object that offers the same step.</summary>
    public void Claim() => Tutorial?.AddTutorialStep(this, StepIndex, replace: true);

    protected override void Start() => StartRoutine(RegisterNextFrame());

    // By the next frame the tutorials themselves have registered.
    private IEnumerable<Pause> RegisterNextFrame()
    {
        yield return Pause.OneFrame;
        Tutorial?.AddTutorialStep(this, StepIndex);
    }
}
