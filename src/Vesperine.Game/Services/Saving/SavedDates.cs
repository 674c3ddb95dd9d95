using System.Globalization;

namespace GameWorld.Services;

/// <summary>The text form of stored dates: the "pt-BR" general form, spelled out so that no installed culture data is needed.</summary>
public static class SavedDates
{
    public const string Format = "dd/MM/yyyy HH:mm:ss";

    public static string Write(DateTime time) => time.ToString(Format, CultureInfo.InvariantCulture);

    public static bool TryRead(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
