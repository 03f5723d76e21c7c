/*
 * Plays whole stretches of the game by touch, from menu to level to result, and checks what is
 * shown, kept or taken back. PlayUntil does the playing: it takes one action per round until its
 * condition holds, and leaves tutorials to FollowTheHand. Open taps a button and waits for its
 * panel. Tests about saved progress dispose the game first and then look at the store, or open a
 * second game on the same folder.
 */
using CrosswalkClash.Screens;
using CrosswalkClash.Tutorials;

namespace CrosswalkClash.Tests.Scenes;

/// <summary>From the menu into a level and out again by every road, with nothing but touches.</summary>
public sealed class JourneyTests
{
    [Fact]
    public void A_new_player_is_led_to_a_win_and_an_upgrade_and_finds_everything_again_after_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory();
        int cash;
        using (var game = TestGame.InMenu(SaveIn(folder)))
        {
            Assert.Equal(TutorialIndex.FirstLevel, FollowTheHand(game));
            game.Advance(seconds: 0.5f);
            var result = game.Find<LevelPanelController>();
            var taught = PlayUntil(game, () => result.LevelPanel.ActiveSelf);
            // Sorted, because the order in which these tutorials come up depends on how the level
            // goes.
            Assert.Equal([TutorialIndex.FirstCash, TutorialIndex.FirstCard, TutorialIndex.FirstWeapon], taught.Order());

            game.Advance(seconds: 2);
            var waves = Campaign.Levels[0].Waves;
            Assert.Equal((true, false), (result.VictoryPanel.ActiveSelf, result.DefeatPanel.ActiveSelf));
            Assert.Equal(($"{waves.Length} / {waves.Length}", 1f), (result.WaveVictoryText.Text, result.WaveVictoryFillSlider.Value));
            Assert.Equal($"{waves.SelectMany(wave => wave.Rows).Sum(row => row.Count)}", result.EnemyDeadText.Text);
            Assert.InRange(int.Parse(result.CashText.Text), 1, game.Cash);
            // The upgrade's price is read before it is bought, to work out what the next game
            // should find in the save.
            cash = game.Cash - (int)game.Assets.Upgrades.Health.Data.GetCurrentPrice();

            game.Follow("Continue Button");
            // The upgrade tutorial points twice, so the hand is followed two times under the same
            // index.
            Assert.Equal([TutorialIndex.FirstUpgrade, TutorialIndex.FirstUpgrade], [FollowTheHand(game), FollowTheHand(game)]);
            Open(game, "Settings Button");
            game.Tap("Music Switch");
        }

        // The first game is disposed by now, so all that is found here was read back from the
        // folder.
        using (var game = TestGame.InMenu(SaveIn(folder)))
        {
            Assert.Equal("Level 2", game.Find<UILevelDisplayController>().LevelIndexText!.Text);
            Assert.Equal((cash, 1, false), (game.Cash, game.Assets.Upgrades.Health.Data.GetLevel(), game.Find<AudioController>().MusicToggle!.IsOn));
            game.Advance(seconds: 3);
            game.Follow("Start Button");
            // An empty list means no tutorial came up again on the way to the first reward.
            Assert.Empty(PlayUntil(game, () => game.Find<LevelStatHolder>().GetRewardValues > 0));
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void Pausing_freezes_the_level_and_its_pickups_until_it_is_resumed()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 60));
        PlayUntil(game, () => game.Run.Scenes.FindAll<RewardCash>().Count > 0);
        Open(game, "Pause Button");
        var (coin, pausedAt) = (game.Run.Scenes.FindAll<RewardCash>()[0], Time.Now);

        // Lifted at the screen's edge, so that it cannot press whatever button lies over the coin.
        game.Run.Input.ReportTouch(TouchPhase.Down, OrthographicCamera.Main!.WorldToScreen(coin.Transform.Position).XY());
        game.Step();
        game.Run.Input.ReportTouch(TouchPhase.Up, Vector2.Zero);
        game.Advance(seconds: 2);
        // Time.Now is exactly what it was when the panel had opened, and the touch on the coin
        // brought nothing.
        Assert.Equal((pausedAt, 0), (Time.Now, game.Cash));

        Open(game, "Resume Button");
        game.TapInWorld(coin);
        Assert.True(Time.Now > pausedAt && game.Cash > 0);
    }

    [Theory]
    [InlineData("Restart Button", "Game")]
    [InlineData("Quit Button", "Menu")]
    [InlineData(null, null)]
    public void Leaving_early_or_closing_the_window_takes_back_the_cash_picked_up(string? button, string? scene)
    {
        var save = TestGame.SeasonedSave(("Cash", 70));
        using (var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 60), save))
        {
            PlayUntil(game, () => game.Cash > 70);
            // With no button the block simply ends, and disposing the running game stands for
            // closing the window.
            if (button is not null)
            {
                Open(game, "Pause Button");
                game.Follow(button);
                Assert.Equal((scene, 1f, 70), (game.Run.Scenes.Active.Name, Time.Scale, game.Cash));
            }
        }

        // Read from the store after the game is gone, so the cash must have been taken back in the
        // save and not just on the screen.
        Assert.Equal(70, save.GetInt("Cash"));
    }

    [Fact]
    public void A_level_left_for_the_menu_leaves_nobody_listening_on_its_channels()
    {
        using var game = TestGame.InMenu(levels: TestGame.Level(seconds: 30));
        // The baseline is taken in the menu, before the level has added listeners of its own.
        var inMenu = game.Listening();
        game.Follow("Start Button");
        game.Advance(seconds: 3);
        // A merge and eight more seconds let fighters and pickups come into play before the level
        // is left.
        game.SpawnTouching(stage: 0, count: 2);
        game.Advance(seconds: 8);

        Open(game, "Pause Button");
        game.Follow("Quit Button");

        Assert.Equal(inMenu, game.Listening());
    }

    [Theory]
    [InlineData("Retry Button", "Game")]
    [InlineData("Menu Button", "Menu")]
    public void A_defeat_shows_the_waves_won_cannot_be_paused_and_keeps_the_cash(string button, string scene)
    {
        var level = TestGame.Level();
        // The first wave can be won; the second sends 20 enemies of stage 7 after only 5 seconds
        // to force a defeat. One wave of two gives the text 1 / 2 and a bar at 0.5.
        level = level with { Waves = [level.Waves[0], new(Seconds: 5, Street.CarsRight, new LevelSO.Enemy(StageId: 7, Count: 20))] };
        using var game = TestGame.InPlacementPhase(level);
        var result = game.Find<LevelPanelController>();
        PlayUntil(game, () => result.LevelPanel.ActiveSelf);

        Open(game, "Pause Button");
        game.Advance(seconds: 2);
        Assert.Equal((true, "1 / 2", 0.5f), (result.DefeatPanel.ActiveSelf, result.WaveDefeatText.Text, result.WaveDefeatFillSlider.Value));
        Assert.False(game.Find<PausePanel>().SceneObject.ActiveSelf);

        var cash = game.Cash;
        game.Follow(button);
        // The level in the save is still 1, so a defeat does not move the player on.
        Assert.Equal((scene, cash, 1), (game.Run.Scenes.Active.Name, game.Cash, KeyValueStore.Current.GetInt("Level", defaultValue: 1)));
    }

    [Fact]
    public void A_tutorial_and_the_pause_panel_never_show_together()
    {
        // Puts the coin tutorial back to not completed in a save that is otherwise past the
        // tutorials.
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 60), TestGame.SeasonedSave(($"Tutorial{TutorialIndex.FirstCash}", 0)));
        PlayUntil(game, () => game.Run.Scenes.FindAll<RewardCash>().Count > 0);
        Open(game, "Pause Button");
        game.Advance(seconds: 5);
        // Five seconds go by with a coin lying there, and the hand must still hold back while the
        // panel is open.
        Assert.True(game.Find<PausePanel>().SceneObject.ActiveSelf && !IsPointing(game));

        game.Tap("Resume Button");
        game.AdvanceUntil(() => IsPointing(game), withinSeconds: 5);
        Open(game, "Pause Button");
        // Now the other way round: the hand is up, so the pause button must not open the panel.
        Assert.False(game.Find<PausePanel>().SceneObject.ActiveSelf);

        FollowTheHand(game);
        Assert.True(game.Cash > 0 && Time.Scale == 1);
    }

    [Fact]
    public void Taps_in_the_menus_first_moment_do_not_lose_the_first_tutorial()
    {
        using var game = TestGame.InMenu(new KeyValueStore());
        var tab = game.Named("Upgrades Tab").Transform.Position.XY();
        game.Run.Input.ReportTouch(TouchPhase.Down, tab);
        // Both touches are reported before a single frame has run, so press and release arrive
        // together in the menu's first frame.
        game.Run.Input.ReportTouch(TouchPhase.Up, tab);
        game.Advance(seconds: 0.5f);
        game.Tap("Battle Tab");

        game.AdvanceUntil(() => IsPointing(game), withinSeconds: 3);
        Assert.Equal(game.Named("Start Button").Transform.Position, game.Find<TutorialManager>().StepButton.Transform.Position);
        game.Follow("Start Button");
        Assert.True(Tutorial.IsCompleted(TutorialIndex.FirstLevel));
    }

    // Ten taps a second; the sixth seed's first tap, in the menu's first frame, browses to a locked level.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    public void Taps_anywhere_for_45_seconds_from_a_fresh_save_reach_a_level_and_collect_cash(int seed)
    {
        using var game = TestGame.InMenu(new KeyValueStore(), seed);
        var (dice, collected) = (new Random(seed), 0f);
        // Counts what is collected instead of the balance, which falls back when a random tap
        // leaves the level.
        game.Bus.RewardCollected += value => collected += value;

        // A round counts as six frames: four are stepped below and two are left for the tap.
        for (var frames = 0; frames < 45 / TestRun.FrameSeconds; frames += 6)
        {
            game.Tap(new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size);
            game.Step(4);
        }

        Assert.True(collected > 0, $"Collected nothing, and ended in the scene {game.Run.Scenes.Active.Name}.");
    }

    /// <summary>
    /// An error logged by the store fails the test at once. Two stores on the same folder are how a
    /// restart is played.
    /// </summary>
    private static KeyValueStore SaveIn(DirectoryInfo folder) => new(folder.FullName, entry => Assert.Fail(entry.Message));

    private static bool IsPointing(TestGame game) => game.Find<TutorialManager>().StepButton.IsActiveAndEnabled;

    /// <summary>Taps a button and waits for the panel that it moves.</summary>
    private static void Open(TestGame game, string button)
    {
        game.Tap(button);
        game.Advance(seconds: 0.5f);
    }

    /// <summary>Waits for the hand, taps where it points, and says which tutorial that was.</summary>
    private static int FollowTheHand(TestGame game)
    {
        game.AdvanceUntil(() => IsPointing(game), withinSeconds: 3);
        var tutorials = game.Find<TutorialManager>();
        // Read before the tap, which may finish the tutorial and change what is showing.
        var index = tutorials.Showing!.Index;
        game.Tap(tutorials.StepButton);
        return index;
    }

    /// <summary>Follows the hand, takes the first skill and every coin, and plays the cheapest card. Returns the tutorials met.</summary>
    private static List<int> PlayUntil(TestGame game, Func<bool> isDone)
    {
        // The limit runs on unscaled time, so it also ends a run that got stuck while the game was
        // paused.
        var (taught, deadline) = (new List<int>(), Time.UnscaledNow + 300);
        var skill = game.Find<CardSystem>().CardUI[0];
        while (!isDone())
        {
            Assert.True(Time.UnscaledNow < deadline, "The level is stuck.");
            // The order matters: a hand that is pointing goes first, then a skill on offer, then
            // coins, and a card is played only when none of these is waiting.
            if (IsPointing(game))
            {
                taught.Add(FollowTheHand(game));
            }
            else if (skill.IsActiveAndEnabled)
            {
                game.Tap(skill);
            }
            else if (game.Run.Scenes.FindAll<RewardCash>().Find(coin => coin.Transform.Position.Y <= 1.5f) is { } coin)
            {
                game.TapInWorld(coin);
            }
            else if (game.Cards[0].CanUseCard())
            {
                game.Tap(game.Cards[0]);
            }

            game.Advance(seconds: 0.2f);
        }

        return taught;
    }
}
