/*
 * Connects what the reward manager reports to the counters on screen. A counter signs in through
 * SaveRewardDestination and is refreshed there and then; later changes arrive through two events,
 * which are listened to while the component is enabled. An earned reward of an animated kind goes
 * to Spawn, whose icons refresh the counter as they land, while other changes refresh it at once.
 * A refresh reads the whole balance from the manager instead of adding amounts, so repeating one
 * does no harm.
 */
using Kestrune.RewardSystem;

namespace Kestrune.UISystem;

// Keeps each kind's counter showing its balance.
public sealed partial class UIManager
{
    private readonly Dictionary<RewardValues, RewardDestination> _rewardParticleDictionary = [];

    /// <summary>Shows 12.3K in place of 12345.</summary>
    public bool FormatShortsEnabled { get; init; }

    /// <summary>Makes a counter the one of its kind, and shows the balance on it.</summary>
    public void SaveRewardDestination(RewardDestination rewardDestination)
    {
        // A later counter of the same kind replaces the earlier one, which is then no longer
        // refreshed.
        _rewardParticleDictionary[rewardDestination.RewardValue] = rewardDestination;
        ChangeRewardAmountText(rewardDestination.RewardValue);
    }

    /// <summary>Shows a reward's amount on its counter, until the next refresh.</summary>
    public void SetRewardAmountText(Reward reward) => CounterOf(reward.RewardValues)?.RewardAmountText.Text = reward.Amount.ToString();

    protected override void OnEnable()
    {
        // With no manager at this moment nothing is subscribed, and it takes another enabling to
        // try again.
        RewardManager.Instance?.OnRewardEarn += EarnRewardUI;
        RewardManager.Instance?.OnRewardSpend += SpendRewardUI;
    }

    protected override void OnDisable()
    {
        RewardManager.Instance?.OnRewardEarn -= EarnRewardUI;
        RewardManager.Instance?.OnRewardSpend -= SpendRewardUI;
    }

    private RewardDestination? CounterOf(RewardValues kind) => _rewardParticleDictionary.GetValueOrDefault(kind).OrNull();

    private void EarnRewardUI(Reward reward, Vector3 rewardParticleStartPosition)
    {
        // A kind without animation has no landing to wait for, so its number changes now.
        if (!reward.RewardValues.HasAnimation)
        {
            ChangeRewardAmountText(reward.RewardValues);
        }
        else if (CounterOf(reward.RewardValues) is not null)
        {
            Spawn(reward, rewardParticleStartPosition);
        }
        else
        {
            Log.Info("Reward Type does not have a RewardDestination entry in the dictionary, meaning it won't be shown in the UI");
            Log.Info("Please add a RewardDestination script to wherever you want particles to go");
        }
    }

    private void SpendRewardUI(Reward reward) => ChangeRewardAmountText(reward.RewardValues);

    private void ChangeRewardAmountText(RewardValues kind)
    {
        // If the counter or the manager is missing, the old text stays.
        if (CounterOf(kind) is { } counter && RewardManager.Instance?.GetRewardAmount(kind) is { } balance)
        {
            counter.RewardAmountText.Text = FormatShortsEnabled ? balance.ToFormatNumber() : balance.ToString();
        }
    }
}
