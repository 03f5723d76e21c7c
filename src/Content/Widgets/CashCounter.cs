/*
 * Lays out a bar with a coin and an amount, and ties them to the reward values through a
 * RewardDestination.
 */
using Kestrune.RewardSystem;

namespace CrosswalkClash.Content.Widgets;

/// <summary>The player's balance in the top left corner of a screen, where earned coins fly to.</summary>
public static class CashCounter
{
    public static SceneObject Build(SceneObject parent, RewardValues cash)
    {
        var counter = parent.Area("Cash Counter", Anchor.TopLeft, new(160, -84), new(220, 72));
        counter.Track();
        // The coin is 88 wide around x = 20, so it ends at 64; the left margin of 66 starts the
        // text just past it.
        var amount = counter.Stretch("Amount", 66, 0, 20, 0).Label("0", 44);
        var target = counter.Area("Coin Target", Anchor.Left, new(20, 0), new(88));
        // A child of its own, so the icon can be animated while the target that coins fly to stays
        // put.
        var coin = target.Stretch("Coin");
        coin.Picture(Sprites.Coin);
        counter.Add(new RewardDestination
        {
            RewardValue = cash,
            ParticleDestinationTransform = target.Transform,
            IconAnimationTransform = coin.Transform,
            RewardAmountText = amount,
        });
        return counter;
    }
}
