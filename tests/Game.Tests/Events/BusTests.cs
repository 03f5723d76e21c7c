/*
 * Plays from the menu into a level and back, then checks that every event on the shared buses has
 * as many handlers as before. The buses are the same objects in the menu and in the level, so a
 * handler left behind would show as a higher count. Reflection finds the events, which brings a
 * newly added public field into the check by itself.
 */
using System.Reflection;

namespace CrosswalkClash.Tests.Events;

public sealed class BusTests
{
    [Theory]
    [InlineData(Street.CarsBothWays)]
    [InlineData(Street.TrainRight)]
    public void A_level_that_is_left_for_the_menu_leaves_nothing_listening_on_the_buses(Street street)
    {
        var level = TestGame.Level(waves: 3);
        // Copies the level with only the street of each wave replaced, so both cases play the same
        // waves.
        using var game = TestGame.InMenu(levels: level with { Waves = [.. level.Waves.Select(wave => wave with { Street = street })] });
        object[] buses = [game.Bus, game.Assets.MergeEvents, game.Assets.MagnetEvents, game.Assets.Sfx];
        // Counts are keyed by type and field name, and a field without handlers counts as 0. The
        // baseline has to be taken before the level starts.
        var inMenu = Listening(buses);

        // Played by waiting on what the screen shows, since a wait on an event would stay subscribed.
        game.Follow("Start Button");
        game.TapCard(0);
        var skill = game.Find<CardSystem>().CardUI[0];
        game.AdvanceUntil(() => skill.IsActiveAndEnabled && skill.CardButton.Interactable);
        game.Advance(seconds: 1.5f);
        game.Tap(skill);
        game.AdvanceUntil(() => game.Find<CountDownUI>().TimeUI.ActiveSelf);
        game.Tap("Pause Button");
        game.Advance(seconds: 1);
        game.Follow("Quit Button");

        var left = Listening(buses);
        // Lists each changed event with both counts, so a failure names the leak.
        Assert.Empty(inMenu.Where(entry => left[entry.Key] != entry.Value).Select(entry => $"{entry.Key}: {entry.Value} -> {left[entry.Key]}"));
    }

    /// <summary>How many handlers each event of the buses has, by name.</summary>
    private static Dictionary<string, int> Listening(object[] buses) => buses
        .SelectMany(bus => bus.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => (bus, field)))
        .ToDictionary(
            entry => $"{entry.bus.GetType().Name}.{entry.field.Name}",
            entry => entry.field.GetValue(entry.bus) switch
            {
                Listeners listeners => listeners.Count,
                Delegate handlers => handlers.GetInvocationList().Length,
                _ => 0,
            });
}
