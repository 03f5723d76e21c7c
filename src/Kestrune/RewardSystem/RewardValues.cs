namespace Kestrune.RewardSystem;

/// <summary>A kind of reward, such as a currency, and how its icons fly to their counter.</summary>
public sealed class RewardValues : RewardKind
{
    /// <summary>The latest punch of the counter's icon. No other starts while it plays.</summary>
    public Tween RewardTween { get; set; }

    /// <summary>Whether icons fly; otherwise an earning only refreshes the counter.</summary>
    public bool HasAnimation { get; set; }

    public float MinAnimationDuration { get; set; } = 1;
    public float MaxAnimationDuration { get; set; } = 2;
    public Ease AnimationEase { get; set; } = Ease.InOutQuad;
    public bool RandomSpawnPosition { get; set; } = true;

    /// <summary>How far the icons scatter round the place of the earning, in world units.</summary>
    public float SpawnRadius { get; set; } = 10;

    /// <summary>Scatters over the whole disc; otherwise on its rim.</summary>
    public bool SpawnInCircle { get; set; } = true;

    public bool RandomizeRotation { get; set; } = true;

    /// <summary>Whether the counter's icon is punched as icons arrive.</summary>
    public bool IconScaleAnimation { get; set; } = true;

    public float IconScaleSize { get; set; } = 0.5f;
    public float IconScaleDuration { get; set; } = 0.2f;
    public int IconScaleVibration { get; set; } = 2;
    public float ParticleStartScale { get; set; } = 1;
    public float ParticleEndScale { get; set; } = 1;

    protected override void OnValidate() => MinAnimationDuration = MathF.Min(MinAnimationDuration, MaxAnimationDuration);
}
