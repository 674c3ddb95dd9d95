using Vesperine.Harness;

namespace Vesperine.Game.Tests.Core;

/// <summary>Runs a test inside a game of its own that has the core systems and nothing else.</summary>
public abstract class CoreTest
{
    /// <summary>What the test's components have noted, in order.</summary>
    protected static readonly List<string> Calls = [];

    protected static void InGame(Action test, string? expectedError = null)
    {
        using var playtest = new Playtest();
        var client = playtest.AddClient();
        client.Run(CoreSystems.Start);
        client.Run(test);
        if (expectedError != null)
            Assert.NotEqual(0, client.TakeErrors(expectedError));
    }

    protected static void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            GameLoop.Step();
    }

    /// <summary>Checks the calls noted since the last check.</summary>
    protected static void Expect(string calls)
    {
        Assert.Equal(calls, string.Join(' ', Calls));
        Calls.Clear();
    }
}
