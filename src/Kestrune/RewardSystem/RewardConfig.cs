namespace Kestrune.RewardSystem;

/// <summary>A list of rewards that a scene object can hand out.</summary>
public class RewardConfig : Component
{
    public List<Reward> Rewards { get; init; } = [];

    public void GrantReward() => GrantAt(Transform);

    private protected void GrantAt(Transform place) => Rewards.ForEach(reward => RewardManager.Instance!.EarnReward(reward, place.Position));
}

/// <summary>Hands out its rewards when it is destroyed.</summary>
public sealed class Reward_WhenDestroyed : RewardConfig
{
    protected override void OnDestroy() => GrantReward();
}

/// <summary>Hands out its rewards whenever anything enters its trigger.</summary>
public sealed class Reward_OnTouch : RewardConfig
{
    protected override void OnTriggerEnter(Collider other) => GrantReward();
}
