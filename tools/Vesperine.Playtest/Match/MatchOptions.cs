namespace Vesperine.Tools;

/// <summary>Who plays a series of matches, where, and over what kind of link.</summary>
public sealed record MatchOptions(int Seed = 1, int Hunters = 1, bool Monster = false, string? Level = null, int LagMs = 0, double Loss = 0)
{
    /// <summary>Game seconds after the match's scene begins to load; the match itself starts after about four.</summary>
    public double? KillMasterAt { get; init; }
}
