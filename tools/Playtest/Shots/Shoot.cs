/*
 * Drives one seeded game by touch and saves window pictures as PNG files. Callers move the game on
 * with the watching, tapping and playing methods, then take a picture of where it stands. Failures
 * are thrown, so a run stops at the first moment it can't reach.
 */
using Engine.Desktop;

namespace CrosswalkClash.Playtest.Shots;

/// <summary>One playthrough, steered by touches to the moments that are to be pictured.</summary>
public sealed class Shoot(GameWindow window, string folder, Action<KeyValueStore>? save) : IDisposable
{
    private const int Seed = 1;
    private const float PatienceSeconds = 900;

    public Playthrough Game { get; } = new(Seed, save);
    /// <summary>
    /// Made on first read, so a caller who sets another player beforehand never creates the careful
    /// one.
    /// </summary>
    public Player Player { get => field ??= new CarefulPlayer(Game) { BuysUpgrades = false }; set; }

    public void Take(string name)
    {
        if (Game.Errors > 0)
        {
            throw new InvalidOperationException($"The game logged an error before the picture '{name}'.");
        }

        var path = Path.Combine(folder, $"{name}.png");
        window.SavePng(path);
        Console.WriteLine(path);
    }

    /// <summary>Lets time pass with no finger on the screen.</summary>
    public void Watch(float seconds)
    {
        // The end is fixed once and time moves in whole steps, so zero seconds steps nothing.
        for (var end = Time.UnscaledNow + seconds; Time.UnscaledNow < end;)
        {
            Game.Step();
        }
    }

    public void Tap(string button)
    {
        var spot = Eyes.SpotButton(button) ?? throw new InvalidOperationException($"'{button}' is not within reach.");
        Game.Run.Input.ReportTouch(TouchPhase.Down, spot);
        // This step keeps press and release in separate frames.
        Game.Step();
        Game.Run.Input.ReportTouch(TouchPhase.Up, spot);
        Game.Step();
    }

    public void PlayUntil(Func<bool> condition)
    {
        if (!Game.PlayUntil(Player, condition, PatienceSeconds))
        {
            throw new InvalidOperationException($"The moment to be pictured did not come in {PatienceSeconds} s of play.");
        }
    }

    public void PlayUntilRaised(Action<Action> subscribe)
    {
        var isRaised = false;
        // The flag stays true, so an event raised between two checks still ends the play.
        subscribe(() => isRaised = true);
        PlayUntil(() => isRaised);
    }

    public void Dispose() => Game.Dispose();
}
