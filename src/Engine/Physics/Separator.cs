using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Works out how far each body must be pushed along the ground to get out of the others and out of the walls.</summary>
internal sealed class Separator
{
    // Passes are counted by time, so that a crowd is squeezed alike in long and short frames and does not tremble.
    private const float PassesPerSecond = 1200;
    private const float SettledPush = 0.0005f;

    // Neighbouring pairs share a body, so each would wait for the one before. Taken this far apart, the processor overlaps them.
    private const int Stride = 31;

    private readonly List<Overlap> _shoves = [];
    private readonly List<Overlap> _blocks = [];
    private Vector2[] _pushes = [];

    /// <summary>The push on the body of a dynamic proxy, as last worked out.</summary>
    public Vector3 PushOn(in Proxy proxy) => new(_pushes[proxy.Body!.Slot].X, 0, _pushes[proxy.Body.Slot].Y);

    public void Solve(ReadOnlySpan<Proxy> proxies, List<(int A, int B)> pairs)
    {
        if (_pushes.Length < proxies.Length)
        {
            _pushes = new Vector2[2 * proxies.Length];
        }

        Array.Clear(_pushes);
        SortSolidPairs(proxies, pairs);
        for (var pass = 0; pass < Time.PhysicsDelta * PassesPerSecond; pass++)
        {
            if (Separate(_pushes) < SettledPush)
            {
                break;
            }
        }
    }

    private void SortSolidPairs(ReadOnlySpan<Proxy> proxies, List<(int A, int B)> pairs)
    {
        _shoves.Clear();
        _blocks.Clear();
        for (var start = 0; start < Stride; start++)
        {
            for (var i = start; i < pairs.Count; i += Stride)
            {
                var (a, b) = pairs[i];
                AddIfSolid(proxies[proxies[a].IsDynamic ? a : b], proxies[proxies[a].IsDynamic ? b : a]);
            }
        }
    }

    private void AddIfSolid(in Proxy mover, in Proxy other)
    {
        if (mover.IsDynamic && !mover.IsTrigger && !other.IsTrigger && mover.Shape.IsLevelWith(other.Shape))
        {
            (other.IsDynamic ? _shoves : _blocks).Add(new(mover, other));
        }
    }

    /// <summary>One pass; the result is its largest push. Walls come last, so that no crowd can press a body into one.</summary>
    private float Separate(Vector2[] pushes)
    {
        var largest = 0f;
        foreach (ref readonly var shove in CollectionsMarshal.AsSpan(_shoves))
        {
            var wayOut = shove.WayOut(pushes[shove.Mover] - pushes[shove.Other]);
            pushes[shove.Mover] += wayOut * shove.MoversShare;
            pushes[shove.Other] -= wayOut * (1 - shove.MoversShare);
            largest = float.MaxNative(largest, wayOut.LengthSquared() / 4);
        }

        foreach (ref readonly var block in CollectionsMarshal.AsSpan(_blocks))
        {
            var wayOut = block.WayOut(pushes[block.Mover]);
            pushes[block.Mover] += wayOut;
            largest = float.MaxNative(largest, wayOut.LengthSquared());
        }

        return MathF.Sqrt(largest);
    }
}
