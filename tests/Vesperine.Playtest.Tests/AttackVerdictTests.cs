/*
 * Checks the two functions that judge an attack: Percentile, and Failures, which turns an
 * observer's figures and the peak memory into the names of failed checks. The reports are copies
 * of Clean with a few figures changed, so the expected names follow from those changes.
 */
namespace Vesperine.Tools.Tests;

public sealed class AttackVerdictTests
{
    private static readonly ObserverReport Clean = new(
        QuietSignIns: 30, QuietSignInMsP99: 20, SignIns: 200, SignInsFailed: 0, SignInMsP50: 5, SignInMsP95: 30, SignInMsP99: 60, SignInMsMax: 140,
        CallsSent: 900, CallsLost: 0, CallMsP99: 80, CallMsMax: 150, PairClosures: 0, FreshRooms: 5, FreshRoomsFailed: 0, PartyChecks: 7,
        PartyChecksFailed: 0, VictimClosedFor: null, Whispers: 0, HonestClosedFor: null, SignInFailedFor: null);

    /// <summary>
    /// The rank is rounded up: for 10 figures, 0.99 gives 9.9 and so the 10th. With no figures the
    /// result is 0.
    /// </summary>
    [Theory]
    [InlineData(100, 0.5, 50)]
    [InlineData(100, 0.99, 99)]
    [InlineData(100, 1.0, 100)]
    [InlineData(10, 0.99, 10)]
    [InlineData(1, 0.5, 1)]
    [InlineData(0, 0.99, 0)]
    public void APercentileIsTheSmallestFigureThatThatShareOfThemDoNotExceed(int count, double share, int expected) =>
        Assert.Equal(expected, AttackVerdict.Percentile([.. Enumerable.Range(1, count)], share));

    /// <summary>
    /// Having measured nothing fails as well, so a silent observer cannot pass. The last row is one
    /// over on both counts: one failed sign-in, and 257 MB against a budget of 256.
    /// </summary>
    public static TheoryData<string, ObserverReport, int, string[]> Reports => new()
    {
        { "honest players kept playing, the slowest sign-in aside", Clean, 200, [] },
        { "nothing was measured", Clean with { SignIns = 0, CallsSent = 0, FreshRooms = 0, PartyChecks = 0 }, 200,
            ["calls", "party history", "sign-ins"] },
        { "a call a second late, and one closed", Clean with { CallMsMax = 1001, VictimClosedFor = "it does not keep up" }, 200,
            ["calls", "whispered-at player"] },
        { "one stranger turned away, and memory past the budget", Clean with { SignInsFailed = 1 }, 257, ["sign-ins", "memory"] },
    };

    /// <summary>
    /// SequenceEqual makes the order of the names count too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Reports))]
    public void AnAttackFailsTheChecksThatHonestPlayersCouldNotMake(string what, ObserverReport seen, int peakRssMb, string[] failed) =>
        Assert.True(failed.SequenceEqual(AttackVerdict.Failures(seen, peakRssMb, memoryMb: 256)), what);
}
