/*
 * Sends the requests that are possible outside a room and takes in the server's answers. A join
 * runs through BeginJoin, which moves State to Joining and starts the message that the caller
 * completes and sends; it ends in EnterRoom or FailJoin. Answers arrive at ReceiveLobbyNotice,
 * which updates the state before it notifies components, so that their handlers can already act on
 * it.
 */
namespace Vesperine.Online;

// Between signing in and entering a room.
public static partial class RoomClient
{
    private static bool _lookingUp;

    /// <summary>The answer to the latest friend look-up.</summary>
    public static IReadOnlyList<FriendStatus> Friends { get; private set; } = [];

    /// <summary>False inside a room, and while an earlier look-up is unanswered.</summary>
    public static bool CanFindFriends => IsOutsideRooms && !_lookingUp;

    private static bool IsOutsideRooms => State is ClientState.Connected or ClientState.InLobby;

    public static void JoinLobby()
    {
        // Does nothing in other states. State stays Connected until the JoinedLobby notice
        // arrives.
        if (State == ClientState.Connected) _link!.Send(Writer.Begin(Request.JoinLobby));
    }

    /// <param name="expectedUsers">Players whose seats are held against strangers.</param>
    public static void CreateRoom(string name, RoomOptions options, IReadOnlyCollection<string>? expectedUsers = null)
    {
        if (!BeginJoin(Request.CreateRoom, expectedUsers)) return;
        _link!.Send(Writer.Name(name).Bool(options.IsVisible).Int(options.Seats).Properties(options.Properties).Names(options.ListedKeys));
    }

    public static void JoinRoom(string name)
    {
        if (BeginJoin(Request.JoinRoom, null)) _link!.Send(Writer.Name(name));
    }

    /// <summary>Joins the oldest open, visible room whose listed properties match and that has seats for all expected users.</summary>
    public static void JoinRandomRoom(PropertyBag? wanted = null, IReadOnlyCollection<string>? expectedUsers = null)
    {
        if (BeginJoin(Request.JoinRandomRoom, expectedUsers)) _link!.Send(Writer.Properties(wanted ?? []));
    }

    /// <summary>Asks where these players are, if that can be asked now.</summary>
    public static void FindFriends(IEnumerable<string> userIds)
    {
        if (!CanFindFriends) return;
        _lookingUp = true;
        // Ids beyond the limit are dropped without a warning.
        _link!.Send(Writer.Begin(Request.FindFriends).Names([.. userIds.Take(Limits.FriendsInLookup)]));
    }

    /// <summary>
    /// Leaves an unfinished message in Writer, holding the nickname, properties and expected users;
    /// on true the caller must append its own fields and send it. State changes before the server
    /// answers, so a second join right after the first finds Joining, logs a warning and returns
    /// false.
    /// </summary>
    private static bool BeginJoin(Request request, IReadOnlyCollection<string>? expectedUsers)
    {
        if (!IsOutsideRooms)
        {
            Log.Warning($"Cannot {request} while {State}");
            return false;
        }

        State = ClientState.Joining;
        Writer.Begin(request).Name(LocalPlayer.Nickname).Properties(LocalPlayer.Properties).Names([.. expectedUsers?.Take(Limits.Seats) ?? []]);
        return true;
    }

    private static void ReceiveLobbyNotice(Notice notice, ref MessageReader reader)
    {
        switch (notice)
        {
            case Notice.Welcome or Notice.LeftRoom:
                // Only Welcome carries a user id, and it precedes the two counts that both notices
                // share.
                if (notice == Notice.Welcome) LocalPlayer.UserId = reader.Name();
                (PlayersOnline, RoomCount, State) = (reader.Int(), reader.Int(), ClientState.Connected);
                NetworkComponent.Notify(component => component.OnConnected());
                break;
            // The state conditions drop answers that come too late. If a join began before this
            // notice arrived, going back to InLobby would make the JoinedRoom that follows be
            // ignored.
            case Notice.JoinedLobby when State == ClientState.Connected:
                State = ClientState.InLobby;
                NetworkComponent.Notify(component => component.OnJoinedLobby());
                break;
            case Notice.JoinFailed when State == ClientState.Joining:
                FailJoin(reader.Request(), reader.Text());
                break;
            case Notice.JoinedRoom when State == ClientState.Joining:
                EnterRoom(ref reader);
                break;
            case Notice.Friends:
                // Cleared before the notification, so that a listener can start the next look-up
                // from OnFriendsFound.
                _lookingUp = false;
                var friends = new FriendStatus[reader.Int(0, Limits.FriendsInLookup)];
                for (int i = 0; i < friends.Length; i++) friends[i] = new FriendStatus(reader.Name(), reader.Bool(), reader.Name());
                Friends = friends;
                NetworkComponent.Notify(component => component.OnFriendsFound());
                break;
        }
    }

    private static void FailJoin(Request request, string cause)
    {
        Log.Info($"The server did not seat this player: {cause}");
        // Set whichever state the join began from, and before the notification, because a listener
        // that tries another room at once would be refused while State is still Joining.
        State = ClientState.InLobby;
        NetworkComponent.Notify(request switch
        {
            Request.CreateRoom => component => component.OnCreateRoomFailed(cause),
            Request.JoinRoom => component => component.OnJoinRoomFailed(cause),
            _ => component => component.OnJoinRandomFailed(cause),
        });
    }
}
