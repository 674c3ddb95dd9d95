/*
 * Stores the instances of one exact type and presents them together with those of the linked
 * sublists. DelegateTreeBase links every concrete type directly to each of its ancestors, so
 * reading goes one level deep and never recurses. Changes reach a parent's walkers through the
 * sublist's events.
 */
namespace Varnholt.LifetimeManagement;

/// <summary>The live instances of exactly one type, linked to the lists of the types derived from it.</summary>
public abstract class LifetimeListBase
{
    private readonly List<ILifetime> cache = [];
    private readonly List<LifetimeListBase> sublists = [];

    /// <summary>Raised for instances of exactly this list's type.</summary>
    public event Action<LifetimeListBase, ILifetime, int>? ItemAdded;

    public event Action<LifetimeListBase, ILifetime, int>? ItemRemoved;

    public int Count
    {
        get
        {
            int count = cache.Count;
            // Reads only the sublist's own cache; adding its Count would count deeper types twice,
            // as they are linked here too.
            foreach (var sublist in sublists)
                count += sublist.cache.Count;
            return count;
        }
    }

    internal void AddSublist(LifetimeListBase sublist)
    {
        sublists.Add(sublist);
        // Only walkers are told; the parent's own ItemAdded is not raised for a sublist's item.
        sublist.ItemAdded += (_, item, _) => TellWalkersAdded(item);
        sublist.ItemRemoved += (_, item, _) => TellWalkersRemoved(item);
    }

    internal void Add(ILifetime item)
    {
        cache.Add(item);
        ItemAdded?.Invoke(this, item, cache.Count - 1);
        TellWalkersAdded(item);
    }

    internal void Remove(ILifetime item)
    {
        int index = cache.IndexOf(item);
        if (index < 0)
            return;

        cache.RemoveAtSwapBack(index);
        // The cache has already changed; the index is the position the item held before removal.
        ItemRemoved?.Invoke(this, item, index);
        TellWalkersRemoved(item);
    }

    private protected ILifetime? ItemAt(int index)
    {
        if (index < 0)
            return null;
        if (index < cache.Count)
            return cache[index];

        // With 2 own items and sublists of 3 and 4, index 5 becomes 3, then 0, and so picks the
        // first item of the second sublist.
        index -= cache.Count;
        foreach (var sublist in sublists)
        {
            if (index < sublist.cache.Count)
                return sublist.cache[index];
            index -= sublist.cache.Count;
        }

        return null;
    }

    private protected void CopyTo<T>(List<T> target)
    {
        // Keeps the same order as ItemAt: own items first, then sublists in the order they were
        // linked.
        foreach (var item in cache)
            target.Add((T)item);
        foreach (var sublist in sublists)
        {
            foreach (var item in sublist.cache)
                target.Add((T)item);
        }
    }

    private protected abstract void TellWalkersAdded(ILifetime item);

    private protected abstract void TellWalkersRemoved(ILifetime item);
}
