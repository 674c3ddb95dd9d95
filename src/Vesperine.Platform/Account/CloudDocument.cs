/*
 * Converts the account's values between memory and an indented JSON file. Read deserializes into
 * the private Stored and Entry records and parses each entry into a StoredValue, and Write takes
 * the same way back. Damaged content surfaces as FormatException, while I/O errors pass through
 * unchanged.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vesperine.Platform;

/// <summary>The account folder's file of values, stamped with the device that wrote it and that device's upload count.</summary>
internal sealed record CloudDocument(string Writer, int Upload, Dictionary<string, StoredValue> Values)
{
    /// <summary>
    /// The two Respect options make a missing or null field throw instead of leaving a null in a
    /// non-nullable property.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter<StoredKind>() },
    };

    /// <summary>
    /// Names one upload of one device: writer "ab" at upload 7 gives "ab:7".
    /// </summary>
    public string Revision => $"{Writer}:{Upload}";

    public static string PathIn(string folder) => Path.Combine(folder, "values.json");

    /// <summary>Gives null when there is no file; throws <see cref="FormatException"/> when it is damaged.</summary>
    public static CloudDocument? Read(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var file = JsonSerializer.Deserialize<Stored>(File.ReadAllText(path), Format) ?? throw new FormatException("it is empty");
            // The serializer's null checks do not reach the values of a dictionary, so a null
            // entry is refused here.
            var values = file.Values.ToDictionary(
                pair => pair.Key,
                pair => pair.Value is { } entry ? StoredValue.Parse(entry.Type, entry.Value) : throw new FormatException("a value is null"));
            return new CloudDocument(file.Writer, file.Upload, values);
        }
        catch (JsonException exception)
        {
            // Gives callers a single exception type to catch for damage.
            throw new FormatException(exception.Message, exception);
        }
    }

    public void Write(string path)
    {
        var entries = Values.ToDictionary(pair => pair.Key, Entry? (pair) => new Entry(pair.Value.Kind, pair.Value.ToString()));
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(new Stored(Writer, Upload, entries), Format), overwrite: true);
    }

    private sealed record Entry(StoredKind Type, string Value);

    private sealed record Stored(string Writer, int Upload, Dictionary<string, Entry?> Values);
}
