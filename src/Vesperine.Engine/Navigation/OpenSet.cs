namespace Vesperine.Engine;

/// <summary>The corners a path search has reached but not settled, cheapest first: a heap in which each node has four children.</summary>
/// <remarks>
/// It moves entries exactly as the runtime's priority queue does, so equal costs still leave in the same order and a walker
/// between two equal routes keeps its choice; only the comparer call and the version count are gone.
/// </remarks>
internal sealed class OpenSet(int capacity)
{
    private Entry[] _entries = new Entry[Math.Max(capacity, 4)];
    private int _count;

    private readonly record struct Entry(int Vertex, float Cost);

    public void Clear() => _count = 0;

    public void Add(int vertex, float cost)
    {
        if (_count == _entries.Length)
            Array.Resize(ref _entries, 2 * _count);
        Span<Entry> entries = _entries;
        var at = _count++;
        while (at > 0)
        {
            var parent = (at - 1) >> 2;
            if (!(cost < entries[parent].Cost))
                break;
            entries[at] = entries[parent];
            at = parent;
        }

        entries[at] = new(vertex, cost);
    }

    public bool TryTake(out int vertex)
    {
        if (_count == 0)
        {
            vertex = 0;
            return false;
        }

        Span<Entry> entries = _entries.AsSpan(0, _count);
        vertex = entries[0].Vertex;
        var last = entries[--_count];
        if (_count == 0)
            return true;

        entries = entries[.._count];
        var at = 0;
        for (var child = 1; child < entries.Length; child = (at << 2) + 1)
        {
            var (least, end) = (child, Math.Min(child + 4, entries.Length));
            while (++child < end)
            {
                if (entries[child].Cost < entries[least].Cost)
                    least = child;
            }

            if (last.Cost <= entries[least].Cost)
                break;
            entries[at] = entries[least];
            at = least;
        }

        entries[at] = last;
        return true;
    }
}
