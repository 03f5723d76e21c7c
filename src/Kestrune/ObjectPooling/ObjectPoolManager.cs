/*
 * Creates pools from configurations, finds them by key and tears them down. CreatePool is the one
 * way into the registry: it picks a parent object, lets the ObjectPool fill itself under it, then
 * registers it. The two roots are made on first need and shared by pools that bring no parent of
 * their own. Returning and destroying work through the registry, so a pool removed from it is no
 * longer reached from here.
 */
namespace Kestrune.ObjectPooling;

/// <summary>The run's pools by key, and the root objects that they keep their instances under.</summary>
public static class ObjectPoolManager
{
    private static readonly PerRun<OrderedDictionary<PoolKey, ObjectPool>> Registry = new(() => []);
    private static readonly PerRun<SceneObject?> GlobalParent = new(() => null);
    private static readonly PerRun<SceneObject?> GlobalPersistentParent = new(() => null);

    public static IReadOnlyDictionary<PoolKey, ObjectPool> Pools => Registry.Value;

    public static void PreloadPools(IEnumerable<ObjectPoolConfig> configs)
    {
        foreach (var config in configs)
        {
            CreatePool(config);
        }
    }

    /// <summary>Builds one pool a frame.</summary>
    public static void PreloadPoolsAsync(Component runner, IEnumerable<ObjectPoolConfig> configs) => runner.StartRoutine(CreateInTurn(configs));

    public static ObjectPool CreatePool(ObjectPoolConfig config)
    {
        // Checked before anything is built, so a duplicate key leaves no stray instances or parent
        // object behind.
        if (PoolExists(config.PoolKey))
        {
            throw new InvalidOperationException($"Pool '{config.PoolKey}' already exists");
        }

        // A parent given in the configuration wins, and PersistBetweenScenes then has no effect.
        var parent = config.Parent.OrNull()
            ?? (config.PersistBetweenScenes ? PersistentRoot() : SceneRoot()).Child($"{config.PoolKey} Pool").Transform;
        var pool = new ObjectPool(config.ToDictionary(), parent, config.AutoExpand);
        Registry.Value.Add(config.PoolKey, pool);
        return pool;
    }

    public static ObjectPool GetPool(PoolKey key) =>
        Pools.GetValueOrDefault(key) ?? throw new KeyNotFoundException($"No pool with the key '{key}' was found.");

    public static bool PoolExists(PoolKey key) => Pools.ContainsKey(key);

    public static void ReturnAllActiveToPool()
    {
        var returned = 0;
        foreach (var identifier in SceneManager.Current.FindAll<ObjectPoolVariantIdentifier>())
        {
            // An instance that was taken but is inactive, itself or through a parent, is skipped
            // and stays taken.
            if (!identifier.SceneObject.ActiveInHierarchy)
            {
                continue;
            }

            // If several pools hold the same template, the one registered first gets the instance.
            if (Pools.Values.FirstOrDefault(pool => pool.OwnsObject(identifier.Prefab)) is { } owner)
            {
                owner.ReturnToPool(identifier.SceneObject);
                returned++;
            }
            else
            {
                Log.Warning($"Could not find pool for object: {identifier.Name}");
            }
        }

        Log.Info($"Returned {returned} active objects to pools");
    }

    /// <summary>Empties the registry, destroying the idle instances and everything under the scene's root.</summary>
    public static void DestroyAllPools()
    {
        foreach (var pool in Pools.Values)
        {
            // Needed besides destroying the scene's root, because instances may sit under a
            // configured parent or the persistent root.
            pool.DestroyAll();
        }

        GlobalParent.Value?.Destroy();
        Registry.Value.Clear();
    }

    public static void DestroyPool(PoolKey key)
    {
        // An unknown key does nothing. Taken instances are left alone, and the key is free for a
        // new pool afterwards.
        Pools.GetValueOrDefault(key)?.DestroyAll();
        Registry.Value.Remove(key);
    }

    private static IEnumerable<Pause> CreateInTurn(IEnumerable<ObjectPoolConfig> configs)
    {
        foreach (var config in configs)
        {
            // Runs only as the routine is stepped, so a caller of PreloadPoolsAsync cannot count
            // on the later pools until their frames have passed.
            CreatePool(config);
            yield return Pause.OneFrame;
        }
    }

    /// <summary>
    /// DestroyAllPools destroys the root but keeps the reference, hence OrNull and not a plain null
    /// test.
    /// </summary>
    private static SceneObject SceneRoot() => GlobalParent.Value = GlobalParent.Value.OrNull() ?? new SceneObject("ObjectPools (Scene)");

    private static SceneObject PersistentRoot()
    {
        if (!GlobalPersistentParent.Value.Exists())
        {
            GlobalPersistentParent.Value = new SceneObject("ObjectPools (Persistent)");
            // Marked once, when the root is made; the pool objects are its children and survive
            // with it.
            GlobalPersistentParent.Value.SurviveSceneLoads();
        }

        return GlobalPersistentParent.Value;
    }
}
