using System.Text.Json;

namespace Vesperine.Tools;

/// <summary>How one match went, and what it cost.</summary>
public sealed record MatchReport(
    int Seed, string Level, string Winner, int Seconds, int Errors, bool Agree,
    double FrameMsMedian, double FrameMsP99, long BytesPerFrame, long DownBytesPerSecond, double TimesRealTime)
{
    public const string Monster = "monster";
    public const string Hunters = "hunters";
    public const string Nobody = "none";

    /// <summary>The bots' tactics taken up in the match, and "Caged" and "Freed".</summary>
    public string[] Tactics { get; init; } = [];

    public int TotemsFelled { get; init; }

    /// <summary>A hash of the end: the clock, the totems, the cages and where each body stands with how much health.</summary>
    public string Ending { get; init; } = "";

    /// <summary>How often a bot with a path before it made no headway for 10 s.</summary>
    public int Stuck { get; init; }

    /// <summary>How many bodies were found driven by two brains, counted every 5 s.</summary>
    public int DoubleBrains { get; init; }

    /// <summary>Full collections in this process during the match; every client here shares them.</summary>
    public int FullCollections { get; init; }

    public bool IsSound() => Errors == 0 && Agree && Winner != Nobody && Stuck == 0 && DoubleBrains == 0;

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
