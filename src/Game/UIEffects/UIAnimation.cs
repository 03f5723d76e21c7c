namespace CrosswalkClash.UIEffects;

/// <summary>Plays a list of tweens on its object, one after the other, each time it is enabled.</summary>
public sealed class UIAnimation : Component
{
    private Tween _sequence;
    private Routine? _waitAndTrigger;

    public float Delay { get; init; }

    /// <summary>The length of each step.</summary>
    public float Duration { get; init; } = 1;

    public bool IgnoreTimeScale { get; init; }
    public IReadOnlyList<AnimatedProperties> Animations { get; init; } = [];

    /// <summary>What position steps move; the object's own rectangle unless set.</summary>
    public RectTransform? Rect { get; set; }

    public Action? OnStart { get; init; }

    /// <summary>Called <see cref="Delay"/> + <see cref="Duration"/> scaled seconds after enabling, whatever the steps are.</summary>
    public Action? OnComplete { get; init; }

    public void ForceDisable()
    {
        _sequence.Kill();
        _waitAndTrigger?.Stop();
        _waitAndTrigger = null;
    }

    protected override void OnEnable()
    {
        ForceDisable();
        OnStart?.Invoke();
        Rect ??= Transform as RectTransform;
        _waitAndTrigger = StartRoutine(WaitAndTrigger());

        var sequence = Sequence.On(this);
        _sequence = sequence.Tween.Unscaled(IgnoreTimeScale).Delay(Delay);
        foreach (var step in Animations)
        {
            sequence.Append(Begin(step).Ease(step.EaseType)).AppendInterval(step.LoopDelay);
            _sequence.Loops(step.LoopCount, step.LoopType);
        }
    }

    protected override void OnDisable() => ForceDisable();

    private IEnumerable<Pause> WaitAndTrigger()
    {
        yield return Pause.For(Delay + Duration);
        _waitAndTrigger = null;
        OnComplete?.Invoke();
    }

    /// <summary>Puts the object in the step's start state and makes the step's tween, if it has one.</summary>
    private Tween Begin(AnimatedProperties step)
    {
        switch (step.AnimationType)
        {
            case AnimationType.Scale:
                Transform.LocalScale = step.ScaleStart;
                return Transform.ScaleTo(step.ScaleEnd, Duration);
            case AnimationType.Position when Rect is not null:
                Rect.AnchoredPosition = step.PositionStart.XY();
                return Rect.AnchorTo(step.PositionEnd.XY(), Duration);
            case AnimationType.Position:
                Transform.LocalPosition = step.PositionStart;
                return Transform.LocalMoveTo(step.PositionEnd, Duration);
            case AnimationType.Fade:
                return BeginFade(step);
            case AnimationType.Rotate:
                Transform.EulerAngles = step.StartRotation;
                return Transform.RotateTo(step.EndRotation, Duration, step.UseShortestRotation ? RotateMode.Fast : RotateMode.Exact);
            case AnimationType.PunchScale:
                Transform.LocalScale = step.PunchScaleStart;
                return Transform.PunchScale(step.PunchScaleEnd, Duration, step.PunchScaleVibration, step.PunchScaleElasticity);
            case AnimationType.PunchRotation:
                Transform.EulerAngles = step.PunchRotationStart;
                return Transform.PunchRotation(step.PunchRotationEnd, Duration, step.PunchRotationVibration, step.PunchRotationElasticity);
            case AnimationType.PunchPosition:
                Transform.LocalPosition = step.PunchPositionStart;
                return Transform.PunchPosition(step.PunchPositionEnd, Duration, step.PunchPositionVibration, step.PunchPositionElasticity);
            default:
                return default;
        }
    }

    // With both an image and a group, the group's fade is the step and the image fades by itself, at once.
    private Tween BeginFade(AnimatedProperties step)
    {
        var imageFade = Get<Image>()?.FadeTo(step.FadeEnd, Duration).From(step.FadeStart).Ease(step.EaseType).Unscaled(IgnoreTimeScale);
        return Get<CanvasGroup>()?.FadeTo(step.FadeEnd, Duration).From(step.FadeStart) ?? imageFade ?? default;
    }
}
