/*
 * Opens the menu on prepared saves and checks the upgrade page by what is drawn and where it lies
 * on the screen. One test walks through the first upgrade tutorial and compares rectangles; the
 * other buys the last level of an upgrade and inspects the draw list. OnScreen gives both tests
 * their rectangles, while Row and Shows find a row and look for a part drawn inside it.
 */
using CrosswalkClash.Tutorials;
using CrosswalkClash.Upgrades;

namespace CrosswalkClash.Tests.Scenes;

/// <summary>The menu's upgrade rows as the player sees them.</summary>
public sealed class UpgradesPageTests
{
    [Fact]
    public void The_upgrade_tutorials_words_cover_neither_the_spot_nor_the_hand_nor_a_row()
    {
        using var game = TestGame.InMenu(TestGame.SeasonedSave(($"Tutorial{TutorialIndex.FirstUpgrade}", 0), ("Cash", 900)));
        var (tutorials, caption) = (game.Find<TutorialManager>(), game.Named("Caption"));

        for (var step = 0; step < 2; step++)
        {
            // The step button is not usable at once, so each step waits for it before anything is
            // measured.
            game.AdvanceUntil(() => tutorials.StepButton.IsActiveAndEnabled, withinSeconds: 3);
            game.Advance(seconds: 1);
            var (words, rows) = (OnScreen(caption), game.Run.Scenes.FindAll<UpgradeUIController>().Select(row => OnScreen(row.SceneObject)));
            Assert.True(Screen.Contains(words.Min) && Screen.Contains(words.Max), $"The words of step {step} leave the screen.");
            Assert.False(words.Overlaps(OnScreen(tutorials.StepButton.SceneObject)), $"The words of step {step} cover the spot.");
            Assert.False(words.Overlaps(OnScreen(tutorials.HandRectTransform.SceneObject.Transform.Children[0].SceneObject)), $"The words of step {step} cover the hand.");
            // The rows query is lazy, so the rows are measured here, at the same moment as the
            // words.
            Assert.DoesNotContain(rows, words.Overlaps);
            game.Tap(tutorials.StepButton);
        }

        Assert.True(Tutorial.IsCompleted(TutorialIndex.FirstUpgrade));
    }

    [Fact]
    public void A_row_bought_to_its_last_level_shows_MAX_alone_on_a_plate_that_is_not_greyed()
    {
        // Level 29 is one purchase short of the last, so a single tap reaches MAX. The health row
        // stays unbought as a comparison.
        using var game = TestGame.InMenu(TestGame.SeasonedSave(("UpgradeDamage", 29), ("Cash", 99999)));
        game.Tap("Upgrades Tab");
        game.Advance(seconds: 1);
        var (damage, health) = (Row(game, "Damage"), Row(game, "Health"));
        Assert.Equal((true, true), (Shows(damage, "Coin"), Shows(health, "Coin")));

        game.Tap(damage.UpgradeButton);
        game.Advance(seconds: 1);

        Assert.Equal((false, true), (Shows(damage, "Coin"), Shows(health, "Coin")));
        // Single also fails if the price text is drawn twice or not at all.
        var drawn = new DrawList().Build().Single(item => item.Source == damage.UpgradePriceText);
        Assert.Equal(("<color=#16ff16>MAX</color>", Color.White), (damage.UpgradePriceText.Text, drawn.Tint));
        // Without the coin beside it the text must sit in the middle of the button's face, within
        // half a unit.
        Assert.Equal(OnScreen(damage.UpgradeButton.Face!.SceneObject).Center.X, OnScreen(damage.UpgradePriceText.SceneObject).Center.X, 0.5f);
    }

    private static UpgradeUIController Row(TestGame game, string title) =>
        game.Run.Scenes.FindAll<UpgradeUIController>().Single(row => row.SceneObject.Name == title);

    private static bool Shows(UpgradeUIController row, string part) =>
        new DrawList().Build().Any(item => item.Source.SceneObject.Name == part && IsWithin(item.Source.Transform, row.Transform));

    private static bool IsWithin(Transform? part, Transform whole)
    {
        // Climbs the parents until it meets the row or runs out, so a transform also counts as
        // within itself.
        while (part is not null && part != whole)
        {
            part = part.Parent;
        }

        return part == whole;
    }

    private static ScreenRect OnScreen(SceneObject area)
    {
        var rect = area.RectTransform!.Rect;
        // Sorting the transformed corners keeps Min below Max even if the transform mirrors them:
        // (5, 1) and (2, 4) become (2, 1) and (5, 4).
        var (a, b) = (area.Transform.ToWorld(new(rect.Min, 0)).XY(), area.Transform.ToWorld(new(rect.Max, 0)).XY());
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private readonly record struct ScreenRect(Vector2 Min, Vector2 Max)
    {
        public Vector2 Center => (Min + Max) / 2;

        /// <summary>
        /// The comparisons are strict, so rectangles that only share an edge do not overlap.
        /// </summary>
        public bool Overlaps(ScreenRect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
    }
}
