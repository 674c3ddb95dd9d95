namespace GameWorld.Core;

/// <summary>A scratch list borrowed for one <c>using</c> scope; a value type, so do not copy it.</summary>
public struct PoolableList<T> : IDisposable
{
    private static readonly Stack<List<T>> lists = [];

    private List<T>? list;

    public PoolableList() => list = lists.Count > 0 ? lists.Pop() : [];

    public readonly List<T> List => list ?? throw new ObjectDisposedException(nameof(PoolableList<T>));

    public void Dispose()
    {
        if (list == null)
            return;

        list.Clear();
        lists.Push(list);
        list = null;
    }
}
