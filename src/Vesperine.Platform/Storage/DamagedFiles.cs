namespace Vesperine.Platform;

/// <summary>Names the place where an unreadable file is kept, so that it is never overwritten.</summary>
internal static class DamagedFiles
{
    public static string FreeName(string path) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
}
