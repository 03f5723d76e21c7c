using Kestrune.RewardSystem;
using Kestrune.UISystem;

namespace Kestrune.Tests.UISystem;

public sealed class RewardFlightTests : IDisposable
{
    private const float PixelsPerUnit = 100;

    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly TestRun _run = new();
    private readonly RewardValues _cash;
    private readonly RewardManager _rewards;
    private readonly UIManager _manager;
    private int _sounds;

    public RewardFlightTests()
    {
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
        KeyValueStore.Current.SetInt("Cash", 1200);
        _rewards = new SceneObject("Rewards").Add(new RewardManager { RewardValuesList = [_cash] });
        _manager = new SceneObject("UI").Add(new UIManager { FormatShortsEnabled = true });
    }

    private List<Transform> Icons => [.. _run.Run.Scenes.FindAll<Image>().Select(icon => icon.Transform)];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Icons_fly_from_round_the_earning_to_the_counter_which_is_punched_once_and_shows_the_balance()
    {
        var counter = BuildScene();
        _rewards.EarnReward(new(_cash, 3, 100), Vector3.UnitX);
        Assert.Equal(3, Icons.Count);
        Assert.All(Icons, icon => Assert.Equal(2 * PixelsPerUnit, Vector2.Distance(Middle + new Vector2(PixelsPerUnit, 0), icon.Position.XY()), 0.1f));

        Time.Scale = 0;
        _run.Advance(seconds: 2);
        Time.Scale = 1;
        _run.Step(frames: 59);
        Assert.All(Icons, icon => Near.Equal(counter.Transform.Position, icon.Position, within: 1));
        Assert.Equal(1200.ToFormatNumber(), counter.RewardAmountText.Text);

        _run.Advance(seconds: 0.1f);
        Assert.Equal((0, 1500.ToFormatNumber(), 2), (Icons.Count, counter.RewardAmountText.Text, _sounds));
        Assert.InRange(counter.IconAnimationTransform.LocalScale.X, 1.4f, 1.5f);

        _run.Advance(seconds: 0.2f);
        Assert.Equal((Vector3.One, 3), (counter.IconAnimationTransform.LocalScale, _sounds));
    }

    [Fact]
    public void Spending_and_earning_without_a_flight_refresh_the_latest_counter_at_once()
    {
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
        OrthographicCamera.Main!.SceneObject.Destroy();

        _rewards.EarnReward(new(_cash, 1, 800), default);

        Assert.Equal("2K", counter.RewardAmountText.Text);
    }

    [Fact]
    public void A_scene_change_ends_flights_and_punches_quietly_and_the_next_counter_is_punched_again()
    {
        BuildScene();
        _cash.IconScaleDuration = 2;
        _rewards.EarnReward(new(_cash, 1, 100), default);
        _run.Advance(seconds: 1.1f);
        _rewards.EarnReward(new(_cash, 2, 100), default);

        _run.LoadScene(0);
        _rewards.TrySpend(new(_cash, 1, 100));
        _rewards.EarnReward(new(_cash, 1, 600), default);
        Assert.Equal((0, 0, 2), (_sounds, _run.Run.LiveTweens, _run.Logged(LogLevel.Info).Count()));

        var counter = BuildScene();
        Assert.Equal("2K", counter.RewardAmountText.Text);
        _rewards.EarnReward(new(_cash, 1, 1), default);
        _run.Advance(seconds: 1.4f);
        Assert.InRange(counter.IconAnimationTransform.LocalScale.X, 1.1f, 1.5f);
    }

    [Fact]
    public void A_single_icon_crosses_the_canvas_in_the_time_promised()
    {
        _manager.SetCanvas(BuildScene().Transform.Parent!);
        var card = new Vector3(200, 150, 0);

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

    private RewardDestination BuildScene() => _run.Build(() =>
    {
        new SceneObject("Camera").Add(new OrthographicCamera { Size = Middle.Y / PixelsPerUnit });
        var counter = Canvas.Overlay("Canvas").Child("Counter", new(400, 800, 0));
        return counter.Add(new RewardDestination
        {
            RewardValue = _cash,
            ParticleDestinationTransform = counter.Transform,
            IconAnimationTransform = counter.Child("Coin").Transform,
            RewardAmountText = counter.Add(new Label()),
        });
    });
}
