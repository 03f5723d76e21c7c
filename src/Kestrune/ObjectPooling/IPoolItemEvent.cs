namespace Kestrune.ObjectPool;

/// <summary>A component that wants to hear when its pooled object is taken or given back.</summary>
public interface IPoolItemEvent
{
    void OnTakenFromPool();

    void OnReturnedToPool();
}
