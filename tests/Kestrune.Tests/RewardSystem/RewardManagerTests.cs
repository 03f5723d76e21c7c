/*
 * Checks how a reward manager keeps its balances in step with the save file and what it tells its
 * listeners. Each test has its own save folder and run; Load puts a Cash balance in the current
 * store and then adds a manager that reads it. Balances are checked through the manager and
 * through SavedCash, which reopens the folder. The last test reaches the manager through buttons,
 * a trigger and a destroyed object.
 */
using Kestrune.RewardSystem;

namespace Kestrune.Tests.RewardSystem;

public sealed class RewardManagerTests : IDisposable
{
    private readonly SaveFolder _folder = new();
    private readonly TestRun _run;
    private readonly RewardValues _cash;

    public RewardManagerTests()
    {
        _run = new TestRun(_folder.Open());
        _cash = new RewardValues { RewardName = "Cash" };
    }

    /// <summary>
    /// Opens a new store on every read, so the value comes from disk and not from the memory of the
    /// store in use.
    /// </summary>
    private int SavedCash => _folder.Open().GetInt("Cash");

    public void Dispose()
    {
        // The run goes first because its store was opened on the folder that is deleted next.
        _run.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Each_change_is_on_disk_before_the_listeners_hear_of_it_and_a_refused_one_is_silent()
    {
        // 15 + 3 × 5 gives 30, so the price of 31 is refused and 2 × 15 then takes the balance to
        // exactly 0.
        var (manager, heard) = (Load(saved: 15), new List<string>());
        manager.OnRewardEarn += (_, place) => heard.Add($"earn at {place.X}, saved {SavedCash}");
        manager.OnRewardSpend += _ => heard.Add($"spend, saved {SavedCash}");
        manager.OnCurrencyChange += () => heard.Add($"now {manager.GetRewardAmount(_cash)}");

        manager.EarnReward(new(_cash, 3, 5), Vector3.UnitX);
        Assert.False(manager.TrySpend(new(_cash, 1, 31)));
        Assert.True(manager.TrySpend(new(_cash, 2, 15)));

        Assert.Equal(["earn at 1, saved 30", "now 30", "spend, saved 0", "now 0"], heard);
    }

    [Theory]
    [InlineData(int.MaxValue - 5, 1, 10, int.MaxValue)]
    [InlineData(0, 65536, 65536, int.MaxValue)]
    [InlineData(-500, 1, 10, 10)]
    public void A_balance_never_wraps_round_or_starts_below_nothing(int saved, int amount, int value, int expected)
    {
        var manager = Load(saved);
        Assert.Equal(Math.Max(saved, 0), manager.GetRewardAmount(_cash));
        // 65536 × 65536 is 2^32, which wraps to 0 in an int; a wrapped price would be affordable,
        // so the refusal shows that the product is not wrapped.
        Assert.False(manager.TrySpend(new(_cash, 65536, 65536)));

        manager.EarnReward(new(_cash, amount, value), default);

        Assert.Equal((expected, expected), (manager.GetRewardAmount(_cash), SavedCash));
    }

    [Fact]
    public void An_unlisted_kind_is_unknown_until_earned_and_keeps_what_was_saved()
    {
        var (manager, gems) = (Load(saved: 0), new RewardValues { RewardName = "Gems" });
        KeyValueStore.Current.SetInt("Gems", 50);
        Assert.False(manager.TrySpend(new(gems, 1, 0)));
        Assert.Throws<KeyNotFoundException>(() => manager.HasEnough(new(gems, 1, 1)));
        manager.EarnRewardByName("Gems", 1, default);
        Assert.Equal(["Couldn't give reward by name!"], _run.Logged(LogLevel.Info));

        manager.EarnReward(new(gems, 1, 10), default);
        manager.EarnRewardByName("Cash", 4, default);

        // The inventory counts just the 10 gems earned here, while the store adds them to the 50
        // saved earlier.
        Assert.Equal([new(_cash, 4, 1), new(gems, 10, 1)], manager.GetInventory());
        Assert.Equal(60, _folder.Open().GetInt("Gems"));
    }

    [Fact]
    public void The_first_manager_outlives_its_scene_and_a_second_destroys_itself()
    {
        var first = Load(saved: 5);
        _run.LoadScene(0);

        // This Load writes 99 to the store, yet the first manager still answers 5, so it does not
        // read the store again.
        Assert.True(Load(saved: 99).IsDestroyed);
        Assert.Same(first, RewardManager.Instance);
        Assert.Equal(5, first.GetRewardAmount(_cash));
    }

    [Fact]
    public void Buttons_and_givers_hand_out_their_lists_and_skip_what_cannot_be_paid()
    {
        var places = new List<Vector3>();
        Load(saved: 0).OnRewardEarn += (_, place) => places.Add(place);
        var (earn, spend) = (new SceneObject("Earn").Add(new Button()), new SceneObject("Spend").Add(new Button()));
        var start = new SceneObject("Shop").Child("Till", new(4, 5, 0)).Transform;
        earn.SceneObject.Add(new EarnRewardButton { Rewards = [new(_cash, 1, 20), new(_cash, 1, 30)], RewardParticleStartPosition = start });
        spend.SceneObject.Add(new SpendRewardButton { Rewards = [new(_cash, 1, 100), new(_cash, 1, 10)] });
        var chest = new SceneObject("Chest");
        chest.Add(new Reward_WhenDestroyed { Rewards = [new(_cash, 1, 1000)] });
        chest.Add(new Reward_OnTouch { Rewards = [new(_cash, 1, 1)] });
        chest.Add(new SphereCollider { IsTrigger = true });
        new SceneObject("Walker").Add(new Rigidbody()).SceneObject.Add(new SphereCollider());
        // Chest and Walker both stand at the origin, so stepping makes them touch, which pays 1
        // once over the five frames.
        _run.Step(frames: 5);

        earn.Click();
        spend.Click();
        chest.Destroy();

        // With 51 in hand the price of 100 is skipped and the 10 still taken, leaving 41 before
        // the chest pays 1000.
        Assert.Equal(1 + 50 - 10 + 1000, SavedCash);
        Assert.Equal([Vector3.Zero, start.Position, start.Position, Vector3.Zero], places);
    }

    private RewardManager Load(int saved)
    {
        // Must come before the manager is added, as that is when it takes its balance from the
        // store.
        KeyValueStore.Current.SetInt("Cash", saved);
        return new SceneObject("Rewards").Add(new RewardManager { RewardValuesList = [_cash] });
    }
}
