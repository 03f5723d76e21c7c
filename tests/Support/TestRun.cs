using Xunit;

namespace Testing;

/// <summary>A run on a clock that the test turns. It fails the test if an error was logged that the test did not take.</summary>
public class TestRun : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly List<LogEntry> _log = [];
    private SynchronizationContext? _steppedUnder;

    /// <summary>Starts a run with one empty scene. Objects made by the test wake at once.</summary>
    public TestRun(KeyValueStore? store = null) : this(() => new([new("Test", () => { })]), store)
    {
    }

    public TestRun(Func<GameDefinition> game, KeyValueStore? store = null, int seed = 1, IAndroidRuntime? android = null) =>
        Run = new Run(game, new RunSettings { Seed = seed, Store = store ?? new(), Log = _log.Add, Android = android });

    public Run Run { get; }

    public IEnumerable<string> Logged(LogLevel level) => _log.Where(entry => entry.Level == level).Select(entry => entry.Message);

    /// <summary>The errors logged so far, which the test thereby expects.</summary>
    public List<string> TakeErrors()
    {
        var errors = Logged(LogLevel.Error).ToList();
        _log.RemoveAll(entry => entry.Level == LogLevel.Error);
        return errors;
    }

    /// <summary>Adds a scene whose objects wake together once all are built, and plays the frame in which they start.</summary>
    public T Build<T>(Func<T> build)
    {
        T result = default!;
        Run.Scenes.LoadAdditive(new SceneDefinition("Fixture", () => result = build()));
        Step();
        return result;
    }

    public void Step(int frames = 1)
    {
        _steppedUnder = SynchronizationContext.Current;
        for (var i = 0; i < frames; i++)
        {
            Run.Step(FrameSeconds);
        }
    }

    public void Advance(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Plays until something holds, and fails if that takes too long.</summary>
    public void AdvanceUntil(Func<bool> condition, float withinSeconds = 60)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            Assert.True(waited < withinSeconds, $"Still waiting after {withinSeconds} s. {string.Join('\n', Logged(LogLevel.Error))}");
            Step();
        }
    }

    /// <summary>Replaces the loaded scenes and plays until the new one is running.</summary>
    public void LoadScene(int buildIndex)
    {
        var load = Run.Scenes.LoadAsync(buildIndex);
        AdvanceUntil(() => load.IsDone);
    }

    /// <summary>Touches a screen point for one frame and lifts the finger in the next.</summary>
    public void Tap(Vector2 point)
    {
        Run.Input.ReportTouch(TouchPhase.Down, point);
        Step();
        Run.Input.ReportTouch(TouchPhase.Up, point);
        Step();
    }

    /// <summary>Taps the middle of an interface element, hitting whatever is on top there.</summary>
    public void Tap(Component element) => Tap(element.Transform.ToWorld(new(element.RectTransform.Rect.Center, 0)).XY());

    public void Dispose()
    {
        GC.SuppressFinalize(this);

        // A test method has a context of its own. Its unfinished tasks must end under that one, or they would do so on another thread.
        SynchronizationContext.SetSynchronizationContext(_steppedUnder ?? SynchronizationContext.Current);
        Run.Dispose();
        var errors = TakeErrors();
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }
}
