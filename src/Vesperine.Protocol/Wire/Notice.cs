namespace Vesperine.Protocol;

/// <summary>The first byte of a message from the server; each summary lists the fields that follow.</summary>
public enum Notice : byte
{
    /// <summary>Bytes to sign.</summary>
    Challenge = 1,

    /// <summary>User id, players online, rooms.</summary>
    Welcome,

    /// <summary>Nothing.</summary>
    JoinedLobby,

    /// <summary>The request that failed, reason.</summary>
    JoinFailed,

    /// <summary>Name, open, seats, properties, scene, own number, own view block, master, count, players as in PlayerJoined.</summary>
    JoinedRoom,

    /// <summary>Players online, rooms.</summary>
    LeftRoom,

    /// <summary>Count, then for each: user id, online, room name.</summary>
    Friends,

    /// <summary>Number, user id, nickname, properties.</summary>
    PlayerJoined,

    /// <summary>Number, master.</summary>
    PlayerLeft,

    /// <summary>Number, nickname, properties to merge.</summary>
    PlayerChanged,

    /// <summary>Open, seats, properties to merge.</summary>
    RoomChanged,

    /// <summary>Master, the player who named it.</summary>
    MasterChanged,

    /// <summary>Scene name.</summary>
    LoadScene,

    /// <summary>Sender, was master, was owner, view id, name, arguments.</summary>
    Call,

    /// <summary>Sender, then the fields of the request.</summary>
    Instantiate,

    /// <summary>Sender, view id.</summary>
    Destroy,

    /// <summary>View id, player number or 0 for whoever is master.</summary>
    OwnerChanged,

    /// <summary>Sender, then the fields of the request.</summary>
    State,

    /// <summary>Channel, sender, text: one earlier message, sent ahead of Subscribed.</summary>
    History,

    /// <summary>Channel, subscribers.</summary>
    Subscribed,

    /// <summary>Channel.</summary>
    Unsubscribed,

    /// <summary>Channel, user id.</summary>
    UserSubscribed,

    /// <summary>Channel, user id.</summary>
    UserUnsubscribed,

    /// <summary>Channel, sender, text.</summary>
    Published,

    /// <summary>Sender, text.</summary>
    Whispered,
}
