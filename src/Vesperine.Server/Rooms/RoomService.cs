namespace Vesperine.Server;

/// <summary>Finds, creates and removes rooms, and tells players where their friends are.</summary>
internal sealed class RoomService(ServerLimits limits, MemoryBudget budget, Action<string> log) : IService
{
    private const double LookupInterval = 0.25;

    /// <summary>Told to the player whose join would take the server past its memory budget.</summary>
    public const string NoMemory = "the server has no memory for another player";

    /// <summary>Told to a player who has made the server send so much that the room's replay must wait; it may try again soon.</summary>
    public const string ReplayTooLarge = "the room keeps more than the server may send this player yet";

    private readonly Dictionary<(string, string), Lobby> _lobbies = [];
    private readonly Dictionary<Connection, string[]> _lookups = [];
    private readonly Dictionary<Room, long> _held = [];
    private readonly MessageWriter _writer = new();
    private bool _reportedNoMemory;

    public int RoomCount { get; private set; }

    public void Add(Connection connection)
    {
        if (!_lobbies.TryGetValue(connection.Scope, out var lobby))
            _lobbies[connection.Scope] = lobby = new Lobby();
        lobby.Players[connection.UserId] = connection;
        connection.Send(_writer.Begin(Notice.Welcome).Text(connection.UserId).Int(lobby.Players.Count).Int(lobby.Rooms.Count));
    }

    public void Remove(Connection connection)
    {
        var lobby = _lobbies[connection.Scope];
        Leave(connection, lobby);
        _lookups.Remove(connection);
        lobby.Players.Remove(connection.UserId);
        if (lobby.Players.Count == 0)
            _lobbies.Remove(connection.Scope);
    }

    public void Step(double now)
    {
        foreach (var (connection, ids) in _lookups)
        {
            if (now < connection.NextLookupAt)
                continue;
            connection.NextLookupAt = now + LookupInterval;
            _lookups.Remove(connection);
            AnswerLookup(connection, ids);
        }
    }

    public void Handle(Connection connection, Request request, ref MessageReader reader, Delivery delivery)
    {
        switch (request)
        {
            case Request.JoinLobby:
                connection.Send(_writer.Begin(Notice.JoinedLobby));
                break;
            case Request.CreateRoom or Request.JoinRoom or Request.JoinRandomRoom:
                if (Enter(request, Applicant.Read(connection, ref reader), ref reader) is { } refusal)
                    Refuse(connection, request, refusal);
                else
                    _reportedNoMemory = false;
                break;
            case Request.LeaveRoom:
                var lobby = _lobbies[connection.Scope];
                Leave(connection, lobby);
                connection.Send(_writer.Begin(Notice.LeftRoom).Int(lobby.Players.Count).Int(lobby.Rooms.Count));
                break;
            case Request.FindFriends:
                _lookups[connection] = reader.Names(Limits.FriendsInLookup);
                break;
            case >= Request.SetRoomProperties and <= Request.State:
                // Unreliable state can overtake the request to leave.
                if (connection.Member is not { Room: var room } member)
                    break;
                if (room.Handle(member, request, ref reader, delivery))
                    _lobbies[connection.Scope].Index(room);
                if (request == Request.Destroy)
                    Account(room);
                break;
            default:
                throw new ProtocolException("an unknown request");
        }
    }

    /// <summary>Seats the applicant, or says why not.</summary>
    private string? Enter(Request request, Applicant applicant, ref MessageReader reader)
    {
        if (applicant.Connection.Member is not null)
            throw new ProtocolException("a join from inside a room");

        var lobby = _lobbies[applicant.Connection.Scope];
        if (request == Request.CreateRoom)
            return Create(lobby, applicant, ref reader);

        Room? room;
        if (request == Request.JoinRandomRoom)
        {
            var wanted = reader.Properties();
            room = lobby.FindRandom(wanted, applicant, out int examined);

            // Each room looked at costs as much as a request of its own.
            if (!applicant.Connection.TryWork(examined))
                throw new ProtocolException("too many messages");
            if (room is null)
                return "no room fits";
        }
        else if (!lobby.Rooms.TryGetValue(reader.Name(), out room))
        {
            return "the room does not exist";
        }

        // Refused before the budget makes room, which would push out chat history for nothing.
        if (room.Refuses(applicant) is { } refusal)
            return refusal;
        return Seat(lobby, room, applicant);
    }

    /// <summary>Seats the applicant if the server may send all that it costs and has the memory for another member.</summary>
    private string? Seat(Lobby lobby, Room room, Applicant applicant)
    {
        if (!applicant.Connection.CanAfford(room.JoinCost(applicant)))
            return ReplayTooLarge;
        if (!budget.CanQueue(applicant.Connection, room.ReplayPackets))
            return ReplayTooLarge;
        if (!budget.MakeRoom(limits.BufferedBytesPerMember))
            return NoMemory;
        if (room.Join(applicant) is { } refusal)
            return refusal;
        Account(room);
        lobby.Index(room);
        return null;
    }

    private string? Create(Lobby lobby, Applicant applicant, ref MessageReader reader)
    {
        var room = new Room(limits, _writer, log)
        {
            Number = lobby.NextRoomNumber(),
            Name = reader.Name(),
            IsVisible = reader.Bool(),
            Seats = reader.Int(1, Limits.Seats),
            Properties = reader.Properties(),
            ListedKeys = reader.Names(Limits.Properties),
        };
        if (room.Name == "" || lobby.Rooms.ContainsKey(room.Name))
            return "the name is taken";
        if (RoomCount >= limits.Rooms)
            return "the server has too many rooms";
        if (Seat(lobby, room, applicant) is { } refusal)
            return refusal;

        lobby.Rooms.Add(room.Name, room);
        RoomCount++;
        return null;
    }

    private void Leave(Connection connection, Lobby lobby)
    {
        if (connection.Member is not { Room: var room } member)
            return;
        room.Leave(member);
        Account(room);
        if (!room.IsEmpty)
        {
            lobby.Index(room);
            return;
        }

        lobby.Unindex(room);
        if (lobby.Rooms.Remove(room.Name))
            RoomCount--;
    }

    /// <summary>Brings the budget up to date with what the room holds now; an empty room holds nothing.</summary>
    private void Account(Room room)
    {
        long held = room.IsEmpty ? 0 : room.HeldBytes;
        budget.Charge(held - _held.GetValueOrDefault(room));
        if (room.IsEmpty)
            _held.Remove(room);
        else
            _held[room] = held;
    }

    private void Refuse(Connection connection, Request request, string refusal)
    {
        // Once until a join succeeds again, or an attacker would fill the log as well.
        if (refusal == NoMemory && !_reportedNoMemory)
        {
            log($"Refused {connection} a room: {refusal}.");
            _reportedNoMemory = true;
        }

        connection.Send(_writer.Begin(Notice.JoinFailed).Int((int)request).Text(refusal));
    }

    private void AnswerLookup(Connection connection, string[] ids)
    {
        var players = _lobbies[connection.Scope].Players;
        _writer.Begin(Notice.Friends).Int(ids.Length);
        foreach (string id in ids)
        {
            var friend = players.GetValueOrDefault(id);
            _writer.Text(id).Bool(friend is not null).Text(friend?.Member?.Room.Name ?? "");
        }

        // Answered on the clock, yet asked for by the connection, which pays for it.
        connection.ChargeSent(_writer.Length);
        connection.Send(_writer);
    }
}
