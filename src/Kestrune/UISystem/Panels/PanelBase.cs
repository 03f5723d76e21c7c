using Kestrune.Animation;

namespace Kestrune.UISystem.Panels;

/// <summary>An overlay that opens and closes with an animation over a dimming background, also while the game is paused.</summary>
public class PanelBase : Component
{
    private const float PlainFadeSeconds = 0.3f;

    private Tween _panelAnimator;
    private (Vector3 Position, Vector3 Scale, float Alpha)? _initialPose;

    public Image? BackgroundToFade { get; init; }
    public Ease FadeAnimationEase { get; init; }

    /// <summary>The background's opacity: out of 255 if above 1, otherwise the alpha itself.</summary>
    public float AlphaFadeAmount { get; init; } = 210;

    /// <summary>What the animations act on: the panel's own object or a child of it.</summary>
    public required SceneObject PanelToAnimate { get; init; }

    public bool HasPanelOpenAnimation { get; set; }
    public PanelAnimation? PanelOpenAnimationSO { get; set; }
    public bool HasPanelCloseAnimation { get; set; }
    public PanelAnimation? PanelCloseAnimationSO { get; set; }

    public string PanelName { get; private set; } = "";
    public SceneObject? PanelParent { get; private set; }
    public CanvasGroup CanvasGroup { get => field ??= Get<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup()); set; }

    internal PanelAnimation? OpenAnimation => HasPanelOpenAnimation ? PanelOpenAnimationSO : null;
    internal PanelAnimation? CloseAnimation => HasPanelCloseAnimation ? PanelCloseAnimationSO : null;

    public bool IsReadyToAnimate() => !_panelAnimator.IsPlaying;

    public void AnimatePanel(PanelAnimation panelAnimation, Action? onComplete, bool isOpening)
    {
        // A panel that has never been shown has not woken yet, but it can be told to close.
        if (_initialPose is null)
        {
            SavePanelValues();
        }

        _panelAnimator = panelAnimation.ApplyAnimation(PanelToAnimate, onComplete).Unscaled();
        if (isOpening)
        {
            FadeInBackground(panelAnimation.AnimationDuration);
        }
        else
        {
            FadeOutBackground(panelAnimation.AnimationDuration);
        }
    }

    public void SetActive(bool activeState)
    {
        SceneObject.SetActive(activeState);
        if (!activeState)
        {
            RestorePanelValues();
        }
    }

    public void SafeKillTweens()
    {
        _panelAnimator.Kill();
        Transform.KillTweens();
    }

    /// <summary>Hides the panel at once, with no callback and no fade.</summary>
    public void ForceClose()
    {
        SafeKillTweens();
        SetActive(false);
    }

    protected override void Awake() => Setup();

    protected override void OnDisable() => RestorePanelValues();

    protected void Setup()
    {
        (PanelName, PanelParent) = (Name, Transform.Parent?.SceneObject);
        SavePanelValues();
        RegisterPanel();
    }

    protected void FadeInBackground(float duration)
    {
        if (BackgroundToFade is not { } background)
        {
            return;
        }

        // A fade-out that ended after this began would hide the background of an open panel.
        background.KillTweens();
        background.SceneObject.SetActive(true);
        background.FadeTo(AlphaFadeAmount > 1 ? AlphaFadeAmount / 255 : AlphaFadeAmount, duration).From(0).Ease(FadeAnimationEase).Unscaled();
    }

    protected void FadeOutBackground(float duration) =>
        BackgroundToFade?.FadeTo(0, duration).Ease(FadeAnimationEase).Unscaled().OnComplete(() => BackgroundToFade.SceneObject.SetActive(false));

    /// <summary>Plays the closing but leaves the panel active.</summary>
    protected void CloseWithAnimation(Action? onComplete)
    {
        if (CloseAnimation is { } animation)
        {
            AnimatePanel(animation, onComplete, isOpening: false);
            return;
        }

        if (BackgroundToFade is { SceneObject.ActiveSelf: true })
        {
            FadeOutBackground(PlainFadeSeconds);
        }

        onComplete?.Invoke();
    }

    private void SavePanelValues() => _initialPose = (Transform.LocalPosition, Transform.LocalScale, CanvasGroup.Alpha);

    private void RestorePanelValues()
    {
        if (_initialPose is { } pose)
        {
            (Transform.LocalPosition, Transform.LocalScale, CanvasGroup.Alpha) = pose;
        }
    }

    private void RegisterPanel()
    {
        if (UIManager.Instance is { } manager)
        {
            manager.RegisterPanel(PanelName, this);
        }
        else
        {
            Log.Warning($"UIManager not found when registering panel: {PanelName}");
        }
    }
}
