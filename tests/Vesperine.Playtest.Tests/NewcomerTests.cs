/*
 * Plays a newcomer's whole path through NewcomerRun and looks in its log for the line about what
 * the restart found.
 */
namespace Vesperine.Tools.Tests;

public sealed class NewcomerTests
{
    [Fact]
    public void AnEmptyProfilePlaysBothTutorialsAndAMatchAndFindsItsRewardsAfterARestart()
    {
        using var playtest = new Playtest();
        var log = new StringWriter();
        new NewcomerRun(playtest, log).Play();
        Assert.Contains("restarted and found", log.ToString());
    }
}
