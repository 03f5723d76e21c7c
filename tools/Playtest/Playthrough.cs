using CrosswalkClash.Content.Levels;
using Kestrune.RewardSystem;

namespace CrosswalkClash.Playtest;

/// <summary>A run of the shipped scenes with a save folder of its own. Errors are counted, and written to the error stream.</summary>
public sealed class Playthrough : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly DirectoryInfo _saveFolder = Directory.CreateTempSubdirectory("crosswalk-playtest-");

    /// <param name="seed">Decides all chance in the game.</param>
    /// <param name="prepareSave">Fills the save before the game reads it. Left out, the save is a new player's.</param>
    /// <param name="levels">Levels to play in place of the campaign.</param>
    /// <param name="speakers">Left out, no sound is made.</param>
    public Playthrough(int seed, Action<KeyValueStore>? prepareSave = null, IReadOnlyList<LevelPlan>? levels = null, ISpeakers? speakers = null)
    {
        var store = new KeyValueStore(_saveFolder.FullName, Note);
        prepareSave?.Invoke(store);
        Run = new(() => CrosswalkGame.Create(Assets = new(levels)), new() { Seed = seed, Store = store, Log = Note, Speakers = speakers });
    }

    public Run Run { get; }
    public GameAssets Assets { get; private set; } = null!;

    /// <summary>The exceptions and error lines logged so far.</summary>
    public int Errors { get; private set; }

    public int Cash => RewardManager.Instance!.GetRewardAmount(Assets.Cash);
    public int LevelCount => Assets.Levels.LevelSO.Count;

    public void Step() => Run.Step(FrameSeconds);

    /// <summary>Lets a player play until something holds. Answers false if the time ran out first.</summary>
    public bool PlayUntil(Player player, Func<bool> condition, float withinSeconds)
    {
        for (var deadline = Time.UnscaledNow + withinSeconds; !condition(); Step())
        {
            if (Time.UnscaledNow > deadline)
            {
                return false;
            }

            player.Act();
        }

        return true;
    }

    public void Dispose()
    {
        Run.Dispose();
        if (Directory.Exists(_saveFolder.FullName))
        {
            _saveFolder.Delete(recursive: true);
        }
    }

    private void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            Errors++;
            Console.Error.WriteLine($"error in frame {Time.Frame}: {entry.Message}");
        }
    }
}
