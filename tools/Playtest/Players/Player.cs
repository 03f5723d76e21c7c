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

    private Scene? _scene;
    private Vector2? _finger;
    private double _nextLookTime;
    private double? _offerSeenTime;

    protected Playthrough Game => game;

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

        return Time.Now < _offerSeenTime + SecondsToReadSkills ? null : Eyes.Spot(offer.MaxBy(view => Liking(view.Card!))!.CardButton);
    }
}

/// <summary>Taps only what the game will not go on without.</summary>
public sealed class IdlePlayer(Playthrough game) : Player(game);
