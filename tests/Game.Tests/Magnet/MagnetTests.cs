/*
 * Covers the magnet from charging bar to merge: the bar fills, an icon flies to a card, and the
 * fighter played from that card seeks an equal partner. The tests enter this chain at different
 * points, some by waiting for the Active event and others by calling SetupMagnetEffect on a
 * fighter directly. Several then interrupt it, by a countdown, a locked card or a lost partner,
 * and check both the skill's state and the rings on the fighters.
 */
using CrosswalkClash.Magnet;
using Kestrune.AudioSystem;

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
        // The first fighter has nobody to seek, so the magnet must stay on the card for the next
        // one.
        Assert.True(game.Cards[0].IsMagnetActive());
        Assert.False(game.Fighters[0].PlayerDirection!.IsMagnetActive, "the magnet went with a fighter that has no partner");
        Assert.False(skill.MagnetBarContainer!.ActiveSelf);
        game.Advance(seconds: 2);

        // Far out of the way of anyone who runs straight ahead.
        var partner = game.Fighters[0].Transform;
        // Odd seeds give +1 and even seeds -1, which puts the partner one unit inside the right or
        // left wall. A fighter running straight would miss it there, so a merge has to come from
        // seeking.
        partner.Position = partner.Position with { X = (seed % 2 * 2 - 1) * (Layout.ArenaHalfWidth - 1) };
        game.TapCard(0);
        game.Step();

        Assert.All(game.Fighters, fighter => Assert.True(fighter.SelectedEffect!.MagnetSelectionEffect.Enabled));
        Assert.Equal(MagnetSkill.MagnetState.Recharging, skill.GetCurrentState());
        game.Advance(seconds: 3);
        var survivor = Assert.Single(game.Fighters);
        Assert.Equal(1, survivor.StageId);
        // Facing along +Z shows that the survivor has turned back to the street after its detour.
        Assert.Equal(1, survivor.Transform.Forward.Z, 0.001f);
        Assert.False(survivor.SelectedEffect!.MagnetSelectionEffect.Enabled);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 1)]
    [InlineData(4, 2)]
    public void The_bar_fills_in_the_recharge_time_shortened_by_upgrade_and_skill_card_and_rings_when_full(int upgrade, float skillCard)
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 30), TestGame.SeasonedSave(("UpgradeMagnetSpeed", upgrade)));
        // Ready starts as NaN, so the time check fails if the Active event never comes.
        var (bar, heard, ready) = (game.Find<MagnetBar>(), new List<Audio?>(), double.NaN);
        game.Assets.SkillCards.MagnetSpeed.Value = skillCard;
        // Upgrade and skill card each divide the time, so a card value of 2 halves it.
        var seconds = game.Find<MagnetSkill>().RechargeTime / game.Assets.Upgrades.MagnetSpeed.Value.GetValue() / skillCard;
        // Both handlers are attached before the recharge starts, so nothing it raises can be
        // missed.
        game.Assets.MagnetEvents.Active += () => ready = Time.Now;
        game.Assets.Sfx.PlayingAudio += heard.Add;
        bar.StartRecharge();
        var start = Time.Now;

        game.Advance(seconds / 2);
        Assert.Equal(0.5f, bar.FillImage!.FillAmount, 0.02f);
        // Runs on to one and a half times the recharge, which also gives a second ring the chance
        // to show up.
        game.Advance(seconds);

        Assert.Equal(seconds, ready - start, 0.05);
        Assert.Single(heard, sound => sound == bar.MagnetReadyAudio);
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
        // The flying icon is looked up by name, so this depends on the spawned copy keeping its
        // prefab's name.
        bool IsFlying() => game.Run.Scenes.AllObjects().Any(found => found.Name == skill.MagnetIconPrefab.Name);
        Assert.True(IsFlying());

        game.Bus.OnCountDownStart();
        game.Advance(seconds: 2);

        Assert.False(IsFlying());
        Assert.DoesNotContain(game.Cards, card => card.IsMagnetActive());
        Assert.Equal((MagnetSkill.MagnetState.Inactive, false), (skill.GetCurrentState(), skill.MagnetBarContainer!.ActiveSelf));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_seeker_that_merges_with_someone_else_leaves_no_ring_on_its_partner(bool survives)
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        var partner = game.Spawn(stage: 0, x: 7);
        var (older, younger) = (game.Spawn(stage: 0, x: -7), game.Spawn(stage: 0, x: -7));
        // The older fighter survives a merge, so swapping the roles covers both a seeker that
        // lives on and one that is absorbed.
        var (seeker, bystander) = survives ? (older, younger) : (younger, older);
        // Twenty units back keeps the pair from merging and leaves the partner, 14 units away, as
        // the nearer match. The ring check below confirms the choice.
        bystander.Transform.Position -= Vector3.UnitZ * 20;
        seeker.SetupMagnetEffect();
        game.Step();
        Assert.True(partner.SelectedEffect!.MagnetSelectionEffect.Enabled);

        bystander.Transform.Position = seeker.Transform.Position + Vector3.UnitX;
        game.Advance(seconds: 0.6f);

        Assert.Equal([partner, older], game.Fighters);
        Assert.All(game.Fighters, fighter => Assert.False(fighter.SelectedEffect!.MagnetSelectionEffect.Enabled));
    }

    [Fact]
    public void The_seekers_ring_differs_from_its_partners_and_both_spin_at_their_speed()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        var (partner, seeker) = (game.Spawn(stage: 0, x: 7), game.Spawn(stage: 0, x: -7));
        seeker.SetupMagnetEffect();
        game.Step();
        var (ring, mark) = (seeker.SelectedEffect!, partner.SelectedEffect!);
        Assert.Same(ring.SeekerMaterial, ring.MagnetSelectionEffect.Material);
        Assert.Same(mark.TargetMaterial, mark.MagnetSelectionEffect.Material);
        Assert.NotEqual(ring.SeekerMaterial.Color, ring.TargetMaterial.Color);
        var (before, marked) = (ring.Transform.LocalRotation, mark.Transform.LocalRotation);

        game.Advance(seconds: 0.25f);
        Assert.NotEqual(marked, mark.Transform.LocalRotation);

        // The turn since the first reading, expressed in the ring's earlier frame.
        var turn = Quaternion.Inverse(before) * ring.Transform.LocalRotation;
        // A unit quaternion's angle is 2 * acos(|w|), here in degrees. The absolute value picks
        // the shorter way round, so this works only while a quarter second turns the ring by less
        // than 180 degrees.
        Assert.Equal(ring.Rotationspeed * 0.25f, 2 * MathF.Acos(MathF.Abs(turn.W)) * 180 / MathF.PI, 1f);
        // Dividing y by the sine of the half angle gives the axis, and the sign of w makes q and
        // -q agree. A result of 1 means a turn about +Y.
        Assert.Equal(1, turn.Y * MathF.Sign(turn.W) / MathF.Sqrt(1 - turn.W * turn.W), 0.001f);
    }

    [Fact]
    public void A_seeker_whose_partner_leaves_drops_its_ring_and_turns_back_to_the_street_at_once()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        var (partner, seeker) = (game.Spawn(stage: 0, x: 7), game.Spawn(stage: 0, x: -7));
        seeker.SetupMagnetEffect();
        game.Advance(seconds: 0.5f);
        // Proves that the seeker had turned aside; otherwise facing forward later would show
        // nothing.
        Assert.True(seeker.Transform.Forward.Z < 0.9f);

        partner.Die(animation: false);
        game.Advance(seconds: 0.2f);

        Assert.Equal(1, seeker.Transform.Forward.Z, 0.001f);
        Assert.False(seeker.SelectedEffect!.MagnetSelectionEffect.Enabled);
    }

    [Fact]
    public void A_magnet_whose_card_turns_face_down_during_the_flight_recharges()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 30));
        game.AdvanceUntilRaised(heard => game.Assets.MagnetEvents.Active += heard);

        // The card is locked while the icon is in the air, so the landing finds it unusable.
        // Unlike a countdown, this must lead to a recharge and not to the inactive state.
        game.Cards[0].SetLockedState();
        game.Advance(seconds: 1.5f);

        Assert.DoesNotContain(game.Cards, card => card.IsMagnetActive());
        Assert.Equal(MagnetSkill.MagnetState.Recharging, game.Find<MagnetSkill>().GetCurrentState());
    }

    [Fact]
    public void A_full_bar_with_no_usable_card_warns_and_charges_again()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 30));
        var bar = game.Find<MagnetBar>();
        game.Cards[0].SetLockedState();

        // The results are read without advancing time, so warning and restart must both happen
        // within this call.
        bar.ForceReady();

        Assert.Contains("No active cards found for magnet activation", game.Logged(LogLevel.Warning));
        Assert.Equal((MagnetBar.BarState.Recharging, 0f, true), (bar.GetCurrentState(), bar.GetChargePercentage(), bar.IsActiveAndEnabled));
    }
}
