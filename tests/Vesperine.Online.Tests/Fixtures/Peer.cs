/*
 * Runs one player as a whole program, in the role of host or guest, and tells the parent test of
 * its progress by lines on standard output. Play connects and hands over to one role; each role is
 * a chain of Until calls, which step the game loop while they wait. The two roles depend on each
 * other: the host waits for the guest's call and puppet, and the guest ends only after the host
 * has been killed.
 */
using System.Diagnostics;

namespace Vesperine.Online.Tests;

/// <summary>A player in a process of its own, on the real clock and real sockets. It prints how far it has come.</summary>
public static class Peer
{
    public const string Command = "peer";
    public const string Host = "host";

    /// <summary>
    /// Gives each step the real time since the step before it.
    /// </summary>
    private static readonly Stopwatch FrameClock = Stopwatch.StartNew();

    public static int Play(string address, bool hosts)
    {
        OnlineSettings.AddressOf = _ => address;
        Witness.Install(hosts ? "Host" : "Guest");
        Until(() =>
        {
            // Until asks again after each step, so a failed attempt is followed by another until
            // the deadline.
            if (RoomClient.State == ClientState.Disconnected) RoomClient.Connect("1");
            return RoomClient.IsConnected;
        });
        if (hosts) PlayHost();
        else PlayGuest();
        return 0;
    }

    private static void PlayHost()
    {
        RoomClient.CreateRoom("barn", new RoomOptions(2));
        Until(() => RoomClient.InRoom);
        Puppet.Of(Puppet.Spawn()).Walking = true;
        // Buffered, because the guest is not in the room yet and must still get it on joining.
        Witness.Shared.Call(nameof(Witness.Say), CallTarget.AllBuffered, "kept");
        Until(() => RoomClient.Players.Count == 2, "hosting");
        for (int i = 0; i < 500; i++) Witness.Shared.Call(nameof(Witness.Say), CallTarget.Others, $"{i}");
        // The guest is player 2 and not master, hence "2: seen" without a star; its puppet is
        // known by the height of 5 it is given.
        Until(() => Witness.Heard.Contains("2: seen") && Scenes.FindAll<Puppet>() is [_, { Entity.Position.Y: 5 }]);
        // The condition never holds: the host keeps playing so that it can be killed in the middle
        // of a game.
        Until(() => false, "followed");
    }

    private static void PlayGuest()
    {
        RoomClient.JoinRandomRoom();
        Until(() => Witness.Heard.Contains("1*: 499"));
        // Compares the whole list, so a call that is lost, doubled or out of order fails here.
        Assert.Equal(["1*: kept", .. Enumerable.Range(0, 500).Select(i => $"1*: {i}")], Witness.Heard.Where(line => line.StartsWith('1')));

        var theirs = Scenes.Find<Puppet>()!;
        var start = theirs.Entity.Position;
        Until(() => Vector3.Distance(start, theirs.Entity.Position) > 3 && theirs.Animator.GetFloat("Pace") != 0);
        Puppet.Of(Puppet.Spawn()).Entity.Position = new Vector3(0, 5, 0);
        Witness.Shared.Call(nameof(Witness.Say), CallTarget.Master, "seen");
        // Holds only once the host is gone and both its mastership and its puppet have passed to
        // the guest.
        Until(() => RoomClient.IsMaster && theirs.View.IsMine);
        Console.WriteLine("inherited");
    }

    private static void Until(Func<bool> condition, string? announcement = null)
    {
        for (double deadline = Clock.PreciseUnscaledTime + 60; !condition(); Thread.Sleep(10))
        {
            Assert.True(Clock.PreciseUnscaledTime < deadline, string.Join(", ", Witness.Heard.TakeLast(5)));
            float seconds = (float)FrameClock.Elapsed.TotalSeconds;
            FrameClock.Restart();
            GameLoop.Step(seconds);
            // Printed after the first step of the wait and then cleared, so it appears once, and
            // not at all if the condition holds at the start.
            if (announcement is not null) Console.WriteLine(announcement);
            announcement = null;
        }
    }
}
