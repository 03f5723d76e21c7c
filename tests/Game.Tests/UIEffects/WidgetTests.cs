/*
 * Drives two interface widgets directly, with a test run standing in for the game loop. The
 * progress bar is set to its maxed look and then to real counts, so leftovers would show, and the
 * flip book is stepped through one full round.
 */
using CrosswalkClash.Content.Art;
using CrosswalkClash.UIEffects;

namespace CrosswalkClash.Tests.UIEffects;

public sealed class WidgetTests
{
    [Theory]
    [InlineData(3, 10, "3/10", 0.3f, false)]
    [InlineData(10, 10, "10/10", 1, true)]
    [InlineData(0, 0, "0/0", 1, true)]
    public void A_progress_bar_shows_what_is_held_against_what_is_needed(int held, int needed, string text, float fill, bool isFull)
    {
        using var run = new TestRun();
        var bar = new ProgressBarHandler { ProgressText = new(), Slider = new() { Fill = new() }, ProgressFull = new("Full") };
        bar.SetMaxed("MAX");
        Assert.Equal(("MAX", 1f, true), (bar.ProgressText.Text, bar.Slider.Value, bar.ProgressFull.ActiveSelf));

        // The bar still shows "MAX" here, so 3 of 10 has to replace the text, pull the fill back
        // to 0.3 and hide the full mark. Zero needed counts as full, not as a division by zero.
        bar.Set(held, needed);

        Assert.Equal((text, fill, isFull), (bar.ProgressText.Text, bar.Slider.Value, bar.ProgressFull.ActiveSelf));
    }

    [Fact]
    public void A_flip_book_goes_round_while_the_game_is_frozen()
    {
        using var run = new TestRun();
        Time.Scale = 0;
        var book = new SceneObject("Book").Add(new UISwitchAnimation { Image = new(), Sprites = [Sprites.Coin, Sprites.Bolt, Sprites.Star] });
        // A quarter second of lead puts the checks at 0.25, 0.75, 1.25 and 1.75 seconds, in the
        // middle of each picture and away from the changes.
        run.Advance(0.25f);

        foreach (var expected in new[] { Sprites.Coin, Sprites.Bolt, Sprites.Star, Sprites.Coin })
        {
            Assert.Same(expected, book.Image.Sprite);
            run.Advance(0.5f);
        }
    }
}
