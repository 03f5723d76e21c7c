/*
 * Turns game events into a watchdog on real time. The constructor subscribes to the bus, so each
 * phase event restarts the clock in _phase, as does a new scene in AfterFrame. IsOverdue and
 * AfterFrame measure from that clock against two limits, and AfterFrame also compares the time
 * scale with what is on screen.
 */
using CrosswalkClash.Characters;
using CrosswalkClash.Screens;
using CrosswalkClash.Tutorials;
using CrosswalkClash.Waves;

namespace CrosswalkClash.Playtest.Monkeying.Checks;

/// <summary>Finds a game that can no longer go on: one that reaches no next phase under earnest play, or whose clock disagrees with its screen.</summary>
public sealed class ProgressCheck : ICheck
{
    private const double OverdueSeconds = 20;
    /// <summary>
    /// Longer than OverdueSeconds, which leaves 130 s in which IsOverdue holds before a failure is
    /// reported.
    /// </summary>
    private const double StuckSeconds = 150;

    private PauseGame? _pause;
    /// <summary>
    /// Time is when the phase's allowance begins to run, which lies in the future while a timer
    /// counts down.
    /// </summary>
    private (string Name, double Time) _phase = ("the start", 0);

    private readonly Player _player;

    public ProgressCheck(Playthrough game, Player player)
    {
        _player = player;
        var bus = game.Assets.Bus;
        bus.StartTimer += seconds => Reach("the start of a timer", lasting: seconds);
        bus.StartFight += () => Reach("the start of a fight");
        bus.FinishFight += () => Reach("the end of a fight");
        bus.FinishCameraMovement += () => Reach("the offer of skill cards");
        bus.FinishedLevel += () => Reach("a victory");
        bus.WaveLost += () => Reach("a defeat");
    }

    /// <summary>The phase has lasted so long that it has to be shown to end.</summary>
    public bool IsOverdue => Time.UnscaledNow > _phase.Time + OverdueSeconds;

    /// <summary>
    /// As an iterator it does nothing until enumerated, not even the search for the new scene's
    /// panel.
    /// </summary>
    public IEnumerable<string> AfterFrame(bool isNewScene)
    {
        if (isNewScene)
        {
            _pause = SceneManager.Current.FindAll<PauseGame>(includeInactive: true).FirstOrDefault();
            Reach(WaveManager.Instance is null ? "loading the menu" : "loading a level");
        }

        if (Time.UnscaledNow > _phase.Time + StuckSeconds)
        {
            yield return _player.OwnFault() is { } fault
                ? $"{fault} The game has not gone on for {StuckSeconds} s after {_phase.Name}. {Describe()}"
                : $"The game has been stuck for {StuckSeconds} s after {_phase.Name}, and the player waits for {_player.Waiting}. {Describe()}";
        }

        var isWaitingForTap = _pause is { IsActiveAndEnabled: true } || TutorialManager.Instance is { StepButton.IsActiveAndEnabled: true };
        // Both directions fail: a scale above 0 behind a panel, and a scale of 0 with neither
        // panel nor step button showing.
        if (isWaitingForTap != (Time.Scale == 0))
        {
            yield return isWaitingForTap ? "The game runs on behind the pause panel or a tutorial." : "The game is frozen with nothing to tap.";
        }
    }

    private static string Describe()
    {
        var buttons = Eyes.All<Button>().Where(button => Eyes.Spot(button) is not null).Select(button => button.Name);
        var fighters = Eyes.All<NPCBase>()
            .Select(npc => $"\n  {npc.Name} at {npc.Transform.Position:0.0}, {npc.StateMachine.CurrentState?.GetType().Name}");
        return $"Within reach: [{string.Join(", ", buttons)}]{string.Concat(fighters)}";
    }

    /// <summary>
    /// Replaces the whole phase, so the latest call wins. A 30 s timer makes the phase overdue 50 s
    /// after it starts, and stuck after 180 s.
    /// </summary>
    private void Reach(string phase, float lasting = 0) => _phase = (phase, Time.UnscaledNow + lasting);
}
