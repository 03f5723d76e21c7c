/*
 * Plays whole waves through the game's event bus: placement, countdown, fight, then victory,
 * defeat or the next wave. Tests subscribe to bus events first, then tap cards or spawn fighters,
 * and step the game until an event arrives or a time limit ends the wait. Level settings such as
 * seconds, waves and power choose the outcome. Two tests cover merges at the edge of the fight,
 * one of them using a search for the exact tap that makes the touch fall in the last frame.
 */
using CrosswalkClash.Energy;
using CrosswalkClash.Merging;
using CrosswalkClash.Spawning;
using Kestrune.AudioSystem;

namespace CrosswalkClash.Tests;

public sealed class WaveTests
{
    [Fact]
    public void Only_the_last_ten_seconds_before_the_countdown_tick()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 12));
        var (clock, ticks) = (game.Find<CountDownUI>(), new List<string>());
        // Noting the clock's text at each tick ties the sound to the second on display, so a tick
        // at the wrong second fails as well as a missing one.
        game.Assets.Sfx.PlayingAudio += audio => ticks.AddRange(audio == game.Assets.Sounds.Tick ? [clock.TimeText.Text] : []);

        game.AdvanceUntilRaised(heard => game.Bus.StartCountDown += heard);

        // The list stops at 4 because the big countdown takes over the last three seconds.
        Assert.Equal(["10", "9", "8", "7", "6", "5", "4"], ticks);
        Assert.False(clock.TimeUI.ActiveSelf, "the clock stays up behind the big countdown");
    }

    [Fact]
    public void Tapping_cards_wins_a_weak_wave_which_pays_and_unlocks_the_next_level()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        var victories = new List<(int Wave, int Waves, int Kills)>();
        game.Bus.OpenVictoryPanel += (wave, waves, kills, _) => victories.Add((wave, waves, kills));
        // NaN stands for an event that never came: the difference stays NaN, and no tolerance
        // accepts it.
        var (decided, won) = (double.NaN, double.NaN);
        game.Bus.FinishFight += () => decided = Time.Now;
        game.Bus.WaveWon += () => won = Time.Now;
        // Places eight strong fighters two units apart, from x = -7 to x = 7, which also gives
        // enough of them to compare cheering styles.
        for (var i = 0; i < 8; i++)
        {
            game.Spawn(stage: 7, x: i * 2 - 7);
        }

        game.TapCard(0);
        game.AdvanceUntil(() => victories.Count > 0);

        Assert.Equal([(1, 1, 1)], victories);
        // The victory may not be announced at once: the pause between the decision and the win has
        // to match the manager's own setting.
        Assert.Equal(game.Find<WaveManager>().WaveFinishDuration, won - decided, 0.05);
        Assert.Equal(10, game.Cash);
        Assert.Equal(2, KeyValueStore.Current.GetInt("Level"));
        Assert.All(game.Fighters, fighter => Assert.True(fighter.StateMachine.CurrentState == fighter.WinState && fighter.Animator.GetBool(AnimationParameters.Win)));

        // The crowd has stopped at the wall, and cheers, in more than one way.
        foreach (var (parameter, count) in new[] { (AnimationParameters.RandomizeStop, AnimationParameters.StopStyles), (AnimationParameters.WinStyle, AnimationParameters.WinStyles) })
        {
            var styles = game.Fighters.Select(fighter => fighter.Animator.GetInt(parameter)).ToList();
            Assert.All(styles, style => Assert.InRange(style, 0, count - 1));
            // Styles are drawn per fighter, so a crowd that shares one value means the draw was
            // made once for all or not at all.
            Assert.True(styles.Distinct().Count() > 1, $"every fighter has {parameter} {styles[0]}");
        }
    }

    /// <summary>
    /// No taps leaves nobody to fight; one tap sends fighters against a power of 50. Both must end
    /// in defeat, with the field empty and the level not advanced.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_wave_is_lost_by_an_empty_field_and_by_a_beaten_army(int taps)
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(waves: 2, power: 50));
        if (taps > 0)
        {
            game.TapCard(0);
        }

        game.AdvanceUntilRaised(heard => game.Bus.StartFight += heard);
        Assert.Equal(taps, game.Fighters.Count);
        // Fighters must enter the fight at the full health of their stage, so the loss comes from
        // the battle itself.
        Assert.All(game.Fighters, fighter => Assert.Equal(fighter.CurrentStage!.HealthFloat, fighter.Health));
        game.AdvanceUntilRaised(heard => game.Bus.WaveLost += heard, withinSeconds: 5);

        Assert.Empty(game.Fighters);
        Assert.Equal(1, KeyValueStore.Current.GetInt("Level", 1));
    }

    [Fact]
    public void The_moments_of_a_wave_come_on_time_and_the_countdown_leads_into_the_fight()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 8));
        var (start, moments, shown) = (Time.Now, new Dictionary<string, double>(), new List<string>());
        // Dictionary.Add throws on a repeated key, so these handlers also fail the test if a
        // moment is raised twice.
        game.Bus.StartCountDown += () => moments.Add("countdown", Time.Now - start);
        game.Bus.StopVehicles += () => moments.Add("stop", Time.Now - start);
        game.Bus.VaweTimeFinished += () => moments.Add("time up", Time.Now - start);
        game.Bus.StartFight += () => moments.Add("fight", Time.Now - start);
        var clock = game.Find<CountDownUI>();
        var text = clock.CountdownText;
        var sounds = game.Assets.Sounds;
        Audio[] countdown = [sounds.Tick, sounds.Count3, sounds.Count2, sounds.Count1, sounds.Fight];
        var heard = new List<(int Sound, double At)>();
        // Each sound is stored as its place in the array, 0 for the tick and 4 for the fight call,
        // with the time rounded to a whole second. Other sounds are skipped.
        game.Assets.Sfx.PlayingAudio += audio => heard.AddRange(countdown.Contains(audio) ? [(Array.IndexOf(countdown, audio), Math.Round(Time.Now - start))] : []);
        var clockAt = new Dictionary<double, (string, float)>();

        while (Time.Now - start < 9.5)
        {
            game.Step();
            shown.AddRange(text.IsActiveAndEnabled ? [text.Text] : []);
            // TryAdd keeps the first frame that rounds to each tenth of a second, so later frames
            // don't overwrite the reading.
            clockAt.TryAdd(Math.Round(Time.Now - start, 1), (clock.TimeText.Text, clock.TimeBar.FillAmount));
        }

        Assert.Equal(5, moments["countdown"], tolerance: 0.04);
        Assert.Equal(8 - game.Find<TimeManager>().VehicleStopTimeOffset, moments["stop"], tolerance: 0.02);
        Assert.Equal(8, moments["time up"], tolerance: 0.02);
        // The fight begins 0.4 seconds after time is up.
        Assert.Equal(8.4, moments["fight"], tolerance: 0.02);
        Assert.Equal(["3", "2", "1", "Fight!"], shown.Distinct());
        // At 2.5 seconds 5.5 remain. The label rounds up to 6, while the bar shows the exact
        // share, 5.5 / 8 = 0.6875.
        Assert.Equal("6", clockAt[2.5].Item1);
        Assert.Equal(5.5f / 8, clockAt[2.5].Item2, 0.01f);
        Assert.Equal(
[(0, 1), (0, 2), (0, 3), (0, 4), (1, 5), (2, 6), (3, 7), (4, 8)], heard);
        Assert.False(text.IsActiveAndEnabled);
    }

    [Fact]
    public void A_merge_begun_in_the_last_frame_completes_and_the_wave_is_still_decided()
    {
        // The helper hands over a running game, and this using disposes it.
        using var game = WithMergeBegunInTheLastFrame();

        game.Advance(seconds: 0.5f);

        var survivor = Assert.Single(game.Fighters);
        Assert.Equal(1, survivor.StageId);
        // Merging must be closed by now, even though the merge already under way was allowed to
        // finish.
        Assert.False(survivor.Require<Merger>().CanMerge);
        game.AdvanceUntilRaised(heard => game.Bus.WaveLost += heard, withinSeconds: 10);
    }

    [Fact]
    public void A_partner_absorbed_after_the_head_count_is_not_waited_for()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(power: 50));
        game.Spawn(stage: 0, x: -5);
        var partner = game.Spawn(stage: 0, x: 5);
        game.AdvanceUntilRaised(heard => game.Bus.StartFight += heard);

        // Removes one fighter without its death animation just after the fight starts, as happens
        // to the absorbed half of a merge. The wave must still be decided within ten seconds,
        // which it would not be if the fight kept waiting for that fighter.
        partner.Die(animation: false);

        game.AdvanceUntilRaised(heard => game.Bus.WaveLost += heard, withinSeconds: 10);
    }

    [Fact]
    public void Survivors_run_on_and_meet_the_next_wave_one_spacing_further_healed_and_with_no_energy()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(waves: 3, power: 0.7f));
        game.TapCard(0);
        game.Advance(seconds: 5);
        var fighter = game.Fighters[0];
        // Reads the depth of a fighter, the first enemy, the camera and the spawner area. The
        // enemy is looked up on every call, so the second reading takes one from the next wave,
        // while the fighter stays the same survivor.
        float[] Depths() =>
        [
            .. new[] { fighter.Transform, game.Enemies[0].Transform, OrthographicCamera.Main!.Transform, game.Find<SpawnerArea>().Transform }
                .Select(thing => thing.Position.Z),
        ];
        var (before, fullHealth) = (Depths(), fighter.Health);
        game.AdvanceUntilRaised(heard => game.Bus.WaveWon += heard);
        // Without real damage the healing check further down would prove nothing.
        Assert.True(fighter.Health < fullHealth);

        game.PickSkillCard();

        Assert.Equal("0", game.Find<EnergyText>().Require<Label>().Text);
        Assert.Equal("Wave 2/3", game.Find<WaveUIController>().WaveCountLabel.Text);
        var bar = game.Find<WaveUIController>();
        Assert.Equal(1 / 3f, bar.PlayerBar.FillAmount, 0.001f);
        Color[] markers = [.. bar.StepParentTranform.Children.Select(marker => marker.SceneObject.Require<Image>().Color)];
        // Three waves have two markers: the one behind the player takes the player's colour, the
        // one ahead keeps the enemy's.
        Assert.Equal([bar.PlayerBG.Color, bar.EnemyBG.Color], markers);
        Assert.True(fighter.Health >= fullHealth);
        game.Advance(seconds: 6);
        // All four must have moved on by the same spacing, or the next wave would start with
        // fighters, camera and spawner out of line.
        Assert.All(before.Zip(Depths()), depth => Assert.Equal(depth.First + Layout.WaveSpacing, depth.Second, 0.6f));
    }

    /// <summary>Moves the second tap until the two fighters first touch in the frame before time-up, and stops there.</summary>
    private static TestGame WithMergeBegunInTheLastFrame()
    {
        const int Seconds = 4;
        // With 60 frames a second, time is up at frame 240, so the wanted frame is 239.
        const int LastFrame = Seconds * 60 - 1;
        var (seed, tapFrame) = (1, 170);
        for (var attempt = 0; attempt < 200; attempt++)
        {
            var game = TestGame.InPlacementPhase(TestGame.Level(seconds: Seconds, power: 50), seed: seed);
            var start = Time.Frame;
            game.TapCard(0);
            game.AdvanceUntil(() => Time.Frame - start >= tapFrame);
            game.TapCard(0);
            // Stops at the first touch or at the last frame, whichever comes first, so the frames
            // left over show how early the touch was.
            game.AdvanceUntil(() => game.Fighters[0].IsCurrentlyMerging() || Time.Frame - start == LastFrame);
            var framesEarly = (int)(LastFrame - (Time.Frame - start));
            if (framesEarly == 0 && game.Fighters[0].IsCurrentlyMerging())
            {
                return game;
            }

            // The failed try is disposed before the next begins. A touch at frame 231 is 8 frames
            // early, so the second tap moves from 170 to 178 under the same seed. If the last
            // frame came without a touch, a later tap can't help, and the search restarts at 170
            // with the next seed.
            game.Dispose();
            (seed, tapFrame) = framesEarly > 0 ? (seed, tapFrame + framesEarly) : (seed + 1, 170);
        }

        throw new InvalidOperationException("No timing of two taps made a merge begin in the last frame.");
    }
}
