namespace Engine;

/// <summary>A collider as one physics step sees it.</summary>
internal struct Proxy
{
    public Collider Collider;
    public Rigidbody? Body;
    public RoundedBox Shape;
    public Bounds Reach;
    public int ContactId;
    public LayerMask Layer;
    public LayerMask Touches;
    public bool IsTrigger;
    public bool IsDynamic;
}

/// <summary>Finds the pairs of colliders that may touch, with a hashed grid on the ground.</summary>
internal sealed class BroadPhase
{
    private const float CellSize = 4;
    private const int MostCells = 16;

    private readonly List<int> _large = [];
    private readonly List<int> _small = [];
    private readonly List<(int Proxy, int X, int Z, int Next)> _entries = [];
    private int[] _buckets = [];

    public void FindPairs(ReadOnlySpan<Proxy> proxies, List<(int A, int B)> pairs)
    {
        Reset(proxies.Length);
        pairs.Clear();
        for (var index = 0; index < proxies.Length; index++)
        {
            PairWithAll(_large, proxies, index, pairs);
            var (min, max) = (CellOf(proxies[index].Reach.Min), CellOf(proxies[index].Reach.Max));
            if ((max.X - min.X + 1L) * (max.Z - min.Z + 1L) > MostCells)
            {
                PairWithAll(_small, proxies, index, pairs);
                _large.Add(index);
                continue;
            }

            _small.Add(index);
            for (var x = min.X; x <= max.X; x++)
            {
                for (var z = min.Z; z <= max.Z; z++)
                {
                    EnterCell(x, z, proxies, index, pairs);
                }
            }
        }
    }

    private static (int X, int Z) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));

    private static bool MayTouch(in Proxy a, in Proxy b) =>
        a.Body != b.Body && a.Touches.Overlaps(b.Layer) && b.Touches.Overlaps(a.Layer) && a.Reach.Intersects(b.Reach);

    private static void PairWithAll(List<int> others, ReadOnlySpan<Proxy> proxies, int index, List<(int A, int B)> pairs)
    {
        foreach (var other in others)
        {
            if (MayTouch(proxies[other], proxies[index]))
            {
                pairs.Add((other, index));
            }
        }
    }

    private void Reset(int proxyCount)
    {
        var bucketCount = (int)BitOperations.RoundUpToPowerOf2((uint)(proxyCount * 4 + 1));
        if (_buckets.Length < bucketCount)
        {
            _buckets = new int[bucketCount];
        }

        Array.Fill(_buckets, -1);
        _entries.Clear();
        _large.Clear();
        _small.Clear();
    }

    private void EnterCell(int x, int z, ReadOnlySpan<Proxy> proxies, int index, List<(int A, int B)> pairs)
    {
        ref var first = ref _buckets[(x * 73856093 ^ z * 19349663) & (_buckets.Length - 1)];
        ref readonly var proxy = ref proxies[index];
        for (var at = first; at >= 0; at = _entries[at].Next)
        {
            var entry = _entries[at];
            ref readonly var other = ref proxies[entry.Proxy];

            // Two colliders may share several cells; only the one where their overlap begins reports them.
            if (entry.X == x && entry.Z == z && MayTouch(other, proxy) && CellOf(Vector3.Max(other.Reach.Min, proxy.Reach.Min)) == (x, z))
            {
                pairs.Add((entry.Proxy, index));
            }
        }

        _entries.Add((index, x, z, first));
        first = _entries.Count - 1;
    }
}
