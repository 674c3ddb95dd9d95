using System.Globalization;

namespace Vesperine.Platform;

/// <summary>The types a stored value can have.</summary>
public enum StoredKind
{
    Int,
    Float,
    Bool,
    Text,
}

/// <summary>One typed value of a preference store or of the cloud store.</summary>
public readonly record struct StoredValue(StoredKind Kind, long Integer, double Real, string Text)
{
    public static StoredValue Of(long value) => new(StoredKind.Int, value, 0, "");

    public static StoredValue Of(double value) => new(StoredKind.Float, 0, value, "");

    public static StoredValue Of(bool value) => new(StoredKind.Bool, value ? 1 : 0, 0, "");

    public static StoredValue Of(string value) => new(StoredKind.Text, 0, 0, value);

    /// <summary>Reads back what <see cref="ToString"/> wrote; throws <see cref="FormatException"/> on anything else.</summary>
    public static StoredValue Parse(StoredKind kind, string? text) => kind switch
    {
        StoredKind.Int when long.TryParse(text, CultureInfo.InvariantCulture, out var integer) => Of(integer),
        StoredKind.Float when double.TryParse(text, CultureInfo.InvariantCulture, out var real) => Of(real),
        StoredKind.Bool when bool.TryParse(text, out var flag) => Of(flag),
        StoredKind.Text when text is not null => Of(text),
        _ => throw new FormatException($"'{text}' is not a value of type {kind}."),
    };

    public override string ToString() => Kind switch
    {
        StoredKind.Int => Integer.ToString(CultureInfo.InvariantCulture),
        StoredKind.Float => Real.ToString("R", CultureInfo.InvariantCulture),
        StoredKind.Bool => Integer != 0 ? bool.TrueString : bool.FalseString,
        _ => Text,
    };
}
