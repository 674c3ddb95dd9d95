/*
 * Drives the client's end of the room connection from two phases of the game loop. ReceiveAll
 * pumps the link, hands its waiting messages one by one to Receive, then reports a failure or
 * disconnection, while SendAll lets the Replicator write its state before the link is pumped
 * again. Connect only creates the link and sets the state to Opening. Disconnect, quitting and
 * Reset share Close for the teardown. While a scene load holds, messages and these notifications
 * wait.
 */
namespace Vesperine.Online;

/// <summary>The game's connection to the room service. Until it first joins a room, the client is master of a world of its own.</summary>
public static partial class RoomClient
{
    private static readonly ServerLink.Receiver Receiver = Receive;

    private static ServerLink? _link;
    /// <summary>
    /// Set by Disconnect and paid off in ReceiveAll, so components are not called from inside
    /// Disconnect; a new Connect before then cancels the notification.
    /// </summary>
    private static bool _owesDisconnected;

    static RoomClient()
    {
        Reset();
        GameLoop.On(FramePhase.Receive, ReceiveAll);
        GameLoop.On(FramePhase.Send, SendAll);
        GameLoop.Resetting += Reset;
        GameLoop.Quitting += Close;
    }

    public static ClientState State { get; private set; }

    /// <summary>
    /// Depends on the order of ClientState: only values above Opening count as connected.
    /// </summary>
    public static bool IsConnected => State > ClientState.Opening;

    public static bool InLobby => State == ClientState.InLobby;

    public static bool InRoom => State == ClientState.InRoom;

    /// <summary>The round trip to the server, in milliseconds.</summary>
    public static int Ping => _link?.RoundTripMs ?? 0;

    /// <summary>The region of the latest connection.</summary>
    public static RegionCode Region { get; private set; }

    public static RegionCode BestRegion => OnlineSettings.DefaultRegion;

    public static int PlayersOnline { get; private set; }

    public static int RoomCount { get; private set; }

    internal static MessageWriter Writer { get; } = new();

    public static void Connect(string version, RegionCode region = RegionCode.None)
    {
        if (State != ClientState.Disconnected)
        {
            Log.Warning("Already connected or connecting: the first connection is kept");
            return;
        }

        Region = region == RegionCode.None ? BestRegion : region;
        _link = new ServerLink(OnlineSettings.AddressOf(Region), Service.Rooms, version, Region.ToString(), OnlineSettings.UserId());
        _owesDisconnected = false;
        State = ClientState.Opening;
    }

    /// <summary>Closes the connection now; the notification comes with the next frame's messages.</summary>
    public static void Disconnect()
    {
        if (State == ClientState.Disconnected) return;
        Close();
        _owesDisconnected = true;
    }

    internal static void SendToRoom(MessageWriter message, Delivery delivery = Delivery.Reliable)
    {
        if (InRoom) _link!.Send(message, delivery);
    }

    private static void ReceiveAll()
    {
        _link?.Pump();
        // Both conditions are tested again before each message, since handling one can start a
        // scene load or close the link.
        while (!IsHolding && _link is not null && _link.ReceiveOne(Receiver)) { }
        Replicator.Interpolate();
        if (IsHolding) return;

        // Fail goes through Disconnect, which sets the flag read just below, so OnDisconnected
        // follows the failure notification in the same frame.
        if (_link?.Failure is { } cause) Fail(cause);
        if (_owesDisconnected)
        {
            _owesDisconnected = false;
            NetworkComponent.Notify(component => component.OnDisconnected());
        }
    }

    private static void Fail(string cause)
    {
        // Must be read before Disconnect, which resets State and would make a lost connection look
        // like one that never opened.
        bool wasConnected = IsConnected;
        Disconnect();
        if (wasConnected) NetworkComponent.Notify(component => component.OnConnectionLost(cause));
        else NetworkComponent.Notify(component => component.OnConnectFailed(cause));
    }

    private static void SendAll()
    {
        if (InRoom) Replicator.Send();
        _link?.Pump();
    }

    private static void Receive(Notice notice, ref MessageReader reader)
    {
        // The order of Notice decides the route: values below PlayerJoined go to the lobby, the
        // rest count only inside a room and are otherwise dropped.
        if (notice < Notice.PlayerJoined) ReceiveLobbyNotice(notice, ref reader);
        else if (InRoom) ReceiveRoomNotice(notice, ref reader);
    }

    private static void Close()
    {
        _link?.Dispose();
        _link = null;
        State = ClientState.Disconnected;
        _lookingUp = false;
        Friends = [];
        ForgetRoom();
    }

    private static void Reset()
    {
        // One object fills both roles, so outside a room the local player is also the master.
        LocalPlayer = Master = new RoomPlayer(1);
        Close();
        (_owesDisconnected, SyncScenes, _load, _holdUntilFrame) = (false, false, null, 0);
        ViewRegistry.Clear();
    }
}
