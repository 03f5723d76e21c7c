using CrosswalkClash.SkillCards;
using CrosswalkClash.Tutorials;
using CrosswalkClash.Waves;

namespace CrosswalkClash.Playtest.Players;

/// <summary>Someone at the screen, who may look at anything but changes the game only by tapping, at a human pace.</summary>
public abstract class Player(Playthrough game)
{
    private const double SecondsPerTap = 0.34;
    private const double SecondsToTakeInAScene = 0.5;
    private const double SecondsToReadSkills = 1.5;

    // Longer than any fight or countdown in which a player has nothing to do.
    private const double StuckSeconds = 60;

    private double _lastTapTime;

    private Scene? _scene;
    private Vector2? _finger;
    private double _nextLookTime;
    private double? _offerSeenTime;

    // Controls that take the game on to its next screen or phase; one of them within reach means the game is not stuck.
    private static readonly string[] WaysOn =
        ["Start Button", "Battle Tab", "Continue Button", "Retry Button", "Menu Button", "Resume Button", "Done Button", "Step Button", "Reroll"];

    protected Playthrough Game => game;

    /// <summary>What the player looked for when it last tapped nothing.</summary>
    public string Waiting { get; private set; } = "the first scene";

    /// <summary>Whether the player has tapped nothing for a long time, though a way on is within reach.</summary>
    public bool IsStuck => Time.UnscaledNow > _lastTapTime + StuckSeconds && OwnFault() is not null;

    /// <summary>
    /// Why the player, and not the game, is to blame for a game that has stopped going on: a way on is within reach but
    /// the player does not take it. Null if no way on is within reach.
    /// </summary>
    public string? OwnFault()
    {
        var within = Eyes.All<Button>().Where(button => WaysOn.Contains(button.Name) || button.Get<CardUI>() is not null)
            .Where(button => Eyes.Spot(button) is not null).Select(button => button.Name).ToList();
        return within.Count == 0 ? null : $"The playtest's own player is stuck waiting for {Waiting}, though [{string.Join(", ", within)}] is within reach.";
    }

    public static Player Named(string kind, Playthrough game) => kind switch
    {
        "careful" => new CarefulPlayer(game),
        "no-upgrades" => new CarefulPlayer(game) { BuysUpgrades = false },
        "idle" => new IdlePlayer(game),
        _ => throw new UsageException($"There is no '{kind}' player."),
    };

    /// <summary>To be called before every frame. A tap comes down in one frame and lifts in the next.</summary>
    public void Act()
    {
        if (_finger is { } held)
        {
            game.Run.Input.ReportTouch(TouchPhase.Up, held);
            _finger = null;
        }
        else if (_scene != game.Run.Scenes.Active)
        {
            (_scene, _nextLookTime) = (game.Run.Scenes.Active, Time.UnscaledNow + SecondsToTakeInAScene);
        }
        else if (Time.UnscaledNow >= _nextLookTime)
        {
            _nextLookTime = Time.UnscaledNow + SecondsPerTap;
            _finger = Decide();
            if (_finger is { } spot)
            {
                game.Run.Input.ReportTouch(TouchPhase.Down, spot);
                _lastTapTime = Time.UnscaledNow;
            }
            else
            {
                Waiting = WaitingFor();
            }
        }
    }

    protected virtual Vector2? InMenu() => Eyes.SpotButton("Start Button", "Battle Tab");

    protected virtual Vector2? InLevel() => Eyes.SpotButton("Continue Button", "Retry Button");

    /// <summary>How much the player wants a skill card; of those on offer the most wanted is picked.</summary>
    protected virtual int Liking(Card card) => 0;

    private Vector2? Decide()
    {
        if (TutorialManager.Instance is { Showing: not null } tutorials)
        {
            return Eyes.Spot(tutorials.StepButton);
        }

        if (WaveManager.Instance is null)
        {
            return InMenu();
        }

        var offer = Eyes.All<CardUI>();
        _offerSeenTime = offer.Count == 0 ? null : _offerSeenTime ?? Time.Now;
        if (_offerSeenTime is null)
        {
            return InLevel();
        }

        if (Time.Now < _offerSeenTime + SecondsToReadSkills)
        {
            return null;
        }

        // A card that cannot be reached now, behind a panel or not yet dealt, leaves the player to the rest of the screen.
        var within = offer.Where(view => view.Card is not null && Eyes.Spot(view.CardButton) is not null).ToList();
        return within.Count > 0 ? Eyes.Spot(within.MaxBy(view => Liking(view.Card!))!.CardButton) : InLevel();
    }

    private string WaitingFor() => (TutorialManager.Instance?.Showing, WaveManager.Instance, Eyes.All<CardUI>().Count) switch
    {
        ({ } tutorial, _, _) => $"the step button of the tutorial '{tutorial.SceneObject.Name}'",
        (_, null, _) => $"a way into a level from the menu, or an upgrade it wants ({Game.Cash} cash)",
        (_, _, > 0) => "a skill card within reach",
        _ => $"a spawn card it can pay for, a pickup, or the result panel, in scene '{Game.Run.Scenes.Active.Name}'",
    };
}

/// <summary>Taps only what the game will not go on without.</summary>
public sealed class IdlePlayer(Playthrough game) : Player(game);
