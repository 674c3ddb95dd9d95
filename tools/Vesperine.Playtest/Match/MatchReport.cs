using System.Text.Json;

namespace Vesperine.Tools;

/// <summary>How one match went, and what it cost.</summary>
public sealed record MatchReport(
    string Level, string Winner, int Seconds, int Errors, bool Agree,
    double FrameMsMedian, double FrameMsP99, long BytesPerFrame, long DownBytesPerSecond, double TimesRealTime)
{
    public const string Monster = "monster";
    public const string Hunters = "hunters";
    public const string Nobody = "none";

    public bool IsSound() => Errors == 0 && Agree && Winner != Nobody;

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
