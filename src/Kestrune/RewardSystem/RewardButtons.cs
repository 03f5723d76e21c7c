namespace Kestrune.RewardSystem;

/// <summary>Earns its rewards when the button on its object is clicked.</summary>
public sealed class EarnRewardButton : RewardConfig
{
    /// <summary>Where the icons set off; the button's own position if there is none.</summary>
    public Transform? RewardParticleStartPosition { get; set; }

    public void Earn() => GrantAt(RewardParticleStartPosition = RewardParticleStartPosition.OrNull() ?? Transform);

    protected override void Start() => Require<Button>().Clicked += Earn;
}

/// <summary>Spends each of its rewards that can be paid when the button on its object is clicked.</summary>
public sealed class SpendRewardButton : RewardConfig
{
    public void Spend() => Rewards.ForEach(reward => RewardManager.Instance!.TrySpend(reward));

    protected override void Start() => Require<Button>().Clicked += Spend;
}
