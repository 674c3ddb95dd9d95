namespace Vesperine.Protocol;

/// <summary>The named ints, floats, bools and short texts of a room or a player.</summary>
public sealed class PropertyBag : Dictionary<string, object>
{
    /// <summary>The value under a key, or the fallback when it is missing or of another type.</summary>
    public T Get<T>(string key, T fallback) => TryGetValue(key, out object? value) && value is T typed ? typed : fallback;

    /// <summary>Takes over the given values. Returns false when some new keys found no room.</summary>
    public bool Merge(PropertyBag changes)
    {
        bool whole = true;
        foreach (var (key, value) in changes)
        {
            if (Count < Limits.Properties || ContainsKey(key))
                this[key] = value;
            else
                whole = false;
        }

        return whole;
    }
}
