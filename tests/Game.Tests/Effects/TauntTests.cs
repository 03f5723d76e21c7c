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
        game.AdvanceUntil(() => !IsOpen(), withinSeconds: bubble.BubbleActiveDuration + 1);
        game.AdvanceUntil(IsOpen, withinSeconds: bubble.BubbleClosedDuration + 1);
        bubble.SceneObject.SetActive(false);
        Assert.Contains("Animation cancelled.", game.Logged(LogLevel.Info));
        game.Advance(seconds: 0.3f);
        Assert.False(bubble.EmojiRenderer.Transform.IsTweening());
    }
}
