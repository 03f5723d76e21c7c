/*
 * Runs the menu scene headlessly and checks its level browser, its tabs and the moment the upgrade
 * tutorial appears. The browser tests share ThreeLevels and start through MenuAtLevel, which
 * writes the saved level; they then tap arrows and read the controller's texts and pictures. Many
 * checks depend on timing: some look in the middle of a slide, others advance a second so that the
 * animation has ended.
 */
using CrosswalkClash.Screens;
using CrosswalkClash.Tutorials;
using Kestrune.AudioSystem;

namespace CrosswalkClash.Tests.Screens;

public sealed class MenuTests
{
    /// <summary>
    /// Each level has as many waves as its number, so the wave text alone tells which plan is
    /// shown. The second belongs to another team, which makes a change of portrait and colour
    /// visible.
    /// </summary>
    private static readonly LevelPlan[] ThreeLevels =
        [TestGame.Level(waves: 1), TestGame.Level(waves: 2) with { Team = Teams.Rustlers }, TestGame.Level(waves: 3)];

    /// <summary>
    /// Saved levels outside 1 to 3 are clamped: -4 and 0 open level 1, and 7 opens level 3. At
    /// level 2 both arrows work, since the locked level 3 may still be looked at.
    /// </summary>
    [Theory]
    [InlineData(-4, 1, false, true)]
    [InlineData(0, 1, false, true)]
    [InlineData(2, 2, true, true)]
    [InlineData(7, 3, true, false)]
    public void The_browser_opens_on_the_highest_level_that_can_be_played(int saved, int shown, bool hasPrevious, bool hasNext)
    {
        using var game = MenuAtLevel(saved);
        var browser = game.Find<UILevelDisplayController>();

        Assert.Equal(($"Level {shown}", $"Waves: {shown}"), (browser.LevelIndexText!.Text, browser.LevelTotalWaveText.Text));
        Assert.Equal((hasPrevious, hasNext), (browser.PreviousLevelButton!.Interactable, browser.NextLevelButton!.Interactable));
        // Level numbers on screen count from one, while the array counts from zero.
        var team = ThreeLevels[shown - 1].Team.Look;
        Assert.Equal((team.Portrait, Color.White, team.Color), (browser.LevelEnemyImage.Sprite, browser.LevelEnemyImage.Color, browser.LevelNameText.Color));

        // An arrow that is greyed out does nothing, even when it is pressed from code.
        (hasNext ? null : (Action)browser.OnNextLevelButtonClicked)?.Invoke();
        (hasPrevious ? null : (Action)browser.OnPreviousLevelButtonClicked)?.Invoke();
        Assert.Equal($"Level {shown}", browser.LevelIndexText.Text);
        game.Follow("Start Button");
        // The chosen level is handed to the next scene as an index from zero, so "Level 2" must
        // arrive as 1.
        Assert.Equal(shown - 1, game.Assets.ChosenLevel.LevelIndex);
    }

    [Fact]
    public void A_locked_level_keeps_its_secrets_and_cannot_be_started()
    {
        using var game = MenuAtLevel(1);
        var browser = game.Find<UILevelDisplayController>();

        game.Tap("Next Button");
        // This second tap falls into the slide started by the first and is ignored, so the browser
        // stops at level 2 and not at level 3.
        game.Tap("Next Button");
        // The arriving picture must be black already while it slides in, or the locked gang would
        // be seen for a moment.
        Assert.Equal(Color.Black, browser.LevelEnemyImageCopy.Color);
        game.Tap("Start Button");
        game.Advance(seconds: 1);

        Assert.Equal("Menu", game.Run.Scenes.Active.Name);
        Assert.Equal(("Level 2", "???", "Waves: ?"), (browser.LevelIndexText!.Text, browser.LevelNameText.Text, browser.LevelTotalWaveText.Text));
        // The name reads "???", but its colour could still give the gang away, so that is withheld
        // too.
        Assert.NotEqual(Teams.Rustlers.Look.Color, browser.LevelNameText.Color);
        // The locked level carries the real portrait, hidden only by the black tint, and the slide
        // has left it at the origin.
        Assert.Equal((Teams.Rustlers.Look.Portrait, Color.Black, Vector3.Zero), Picture());

        game.Tap("Previous Button");
        game.Advance(seconds: 1);
        Assert.Equal((Teams.Roosters.Look.Portrait, Color.White, Vector3.Zero), Picture());
        Assert.Equal(Teams.Roosters.Look.Name, browser.LevelNameText.Text);
        game.Follow("Start Button");

        (Sprite?, Color, Vector3) Picture() =>
            (browser.LevelEnemyImage.Sprite, browser.LevelEnemyImage.Color, browser.LevelEnemyImage.Transform.LocalPosition);
    }

    [Fact]
    public void Browsing_slides_the_next_gang_in_from_the_side_of_the_arrow_with_a_click_and_ignores_taps_until_it_settles()
    {
        using var game = MenuAtLevel(3);
        var browser = game.Find<UILevelDisplayController>();
        var heard = new List<Audio?>();
        // The listener is attached before the first tap so that each browsing sound is counted.
        game.Assets.Sfx.PlayingAudio += heard.Add;

        foreach (var (arrow, side, shown) in new[] { ("Previous Button", -1, "Level 2"), ("Next Button", 1, "Level 3") })
        {
            game.Tap(arrow);
            // Were the repeated tap obeyed, the first round would end on level 1 instead of level
            // 2.
            game.Tap(arrow);
            Assert.Equal(shown, browser.LevelIndexText!.Text);
            var (arriving, leaving) = (browser.LevelEnemyImageCopy.Transform.LocalPosition.X, browser.LevelEnemyImage.Transform.LocalPosition.X);
            // The new picture comes from the arrow's side and the old one leaves on the opposite
            // side: for the previous arrow, arriving is negative and leaving positive.
            Assert.True(MathF.Sign(arriving) == side && MathF.Sign(leaving) == -side, $"After {arrow}: arriving at {arriving}, leaving at {leaving}.");
            Assert.True(browser.LevelEnemyImageCopy.SceneObject.ActiveSelf);

            game.Advance(seconds: 1);
            Assert.Equal((0f, 0f, false), (browser.LevelEnemyImageCopy.Transform.LocalPosition.X, browser.LevelEnemyImage.Transform.LocalPosition.X, browser.LevelEnemyImageCopy.SceneObject.ActiveSelf));
        }

        // Four taps give two sounds, so an ignored tap is also silent.
        Assert.Equal(2, heard.Count(sound => sound == game.Assets.Sounds.LevelBrowse));
    }

    [Fact]
    public void A_menu_without_levels_says_so_and_hides_the_browser()
    {
        // The run is built directly here because the game needs an empty list of levels.
        using var run = new TestRun(() => CrosswalkGame.Create(new GameAssets(levels: [])), TestGame.SeasonedSave());
        run.Step();
        var browser = run.Run.Scenes.FindAll<UILevelDisplayController>()[0];

        browser.UpdateLevelDisplay(1);

        // The whole list is compared, so any further error would fail the test as well.
        Assert.Equal(["Level data is missing or empty!", "Invalid level number: 1"], run.TakeErrors());
        Assert.False(browser.LevelDisplayPanel.ActiveSelf);
    }

    [Fact]
    public void Tabs_tapped_in_a_hurry_settle_with_the_last_one_raised_and_its_page_on_screen()
    {
        using var game = TestGame.InMenu();
        var (battle, upgrades) = (game.Named("Battle Tab").Transform, game.Named("Upgrades Tab").Transform);
        game.Advance(seconds: 1);
        // The menu starts on the battle tab, so its settled pose serves as the raised one and that
        // of the upgrades tab as the resting one.
        var (raised, resting) = (Pose(battle), Pose(upgrades));

        foreach (var tab in new[] { upgrades, battle, upgrades, battle, upgrades, upgrades })
        {
            game.Tap(tab.SceneObject.Name);
            // Four frames are too few for a tab to settle, so each tap interrupts the movement
            // before it. The last tap repeats the selected tab, which must change nothing.
            game.Step(4);
        }

        game.Advance(seconds: 1);
        // If both poses were equal, the comparison below would pass without proving anything.
        Assert.True(raised.Height > resting.Height && raised.Scale > resting.Scale);
        Assert.Equal((raised, resting), (Pose(upgrades), Pose(battle)));
        Assert.Equal(upgrades.Position.X, game.Find<TabSelecter>().Transform.Position.X);
        Assert.Equal(Screen.Size / 2, game.Named("Upgrades Page").Transform.Position.XY());

        // Rounding to two decimals keeps tiny remainders of the animation from failing the exact
        // comparison.
        static (float Height, float Scale) Pose(Transform tab) => (MathF.Round(tab.LocalPosition.Y, 2), MathF.Round(tab.LocalScale.X, 2));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void The_upgrades_are_pointed_out_once_the_player_can_pay_for_the_first(int beyondPrice, bool isPointedOut)
    {
        int price;
        using (var probe = TestGame.InMenu())
        {
            // The price is read from a running menu, so the test keeps working when prices are
            // rebalanced. The cases then give exactly that sum and one less.
            price = (int)probe.Find<MainMenuUIController>().CashAmount;
        }

        using var game = TestGame.InMenu(TestGame.SeasonedSave(("Cash", price + beyondPrice), ($"Tutorial{TutorialIndex.FirstUpgrade}", 0)));
        game.Advance(seconds: 2);

        // Showing is null when no tutorial runs, which is what the poorer player must get.
        Assert.Equal(isPointedOut ? TutorialIndex.FirstUpgrade : null, TutorialManager.Instance!.Showing?.Index);
    }

    private static TestGame MenuAtLevel(int level) => TestGame.InMenu(TestGame.SeasonedSave(("Level", level)), levels: ThreeLevels);
}
