namespace CrosswalkClash.Playtest.Monkeying;

/// <summary>The monkey's own chance. It is kept apart from the game's, which looking and planning must not disturb.</summary>
public static class Dice
{
    public static bool Chance(this Random dice, double probability) => dice.NextDouble() < probability;

    public static float Between(this Random dice, float min, float max) => float.Lerp(min, max, dice.NextSingle());

    public static T Pick<T>(this Random dice, params IReadOnlyList<T> items) => items[dice.Next(items.Count)];
}
