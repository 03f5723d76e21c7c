namespace Engine;

/// <summary>Loads and unloads the scenes of a run, and finds things in them.</summary>
public sealed class SceneManager
{
    // A load is spread over this long, so that a loading screen is seen and does not just flicker.
    private const float LoadSeconds = 0.15f;

    private readonly Run _run;
    private readonly List<Scene> _loaded = [];
    private readonly Queue<SceneDefinition> _additions = [];
    private IReadOnlyList<SceneDefinition> _buildList = [];
    private Scene? _building;
    private SceneLoad? _load;
    private long _order;

    internal SceneManager(Run run) => _run = run;

    public static SceneManager Current => Run.Current.Scenes;

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>The scene that was loaded alone most recently. New objects go there.</summary>
    public Scene Active => _loaded[0];

    public int BuildCount => _buildList.Count;
    public bool IsLoading => _load is not null;

    internal Scene Survivors { get; } = new("Survivors") { IsAwake = true };
    internal Scene Receiving => _building ?? _loaded.FirstOrDefault() ?? Survivors;

    /// <summary>Holds the templates' prototypes, in a scene that never wakes.</summary>
    internal Transform Shelf => field ??= Build(new("Shelf", () => _ = new SceneObject("Shelf"))).Roots[0];

    /// <summary>Adds the scene of that name beside the loaded ones, after the wake-ups now under way.</summary>
    public void LoadAdditive(string name) => LoadAdditive(_buildList.First(scene => scene.Name == name));

    public void LoadAdditive(SceneDefinition scene) => _additions.Enqueue(scene);

    /// <summary>Replaces the loaded scenes with the one of that build index, over the next frames.</summary>
    public SceneLoad LoadAsync(int buildIndex) => _load ??= new SceneLoad(_buildList[buildIndex]);

    /// <summary>Every matching component on an active object.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. AllRoots().Where(root => includeInactive || root.ActiveInHierarchy).SelectMany(root => root.GetInChildren<T>(includeInactive))];

    public SceneObject? FindWithTag(string tag) => AllObjects().FirstOrDefault(found => found.ActiveInHierarchy && found.Tag == tag);

    /// <summary>Every object of the loaded scenes and every survivor, active or not.</summary>
    public IEnumerable<SceneObject> AllObjects() => AllRoots().SelectMany(WithDescendants);

    internal long NextOrder() => ++_order;

    internal void Open(GameDefinition game)
    {
        _buildList = game.Scenes;
        var first = Build(game.Scenes[0]);
        _loaded.Add(first);
        game.Startup?.Invoke();
        Wake(first);
        AddWaitingScenes();
    }

    internal void Advance()
    {
        AddWaitingScenes();
        if (_load is not { } load)
        {
            return;
        }

        if (load.Progress < SceneLoad.ReadyProgress)
        {
            load.Progress = MathF.Min(load.Progress + Time.UnscaledDelta / LoadSeconds, SceneLoad.ReadyProgress);
            return;
        }

        _load = null;
        UnloadScenes();
        _loaded.Add(Build(load.Definition));
        Wake(Active);
        (load.Progress, load.IsDone) = (1, true);
    }

    internal void UnloadEverything()
    {
        UnloadScenes();
        Survivors.Unload();
    }

    private static IEnumerable<SceneObject> WithDescendants(SceneObject root) =>
        root.Transform.Children.SelectMany(child => WithDescendants(child.SceneObject)).Prepend(root);

    private IEnumerable<SceneObject> AllRoots() =>
        _loaded.Append(Survivors).SelectMany(scene => scene.Roots).Select(root => root.SceneObject);

    private Scene Build(SceneDefinition definition)
    {
        var (outer, scene) = (_building, new Scene(definition.Name));
        _building = scene;
        definition.Build();
        _building = outer;
        return scene;
    }

    private void Wake(Scene scene)
    {
        _run.Assets.LoadNew();
        scene.Wake();
    }

    private void AddWaitingScenes()
    {
        while (_additions.TryDequeue(out var definition))
        {
            _loaded.Add(Build(definition));
            Wake(_loaded[^1]);
        }
    }

    private void UnloadScenes()
    {
        // Once while the objects still exist, so that tasks can tidy up, and once for what the unloading started.
        _run.CancelSceneWork();
        _loaded.ForEach(scene => scene.Unload());
        _run.CancelSceneWork();
        _loaded.Clear();
    }
}
