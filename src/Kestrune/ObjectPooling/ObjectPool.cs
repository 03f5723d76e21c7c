/*
 * Hands out scene objects built from templates and takes them back for reuse. Each template has
 * its own queue: the take methods settle on a template by index, turn, weight or key, then Dequeue
 * supplies an instance that is posed, activated and told of it. ReturnToPool sends an instance
 * through Park, which resets, deactivates and queues it, and Grow puts new instances through the
 * same step. The ObjectPoolVariantIdentifier on an instance names its queue and records whether it
 * is idle.
 */
using Kestrune.ObjectPool;

namespace Kestrune.ObjectPooling;

/// <summary>Keeps inactive instances of one or more templates ready; the one idle longest is taken first.</summary>
public sealed class ObjectPool
{
    private readonly OrderedDictionary<Template, Queue<SceneObject>> _variantQueues = [];
    /// <summary>
    /// Kept by reference and not changed here, so weights do not follow the idle counts. A template
    /// added to it later would have no queue, and a weighted take would throw.
    /// </summary>
    private readonly OrderedDictionary<Template, int> _variantWeights;
    private readonly Transform _parent;
    private readonly bool _autoExpand;
    private readonly bool _hasVariants;
    private int _lastVariantIndex;

    public ObjectPool(OrderedDictionary<Template, int> variantWeights, Transform parent, bool autoExpand)
    {
        (_variantWeights, _parent, _autoExpand, _hasVariants) = (variantWeights, parent, autoExpand, variantWeights.Count > 1);
        // A queue must exist before Grow runs, because Park enqueues into it. The keys go in the
        // order of the weights, so the first template is the same in both.
        foreach (var prefab in variantWeights.Keys)
        {
            _variantQueues[prefab] = [];
        }

        foreach (var (prefab, count) in variantWeights)
        {
            for (var i = 0; i < count; i++)
            {
                Grow(prefab);
            }
        }
    }

    /// <summary>The number of idle instances.</summary>
    public int TotalCount => _variantQueues.Values.Sum(queue => queue.Count);

    /// <summary>
    /// Reads the live queues lazily, so taking from or returning to the queue being walked makes
    /// the loop throw.
    /// </summary>
    public IEnumerable<SceneObject> IdleInstances => _variantQueues.Values.SelectMany(queue => queue);

    public SceneObject GetFromPool() => GetFromPool(Vector3.Zero, Quaternion.Identity);

    /// <summary>Takes the only variant, or a weighted random one if there are several.</summary>
    public SceneObject GetFromPool(Vector3 position, Quaternion rotation, bool local = false) =>
        GetFromPoolVariant(_hasVariants ? WeightedVariant() : FirstVariant(), position, rotation, local);

    public SceneObject GetFromPoolWeighted() => GetFromPoolWeighted(Vector3.Zero, Quaternion.Identity);

    public SceneObject GetFromPoolWeighted(Vector3 position, Quaternion rotation, bool local = false) =>
        GetFromPoolVariant(WeightedVariant(), position, rotation, local);

    public SceneObject GetFromPoolInOrder() => GetFromPoolInOrder(Vector3.Zero, Quaternion.Identity);

    public SceneObject GetFromPoolInOrder(Vector3 position, Quaternion rotation, bool local = false)
    {
        if (_variantQueues.Count == 0)
        {
            throw new InvalidOperationException("No variants available in the pool.");
        }

        // The index moves on before the take, so three variants are used in the order 1, 2, 0, 1.
        // A take that throws still uses up its turn.
        _lastVariantIndex = (_lastVariantIndex + 1) % _variantQueues.Count;
        return GetFromPoolVariant(_lastVariantIndex, position, rotation, local);
    }

    public SceneObject GetFromPoolVariant(int variantIndex) => GetFromPoolVariant(variantIndex, Vector3.Zero, Quaternion.Identity);

    public SceneObject GetFromPoolVariant(int variantIndex, Vector3 position, Quaternion rotation, bool local = false) =>
        variantIndex >= 0 && variantIndex < _variantQueues.Count
            ? GetFromPoolVariant(_variantQueues.GetAt(variantIndex).Key, position, rotation, local)
            : throw new ArgumentOutOfRangeException(nameof(variantIndex), $"Variant index {variantIndex} is out of range.");

    public SceneObject GetFromPoolVariant(Template variantPrefab) => GetFromPoolVariant(variantPrefab, Vector3.Zero, Quaternion.Identity);

    public SceneObject GetFromPoolVariant(Template variantPrefab, Vector3 position, Quaternion rotation, bool local = false)
    {
        var instance = Dequeue(variantPrefab);
        // The pose is set while the instance is still inactive, so code that runs on activation
        // already sees the final place.
        if (local)
        {
            (instance.Transform.LocalPosition, instance.Transform.LocalRotation) = (position, rotation);
        }
        else
        {
            (instance.Transform.Position, instance.Transform.Rotation) = (position, rotation);
        }

        // Cleared before activation, so that a component which gives the instance back as it wakes
        // is not ignored as idle already.
        instance.Require<ObjectPoolVariantIdentifier>().IsIdle = false;
        instance.SetActive(true);
        instance.Get<IPoolItemEvent>()?.OnTakenFromPool();
        return instance;
    }

    public bool OwnsObject(Template prefab) => _variantQueues.ContainsKey(prefab);

    /// <summary>Gives an instance back. One that is idle already is left alone, so that it never gets two owners.</summary>
    public void ReturnToPool(SceneObject? obj)
    {
        if (!obj.Exists())
        {
            return;
        }

        // Ownership goes by template, not by which pool made the instance. An object with no
        // identifier or an unknown template is destroyed.
        if (obj.Get<ObjectPoolVariantIdentifier>() is not { } identifier || !OwnsObject(identifier.Prefab))
        {
            obj.Destroy();
            Log.Warning("Object doesn't belong to this pool");
        }
        else if (!identifier.IsIdle)
        {
            Park(obj, identifier);
        }
    }

    /// <summary>Destroys the idle instances. The pool stays usable.</summary>
    public void DestroyAll()
    {
        // The queues hold only idle instances, so taken ones live on. They can still be returned,
        // because the template keys stay.
        foreach (var queue in _variantQueues.Values)
        {
            while (queue.TryDequeue(out var instance))
            {
                instance.Destroy();
            }
        }
    }

    /// <summary>
    /// A new instance is parked like a returned one, so its IPoolItemEvent hears OnReturnedToPool
    /// before its first OnTakenFromPool.
    /// </summary>
    private void Grow(Template prefab)
    {
        var instance = prefab.Instantiate(_parent);
        Park(instance, instance.Add(new ObjectPoolVariantIdentifier { Prefab = prefab, OriginalScale = instance.Transform.LocalScale }));
    }

    private void Park(SceneObject instance, ObjectPoolVariantIdentifier identifier)
    {
        // Marked first: being deactivated may make one of its components give it back again.
        identifier.IsIdle = true;
        var transform = instance.Transform;
        if (transform.Parent != _parent)
        {
            // Its last holder may have been scaled, even to nothing.
            transform.SetParent(_parent);
            transform.LocalScale = identifier.OriginalScale;
        }

        (transform.Position, transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
        instance.SetActive(false);
        instance.Get<IPoolItemEvent>()?.OnReturnedToPool();
        // Queued last, so the instance cannot be taken again while it is being deactivated or its
        // callback runs.
        _variantQueues[identifier.Prefab].Enqueue(instance);
    }

    private SceneObject Dequeue(Template prefab)
    {
        if (!_variantQueues.TryGetValue(prefab, out var queue))
        {
            throw new ArgumentException($"Variant '{prefab.Name}' is not part of this pool.");
        }

        if (queue.Count == 0)
        {
            if (!_autoExpand)
            {
                throw new InvalidOperationException($"Pool for variant '{prefab.Name}' is exhausted and auto-expand is disabled.");
            }

            Grow(prefab);
        }

        return queue.Dequeue();
    }

    private Template FirstVariant() =>
        _variantWeights.Count > 0 ? _variantWeights.GetAt(0).Key : throw new InvalidOperationException("No prefab available in the pool.");

    /// <summary>Draws among the variants that have an idle instance, so the pool grows only when all are empty.</summary>
    private Template WeightedVariant()
    {
        var candidates = _variantWeights.Where(variant => _variantQueues[variant.Key].Count > 0).ToList();
        if (candidates.Count == 0)
        {
            // With no idle instance there is nothing to weigh, so growth goes to the first variant
            // and not to a random one.
            return _autoExpand ? FirstVariant() : throw new InvalidOperationException("All variants exhausted and auto-expand is disabled.");
        }

        // With weights 5 and 3, a draw of 6 is not below 5, becomes 1 and picks the second
        // variant, so a variant covers as many draws as its weight.
        var draw = Rng.Range(0, candidates.Sum(variant => variant.Value));
        foreach (var (prefab, weight) in candidates)
        {
            if (draw < weight)
            {
                return prefab;
            }

            draw -= weight;
        }

        return candidates[0].Key;
    }
}
