using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vesperine.Platform;

/// <summary>Turns plain records into JSON and back by their public fields and settable properties; enumerations are numbers.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        MaxDepth = 32,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Format);

    /// <summary>False when the text is not JSON of that shape. Members that the text sets to null stay null.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
        where T : class
    {
        try
        {
            value = string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize<T>(text, Format);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            value = null;
        }

        return value is not null;
    }
}
