namespace Vesperine.Online;

/// <summary>The room this client is in. Any member may change it, and sees its own change at once.</summary>
public sealed class Room
{
    private bool _isOpen;
    private int _seats;

    internal Room(string name) => Name = name;

    public string Name { get; }

    public int PlayerCount => RoomClient.Players.Count;

    /// <summary>Change them through <see cref="SetProperties"/>.</summary>
    public PropertyBag Properties { get; } = [];

    public bool IsOpen
    {
        get => _isOpen;
        set
        {
            _isOpen = value;
            RoomClient.SendToRoom(RoomClient.Writer.Begin(Request.SetOpen).Bool(value));
        }
    }

    /// <summary>Never fewer than the players present, and not raised once the room is closed.</summary>
    public int Seats
    {
        get => _seats;
        set
        {
            int wanted = Math.Min(Math.Max(value, PlayerCount), Limits.Seats);
            _seats = _isOpen ? wanted : Math.Min(wanted, _seats);
            RoomClient.SendToRoom(RoomClient.Writer.Begin(Request.SetSeats).Int(wanted));
        }
    }

    /// <summary>The scene that the room has been sent to, or the empty text.</summary>
    internal string Scene { get; set; } = "";

    public void SetProperties(PropertyBag changes)
    {
        Properties.Merge(changes);
        RoomClient.SendToRoom(RoomClient.Writer.Begin(Request.SetRoomProperties).Properties(changes));
    }

    internal Room Update(ref MessageReader reader)
    {
        (_isOpen, _seats) = (reader.Bool(), reader.Int());
        Properties.Merge(reader.Properties());
        return this;
    }
}
