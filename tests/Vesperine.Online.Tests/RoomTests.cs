/*
 * Drives several clients through one simulated network and checks what each of them is told.
 * RoomClient is used as static state, so a call counts for whichever client's Run it is made in.
 * Most steps go through Do, which runs an action as one client, lets half a second pass and takes
 * what that client's Witness has heard. Taking empties the record, so each expected list holds
 * only the events since the last take, and reordering steps changes what later assertions see.
 * Connected and Party build on Do to bring clients to a known starting point.
 */
namespace Vesperine.Online.Tests;

public sealed class RoomTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no rooms, clients or server log
    /// carry over from one to another.
    /// </summary>
    private readonly Playtest _playtest = new();

    public void Dispose() => _playtest.Dispose();

    [Fact]
    public void A_random_join_takes_the_oldest_room_that_matches_and_has_seats_for_the_whole_party()
    {
        var (host, monster, leader, friend) = (Connected("Host"), Connected("Monster"), Connected("Leader"), Connected("Friend"));
        // One of the two seats stays free, so this older room can take a single player but not a
        // party of two.
        Do(monster, () => RoomClient.CreateRoom("lair", Listed(seats: 2, hasMonster: true)));
        Assert.Equal(["create failed"], Do(host, () => RoomClient.CreateRoom("lair", Listed(seats: 4, hasMonster: false))));
        Do(host, () => RoomClient.CreateRoom("camp", Listed(seats: 3, hasMonster: false)));

        // Both rooms carry Unlisted = 1, but it is not among their ListedKeys, so a filter on it
        // matches neither.
        Assert.Equal(["random join failed"], Do(leader, () => RoomClient.JoinRandomRoom(new() { ["Unlisted"] = 1 })));
        Assert.True(leader.Get(() => RoomClient.InLobby));
        // Lair is older but has 2 - 1 = 1 free seat. Camp has 3 - 1 = 2, enough for Leader and
        // Friend, and keeps one for Friend.
        Assert.Equal(["in camp"], Do(leader, () => RoomClient.JoinRandomRoom(expectedUsers: ["Leader", "Friend"])));

        Assert.Equal(["connected"], Do(monster, RoomClient.LeaveRoom));
        // Only Host and Leader are inside, but the seat held for Friend counts as taken: 2 + 1 =
        // 3.
        Assert.Equal(["join failed: the room is full"], Do(monster, () => RoomClient.JoinRoom("camp")));
        // Lair went away when Monster, its only member, left.
        Assert.Equal(["join failed: the room does not exist"], Do(friend, () => RoomClient.JoinRoom("lair")));
        Assert.Equal(["in camp"], Do(friend, () => RoomClient.JoinRandomRoom(new() { ["HasMonster"] = false })));
        Assert.All([host, leader, friend], client =>
            Assert.Equal(["Host", "Leader", "Friend"], client.Get(() => RoomClient.Players.Select(player => player.UserId).ToArray())));
    }

    [Fact]
    public void Members_agree_on_seats_properties_and_the_master_however_their_changes_cross()
    {
        Client[] clients = [Witness.AddTo(_playtest), Witness.AddTo(_playtest), Witness.AddTo(_playtest)];
        _playtest.GatherInRoom(clients);
        // With a delay on the network, each client below makes its changes before it can hear of
        // the others'.
        _playtest.Network.Delay = 0.1;
        Witness.Take(clients[0]);
        // Naming the player who is already master raises no event.
        Assert.Empty(Do(clients[0], () => RoomClient.SetMaster(RoomClient.Master)));

        foreach (var client in clients)
        {
            Assert.True(client.Get(() =>
            {
                var room = RoomClient.CurrentRoom!;
                room.SetProperties(new() { ["Last"] = RoomClient.LocalPlayer.Number });
                (room.Seats, room.IsOpen, room.Seats) = (1, false, 5);
                RoomClient.SetMaster(RoomClient.LocalPlayer);
                // No time has passed since the calls, so this is the client's own prediction: it
                // sees itself as master at once, but not yet as confirmed.
                return RoomClient.IsMaster && !RoomClient.IsMasterConfirmed && room is { Seats: 3, IsOpen: false };
            }));
        }
        _playtest.Wait(1);

        // Single after Distinct demands that all three clients hold the same triple. Which client
        // wins is left open; the default of 0 for Last would show that no write arrived.
        var (seats, master, last) = Assert.Single(clients.Select(client => client.Get(() =>
            (RoomClient.CurrentRoom!.Seats, RoomClient.Master.Number, RoomClient.CurrentRoom.Properties.Get("Last", 0)))).Distinct());
        Assert.Equal(3, seats);
        Assert.True(master > 0 && last > 0);
    }

    [Fact]
    public void Only_the_master_names_a_master_except_that_while_the_room_starts_its_party_may_name_the_hand_over_pick()
    {
        var clients = Party("Ann", "Bob", "Cat");
        // Bob and Cat tie at 8000, so the pick is the earlier one, player 2.
        int[] memory = [2000, 8000, 8000];
        for (int i = 0; i < clients.Length; i++)
        {
            int megabytes = memory[i];
            clients[i].Run(() => RoomClient.SetLocalPlayer(RoomClient.LocalPlayer.Nickname, new() { [HandOver.Memory] = megabytes }));
        }
        _playtest.Wait(0.5f);
        Array.ForEach(clients, client => Witness.Take(client));
        Action claim = () => RoomClient.SetMaster(RoomClient.LocalPlayer);

        // Before the start even the future pick is told the truth, and nobody else hears of its claim.
        Assert.Equal(["master 2", "master 1"], Do(clients[1], claim));
        Assert.Empty(Witness.Take(clients[0]).Concat(Witness.Take(clients[2])));
        Assert.Contains(_playtest.Network.ServerLog, line => line.Contains("outside the room's start"));

        // While it starts, the earlier of the two with the most memory, and only it, may be named by anyone.
        clients[2].Run(() => RoomClient.CurrentRoom!.IsOpen = false);
        // Cat has as much memory as Bob but joined later, so the claim is undone.
        Assert.Equal(["master 3", "master 1"], Do(clients[2], claim));
        clients[2].Run(() => RoomClient.SetMaster(RoomClient.Players[1]));
        _playtest.Wait(0.5f);
        Assert.All(clients, client => Assert.Equal(["master 2"], Witness.Take(client)));
        // Bob is master now and may name Ann, although she is not the pick.
        clients[1].Run(() => RoomClient.SetMaster(RoomClient.Players[0]));
        _playtest.Wait(0.5f);
        Assert.All(clients, client => Assert.Equal(["master 1"], Witness.Take(client)));
        Assert.Empty(Do(clients[2], () => RoomClient.SetMaster(RoomClient.Master)));

        // Once the master loads the match, the role is the master's alone to give.
        clients[0].Run(() =>
        {
            Scenes.Register("Arena", () => [Witness.Template()]);
            RoomClient.SyncScenes = true;
            RoomClient.LoadScene("Arena");
        });
        _playtest.Wait(0.5f);
        // The room is still closed and Bob is still the pick, yet the claim that Cat could make
        // for him earlier is now refused.
        Assert.Equal(["master 2", "master 1"], Do(clients[1], claim));
        Assert.Empty(Witness.Take(clients[0]));
        Assert.All(clients, client => Assert.Equal(1, client.Get(() => RoomClient.Master.Number)));
    }

    [Fact]
    public void Friends_are_found_only_in_the_same_version_and_region_and_at_most_four_times_a_second()
    {
        var asker = Connected("Asker");
        Do(Connected("Near"), () => RoomClient.CreateRoom("camp", new RoomOptions(4)));
        Witness.AddTo(_playtest, "Far").Run(() => RoomClient.Connect("1", RegionCode.jp));
        for (int frame = 0; frame < 120; frame++)
        {
            asker.Run(() => RoomClient.FindFriends(["Near", "Far"]));
            _playtest.Step();
        }

        // Of the 120 requests, one per frame, only these few are answered.
        Assert.InRange(Witness.Take(asker).Length, 7, 8);
        Assert.Equal([new("Near", true, "camp"), new("Far", false, "")], asker.Get(() => RoomClient.Friends.ToArray()));
    }

    [Fact]
    public void A_lost_and_a_failed_connection_are_each_followed_by_disconnected()
    {
        var client = Connected("Lonely");
        _playtest.Network.KillServer();
        _playtest.Wait(7);
        Assert.Equal(["lost: the server does not answer", "disconnected"], Witness.Take(client));

        // Nothing is heard in the first half second; the attempt fails within the 1.5 seconds that
        // follow.
        Assert.Empty(Do(client, () => RoomClient.Connect("1")));
        _playtest.Wait(1.5f);
        Assert.Equal(["failed: the server does not answer", "disconnected"], Witness.Take(client));

        _playtest.Network.StartServer();
        Assert.Equal(["connected"], Do(client, () => RoomClient.Connect("1")));
        Assert.Equal(["disconnected"], Do(client, RoomClient.Disconnect));
        // Disconnecting must also free the connection on the server, not just change the client's
        // own state.
        Assert.Equal(0, _playtest.Network.Server!.ConnectionCount);
    }

    [Fact]
    public void Members_follow_the_masters_scene_once_and_hold_its_calls_until_they_are_there()
    {
        Client[] clients = [Witness.AddTo(_playtest), Witness.AddTo(_playtest)];
        _playtest.GatherInRoom(clients);
        foreach (var client in clients)
        {
            client.Run(() =>
            {
                Witness.Heard.Clear();
                Scenes.Register("Arena", () => [Witness.Template()]);
                // Scene loads go into the same list as the calls, so the final assertion also
                // proves their order.
                Scenes.Loaded += (scene, _) => Witness.Heard.Add(scene.Name);
                OnlineSettings.SharedScenes.Add("Arena");
                RoomClient.SyncScenes = true;
            });
        }

        Do(clients[0], () =>
        {
            RoomClient.LoadScene("Arena");
            // The repeated load must not make the other member load the scene twice.
            RoomClient.LoadScene("Arena");
            Witness.Shared.Call(nameof(Witness.Say), CallTarget.Others, "early");
        });

        Assert.Equal(["Arena", "1*: early"], Witness.Take(clients[1]));
    }

    /// <summary>A stranger that a random join seated cannot start the room, whatever it sends and whatever it says of its memory.</summary>
    [Fact]
    public void A_stranger_can_neither_make_itself_master_nor_close_the_room_nor_cut_its_seats_but_may_raise_them_to_five()
    {
        var (lea, max) = Party("Lea", "Max") is [var first, var second] ? (first, second) : default;
        lea.Run(() => RoomClient.SetLocalPlayer("Lea", new() { [HandOver.Memory] = 2000 }));
        max.Run(() => RoomClient.SetLocalPlayer("Max", new() { [HandOver.Memory] = 8000 }));
        // A WireClient writes raw requests, so only the server's own checks stand between it and
        // the room. It joins third and so is player 3.
        var mallory = WireClient.InRoom(_playtest.Network, "camp", version: "1");
        _playtest.Wait(0.5f);
        Func<(int, bool, int)> room = () => (RoomClient.Master.Number, RoomClient.CurrentRoom!.IsOpen, RoomClient.CurrentRoom.Seats);
        var writer = mallory.Writer;
        // The requests are functions because they share one writer: each message is begun only
        // when its turn to be sent comes.
        var usurp = new Func<MessageWriter>[]
        {
            () => writer.Begin(Request.SetPlayer).Name("Mallory").Properties(new() { [HandOver.Memory] = int.MaxValue }),
            () => writer.Begin(Request.SetOpen).Bool(false),
            () => writer.Begin(Request.SetSeats).Int(1),
            () => writer.Begin(Request.SetMaster).Int(3),
        };
        var dice = new Random(_playtest.Seed);
        // Each request is sent once, then 400 are drawn in an order set by the playtest's seed.
        // The last one lowers the stranger's memory to 1, so that HandOver.Pick, which looks at
        // all players, later gives Max.
        var tries = usurp.Concat(Enumerable.Range(0, 400).Select(_ => usurp[dice.Next(usurp.Length)]))
            .Append(() => writer.Begin(Request.SetOpen).Bool(true)).Append(() => writer.Begin(Request.SetSeats).Int(3))
            .Append(() => writer.Begin(Request.SetPlayer).Name("Mallory").Properties(new() { [HandOver.Memory] = 1 }));
        foreach (var request in tries)
        {
            mallory.Exchange(request());
            _playtest.Step();
        }

        _playtest.Wait(0.5f);
        // Even a cut to 3 seats, which would still fit the three members, was refused.
        Assert.All([lea, max], client => Assert.Equal((1, true, 4), client.Get(room)));
        Assert.Contains(_playtest.Network.ServerLog, line => line.Contains("closing the room: only the master or the room's party"));
        mallory.Exchange(writer.Begin(Request.SetSeats).Int(5));
        _playtest.Wait(0.5f);
        Assert.All([lea, max], client => Assert.Equal((1, true, 5), client.Get(room)));

        // A member of the party that is not master starts the room, and the stranger still cannot take it over.
        max.Run(() =>
        {
            (RoomClient.CurrentRoom!.IsOpen, RoomClient.CurrentRoom.Seats) = (false, 3);
            // The room must be closed first, since a member who is not master may name the pick
            // only while the room starts. With 8000 against 2000 and 1, the pick is Max, player 2.
            RoomClient.SetMaster(HandOver.Pick(RoomClient.Players, player => player.Properties));
        });
        _playtest.Wait(0.5f);
        mallory.Exchange(writer.Begin(Request.SetOpen).Bool(true));
        mallory.Exchange(writer.Begin(Request.SetMaster).Int(3));
        _playtest.Wait(0.5f);
        Assert.All([lea, max], client => Assert.Equal((2, false, 3), client.Get(room)));
        // Refused requests do not cost the stranger its connection.
        Assert.Null(mallory.CloseReason);
    }

    private static RoomOptions Listed(int seats, bool hasMonster) =>
        new(seats) { Properties = new() { ["HasMonster"] = hasMonster, ["Unlisted"] = 1 }, ListedKeys = ["HasMonster"] };

    /// <summary>The first creates a room of four seats held for them all, named "camp"; the others join it by name.</summary>
    private Client[] Party(params string[] ids)
    {
        Client[] clients = [.. ids.Select(Connected)];
        Assert.Equal(["in camp"], Do(clients[0], () => RoomClient.CreateRoom("camp", new RoomOptions(4), ids)));
        // Each join finishes before the next begins, so player numbers follow the order of the
        // ids.
        foreach (var client in clients[1..]) Assert.Equal(["in camp"], Do(client, () => RoomClient.JoinRoom("camp")));
        return clients;
    }

    private Client Connected(string id)
    {
        var client = Witness.AddTo(_playtest, id);
        Assert.Equal(["connected"], Do(client, () => RoomClient.Connect("1")));
        return client;
    }

    private string[] Do(Client client, Action action)
    {
        client.Run(action);
        _playtest.Wait(0.5f);
        return Witness.Take(client);
    }
}
