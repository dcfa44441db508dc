namespace Quillfen.Desktop.Text;

/// <summary>
/// A least-recently-used cache with a cost budget. A hit allocates nothing (the node moves to the front); going
/// over budget drops the oldest entries and hands each to <c>evicted</c>. The newest entry always stays, even when it
/// alone is over budget. Nodes of dropped entries are kept for the next ones, so a full cache that keeps turning
/// over allocates nothing either.
/// </summary>
internal sealed class LruCache<TKey, TValue>(long budget, Func<TValue, long> cost, Action<TValue>? evicted = null)
    where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value)>> _map = new();
    private readonly LinkedList<(TKey Key, TValue Value)> _order = new();
    private readonly LinkedList<(TKey Key, TValue Value)> _spare = new();

    public long Cost { get; private set; }
    public int Count => _map.Count;

    public bool TryGet(TKey key, out TValue value)
    {
        if (_map.TryGetValue(key, out var node))
        {
            if (node != _order.First)
            {
                _order.Remove(node);
                _order.AddFirst(node);
            }
            value = node.Value.Value;
            return true;
        }
        value = default!;
        return false;
    }

    public void Add(TKey key, TValue value)
    {
        if (_map.Remove(key, out var old)) Drop(old);
        LinkedListNode<(TKey, TValue)> node;
        if (_spare.First is { } spare)
        {
            _spare.Remove(spare);
            spare.Value = (key, value);
            _order.AddFirst(spare);
            node = spare;
        }
        else node = _order.AddFirst((key, value));
        _map[key] = node;
        Cost += cost(value);
        while (Cost > budget && _order.Count > 1)
        {
            var last = _order.Last!;
            _map.Remove(last.Value.Key);
            Drop(last);
        }
    }

    /// <summary>Drops the entries whose key matches (each handed to <c>evicted</c>).</summary>
    public void RemoveWhere(Func<TKey, bool> match)
    {
        for (var node = _order.First; node is not null;)
        {
            var next = node.Next;
            if (match(node.Value.Key))
            {
                _map.Remove(node.Value.Key);
                Drop(node);
            }
            node = next;
        }
    }

    public void Clear()
    {
        while (_order.Last is { } last) Drop(last);
        _map.Clear();
    }

    private void Drop(LinkedListNode<(TKey Key, TValue Value)> node)
    {
        _order.Remove(node);
        TValue value = node.Value.Value;
        node.Value = default;
        _spare.AddLast(node);
        Cost -= cost(value);
        evicted?.Invoke(value);
    }
}
