using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Components kept in the order in which they were built.</summary>
internal sealed class ComponentSet<T> where T : Component
{
    public static readonly Comparer<T> ByOrder = Comparer<T>.Create(static (a, b) => a.Order.CompareTo(b.Order));

    private readonly List<T> _members = [];
    private readonly List<T> _snapshot = [];

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(_members);

    public void Add(T component)
    {
        var index = _members.BinarySearch(component, ByOrder);
        if (index < 0)
        {
            _members.Insert(~index, component);
        }
    }

    public void Remove(T component)
    {
        var index = _members.BinarySearch(component, ByOrder);
        if (index >= 0)
        {
            _members.RemoveAt(index);
        }
    }

    public void Clear() => _members.Clear();

    /// <summary>The members as they are now, safe to walk while the set changes. Valid until the next snapshot.</summary>
    public ReadOnlySpan<T> Snapshot()
    {
        _snapshot.Clear();
        _snapshot.AddRange(_members);
        return CollectionsMarshal.AsSpan(_snapshot);
    }
}
