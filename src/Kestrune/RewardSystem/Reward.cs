namespace Kestrune.RewardSystem;

/// <summary>So many pieces of one kind of reward, each of some value. Every piece flies as an icon of its own.</summary>
public readonly record struct Reward(RewardValues RewardValues, int Amount, int Value)
{
    /// <summary>What the reward adds to a balance or takes from it.</summary>
    public int Worth => int.CreateSaturating((long)Amount * Value);
}
