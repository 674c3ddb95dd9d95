using System.Net;

namespace Vesperine.Online.Tests;

public class AbuseTests
{
    [Fact]
    public void Flooding_oversized_and_hoarding_peers_lose_their_own_connection_and_disturb_nobody()
    {
        using var playtest = new Playtest();
        var host = Witness.AddTo(playtest);
        playtest.GatherInRoom(host);
        host.Run(() => RoomClient.CurrentRoom!.Seats = 5);
        playtest.Step(2);
        string room = host.Get(() => RoomClient.CurrentRoom!.Name);
        var writer = new MessageWriter();
        (string Reason, int Times, byte[] Message)[] abuses =
        [
            ("too many messages", 5000, writer.Begin(Request.JoinLobby).Span.ToArray()),
            ("an oversized message", 1, new byte[Limits.MessageBytes + 1]),
            ("too much is buffered", 20, writer.Begin(Request.Call).Int(Audience.OthersBuffered).Int(1).Bytes(new byte[10_000]).Span.ToArray()),
        ];

        foreach (var (reason, times, message) in abuses)
        {
            var abuser = WireClient.InRoom(playtest.Network, room);
            for (int i = 0; i < times; i++) abuser.Send(message);
            abuser.Exchange();
            Assert.Equal(reason, abuser.CloseReason);
            Assert.Contains(reason, playtest.Network.ServerLog[^1]);
        }

        var crowd = playtest.Network.AddLink();
        crowd.Address = IPAddress.Parse("192.0.2.7");
        for (int i = 0; i < 40; i++) crowd.Connect("");
        playtest.Wait(1);
        Assert.Equal(1 + 32, playtest.Network.Server!.ConnectionCount);
        playtest.Wait(31);
        Assert.Equal(1, playtest.Network.Server.ConnectionCount);
        Assert.True(host.Get(() => RoomClient.InRoom));
    }

    /// <summary>A fault in the server or an error logged by a client fails the frame in which it happens.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Mutated_and_random_messages_stop_neither_the_server_nor_a_client(bool towardsServer)
    {
        using var playtest = new Playtest();
        var dice = new Random(playtest.Seed);
        var (bystander, noisy) = (Witness.AddTo(playtest), Witness.AddTo(playtest));
        playtest.GatherInRoom(bystander, noisy);
        bystander.Run(() => Puppet.Of(Puppet.Spawn()).Walking = true);
        playtest.Tolerate("Index was outside");   // the witness trusts its arrays
        string room = bystander.Get(() => RoomClient.CurrentRoom!.Name);
        Func<byte[], byte[]> mutate = message => dice.Next(8) == 0 ? Mutate(message, dice) : message;
        (noisy.Link.TamperUp, noisy.Link.TamperDown) = towardsServer ? (mutate, null) : ((Func<byte[], byte[]>?)null, mutate);

        for (int frame = 0; frame < 12_000; frame++)
        {
            noisy.Run(() => UseEverything(room));
            bystander.Run(Talk);
            playtest.Step(seconds: 0.05f);
        }

        Assert.True(bystander.Get(() => RoomClient.InRoom));
        Assert.Equal(towardsServer, playtest.Network.ServerLog.Count > 100);
    }

    private static byte[] Mutate(byte[] message, Random dice)
    {
        switch (dice.Next(5))
        {
            case 0:
                return message[..dice.Next(message.Length)];
            case 1:
                dice.NextBytes(message.AsSpan(1));
                return message;
            default:
                message[dice.Next(message.Length)] = (byte)dice.Next(256);
                return message;
        }
    }

    private static void Talk()
    {
        RoomClient.CurrentRoom!.IsOpen = true;
        RoomClient.CurrentRoom.Seats = 5;
        Witness.Shared.Call(nameof(Witness.Say), CallTarget.Others, "hello");
        if (RoomClient.IsMaster && Scenes.FindAll<Puppet>() is [_, _, _, .., var last]) RoomClient.Destroy(last.Entity);
    }

    private static void UseEverything(string room)
    {
        Witness.Heard.Clear();
        if (RoomClient.State == ClientState.Disconnected) RoomClient.Connect("playtest");
        if (Clock.Frame % 100 == 0) RoomClient.Disconnect();
        if (RoomClient.State is ClientState.Connected or ClientState.InLobby)
        {
            foreach (var stale in Scenes.FindAll<Puppet>()) stale.Entity.DestroyNow();
            RoomClient.FindFriends(["Ann"]);
            RoomClient.JoinRoom(room);
        }
        if (RoomClient.CurrentRoom is not { } current) return;

        switch (Chance.Range(0, 12))
        {
            case 0: Puppet.Of(Puppet.Spawn()).Walking = true; break;
            case 1: Witness.Shared.Call(nameof(Witness.Decree), CallTarget.Others, new[] { 1 }, 2f, new[] { Vector3.One }); break;
            case 2: current.SetProperties(new() { ["HasMonster"] = true }); break;
            case 3: RoomClient.SetLocalPlayer("Noisy", new() { ["RAM"] = 4096 }); break;
            case 4: RoomClient.SetMaster(Chance.Pick(RoomClient.Players)); break;
            case 5: Scenes.Find<Puppet>()?.View.RequestOwnership(); break;
            case 6: Witness.Shared.Call(nameof(Witness.Say), Chance.Pick(RoomClient.Players), "you"); break;
        }
    }
}
