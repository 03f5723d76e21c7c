/*
 * Turns the game's bus and merge events into one record per attempt. The start of a level resets
 * the running values, fights and merges update them, and the opening of a result panel files them
 * through Note. A level that is left before either panel opens leaves no record.
 */
namespace CrosswalkClash.Playtest;

/// <summary>How one attempt at a level went. Levels and stages count from 1, as the player sees them.</summary>
public sealed record Attempt(int Level, bool IsWon, int WavesWon, int Waves, double Seconds, int Merges, int TopStage, int CashEarned, int Cash)
{
    public override string ToString() =>
        $"level {Level,2}  {(IsWon ? "won " : "lost")}  waves {WavesWon}/{Waves}  {Seconds,3:0} s  "
        + $"merges {Merges,3}  top stage {TopStage}  cash {Cash,5} (+{CashEarned})";
}

/// <summary>Listens to a game and notes every attempt that is played to its end.</summary>
public sealed class AttemptRecorder
{
    private readonly Playthrough _game;
    private readonly List<Attempt> _attempts = [];
    private double _startTime;
    private double _fightStartTime;
    private int _startCash;
    private int _merges;
    /// <summary>
    /// The highest stage id met in this attempt, counted from 0; Note adds 1, so id 2 is reported
    /// as stage 3.
    /// </summary>
    private int _topStageId;

    public AttemptRecorder(Playthrough game)
    {
        _game = game;
        var bus = game.Assets.Bus;
        bus.LevelInitialized += () => (_startTime, _startCash, _merges, _topStageId) = (Time.Now, game.Cash, 0, 0);
        bus.VaweTimeFinished += () => _fightStartTime = Time.Now;
        // Level starts do not reset this maximum, so it spans every attempt the recorder has
        // heard.
        bus.FinishFight += () => LongestFightSeconds = Math.Max(LongestFightSeconds, Time.Now - _fightStartTime);
        bus.AddRandomCharacter += stageId => _topStageId = Math.Max(_topStageId, stageId);
        bus.OpenVictoryPanel += (_, waves, _, _) => Note(isWon: true, waves, waves);
        // The wave that was lost does not count as won: a defeat in wave 3 of 5 gives 2 of 5.
        bus.OpenDefeatPanel += (wave, waves, _, _) => Note(isWon: false, wave - 1, waves);
        game.Assets.MergeEvents.LevelUp += stageId => (_merges, _topStageId) = (_merges + 1, Math.Max(_topStageId, stageId));
    }

    public IReadOnlyList<Attempt> Attempts => _attempts;
    public double LongestFightSeconds { get; private set; }

    private void Note(bool isWon, int wavesWon, int waves) => _attempts.Add(new(
        _game.Assets.ChosenLevel.LevelIndex + 1, isWon, wavesWon, waves, Time.Now - _startTime, _merges, _topStageId + 1, _game.Cash - _startCash, _game.Cash));
}
