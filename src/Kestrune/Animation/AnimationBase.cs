namespace Kestrune.Animation;

/// <summary>The duration and ease of a tween.</summary>
public class AnimationBase : DataAsset
{
    /// <summary>While this tween plays, the asset is busy and <see cref="Animator"/> scales nothing else with it.</summary>
    public Tween AnimationTween { get; set; }

    public bool RandomAnimationDuration { get; set; }
    public float AnimationDuration { get; set; } = 0.5f;
    public float MinAnimationDuration { get; set; } = 0.5f;
    public float MaxAnimationDuration { get; set; } = 0.5f;
    public Ease AnimationEase { get; set; } = Ease.Linear;

    internal float DrawDuration() => RandomAnimationDuration ? Rng.Range(MinAnimationDuration, MaxAnimationDuration) : AnimationDuration;

    protected override void OnValidate() => AnimationDuration = DrawDuration();
}
