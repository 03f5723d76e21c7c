/*
 * Plays the card bar through TestGame: taps and raised events go in, and the cards' state, pose
 * and sounds are read back. Stages are mostly reached by raising OnLevelUp directly instead of
 * merging fighters. A larger bar takes two steps in order, setting MaxEnergy and then raising
 * OnFinishedSkillCardCloseAnim; WithBarOf does this for tests that need a bar of a given size.
 * Heard counts plays of one sound from the moment it is called.
 */
using Kestrune.AudioSystem;

namespace CrosswalkClash.Tests;

public sealed class CardBarTests
{
    [Fact]
    public void A_tap_punches_the_card_spends_energy_and_spawns_once_per_cooldown_and_a_locked_card_does_nothing()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 30));
        // The bar is filled first, so the energy check below can subtract one card's cost from a
        // full bar.
        game.AdvanceUntil(() => game.Energy.CurrentintEnergy == game.Energy.Step);
        var clicks = Heard(game, game.Assets.Sounds.CardClick);
        var (rest, locked) = (game.Cards[0].Transform.LocalScale, game.Cards[1].Transform.LocalScale);

        game.Tap(game.Cards[1]);
        game.Tap(game.Cards[0]);
        // The second tap falls within the cooldown, so it may neither spawn, nor pay, nor click
        // again.
        game.Tap(game.Cards[0]);

        Assert.Equal((true, locked), (game.Cards[0].Transform.LocalScale != rest, game.Cards[1].Transform.LocalScale));

        // Neither a card cooling down nor a face-down one can be used, even when told so straight.
        Assert.Equal((false, false), (game.Cards[0].CanUseCard(), game.Cards[1].CanUseCard()));
        // Calling the handler directly skips the button, so this shows that the card itself
        // refuses while it is locked.
        game.Cards[1].OnCardButtonClicked();
        Assert.Equal(0, Assert.Single(game.Fighters).StageId);
        Assert.False(game.Cards[0].IsMagnetActive() || game.Fighters[0].PlayerDirection!.IsMagnetActive, "a card without the magnet sent a seeker");
        Assert.Equal(game.Energy.Step - game.Cards[0].EnergyCost, game.Energy.CurrentintEnergy);
        Assert.Equal(1, clicks());

        game.Advance(seconds: 1);
        Assert.True(game.Cards[0].CanUseCard());
        // The cooldown is over by now, so emptying the bar leaves lack of energy as the reason for
        // the refusal.
        game.Energy.UseEnergy(game.Energy.CurrentintEnergy);
        Assert.False(game.Cards[0].CanUseCard());
    }

    [Fact]
    public void A_slot_lies_face_down_until_its_stage_is_reached_then_flips_to_show_its_rank_cost_and_picture_and_the_bar_sits_out_the_fight_and_its_merges()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(waves: 2, seconds: 6));
        var second = game.Assets.Army.Cards.GetCardByLevel(1)!;
        Assert.Equal([true, false, false, false], game.Cards.Select(card => card.CardDetails.ActiveSelf));

        game.Assets.MergeEvents.OnLevelUp(1);
        var slot = game.Cards[1];
        // Five frames catch the flip part-way, when only the newly opened slot is turned away from
        // its resting rotation.
        game.Step(5);
        Assert.Equal([false, true, false, false], game.Cards.Select(card => card.Transform.LocalRotation != Quaternion.Identity));
        // Stages count from 0 but the card shows them from 1, so stage 1 reads "2".
        Assert.Equal(
            ("2", $"{second.EnergyCost}", second.CardImage, second.CardImage, second.Stage.Color, true),
            (slot.CardStageText.Text, slot.CardEnergyCostText.Text, slot.BgImage.Sprite, slot.LoadingIMG.Sprite, slot.Backdrop?.Color, slot.CardDetails.ActiveSelf));

        game.TapCard(0);
        game.AdvanceUntilRaised(heard => game.Bus.VaweTimeFinished += heard);
        Assert.DoesNotContain(game.Cards, card => card.SceneObject.ActiveSelf);
        // This level-up comes while the bar is hidden for the fight. The third slot is still face
        // down afterwards, which shows that merges in a fight open no card.
        game.Assets.MergeEvents.OnLevelUp(2);
        game.PickSkillCard();
        Assert.All(game.Cards, card => Assert.True(card.SceneObject.ActiveSelf));
        Assert.Equal([true, true, false, false], game.Cards.Select(card => card.CardDetails.ActiveSelf));
    }

    [Fact]
    public void A_stage_that_costs_more_than_the_bar_waits_for_a_larger_bar_and_holds_back_later_stages()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(waves: 2));
        var dear = game.Assets.Army.Cards.Cards.First(card => card.EnergyCost > game.Energy.Step);
        game.Spawn(stage: 0);
        // Counting starts after the spawn and before the level-ups, so the zero further down
        // covers the whole wait.
        var unlocks = Heard(game, game.Assets.Sounds.NewCard);

        game.Assets.MergeEvents.OnLevelUp(dear.Stage.Id);
        // The next stage is reached as well, yet only one card may wait: the stage that costs too
        // much holds back those after it.
        game.Assets.MergeEvents.OnLevelUp(dear.Stage.Id + 1);
        game.Advance(seconds: 1);

        var waiting = Assert.Single(game.Cards, card => card.IsEnergyLocked);
        Assert.Equal((dear.Stage.Id, true, 1f), (waiting.StageId, waiting.EnergyWarningPanel.ActiveSelf, waiting.LoadingIMG.FillAmount));
        // A waiting card lies face up and shows its cost, but can be neither pressed nor used.
        Assert.Equal((true, $"{dear.EnergyCost}", false, false), (waiting.CardDetails.ActiveSelf, waiting.CardEnergyCostText.Text, waiting.Require<Button>().Interactable, waiting.CanUseCard()));
        Assert.Equal(0, unlocks());
        game.Assets.SkillCards.MaxEnergy.Value = 30;
        game.Bus.OnFinishedSkillCardCloseAnim();
        // The stage held back has still not entered the row at this point; the highest active card
        // is the one that was waiting.
        Assert.Equal(dear.Stage.Id, game.Find<CardController>().GetActiveCards().Max(card => card.StageId));
        Assert.DoesNotContain(game.Cards, card => card.IsEnergyLocked);

        // The card that was waited for sounds twice.
        Assert.Equal(2, unlocks());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bar_that_grows_leaves_a_row_that_has_not_slid_in_its_place_whether_the_fourth_card_is_paid_for_exactly_or_still_waits(bool waits)
    {
        // The bar starts two units short of the fourth card or exactly at its cost. One more unit
        // leaves it one short in the first case and one over in the second, so the card's waiting
        // state does not change.
        using var game = WithBarOf(units: cards => cards[3].EnergyCost - (waits ? 2 : 0));
        game.Assets.MergeEvents.OnLevelUp(3);
        game.Advance(seconds: 1);
        Vector3[] Places() => [.. game.Cards.Select(card => card.Transform.LocalPosition)];
        var places = Places();

        game.Assets.SkillCards.MaxEnergy.Value += 1;
        game.Bus.OnFinishedSkillCardCloseAnim();
        // Ten frames give a wrongly started slide time to show as a moved card.
        game.Step(10);

        Assert.Equal(places, Places());
        Assert.Equal((3, waits), (game.Cards[3].StageId, game.Cards[3].IsEnergyLocked));
    }

    /// <summary>
    /// Once stage 3 is reached, slot n holds stage n. Reaching 4 makes the row 1 to 4, so a magnet
    /// on slot 2 stays with stage 2, now one slot further left, while one on slot 0 leaves with
    /// stage 0 and is spent. Reaching 5 makes the row 2 to 5. In the row marked too dear, the bar
    /// is one unit short of the new card.
    /// </summary>
    [Theory]
    [InlineData(2, 4, false, 2)]
    [InlineData(3, 5, false, 3)]
    [InlineData(3, 4, true, 3)]
    [InlineData(0, 4, false, null)]
    [InlineData(1, 4, false, 1)]
    public void The_magnet_stays_with_its_stage_when_the_row_slides_or_is_spent_if_the_stage_leaves(int slot, int reached, bool tooDear, int? expected)
    {
        using var game = WithBarOf(units: cards => tooDear ? cards[reached].EnergyCost - 1 : cards[^1].EnergyCost);
        game.Assets.MergeEvents.OnLevelUp(3);
        game.Cards[slot].ActivateMagnetEffect();
        var spent = false;
        game.Assets.MagnetEvents.Used += () => spent = true;

        game.Assets.MergeEvents.OnLevelUp(reached);

        Assert.Equal(Enumerable.Range(reached - 3, 4), game.Cards.Select(card => card.StageId));
        Assert.Equal(tooDear, game.Cards[3].IsEnergyLocked);
        // SingleOrDefault throws if two cards carry the magnet and gives null if none does, so a
        // magnet copied during a slide fails too.
        Assert.Equal(expected, game.Cards.SingleOrDefault(card => card.IsMagnetActive())?.StageId);
        Assert.Equal(expected, game.Cards.SingleOrDefault(card => card.MagnetIcon.GetInParents<Image>()!.Enabled)?.StageId);
        Assert.Equal(expected is null, spent);
    }

    [Fact]
    public void A_slide_drops_the_first_card_and_moves_each_other_toward_the_slot_on_its_left_and_the_magnet_follows_its_stage_through_two_slides()
    {
        using var game = WithBarOf(units: cards => cards[^1].EnergyCost);
        game.Assets.MergeEvents.OnLevelUp(3);
        game.Advance(seconds: 1);
        game.Cards[3].ActivateMagnetEffect();
        // The slot positions are read while the row is at rest, because the cards themselves are
        // about to move.
        var (slots, rest) = (game.Cards.Select(card => card.SlotPosition.X).ToArray(), game.Cards[0].Transform.LocalPosition);

        game.Assets.MergeEvents.OnLevelUp(4);
        // This stops in the middle of the slide, so each moving card must lie strictly between its
        // old slot and the one on its left.
        game.Advance(seconds: 0.15f);

        Assert.True(game.Cards[0].Transform.LocalPosition.Y < rest.Y, "the first card drops out of the bar");
        Assert.All(Enumerable.Range(1, 3), slot =>
            Assert.InRange(game.Cards[slot].Transform.Position.X, MathF.Min(slots[slot - 1], slots[slot]) + 0.01f, MathF.Max(slots[slot - 1], slots[slot]) - 0.01f));
        game.Advance(seconds: 1);
        game.Assets.MergeEvents.OnLevelUp(5);
        game.Advance(seconds: 1);

        // After two slides the row holds stages 2 to 5, so the magnet set on the last slot is now
        // on the second, still with stage 3.
        Assert.Equal(3, Assert.Single(game.Cards, card => card.IsMagnetActive()).StageId);
    }

    [Fact]
    public void A_card_that_slides_in_waiting_for_a_larger_bar_is_greyed_out_even_on_a_full_bar()
    {
        using var game = WithBarOf(units: cards => cards[4].EnergyCost - 1);
        game.Assets.MergeEvents.OnLevelUp(3);
        // With a full bar the old fourth card is usable. If the button is grey after the slide,
        // the cause is the new card's lock and not missing energy.
        game.AdvanceUntil(() => game.Energy.CurrentintEnergy == game.Energy.Step);
        var button = game.Cards[3].Require<Button>();
        Assert.True(button.Interactable);

        game.Assets.MergeEvents.OnLevelUp(4);

        Assert.Equal((true, false), (game.Cards[3].IsEnergyLocked, button.Interactable));
    }

    [Fact]
    public void However_flips_slides_and_punches_interrupt_each_other_a_card_ends_upright_in_its_slot()
    {
        // The sixteen pairs below take about 24 seconds plus some frames, so the wave timer is
        // long enough to keep the bar in use throughout.
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 100));
        game.Advance(seconds: 1);
        var card = game.Cards[0];
        (Vector3, Quaternion, Vector3) Pose() => (card.Transform.LocalPosition, card.Transform.LocalRotation, card.Transform.LocalScale);
        var resting = Pose();
        Action[] moves =
        [
            () => card.PlayFlipAnimation().Forget(),
            () => card.PlayExitAnimation().Forget(),
            () => card.SlideLeftAnimation(game.Cards[2].SlotPosition).Forget(),
            card.OnCardButtonClicked,
        ];

        // Tries each ordered pair of moves, including a move interrupted by itself. Seven frames
        // leave the first one unfinished when the second begins.
        foreach (var (first, second) in moves.SelectMany(first => moves.Select(second => (first, second))))
        {
            first();
            game.Step(7);
            second();
            game.Advance(seconds: 1.5f);

            // The same card goes on to the next pair, so the pose has to be restored exactly or
            // errors would add up.
            Assert.Equal(resting, Pose());
        }
    }

    /// <summary>Counts from now on how often a sound is played.</summary>
    private static Func<int> Heard(TestGame game, Audio sound)
    {
        var count = 0;
        // The handler stays subscribed, and the returned function reads the running count, so it
        // can be asked again later.
        game.Assets.Sfx.PlayingAudio += played => count += played == sound ? 1 : 0;
        return () => count;
    }

    /// <summary>
    /// Gives a game whose bar holds the number of units worked out from the army's cards. The
    /// caller must dispose of it.
    /// </summary>
    private static TestGame WithBarOf(Func<IReadOnlyList<CardData>, int> units)
    {
        var game = TestGame.InPlacementPhase(TestGame.Level());
        // MaxEnergy adds to the starting bar, so the present size is taken off first: for 14 units
        // on a bar of 10, the value is 4. The event on the next line makes the bar take it up.
        game.Assets.SkillCards.MaxEnergy.Value = units(game.Assets.Army.Cards.Cards) - game.Energy.Step;
        game.Bus.OnFinishedSkillCardCloseAnim();
        return game;
    }
}
