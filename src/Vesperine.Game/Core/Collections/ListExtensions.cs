namespace GameWorld.Core;

/// <summary>Unique insertion into, and unordered removal from, ordinary lists.</summary>
public static class ListExtensions
{
    public static bool AddUnique<T>(this List<T> list, T item)
    {
        if (list.Contains(item))
            return false;

        list.Add(item);
        return true;
    }

    public static bool RemoveSwapBack<T>(this List<T> list, T item)
    {
        int index = list.IndexOf(item);
        if (index >= 0)
            list.RemoveAtSwapBack(index);
        return index >= 0;
    }

    /// <summary>Moves the last element into the hole.</summary>
    public static void RemoveAtSwapBack<T>(this List<T> list, int index)
    {
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
    }
}
