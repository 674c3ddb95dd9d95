namespace Vesperine.Protocol;

/// <summary>The first byte of a message from a client; each summary lists the fields that follow.</summary>
public enum Request : byte
{
    /// <summary>See <see cref="Protocol.Hello"/>.</summary>
    Hello = 1,

    /// <summary>Nothing.</summary>
    JoinLobby,

    /// <summary>Nickname, player properties, expected users, name, visible, seats, room properties, listed keys.</summary>
    CreateRoom,

    /// <summary>Nickname, player properties, expected users, name.</summary>
    JoinRoom,

    /// <summary>Nickname, player properties, expected users, wanted room properties.</summary>
    JoinRandomRoom,

    /// <summary>Nothing.</summary>
    LeaveRoom,

    /// <summary>User ids.</summary>
    FindFriends,

    /// <summary>Properties to merge.</summary>
    SetRoomProperties,

    /// <summary>Nickname, properties to merge.</summary>
    SetPlayer,

    /// <summary>Open.</summary>
    SetOpen,

    /// <summary>Seats.</summary>
    SetSeats,

    /// <summary>Player number.</summary>
    SetMaster,

    /// <summary>Scene name.</summary>
    LoadScene,

    /// <summary>A player number or one of <see cref="Audience"/>, view id, name, arguments.</summary>
    Call,

    /// <summary>View ids, template name, position, rotation, data.</summary>
    Instantiate,

    /// <summary>View id.</summary>
    Destroy,

    /// <summary>View id, player number.</summary>
    SetOwner,

    /// <summary>The sender's clock in milliseconds, then to the end: view id, state bytes.</summary>
    State,

    /// <summary>Channel.</summary>
    Subscribe,

    /// <summary>Channel.</summary>
    Unsubscribe,

    /// <summary>Channel, text.</summary>
    Publish,

    /// <summary>User id, text.</summary>
    Whisper,
}
