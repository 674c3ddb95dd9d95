/*
 * Puts abusive, wasteful and garbled traffic on a relay server and checks that it closes, refuses
 * or trims the sender while the others carry on. Most tests build raw requests on a WireClient
 * over a SimulatedNetwork, with ServerLimits set small so that a bound is met after a few
 * messages. Chatter and Guest sign such clients in to the chat and the room service, and each
 * request goes out through Exchange, whose returned messages Notices, JoinFailure and HistoryTexts
 * decode. Time passes by stepping the network, so rates and time-outs follow the simulated clock.
 * Two tests run whole clients in a Playtest instead.
 */
using System.Net;
using Vesperine.Server;

namespace Vesperine.Online.Tests;

public class AbuseTests
{
    /// <summary>
    /// Each abuse comes from a connection of its own, so that its close reason can be told from the
    /// others', and the host in the same room has to outlast them all.
    /// </summary>
    [Fact]
    public void Flooding_oversized_and_hoarding_peers_lose_their_own_connection_and_disturb_nobody()
    {
        using var playtest = new Playtest();
        var host = Witness.AddTo(playtest);
        playtest.GatherInRoom(host);
        host.Run(() => RoomClient.CurrentRoom!.Seats = 5);
        playtest.Step(2);
        string room = host.Get(() => RoomClient.CurrentRoom!.Name);
        // One writer builds both requests, so each is copied out with ToArray before the next
        // Begin.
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
            // The third abuse buffers 20 calls of 10,000 bytes, 200 kB in all. Twelve such calls
            // from one member, as other tests here send them, are still accepted.
            Assert.Equal(reason, abuser.CloseReason);
            // The close has to be the newest entry of the log, which ties the entry to this abuser
            // and not to an earlier one.
            Assert.Contains(reason, playtest.Network.ServerLog[^1]);
        }

        var crowd = playtest.Network.AddLink();
        crowd.Address = IPAddress.Parse("192.0.2.7");
        // None of these 40 signs in. The server holds 32 of them at once, and with the host that
        // makes the 33 connections counted below.
        for (int i = 0; i < 40; i++) crowd.Connect("");
        playtest.Wait(1);
        Assert.Equal(1 + 32, playtest.Network.Server!.ConnectionCount);
        // Together with the second before, this outlasts the time that a connection has to sign
        // in, so the 32 are dropped and the signed-in host is left.
        playtest.Wait(31);
        Assert.Equal(1, playtest.Network.Server.ConnectionCount);
        Assert.True(host.Get(() => RoomClient.InRoom));
    }

    /// <summary>
    /// Two bounds are met in turn: how many connections may stand open without a sign-in, and how
    /// many sign-ins one address may start.
    /// </summary>
    [Fact]
    public void Strangers_who_never_sign_in_make_way_for_those_who_do_and_one_address_starts_only_so_many_sign_ins()
    {
        var limits = new ServerLimits { UnsignedConnections = 10, AnswerSeconds = 0 };
        using var network = new SimulatedNetwork(1, limits);
        var idle = network.AddLink();
        for (int i = 0; i < 30; i++) idle.Connect("");
        network.Step(0.001);
        var honest = Guest(network);
        // The guest found a place although 30 strangers had come for the 10 there are. Nine
        // strangers and the guest remain, and once the sign-in time is over the guest is the one
        // left.
        Assert.Equal(10, network.Server!.ConnectionCount);
        network.Step(limits.SignInSeconds + 1);
        Assert.Equal(1, network.Server.ConnectionCount);
        Assert.Null(honest.CloseReason);

        var crowd = network.AddLink();
        crowd.Address = IPAddress.Parse("192.0.2.9");
        // Of 40 tries at once 32 pass and 8 are refused. After a second's pause 4 of 5 pass, so
        // the allowance comes back at about four a second and not all at once.
        foreach (var (pause, tries, refused) in new[] { (0.0, 40, 8), (1.0, 5, 1) })
        {
            network.Step(pause);
            int turnedAway = 0;
            for (int i = 0; i < tries; i++)
            {
                // Disposed at the end of each turn, so what runs out is the number of sign-ins
                // started and not the number of connections held open.
                using var attempt = crowd.Connect("");
                network.Step(0.001);
                attempt.Pump();
                turnedAway += attempt.CloseReason == "too many sign-ins from one address" ? 1 : 0;
            }

            Assert.Equal(refused, turnedAway);
        }
    }

    /// <summary>
    /// The history is a full-length message while a subscribe is a few bytes, so repeating the
    /// request must not make the server send the history again.
    /// </summary>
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
        // History comes ahead of the Subscribed notice, and other tests here count on that order
        // when they look at the last message of an answer.
        Assert.Equal([Notice.History, Notice.Subscribed], first);
    }

    /// <summary>
    /// Mallory sends three full-length messages to each of eight channels, 24 against a budget of
    /// about five, while Ann's party holds two short ones.
    /// </summary>
    [Fact]
    public void Histories_share_one_budget_in_which_new_long_messages_push_out_old_ones_and_each_channel_keeps_its_newest()
    {
        // Room for about five long messages, well below what eight channels may keep each.
        var limits = new ServerLimits { KeptBytes = 5 * (Limits.TextBytes + 512) };
        using var network = new SimulatedNetwork(1, limits);
        string text = new('x', Limits.TextBytes);
        var (ann, mallory) = (Chatter(network), Chatter(network));
        ann.Exchange(ann.Writer.Begin(Request.Subscribe).Name("party"));
        ann.Exchange(ann.Writer.Begin(Request.Publish).Name("party").Text("old"));
        // This makes "old" neither the channel's newest message nor its member's latest, so it may
        // be pushed out while "latest" has to stay.
        ann.Exchange(ann.Writer.Begin(Request.Publish).Name("party").Text("latest"));
        for (int channel = 0; channel < limits.ChannelsPerClient; channel++)
        {
            mallory.Exchange(mallory.Writer.Begin(Request.Subscribe).Name($"hoard{channel}"));
            for (int i = 0; i < 3; i++)
            {
                mallory.Exchange(mallory.Writer.Begin(Request.Publish).Name($"hoard{channel}").Text(text));
                network.Step(0.3);   // within the byte rate
            }

            // Checked after each channel, so that going over the budget for a while fails the test
            // as well as ending over it.
            Assert.InRange(network.Server!.MemoryUsed, 0, limits.KeptBytes);
        }

        var bob = Chatter(network);
        var party = bob.Exchange(bob.Writer.Begin(Request.Subscribe).Name("party"));
        var hoard = bob.Exchange(bob.Writer.Begin(Request.Subscribe).Name("hoard0"));

        // Five hoards keep their newest, which is all that fits, and the party its member's latest.
        Assert.Equal(["latest"], HistoryTexts(party));
        Assert.Single(HistoryTexts(hoard));
        // The lower end shows that the server stops pushing out once things fit. Had it emptied
        // the histories to make room, the memory in use would lie below it.
        Assert.InRange(network.Server!.MemoryUsed, limits.KeptBytes - 2 * Limits.TextBytes, limits.KeptBytes);
        Assert.Null(mallory.CloseReason);
    }

    /// <summary>The channel with the most history is down to its members' latest messages; the budget takes from the next one instead.</summary>
    [Fact]
    public void However_short_the_memory_each_channel_keeps_its_newest_message_and_each_members_latest()
    {
        // Ten long messages are to come, four from the crowd and three in each junk channel, for a
        // budget of about eight. The crowd's four are each a member's latest, so the junk has to
        // give way.
        var limits = new ServerLimits { KeptBytes = 8 * (Limits.TextBytes + 512) };
        using var network = new SimulatedNetwork(1, limits);
        string text = new('x', Limits.TextBytes);
        var (ann, bob) = (Chatter(network), Chatter(network));
        Publish(ann, "party", "ann");
        Publish(bob, "party", "bob");
        var crowd = Enumerable.Range(0, 4).Select(_ => Chatter(network)).ToList();
        crowd.ForEach(member => Publish(member, "crowd", text));
        foreach (string channel in new[] { "junk", "more junk" })
        {
            var hoarder = Chatter(network);
            // The digit takes the place of the first character, which tells the messages apart and
            // leaves their length at the limit.
            for (int i = 0; i < 3; i++) Publish(hoarder, channel, $"{i}{text[1..]}");
        }

        Publish(ann, "party", "ann again");

        var (party, many) = (Subscribe(Chatter(network), "party"), Subscribe(Chatter(network), "crowd"));
        // Ann's first message is no longer her latest and may be kept or pushed out, so it is
        // taken out of the comparison. Bob's has to be there although Ann wrote after him.
        Assert.Equal(["bob", "ann again"], HistoryTexts(party).Except(["ann"]));
        Assert.Equal(4, HistoryTexts(many).Count);
        Assert.InRange(network.Server!.MemoryUsed, 0, limits.KeptBytes);
    }

    /// <summary>
    /// With three channels of one long message each the budget is full, and each message is the
    /// newest of its channel, so nothing can be pushed out at another channel's cost.
    /// </summary>
    [Fact]
    public void When_all_that_is_kept_is_some_channels_newest_a_new_message_takes_the_place_of_its_senders_last()
    {
        var limits = new ServerLimits { KeptBytes = 3 * (Limits.TextBytes + 512) };
        using var network = new SimulatedNetwork(1, limits);
        string text = new('x', Limits.TextBytes);
        var chatters = Enumerable.Range(0, 3).Select(_ => Chatter(network)).ToList();
        for (int i = 0; i < chatters.Count; i++) Publish(chatters[i], $"room{i}", $"0{text[1..]}");

        Publish(chatters[0], "room0", $"1{text[1..]}");

        var texts = HistoryTexts(Subscribe(Chatter(network), "room0"));
        // Single shows that the message beginning with 0 is gone, and the first character that the
        // new one was kept in its place.
        Assert.Equal('1', Assert.Single(texts)[0]);
        // Another channel's message is still there, so the sender paid for its second message with
        // its own first.
        Assert.Single(HistoryTexts(Subscribe(Chatter(network), "room2")));
    }

    /// <summary>
    /// Each seat sets BufferedBytesPerMember aside, so the budget equals eight seats. The floor
    /// kept for history takes part of that, which leaves seven and refuses the eighth.
    /// </summary>
    [Fact]
    public void Seats_take_all_the_memory_but_the_history_floor_and_a_partys_message_outlasts_them()
    {
        var limits = new ServerLimits { KeptBytes = 8 * new ServerLimits().BufferedBytesPerMember };
        using var network = new SimulatedNetwork(1, limits);
        var ann = Chatter(network);
        ann.Exchange(ann.Writer.Begin(Request.Subscribe).Name("party"));
        // Published before the seats are taken, so the message is already in memory when the rooms
        // press on the budget.
        ann.Exchange(ann.Writer.Begin(Request.Publish).Name("party").Text("ready"));

        // Select runs nothing until it is enumerated, so ToList is what makes the eight guests
        // join here, before Bob looks for the history. Each guest's first notice tells whether it
        // was seated.
        var answers = Enumerable.Range(0, 8).Select(i =>
        {
            var guest = Guest(network);
            return Notices(guest.Exchange(JoinRequest(guest.Writer, $"room{i}", creates: true)))[0];
        }).ToList();
        var bob = Chatter(network);

        Assert.Equal([.. Enumerable.Repeat(Notice.JoinedRoom, 7), Notice.JoinFailed], answers);
        Assert.Equal(["ready"], HistoryTexts(bob.Exchange(bob.Writer.Begin(Request.Subscribe).Name("party"))));
    }

    /// <summary>
    /// The budget is two and a half members' shares: the host and the guest take two, and the half
    /// that is left cannot seat a third.
    /// </summary>
    [Fact]
    public void A_join_that_the_memory_budget_cannot_hold_is_refused_with_its_reason_until_a_member_leaves()
    {
        // The product is taken before the division, because 5 / 2 by itself would be 2 in whole
        // numbers and lose the half share.
        var limits = new ServerLimits { KeptBytes = new ServerLimits().BufferedBytesPerMember * 5 / 2 };
        using var network = new SimulatedNetwork(1, limits);
        var host = Guest(network);
        host.Exchange(JoinRequest(host.Writer, "vault", creates: true));
        var guest = WireClient.InRoom(network, "vault", version: "1");
        var late = Guest(network);

        var refused = late.Exchange(JoinRequest(late.Writer, "vault", creates: false));
        // Leaving gives back the guest's share, so the same request from the same connection
        // succeeds next.
        guest.Exchange(guest.Writer.Begin(Request.LeaveRoom));
        var admitted = late.Exchange(JoinRequest(late.Writer, "vault", creates: false));

        var refusal = new MessageReader(Assert.Single(refused));
        // A tuple's parts are evaluated from left to right, so the reader takes the fields in the
        // order they stand in the message. Swapping two parts would misread it.
        Assert.Equal((Notice.JoinFailed, Request.JoinRoom, "the server has no memory for another player"), (refusal.Notice(), refusal.Request(), refusal.Text()));
        Assert.Contains(network.ServerLog, line => line.Contains("no memory for another player"));
        Assert.Equal(Notice.JoinedRoom, Notices(admitted)[0]);
    }

    /// <summary>Each join replays what the room keeps, a thousand times the bytes of the request; it waits until the joiner may be sent that much.</summary>
    [Fact]
    public void A_join_whose_replay_the_joiner_may_not_be_sent_yet_is_refused_until_its_allowance_grows()
    {
        // The keeper's twelve calls make a replay of 120 kB, which the server sends again at each
        // join.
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
            // Leaves the room so that the next turn is a fresh join with a full replay. After a
            // refusal there is no room to leave, and the request does the connection no harm.
            joiner.Exchange(joiner.Writer.Begin(Request.LeaveRoom));
        }

        // Two replays leave about 16 kB of the 256, and the next needs 120, so this half second
        // has to bring back roughly 100 kB.
        network.Step(0.5);
        var later = joiner.Exchange(JoinRequest(joiner.Writer, "vault", creates: false));

        // A new connection may cause 256 kB of sending at once: two replays of 120 kB.
        Assert.Equal([Notice.JoinedRoom, Notice.JoinedRoom, Notice.JoinFailed, Notice.JoinFailed], answers);
        Assert.Equal(Notice.JoinedRoom, Notices(later)[0]);
        Assert.Null(joiner.CloseReason);
    }

    /// <summary>Whatever the newcomer may still be sent, it is told who is there, with the newest history that fits besides.</summary>
    [Fact]
    public void A_costly_newcomer_gets_only_the_newest_history_and_is_never_closed_for_it()
    {
        // A new connection may cause 12 kB of sending at once: the sweep crosses that with one message, then with both.
        using var network = new SimulatedNetwork(1, new ServerLimits { SentBytesPerSecond = 48 * 1024 });
        HashSet<int> kept = [];
        // Adding the older message of 1,000 characters passes 12 kB at a length near 11,000, and
        // the newer one passes it alone near 12,000, so the sweep covers both crossings. Each
        // length has its own channel and its own newcomer, which starts with a full allowance.
        for (int length = 9_500; length <= 12_500; length += 3)
        {
            string channel = $"porch{length}";
            var publisher = Chatter(network);
            publisher.Exchange(publisher.Writer.Begin(Request.Subscribe).Name(channel));
            publisher.Exchange(publisher.Writer.Begin(Request.Publish).Name(channel).Text(new string('o', 1000)));
            network.Step(0.1);
            publisher.Exchange(publisher.Writer.Begin(Request.Publish).Name(channel).Text(new string('n', length)));
            var newcomer = Chatter(network);

            var answer = newcomer.Exchange(newcomer.Writer.Begin(Request.Subscribe).Name(channel));

            Assert.Null(newcomer.CloseReason);
            // The Subscribed notice closes the answer even when no history fits, so the newcomer
            // is still told who is there.
            Assert.Equal(Notice.Subscribed, Notices(answer)[^1]);
            string[] texts = [.. HistoryTexts(answer)];
            string[] published = [new string('o', 1000), new string('n', length)];
            // Takes as many messages from the end as arrived: with one text, published[1..] is the
            // newer message alone, and with none, published[2..] is empty. The older one without
            // the newer would fail.
            Assert.Equal(published[(2 - texts.Length)..], texts);
            kept.Add(texts.Length);
        }

        // Each outcome has to occur somewhere in the sweep. If a change of the message format
        // moved the crossings out of it, the checks above would pass without testing the edge, and
        // this one would fail.
        Assert.Equal([0, 1, 2], kept.Order());
    }

    /// <summary>
    /// A joiner is sent the player list, the others are told of it, and it gets the replay with each view's owner; all of that
    /// fits what it may cause, or it is refused with the reason.
    /// </summary>
    [Fact]
    public void A_joiner_at_the_edge_of_what_it_may_be_sent_is_seated_or_refused_and_never_closed()
    {
        using var network = new SimulatedNetwork(1, new ServerLimits { SentBytesPerSecond = 48 * 1024 });
        HashSet<Notice> answers = [];
        for (int length = 11_000; length <= 12_400; length += 7)
        {
            string room = $"vault{length}";
            // New connections for each length begin with a full allowance. The member is there
            // because telling it of the joiner is part of what the join costs.
            var (keeper, member, joiner) = (Guest(network), Guest(network), Guest(network));
            keeper.Exchange(JoinRequest(keeper.Writer, room, creates: true));
            member.Exchange(JoinRequest(member.Writer, room, creates: false));
            // Two views make the replay carry owners besides the buffered call, so the edge
            // depends on more than the length of the call.
            keeper.Exchange(keeper.Writer.Begin(Request.Instantiate).Ints([1001, 1002]).Name("Puppet"));
            keeper.Exchange(keeper.Writer.Begin(Request.Call).Int(Audience.OthersBuffered).Int(1001).Bytes(new byte[length]));

            var answer = joiner.Exchange(JoinRequest(joiner.Writer, room, creates: false));

            Assert.Null(joiner.CloseReason);
            answers.Add(Notices(answer)[0]);
            if (Notices(answer)[0] == Notice.JoinFailed) Assert.Equal("the room keeps more than the server may send this player yet", JoinFailure(answer[0]));
        }

        // Both outcomes have to occur, or the sweep missed the edge. Order sorts by the numbers of
        // the enumeration, in which JoinFailed comes before JoinedRoom.
        Assert.Equal([Notice.JoinFailed, Notice.JoinedRoom], answers.Order());
    }

    /// <summary>
    /// Memory for a seat may be taken from the histories, so a join that is bound to fail must be
    /// turned down before that happens.
    /// </summary>
    [Fact]
    public void A_join_refused_for_a_closed_or_full_room_pushes_out_no_history()
    {
        // Room for three members beside the history's floor, and for two beside four long messages, so that seating a
        // third would push one of them out.
        var limits = new ServerLimits { KeptBytes = 440 * 1024 };
        using var network = new SimulatedNetwork(1, limits);
        var ann = Chatter(network);
        for (int i = 0; i < 4; i++)
        {
            Publish(ann, "party", $"{i}{new string('x', Limits.TextBytes - 1)}");
            network.Step(0.3);   // within the byte rate
        }

        var (full, closed) = (Guest(network), Guest(network));
        // Written out because JoinRequest asks for Limits.Seats. This room has one seat, which its
        // creator takes.
        full.Exchange(full.Writer.Begin(Request.CreateRoom).Name("Full").Properties([]).Names([]).Name("full").Bool(true).Int(1).Properties([]).Names([]));
        closed.Exchange(JoinRequest(closed.Writer, "closed", creates: true));
        closed.Exchange(closed.Writer.Begin(Request.SetOpen).Bool(false));
        var hopeful = Guest(network);

        var refusals = new[] { "full", "closed" }.Select(room => JoinFailure(hopeful.Exchange(JoinRequest(hopeful.Writer, room, creates: false))[0])).ToList();
        Assert.Equal(["the room is full", "the room is closed"], refusals);

        var bob = Chatter(network);
        // The two creators' seats fit beside the four messages. Had either refused join made room
        // for a third seat first, one message would be missing.
        Assert.Equal(4, HistoryTexts(bob.Exchange(bob.Writer.Begin(Request.Subscribe).Name("party"))).Count);
    }

    /// <summary>Strangers each within their own rates together whisper far more than one player can take; they lose the surplus.</summary>
    [Fact]
    public void Whispers_from_a_crowd_at_one_player_are_cut_to_what_it_can_take_and_it_stays()
    {
        using var network = new SimulatedNetwork(1, new ServerLimits { Backlog = 2000 });
        var victim = Chatter(network);
        // The Subscribed notice is the last message of the answer, and its fields have to be read
        // in order to reach the names. The victim is alone in the channel, so the first name is
        // its own id, to which the whispers go.
        var subscribed = new MessageReader(victim.Exchange(victim.Writer.Begin(Request.Subscribe).Name("porch"))[^1]);
        subscribed.Notice();
        subscribed.Name();
        string id = subscribed.Names(1)[0];
        // The crowd is gone through twice, to send and to check. Without ToList the second pass
        // would sign in 400 new clients and check those instead.
        var crowd = Enumerable.Range(0, 400).Select(_ => Chatter(network)).ToList();

        // Send does not wait for an answer as Exchange does, so the 400 whispers are on their way
        // together and meet the victim's bound at once.
        foreach (var stranger in crowd) stranger.Send(stranger.Writer.Begin(Request.Whisper).Name(id).Text(new string('x', Limits.TextBytes)).Span);
        network.Step(1.5);

        Assert.Null(victim.CloseReason);
        int whispers = Notices(victim.Exchange()).Count(notice => notice == Notice.Whispered);
        // At least one whisper gets through and at most 17 of the 400. The surplus is dropped
        // without closing the victim or the strangers.
        Assert.InRange(whispers, 1, 4 * 4 + 1);
        Assert.All(crowd, stranger => Assert.Null(stranger.CloseReason));
    }

    /// <summary>A look-up is answered later, on the clock, yet its answer is many times the request and counts against the asker.</summary>
    [Fact]
    public void Friend_look_ups_are_paid_for_by_the_asker()
    {
        using var network = new SimulatedNetwork(1, new ServerLimits { SentBytesPerSecond = 32 * 1024 });
        var asker = Guest(network);
        // The leading number makes each id different, and the 80 letters behind it make the
        // look-up and its answer long.
        var ids = Enumerable.Range(0, Limits.FriendsInLookup).Select(i => $"{i}{new string('f', 80)}").ToArray();
        for (int i = 0; i < 20 && asker.CloseReason is null; i++)
        {
            asker.Exchange(asker.Writer.Begin(Request.FindFriends).Names(ids));
            // Lets the answer come due. At 32 kB a second the wait also gives back about 8.5 kB of
            // allowance, so the asker is closed because a look-up costs it more than that.
            network.Step(0.26);
        }

        Assert.Equal("it makes the server send far more than it sends", asker.CloseReason);
    }

    /// <summary>
    /// Full rooms are not looked at. Rooms that list both wanted properties but match only one cost a look each; an honest
    /// search once a second is free to do that, and one that asks again and again is closed before it keeps the server busy.
    /// </summary>
    [Fact]
    public void A_random_join_looks_only_where_a_room_may_fit_and_is_charged_for_each_room_it_looks_at()
    {
        using var network = new SimulatedNetwork(1, new ServerLimits { MessagesPerSecond = 100 });
        for (int i = 0; i < 400; i++)
        {
            var host = Guest(network);
            // The search wants A and B both 1. Of the first 200 rooms the even ones have A 0 and B
            // 1 and the odd ones the reverse, so each matches one of the two. The other 200 match
            // both, but their single seat is taken by the host.
            PropertyBag properties = i < 200 ? new() { ["A"] = i % 2, ["B"] = 1 - i % 2 } : new() { ["A"] = 1, ["B"] = 1 };
            host.Exchange(host.Writer.Begin(Request.CreateRoom).Name("Host").Properties([]).Names([]).Name($"room{i}")
                .Bool(true).Int(i < 200 ? Limits.Seats : 1).Properties(properties).Names(["A", "B"]));
        }

        var (honest, greedy) = (Guest(network), Guest(network));
        for (int ask = 0; ask < 5; ask++)
        {
            var answer = honest.Exchange(honest.Writer.Begin(Request.JoinRandomRoom).Name("Ann").Properties([]).Names([]).Properties(new() { ["A"] = 1, ["B"] = 1 }));
            Assert.Equal("no room fits", JoinFailure(answer[0]));
            // Five searches a second are far below the 100 messages allowed, so the greedy client
            // can be closed for too many messages because the 200 rooms looked at in each search
            // are counted too.
            for (int i = 0; i < 5; i++) greedy.Exchange(greedy.Writer.Begin(Request.JoinRandomRoom).Name("Max").Properties([]).Names([]).Properties(new() { ["A"] = 1, ["B"] = 1 }));
            network.Step(1);
        }

        Assert.Null(honest.CloseReason);
        Assert.Equal("too many messages", greedy.CloseReason);
    }

    /// <summary>A fault of the server's own in admitting connections closes each, is counted each time, and is logged once a second however often it comes.</summary>
    [Fact]
    public void A_fault_in_admitting_connections_is_counted_each_time_and_logged_at_a_bounded_rate()
    {
        using var store = new IdentityStore(":memory:");
        List<string> log = [];
        // The server is driven directly, without a network: Step sets its clock to 0, 1 and 2
        // seconds, and OnConnected stands for an arriving connection.
        var relay = new RelayServer(store, log.Add);
        List<FakePeer> failed = [];
        for (int second = 0; second < 3; second++)
        {
            relay.Step(second);
            for (int i = 0; i < 100; i++)
            {
                failed.Add(new FakePeer(failing: true));
                relay.OnConnected(failed[^1]);
            }
        }

        Assert.All(failed, peer => Assert.Equal("the server failed", peer.ClosedFor));
        Assert.Equal(300, relay.FaultCount);
        Assert.Equal(3, log.Count);
        // The first fault of each second is logged along with the number passed over since the
        // last entry. Second 0 logs one fault and holds back 99, and the entry of second 1 reports
        // them. The last entry likewise reports the 99 of second 1.
        Assert.Contains("99 more", log[^1]);
        var peer = new FakePeer();
        relay.OnConnected(peer);
        // After 300 faults a sound connection is still greeted with the challenge that begins a
        // sign-in.
        Assert.Equal(Notice.Challenge, new MessageReader(peer.Sent[0]).Notice());
    }

    /// <summary>The clients keep the rule too, so only what the server sends shows that it keeps it.</summary>
    [Fact]
    public void A_destroy_from_neither_the_owner_nor_the_master_reaches_nobody()
    {
        using var network = new SimulatedNetwork(1);
        WireClient[] members = [Guest(network), Guest(network), Guest(network)];
        // The one who creates the room is its master. The others join it without any special
        // right.
        var (master, guest, mallory) = (members[0], members[1], members[2]);
        master.Exchange(JoinRequest(master.Writer, "vault", creates: true));
        guest.Exchange(JoinRequest(guest.Writer, "vault", creates: false));
        mallory.Exchange(JoinRequest(mallory.Writer, "vault", creates: false));
        master.Exchange(master.Writer.Begin(Request.Instantiate).Ints([1001]).Name("Puppet"));
        guest.Exchange(guest.Writer.Begin(Request.Instantiate).Ints([2001, 2002]).Name("Puppet"));
        Array.ForEach(members, member => member.Exchange());

        // A stranger destroys nothing of anyone's, nor the master a body whose maker stays, by either of its views.
        (WireClient Sender, int ViewId)[] forged = [(mallory, 1001), (mallory, 2001), (mallory, 2002), (master, 2001), (master, 2002), (guest, 1001)];
        foreach (var (sender, viewId) in forged)
        {
            sender.Exchange(sender.Writer.Begin(Request.Destroy).Int(viewId));
            // Looks at each member after each forged request, so that a notice that slipped out is
            // pinned to the request that caused it.
            Assert.All(members, member => Assert.DoesNotContain(Notice.Destroy, Notices(member.Exchange())));
        }

        // The owner may destroy its body, here by the second of its views. That this notice does
        // arrive shows that the body outlived the forgeries and that the silence before was a
        // refusal.
        guest.Exchange(guest.Writer.Begin(Request.Destroy).Int(2002));
        Assert.All(new[] { master, mallory }, member => Assert.Contains(Notice.Destroy, Notices(member.Exchange())));
        Assert.All(members, member => Assert.Null(member.CloseReason));
    }

    /// <summary>
    /// Slow readers that never take what they are sent, each joining as often as its allowance lets it, against a bound on
    /// all that is queued, then against a bound on what one client may have outstanding, and then against the tighter bound
    /// on all that is queued past which no long replay starts.
    /// </summary>
    [Theory]
    [InlineData(600, 100_000, 100_000)]
    [InlineData(100_000, 130, 100_000)]
    [InlineData(100_000, 100_000, 600)]
    public void What_is_queued_to_clients_stays_within_its_bounds_before_a_replay_is_queued(int queuedPackets, int backlog, int replayingPackets)
    {
        // Each case makes one bound small and leaves the other two out of reach at 100,000, so
        // that a failing case tells which bound does not hold.
        var limits = new ServerLimits { QueuedPackets = queuedPackets, Backlog = backlog, ReplayingPackets = replayingPackets };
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
            // The readers write their own hello on a bare connection and do not pump it, so what
            // the server sends them stays outstanding.
            reader.Send(new Hello(Service.Rooms, "1", "eu", "", "", [], []).Write(writer).Span, Delivery.Reliable);
            for (int join = 0; join < 2; join++)
            {
                // Sent reliably, so the hello, the joins and the leaves arrive in that order. The
                // leave between the two joins lets the second one ask for the replay again.
                reader.Send(JoinRequest(writer, "vault", creates: false).Span, Delivery.Reliable);
                reader.Send(writer.Begin(Request.LeaveRoom).Span, Delivery.Reliable);
            }

            network.Step(0.001);
        }

        // Forty replays of 120 kB would come to 4.8 MB. A bound of 600 packets, counted at 1,024
        // bytes each, allows 614,400 bytes, and the lower end shows that replays were sent at all.
        Assert.InRange(slow.Sum(link => link.BytesReceived), 2 * 120_000, Math.Min(queuedPackets, replayingPackets) * 1024L);
        // With a backlog of 130 packets one reader may have 133,120 bytes outstanding, which is
        // room for one replay but not for two.
        Assert.InRange(slow.Max(link => link.BytesReceived), 120_000, backlog * 1024L);
        Assert.Null(keeper.CloseReason);
    }

    /// <summary>
    /// One published message goes to each subscriber of the hall, and the publisher is charged for
    /// all those copies.
    /// </summary>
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
        // The cost is weighed before the first copy is sent, so the message that got its publisher
        // closed did not reach the listener.
        Assert.DoesNotContain(Notice.Published, Notices(listeners[0].Exchange()));
    }

    /// <summary>A fault in the server or an error logged by a client fails the frame in which it happens.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Mutated_and_random_messages_stop_neither_the_server_nor_a_client(bool towardsServer)
    {
        using var playtest = new Playtest();
        // The playtest's seed drives the mutations, so a failing run can be repeated with the same
        // garbled messages.
        var dice = new Random(playtest.Seed);
        var (bystander, noisy) = (Witness.AddTo(playtest), Witness.AddTo(playtest));
        playtest.GatherInRoom(bystander, noisy);
        bystander.Run(() => Puppet.Of(Puppet.Spawn()).Walking = true);
        playtest.Tolerate("Index was outside");   // the witness trusts its arrays
        string room = bystander.Get(() => RoomClient.CurrentRoom!.Name);
        // About one message in eight is garbled. The rest pass whole, so that the noisy client
        // gets far enough to sign in, join and play between the faults.
        Func<byte[], byte[]> mutate = message => dice.Next(8) == 0 ? Mutate(message, dice) : message;
        (noisy.Link.TamperUp, noisy.Link.TamperDown) = towardsServer ? (mutate, null) : ((Func<byte[], byte[]>?)null, mutate);

        // At 0.05 s a frame this is 600 s of game time.
        for (int frame = 0; frame < 12_000; frame++)
        {
            noisy.Run(() => UseEverything(room));
            bystander.Run(Talk);
            playtest.Step(seconds: 0.05f);
        }

        Assert.True(bystander.Get(() => RoomClient.InRoom));
        // Checks both cases at once: garbled requests have to leave more than 100 entries in the
        // server's log, while garbling what goes to the client has to leave no more than that.
        Assert.Equal(towardsServer, playtest.Network.ServerLog.Count > 100);
    }

    /// <summary>
    /// Cuts the message one time in five, scrambles all but its first byte one time in five, and
    /// otherwise replaces one byte. Except for the cut it changes the array it is given, and that
    /// array must not be empty.
    /// </summary>
    private static byte[] Mutate(byte[] message, Random dice)
    {
        switch (dice.Next(5))
        {
            case 0:
                // Drops at least one byte and perhaps all: a message of 10 bytes keeps between 0
                // and 9.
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
        // Set again in each frame, so that the room, whatever a garbled message made of it, lets
        // the noisy client back in. The bystander has to be in the room, since CurrentRoom is used
        // without a check.
        RoomClient.CurrentRoom!.IsOpen = true;
        RoomClient.CurrentRoom.Seats = 5;
        Witness.Shared.Call(nameof(Witness.Say), CallTarget.Others, "hello");
        // The pattern needs three puppets and a last one, so nothing is destroyed below four. It
        // keeps the puppets that the noisy client spawns from piling up.
        if (RoomClient.IsMaster && Scenes.FindAll<Puppet>() is [_, _, _, .., var last]) RoomClient.Destroy(last.Entity);
    }

    /// <summary>
    /// Runs on the noisy client once a frame: it finds its way back into the room if it is out, and
    /// otherwise takes one random action there.
    /// </summary>
    private static void UseEverything(string room)
    {
        Witness.Heard.Clear();
        if (RoomClient.State == ClientState.Disconnected) RoomClient.Connect("playtest");
        // Every hundredth frame, 5 s of game time, the connection is given up on purpose, so that
        // signing in and joining are garbled again and again too.
        if (Clock.Frame % 100 == 0) RoomClient.Disconnect();
        if (RoomClient.State is ClientState.Connected or ClientState.InLobby)
        {
            // Puppets left from the last stay in the room are removed before joining again, as the
            // room will send its own.
            foreach (var stale in Scenes.FindAll<Puppet>()) stale.Entity.DestroyNow();
            RoomClient.FindFriends(["Ann"]);
            RoomClient.JoinRoom(room);
        }
        if (RoomClient.CurrentRoom is not { } current) return;

        // Draws of 7 and above match no case, so in some frames the client adds nothing to the
        // traffic already going on.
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

    /// <summary>
    /// Each call opens a connection of its own, so two chatters on one network have separate
    /// allowances and close reasons.
    /// </summary>
    private static WireClient Chatter(SimulatedNetwork network)
    {
        var client = new WireClient(network);
        client.SignIn(_ => new Hello(Service.Chat, "1", "app", "", "", [], []));
        return client;
    }

    /// <summary>Subscribes first; subscribing again changes nothing.</summary>
    private static void Publish(WireClient client, string channel, string text)
    {
        client.Exchange(client.Writer.Begin(Request.Subscribe).Name(channel));
        client.Exchange(client.Writer.Begin(Request.Publish).Name(channel).Text(text));
    }

    /// <summary>
    /// Gives back the whole answer: the history that the server sends, oldest first, and then the
    /// Subscribed notice.
    /// </summary>
    private static List<byte[]> Subscribe(WireClient client, string channel) => client.Exchange(client.Writer.Begin(Request.Subscribe).Name(channel));

    /// <summary>
    /// Signs in with version "1", the same that the tests pass to WireClient.InRoom when such a
    /// client is to meet a guest in a room.
    /// </summary>
    private static WireClient Guest(SimulatedNetwork network)
    {
        var client = new WireClient(network);
        client.SignIn(_ => new Hello(Service.Rooms, "1", "eu", "", "", [], []));
        return client;
    }

    /// <summary>
    /// Both requests begin alike, and creating a room adds a flag, the seats, properties and names.
    /// The result is the writer passed in, so it has to be sent before that writer begins another
    /// message.
    /// </summary>
    private static MessageWriter JoinRequest(MessageWriter writer, string room, bool creates)
    {
        writer.Begin(creates ? Request.CreateRoom : Request.JoinRoom).Name("Mallory").Properties([]).Names([]).Name(room);
        return creates ? writer.Bool(true).Int(Limits.Seats).Properties([]).Names([]) : writer;
    }

    /// <summary>
    /// Expects a JoinFailed message and does not check that it is one. The notice and the request
    /// are read to get past them to the reason.
    /// </summary>
    private static string JoinFailure(byte[] message)
    {
        var reader = new MessageReader(message);
        reader.Notice();
        reader.Request();
        return reader.Text();
    }

    private static List<Notice> Notices(List<byte[]> messages) => messages.ConvertAll(message => new MessageReader(message).Notice());

    /// <summary>
    /// Skips messages of other kinds and keeps the order of arrival. Two names stand before the
    /// text and have to be read first.
    /// </summary>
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
