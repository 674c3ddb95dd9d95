/*
 * Keeps the list of players, the local player and the master in step with the server. EnterRoom
 * fills them from one message, ReceiveRoomNotice applies later changes or hands them to the
 * replicator, the call dispatcher and the view registry, and ForgetRoom reduces the list to the
 * local player. A master named here takes effect at once and is counted as unconfirmed, which
 * keeps older answers from undoing it.
 */
namespace Vesperine.Online;

// The room's players and its master.
public static partial class RoomClient
{
    /// <summary>
    /// Holds the local player alone after a room is left, which also keeps Replicator.Send idle, as
    /// it sends nothing for a count of one.
    /// </summary>
    private static readonly List<RoomPlayer> PlayerList = [];

    /// <summary>
    /// How many SetMaster requests of this client still await their answer.
    /// </summary>
    private static int _unconfirmedMasters;

    /// <summary>For listeners that are no <see cref="NetworkComponent"/>; the player's objects have passed to the master by then.</summary>
    public static event Action<RoomPlayer>? PlayerLeft;

    public static Room? CurrentRoom { get; private set; }

    public static RoomPlayer LocalPlayer { get; private set; } = null!;

    /// <summary>Stays as it was when the room is left, so that nothing changes hands in the last frames of a match.</summary>
    public static RoomPlayer Master { get; private set; } = null!;

    /// <summary>
    /// Compares references, which works because EnterRoom puts the LocalPlayer object itself into
    /// the list.
    /// </summary>
    public static bool IsMaster => Master == LocalPlayer;

    /// <summary>False between naming a master here and the server's answer.</summary>
    public static bool IsMasterConfirmed => _unconfirmedMasters == 0;

    /// <summary>In the order of joining, which is the same on every client.</summary>
    public static ListView<RoomPlayer> Players => new(PlayerList);

    public static RoomPlayer? FindPlayer(int number)
    {
        foreach (var player in PlayerList)
            if (player.Number == number) return player;
        return null;
    }

    /// <summary>Sets the nickname and merges the properties, which the next room gets too.</summary>
    public static void SetLocalPlayer(string nickname, PropertyBag? properties = null)
    {
        LocalPlayer.Nickname = nickname;
        LocalPlayer.Properties.Merge(properties ??= []);
        // While joining, the request has already left with the old values, so the change must
        // follow it. Outside rooms nothing is sent, since BeginJoin includes the current values.
        if (State is ClientState.Joining or ClientState.InRoom)
            _link!.Send(Writer.Begin(Request.SetPlayer).Name(nickname).Properties(properties));
    }

    public static void SetMaster(RoomPlayer player)
    {
        if (!InRoom || !PlayerList.Contains(player)) return;
        // Counted before ChangeMaster notifies, so listeners already see the new master as
        // unconfirmed.
        _unconfirmedMasters++;
        SendToRoom(Writer.Begin(Request.SetMaster).Int(player.Number));
        ChangeMaster(player);
    }

    /// <summary>Goes back to being merely connected, which is notified again.</summary>
    public static void LeaveRoom()
    {
        if (!InRoom) return;
        SendToRoom(Writer.Begin(Request.LeaveRoom));
        // The LeftRoom notice later turns this into Connected.
        State = ClientState.Leaving;
        ForgetRoom();
    }

    private static void EnterRoom(ref MessageReader reader)
    {
        var room = new Room(reader.Name()).Update(ref reader);
        var (scene, own, viewBlock, master) = (reader.Name(), reader.Int(), reader.Int(1, ViewIds.Blocks), reader.Int());
        var players = new RoomPlayer[reader.Int(1, Limits.Seats)];
        for (int i = 0; i < players.Length; i++) players[i] = ReadPlayer(ref reader);

        // Everything has been read by now, so a message that fails to parse changes nothing. The
        // number must be set before the master is looked up, or this client would not be found
        // under its new one.
        LocalPlayer.Number = own;
        PlayerList.Clear();
        // The server's entry for this client gives way to the existing object, keeping its place
        // in the order.
        PlayerList.AddRange(players.Select(player => player.Number == own ? LocalPlayer : player));
        (CurrentRoom, Master, State) = (room, FindPlayer(master) ?? PlayerList[0], ClientState.InRoom);
        ViewRegistry.BeginRoom(viewBlock);
        NetworkComponent.Notify(component => component.OnJoinedRoom());
        FollowScene(scene);
    }

    private static void ForgetRoom()
    {
        CurrentRoom = null;
        _unconfirmedMasters = 0;
        PlayerList.Clear();
        PlayerList.Add(LocalPlayer);
    }

    private static RoomPlayer ReadPlayer(ref MessageReader reader) => new RoomPlayer(reader.Int()) { UserId = reader.Name() }.Update(ref reader);

    private static void ReceiveRoomNotice(Notice notice, ref MessageReader reader)
    {
        switch (notice)
        {
            case Notice.State:
                Replicator.Receive(ref reader);
                break;
            case Notice.Call:
                CallDispatcher.Receive(ref reader);
                break;
            case Notice.Instantiate:
                ReceiveObject(ref reader);
                break;
            case Notice.Destroy:
                DestroyView(reader.Int(), reader.Int());
                break;
            case Notice.OwnerChanged:
                ViewRegistry.SetOwner(reader.Int(), reader.Int());
                break;
            case Notice.PlayerJoined:
                AddPlayer(ReadPlayer(ref reader));
                break;
            case Notice.PlayerLeft:
                RemovePlayer(FindPlayer(reader.Int()), FindPlayer(reader.Int()));
                break;
            case Notice.PlayerChanged:
                FindPlayer(reader.Int())?.Update(ref reader);
                break;
            case Notice.RoomChanged:
                CurrentRoom!.Update(ref reader);
                break;
            case Notice.MasterChanged:
                var named = FindPlayer(reader.Int());
                // The second number tells who asked for the change. After naming A and then B
                // here, the first answer lowers the count from 2 to 1 and A is passed over; the
                // second lowers it to 0 and B stands.
                if (reader.Int() == LocalPlayer.Number && !IsMasterConfirmed) _unconfirmedMasters--;
                if (IsMasterConfirmed) ChangeMaster(named);
                break;
            case Notice.LoadScene:
                FollowScene(reader.Name());
                break;
        }
    }

    private static void AddPlayer(RoomPlayer player)
    {
        PlayerList.Add(player);
        // The next send writes every owned view whole, for the newcomer's sake.
        Replicator.ResendEverything();
        NetworkComponent.Notify(component => component.OnPlayerJoined(player));
    }

    private static void RemovePlayer(RoomPlayer? player, RoomPlayer? master)
    {
        if (player is null or { IsLocal: true }) return;
        PlayerList.Remove(player);
        ViewRegistry.PassToMaster(player.Number);
        // A choice still unconfirmed here outranks the server's, unless the chosen player is the
        // one who left; then the server's master is taken.
        if (IsMasterConfirmed || Master == player) ChangeMaster(master);
        NetworkComponent.Notify(component => component.OnPlayerLeft(player));
        PlayerLeft?.Invoke(player);
    }

    private static void ChangeMaster(RoomPlayer? player)
    {
        // The server's confirmation of a master already set here ends at this check, so listeners
        // hear of each change once.
        if (player is null || player == Master) return;
        Master = player;
        NetworkComponent.Notify(component => component.OnMasterChanged(player));
    }
}
