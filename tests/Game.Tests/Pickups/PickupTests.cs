/*
 * Follows coins and weapons from the drop to the moment they are paid out, carried by a card or
 * cleared away. Each test starts a TestGame in the placement phase and gets its pickups from a
 * real merge, from MergeRewardSystem, or from the object pool through LayWeapon. It then lets time
 * pass, taps or moves a fighter, and reads cash, cards and the pickup's own state. Tests that
 * count drops first set WeaponChance, to zero for none or to the inverse of the upgrade's chance
 * for a certain one.
 */
using CrosswalkClash.Spawning;
using CrosswalkClash.Tutorials;
using Kestrune.ObjectPooling;

namespace CrosswalkClash.Tests;

public sealed class PickupTests
{
    // Each level of the shop's coin value adds a fifth and each payday pick a half; none may be lost to rounding.
    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(2, 0, 14)]
    [InlineData(10, 0, 30)]
    [InlineData(0, 1, 15)]
    [InlineData(4, 1, 27)]
    [InlineData(4, 4, 54)]
    [InlineData(8, 5, 91)]
    public void A_coin_pays_ten_times_the_coin_value_bought_and_picked_in_whole_coins(int level, int paydays, int pay)
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 20), TestGame.SeasonedSave(("UpgradeCashValue", level)));
        // One payday is worth 0.5 on top of 1. For the last row the level gives 1 + 8 / 5 = 2.6
        // and the paydays 3.5, so 10 * 2.6 * 3.5 = 91; cutting off a float just below that would
        // pay 90.
        game.Assets.SkillCards.CashValue.Value = 0.5f * paydays + 1;
        game.TapCard(0);

        Assert.Equal(pay, SkillCardTests.PayOfATappedCoin(game));
    }

    [Fact]
    public void A_merges_coin_lands_behind_it_and_pays_once_however_often_it_is_tapped()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        // With no chance of a weapon, the merge leaves coins only.
        game.Assets.SkillCards.WeaponChance.Value = 0;
        game.SpawnTouching(stage: 0, count: 2);
        game.Advance(seconds: 2);
        var coins = game.Run.Scenes.FindAll<RewardCash>();
        Assert.Equal(game.Fighters[0].CurrentStage!.RewardAmount, coins.Count);
        Assert.Equal(0, game.Cash);

        // All taps go to the spot of the first coin, two more of them than there are coins.
        var point = OrthographicCamera.Main!.WorldToScreen(coins[0].Transform.Position).XY();
        for (var i = 0; i < coins.Count + 2; i++)
        {
            game.Tap(point);
        }

        // Calls the tap handler directly on each coin, including those the taps have already
        // taken. The total must still be ten per coin.
        coins.ForEach(coin => coin.OnFinishTap(coin));
        Assert.Equal(10 * coins.Count, game.Cash);
        Assert.Equal(game.Cash, game.Find<LevelStatHolder>().GetRewardValues);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Any_fighter_but_its_owner_takes_a_drop_and_its_jump_ends_with_it(bool weapon)
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        // The inverse makes the product of both chances 1: an upgrade chance of 0.25 needs a value
        // of 4 here.
        game.Assets.SkillCards.WeaponChance.Value = 1 / game.Assets.Upgrades.WeaponChance.Value.GetValue();
        var (rewards, owner) = (game.Find<MergeRewardSystem>(), game.Spawn(stage: 0));
        if (weapon)
        {
            rewards.SpawnWeapon(owner.Transform);
        }
        else
        {
            rewards.SpawnCashRewards(owner.Transform, 1);
        }

        var drop = Assert.Single(game.Run.Scenes.FindAll<Pickup>());
        // For 20 frames the owner is the only fighter around, and the drop must stay untaken.
        game.Step(20);
        Assert.Equal((0, false), (game.Cash, game.Cards[0].IsWeaponComing));

        // The second fighter is put right onto the drop, wherever its jump has brought it by now.
        game.Spawn(stage: 1).Transform.Position = drop.Transform.Position;
        game.Advance(seconds: 0.2f);

        Assert.Equal(weapon ? (0, true) : (10, false), (game.Cash, game.Cards[0].IsWeaponComing));
        Assert.False(drop.IsActiveAndEnabled);
        // A jump that outlived the pickup would go on moving it away from zero.
        Assert.Equal(Vector3.Zero, drop.Transform.Position);
    }

    [Fact]
    public void A_coin_spins_and_pulses_for_as_long_as_it_lies_even_in_a_paused_game()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 20));
        game.Find<MergeRewardSystem>().SpawnCashRewards(game.Spawn(stage: 0).Transform, 1);
        var coin = Assert.Single(game.Run.Scenes.FindAll<RewardCash>()).Transform;
        game.Tap("Pause Button");

        // Read after the first turn and beat are over, when a coin that played them only once would stand still.
        var (turns, beats) = (new List<float>(), new List<float>());
        for (var sample = 0; sample < 12; sample++)
        {
            game.Advance(seconds: 0.3f);
            // Z of the turned X axis swings between -1 and 1 as the coin turns about the vertical,
            // so a spread above 1 cannot come from a coin that stands still.
            turns.Add(Vector3.Transform(Vector3.UnitX, coin.Rotation).Z);
            beats.Add(coin.LocalScale.X);
        }

        Assert.Equal(0, Time.Scale);
        // Twelve samples 0.3 seconds apart cover 3.6 seconds; skipping six leaves those taken
        // after the first 1.8.
        Assert.True(turns.Skip(6).Max() - turns.Skip(6).Min() > 1, $"The coin faces {string.Join(", ", turns)}.");
        Assert.True(beats.Skip(6).Max() - beats.Skip(6).Min() > 0.05f, $"The coin is {string.Join(", ", beats)} large.");
    }

    [Fact]
    public void Coins_and_weapons_land_on_the_half_circle_behind_the_fighter_and_a_weapon_lies_pointing_away_from_it()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        game.Assets.SkillCards.WeaponChance.Value = 1 / game.Assets.Upgrades.WeaponChance.Value.GetValue();
        var (rewards, owner) = (game.Find<MergeRewardSystem>(), game.Spawn(stage: 2).Transform);
        var from = owner.Position;
        // The circle grows with the fighter: a collider radius of 0.5 at scale 2 gives 0.5 * 2 + 2
        // = 3.
        var radius = owner.SceneObject.Require<CapsuleCollider>().Radius * owner.WorldScale.X + 2;
        rewards.SpawnCashRewards(owner, 12);
        for (var merge = 0; merge < 4; merge++)
        {
            rewards.SpawnWeapon(owner);
        }

        game.Advance(seconds: 1.5f);

        var drops = game.Run.Scenes.FindAll<Pickup>();
        Assert.Equal((12, 4), (drops.OfType<RewardCash>().Count(), drops.OfType<PlayerItem>().Count()));
        Assert.All(drops, drop =>
        {
            var away = drop.Transform.Position - from;
            // Distance is measured flat on the ground and height apart from it, so a drop must lie
            // on the circle and exactly 1 above the fighter's position.
            Near.Equal(new Vector2(radius, 1), new(new Vector2(away.X, away.Z).Length(), away.Y));
            // Behind means negative Z; the small allowance covers drops at the two ends of the
            // half circle.
            Assert.True(away.Z <= 0.01f, $"{drop.SceneObject.Name} lies {away.Z} in front of the fighter");
        });
        Assert.All(drops.OfType<PlayerItem>(), weapon =>
        {
            // The weapon lies flat: its up axis runs along the ground away from the fighter, and
            // its forward axis points at the sky.
            Near.Equal(Vector3.Normalize((weapon.Transform.Position - from) with { Y = 0 }), weapon.Transform.Up);
            Near.Equal(Vector3.UnitY, weapon.Transform.Forward);
        });
    }

    [Fact]
    public void Merges_drop_weapons_until_the_countdown_and_again_in_the_next_wave_for_those_who_lived_through_it()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(waves: 2));
        void Certain() => game.Assets.SkillCards.WeaponChance.Value = 1 / game.Assets.Upgrades.WeaponChance.Value.GetValue();
        int Dropped() => game.Run.Scenes.FindAll<PlayerItem>().Count(weapon => weapon.IsActiveAndEnabled);
        Certain();
        // The four stand far enough apart to reach the countdown unmerged, which the count of 4
        // below confirms.
        var (left, right) = (game.Spawn(stage: 0, x: -7), game.Spawn(stage: 0, x: 7));
        var (late, later) = (game.Spawn(stage: 2, x: 0), game.Spawn(stage: 2, x: 4));
        game.AdvanceUntilRaised(heard => game.Bus.StartCountDown += heard);
        Assert.Equal(4, game.Fighters.Count);

        // These moves bring two pairs together after the countdown has begun, so both merges
        // happen when weapons must no longer drop.
        later.Transform.Position = late.Transform.Position + Vector3.UnitX * 0.5f;
        game.Spawn(stage: 1, x: -4);
        game.Spawn(stage: 1, x: -3.5f);
        game.Advance(seconds: 1);
        // The stage 2 pair became a 3 and the stage 1 pair a 2, while left and right are still at
        // 0. Without this, no drops could also mean no merges.
        Assert.Equal([0, 0, 2, 3], game.Fighters.Select(fighter => fighter.StageId).Order());
        Assert.Equal(0, Dropped());

        game.AdvanceUntilRaised(heard => game.Bus.WaveWon += heard);
        game.PickSkillCard();
        // Set once more after the skill pick, so that the chance is certain whatever the pick did
        // to it.
        Certain();
        // These two were placed before the wave and lived through it. Their merge must drop a
        // weapon just like that of the fresh pair below.
        right.Transform.Position = left.Transform.Position + Vector3.UnitX * 0.5f;
        game.Advance(seconds: 1);

        Assert.Equal(1, game.Fighters.Count(fighter => fighter.StageId == 1));
        Assert.Equal(1, Dropped());
        game.Spawn(stage: 0, x: 5);
        game.Spawn(stage: 0, x: 5.5f);
        game.Advance(seconds: 1);
        Assert.Equal(2, Dropped());
    }

    [Fact]
    public void A_tapped_weapon_arms_the_next_fighter_of_a_free_card_and_waits_while_there_is_none()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 20));
        var (first, second) = (LayWeapon(game, x: -6), LayWeapon(game, x: 6));

        game.TapInWorld(first);
        game.TapInWorld(second);
        game.Advance(seconds: 1);

        // Only one card is free and the first weapon claims it, so the tap on the second has no
        // effect and it stays where it lies.
        Assert.Equal((false, true), (first.IsActiveAndEnabled, second.IsActiveAndEnabled));
        Assert.Same(first.PlayerItemData.WeaponSprite, game.Cards[0].WeaponImage.Sprite);
        // After a second the weapon has arrived: its picture shows on the card and it no longer
        // counts as coming.
        Assert.Equal((true, false), (game.Cards[0].WeaponImage.IsActiveAndEnabled, game.Cards[0].IsWeaponComing));
        game.TapCard(0);
        Assert.Same(first, game.Fighters[0].PlayerItem);
        Assert.False(game.Cards[0].WeaponImage.IsActiveAndEnabled);
        // Playing the card handed its weapon to the fighter and freed the card, so the same tap
        // that failed before now works.
        game.TapInWorld(second);
        Assert.True(game.Cards[0].IsWeaponComing);
    }

    [Fact]
    public void A_tap_sends_only_the_weapon_under_the_finger_while_others_lie_beside_free_cards()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 20));
        game.Assets.SkillCards.WeaponChance.Value = 0;
        // The merge is there to bring a second card into play; the zero chance above keeps it from
        // adding a third weapon.
        game.SpawnTouching(stage: 0, count: 2);
        game.Advance(seconds: 1);
        Assert.Equal(2, game.Find<CardController>().GetActiveCards().Length);
        var (first, second) = (LayWeapon(game, x: -6), LayWeapon(game, x: 6));

        game.TapInWorld(first);
        game.Advance(seconds: 1);

        Assert.Equal((false, true), (first.IsActiveAndEnabled, second.IsActiveAndEnabled));
        Assert.Single(game.Cards, card => card.PlayerItem == first);
        game.TapInWorld(second);
        game.Advance(seconds: 1);
        // Each weapon sits on exactly one card, so the second neither replaced the first nor went
        // to both.
        Assert.Equal((false, 1, 1), (second.IsActiveAndEnabled, game.Cards.Count(card => card.PlayerItem == first), game.Cards.Count(card => card.PlayerItem == second)));
    }

    [Fact]
    public void A_tap_on_a_coin_lying_on_a_weapon_takes_only_the_coin_and_the_next_tap_the_weapon_but_not_in_a_paused_game()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 20));
        var weapon = LayWeapon(game, x: 0);
        // Taken straight from the pool and put at the weapon's position, so that one tap on the
        // screen hits both.
        var coin = ObjectPoolManager.GetPool(PoolKey.Cash).GetFromPool(weapon.Transform.Position, Quaternion.Identity).Require<RewardCash>();
        game.Tap("Pause Button");
        game.Advance(seconds: 1);
        game.TapInWorld(weapon);
        Assert.Equal((0, true), (game.Cash, coin.IsActiveAndEnabled));
        game.Tap("Resume Button");
        game.Advance(seconds: 1);

        // As when a tutorial has had its turn.
        game.Find<TutorialManager>().SetInputSystem(false);
        game.Find<TutorialManager>().SetInputSystem(true);

        game.TapInWorld(weapon);
        // The tap paid the coin and went no further: the weapon is still there and no card expects
        // it.
        Assert.Equal((10, false, true), (game.Cash, coin.IsActiveAndEnabled, weapon.IsActiveAndEnabled));
        Assert.DoesNotContain(game.Cards, card => card.IsWeaponComing);

        game.TapInWorld(weapon);
        Assert.Equal((10, false), (game.Cash, weapon.IsActiveAndEnabled));
        Assert.Single(game.Cards, card => card.IsWeaponComing);
    }

    [Fact]
    public void A_weapon_taken_while_it_shrinks_comes_back_whole_and_is_not_returned_by_its_last_life()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 5));
        var weapon = LayWeapon(game, x: 6);
        var size = weapon.Transform.LocalScale.X;
        game.AdvanceUntilRaised(heard => game.Bus.VaweTimeFinished += heard);
        // Six frames into the shrinking, the weapon is already smaller but still lies there to be
        // tapped.
        game.Step(6);
        game.TapInWorld(weapon);
        Assert.True(game.Cards[0].IsWeaponComing);

        // The condition lays a new weapon each time it is checked, until the pool hands out the
        // tapped one again. The short limit brings it back while a leftover of its last life could
        // still be running.
        game.AdvanceUntil(() => LayWeapon(game, x: 6) == weapon, withinSeconds: 0.17f);
        // Long enough for such a leftover shrink or return to show, as a weapon that is too small
        // or switched off.
        game.Advance(seconds: 0.5f);

        Assert.True(weapon.IsActiveAndEnabled);
        Assert.Equal(size, weapon.Transform.LocalScale.X, 0.25f);
    }

    [Fact]
    public void What_is_left_lying_is_gone_unpaid_by_the_next_wave()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(waves: 2, seconds: 5));
        LayWeapon(game, x: 6);
        game.Find<MergeRewardSystem>().SpawnCashRewards(game.Spawn(stage: 2).Transform, 3);

        game.AdvanceUntilRaised(heard => game.Bus.FinishCameraMovement += heard);

        Assert.Empty(game.Run.Scenes.FindAll<Pickup>());
        // An empty street could also mean the coins were collected, so the reward total has to be
        // zero as well.
        Assert.Equal(0, game.Find<LevelStatHolder>().GetRewardValues);
    }

    /// <summary>
    /// Takes a weapon from the pool without a merge, so it has no owner and no jump. The spot is
    /// relative to the spawner area, and x sets weapons apart from one another.
    /// </summary>
    private static PlayerItem LayWeapon(TestGame game, float x) => ObjectPoolManager.GetPool(PoolKey.Weapon)
        .GetFromPool(game.Find<SpawnerArea>().Transform.Position + new Vector3(x, 1, 2), Quaternion.Identity).Require<PlayerItem>();
}
