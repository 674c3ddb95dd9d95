namespace GameWorld.Core;

/// <summary>A list of engine objects that compares them by instance identifier.</summary>
public sealed class VantleList<T> : IdentifiedList<T> where T : EngineObject
{
    /// <summary>Removes in order and returns the index the item held, or -1.</summary>
    public int Remove(T item)
    {
        int index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);
        return index;
    }

    public void RemoveAt(int index)
    {
        ids.RemoveAt(index);
        instances.RemoveAt(index);
    }

    public void Clear()
    {
        ids.Clear();
        instances.Clear();
    }

    public List<T>.Enumerator GetEnumerator() => instances.GetEnumerator();

    private protected override int IdOf(T item) => item.InstanceId;
}
