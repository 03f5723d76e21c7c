/*
 * Checks that the level's HUD lets touches through to the street, and that the reroll button
 * follows the player's cash.
 */
namespace CrosswalkClash.Tests.Scenes;

public sealed class HudTests
{
    [Fact]
    public void Nothing_stops_a_tap_on_the_street_while_fighters_are_placed()
    {
        using var game = TestGame.InPlacementPhase();

        // A grid of 27 by 29 points, 40 apart, from (20, 480) to (1060, 1600).
        var street = from x in Enumerable.Range(0, 27) from y in Enumerable.Range(12, 29) select new Vector2(20 + x * 40, y * 40);

        Assert.All(street, point => Assert.Null(PointerRouter.TopmostAt(point)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(SkillCardTable.RerollPrice, true)]
    public void The_reroll_button_is_greyed_out_unless_the_player_can_pay(int savedCash, bool canPay)
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(waves: 2), TestGame.SeasonedSave(("Cash", savedCash)));
        var reroll = game.Find<CardSystem>().RerollTr.SceneObject.Require<Button>();

        game.TapCard(0);
        game.AdvanceUntil(() => reroll.IsActiveAndEnabled);
        game.Advance(seconds: 1.5f);
        Assert.Equal(canPay, reroll.Interactable);

        var cash = game.Cash;
        // Tapped in both cases: a greyed button must take no cash, while a live one takes the
        // price once.
        game.Tap(reroll);
        game.Step();
        Assert.Equal(canPay ? cash - SkillCardTable.RerollPrice : cash, game.Cash);
        Assert.False(reroll.Interactable);
    }
}
