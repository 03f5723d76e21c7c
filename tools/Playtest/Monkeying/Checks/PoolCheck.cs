using CrosswalkClash.Characters;
using CrosswalkClash.Startup;
using CrosswalkClash.Waves;
using Kestrune.ObjectPooling;

namespace CrosswalkClash.Playtest.Monkeying.Checks;

/// <summary>Finds a pooled object with two owners: one that is queued twice, enlisted twice, or still in use while it waits in its pool.</summary>
public sealed class PoolCheck : ICheck
{
    private readonly HashSet<SceneObject> _owned = [];
    private bool _isLost;

    public PoolCheck(Playthrough game) => game.Assets.Bus.FinishFight += () => _isLost = WaveManager.Instance!.ActivePlayerNPCs.Count == 0;

    public IEnumerable<string> AfterFrame(bool isNewScene)
    {
        _isLost &= !isNewScene;
        _owned.Clear();
        foreach (var idle in ObjectPoolManager.Pools.Values.SelectMany(pool => pool.IdleInstances))
        {
            if (!_owned.Add(idle))
            {
                yield return $"A {idle.Name} is queued twice.";
            }
            else if (idle.IsDestroyed || idle.ActiveSelf || idle.Transform.LocalPosition != Vector3.Zero)
            {
                yield return $"A {idle.Name} has been destroyed, woken or moved while it waited in its pool.";
            }
        }

        // The registry is no longer kept once the level is lost or being left.
        if (WaveManager.Instance is not { } wave || _isLost || !SceneLoadManager.Instance!.CanLoad(0))
        {
            yield break;
        }

        foreach (var fighter in wave.ActivePlayerNPCs.Concat<NPCBase>(wave.ActiveEnemyNPCs).Where(fighter => !_owned.Add(fighter.SceneObject)))
        {
            yield return $"A {fighter.Name} in the wave is enlisted twice, or is also in its pool.";
        }
    }
}
