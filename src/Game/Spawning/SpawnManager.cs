namespace CrosswalkClash.Spawning;

/// <summary>Brings every player character into the world, at a random point of the spawn area.</summary>
public sealed class SpawnManager : SceneSingleton<SpawnManager>
{
    private readonly List<PlayerNPC> _spawnedPlayerNPCs = [];

    public StageData? StageData { get; init; }

    /// <summary>The object whose collider bounds the spawn points.</summary>
    public SceneObject? SpawnArea { get; set; }

    /// <summary>Every spawn so far, in order: a reused character is listed again, a dead one stays listed.</summary>
    public IReadOnlyList<PlayerNPC> GetSpawnedPlayerNPCs => _spawnedPlayerNPCs;

    public void Spawn(int stageId, bool hasMagnet, PlayerItem? playerItem)
    {
        var player = ObjectPoolManager.GetPool(PoolKey.PlayerCharacter).GetFromPool().Require<PlayerNPC>();
        _spawnedPlayerNPCs.Add(player);
        WaveManager.Instance!.RegisterPlayerNPC(player);
        player.InitializeStage(stageId);
        player.Transform.Position = GetRandomSpawnPointInArea();
        if (hasMagnet)
        {
            player.SetupMagnetEffect();
        }

        if (playerItem.Exists())
        {
            player.EnableItem(playerItem);
        }
    }

    public Vector3 GetRandomSpawnPointInArea()
    {
        var bounds = SpawnArea!.Require<Collider>().Bounds;
        return new(Rng.Range(bounds.Min.X, bounds.Max.X), Rng.Range(bounds.Min.Y, bounds.Max.Y), Rng.Range(bounds.Min.Z, bounds.Max.Z));
    }
}
