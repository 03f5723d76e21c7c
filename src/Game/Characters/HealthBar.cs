/*
 * Shows a health value as the fill of an image and fades the bar's images in and out with the
 * fight. Health goes in through SetMaxHealth first and UpdateHealth after, and SafeRatio turns it
 * into a fill of 0 to 1, set at once or tweened. The event channel drives visibility: StartedLevel
 * hides the images at once, StartFight fades them in and FinishFight fades them out. Awake
 * collects the images that these handlers loop over, so it must run before OnEnable.
 */
namespace CrosswalkClash.Characters;

/// <summary>A character's health bar, which shows only during the fight.</summary>
public sealed class HealthBar : Component
{
    private const float FallbackMaxHealth = 100;

    private Image[] _images = [];
    private float _currentHealth = FallbackMaxHealth;
    private Vector3 _originalScale;
    private Tween _currentAnimation;

    public required VoidEventChannelSO VoidEventChannelSO { get; init; }
    public Image? FillImage { get => field ??= Get<Image>(); init; }
    public required Image BackgroundImage { get; init; }
    public required Image BorderImage { get; init; }
    public float AnimationDuration { get; set; } = 0.3f;
    public Ease AnimationEase { get; set; } = Ease.OutQuart;
    public bool EnableScaleAnimation { get; init; } = true;
    public float ScaleAnimationDuration { get; init; } = 0.2f;
    public float ScaleAnimationStrength { get; init; } = 1.1f;
    public bool EnableBillboard { get; init; } = true;
    public float MaxHealth { get; set; } = FallbackMaxHealth;

    public void SetMaxHealth(float maxHealth)
    {
        if (maxHealth <= 0)
        {
            Log.Warning($"HealthBar: maxHealth 0 veya negatif olamaz! Değer: {maxHealth}");
            maxHealth = FallbackMaxHealth;
        }

        // A new maximum also refills the bar, without animation. An input of -5 arrives here as
        // 100.
        MaxHealth = _currentHealth = maxHealth;
        UpdateBarImmediate();
    }

    public void UpdateHealth(float currentHealth)
    {
        // With MaxHealth 80, an input of 100 becomes 80 and -5 becomes 0. A NaN passes through
        // both calls and is caught in SafeRatio.
        _currentHealth = MathF.Max(MathF.Min(currentHealth, MaxHealth), 0);
        // The tween of the last change must go, or two would drive the same fill.
        _currentAnimation.Kill();
        _currentAnimation = FillImage?.FillTo(SafeRatio(), AnimationDuration).Ease(AnimationEase) ?? default;
    }

    public void TakeDamage(float amount)
    {
        UpdateHealth(_currentHealth - amount);
        if (EnableScaleAnimation)
        {
            Pulse();
        }
    }

    public void UpdateBarImmediate() => FillImage?.FillAmount = SafeRatio();

    public void SetAnimationSettings(float duration, Ease ease) => (AnimationDuration, AnimationEase) = (duration, ease);

    public void OpenHealthBar()
    {
        foreach (var image in _images)
        {
            image.Enabled = true;
            image.FadeTo(1, AnimationDuration).From(0).Ease(AnimationEase);
        }
    }

    public void CloseHealthBar()
    {
        foreach (var image in _images)
        {
            // The image is disabled only when the fade is over; disabling it now would cut the
            // fade off.
            image.FadeTo(0, AnimationDuration).Ease(AnimationEase).OnComplete(() => image.Enabled = false);
        }
    }

    /// <summary>
    /// OfType drops a missing FillImage, so the loops need no null check.
    /// </summary>
    protected override void Awake() => _images = [.. new[] { FillImage, BackgroundImage, BorderImage }.OfType<Image>()];

    protected override void OnEnable()
    {
        CloseHealthBarImmediate();
        VoidEventChannelSO.StartedLevel += CloseHealthBarImmediate;
        VoidEventChannelSO.StartFight += OpenHealthBar;
        VoidEventChannelSO.FinishFight += CloseHealthBar;
    }

    protected override void Start()
    {
        // Pulse returns to this scale, so it has to be read while none is running.
        _originalScale = Transform.LocalScale;
        MaxHealth = MaxHealth > 0 ? MaxHealth : FallbackMaxHealth;
        _currentHealth = _currentHealth > 0 ? _currentHealth : MaxHealth;
        UpdateBarImmediate();
    }

    protected override void OnDisable()
    {
        VoidEventChannelSO.StartedLevel -= CloseHealthBarImmediate;
        VoidEventChannelSO.StartFight -= OpenHealthBar;
        VoidEventChannelSO.FinishFight -= CloseHealthBar;
        _currentAnimation.Kill();
        Transform.KillTweens();
    }

    private void CloseHealthBarImmediate() => Array.ForEach(_images, static image => image.Enabled = false);

    private void Pulse()
    {
        // A pulse cut short leaves the scale in between. Both steps start from _originalScale, so
        // quick hits do not add up: with strength 1.1 the target stays 1.1 times the original.
        Transform.KillTweens();
        Sequence.On(Transform)
            .Append(Transform.ScaleTo(_originalScale * ScaleAnimationStrength, ScaleAnimationDuration / 2).Ease(Ease.OutBack))
            .Append(Transform.ScaleTo(_originalScale, ScaleAnimationDuration / 2).Ease(Ease.InBack));
    }

    private float SafeRatio()
    {
        if (MaxHealth <= 0)
        {
            Log.Warning($"HealthBar: maxHealth 0! Object: {Name}");
            return 0;
        }

        var ratio = _currentHealth / MaxHealth;
        if (!float.IsFinite(ratio))
        {
            Log.Error($"HealthBar: NaN veya Infinity değeri! currentHealth: {_currentHealth}, maxHealth: {MaxHealth}");
            return 0;
        }

        // MaxHealth has a public setter, so the clamp is needed too: health 100 after MaxHealth
        // drops to 50 gives 2, shown as 1.
        return Math.Clamp(ratio, 0, 1);
    }
}
