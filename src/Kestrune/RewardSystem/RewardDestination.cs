using Kestrune.UISystem;

namespace Kestrune.RewardSystem;

/// <summary>The counter of one kind of reward: where its icons fly to and where its balance is shown.</summary>
public sealed class RewardDestination : Component
{
    public required RewardValues RewardValue { get; set; }

    /// <summary>The icons are made as children of this and fly to its pivot.</summary>
    public required Transform ParticleDestinationTransform { get; set; }

    /// <summary>What is punched as they arrive.</summary>
    public required Transform IconAnimationTransform { get; set; }

    public required Label RewardAmountText { get; set; }
    public Tween RewardTweener { get; set; }
    public Vector3 OriginalPosition { get; set; }
    public Vector3 OriginalLocalPosition { get; set; }

    protected override void OnEnable() =>
        (OriginalPosition, OriginalLocalPosition) = (ParticleDestinationTransform.Position, ParticleDestinationTransform.LocalPosition);

    protected override void Start() => UIManager.Instance?.SaveRewardDestination(this);
}
