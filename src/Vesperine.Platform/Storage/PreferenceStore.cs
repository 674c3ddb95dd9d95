/*
 * Holds the values in a dictionary and, beside it, the keys touched since changes were last taken.
 * Typed setters go through Set, which marks a key only when its value differs, and typed getters
 * go through TryGet. Load replaces the content with nothing marked; TakeChanges turns the marked
 * keys into rows and clears the marks.
 */
namespace Vesperine.Platform;

/// <summary>Typed values under text keys, read from memory; a key of another type reads as absent.</summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, StoredValue> _values = [];
    private readonly HashSet<string> _changed = [];

    internal PreferenceStore(string name) => Name = name;

    public IReadOnlyDictionary<string, StoredValue> Values => _values;

    internal string Name { get; }

    internal bool HasChanges => _changed.Count > 0;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => TryGet(key, StoredKind.Int, out var value) ? (int)value.Integer : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        TryGet(key, StoredKind.Float, out var value) ? (float)value.Real : defaultValue;

    public bool GetBool(string key, bool defaultValue = false) =>
        TryGet(key, StoredKind.Bool, out var value) ? value.Integer != 0 : defaultValue;

    public string GetString(string key, string defaultValue = "") => TryGet(key, StoredKind.Text, out var value) ? value.Text : defaultValue;

    public void SetInt(string key, int value) => Set(key, StoredValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, StoredValue.Of(value));

    public void SetBool(string key, bool value) => Set(key, StoredValue.Of(value));

    public void SetString(string key, string value) => Set(key, StoredValue.Of(value));

    /// <summary>Stores the value and tells whether that changed anything.</summary>
    public bool Set(string key, StoredValue value)
    {
        if (_values.TryGetValue(key, out var old) && old == value)
        {
            return false;
        }

        _values[key] = value;
        _changed.Add(key);
        return true;
    }

    /// <summary>Removes the key and tells whether it was there.</summary>
    public bool DeleteKey(string key)
    {
        if (!_values.Remove(key))
        {
            return false;
        }

        // The key stays marked after its value is gone, which is how TakeChanges learns of the
        // removal.
        _changed.Add(key);
        return true;
    }

    /// <summary>
    /// Rows of other stores are skipped, but a row of this store must carry a value, or reading it
    /// throws.
    /// </summary>
    internal void Load(IEnumerable<SaveRow> rows)
    {
        _values.Clear();
        _changed.Clear();
        foreach (var row in rows.Where(row => row.Store == Name))
        {
            _values[row.Key] = row.Value!.Value;
        }
    }

    internal void TakeChanges(List<SaveRow> rows)
    {
        foreach (var key in _changed)
        {
            // A null value stands for a deleted key. Only the latest state counts: setting a key
            // to 1 and then 2 gives one row with 2, and deleting it afterwards gives one row with
            // null.
            rows.Add(new SaveRow(Name, key, _values.TryGetValue(key, out var value) ? value : null));
        }

        _changed.Clear();
    }

    /// <summary>
    /// The kind must match exactly, without conversion: after SetInt stores 5, GetFloat on that key
    /// returns its default.
    /// </summary>
    private bool TryGet(string key, StoredKind kind, out StoredValue value) => _values.TryGetValue(key, out value) && value.Kind == kind;
}
