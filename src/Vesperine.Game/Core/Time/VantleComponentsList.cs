namespace Varnholt.TimeManagement;

/// <summary>An unordered list that compares its items by instance identifier.</summary>
public sealed class VantleComponentsList<T> where T : IVantleComponent
{
    private readonly List<int> ids = [];
    private readonly List<T> instances = [];

    public int Count => instances.Count;

    public T this[int index] => instances[index];

    public void Add(T item)
    {
        ids.Add(item.GetInstanceID());
        instances.Add(item);
    }

    public bool AddUnique(T item)
    {
        if (Contains(item))
            return false;

        Add(item);
        return true;
    }

    public bool Contains(T item) => ids.Contains(item.GetInstanceID());

    public bool RemoveSwapBack(T item)
    {
        int index = ids.IndexOf(item.GetInstanceID());
        if (index < 0)
            return false;

        ids.RemoveAtSwapBack(index);
        instances.RemoveAtSwapBack(index);
        return true;
    }
}
