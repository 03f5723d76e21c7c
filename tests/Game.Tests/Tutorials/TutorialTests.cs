/*
 * Checks that tutorials take turns, freeze the game only while they point at something, and give
 * it back afterwards. Most tests build a small scene with a TutorialOverlay and a few buttons, ask
 * the TutorialManager to start a tutorial, wait for the hand and tap the step button. Others play
 * a level in which a dropped weapon or coin sets the tutorial off. Time.Scale at zero together
 * with an active step button is the sign that the hand is pointing. The buttons write their names
 * to a shared list of clicks, which shows what a tap really reached.
 */
using CrosswalkClash.Content.Scenes.Overlays;
using CrosswalkClash.Content.Widgets;
using CrosswalkClash.Tutorials;
using CrosswalkClash.WorldTaps;

namespace CrosswalkClash.Tests;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// The indices also form the keys under which a finished tutorial is saved, such as
    /// "Tutorial0".
    /// </summary>
    private const int TwoSteps = 0;
    private const int OneStep = 1;

    private readonly TestRun _run = new();
    /// <summary>
    /// Names of the tapped buttons in order. AssertGameIsFree empties the list, so clicks have to
    /// be checked before it is called.
    /// </summary>
    private readonly List<string> _clicks = [];
    private readonly Dictionary<string, SceneObject> _targets = [];

    /// <summary>
    /// Looked up on each use, because each test builds its own manager. It can be used only once an
    /// overlay has been built.
    /// </summary>
    private static TutorialManager Manager => TutorialManager.Instance!;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Requests_made_early_twice_or_during_another_tutorial_give_each_tutorial_one_turn()
    {
        var answers = new List<bool>();
        // The requests come from Awake, while the scene is still being built. The second one
        // repeats the first and must be refused, and the third has to queue.
        BuildScene(onAwake: () => answers.AddRange(new[] { TwoSteps, TwoSteps, OneStep }.Select(Manager.StartTutorial)));

        // Three steps in all: two of the first tutorial, then one of the other. In each round the
        // other tutorial is asked for again and refused, since it is already waiting or showing.
        for (var step = 0; step < 3; step++)
        {
            AwaitHand();
            answers.Add(Manager.StartTutorial(OneStep));
            // While the hand points, this tap must be swallowed, which is why "Bystander" is
            // missing from the expected clicks.
            _run.Tap(_targets["Bystander"].Transform.Position.XY());
            _run.Tap(Manager.StepButton);
        }

        _run.Advance(seconds: 1);
        Assert.Equal([true, false, true, false, false, false], answers);
        Assert.Equal(["First", "Second", "Other"], _clicks);
        Assert.Equal((1, 1), (KeyValueStore.Current.GetInt("Tutorial0"), KeyValueStore.Current.GetInt("Tutorial1")));
        // A tutorial that has been saved as finished no longer starts.
        Assert.False(Manager.StartTutorial(TwoSteps));
        AssertGameIsFree();
    }

    /// <summary>
    /// The target goes either while the hand points or before it has come. The last row also asks
    /// for the tutorial again once the target is back.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_step_whose_target_has_gone_frees_the_game_and_points_again_when_it_is_back(bool whilePointing, bool askedAgain)
    {
        BuildScene();
        Manager.StartTutorial(OneStep);
        if (whilePointing)
        {
            AwaitHand();
        }

        _targets["Other"].SetActive(false);
        _run.Advance(seconds: 1);
        AssertGameIsFree();

        // Meanwhile another takes its turn.
        Assert.True(Manager.StartTutorial(TwoSteps));
        AwaitHand();
        _run.Tap(Manager.StepButton);
        _run.Advance(seconds: 0.5f);
        _run.Tap(Manager.StepButton);
        // "Bystander" comes from the tap in AssertGameIsFree above, which cleared the list first.
        Assert.Equal(["Bystander", "First", "Second"], _clicks);

        _targets["Other"].SetActive(true);
        // When askedAgain is false, no request is made and the tutorial has to return by itself.
        // When it is true, the request must be accepted.
        Assert.Equal(askedAgain, askedAgain && Manager.StartTutorial(OneStep));
        AwaitHand();
        Assert.Equal(_targets["Other"].Transform.Position, Manager.StepButton.Transform.Position);
        _run.Tap(Manager.StepButton);
        Assert.Equal((1, 1), (KeyValueStore.Current.GetInt("Tutorial0"), KeyValueStore.Current.GetInt("Tutorial1")));
        AssertGameIsFree();
    }

    [Fact]
    public void A_pickups_tutorial_points_at_the_pickup_that_caused_it()
    {
        // Sets the flag of this one tutorial to 0, so that it still has to be shown in a save that
        // is otherwise seasoned.
        var store = TestGame.SeasonedSave(($"Tutorial{TutorialIndex.FirstWeapon}", 0));
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 20), store);
        game.Assets.SkillCards.WeaponChance.Value = 1000;
        var rewards = game.Find<MergeRewardSystem>();
        // Puts another weapon in the scene first, so a tutorial that took just any weapon could
        // point at the wrong one.
        rewards.WeaponPool.GetFromPool();
        game.Step(3);
        var earlier = Assert.Single(game.Run.Scenes.FindAll<PlayerItem>());

        rewards.SpawnWeapon(game.Spawn(stage: 0).Transform);
        var dropped = Assert.Single(game.Run.Scenes.FindAll<PlayerItem>(), weapon => weapon != earlier);
        game.AdvanceUntil(() => Time.Scale == 0, withinSeconds: 3);
        game.TapInWorld(dropped);

        // The tap must have taken the dropped weapon and set time going, while the earlier one
        // still lies there.
        Assert.Equal((1f, true, false), (Time.Scale, earlier.IsActiveAndEnabled, dropped.IsActiveAndEnabled));
    }

    [Fact]
    public void The_first_coin_is_held_back_only_while_its_tutorial_points_at_it_and_can_be_tapped_when_it_comes_again()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 20), TestGame.SeasonedSave(($"Tutorial{TutorialIndex.FirstCash}", 0)));
        var rewards = game.Find<MergeRewardSystem>();
        rewards.SpawnCashRewards(game.Spawn(stage: 0).Transform, 1);
        var coin = Assert.Single(game.Run.Scenes.FindAll<RewardCash>());
        game.AdvanceUntil(() => Time.Scale == 0, withinSeconds: 3);
        var spot = coin.Transform.Position;
        game.TapInWorld(coin);
        Assert.Equal((10, false), (game.Cash, coin.IsActiveAndEnabled));
        game.Advance(seconds: 1);

        // Draws from the pool until the same coin comes out again. The other coins land 1000 units
        // away, where they cannot catch the tap meant for this one.
        for (var taken = 0; rewards.CashPool.GetFromPool(spot + new Vector3(0, 0, 1000), Quaternion.Identity) != coin.SceneObject; taken++)
        {
            Assert.True(taken < 50, "The coin never came back from its pool.");
        }

        coin.Transform.Position = spot;
        game.TapInWorld(coin);
        // The second tap pays another 10 at once, with no tutorial to wait for.
        Assert.Equal((20, false), (game.Cash, coin.IsActiveAndEnabled));
    }

    [Fact]
    public void A_target_gone_before_the_hand_comes_is_never_pointed_at_not_even_for_a_frame()
    {
        BuildScene();
        Manager.StartTutorial(OneStep);
        _targets["Other"].SetActive(false);

        // Checks after each frame, because a hand that showed for a single frame would be gone by
        // the end.
        for (var frame = 0; frame < 60; frame++)
        {
            _run.Step();
            Assert.Equal((1f, false), (Time.Scale, Manager.HandRectTransform.SceneObject.ActiveSelf));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tutorial_switched_off_in_its_turn_hands_the_game_and_the_taps_in_the_world_back(bool whilePointing)
    {
        // A stand-alone component that the overlay can switch off and on. The test looks only at
        // whether it is enabled.
        var worldTaps = new SceneObject("World Taps").Add(new InputSystem { VoidEventChannel = new(), CashLayer = default, WeaponLayer = default });
        _run.Build(() =>
        {
            TutorialOverlay.Build(worldTaps, OneStep);
            var target = Canvas.Overlay("Buttons").Area("Other", Vector2.Zero, new(200));
            target.Button(Palette.Go);
            return target.Add(new TutorialStep { TutorialIndex = OneStep, Delay = 0.2f });
        });
        _run.Step(3);
        var tutorial = Manager.GetTutorials[OneStep]!;

        Manager.StartTutorial(OneStep);
        // Two frames are shorter than the step's delay, so the tutorial already has its turn and
        // holds back world taps although the hand has not come yet.
        _run.Step(2);
        Assert.Equal((tutorial, false), (Manager.Showing, worldTaps.Enabled));
        if (whilePointing)
        {
            AwaitHand();
        }

        // Switches off the tutorial itself, not the target of its step.
        tutorial.SceneObject.SetActive(false);
        _run.Advance(seconds: 1);

        Assert.Equal((null, true, 1f, false), (Manager.Showing, worldTaps.Enabled, Time.Scale, Manager.HandRectTransform.SceneObject.ActiveSelf));
        Assert.False(Manager.Blocker!.ActiveSelf);
    }

    /// <summary>
    /// X and Y give the expected direction on the screen, with Y pointing up.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.HandRotation.Down, 0, -1)]
    [InlineData(TutorialStep.HandRotation.Up, 0, 1)]
    [InlineData(TutorialStep.HandRotation.Left, -1, 0)]
    [InlineData(TutorialStep.HandRotation.Right, 1, 0)]
    [InlineData(TutorialStep.HandRotation.UpLeft, -1, 1)]
    [InlineData(TutorialStep.HandRotation.DownLeft, -1, -1)]
    [InlineData(TutorialStep.HandRotation.UpRight, 1, 1)]
    [InlineData(TutorialStep.HandRotation.DownRight, 1, -1)]
    public void The_spotlight_covers_the_target_and_the_hand_beside_it_points_the_way_the_step_says(TutorialStep.HandRotation hand, int x, int y)
    {
        // The offset may move only the hand. The spotlight has to stay on the target.
        var offset = new Vector2(-120, 90);
        var target = _run.Build(() =>
        {
            TutorialOverlay.Build(worldTaps: null, OneStep);
            var button = Canvas.Overlay("Buttons").Area("Target", new(150, -250), new(300, 120));
            button.Button(Palette.Go).Clicked += () => _clicks.Add("Target");
            return button.Add(new TutorialStep { TutorialIndex = OneStep, Hand = hand, Offset = offset });
        });
        _run.Step(3);

        Manager.StartTutorial(OneStep);
        AwaitHand();

        var (spot, finger) = (Manager.StepButton.RectTransform, Manager.HandRectTransform);
        // The hand's picture points down when it is not turned, so turning the downward vector
        // gives the direction of the finger. For Up that takes half a turn.
        var pointing = Vector3.Transform(-Vector3.UnitY, finger.Rotation).XY();
        Assert.Equal((target.GetPosition(), new Vector2(300, 120)), (spot.Position.XY(), spot.Rect.Size));
        Assert.Equal((target.GetPosition() + offset, true), (finger.Position.XY(), finger.SceneObject.ActiveSelf));
        // Both vectors have length one, so 0.01 allows the hand to be off by about half a degree.
        Assert.True(Vector2.Distance(Vector2.Normalize(new(x, y)), pointing) < 0.01f, $"The hand points along {pointing}.");

        _run.Tap(Manager.StepButton);
        Assert.Equal(["Target"], _clicks);
    }

    /// <summary>
    /// Builds two tutorials and a button that belongs to neither. The buttons are 200 high and 400
    /// apart, so a tap reaches only one. The callback runs in the Awake of a component added after
    /// all the steps.
    /// </summary>
    private void BuildScene(Action? onAwake = null)
    {
        _run.Build(() =>
        {
            TutorialOverlay.Build(worldTaps: null, TwoSteps, OneStep);
            var canvas = Canvas.Overlay("Buttons");
            AddButton(canvas, "First", y: 600).Add(new TutorialStep { TutorialIndex = TwoSteps, Delay = 0.2f });
            AddButton(canvas, "Second", y: 200).Add(new TutorialStep { TutorialIndex = TwoSteps, StepIndex = 1, Delay = 0.2f });
            AddButton(canvas, "Other", y: -200).Add(new TutorialStep { TutorialIndex = OneStep, Delay = 0.2f });
            AddButton(canvas, "Bystander", y: -600);
            return canvas.Add(new Waker(onAwake));
        });
        _run.Step(3);
    }

    private SceneObject AddButton(SceneObject canvas, string name, float y)
    {
        var target = _targets[name] = canvas.Area(name, new(0, y), new(200));
        target.Button(Palette.Go).Clicked += () => _clicks.Add(name);
        return target;
    }

    /// <summary>
    /// Waits for both signs, since frozen time alone does not yet mean that the step button can be
    /// tapped.
    /// </summary>
    private void AwaitHand() => _run.AdvanceUntil(() => Time.Scale == 0 && Manager.StepButton.IsActiveAndEnabled, withinSeconds: 1);

    /// <summary>
    /// The tap on a button outside the tutorials proves that nothing blocks input any more. It
    /// leaves "Bystander" as the only entry in the list.
    /// </summary>
    private void AssertGameIsFree()
    {
        _clicks.Clear();
        _run.Tap(_targets["Bystander"].Transform.Position.XY());
        Assert.Equal(["Bystander"], _clicks);
        Assert.Equal((1f, false), (Time.Scale, Manager.HandRectTransform.SceneObject.ActiveSelf));
    }

    private sealed class Waker(Action? onAwake) : Component
    {
        protected override void Awake() => onAwake?.Invoke();
    }
}
