using System.Net;
using Vesperine.Server;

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

    [Fact]
    public void Strangers_who_never_sign_in_make_way_for_those_who_do_and_one_address_starts_only_so_many_sign_ins()
    {
        var limits = new ServerLimits { UnsignedConnections = 10 };
        using var network = new SimulatedNetwork(1, limits);
        var idle = network.AddLink();
        for (int i = 0; i < 30; i++) idle.Connect("");
        network.Step(0.001);
        var honest = Guest(network);
        Assert.Equal(10, network.Server!.ConnectionCount);
        network.Step(limits.SignInSeconds + 1);
        Assert.Equal(1, network.Server.ConnectionCount);
        Assert.Null(honest.CloseReason);

        var crowd = network.AddLink();
        crowd.Address = IPAddress.Parse("192.0.2.9");
        foreach (var (pause, tries, refused) in new[] { (0.0, 40, 8), (1.0, 5, 1) })
        {
            network.Step(pause);
            int turnedAway = 0;
            for (int i = 0; i < tries; i++)
            {
                using var attempt = crowd.Connect("");
                network.Step(0.001);
                attempt.Pump();
                turnedAway += attempt.CloseReason == "too many sign-ins from one address" ? 1 : 0;
            }

            Assert.Equal(refused, turnedAway);
        }
    }

    [Fact]
    public void A_repeated_subscribe_brings_no_history_and_a_newcomer_still_gets_it()
    {
        using var network = new SimulatedNetwork(1);
        var ann = Chatter(network);
        ann.Exchange(ann.Writer.Begin(Request.Subscribe).Name("porch"));
        ann.Exchange(ann.Writer.Begin(Request.Publish).Name("porch").Text(new string('x', Limits.TextBytes)));

        var again = Notices(ann.Exchange(ann.Writer.Begin(Request.Subscribe).Name("porch")));
        var bob = Chatter(network);
        var first = Notices(bob.Exchange(bob.Writer.Begin(Request.Subscribe).Name("porch")));

        Assert.Equal([Notice.Subscribed], again);
        Assert.Equal([Notice.History, Notice.Subscribed], first);
    }

    [Fact]
    public void Histories_share_one_budget_in_which_new_long_messages_push_out_old_ones_and_spare_a_partys_short_ones()
    {
        // Room for about five long messages, well below what eight channels may keep each.
        var limits = new ServerLimits { KeptBytes = 5 * (Limits.TextBytes + 512) };
        using var network = new SimulatedNetwork(1, limits);
        string text = new('x', Limits.TextBytes);
        var (ann, mallory) = (Chatter(network), Chatter(network));
        ann.Exchange(ann.Writer.Begin(Request.Subscribe).Name("party"));
        ann.Exchange(ann.Writer.Begin(Request.Publish).Name("party").Text("old"));
        ann.Exchange(ann.Writer.Begin(Request.Publish).Name("party").Text("latest"));
        for (int channel = 0; channel < limits.ChannelsPerClient; channel++)
        {
            mallory.Exchange(mallory.Writer.Begin(Request.Subscribe).Name($"hoard{channel}"));
            for (int i = 0; i < 3; i++)
            {
                mallory.Exchange(mallory.Writer.Begin(Request.Publish).Name($"hoard{channel}").Text(text));
                network.Step(0.3);   // within the byte rate
            }

            Assert.InRange(network.Server!.MemoryUsed, 0, limits.KeptBytes);
        }

        var bob = Chatter(network);
        var party = bob.Exchange(bob.Writer.Begin(Request.Subscribe).Name("party"));
        var hoard = bob.Exchange(bob.Writer.Begin(Request.Subscribe).Name("hoard0"));

        Assert.Equal(["old", "latest"], HistoryTexts(party));
        Assert.Empty(HistoryTexts(hoard));
        Assert.InRange(network.Server!.MemoryUsed, limits.KeptBytes - 2 * Limits.TextBytes, limits.KeptBytes);
        Assert.Null(mallory.CloseReason);
    }

    [Fact]
    public void Seats_take_all_the_memory_but_the_history_floor_and_a_partys_message_outlasts_them()
    {
        var limits = new ServerLimits { KeptBytes = 8 * new ServerLimits().BufferedBytesPerMember };
        using var network = new SimulatedNetwork(1, limits);
        var ann = Chatter(network);
        ann.Exchange(ann.Writer.Begin(Request.Subscribe).Name("party"));
        ann.Exchange(ann.Writer.Begin(Request.Publish).Name("party").Text("ready"));

        var answers = Enumerable.Range(0, 8).Select(i =>
        {
            var guest = Guest(network);
            return Notices(guest.Exchange(JoinRequest(guest.Writer, $"room{i}", creates: true)))[0];
        }).ToList();
        var bob = Chatter(network);

        Assert.Equal([.. Enumerable.Repeat(Notice.JoinedRoom, 7), Notice.JoinFailed], answers);
        Assert.Equal(["ready"], HistoryTexts(bob.Exchange(bob.Writer.Begin(Request.Subscribe).Name("party"))));
    }

    [Fact]
    public void A_join_that_the_memory_budget_cannot_hold_is_refused_with_its_reason_until_a_member_leaves()
    {
        var limits = new ServerLimits { KeptBytes = new ServerLimits().BufferedBytesPerMember * 5 / 2 };
        using var network = new SimulatedNetwork(1, limits);
        var host = Guest(network);
        host.Exchange(JoinRequest(host.Writer, "vault", creates: true));
        var guest = WireClient.InRoom(network, "vault", version: "1");
        var late = Guest(network);

        var refused = late.Exchange(JoinRequest(late.Writer, "vault", creates: false));
        guest.Exchange(guest.Writer.Begin(Request.LeaveRoom));
        var admitted = late.Exchange(JoinRequest(late.Writer, "vault", creates: false));

        var refusal = new MessageReader(Assert.Single(refused));
        Assert.Equal((Notice.JoinFailed, Request.JoinRoom, "the server has no memory for another player"), (refusal.Notice(), refusal.Request(), refusal.Text()));
        Assert.Contains(network.ServerLog, line => line.Contains("no memory for another player"));
        Assert.Equal(Notice.JoinedRoom, Notices(admitted)[0]);
    }

    /// <summary>Each join replays what the room keeps, a thousand times the bytes of the request; it waits until the joiner may be sent that much.</summary>
    [Fact]
    public void A_join_whose_replay_the_joiner_may_not_be_sent_yet_is_refused_until_its_allowance_grows()
    {
        using var network = new SimulatedNetwork(1);
        var keeper = Guest(network);
        keeper.Exchange(JoinRequest(keeper.Writer, "vault", creates: true));
        for (int i = 0; i < 12; i++) keeper.Exchange(keeper.Writer.Begin(Request.Call).Int(Audience.OthersBuffered).Int(1).Bytes(new byte[10_000]));
        var joiner = Guest(network);

        List<Notice> answers = [];
        for (int i = 0; i < 4; i++)
        {
            var answer = joiner.Exchange(JoinRequest(joiner.Writer, "vault", creates: false));
            answers.Add(Notices(answer)[0]);
            if (answers[^1] == Notice.JoinFailed) Assert.Equal("the room keeps more than the server may send this player yet", JoinFailure(answer[0]));
            joiner.Exchange(joiner.Writer.Begin(Request.LeaveRoom));
        }

        network.Step(0.5);
        var later = joiner.Exchange(JoinRequest(joiner.Writer, "vault", creates: false));

        // A new connection may cause 256 kB of sending at once: two replays of 120 kB.
        Assert.Equal([Notice.JoinedRoom, Notice.JoinedRoom, Notice.JoinFailed, Notice.JoinFailed], answers);
        Assert.Equal(Notice.JoinedRoom, Notices(later)[0]);
        Assert.Null(joiner.CloseReason);
    }

    /// <summary>
    /// Slow readers that never take what they are sent, each joining as often as its allowance lets it, against a bound on
    /// all that is queued and then against a bound on what one client may have outstanding.
    /// </summary>
    [Theory]
    [InlineData(600, 100_000)]
    [InlineData(100_000, 130)]
    public void What_is_queued_to_clients_stays_within_its_bounds_before_a_replay_is_queued(int queuedPackets, int backlog)
    {
        var limits = new ServerLimits { QueuedPackets = queuedPackets, Backlog = backlog };
        using var network = new SimulatedNetwork(1, limits);
        var keeper = Guest(network);
        keeper.Exchange(JoinRequest(keeper.Writer, "vault", creates: true));
        for (int i = 0; i < 12; i++) keeper.Exchange(keeper.Writer.Begin(Request.Call).Int(Audience.OthersBuffered).Int(1).Bytes(new byte[10_000]));
        var writer = new MessageWriter();

        List<SimulatedLink> slow = [];
        for (int i = 0; i < 20; i++)
        {
            slow.Add(network.AddLink());
            var reader = slow[^1].Connect("");
            reader.Send(new Hello(Service.Rooms, "1", "eu", "", "", [], []).Write(writer).Span, Delivery.Reliable);
            for (int join = 0; join < 2; join++)
            {
                reader.Send(JoinRequest(writer, "vault", creates: false).Span, Delivery.Reliable);
                reader.Send(writer.Begin(Request.LeaveRoom).Span, Delivery.Reliable);
            }

            network.Step(0.001);
        }

        Assert.InRange(slow.Sum(link => link.BytesReceived), 2 * 120_000, queuedPackets * 1024L);
        Assert.InRange(slow.Max(link => link.BytesReceived), 120_000, backlog * 1024L);
        Assert.Null(keeper.CloseReason);
    }

    [Fact]
    public void A_publisher_whose_message_would_go_out_many_times_over_its_allowance_is_closed_before_it_goes_out()
    {
        using var network = new SimulatedNetwork(1);
        var listeners = Enumerable.Range(0, 20).Select(_ => Chatter(network)).ToList();
        listeners.ForEach(listener => listener.Exchange(listener.Writer.Begin(Request.Subscribe).Name("hall")));
        var loud = Chatter(network);
        loud.Exchange(loud.Writer.Begin(Request.Subscribe).Name("hall"));
        listeners.ForEach(listener => listener.Exchange());

        loud.Exchange(loud.Writer.Begin(Request.Publish).Name("hall").Text(new string('x', Limits.TextBytes)));

        const string Reason = "it makes the server send far more than it sends";
        Assert.Equal(Reason, loud.CloseReason);
        Assert.Contains(Reason, network.ServerLog[^1]);
        Assert.DoesNotContain(Notice.Published, Notices(listeners[0].Exchange()));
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

    private static WireClient Chatter(SimulatedNetwork network)
    {
        var client = new WireClient(network);
        client.SignIn(_ => new Hello(Service.Chat, "1", "app", "", "", [], []));
        return client;
    }

    private static WireClient Guest(SimulatedNetwork network)
    {
        var client = new WireClient(network);
        client.SignIn(_ => new Hello(Service.Rooms, "1", "eu", "", "", [], []));
        return client;
    }

    private static MessageWriter JoinRequest(MessageWriter writer, string room, bool creates)
    {
        writer.Begin(creates ? Request.CreateRoom : Request.JoinRoom).Name("Mallory").Properties([]).Names([]).Name(room);
        return creates ? writer.Bool(true).Int(Limits.Seats).Properties([]).Names([]) : writer;
    }

    private static string JoinFailure(byte[] message)
    {
        var reader = new MessageReader(message);
        reader.Notice();
        reader.Request();
        return reader.Text();
    }

    private static List<Notice> Notices(List<byte[]> messages) => messages.ConvertAll(message => new MessageReader(message).Notice());

    private static List<string> HistoryTexts(List<byte[]> messages) => messages.Where(message => Notices([message])[0] == Notice.History)
        .Select(message =>
        {
            var reader = new MessageReader(message);
            reader.Notice();
            reader.Name();
            reader.Name();
            return reader.Text();
        }).ToList();
}
