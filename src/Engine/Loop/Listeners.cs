using System.Buffers;

namespace Engine;

/// <summary>
/// An event for crowds. It behaves like a multicast <see cref="Action"/>, which however copies its whole list whenever somebody leaves.
/// </summary>
public sealed class Listeners
{
    private readonly List<Action> _handlers = [];

    public int Count => _handlers.Count;

    public void operator +=(Action handler) => _handlers.Add(handler);

    /// <summary>Takes the handler's last entry out, if it has one.</summary>
    public void operator -=(Action handler)
    {
        for (var i = _handlers.Count - 1; i >= 0; i--)
        {
            // Comparing the targets first spares nearly all of the slow comparisons.
            if (_handlers[i].Target == handler.Target && _handlers[i] == handler)
            {
                _handlers.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>Calls those who are listening at this moment, in the order in which they joined.</summary>
    public void Invoke()
    {
        var count = _handlers.Count;
        var snapshot = ArrayPool<Action>.Shared.Rent(count);
        _handlers.CopyTo(snapshot);
        foreach (var handler in snapshot.AsSpan(0, count))
        {
            handler();
        }

        ArrayPool<Action>.Shared.Return(snapshot, clearArray: true);
    }
}
