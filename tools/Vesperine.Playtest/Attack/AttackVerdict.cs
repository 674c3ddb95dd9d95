namespace Vesperine.Tools;

/// <summary>Whether honest players kept playing through an attack.</summary>
public static class AttackVerdict
{
    public const int CallMs = 1000;
    public const int SignInMs = 100;

    /// <summary>The nearest-rank percentile of sorted figures: the smallest that at least that share of them do not exceed.</summary>
    public static int Percentile(IReadOnlyList<int> sorted, double share) =>
        sorted.Count == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling((sorted.Count * share) - 1e-9) - 1, 0, sorted.Count - 1)];

    /// <summary>
    /// The checks that failed, by name; none when honest players kept playing. A fresh room is only reported: when attackers
    /// hold every seat the server has memory for, refusing one more is the budget at work.
    /// </summary>
    public static List<string> Failures(ObserverReport seen, int peakRssMb, int memoryMb)
    {
        var failed = new List<string>();
        if (seen.CallsSent == 0 || seen.CallsLost > 0 || seen.CallMsMax > CallMs || seen.PairClosures > 0)
            failed.Add("calls");
        if (seen.PartyChecks == 0 || seen.PartyChecksFailed > 0)
            failed.Add("party history");
        if (seen.SignIns == 0 || seen.SignInsFailed > 0 || seen.SignInMsP99 > SignInMs)
            failed.Add("sign-ins");
        if (seen.VictimClosedFor is not null)
            failed.Add("whispered-at player");
        if (seen.HonestClosedFor is not null)
            failed.Add("honest players closed");
        if (peakRssMb > memoryMb)
            failed.Add("memory");
        return failed;
    }
}
