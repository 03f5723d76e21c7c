/*
 * Checks object pools from creation to teardown: how instances are taken, posed, returned and
 * reset, how variants are chosen, and what happens on misuse or a scene change. Pools are
 * registered by key in the static ObjectPoolManager, so tests reach them through it and rely on
 * starting with an empty registry. The Variant and Config helpers keep the setup short. Item,
 * placed on prefab A, records pool events together with the active state at that moment, which
 * reveals the order of activation and notification.
 */
using Kestrune.ObjectPool;
using Kestrune.ObjectPooling;

namespace Kestrune.Tests.ObjectPooling;

public sealed class ObjectPoolTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of this class for each test, so a run and its templates are not
    /// shared between tests.
    /// </summary>
    private readonly TestRun _run = new();
    /// <summary>
    /// A scale of 2 rather than 1 makes it visible when a pool resets an instance to the wrong
    /// scale.
    /// </summary>
    private readonly Template _a = new("A", root => root.Add(new Item()).Transform.LocalScale = new(2));
    private readonly Template _b = new("B", _ => { });

    public void Dispose() => _run.Dispose();

    [Fact]
    public void An_instance_is_taken_posed_and_active_and_waits_its_turn_once_given_back()
    {
        var parent = new SceneObject("Street").Child("Lane", new(10, 0, 0)).Transform;
        var pool = ObjectPoolManager.CreatePool(new() { PoolKey = PoolKey.Car, PrefabVariantCounts = [Variant(_a, 2)], Parent = parent });

        var first = pool.GetFromPool(Vector3.UnitZ, Rotations.Euler(0, 90, 0));
        // The position is in world space, so the parent at x = 10 does not shift it.
        Assert.Equal((true, Vector3.UnitZ), (first.ActiveSelf, first.Transform.Position));

        pool.ReturnToPool(first);
        Assert.Equal((false, Vector3.Zero, Quaternion.Identity), (first.ActiveSelf, first.Transform.Position, first.Transform.Rotation));
        // The first entry comes from filling the pool. An instance is activated before it is told
        // it was taken, and deactivated before it is told it was returned.
        Assert.Equal(["returned False", "taken True", "returned False"], first.Require<Item>().Heard);

        var second = pool.GetFromPool(Vector3.UnitZ, Quaternion.Identity, local: true);
        // With local set, the same offset is added to the parent's position: (10, 0, 0) + (0, 0,
        // 1).
        Assert.Equal(new Vector3(10, 0, 1), second.Transform.Position);
        Assert.NotSame(first, second);
        // Waiting instances form a queue. The returned one went behind the unused second one, so
        // it comes out on the second take.
        Assert.Same(first, pool.GetFromPool());
    }

    [Fact]
    public void An_instance_given_back_twice_never_gets_two_owners()
    {
        // The full name is needed because plain ObjectPool would resolve to the namespace
        // Kestrune.ObjectPool. The variable starts as null so that the callback does nothing while
        // the pool is still being filled.
        Kestrune.ObjectPooling.ObjectPool? pool = null;
        // Deactivating the instance calls ReturnToPool again from inside the first return, a
        // nested duplicate in addition to the repeated call below.
        var returnsItself = new Template("Weapon", root => root.Add(new Item { Disabled = () => pool?.ReturnToPool(root) }));
        pool = ObjectPoolManager.CreatePool(Config(PoolKey.Weapon, autoExpand: true, Variant(returnsItself, 1)));
        var weapon = pool.GetFromPool();

        pool.ReturnToPool(weapon);
        pool.ReturnToPool(weapon);

        Assert.Same(weapon, Assert.Single(pool.IdleInstances));
        Assert.NotSame(pool.GetFromPool(), pool.GetFromPool());
        // TotalCount covers waiting instances only, so it is zero once both are taken.
        Assert.Equal(0, pool.TotalCount);
    }

    /// <summary>
    /// A carrier scaled by 3 gives the weapon a world scale of 6, and one scaled by 0 gives zero,
    /// from which the original 2 cannot be calculated back. Both must come back at 2.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void A_carried_instance_comes_back_at_its_own_scale_whatever_became_of_its_carrier(float carrierScale)
    {
        var pool = ObjectPoolManager.CreatePool(Config(PoolKey.Weapon, autoExpand: false, Variant(_a, 1)));
        var (weapon, hand) = (pool.GetFromPool(), new SceneObject("Hand").Transform);
        weapon.Transform.SetParent(hand);
        hand.LocalScale = new(carrierScale);

        pool.ReturnToPool(weapon);

        Assert.Equal(("Weapon Pool", new Vector3(2)), (weapon.Transform.Parent!.SceneObject.Name, weapon.Transform.WorldScale));
    }

    [Fact]
    public void Random_takes_follow_the_weights_use_up_every_variant_and_then_grow_the_first()
    {
        // A is listed twice and its later count of 3 applies, while the null prefab is skipped.
        // That leaves 3 A and 1 B, the 4 asserted below.
        var config = Config(PoolKey.Car, autoExpand: true, Variant(_a, 9), Variant(null, 5), Variant(_b, 1), Variant(_a, 3));
        var pool = ObjectPoolManager.CreatePool(config);
        Assert.Equal(4, pool.TotalCount);
        var timesA = 0;
        for (var i = 0; i < 1000; i++)
        {
            var taken = pool.GetFromPool();
            timesA += taken.Name == "A" ? 1 : 0;
            pool.ReturnToPool(taken);
        }

        // Weights of 3 to 1 predict about 750. The margin of 50 is more than three standard
        // deviations, so chance rarely fails this.
        Assert.InRange(timesA, 700, 800);
        // Four weighted takes empty the pool in random order, so the names are sorted before
        // comparing.
        Assert.Equal("AAAB", string.Concat(Enumerable.Range(0, 4).Select(_ => pool.GetFromPoolWeighted().Name).Order()));
        // With nothing waiting, a random take creates an instance of the first variant.
        Assert.Equal("AAA", string.Concat(Enumerable.Range(0, 3).Select(_ => pool.GetFromPool().Name)));
        // Taking in order alternates between the variants, here beginning with B, and creates
        // instances because none are waiting.
        Assert.Equal("BABA", string.Concat(Enumerable.Range(0, 4).Select(_ => pool.GetFromPoolInOrder().Name)));
    }

    [Fact]
    public void What_a_pool_cannot_do_fails_with_the_reason()
    {
        // A variant with a count of 0 is not available at all, so even auto-expand cannot supply
        // an instance.
        var empty = ObjectPoolManager.CreatePool(Config(PoolKey.Ship, autoExpand: true, Variant(_a, 0)));
        var spent = ObjectPoolManager.CreatePool(Config(PoolKey.Car, autoExpand: false, Variant(_a, 1)));
        spent.GetFromPoolVariant(0);

        Fails<InvalidOperationException>(empty.GetFromPool, "No prefab available in the pool.");
        Fails<InvalidOperationException>(empty.GetFromPoolInOrder, "No variants available in the pool.");
        Fails<InvalidOperationException>(spent.GetFromPool, "Pool for variant 'A' is exhausted and auto-expand is disabled.");
        Fails<InvalidOperationException>(spent.GetFromPoolWeighted, "All variants exhausted and auto-expand is disabled.");
        Fails<ArgumentException>(() => spent.GetFromPoolVariant(_b), "Variant 'B' is not part of this pool.");
        Fails<ArgumentOutOfRangeException>(() => spent.GetFromPoolVariant(1), "Variant index 1 is out of range.");
        Fails<InvalidOperationException>(() => ObjectPoolManager.CreatePool(Config(PoolKey.Car, false)), "Pool 'Car' already exists");
        Fails<KeyNotFoundException>(() => ObjectPoolManager.GetPool(PoolKey.Cash), "No pool with the key 'Cash' was found.");
        // The refused duplicate must leave the registered pool in place.
        Assert.Same(spent, ObjectPoolManager.GetPool(PoolKey.Car));

        // Only the start is compared, because .NET can append the parameter name to argument
        // messages. Assert.Throws demands the exact type, so an out-of-range error would not pass
        // as a plain ArgumentException.
        static void Fails<T>(Func<object> act, string message) where T : Exception => Assert.StartsWith(message, Assert.Throws<T>(act).Message);
    }

    [Fact]
    public void Another_pools_instance_is_destroyed_and_nothing_at_all_is_ignored()
    {
        ObjectPoolManager.PreloadPools([Config(PoolKey.Cash, false, Variant(_a, 1)), Config(PoolKey.Weapon, false, Variant(_b, 1))]);
        var (cash, weapons) = (ObjectPoolManager.GetPool(PoolKey.Cash).GetFromPool(), ObjectPoolManager.GetPool(PoolKey.Weapon));

        weapons.ReturnToPool(cash);
        // The instance is already destroyed by now, so this call and the null one must add no
        // second warning.
        weapons.ReturnToPool(cash);
        weapons.ReturnToPool(null);

        Assert.Equal((true, 1), (cash.IsDestroyed, weapons.TotalCount));
        Assert.Equal(["Object doesn't belong to this pool"], _run.Logged(LogLevel.Warning));
    }

    [Fact]
    public void The_sweep_returns_what_is_active_and_warns_of_what_has_no_pool()
    {
        var fighters = ObjectPoolManager.CreatePool(Config(PoolKey.PlayerCharacter, false, Variant(_a, 3)));
        var (carrier, carried) = (fighters.GetFromPool(), fighters.GetFromPool());
        // Returning the carrier deactivates its child as well, so the sweep no longer finds the
        // child active: it stays where it is and the count is 1.
        carried.Transform.SetParent(carrier.Transform);
        var orphan = ObjectPoolManager.CreatePool(Config(PoolKey.Cash, false, Variant(_b, 1))).GetFromPool();
        // Destroying the pool leaves the lent instance alive but without a pool to return to.
        ObjectPoolManager.DestroyPool(PoolKey.Cash);

        ObjectPoolManager.ReturnAllActiveToPool();

        Assert.Equal([true, false, false], new[] { carrier, carried, orphan }.Select(each => each.Require<ObjectPoolVariantIdentifier>().IsIdle));
        Assert.Equal(["Could not find pool for object: B"], _run.Logged(LogLevel.Warning));
        Assert.Equal(["Returned 1 active objects to pools"], _run.Logged(LogLevel.Info));
    }

    [Fact]
    public void A_scene_that_is_loaded_again_gets_fresh_pools()
    {
        ObjectPoolConfig[] configs =
        [
            Config(PoolKey.Car, false, Variant(_a, 1)),
            new() { PoolKey = PoolKey.Cash, PrefabVariantCounts = [Variant(_b, 1)], PersistBetweenScenes = true },
        ];
        using var run = new TestRun(() => new([new("Game", () => new SceneObject("Pools").Add(new ObjectPoolInitializer { PoolConfigs = configs }))]));
        var (car, cash) = (ObjectPoolManager.GetPool(PoolKey.Car).GetFromPool(), ObjectPoolManager.GetPool(PoolKey.Cash).GetFromPool());

        run.LoadScene(0);

        Assert.Equal((true, false), (car.IsDestroyed, cash.IsDestroyed));
        // Both pools had lent their only instance before the reload and neither may expand, so
        // these takes succeed only if each pool can supply one again. The grandparent of a taken
        // instance is the root that groups pools by lifetime.
        var roots = ObjectPoolManager.Pools.Values.Select(pool => pool.GetFromPool().Transform.Parent!.Parent!.SceneObject.Name);
        Assert.Equal(["ObjectPools (Scene)", "ObjectPools (Persistent)"], roots);
    }

    [Fact]
    public void Tearing_pools_down_destroys_their_idle_instances_and_what_was_taken_into_the_scene()
    {
        var cash = new ObjectPoolConfig { PoolKey = PoolKey.Cash, PrefabVariantCounts = [Variant(_b, 2)], PersistBetweenScenes = true };
        ObjectPoolManager.PreloadPools([Config(PoolKey.Car, false, Variant(_a, 2)), Config(PoolKey.Train, false, Variant(_b, 1)), cash]);
        var (cars, trains) = (ObjectPoolManager.GetPool(PoolKey.Car), ObjectPoolManager.GetPool(PoolKey.Train));
        var (car, idleCar, train) = (cars.GetFromPool(), cars.IdleInstances.Single(), trains.IdleInstances.Single());
        // Copied to a list so that the instances can still be inspected after their pool is gone.
        var coins = ObjectPoolManager.GetPool(PoolKey.Cash).IdleInstances.ToList();
        // Both pools hang under one root, so destroying the train pool must not take that root,
        // and the cars, with it.
        Assert.Same(car.Transform.Parent!.Parent, train.Transform.Parent!.Parent);

        ObjectPoolManager.DestroyPool(PoolKey.Train);
        Assert.Equal((true, false), (train.IsDestroyed, idleCar.IsDestroyed));

        ObjectPoolManager.DestroyAllPools();
        // Unlike a lent instance that was orphaned by DestroyPool, the taken car is destroyed here
        // too, as are the coins of the persistent pool.
        Assert.Equal([true, true, true, true], new[] { car, idleCar, coins[0], coins[1] }.Select(each => each.IsDestroyed));
        Assert.Empty(ObjectPoolManager.Pools);
    }

    [Fact]
    public void Pools_can_be_built_one_a_frame()
    {
        ObjectPoolManager.PreloadPoolsAsync(new SceneObject("Loader").Add(new Item()), [Config(PoolKey.Car, false), Config(PoolKey.Cash, false)]);
        // The first pool is built during the call itself; the second waits for the next frame.
        Assert.Equal([PoolKey.Car], ObjectPoolManager.Pools.Keys);

        _run.Step();
        Assert.True(ObjectPoolManager.PoolExists(PoolKey.Cash));
    }

    [Fact]
    public void The_example_builds_every_listed_pool_and_lends_an_instance_for_two_seconds()
    {
        // This example has no PoolManagerConfig, so its own list alone must be enough.
        var plain = new SceneObject("Plain").Add(new ObjectPoolExample { PoolConfigs = [Config(PoolKey.Ship, false)], ManualPrefab = _a });
        plain.CreateConfiguredPools();
        var example = new SceneObject("Example").Add(new ObjectPoolExample
        {
            PoolConfigs = [Config(PoolKey.Car, false)],
            PoolManagerConfig = new() { ObjectPoolConfigs = [Config(PoolKey.Train, false)] },
            ManualPrefab = _a,
            ManualPrefabVariants = [_a, _b],
            ManualInitialCount = 1,
        });
        example.CreateConfiguredPools();
        var pool = example.CreateVariantPool();
        Assert.Equal([PoolKey.Ship, PoolKey.Car, PoolKey.Train, PoolKey.None], ObjectPoolManager.Pools.Keys);
        // Two prefab variants with an initial count of 1 each.
        Assert.Equal(2, pool.TotalCount);

        example.StartRoutine(example.TakeAndReturn());
        _run.Advance(seconds: 1.9f);
        Assert.Equal(1, pool.TotalCount);
        _run.Advance(seconds: 0.2f);
        Assert.Equal(2, pool.TotalCount);

        // Three distinct instances are one more than the two waiting, so the third take cannot
        // repeat an earlier one.
        Assert.Equal(3, new[] { example.Take(), example.Take(), example.Take() }.Distinct().Count());
    }

    private static PrefabVariantCount Variant(Template? prefab, int count) => new() { Prefab = prefab, Count = count };

    /// <summary>
    /// Without variants the list is empty, which is enough for tests that only care about the key.
    /// </summary>
    private static ObjectPoolConfig Config(PoolKey key, bool autoExpand, params List<PrefabVariantCount> variants) =>
        new() { PoolKey = key, PrefabVariantCounts = variants, AutoExpand = autoExpand };

    private sealed class Item : Component, IPoolItemEvent
    {
        public List<string> Heard { get; } = [];
        public Action? Disabled { get; init; }

        public void OnTakenFromPool() => Heard.Add($"taken {IsActiveAndEnabled}");

        public void OnReturnedToPool() => Heard.Add($"returned {IsActiveAndEnabled}");

        /// <summary>
        /// Runs whenever the instance is deactivated, which lets a test call back into the pool in
        /// the middle of a return.
        /// </summary>
        protected override void OnDisable() => Disabled?.Invoke();
    }
}
