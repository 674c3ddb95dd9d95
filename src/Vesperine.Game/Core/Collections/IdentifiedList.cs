/*
 * Holds two parallel lists, so a lookup scans plain integers in ids and uses the index found to
 * reach the item. Subclasses supply the identifier through IdOf, and any change must hit both
 * lists at the same index. Add accepts duplicates; AddUnique refuses them.
 */
namespace GameWorld.Core;

/// <summary>Items kept beside their engine instance identifiers, which alone decide whether two items are the same.</summary>
public abstract class IdentifiedList<T>
{
    private protected readonly List<int> ids = [];
    private protected readonly List<T> instances = [];

    public int Count => instances.Count;

    public T this[int index] => instances[index];

    public void Add(T item)
    {
        ids.Add(IdOf(item));
        instances.Add(item);
    }

    public bool AddUnique(T item)
    {
        if (Contains(item))
            return false;

        Add(item);
        return true;
    }

    public int IndexOf(T item) => ids.IndexOf(IdOf(item));

    public bool Contains(T item) => IndexOf(item) >= 0;

    public bool RemoveSwapBack(T item)
    {
        int index = IndexOf(item);
        if (index >= 0)
            RemoveAtSwapBack(index);
        return index >= 0;
    }

    /// <summary>
    /// The last item fills the hole: removing index 1 from a, b, c, d leaves a, d, c. A forward
    /// loop must look at the same index again.
    /// </summary>
    public void RemoveAtSwapBack(int index)
    {
        ids.RemoveAtSwapBack(index);
        instances.RemoveAtSwapBack(index);
    }

    private protected abstract int IdOf(T item);
}
