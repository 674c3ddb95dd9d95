using System.CommandLine;
using System.Net;
using LiteNetLib;
using Vesperine.Protocol;

namespace Vesperine.Tools;

/// <summary>The yardstick for the server's cost: the same transport and pace, passing bytes on without looking at them.</summary>
internal static class BareRelay
{
    public const string Name = "bare-relay";

    public static Command Create()
    {
        var command = new Command(Name) { Hidden = true };
        command.SetAction(_ => Run());
        return command;
    }

    /// <summary>
    /// Runs until its input closes. A peer's first message is the number of its room. Like the server's, its transport reads on
    /// one thread and sends on another at the server's pace; it passes each message on as soon as it is read.
    /// </summary>
    private static void Run()
    {
        Dictionary<int, List<LiteNetPeer>> rooms = [];
        var gate = new Lock();
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += request => request.Accept();
        events.PeerConnectedEvent += peer => peer.Send([(byte)Notice.Welcome], DeliveryMethod.ReliableOrdered);
        events.NetworkReceiveEvent += (sender, reader, method) =>
        {
            lock (gate)
            {
                if (sender.Tag is List<LiteNetPeer> room)
                {
                    var message = reader.GetRemainingBytesSpan();
                    foreach (var peer in room)
                        if (!ReferenceEquals(peer, sender)) peer.Send(message, method);
                    return;
                }

                int number = reader.GetInt();
                sender.Tag = rooms[number] = room = rooms.GetValueOrDefault(number) ?? [];
                room.Add(sender);
                sender.Send([(byte)Notice.JoinedRoom], DeliveryMethod.ReliableOrdered);
            }
        };

        var manager = UdpSettings.CreateServerManager(events, ipv6: false);
        manager.UnsyncedEvents = true;
        manager.UpdateTime = UdpListener.RestMs(0);
        manager.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        Console.WriteLine($"Listening on 127.0.0.1:{manager.LocalPort}");
        var input = Task.Run(Console.In.ReadToEnd);
        while (!input.Wait(10))
            manager.UpdateTime = UdpListener.RestMs(manager.ConnectedPeersCount);
        manager.Stop(true);
    }
}
