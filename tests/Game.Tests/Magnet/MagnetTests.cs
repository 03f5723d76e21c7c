using CrosswalkClash.Magnet;

namespace CrosswalkClash.Tests;

public sealed class MagnetTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_magnet_waits_for_a_partner_then_sends_its_seeker_to_merge_and_recharges(int seed)
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 30), seed: seed);
        var skill = game.Find<MagnetSkill>();
        game.AdvanceUntil(game.Cards[0].IsMagnetActive);
        game.TapCard(0);
        Assert.True(game.Cards[0].IsMagnetActive());
        Assert.False(skill.MagnetBarContainer!.ActiveSelf);
        game.Advance(seconds: 2);

        // Far out of the way of anyone who runs straight ahead.
        var partner = game.Fighters[0].Transform;
        partner.Position = partner.Position with { X = (seed % 2 * 2 - 1) * (Layout.ArenaHalfWidth - 1) };
        game.TapCard(0);
        game.Step();

        Assert.All(game.Fighters, fighter => Assert.True(fighter.SelectedEffect!.MagnetSelectionEffect.Enabled));
        Assert.Equal(MagnetSkill.MagnetState.Recharging, skill.GetCurrentState());
        game.Advance(seconds: 3);
        var survivor = Assert.Single(game.Fighters);
        Assert.Equal(1, survivor.StageId);
        Assert.Equal(1, survivor.Transform.Forward.Z, 0.001f);
        Assert.False(survivor.SelectedEffect!.MagnetSelectionEffect.Enabled);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.6f)]
    public void A_flight_cut_off_by_the_countdown_ends_quietly(float secondsIntoFlight)
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 30));
        var skill = game.Find<MagnetSkill>();
        game.AdvanceUntilRaised(heard => game.Assets.MagnetEvents.Active += heard);
        game.Advance(secondsIntoFlight);
        bool IsFlying() => game.Run.Scenes.AllObjects().Any(found => found.Name == skill.MagnetIconPrefab.Name);
        Assert.True(IsFlying());

        game.Bus.OnCountDownStart();
        game.Advance(seconds: 2);

        Assert.False(IsFlying());
        Assert.DoesNotContain(game.Cards, card => card.IsMagnetActive());
        Assert.Equal((MagnetSkill.MagnetState.Inactive, false), (skill.GetCurrentState(), skill.MagnetBarContainer!.ActiveSelf));
    }
}
