/*
 * Backs two parallel lists with a dictionary from identifier to index, so that finding an item
 * needs no scan. The three must change together: for any position i, hashIndexSet[ids[i]] equals
 * i. Removal moves the last item into the hole, so an index is good only until the next removal.
 */
namespace GameWorld.Core;

/// <summary>An unordered list with constant-time lookup and removal by instance identifier.</summary>
public sealed class VantleInterfacedList<T> where T : IVantleObject
{
    private readonly List<int> ids = [];
    private readonly List<T> instances = [];
    private readonly Dictionary<int, int> hashIndexSet = [];

    public int Count => instances.Count;

    public T this[int index] => instances[index];

    public void Add(T item)
    {
        int id = item.GetInstanceID();
        // Comes first because it throws on an identifier already present, before either list has
        // grown.
        hashIndexSet.Add(id, instances.Count);
        ids.Add(id);
        instances.Add(item);
    }

    public bool AddUnique(T item)
    {
        if (IndexOf(item) >= 0)
            return false;

        Add(item);
        return true;
    }

    public int IndexOf(T item) => hashIndexSet.GetValueOrDefault(item.GetInstanceID(), -1);

    /// <summary>Returns the index the item held, or -1.</summary>
    public int RemoveSwapBack(T item) => RemoveWithIDSwapBack(item.GetInstanceID());

    public int RemoveWithIDSwapBack(int id)
    {
        if (!hashIndexSet.TryGetValue(id, out int index))
            return -1;

        RemoveAtSwapBack(index);
        return index;
    }

    public void RemoveAtSwapBack(int index)
    {
        hashIndexSet.Remove(ids[index]);
        ids.RemoveAtSwapBack(index);
        instances.RemoveAtSwapBack(index);
        // Records the new place of the item that was moved. When the last item was removed, index
        // equals ids.Count and nothing moved.
        if (index < ids.Count)
            hashIndexSet[ids[index]] = index;
    }

    public void Clear()
    {
        ids.Clear();
        instances.Clear();
        hashIndexSet.Clear();
    }

    public List<T>.Enumerator GetEnumerator() => instances.GetEnumerator();
}
