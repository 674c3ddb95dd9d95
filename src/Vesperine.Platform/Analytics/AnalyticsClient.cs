/*
 * Collects each event or profile update as an object in memory, and turns it into a JSON line only
 * when the disk work runs. Append fills the pending list while a profile is open and drops the
 * line otherwise; Flush hands the list to DiskQueue. Listeners of EventReported are told in either
 * case.
 */
using System.Text.Json;

namespace Vesperine.Platform;

/// <summary>Keeps analytics as JSON lines in the profile, in two files of bounded size; nothing leaves the machine.</summary>
public static class AnalyticsClient
{
    private const long MaxFileBytes = 1 << 20;
    private const string FileName = "analytics.jsonl";
    private const string OlderFileName = "analytics.older.jsonl";

    private static List<object> _unwritten = [];

    static AnalyticsClient() => GameLoop.Resetting += () => EventReported = null;

    public static event Action<string, IReadOnlyDictionary<string, object>>? EventReported;

    public static void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        // The parameters are copied because serialization happens later, when the caller may have
        // changed its dictionary.
        Append(new { time = Clock.UtcNow, @event = name, parameters = new OrderedDictionary<string, object>(parameters) });
        EventReported?.Invoke(name, parameters);
    }

    public static void ReportUserProfile(params ProfileUpdate[] updates) => Append(new { time = Clock.UtcNow, profile = updates });

    internal static void Flush()
    {
        if (_unwritten.Count > 0 && PlatformHost.ProfileFolder is { } folder)
        {
            Enqueue(folder, _unwritten);
            // A new list is needed here: the queued work still reads the old one, so clearing that
            // would lose its lines.
            _unwritten = [];
        }
    }

    private static void Append(object line)
    {
        if (PlatformHost.ProfileFolder is not null)
        {
            _unwritten.Add(line);
        }
    }

    private static void Enqueue(string folder, List<object> lines) => DiskQueue.Enqueue("write the analytics file", () =>
    {
        var file = new FileInfo(Path.Combine(folder, FileName));
        // Size is checked before appending, so a file one byte short of 1,048,576 still takes a
        // whole batch, and the next batch moves it aside over the older file.
        if (file is { Exists: true, Length: >= MaxFileBytes })
        {
            File.Move(file.FullName, Path.Combine(folder, OlderFileName), overwrite: true);
        }

        File.AppendAllLines(file.FullName, lines.Select(line => JsonSerializer.Serialize(line, JsonSerializerOptions.Web)));
    });
}
