/*
 * Follows the icons that fly from where a reward is earned to the counter that shows its balance.
 * The constructor saves 1200 Cash, then adds a reward manager that reads it and a UI manager that
 * answers its changes with flights and new text. BuildScene adds the camera that places an earning
 * on the screen and the counter to fly to. Tests then earn or spend, step time, and check the
 * icons, the counter's text and scale, and the number of sounds. Both managers outlive a scene
 * change, while icons and counters do not.
 */
using Kestrune.RewardSystem;
using Kestrune.UISystem;

namespace Kestrune.Tests.UISystem;

public sealed class RewardFlightTests : IDisposable
{
    /// <summary>
    /// Holds because BuildScene sets the camera's Size, half the height it sees, to half the
    /// screen's height divided by this. The world origin then falls on Middle, and (1, 0, 0) lies
    /// 100 pixels to its right.
    /// </summary>
    private const float PixelsPerUnit = 100;

    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly TestRun _run = new();
    private readonly RewardValues _cash;
    private readonly RewardManager _rewards;
    private readonly UIManager _manager;
    private int _sounds;

    public RewardFlightTests()
    {
        // With SpawnInCircle off, icons start on the rim, 2 units or 200 pixels from the earning,
        // and the limit of one second tells the tests how long to wait.
        _cash = new RewardValues
        {
            RewardName = "Cash",
            RewardUIPrefab = new("Icon", icon => icon.Add(new Image())),
            HasAnimation = true,
            MaxAnimationDuration = 1,
            SpawnRadius = 2,
            SpawnInCircle = false,
            HasAudio = true,
            AudioEventChannelSO = new(),
        };
        _cash.AudioEventChannelSO.PlayingAudio += _ => _sounds++;
        // Saved before the reward manager is added, because it takes its balance from the store at
        // that point.
        KeyValueStore.Current.SetInt("Cash", 1200);
        _rewards = new SceneObject("Rewards").Add(new RewardManager { RewardValuesList = [_cash] });
        _manager = new SceneObject("UI").Add(new UIManager { FormatShortsEnabled = true });
    }

    /// <summary>
    /// The counter is built from a label, so the images found in these scenes are the flying icons.
    /// </summary>
    private List<Transform> Icons => [.. _run.Run.Scenes.FindAll<Image>().Select(icon => icon.Transform)];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Icons_fly_from_round_the_earning_to_the_counter_which_is_punched_once_and_shows_the_balance()
    {
        var counter = BuildScene();
        _rewards.EarnReward(new(_cash, 3, 100), Vector3.UnitX);
        Assert.Equal(3, Icons.Count);
        Assert.All(Icons, icon => Assert.Equal(2 * PixelsPerUnit, Vector2.Distance(Middle + new Vector2(PixelsPerUnit, 0), icon.Position.XY()), 0.1f));

        // Flights follow game time: if two seconds at scale 0 moved them, they would have landed
        // before the 59 frames below.
        Time.Scale = 0;
        _run.Advance(seconds: 2);
        Time.Scale = 1;
        _run.Step(frames: 59);
        // The icons are within a pixel of the counter but have not landed, so the text still shows
        // the 1200 from before the earning.
        Assert.All(Icons, icon => Near.Equal(counter.Transform.Position, icon.Position, within: 1));
        Assert.Equal(1200.ToFormatNumber(), counter.RewardAmountText.Text);

        _run.Advance(seconds: 0.1f);
        Assert.Equal((0, 1500.ToFormatNumber(), 2), (Icons.Count, counter.RewardAmountText.Text, _sounds));
        // Three icons have landed, yet the scale is no more than 1.5, so their punches do not add
        // up.
        Assert.InRange(counter.IconAnimationTransform.LocalScale.X, 1.4f, 1.5f);

        _run.Advance(seconds: 0.2f);
        Assert.Equal((Vector3.One, 3), (counter.IconAnimationTransform.LocalScale, _sounds));
    }

    [Fact]
    public void Spending_and_earning_without_a_flight_refresh_the_latest_counter_at_once()
    {
        // Both counters are for Cash and the later one takes over: the first keeps its old text
        // while the second shows 1200 - 300 = 900 and then 950.
        var (replaced, counter) = (BuildScene(), BuildScene());
        _rewards.TrySpend(new(_cash, 1, 300));
        Assert.Equal("900", counter.RewardAmountText.Text);

        _cash.HasAnimation = false;
        _rewards.EarnReward(new(_cash, 1, 50), default);
        Assert.Equal((1200.ToFormatNumber(), "950", 0), (replaced.RewardAmountText.Text, counter.RewardAmountText.Text, Icons.Count));
    }

    [Fact]
    public void On_a_screen_without_a_camera_an_earning_is_shown_at_once()
    {
        var counter = BuildScene();
        // Without a camera the earning has no place on the screen, so although HasAnimation is on,
        // the text goes straight to 1200 + 800 = 2000.
        OrthographicCamera.Main!.SceneObject.Destroy();

        _rewards.EarnReward(new(_cash, 1, 800), default);

        Assert.Equal("2K", counter.RewardAmountText.Text);
    }

    [Fact]
    public void A_scene_change_ends_flights_and_punches_quietly_and_the_next_counter_is_punched_again()
    {
        BuildScene();
        // A punch this long is still under way after 1.1 seconds, so the scene change cuts off a
        // punch as well as two flights.
        _cash.IconScaleDuration = 2;
        _rewards.EarnReward(new(_cash, 1, 100), default);
        _run.Advance(seconds: 1.1f);
        _rewards.EarnReward(new(_cash, 2, 100), default);

        _run.LoadScene(0);
        _rewards.TrySpend(new(_cash, 1, 100));
        _rewards.EarnReward(new(_cash, 1, 600), default);
        // The spending and the earning find no counter and log one line each, but the balance
        // still moves: 1200 + 100 + 200 - 100 + 600 = 2000.
        Assert.Equal((0, 0, 2), (_sounds, _run.Run.LiveTweens, _run.Logged(LogLevel.Info).Count()));

        var counter = BuildScene();
        Assert.Equal("2K", counter.RewardAmountText.Text);
        _rewards.EarnReward(new(_cash, 1, 1), default);
        _run.Advance(seconds: 1.4f);
        // The flight takes up to a second, so the two-second punch is partway through; a manager
        // that still counted the interrupted punch as running would leave the scale at 1.
        Assert.InRange(counter.IconAnimationTransform.LocalScale.X, 1.1f, 1.5f);
    }

    [Fact]
    public void A_single_icon_crosses_the_canvas_in_the_time_promised()
    {
        _manager.SetCanvas(BuildScene().Transform.Parent!);
        var card = new Vector3(200, 150, 0);

        // The call returns the flight time it settled on, and the icon must keep to it: near the
        // card one frame before, destroyed a frame after.
        var seconds = _manager.SpawnSingle(_cash.RewardUIPrefab!, Vector3.UnitY, card, startScale: 3, minDuration: 0.6f, maxDuration: 0.9f);
        var icon = Assert.Single(Icons);
        Assert.InRange(seconds, 0.6f, 0.9f);
        Near.Equal(Middle + new Vector2(0, PixelsPerUnit), icon.Position.XY());
        Assert.Equal(new(3), icon.LocalScale);

        _run.Advance(seconds - TestRun.FrameSeconds);
        Near.Equal(card, Assert.Single(Icons).Position, within: 3);
        _run.Step(frames: 2);
        Assert.True(icon.IsDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Icons_set_off_scattered_over_the_disc_and_turned_unless_their_kind_holds_them_still(bool scattered)
    {
        var coins = new RewardValues
        {
            RewardName = "Coins",
            RewardUIPrefab = _cash.RewardUIPrefab,
            HasAnimation = true,
            ParticleStartScale = 2,
            MinAnimationDuration = 5,
        };
        if (!scattered)
        {
            (coins.RandomSpawnPosition, coins.RandomizeRotation) = (false, false);
        }

        // Coins is not in the manager's list, so an earning of 0 makes the kind known, without
        // adding to its balance, before a counter for it is built.
        _rewards.EarnReward(new(coins, 0, 1), default);
        BuildScene(coins);
        _rewards.EarnReward(new(coins, 8, 1), Vector3.UnitX);

        var (earnedAt, icons) = (Middle + new Vector2(PixelsPerUnit, 0), Icons);
        Assert.All(icons, icon => Assert.Equal(new Vector3(2), icon.LocalScale));
        var distances = icons.Select(icon => Vector2.Distance(earnedAt, icon.Position.XY())).ToList();
        var radius = coins.SpawnRadius * PixelsPerUnit;
        Assert.All(distances, distance => Assert.InRange(distance, 0, scattered ? radius : 0.01f));
        // A start more than 1 pixel out but within 90% of the radius tells a filled disc from its
        // centre or its rim.
        Assert.Equal(scattered, distances.Any(distance => distance > 1 && distance < 0.9f * radius));
        Assert.Equal(scattered ? 8 : 1, icons.Select(icon => icon.Rotation).Distinct().Count());
        Assert.Equal(scattered, icons[0].Rotation != Quaternion.Identity);

        // A shortest flight longer than the longest is cut to it.
        _run.Advance(seconds: 2.1f);
        Assert.Empty(Icons);
    }

    [Fact]
    public void An_icon_destroyed_on_its_way_neither_punches_nor_rings()
    {
        var counter = BuildScene();
        _rewards.EarnReward(new(_cash, 2, 100), default);
        _run.Advance(seconds: 0.3f);

        Icons[0].SceneObject.Destroy();
        _run.Advance(seconds: 2);

        // The balance takes in both icons, 1200 + 2 × 100, though only the one that arrives makes
        // a sound.
        Assert.Equal((1, 1400.ToFormatNumber()), (_sounds, counter.RewardAmountText.Text));
    }

    [Fact]
    public void A_disabled_manager_leaves_the_counters_alone_and_once_enabled_again_flies_each_icon_once()
    {
        var counter = BuildScene();
        _manager.Enabled = false;
        _rewards.TrySpend(new(_cash, 1, 200));
        _rewards.EarnReward(new(_cash, 1, 100), default);
        Assert.Equal((1200.ToFormatNumber(), 0), (counter.RewardAmountText.Text, Icons.Count));

        _manager.Enabled = true;
        _rewards.EarnReward(new(_cash, 2, 100), default);
        // Two icons and not four show that enabling the manager again did not make it listen
        // twice.
        Assert.Equal(2, Icons.Count);
    }

    [Fact]
    public void A_kind_that_flies_without_an_icon_fails_with_its_name()
    {
        BuildScene();
        _cash.RewardUIPrefab = null;

        var failure = Assert.Throws<InvalidOperationException>(() => _rewards.EarnReward(new(_cash, 1, 1), default));

        Assert.Equal("Cash has no icon to fly.", failure.Message);
    }

    [Fact]
    public void An_icon_keeps_one_canvas_of_its_own_for_its_sorting_order()
    {
        var icon = new SceneObject("Icon");

        UIManager.SetSortingOrder(icon, 5);
        // The second call must reuse the canvas that the first one added and replace its order.
        UIManager.SetSortingOrder(icon, 7);

        var canvas = Assert.Single(icon.GetInChildren<Canvas>());
        Assert.Equal((true, 7), (canvas.OverrideSorting, canvas.SortingOrder));
    }

    /// <summary>
    /// The coin that gets punched is a child of the counter, so its scale can change without
    /// touching the label or the point the icons fly to.
    /// </summary>
    private RewardDestination BuildScene(RewardValues? kind = null) => _run.Build(() =>
    {
        new SceneObject("Camera").Add(new OrthographicCamera { Size = Middle.Y / PixelsPerUnit });
        var counter = Canvas.Overlay("Canvas").Child("Counter", new(400, 800, 0));
        return counter.Add(new RewardDestination
        {
            RewardValue = kind ?? _cash,
            ParticleDestinationTransform = counter.Transform,
            IconAnimationTransform = counter.Child("Coin").Transform,
            RewardAmountText = counter.Add(new Label()),
        });
    });
}
