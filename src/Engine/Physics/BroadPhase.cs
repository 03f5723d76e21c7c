/*
 * Lists the pairs of proxies whose enlarged bounds intersect and whose bodies and layers allow a
 * contact. FindPairs compares each proxy only with those before it, so a pair comes out once,
 * lower index first. Small proxies enter the hashed cells they cover and find their neighbours
 * there through EnterCell; those that cover too many cells are compared directly. The buffers are
 * reused, so Reset must run before each pass.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A collider as one physics step sees it.</summary>
internal struct Proxy
{
    public Collider Collider;
    public Rigidbody? Body;
    public RoundedBox Shape;
    /// <summary>
    /// Bounds of the shape grown by a margin, taken when the step began; unlike Shape, it does not
    /// follow the pushes.
    /// </summary>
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
    private readonly List<Entry> _entries = [];
    private int[] _buckets = [];
    private int[] _near = [];

    public void FindPairs(ReadOnlySpan<Proxy> proxies, List<(int A, int B)> pairs)
    {
        Reset(proxies.Length);
        pairs.Clear();
        for (var index = 0; index < proxies.Length; index++)
        {
            PairWithAll(_large, proxies, index, pairs);
            var (min, max) = (CellOf(proxies[index].Reach.Min), CellOf(proxies[index].Reach.Max));
            // A reach over 6 by 3 cells counts 18, above the 16 allowed, so it is compared with
            // each earlier small collider instead of entering the grid.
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
                    // Colliders over x cells 0 to 2 and 1 to 3 share cells 1 and 2. Cell 1 is the
                    // second one's first, so they meet there; cell 2 is first for neither.
                    EnterCell(new(index, x, z, x == min.X, z == min.Z, proxies[index].Reach), proxies, pairs);
                }
            }
        }
    }

    private static (int X, int Z) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));

    /// <summary>
    /// Two colliders without a body count as having the same one, so they never pair, nor do two
    /// colliders of one body.
    /// </summary>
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
        // Ten proxies give 41, rounded up to 64. A power of two lets EnterCell turn a hash into an
        // index with a mask.
        var bucketCount = (int)BitOperations.RoundUpToPowerOf2((uint)(proxyCount * 4 + 1));
        if (_buckets.Length < bucketCount)
        {
            (_buckets, _near) = (new int[bucketCount], new int[bucketCount]);
        }

        Array.Fill(_buckets, -1);
        _entries.Clear();
        _large.Clear();
        _small.Clear();
    }

    private void EnterCell(Entry entry, ReadOnlySpan<Proxy> proxies, List<(int A, int B)> pairs)
    {
        ref var first = ref _buckets[(entry.X * 73856093 ^ entry.Z * 19349663) & (_buckets.Length - 1)];
        var entries = CollectionsMarshal.AsSpan(_entries);
        var (near, count) = (_near, 0);

        // In a crowd, whether a neighbour is near is a toss-up, so they are sifted without a branch that would be guessed wrong.
        for (var at = first; at >= 0; at = entries[at].Next)
        {
            // An earlier collider has just one entry per cell, so count stays below the number of
            // proxies and inside the buffer.
            near[count] = entries[at].Proxy;
            count += entry.Meets(entries[at]) ? 1 : 0;
        }

        foreach (var other in near.AsSpan(0, count))
        {
            if (MayTouch(proxies[other], proxies[entry.Proxy]))
            {
                pairs.Add((other, entry.Proxy));
            }
        }

        // Added only after the walk, since growing the list may move its storage away from the
        // span.
        _entries.Add(entry with { Next = first });
        first = _entries.Count - 1;
    }

    /// <summary>A collider in one of its cells, which may be its first along either axis.</summary>
    private readonly record struct Entry(int Proxy, int X, int Z, bool IsFirstX, bool IsFirstZ, Bounds Reach)
    {
        public int Next { get; init; }

        // Two colliders may share several cells; only the one where their overlap begins reports them.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool Meets(in Entry other) =>
            X == other.X & Z == other.Z & (IsFirstX | other.IsFirstX) & (IsFirstZ | other.IsFirstZ) & Reach.Intersects(other.Reach);
    }
}
