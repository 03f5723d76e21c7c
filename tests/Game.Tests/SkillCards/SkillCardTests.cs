/*
 * Plays short levels up to the card offer between two waves and checks what the cards do, how they
 * move and when they leave the deck. InFirstWave starts a level and AwaitOffer runs it until the
 * offer is dealt; tests then reroll or pick and measure again. Measure reads a card's effect in
 * play, Promised computes the expected figure from the card's own text, and Written reads the
 * value a card stores. Animation checks depend on exact spans of game time, so inserting a step
 * shifts the checks after it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using CrosswalkClash.Magnet;
using Kestrune.AudioSystem;
using Kestrune.RewardSystem;

namespace CrosswalkClash.Tests;

public sealed partial class SkillCardTests
{
    private const int WaveSeconds = 12;

    [Theory]
    [InlineData(typeof(AttackCard))]
    [InlineData(typeof(WeaponAttackCard))]
    [InlineData(typeof(HealthCard))]
    [InlineData(typeof(HealthUpgradableCard))]
    [InlineData(typeof(EnergySpeedCard))]
    [InlineData(typeof(MaxEnergyCard))]
    [InlineData(typeof(MagnetCard))]
    [InlineData(typeof(MoneyMultiplierCard))]
    [InlineData(typeof(WeaponDropChanceCard))]
    [InlineData(typeof(RandomCharacterCard))]
    [InlineData(typeof(TimeCard))]
    public void A_card_does_what_its_text_says_in_the_next_wave_and_is_gone_in_the_next_level(Type kind)
    {
        // The double health card is offered only where the level allows it, so the flag is set for
        // that kind alone.
        using var game = InFirstWave(waves: 2, doubleHealth: kind == typeof(HealthCard));
        // The baseline is taken in the first wave, before any card is picked, and serves both
        // comparisons below.
        var plain = Measure(game, kind);
        var offer = AwaitOffer(game);
        // The offer is random, so it is rerolled until the wanted kind turns up. The limit turns a
        // card that never appears into a readable failure instead of an endless loop.
        for (var rerolls = 0; !offer.CardUI.Any(view => view.Card!.GetType() == kind); rerolls++)
        {
            Assert.True(rerolls < 50, $"No {kind.Name} on offer after {rerolls} rerolls. {string.Join('\n', game.Logged(LogLevel.Error))}");
            game.Tap(offer.RerollTr.SceneObject.Require<Button>());
            game.Advance(seconds: 0.3f);
        }

        var (index, view) = offer.CardUI.Index().First(entry => entry.Item.Card!.GetType() == kind);
        var card = view.Card!;
        Assert.Equal(card.Name, view.CardName.Text);
        // The view adds colour tags to the text, so they are stripped before the three parts are
        // compared.
        Assert.Equal($"{card.Description1} {card.Description2} {card.Description3}", Markup().Replace(view.CardDescription.Text, ""));
        Assert.Contains($"<color=yellow>{card.Description2}</color>", view.CardDescription.Text);
        game.PickSkillCard(index);

        var promised = Promised(view.Card!.Description2, plain);
        // Weapon drops are counted from random trials and scatter more than the other measures,
        // hence ten percent instead of two.
        var tolerance = kind == typeof(WeaponDropChanceCard) ? 0.1f : 0.02f;
        // Dividing by the promised value makes the tolerance relative, so one figure suits damage,
        // seconds and coins alike.
        Assert.Equal(1, Measure(game, kind) / promised, tolerance);
        Assert.DoesNotContain(game.Fighters, fighter => fighter.PlayerDirection!.IsMagnetActive || fighter.PlayerItem is not null);
        // Restarting must undo the card: the same measurement has to return to the baseline, and
        // an upgradeable card to level 0.
        game.RestartLevel();
        game.TapCard(0);
        Assert.Equal(1, Measure(game, kind) / plain, tolerance);
        Assert.Equal(0, (view.Card as UpgradeableCard)?.Level ?? 0);
    }

    /// <summary>
    /// The delays run from the end of the camera movement and catch the offer at different stages
    /// of being dealt. The shortest one skips the reroll and only picks.
    /// </summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.7f)]
    [InlineData(1.2f)]
    [InlineData(2f)]
    public void A_hasty_reroll_and_pick_start_the_next_wave_once_and_leave_the_next_offer_in_order(float seconds)
    {
        using var game = InFirstWave(waves: 3);
        var (offer, closings) = (game.Find<CardSystem>(), 0);
        var reroll = offer.RerollTr.SceneObject.Require<Button>();
        game.Bus.FinishedSkillCardCloseAnim += () => closings++;
        var sounds = game.Assets.Sounds;
        var heard = new List<Audio?>();
        game.Assets.Sfx.PlayingAudio += heard.Add;
        game.AdvanceUntilRaised(heard => game.Bus.FinishCameraMovement += heard);
        game.Advance(seconds);
        var (cash, first) = (game.Cash, offer.CardUI.Select(view => view.Card).ToList());

        if (seconds > 0.5f)
        {
            game.Tap(reroll);
            // None of the three cards may return, so a reroll replaces the whole offer.
            Assert.Equal(3, offer.CardUI.Select(view => view.Card).Except(first).Count());
            AssertDealt(0, 1, 2);
            cash -= offer.RerollPrice;
        }

        Transform? picked = null;
        // Only the first click is kept, so a later one cannot change which card counts as picked.
        game.Bus.ClickedSkillCard += card => picked ??= card;
        game.Tap(offer.CardUI[0]);
        // The picked card is left out because its own animation may change its scale.
        int[] others = [.. Enumerable.Range(0, 3).Where(card => offer.CardTransforms[card] != picked)];
        for (var frame = 0; frame < 20; frame++)
        {
            AssertDealt(others);
            game.Step();
        }

        // A reroll and a second pick while the offer closes must have no effect: the cash stays
        // the same and the closing is announced once.
        game.Tap(reroll);
        game.Tap(offer.CardUI[2]);
        game.Advance(seconds: 3);

        Assert.Equal((1, cash), (closings, game.Cash));
        Audio[] skillSounds = [sounds.SkillOffer, sounds.Reroll, sounds.SkillPick];
        // Other sounds of the fight are filtered out, and the rest must match in order and number.
        Assert.Equal(seconds > 0.5f ? skillSounds : [sounds.SkillOffer, sounds.SkillPick], heard.Where(skillSounds.Contains));
        var cards = AwaitOffer(game).CardTransforms;
        // With no arguments only the positions are checked; the sizes follow on the next line.
        AssertDealt();
        Assert.All(cards, card => Assert.Equal((cards[0].Position.Y, Vector3.One, 0f), (card.Position.Y, card.LocalScale, card.EulerAngles.Z)));
        Assert.Equal((Vector3.One, true), (offer.RerollTr.LocalScale, reroll.IsActiveAndEnabled));

        // Whoever does not wait for the cards to be dealt finds them dealt at once, those given in full size.
        void AssertDealt(params int[] whole)
        {
            var cards = offer.CardTransforms;
            Assert.Equal(Screen.Width / 2, cards[0].Position.X);
            // Cards 1 and 2 mirror each other around the middle: on a screen 1000 wide, 200 and
            // 800 add up to the width.
            Assert.Equal(Screen.Width, cards[1].Position.X + cards[2].Position.X, 0.01f);
            // A distance of at least one card width keeps neighbours from overlapping.
            Assert.True(cards[2].Position.X - cards[0].Position.X >= cards[0].SceneObject.RectTransform.Rect.Width);
            Assert.All(whole, card => Assert.Equal(Vector3.One, cards[card].LocalScale));
        }
    }

    /// <summary>
    /// A picked side card gathers last, so picking 1 sends 2 first and picking 2 sends 1. After
    /// picking the middle card, 2 goes before 1.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void A_reroll_hops_the_cards_from_where_they_are_and_a_pick_wiggles_its_card_both_ways_before_the_side_cards_gather_the_other_first(int view, int gathersFirst)
    {
        using var game = InFirstWave(waves: 3);
        var offer = AwaitOffer(game);
        var (cards, reroll, dimmed) = (offer.CardTransforms, offer.RerollTr, offer.CardPanel.Require<Image>());
        var (level, dealt) = (cards[0].Position.Y, cards.Select(card => card.Position.X).ToList());
        Assert.Equal((210 / 255f, Vector3.One), (dimmed.Color.A, reroll.LocalScale));

        game.Tap(reroll.SceneObject.Require<Button>());
        // The highest card is sampled on each frame, so the maximum is the peak of the hop.
        var heights = Sample(game, seconds: 0.3f, () => cards.Max(card => card.Position.Y) - level);
        Assert.Equal(20, heights.Max(), 1f);
        Assert.All(cards, card => Assert.Equal(level, card.Position.Y));

        // A reroll in the middle of a hop hops on from where the cards are.
        game.Tap(reroll.SceneObject.Require<Button>());
        game.Tap(reroll.SceneObject.Require<Button>());
        var lowest = Sample(game, seconds: 0.3f, () => cards.Min(card => card.Position.Y) - level);
        // Taking the lowest card proves that all three rise. One hop reaches 20, so a peak above
        // 25 shows the second starting from a raised position, and two full hops give at most 40.
        Assert.InRange(lowest.Max(), 25, 40);

        var (closed, picked) = (false, cards[view]);
        game.Bus.FinishedSkillCardCloseAnim += () => closed = true;
        game.Tap(offer.CardUI[view]);
        var tilts = Sample(game, seconds: 0.65f, () => picked.EulerAngles.Z);
        // The largest and smallest tilt together show that the card leans to both sides.
        Near.Equal(new Vector2(15, -15), new(tilts.Max(), tilts.Min()), 0.5f);
        Assert.Equal((Vector3.Zero, false), (reroll.LocalScale, reroll.SceneObject.ActiveSelf));

        game.Advance(seconds: 0.2f);
        Near.Equal(new Vector2(1, 0), new(picked.LocalScale.X, picked.EulerAngles.Z));
        game.Advance(seconds: 0.4f);
        // The side cards are 1 and 2, so subtracting one from 3 gives the other.
        var other = 3 - gathersFirst;
        Assert.Equal(Screen.Width / 2f, cards[gathersFirst].Position.X, 1f);
        // About 1.25 seconds after the pick, the later card must still have more than nine tenths
        // of its way to go.
        Assert.True(MathF.Abs(cards[other].Position.X - Screen.Width / 2f) > 0.9f * MathF.Abs(dealt[other] - Screen.Width / 2f), "The cards gather together.");
        game.Advance(seconds: 0.5f);
        // The closing is announced between roughly 1.75 and 1.85 seconds after the pick, not
        // before the cards have gathered.
        Assert.False(closed);
        game.Advance(seconds: 0.1f);
        Assert.True(closed);
        Assert.All(AwaitOffer(game).CardTransforms, card => Assert.Equal(level, card.Position.Y));
    }

    [Fact]
    public void A_reroll_that_the_player_cannot_pay_for_is_greyed_out_and_changes_nothing()
    {
        using var game = InFirstWave(waves: 2);
        var offer = AwaitOffer(game);
        var reroll = offer.RerollTr.SceneObject.Require<Button>();
        // Spends just enough to leave one coin less than the price, the nearest sum that must be
        // refused.
        RewardManager.Instance!.TrySpend(new(game.Assets.Cash, game.Cash - offer.RerollPrice + 1, 1));
        var cards = offer.CardUI.Select(view => view.Card).ToList();
        game.Step();
        Assert.False(reroll.Interactable);

        // Calling the method directly passes by the greyed button, so the method itself must
        // refuse.
        offer.Reroll();
        Assert.Equal(offer.RerollPrice - 1, game.Cash);
        Assert.Equal(cards, offer.CardUI.Select(view => view.Card));
        // One coin brings the cash to exactly the price, which is enough.
        RewardManager.Instance.EarnReward(new(game.Assets.Cash, 1, 1), Vector3.Zero);
        game.Step();
        Assert.True(reroll.Interactable);
    }

    /// <summary>
    /// Each array holds the value after 0, 1, 2 and more picks, so its length less one is the
    /// number of picks a card lasts.
    /// </summary>
    [Theory]
    [InlineData(typeof(AttackCard), new[] { 1, 1.2f, 1.4f, 1.6f })]
    [InlineData(typeof(MaxEnergyCard), new[] { 0, 2f, 4, 6 })]
    [InlineData(typeof(HealthCard), new[] { 1, 2f })]
    public void A_card_shows_a_star_per_pick_adds_up_its_picks_and_leaves_the_deck_at_its_last_level(Type kind, float[] written)
    {
        // Three lives need five picks, counting the empty view and the used-up card, and six waves
        // offer just that many.
        using var game = InFirstWave(waves: 6, doubleHealth: kind == typeof(HealthCard));
        var deck = game.Assets.Levels.LevelSO[0].Cards;
        // With a single kind left in the deck, only the first view has a card to show.
        deck.RemoveAll(card => card.GetType() != kind);
        var (card, lives, step, counted) = (deck[0], written.Length - 1, game.Energy.Step, 0);
        var popping = new List<float>();
        // Notes the smallest visible star at the moment of the pick, or 1 when there is none. A
        // star just earned still has scale 0, which the check after the pick relies on.
        game.Bus.ClickedSkillCard += view => popping.Add(view.SceneObject.Require<CardUI>().StarIcons.Where(star => star.ActiveInHierarchy).Min(star => (float?)star.Transform.LocalScale.X) ?? 1);

        // The first pick is of a view that the deck leaves empty; the last two are of a view that shows the used-up card.
        foreach (var (view, picks) in new[] { (1, 0) }.Concat(Enumerable.Range(1, lives + 1).Select(pick => (0, Math.Min(pick, lives)))))
        {
            var offer = AwaitOffer(game).CardUI[0];
            var stars = (offer.StarIcons.Count(star => star.ActiveInHierarchy), offer.StarIconsBG.Count(slot => slot.ActiveInHierarchy));
            // Filled stars equal the picks made so far and slots the highest level; a card that is
            // not upgradeable shows neither.
            Assert.Equal(card is UpgradeableCard upgradeable ? (counted, upgradeable.MaxLevel) : (0, 0), stars);
            game.PickSkillCard(view);
            // A star that the pick earns grows out of nothing.
            Assert.Equal(view == 0 && counted < (card as UpgradeableCard)?.MaxLevel ? 0 : 1, popping[^1]);
            counted = picks;

            Assert.Equal(picks < lives ? 1 : 0, deck.Count);
            // The last pick is of a used-up card, so the value must stay at the final entry
            // instead of growing again.
            Assert.Equal(written[picks], Written(game, card, step), 0.001f);
        }
    }

    [Fact]
    public void Every_deck_of_the_campaign_still_fills_an_offer_and_a_reroll_before_its_last_wave()
    {
        using var game = TestGame.InMenu();

        Assert.All(game.Assets.Levels.LevelSO, level =>
        {
            // At worst the earlier picks all go to the cards that are used up soonest.
            var picks = level.Waves.Count - 2;
            // Cards are sorted by how many picks they last, the shortest first; one that is not
            // upgradeable lasts a single pick.
            var lives = level.DefaultCards.Distinct().Select(card => (card as UpgradeableCard)?.MaxLevel ?? 1).Order();
            // A level of five waves has three picks before its last offer. With lives 1, 1 and six
            // times 3, they use up the first two cards and only start on the third, so six remain:
            // three for the offer and three for the reroll. The predicate lowers picks as it runs,
            // so the query may be enumerated only once.
            Assert.InRange(lives.SkipWhile(life => (picks -= life) >= 0).Count(), 6, int.MaxValue);
        });
    }

    [Fact]
    public void A_closed_game_leaves_neither_its_cards_nor_anything_else_listening_on_its_channels()
    {
        // Disposed by hand because the check has to come afterwards.
        var game = new TestGame();
        game.Dispose();

        Assert.Equal([], game.Listening().Where(channel => channel.Count > 0));
    }

    private static TestGame InFirstWave(int waves, bool doubleHealth = false)
    {
        var level = TestGame.Level(waves, WaveSeconds) with { OffersDoubleHealth = doubleHealth };
        // The cash is plentiful so that a long run of rerolls never fails for want of money.
        var game = TestGame.InPlacementPhase(level, TestGame.SeasonedSave(("Cash", 5000)));
        game.TapCard(0);
        return game;
    }

    private static CardSystem AwaitOffer(TestGame game)
    {
        game.AdvanceUntilRaised(heard => game.Bus.FinishCameraMovement += heard);
        // The cards are still being dealt when the camera stops, so this waits until they rest.
        game.Advance(seconds: 1.5f);
        return game.Find<CardSystem>();
    }

    private static float Promised(string text, float plain)
    {
        // Text without digits counts as 0, which suits cards described in words such as "double".
        var number = Number().Match(text) is { Success: true } found ? float.Parse(found.Value, CultureInfo.InvariantCulture) : 0;
        // The order decides the reading: "double" turns 5 into 10, "rank" adds 1, "20%" turns 5
        // into 6, and a bare 2 turns 6 into 8.
        return text.Contains("double") ? plain * 2 : text.Contains("rank") ? plain + 1 : text.Contains('%') ? plain * (1 + number / 100) : plain + number;
    }

    /// <summary>What a kind of card is about, as it shows at the start of a wave.</summary>
    private static float Measure(TestGame game, Type kind) => kind.Name switch
    {
        nameof(AttackCard) or nameof(WeaponAttackCard) => game.Fighters[0].Damage,
        nameof(HealthCard) or nameof(HealthUpgradableCard) => game.Fighters[0].Health,
        nameof(EnergySpeedCard) => GainInHalfASecond(game, () => game.Energy.CurrentEnergy),
        nameof(MagnetCard) => GainInHalfASecond(game, game.Find<MagnetBar>().GetChargePercentage),
        nameof(MaxEnergyCard) => game.Energy.Step,
        nameof(MoneyMultiplierCard) => PayOfATappedCoin(game),
        nameof(WeaponDropChanceCard) => WeaponsInManyMerges(game),
        nameof(RandomCharacterCard) => game.Fighters.Count,
        _ => MathF.Round(game.Find<TimeManager>().GetMaxTime),
    };

    /// <summary>
    /// Steps one frame before each reading, so the state at the call is not part of the list. A
    /// fraction of a frame is dropped.
    /// </summary>
    private static List<float> Sample(TestGame game, float seconds, Func<float> read) =>
        [.. Enumerable.Range(0, (int)(seconds / TestRun.FrameSeconds)).Select(_ =>
        {
            game.Step();
            return read();
        })];

    /// <summary>
    /// Measures a rate as the difference over a fixed time, so the starting level does not matter
    /// as long as the value is not capped.
    /// </summary>
    internal static float GainInHalfASecond(TestGame game, Func<float> read)
    {
        var before = read();
        game.Advance(seconds: 0.5f);
        return read() - before;
    }

    internal static int PayOfATappedCoin(TestGame game)
    {
        var before = game.Cash;
        game.Find<MergeRewardSystem>().SpawnCashRewards(game.Fighters[0].Transform, 1);
        // The coin needs this time before it can be tapped.
        game.Advance(seconds: 1.3f);
        game.TapInWorld(game.Run.Scenes.FindAll<RewardCash>()[0]);
        return game.Cash - before;
    }

    private static int WeaponsInManyMerges(TestGame game)
    {
        var rewards = game.Find<MergeRewardSystem>();
        // The game is not stepped between the merges, so no fighter can pick up a weapon while
        // they pile up.
        for (var merge = 0; merge < 6000; merge++)
        {
            rewards.SpawnWeapon(game.Fighters[0].Transform);
        }

        var dropped = game.Run.Scenes.FindAll<PlayerItem>();
        // The weapons are removed so that fighters cannot take them and a later measurement does
        // not count them again.
        dropped.ForEach(weapon => weapon.SceneObject.Destroy());
        return dropped.Count;
    }

    /// <summary>The value that a card writes; for the battery, the units that the bar has gained over its first size.</summary>
    private static float Written(TestGame game, Card card, int firstStep) => card switch
    {
        AttackCard attack => attack.SkillCardAttackFloat.Value,
        HealthCard health => health.SkillCardHealthFloat.Value,
        _ => game.Energy.Step - firstStep,
    };

    /// <summary>
    /// Finds whole numbers only; a sign or a decimal part would not be read.
    /// </summary>
    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();
}
