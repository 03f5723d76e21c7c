using Kestrune.Data;

namespace Kestrune.RewardSystem;

/// <summary>Holds the player's balances for the whole run, and saves each change before it tells anybody.</summary>
public sealed class RewardManager : Component
{
    private readonly OrderedDictionary<RewardValues, int> _inventory = [];

    /// <summary>A reward has been earned at a place in the world.</summary>
    public event Action<Reward, Vector3>? OnRewardEarn;

    public event Action<Reward>? OnRewardSpend;
    public event Action? OnCurrencyChange;

#pragma warning disable CS0067 // No kind of reward unlocks an object yet.
    public event Action? OnObjectUnlock;
#pragma warning restore CS0067

    public static RewardManager? Instance { get => field.OrNull(); private set; }

    /// <summary>The kinds whose saved balances are loaded.</summary>
    public required List<RewardValues> RewardValuesList { get; init; }

    public void EarnReward(Reward reward, Vector3 rewardGivenAt)
    {
        ChangeBalance(reward.RewardValues, reward.Worth);
        OnRewardEarn?.Invoke(reward, rewardGivenAt);
        OnCurrencyChange?.Invoke();
    }

    public void EarnRewardByName(string rewardName, int amount, Vector3 rewardGivenAt)
    {
        try
        {
            EarnReward(new Reward(RewardValuesList.First(kind => kind.RewardName == rewardName), amount, 1), rewardGivenAt);
        }
        catch (Exception)
        {
            Log.Info("Couldn't give reward by name!");
        }
    }

    public bool TrySpend(Reward reward)
    {
        if (!IsRewardUnlocked(reward.RewardValues) || !HasEnough(reward))
        {
            return false;
        }

        ChangeBalance(reward.RewardValues, -(long)reward.Worth);
        OnRewardSpend?.Invoke(reward);
        OnCurrencyChange?.Invoke();
        return true;
    }

    public bool HasEnough(Reward reward) => GetRewardAmount(reward.RewardValues) >= reward.Worth;

    /// <summary>The balance of a kind. It fails for one that is neither listed nor has ever been earned.</summary>
    public int GetRewardAmount(RewardValues rewardValues) => _inventory[rewardValues];

    public bool IsRewardUnlocked(RewardValues rewardValues) => _inventory.ContainsKey(rewardValues);

    public List<Reward> GetInventory() => [.. _inventory.Select(entry => new Reward(entry.Key, entry.Value, 1))];

    public void SaveToRewardValuesList(RewardValues rewardValues) => RewardValuesList.Add(rewardValues);

    protected override void Awake()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SceneObject.SurviveSceneLoads();
        foreach (var kind in RewardValuesList)
        {
            _inventory[kind] = SavedBalance(kind);
        }
    }

    private static int SavedBalance(RewardValues kind) => AsBalance(PlayerDataManager.GetCurrency(kind.RewardName));

    private static int AsBalance(long amount) => (int)Math.Clamp(amount, 0, int.MaxValue);

    // The saved number is adjusted and not overwritten, so what an unlisted kind earned in earlier runs is kept.
    private void ChangeBalance(RewardValues kind, long change)
    {
        _inventory[kind] = AsBalance(_inventory.GetValueOrDefault(kind) + change);
        PlayerDataManager.SetCurrency(kind.RewardName, AsBalance(SavedBalance(kind) + change));
    }
}
