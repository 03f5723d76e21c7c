using CrosswalkClash.Tutorials;

namespace CrosswalkClash.Playtest.Monkeying;

/// <summary>Plays in earnest with one finger, to get deep into the game, and plays pranks with the others: at any time, and at the worst.</summary>
public sealed class Monkey
{
    private const double SecondsBetweenTidying = 1.3;

    private readonly Playthrough _game;
    private readonly Random _dice;
    private readonly CarefulPlayer _earnest;
    private readonly Fingers _fingers;
    private readonly Pranks _pranks;
    private readonly List<(IEnumerator<float> Steps, double Due)> _underWay = [];
    private Scene? _scene;
    private Tutorial? _tutorial;
    private float _mischief;
    private Moment? _momentToLeave;
    private double _nextTidyTime;
    private readonly Controls _controls;

    public Monkey(Playthrough game, Random dice, Controls controls)
    {
        // It buys each row of the shop once as soon as it can, so that no row goes untried for want of cash.
        var rows = game.Assets.Upgrades.All.ToDictionary(row => row, row => $"Menu: {row.Title} / Buy Button");
        if (rows.Values.FirstOrDefault(name => !controls.Taps.ContainsKey(name)) is { } missing)
        {
            throw new InvalidOperationException($"The census of controls has no '{missing}'.");
        }

        _earnest = new CarefulPlayer(game) { Favours = row => controls.Taps[rows[row]] == 0 };
        (_game, _dice, _fingers, _controls) = (game, dice, new(game.Run.Input), controls);
        _pranks = new(_fingers, dice, controls);
        var bus = game.Assets.Bus;
        bus.StartCountDown += () => Seize(Moment.Countdown);
        bus.VaweTimeFinished += () => Seize(Moment.TimeUp);
        bus.EnemyDead += () => Seize(Moment.Knockout);
        bus.FinishFight += () => Seize(Moment.FightDecided);
        bus.StartInitializeNextWave += () => Seize(Moment.Travel);
        bus.FinishCameraMovement += () => Seize(Moment.SkillOffer);
        bus.ClickedSkillCard += _ => Seize(Moment.SkillPicked);
        bus.FinishedLevel += () => Seize(Moment.Result);
        bus.WaveLost += () => Seize(Moment.Result);
        game.Assets.MergeEvents.LevelUp += _ => Seize(Moment.Merge);
    }

    private enum Moment
    {
        NewScene,
        Tutorial,
        Merge,
        Countdown,
        TimeUp,
        Knockout,
        FightDecided,
        Travel,
        SkillOffer,
        SkillPicked,
        Result,
    }

    /// <summary>The earnest player, who can say what it waits for.</summary>
    public Player Earnest => _earnest;

    /// <summary>To be called before every frame. While it must behave it plays no pranks, so it cannot restart its way out of a dead end.</summary>
    public void Act(bool mustBehave)
    {
        LookAround();
        _fingers.LiftThoseDue();
        if (mustBehave)
        {
            _underWay.Clear();
            _earnest.IsSulking = false;
        }
        else if (_dice.Chance(_mischief * Time.UnscaledDelta))
        {
            Plan(_pranks.Any(), delay: 0);
        }

        PlayPranks();
        Tidy();
        _earnest.Act();
    }

    private void LookAround()
    {
        if (_scene != _game.Run.Scenes.Active)
        {
            _scene = _game.Run.Scenes.Active;
            _mischief = _dice.Pick(0.05f, 0.2f, 0.5f, 1);
            _momentToLeave = _dice.Chance(0.7) ? _dice.Pick(Enum.GetValues<Moment>()) : null;

            // Now and then a level is thrown away, and played to its end, so that the defeat panel is seen too.
            // It leaves the defeat panel by the way it has taken less often.
            var (menu, retry) = (_controls.Taps.GetValueOrDefault("Game: Menu Button"), _controls.Taps.GetValueOrDefault("Game: Retry Button"));
            (_earnest.IsSulking, _earnest.LeavesByMenu) = (_scene.Name == "Game" && _dice.Chance(0.15), menu == retry ? _dice.Chance(0.5) : menu < retry);
            _momentToLeave = _earnest.IsSulking ? null : _momentToLeave;
            Seize(Moment.NewScene);
        }

        if (_tutorial != TutorialManager.Instance?.Showing)
        {
            _tutorial = TutorialManager.Instance?.Showing;
            Seize(Moment.Tutorial);
        }
    }

    // Most of what follows a moment takes a second or two, so a delay lands the prank just before the next one.
    private void Seize(Moment moment)
    {
        var delay = _dice.Pick(0, _dice.Between(0, 0.5f), _dice.Between(0, 3));
        if (moment == _momentToLeave && _dice.Chance(0.5))
        {
            Plan(_pranks.Leave(), delay);
        }
        else if (moment is Moment.SkillOffer && _dice.Chance(0.5))
        {
            Plan(_pranks.Offer(), delay: 0);
        }
        else if (moment is Moment.Result or Moment.NewScene && _dice.Chance(0.5))
        {
            Plan(_pranks.Seek(), delay: _dice.Between(0, 1));
        }
        else if (_dice.Chance(moment is Moment.Merge or Moment.Knockout ? _mischief / 3 : 0.3 + _mischief))
        {
            Plan(_pranks.Any(), delay);
            Plan(_pranks.Any(), delay);
        }
    }

    private void Plan(IEnumerable<float> prank, float delay) => _underWay.Add((prank.GetEnumerator(), Time.UnscaledNow + delay));

    private void PlayPranks()
    {
        foreach (var prank in _underWay.FindAll(prank => prank.Due <= Time.UnscaledNow))
        {
            _underWay.Remove(prank);
            if (prank.Steps.MoveNext())
            {
                _underWay.Add((prank.Steps, Time.UnscaledNow + prank.Steps.Current));
            }
        }
    }

    /// <summary>Undoes what the earnest player never does, and so cannot undo: an open panel, or a locked level on show.</summary>
    private void Tidy()
    {
        if (Time.UnscaledNow < _nextTidyTime)
        {
            return;
        }

        _nextTidyTime = Time.UnscaledNow + SecondsBetweenTidying;
        var isLocked = _game.Assets.ChosenLevel.LevelIndex >= Kestrune.Data.PlayerDataManager.GetLevel();
        if (Eyes.SpotButton(isLocked ? ["Done Button", "Previous Button"] : ["Done Button", "Resume Button"]) is { } spot)
        {
            _fingers.Press(spot, seconds: 0);
        }
    }
}
