namespace Vesperine.Server;

/// <summary>The players and rooms of one version in one region.</summary>
internal sealed class Lobby
{
    public Dictionary<string, Connection> Players { get; } = [];

    /// <summary>Oldest first.</summary>
    public OrderedDictionary<string, Room> Rooms { get; } = [];
}
