namespace GameWorld.Core;

/// <summary>A list of engine objects that compares them by instance identifier.</summary>
public sealed class VantleList<T> where T : EngineObject
{
    private readonly List<int> ids = [];
    private readonly List<T> instances = [];

    public int Count => instances.Count;

    public T this[int index] => instances[index];

    public void Add(T item)
    {
        ids.Add(item.InstanceId);
        instances.Add(item);
    }

    public bool AddUnique(T item)
    {
        if (Contains(item))
            return false;

        Add(item);
        return true;
    }

    public int IndexOf(T item) => ids.IndexOf(item.InstanceId);

    public bool Contains(T item) => IndexOf(item) >= 0;

    /// <summary>Removes in order and returns the index the item held, or -1.</summary>
    public int Remove(T item)
    {
        int index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);
        return index;
    }

    public bool RemoveSwapBack(T item)
    {
        int index = IndexOf(item);
        if (index >= 0)
            RemoveAtSwapBack(index);
        return index >= 0;
    }

    public void RemoveAt(int index)
    {
        ids.RemoveAt(index);
        instances.RemoveAt(index);
    }

    public void RemoveAtSwapBack(int index)
    {
        ids.RemoveAtSwapBack(index);
        instances.RemoveAtSwapBack(index);
    }

    public void Clear()
    {
        ids.Clear();
        instances.Clear();
    }

    public List<T>.Enumerator GetEnumerator() => instances.GetEnumerator();
}
