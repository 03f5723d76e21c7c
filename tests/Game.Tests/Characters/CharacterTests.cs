/*
 * Plays whole levels through TestGame to check fighters and enemies: pooling, chasing, hitting,
 * dying and their health bars. A test places fighters with Spawn, lets the game run until a bus
 * event starts the phase it needs, then deals damage or advances time and reads the state.
 * AdvanceUntilRaised is given a lambda that subscribes its handler to the awaited event. Some
 * tests change shared values such as the skill cards, and do so before spawning the fighter they
 * are meant for.
 */
using CrosswalkClash.Effects;
using Kestrune.AudioSystem;
using Kestrune.ObjectPooling;

namespace CrosswalkClash.Tests;

public sealed class CharacterTests
{
    [Fact]
    public void A_fighter_from_the_pool_keeps_nothing_of_its_last_life_and_follows_the_waves_weapon_phase()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        var pool = ObjectPoolManager.GetPool(PoolKey.PlayerCharacter);
        var veteran = game.Spawn(stage: 7, weapon: game.Weapon(0));
        veteran.SetupMagnetEffect();
        Assert.True(veteran is { IsMeele: true, IsMaxStage: true, CanSpawnWeapon: true });
        veteran.Die(animation: false);
        game.AdvanceUntilRaised(heard => game.Bus.StartCountDown += heard);
        // Taking the spare fighters out leaves one in the pool, so the next spawn has to reuse the
        // veteran; Assert.Same confirms it. The spares are switched off to keep them out of the
        // game.
        while (pool.TotalCount > 1)
        {
            pool.GetFromPool().SetActive(false);
        }

        Assert.Same(veteran, game.Spawn(stage: 0));

        Assert.True(veteran is { IsAlive: true, IsMeele: false, IsMaxStage: false, PlayerItem: null, CanSpawnWeapon: false });
        Assert.True(veteran.PlayerDirection is { Enabled: false, IsMagnetActive: false });
    }

    [Fact]
    public void A_long_pause_in_the_middle_of_a_chase_piles_up_no_turns()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        var chaser = game.Spawn(stage: 0);
        game.AdvanceUntilRaised(heard => game.Bus.VaweTimeFinished += heard);
        game.Tap("Pause Button");
        game.Advance(seconds: 2);
        // Taken two seconds into the pause, so tweens that the pause itself starts and ends before
        // then do not count. A chase that began a new turn each frame would raise the number over
        // the next ten seconds, as time stands still and scaled tweens cannot finish.
        var tweens = game.Run.LiveTweens;

        game.Advance(seconds: 10);

        Assert.Equal((0, chaser.ChaseState, tweens), (Time.Scale, chaser.StateMachine.CurrentState, game.Run.LiveTweens));
    }

    /// <summary>
    /// The weapon factor applies to damage only; health is the same in both rows.
    /// </summary>
    [Theory]
    [InlineData(100, 1.15f)]
    [InlineData(0, 1)]
    public void Enemies_queue_at_their_line_with_the_health_and_damage_of_their_stage_team_and_weapon(int armedPercent, float weaponFactor)
    {
        var level = new LevelPlan(Teams.Domes, Scenery.City, Power: 1.5f, new WavePlan(10, Street.CarsLeft, new(0, 7), new(2, 7), new(1, 1)));
        using var game = TestGame.InPlacementPhase(level with { ArmedPercent = armedPercent });

        game.Advance(seconds: 6);

        var settings = game.Assets.Army.Stages.Stages[0].StageSettings;
        // The stage multiplier counts twice, on top of the level's power of 1.5; with a multiplier
        // of 2 the strength would be 1.5 * 2 * 2 = 6.
        var strength = 1.5f * settings.StageMultiplier * settings.StageMultiplier;
        // The three groups bring 7 + 7 + 1 = 15 enemies, and they must wait beyond the line, not
        // on it.
        Assert.Equal(15, game.Enemies.Count(enemy => enemy.IsWaiting && enemy.Transform.Position.Z > Layout.FirstStreetZ + Layout.WaitingLine));
        Assert.Equal(settings.BaseHealth.Value * strength, game.Enemies[7].Health, 0.01f);
        Assert.Equal(settings.BaseDamage.Value * strength * weaponFactor, game.Enemies[7].Damage, 0.01f);
        // An armed enemy shows exactly one weapon, its own, on the model of its own stage; an
        // unarmed one shows none.
        Assert.All(game.Enemies, enemy => Assert.Equal(armedPercent > 0 ? [(enemy.StageId, enemy.PlayerItem!.PlayerItemData.ItemId)] : [], WeaponsShown(enemy)));
    }

    /// <summary>
    /// Lists the weapons switched on in a character's models, using a model's position among them
    /// as its stage. Inactive models are searched too and ActiveSelf ignores parents, so a weapon
    /// left on in a hidden model is also found.
    /// </summary>
    private static IEnumerable<(int Stage, int Weapon)> WeaponsShown(NPCBase character) =>
        character.SceneObject.GetInChildren<PlayerVariation>(includeInactive: true)
            .SelectMany((model, stage) => model.ItemRenderers.Where(item => item.ItemObj.Any(piece => piece.ActiveSelf)).Select(item => (stage, item.ItemId)));

    [Fact]
    public void An_enemy_dies_once_shows_no_number_afterwards_and_pays_by_its_stage_when_its_splash_ends()
    {
        var level = new LevelPlan(Teams.Domes, Scenery.City, Power: 1, new WavePlan(5, Street.CarsLeft, new(3, 1), new(7, 1)));
        using var game = TestGame.InPlacementPhase(level with { ArmedPercent = 100 });
        game.Spawn(stage: 7);
        game.AdvanceUntilRaised(heard => game.Bus.StartFight += heard);
        var (enemy, deaths) = (game.Enemies[0], 0);
        Assert.NotEmpty(WeaponsShown(enemy));
        game.Bus.EnemyDead += () => deaths++;

        enemy.TakeDamage(99999);
        // The enemy is already dead, so this second hit may raise neither another death nor
        // another number.
        enemy.TakeDamage(5);
        Assert.Same(enemy.WaitState, enemy.StateMachine.CurrentState);

        // Death is counted within the call, before a frame runs, but the cash is still 0: it comes
        // only when the splash has ended.
        Assert.Equal((1, 0f, 0), (deaths, enemy.Health, game.Cash));
        Assert.Equal(["99999"], game.Find<FloatingNumbers>().SceneObject.GetInChildren<Label>().Where(label => label.Enabled).Select(label => label.Text));
        // Splash and position are read now, because the enemy is switched off by the time its
        // remains are checked.
        var (splash, at) = (enemy.ColorSplatter.Require<ParticleSystem>(), enemy.Transform.Position);
        Assert.Equal((true, enemy.CurrentStage!.Color), (splash.IsPlaying, splash.Material.Color));
        game.Advance(enemy.ColorSplatter.ParticleDuration + 0.05f);
        Assert.Equal(40, game.Cash);
        Assert.DoesNotContain(enemy, game.Enemies);
        Assert.False(enemy.SceneObject.ActiveSelf);
        Assert.Null(enemy.PlayerItem);
        Assert.Empty(WeaponsShown(enemy));
        // The remains are a separate object that plays on after the enemy is gone, one above where
        // it stood, and switches itself off when its effect is over.
        var remains = Assert.Single(game.Run.Scenes.FindAll<EnemyDeadFX>(), fx => fx.IsActiveAndEnabled);
        Assert.Equal((true, at.Y + 1), (remains.DeadFX.IsPlaying, remains.Transform.Position.Y));
        game.Advance(remains.DeadFX.Duration);
        Assert.False(remains.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_crowd_does_not_shove_the_fight_off_the_crossing()
    {
        var crowd = new WavePlan(8, Street.CarsLeft, new(3, 7), new(3, 7), new(3, 7));
        using var game = TestGame.InPlacementPhase(new(Teams.Domes, Scenery.City, Power: 1, crowd));
        // High health and no attack are meant to keep the lone fighter and the crowd of 21
        // pressing against each other for the full fifteen seconds.
        game.Assets.SkillCards.Health.Value = 1000;
        game.Assets.SkillCards.Attack.Value = 0;
        var lone = game.Spawn(stage: 3);
        game.AdvanceUntilRaised(heard => game.Bus.StartFight += heard);

        game.Advance(seconds: 15);

        // The last argument is a tolerance: the fighter may drift from the street's middle by no
        // more than the waiting line.
        Assert.Equal(Layout.FirstStreetZ, lone.Transform.Position.Z, Layout.WaitingLine);
    }

    [Fact]
    public void A_fighter_back_in_its_pool_listens_to_nothing()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        var before = game.Listening();
        var fighter = game.Spawn(stage: 0);
        fighter.SetupMagnetEffect();
        game.Step();
        // Proves that the spawned fighter did subscribe to something; without this, equal
        // snapshots at the end would say nothing.
        Assert.NotEqual(before, game.Listening());

        fighter.Die(animation: false);

        Assert.Equal(before, game.Listening());
    }

    [Fact]
    public void A_hit_lowers_the_health_bar_by_the_damage_dealt_with_a_punch()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        var fighter = game.Spawn(stage: 3);
        var (full, heard) = (fighter.Health, new List<Audio?>());
        game.Assets.Sfx.PlayingAudio += heard.Add;

        fighter.TakeDamage(full / 4);
        game.Step(5);
        // Five frames in, the punch has squeezed the fighter below its stage's size; by the end of
        // the next second health and bar have settled at three quarters.
        Assert.True(fighter.Transform.LocalScale.X < fighter.CurrentStage!.Size);
        game.Advance(seconds: 1);

        Assert.Equal(full * 0.75f, fighter.Health, 0.001f);
        Assert.Equal(0.75f, fighter.HealthBar!.FillImage!.FillAmount, 0.001f);
        Assert.Single(heard, sound => sound == fighter.PunchAudio);
    }

    [Fact]
    public void A_fighter_beaten_in_the_fight_is_counted_once_and_splashes_and_shrinks_into_its_pool()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        var fighter = game.Spawn(stage: 3);
        var (deaths, splash) = (new List<PlayerNPC>(), fighter.ColorSplatter.Require<ParticleSystem>());
        fighter.OnPlayerDeath += deaths.Add;

        fighter.TakeDamage(fighter.Health + 1);
        // A hit after death must not report the death again, hence the single entry expected
        // below.
        fighter.TakeDamage(1);
        game.Step(10);
        Assert.Equal((true, fighter.CurrentStage!.Color), (splash.IsPlaying, splash.Material.Color));
        // Ten frames in, the fighter has to be visibly smaller but not yet gone, which rules out a
        // sudden disappearance.
        Assert.InRange(fighter.Transform.LocalScale.X, 0.01f, fighter.CurrentStage!.Size * 0.9f);
        game.Advance(seconds: 0.5f);

        Assert.Same(fighter, Assert.Single(deaths));
        Assert.Equal((false, 0f), (fighter.SceneObject.ActiveSelf, fighter.HealthBar!.FillImage!.FillAmount));
    }

    [Fact]
    public void A_health_bar_shows_only_in_the_fight_and_survives_nonsense()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 5));
        var bar = game.Spawn(stage: 3).HealthBar!;
        var fill = bar.FillImage!;
        bar.SetMaxHealth(0);
        // The maximum of 0 is refused with a warning and 100 applies: 25 damage leaves 75 / 100 =
        // 0.75. The amount is kept up to date although the bar is hidden before the fight.
        bar.TakeDamage(25);
        game.Advance(seconds: 1);
        Assert.Equal((false, 0.75f), (fill.Enabled, fill.FillAmount));
        Assert.Contains("HealthBar: maxHealth 0 veya negatif olamaz! Değer: 0", game.Logged(LogLevel.Warning));
        bar.UpdateHealth(float.NaN);
        Assert.StartsWith("HealthBar: NaN veya Infinity değeri!", Assert.Single(game.TakeErrors()));

        game.AdvanceUntilRaised(heard => game.Bus.FinishFight += heard);
        // The bar is still visible when the fight ends and is hidden within half a second.
        Assert.True(fill.Enabled);
        game.Advance(seconds: 0.5f);
        Assert.False(fill.Enabled);
    }

    /// <summary>
    /// The second value is the number of attack styles for that weapon; styles count from 0, so the
    /// highest one seen must be one less.
    /// </summary>
    [Theory]
    [InlineData(null, AnimationParameters.UnarmedAttackStyles)]
    [InlineData(0, AnimationParameters.MeeleAttackStyles)]
    public void A_fighter_in_reach_stands_braced_and_lands_one_hit_of_its_damage_per_cooldown(int? weapon, int styles)
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(power: 50));
        // With this much health the fighter is to last through the 600 frames against an enemy of
        // power 50.
        game.Assets.SkillCards.Health.Value = 1000;
        var fighter = game.Spawn(stage: 0, weapon: game.Weapon(weapon));
        game.AdvanceUntilRaised(heard => game.Bus.VaweTimeFinished += heard);
        var enemy = game.Enemies[0];
        var (hits, health, frame, seen) = (new List<(int Frame, float Damage)>(), enemy.Health, 0, new HashSet<int>());

        var animator = fighter.Animator;
        for (; frame < 600; frame++)
        {
            game.Step();

            // It runs at the enemy, then swings facing it.
            if (fighter.StateMachine.CurrentState == fighter.ChaseState)
            {
                Assert.True(animator.GetBool(AnimationParameters.Moving) && !animator.GetBool(AnimationParameters.Attack), $"chasing without running, frame {frame}");
            }

            // A hit is noticed as a change of health between two frames. Two hits in one frame
            // would add up and fail the check on damage per hit.
            if (enemy.Health != health)
            {
                hits.Add((frame, health - enemy.Health));
                health = enemy.Health;
                // The fighter weighs 30 while attacking, so it is hard to push aside, and goes
                // back to 1 when it waits.
                Assert.Equal((fighter.AttackState, 30f, weapon is not null), (fighter.StateMachine.CurrentState, fighter.Rigidbody.Mass, animator.GetBool(AnimationParameters.Meele)));
                Assert.True(animator.GetBool(AnimationParameters.Attack) && !animator.GetBool(AnimationParameters.Moving), $"hitting out of the swing, frame {frame}");
                var toEnemy = Vector3.Normalize((enemy.Transform.Position - fighter.Transform.Position) with { Y = 0 });
                // A dot product above 0.9 means the enemy is within about 26 degrees of straight
                // ahead; height is left out of the direction.
                Assert.True(Vector3.Dot(fighter.Transform.Forward, toEnemy) > 0.9f, $"hitting an enemy it does not face, frame {frame}");
                seen.Add(animator.GetInt(AnimationParameters.AttackStyle));
            }
        }

        Assert.InRange(hits.Count, 12, 14);
        Assert.All(hits, hit => Assert.Equal(fighter.Damage, hit.Damage, 0.001f));
        // Pairs each hit with the next and turns their distance in frames into seconds, allowing
        // 0.02 seconds of deviation from the cooldown.
        Assert.All(hits.Zip(hits.Skip(1)), pair => Assert.Equal(fighter.AttackCooldown, (pair.Second.Frame - pair.First.Frame) * TestRun.FrameSeconds, 0.02f));
        // Without a weapon the multiplier is 1, so the fighter deals the plain damage of its
        // stage.
        Assert.Equal(fighter.CurrentStage!.DamageFloat * (game.Weapon(weapon)?.PlayerItemData.DamageMultiplier!.GetValue() ?? 1), fighter.Damage, 0.001f);
        Assert.Equal((0, styles - 1), (seen.Min(), seen.Max()));

        enemy.TakeDamage(enemy.Health);
        game.Step(2);
        Assert.Equal((fighter.WaitState, 1f), (fighter.StateMachine.CurrentState, fighter.Rigidbody.Mass));
        Assert.Equal((true, false), (animator.GetBool(AnimationParameters.Wait), animator.GetBool(AnimationParameters.Attack)));
    }

    [Fact]
    public void A_fighter_goes_for_the_nearest_enemy_and_turns_from_a_beaten_one_to_the_next_nearest()
    {
        using var game = TestGame.InPlacementPhase(new(Teams.Domes, Scenery.City, Power: 1, new WavePlan(5, Street.CarsLeft, new LevelSO.Enemy(0, 4))));
        game.Assets.SkillCards.Health.Value = 1000;
        var fighter = game.Spawn(stage: 0, x: 3);
        game.AdvanceUntilRaised(heard => game.Bus.VaweTimeFinished += heard);
        // Works out the answer anew at each call, from the positions of that moment, and so has to
        // be called in the same frame as the target it is compared with.
        NPCBase Nearest() => game.Enemies.Where(enemy => enemy.IsAlive).MinBy(enemy => Vector3.Distance(enemy.Transform.Position, fighter.Transform.Position))!;
        var first = Nearest();
        Assert.Same(first, fighter.CurrentTarget);

        first.TakeDamage(first.Health);
        game.Step();

        // The beaten enemy is still in the list, so the new target cannot come from its removal
        // alone; the fighter has to skip the dead.
        Assert.Contains(first, game.Enemies);
        Assert.Same(Nearest(), fighter.CurrentTarget);
        Assert.NotSame(first, fighter.CurrentTarget);
    }

    [Fact]
    public void A_health_bar_fades_in_when_the_fight_starts_and_swells_for_a_moment_at_a_hit()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 5));
        var bar = game.Spawn(stage: 3).HealthBar!;
        Image[] images = [bar.FillImage!, bar.BackgroundImage, bar.BorderImage];
        game.AdvanceUntilRaised(heard => game.Bus.StartFight += heard);
        // The images are enabled from the start of the fight but still faint, so the bar fades in
        // rather than popping up.
        Assert.All(images, image => Assert.True(image.Enabled && image.Color.A < 0.5f, $"{image.Name} is shown at once"));
        game.Advance(bar.AnimationDuration + 0.05f);
        Assert.All(images, image => Assert.Equal(1, image.Color.A, 0.01f));
        var size = bar.Transform.LocalScale.X;

        bar.TakeDamage(1);
        game.Advance(bar.ScaleAnimationDuration / 2);
        // The swelling peaks halfway through its duration, at the set strength times the size
        // measured before the hit, and then returns to exactly that size.
        Assert.Equal(bar.ScaleAnimationStrength, bar.Transform.LocalScale.X / size, 0.02f);
        game.Advance(bar.ScaleAnimationDuration);

        Assert.Equal(1, bar.Transform.LocalScale.X / size, 0.001f);
    }
}
