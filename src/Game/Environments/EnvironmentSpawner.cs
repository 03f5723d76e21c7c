/*
 * Takes scenery from the pool of the current level's type and parents it to the merge areas that
 * LevelManager has placed. The level's start dresses both areas; each later wave dresses only the
 * new enemy area, since the player's area is the previous enemy area and keeps its piece. Pieces
 * wait in a queue, and the end of each camera move returns the one at its front.
 */
namespace CrosswalkClash.Environments;

/// <summary>Dresses each new area with a pooled piece of scenery, and takes the oldest back once the camera has left it.</summary>
public sealed class EnvironmentSpawner : Component
{
    /// <summary>
    /// Oldest piece first. After the start it holds player, enemy; the next wave appends a new
    /// enemy piece, and the camera's arrival removes the first.
    /// </summary>
    private readonly Queue<SceneObject> _activeEnvironments = [];
    private Transform? _currentWaveEnemyMergeArea;
    private Transform? _currentWaveMergeArea;
    private Transform? _poolParent;
    private ObjectPool? _envPool;

    /// <summary>It has to be built before this component, so that a wave's areas stand when their scenery is placed.</summary>
    public required LevelManager? LevelManager { get; init; }

    public required VoidEventChannelSO EventChannel { get; init; }

    public void SpawnPlayerEnvironment() => SpawnEnvironment(_currentWaveMergeArea);

    public void SpawnEnemyEnvironment() => SpawnEnvironment(_currentWaveEnemyMergeArea);

    public void SpawnBothSideEnvironment()
    {
        SpawnPlayerEnvironment();
        SpawnEnemyEnvironment();
    }

    protected override void OnEnable()
    {
        EventChannel.StartInitializeNextWave += InitializeNextWave;
        EventChannel.LevelInitialized += InitializeWaveStart;
        EventChannel.FinishCameraMovement += ReturnToPoolLastEnvs;
    }

    protected override void OnDisable()
    {
        EventChannel.StartInitializeNextWave -= InitializeNextWave;
        EventChannel.LevelInitialized -= InitializeWaveStart;
        EventChannel.FinishCameraMovement -= ReturnToPoolLastEnvs;
    }

    private void InitializeWaveStart()
    {
        // The pool and both areas must be read before spawning, which uses the stored values.
        InitializeMap();
        SpawnBothSideEnvironment();
    }

    private void InitializeNextWave()
    {
        InitializeMap();
        SpawnEnemyEnvironment();
    }

    private void InitializeMap()
    {
        if (!LevelManager.Exists())
        {
            Log.Error("LevelManager is not assigned.");
            return;
        }

        _envPool = ObjectPoolManager.GetPool(LevelManager.CurrentElementType);
        _currentWaveMergeArea = LevelManager.CurrentWaveMergeArea?.Transform;
        _currentWaveEnemyMergeArea = LevelManager.CurrentWaveEnemyMergeArea?.Transform;
    }

    private void SpawnEnvironment(Transform? parentArea)
    {
        if (_envPool is null)
        {
            return;
        }

        var piece = _envPool.GetFromPoolWeighted();
        // Remembers the pool's own parent from the first piece, before that piece is moved under
        // an area.
        _poolParent ??= piece.Transform.Parent;
        piece.Transform.SetParent(parentArea);
        // Has to follow the change of parent, so that zero means the origin of the area.
        piece.Transform.LocalPosition = Vector3.Zero;
        _activeEnvironments.Enqueue(piece);
    }

    private void ReturnToPoolLastEnvs()
    {
        if (_activeEnvironments.TryDequeue(out var oldest))
        {
            // LevelManager destroys the old area shortly after the same event, so the piece must
            // leave it or be destroyed with it.
            oldest.Transform.SetParent(_poolParent);
            _envPool?.ReturnToPool(oldest);
        }
    }
}
