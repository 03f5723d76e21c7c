namespace Engine;

/// <summary>
/// One playing of a game, stepped frame by frame by whoever owns the clock. The same seed, frame times and
/// touches give the same game. A process plays one run at a time.
/// </summary>
public sealed class Run : IDisposable
{
    private static Run? _current;

    private readonly LoopContext _context = new();
    private readonly SynchronizationContext? _outerContext;

    public Run(Func<GameDefinition> game, RunSettings settings)
    {
        // The run before hands back the context that it found, which is the one to restore at the end.
        _current?.Dispose();
        _outerContext = SynchronizationContext.Current;
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
        Settings = settings;
        Random = new Random(settings.Seed);
        Scenes = new SceneManager(this);
        Time.Reset();
        Game = game();
        Scenes.Open(Game);
    }

    public static Run Current => _current ?? throw new InvalidOperationException("No run is being played.");

    public GameDefinition Game { get; }
    public RunSettings Settings { get; }
    public SceneManager Scenes { get; }
    public InputDevices Input { get; } = new();

    /// <summary>Tweens that have not ended. For finding leaks.</summary>
    public int LiveTweens => Tweener.LiveCount;

    /// <summary>Routines, delayed calls and awaited waits that have not ended. For finding leaks.</summary>
    public int PendingWork => Scheduler.Count;

    internal Random Random { get; }
    internal AssetRegistry Assets { get; } = new();
    internal FrameCallbacks Callbacks { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal Tweener Tweener { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal ComponentSet<Renderer> Renderers { get; } = new();
    internal ComponentSet<Canvas> Canvases { get; } = new();
    internal ComponentSet<AnimationController> Animations { get; } = new();
    internal PointerRouter Pointers { get; } = new();

    /// <summary>Plays one frame that took so many real seconds.</summary>
    public void Step(float seconds)
    {
        Time.BeginFrame(seconds);
        Assets.LoadNew();
        Scenes.Advance();
        Callbacks.StartNewcomers();
        Input.Deliver();
        Callbacks.Update();
        Scheduler.Advance();
        Tweener.Advance();
        _context.RunPosted();
        StepPhysics();
        Callbacks.LateUpdate();
    }

    /// <summary>Unloads the scenes, then what survived them, and saves the store.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        Scenes.UnloadEverything();
        Assets.UnloadAll();
        Settings.Store.Save();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    internal void CancelSceneWork()
    {
        Scheduler.CancelSceneWork();
        Tweener.CancelSceneWork();
        _context.RunPosted();
    }

    // Each frame is cut into equal steps, so that motion is smooth whatever the display's rate.
    private void StepPhysics()
    {
        var steps = (int)MathF.Ceiling(Time.Delta / Time.LongestPhysicsStep);
        for (var step = 0; step < steps; step++)
        {
            Time.PhysicsDelta = Time.Delta / steps;
            Callbacks.PhysicsUpdate();
            Physics.Step();
        }
    }
}
