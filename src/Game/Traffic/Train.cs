namespace CrosswalkClash.Traffic;

/// <summary>A locomotive or a wagon. It never stops.</summary>
public sealed class Train : Vehicle
{
    public bool IsLocomotive { get; init; }
    public PoolKey PoolKey { get; init; } = PoolKey.Train;
    public ObjectPool? TrainPool { get; private set; }

    protected override void Start() => TrainPool = ObjectPoolManager.GetPool(PoolKey.Train);
}
