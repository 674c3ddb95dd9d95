namespace Varnholt.LifetimeManagement;

/// <summary>Looks engine objects up in plain lists by identity.</summary>
public static class InternalListExtensions
{
    public static bool ContainsByID(this List<object> list, object item) => IndexByID(list, item) >= 0;

    /// <summary>Removes the first match and keeps the order of the rest.</summary>
    public static bool RemoveByID(this List<object> list, object item)
    {
        int index = IndexByID(list, item);
        if (index >= 0)
            list.RemoveAt(index);
        return index >= 0;
    }

    private static int IndexByID(List<object> list, object item)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], item))
                return i;
        }

        return -1;
    }
}
