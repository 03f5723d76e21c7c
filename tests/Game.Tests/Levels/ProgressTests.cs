/*
 * Checks what outlives a level: the saved progress after a win, and the wave time after a restart.
 * The first test reaches its level through the menu, the second starts in the placement phase.
 */
namespace CrosswalkClash.Tests.Levels;

public sealed class ProgressTests
{
    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(3, 2, 3)]
    public void Winning_a_level_unlocks_the_next_but_replaying_an_earlier_one_keeps_the_progress(int saved, int stepsBack, int savedAfter)
    {
        // The save counts levels from 1, while LevelIndex counts from 0. With 3 saved and two
        // steps back, index 3 - 2 - 1 = 0 is played, and the save stays at 3.
        var save = TestGame.SeasonedSave(("Level", saved));
        using var game = TestGame.InMenu(save, levels: [TestGame.Level(), TestGame.Level(), TestGame.Level()]);
        for (var i = 0; i < stepsBack; i++)
        {
            game.Tap("Previous Button");
            game.Advance(seconds: 1);
        }

        game.Follow("Start Button");
        game.AdvanceUntilRaised(heard => game.Bus.AfterStartTimer += heard);
        game.TapCard(0);
        game.AdvanceUntilRaised(heard => game.Bus.FinishedLevel += heard);

        Assert.Equal(saved - stepsBack - 1, game.Assets.ChosenLevel.LevelIndex);
        Assert.Equal(savedAfter, save.GetInt("Level"));
    }

    [Fact]
    public void A_restarted_level_forgets_the_time_that_skill_cards_added_to_its_waves()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 10));
        // If the extra time survived the restart, the maximum would read 15 instead of 10.
        game.Bus.OnAddTime(5);

        game.RestartLevel();

        Assert.Equal(10, game.Find<TimeManager>().GetMaxTime, 0.1f);
    }
}
