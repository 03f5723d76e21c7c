/*
 * Drives short games on simulated time and checks when the emoji bubbles appear, where they float
 * and what puts them away. Each test starts its own game, moves the clock with Advance or
 * AdvanceUntil and then reads the scene objects. Nothing is shared between tests, but inside one
 * the order counts, since each step builds on the fighters and the time left by the step before.
 */
using CrosswalkClash.Effects;

namespace CrosswalkClash.Tests;

public sealed class TauntTests
{
    [Fact]
    public void Both_sides_taunt_while_they_wait_and_a_taunt_with_nobody_left_is_skipped()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 25));
        var taunts = game.Find<EnemyEmojiManager>();
        var (ours, theirs) = (taunts.PlayerEmojiTransform.SceneObject, taunts.EnemyEmojiTransform.SceneObject);
        var first = game.Spawn(stage: 0);
        game.AdvanceUntil(() => first.IsWaiting);
        game.Advance(seconds: 0.5f);

        // The only waiting fighter goes before the delay has run out. Advancing by the upper end
        // of the delay range then means that a bubble still hidden was skipped, not merely late.
        first.Die(animation: false);
        game.Advance(taunts.EmojiDelayTimeRange.Y);
        Assert.False(ours.ActiveSelf);

        var second = game.Spawn(stage: 0, x: 3);
        game.AdvanceUntil(() => ours.ActiveSelf, withinSeconds: 5);
        Assert.Equal(second.Transform.Position.X, ours.Transform.Position.X, 0.01f);
        game.AdvanceUntil(() => theirs.ActiveSelf, withinSeconds: 8);
        game.AdvanceUntilRaised(heard => game.Bus.StartFight += heard);
        Assert.False(ours.ActiveSelf || theirs.ActiveSelf);
    }

    [Fact]
    public void A_merge_opens_the_reaction_bubble_which_cycles_until_its_object_goes()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 30));
        var bubble = game.Find<ReactionBubble>();
        bool IsOpen() => bubble.BubbleRenderer.IsActiveAndEnabled && bubble.BubbleRenderer.Transform.LocalScale.X > 0;
        Assert.False(IsOpen());

        game.SpawnTouching(stage: 0, count: 2);

        game.AdvanceUntil(IsOpen, withinSeconds: 1);
        var opened = Time.Now;
        game.Advance(seconds: 0.5f);

        // It floats up and to the side of the bird, and its emoji, one of the set, pulses while it is open.
        var bird = bubble.Transform.Parent!;
        // The expected spot is one unit along world X and Z, then one unit up in the bird's local
        // space, so the height follows the bird's rotation and scale.
        Near.Equal(bird.ToWorld(bird.ToLocal(bird.Position + new Vector3(1, 0, 1)) + Vector3.UnitY), bubble.Transform.Position);
        Assert.Contains(bubble.EmojiRenderer.Sprite, bubble.Sprites);
        Assert.True(bubble.EmojiRenderer.Transform.IsTweening());
        // With the 0.5 s already spent, this stops at the active duration minus 0.1 s, when a
        // single pulse would be over.
        game.Advance(bubble.BubbleActiveDuration - 0.6f);
        Assert.True(bubble.EmojiRenderer.Transform.IsTweening(), "the emoji pulsed only once");
        game.AdvanceUntil(() => !IsOpen(), withinSeconds: bubble.BubbleActiveDuration + 1);
        // IsOpen holds from the first scale above zero until zero again, so the span includes 0.2
        // s of opening and 0.2 s of closing.
        Assert.Equal(0.2 + bubble.BubbleActiveDuration + 0.2, Time.Now - opened, 0.1);
        Assert.False(bubble.EmojiRenderer.Transform.IsTweening());
        var closed = Time.Now;
        game.AdvanceUntil(IsOpen, withinSeconds: bubble.BubbleClosedDuration + 1);
        Assert.Equal(bubble.BubbleClosedDuration, Time.Now - closed, 0.1);
        bubble.SceneObject.SetActive(false);
        Assert.Contains("Animation cancelled.", game.Logged(LogLevel.Info));
        game.Advance(seconds: 0.3f);
        Assert.False(bubble.EmojiRenderer.Transform.IsTweening());
    }

    [Fact]
    public void A_merge_shrinks_its_fighters_emoji_away_and_the_next_merge_does_not_bring_it_back()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 25));
        var emoji = game.Find<EnemyEmojiManager>().PlayerEmojiTransform;
        var fighter = game.Spawn(stage: 0).SceneObject;
        game.AdvanceUntil(() => emoji.SceneObject.ActiveSelf);
        game.Advance(seconds: 0.3f);

        game.Assets.MergeEvents.OnPlayerMerge(fighter);
        game.Advance(seconds: 0.3f);
        Assert.Equal(Vector3.Zero, emoji.LocalScale);

        // No time passes before the next check, so a merge that reset the scale would show at
        // once.
        game.Assets.MergeEvents.OnPlayerMerge(fighter);
        Assert.Equal(Vector3.Zero, emoji.LocalScale);
    }
}
