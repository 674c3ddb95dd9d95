/*
 * Fills a record by reflection while the base constructor runs: fields marked with ParseField are
 * found on the runtime type, so those of derived records are included. Field initializers of a
 * derived class run before this constructor, so a default survives when the column is missing, its
 * first cell is empty or its text can't be converted. A missing column and a failed conversion are
 * logged; an empty first cell is passed over silently.
 */
using System.Globalization;
using System.Reflection;

namespace GameWorld.Services;

/// <summary>A record of a configuration sheet, whose marked fields are filled from the columns that they name.</summary>
public class BaseCsvData
{
    [ParseField("id")] public int Id;

    public BaseCsvData(Dictionary<string, List<string?>> csvItem)
    {
        foreach (var field in GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (field.GetCustomAttribute<ParseField>()?.Value is not { } column)
            {
                continue;
            }

            if (!csvItem.TryGetValue(column, out var texts))
            {
                Log.Error($"Cant find '{column}' key for field '{field.Name}'");
            }
            else if (texts is [{ Length: > 0 }, ..])
            {
                Fill(field, column, texts);
            }
        }
    }

    /// <summary>
    /// Numbers are read in the invariant culture, so "0.5" means the same under every device
    /// language.
    /// </summary>
    private static object? ConvertText(string? text, Type type) =>
        type.IsEnum ? Enum.Parse(type, text!) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

    private static Array ConvertAll(List<string?> texts, Type elementType)
    {
        var array = Array.CreateInstance(elementType, texts.Count);
        for (var i = 0; i < texts.Count; i++)
        {
            array.SetValue(ConvertText(texts[i], elementType), i);
        }

        return array;
    }

    private void Fill(FieldInfo field, string column, List<string?> texts)
    {
        var type = field.FieldType;
        try
        {
            // An array field takes all texts of the column, so "1" and "2" give two elements;
            // another type takes the first only. SetValue comes last, so one bad text leaves the
            // whole array at its default.
            field.SetValue(this, type.IsArray ? ConvertAll(texts, type.GetElementType()!) : ConvertText(texts[0], type));
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            Log.Error(exception.Message);
            var text = type.IsArray ? string.Join(", ", texts) : texts[0];
            Log.Error($"Cant parse field '{field.Name}' with key '{column}' value of '{text}' to type '{type}'");
        }
    }
}
