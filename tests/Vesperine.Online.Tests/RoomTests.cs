namespace Vesperine.Online.Tests;

public sealed class RoomTests : IDisposable
{
    private readonly Playtest _playtest = new();

    public void Dispose() => _playtest.Dispose();

    [Fact]
    public void A_random_join_takes_the_oldest_room_that_matches_and_has_seats_for_the_whole_party()
    {
        var (host, monster, leader, friend) = (Connected("Host"), Connected("Monster"), Connected("Leader"), Connected("Friend"));
        Do(monster, () => RoomClient.CreateRoom("lair", Listed(seats: 2, hasMonster: true)));
        Assert.Equal(["create failed"], Do(host, () => RoomClient.CreateRoom("lair", Listed(seats: 4, hasMonster: false))));
        Do(host, () => RoomClient.CreateRoom("camp", Listed(seats: 3, hasMonster: false)));

        Assert.Equal(["random join failed"], Do(leader, () => RoomClient.JoinRandomRoom(new() { ["Unlisted"] = 1 })));
        Assert.True(leader.Get(() => RoomClient.InLobby));
        Assert.Equal(["in camp"], Do(leader, () => RoomClient.JoinRandomRoom(expectedUsers: ["Leader", "Friend"])));

        Assert.Equal(["connected"], Do(monster, RoomClient.LeaveRoom));
        Assert.Equal(["join failed: the room is full"], Do(monster, () => RoomClient.JoinRoom("camp")));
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
        _playtest.Network.Delay = 0.1;
        Witness.Take(clients[0]);
        Assert.Empty(Do(clients[0], () => RoomClient.SetMaster(RoomClient.Master)));

        foreach (var client in clients)
        {
            Assert.True(client.Get(() =>
            {
                var room = RoomClient.CurrentRoom!;
                room.SetProperties(new() { ["Last"] = RoomClient.LocalPlayer.Number });
                (room.Seats, room.IsOpen, room.Seats) = (1, false, 5);
                RoomClient.SetMaster(RoomClient.LocalPlayer);
                return RoomClient.IsMaster && !RoomClient.IsMasterConfirmed && room is { Seats: 3, IsOpen: false };
            }));
        }
        _playtest.Wait(1);

        var (seats, master, last) = Assert.Single(clients.Select(client => client.Get(() =>
            (RoomClient.CurrentRoom!.Seats, RoomClient.Master.Number, RoomClient.CurrentRoom.Properties.Get("Last", 0)))).Distinct());
        Assert.Equal(3, seats);
        Assert.True(master > 0 && last > 0);
    }

    [Fact]
    public void Only_the_master_names_a_master_except_that_while_the_room_starts_anyone_may_name_the_hand_over_pick()
    {
        Client[] clients = [Witness.AddTo(_playtest), Witness.AddTo(_playtest), Witness.AddTo(_playtest)];
        _playtest.GatherInRoom(clients);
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
        Assert.Equal(["master 3", "master 1"], Do(clients[2], claim));
        clients[2].Run(() => RoomClient.SetMaster(RoomClient.Players[1]));
        _playtest.Wait(0.5f);
        Assert.All(clients, client => Assert.Equal(["master 2"], Witness.Take(client)));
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

        Assert.Empty(Do(client, () => RoomClient.Connect("1")));
        _playtest.Wait(1.5f);
        Assert.Equal(["failed: the server does not answer", "disconnected"], Witness.Take(client));

        _playtest.Network.StartServer();
        Assert.Equal(["connected"], Do(client, () => RoomClient.Connect("1")));
        Assert.Equal(["disconnected"], Do(client, RoomClient.Disconnect));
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
                Scenes.Loaded += (scene, _) => Witness.Heard.Add(scene.Name);
                OnlineSettings.SharedScenes.Add("Arena");
                RoomClient.SyncScenes = true;
            });
        }

        Do(clients[0], () =>
        {
            RoomClient.LoadScene("Arena");
            RoomClient.LoadScene("Arena");
            Witness.Shared.Call(nameof(Witness.Say), CallTarget.Others, "early");
        });

        Assert.Equal(["Arena", "1*: early"], Witness.Take(clients[1]));
    }

    private static RoomOptions Listed(int seats, bool hasMonster) =>
        new(seats) { Properties = new() { ["HasMonster"] = hasMonster, ["Unlisted"] = 1 }, ListedKeys = ["HasMonster"] };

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
