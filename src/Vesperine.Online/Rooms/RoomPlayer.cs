namespace Vesperine.Online;

/// <summary>A player of the room, or the local player anywhere.</summary>
public sealed class RoomPlayer
{
    internal RoomPlayer(int number) => Number = number;

    /// <summary>Counts the room's joins from 1.</summary>
    public int Number { get; internal set; }

    public string UserId { get; internal set; } = "";

    /// <summary>Written by its player; change the local one through <see cref="RoomClient.SetLocalPlayer"/>.</summary>
    public string Nickname { get; internal set; } = "";

    public PropertyBag Properties { get; } = [];

    public bool IsLocal => this == RoomClient.LocalPlayer;

    public bool IsMaster => this == RoomClient.Master;

    internal RemoteClock Clock { get; } = new();

    public override string ToString() => $"player {Number}";

    internal RoomPlayer Update(ref MessageReader reader)
    {
        Nickname = PlainText.Nickname(reader.Name());
        Properties.Merge(reader.Properties());
        return this;
    }
}
