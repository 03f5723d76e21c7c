/*
 * Places fighters in contact and checks who merges, what the survivor becomes and which events are
 * raised. A merge takes time, so each test spawns, advances the clock and then inspects the
 * fighters left. The first spawned of a fresh pair survives and the other goes back to its pool,
 * which is why some tests keep a reference to the partner beforehand. Later tests disturb the
 * process by switching merging off, stopping it midway or throwing from a listener.
 */
using CrosswalkClash.Merging;
using Kestrune.AudioSystem;

namespace CrosswalkClash.Tests;

public sealed class MergeTests
{
    /// <summary>
    /// Three fighters of stage 0 make one pair and leave one over, giving 0 and 1. Stage 7 is the
    /// last, so two of them stay apart.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1 }, new[] { 2 })]
    [InlineData(new[] { 0, 0, 0 }, new[] { 0, 1 })]
    [InlineData(new[] { 0, 1 }, new[] { 0, 1 })]
    [InlineData(new[] { 7, 7 }, new[] { 7, 7 })]
    public void Only_two_equal_fighters_below_the_last_stage_become_one(int[] touching, int[] expected)
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        for (var i = 0; i < touching.Length; i++)
        {
            // Half a unit between neighbours makes them overlap from the start.
            game.Spawn(touching[i], x: i * 0.5f);
        }

        game.Advance(seconds: 2);

        Assert.Equal(expected, game.Fighters.Select(fighter => fighter.StageId).Order());
        // The scale must equal the stage's size exactly, so any growth has to be finished by now.
        Assert.All(game.Fighters, fighter => Assert.Equal(new Vector3(fighter.CurrentStage!.Size), fighter.Transform.LocalScale));
    }

    /// <summary>
    /// Null stands for no weapon. With 1 and 2 the partner's 2 wins, and the survivor's own is kept
    /// only when the partner has none.
    /// </summary>
    [Theory]
    [InlineData(0, null, 0)]
    [InlineData(null, 3, 3)]
    [InlineData(1, 2, 2)]
    public void The_survivor_shows_its_partners_weapon_or_else_its_own(int? own, int? partners, int expected)
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        var survivor = game.Spawn(stage: 0, x: 0, game.Weapon(own));
        game.Spawn(stage: 0, x: 1, game.Weapon(partners));

        game.Advance(seconds: 1);

        Assert.Same(survivor, Assert.Single(game.Fighters));
        // Hidden models are searched too, so a weapon left switched on in an old stage would
        // appear as a second entry. The model's position in the list serves as its stage.
        var shown = survivor.SceneObject.GetInChildren<PlayerVariation>(includeInactive: true)
            .SelectMany((model, stage) => model.ItemRenderers.Where(item => item.ItemObj[0].ActiveSelf).Select(item => (stage, item.ItemId)));
        Assert.Equal([(1, expected)], shown);
        Assert.Equal(survivor.CurrentStage!.DamageFloat * game.Assets.Upgrades.WeaponDamage.Value.GetValue(), survivor.Damage);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    public void A_merge_meets_in_the_middle_and_the_survivor_stays_put_if_either_had_reached_the_wall(bool survivorAtWall, bool partnerAtWall, bool staysPut)
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        var (survivor, partner) = (game.Spawn(stage: 0, x: 0), game.Spawn(stage: 0, x: 0.5f));
        (survivor.IsTouchedWall, partner.IsTouchedWall) = (survivorAtWall, partnerAtWall);

        game.Advance(seconds: 0.5f);
        Assert.Same(survivor, Assert.Single(game.Fighters));
        // Halfway between 0 and 0.5.
        Assert.Equal(0.25f, survivor.Transform.Position.X, 0.01f);
        var splash = survivor.ColorSplatter.Require<ParticleSystem>();
        Assert.Equal((true, survivor.CurrentStage!.Color), (splash.IsPlaying, splash.Material.Color));
        // Measured only after the merge, because the merge itself moves the survivor.
        var depth = survivor.Transform.Position.Z;
        game.Advance(seconds: 1);

        Assert.Equal((staysPut, staysPut), (survivor.IsTouchedWall, MathF.Abs(survivor.Transform.Position.Z - depth) < 0.01f));

        // Only the new stage's model is shown, and it stands or runs as the fighter does.
        var shown = Enumerable.Range(0, survivor.StageData.Stages.Count).Where(stage => survivor.Transform.Children[stage].SceneObject.ActiveSelf);
        Assert.Equal([1], shown);
        // The animator has to be the new model's; the old one would go on driving a hidden body.
        Assert.Same(survivor.Transform.Children[1].SceneObject.Require<AnimationController>(), survivor.Animator);
        Assert.Equal((staysPut, !staysPut), (survivor.Animator.GetBool(AnimationParameters.Wait), survivor.Animator.GetBool(AnimationParameters.Moving)));
    }

    [Fact]
    public void Equal_fighters_that_overlap_while_merging_is_off_merge_once_it_is_on_again()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        game.SpawnTouching(stage: 0, count: 2);
        // Merging goes off before any time passes, so the overlap begins while it is off. The list
        // is copied so that the loop does not depend on the live collection.
        game.Fighters.ToList().ForEach(fighter => fighter.SetMergeCapability(false));
        game.Advance(seconds: 1);
        Assert.Equal(2, game.Fighters.Count);

        // The bodies already overlap, so the merge must start without a fresh approach.
        game.Fighters.ToList().ForEach(fighter => fighter.SetMergeCapability(true));
        game.Advance(seconds: 1);

        Assert.Equal(1, Assert.Single(game.Fighters).StageId);
    }

    [Fact]
    public void Fighters_that_survived_a_wave_merge_in_the_next_and_the_partner_is_announced_before_the_survivor()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(waves: 2));
        // Ten units apart, the two get through the first wave without meeting.
        var (left, right) = (game.Spawn(stage: 0, x: -5), game.Spawn(stage: 0, x: 5));
        game.AdvanceUntilRaised(heard => game.Bus.WaveWon += heard);
        game.PickSkillCard();
        Assert.Equal(2, game.Fighters.Count);
        var (announced, heard) = (new List<SceneObject>(), new List<Audio?>());
        // Listening starts only now, so the lists hold what this one merge raises.
        game.Assets.MergeEvents.PlayerMerge += announced.Add;
        game.Assets.Sfx.PlayingAudio += heard.Add;

        right.Transform.Position = left.Transform.Position + Vector3.UnitX * 0.5f;
        game.Advance(seconds: 1);

        var survivor = Assert.Single(game.Fighters);
        Assert.Equal(1, survivor.StageId);
        // Either fighter may be the survivor, so the expected partner is worked out from the
        // result. The order within the list is what matters.
        Assert.Equal([(survivor == left ? right : left).SceneObject, survivor.SceneObject], announced);
        Assert.Single(heard, sound => sound == survivor.MergeAudio);
    }

    [Fact]
    public void A_partner_back_from_its_pool_is_counted_by_the_wave_once()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        game.SpawnTouching(stage: 0, count: 2);
        var partner = game.Fighters[1];
        game.Advance(seconds: 1);
        Assert.DoesNotContain(partner, game.Fighters);

        // The pool hands out what it holds in its own order, so fighters are spawned until the partner comes back.
        game.AdvanceUntil(() => game.Spawn(stage: 0, x: 5) == partner, withinSeconds: 1);

        // One handler on each event shows that reuse did not subscribe the wave a second time,
        // which would count one death twice.
        Assert.Equal((1, 1), (partner.OnPlayerDeath!.GetInvocationList().Length, partner.OnPlayerMergeDeath!.GetInvocationList().Length));
    }

    [Fact]
    public void A_listener_hears_merges_only_while_it_is_enabled()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        var heard = 0;
        var listener = game.Build(() => new SceneObject("Listener").Add(new MergeListener { MergeEventChannel = game.Assets.MergeEvents, Merged = () => heard++ }));
        game.SpawnTouching(stage: 0, count: 2);
        game.Advance(seconds: 1);
        Assert.Equal(1, heard);

        listener.Enabled = false;
        game.SpawnTouching(stage: 0, count: 2);
        game.Advance(seconds: 1);

        Assert.Equal(1, heard);
        // The second merge did take place, so the unchanged count is due to the disabled listener.
        Assert.Equal(2, game.Fighters.Count(fighter => fighter.StageId == 1));
    }

    [Fact]
    public void A_merge_that_is_stopped_gives_the_partner_its_body_back()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        game.SpawnTouching(stage: 0, count: 2);
        game.Step(5);
        var partner = game.Fighters[1];
        // Confirms that five frames are enough to be inside the merge, where the partner's body is
        // kinematic.
        Assert.True(partner.Rigidbody.IsKinematic);

        game.Fighters[0].Require<Merger>().ForceStopMerge();

        Assert.False(partner.IsCurrentlyMerging());
        Assert.False(partner.Rigidbody.IsKinematic);
        Assert.True(partner.Require<Collider>().Enabled);
        // The two still touch, so a proper release lets them merge after all.
        game.Advance(seconds: 1);
        Assert.Equal(1, Assert.Single(game.Fighters).StageId);
    }

    [Fact]
    public void A_listener_that_throws_fails_the_merge_with_one_line_and_leaves_the_survivor_free()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        // Thrown from inside the merge, so the error passes through the merge's own handling.
        game.Assets.MergeEvents.LevelUp += _ => throw new InvalidOperationException("No.");
        game.SpawnTouching(stage: 0, count: 2);

        game.Advance(seconds: 1);

        Assert.Equal(["Merge operation failed: No."], game.TakeErrors());
        // One fighter is left and it is not stuck merging, although the listener failed.
        Assert.False(Assert.Single(game.Fighters).IsCurrentlyMerging());
    }
}
