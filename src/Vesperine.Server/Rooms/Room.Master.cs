namespace Vesperine.Server;

// Who may start the room: close it, cut its seats and hand the master's role on.
internal sealed partial class Room
{
    /// <summary>A hunter who joins as the fourth player, or a monster, raises the room to a match's seats; anyone may do that.</summary>
    private const int MatchSeats = 5;

    /// <summary>Members whose refused request has been logged; one line each is enough to tell a fault from a flood.</summary>
    private readonly HashSet<int> _refusedMembers = [];

    /// <summary>
    /// The master, and a member of a party that the room expects: its leader, who named others as expected users, and those it
    /// named. Each of them starts the room at its own start time. A stranger seated by a random join is neither.
    /// </summary>
    private bool StartsRoom(Member member) => member.Number == _master || IsOfParty(member);

    private bool IsOfParty(Member member) => member.WasOfParty || _members.Exists(leader => leader.Leads(member));

    private void SetOpen(Member sender, bool open)
    {
        if (!StartsRoom(sender))
        {
            Refuse(sender, open ? "opening the room" : "closing the room", "only the master or the room's party starts the room");
            return;
        }

        _isOpen = open;
        if (!open)
        {
            // Closing frees the seats held for the party, but its members keep the right to start the room.
            foreach (var member in _members)
                member.WasOfParty = IsOfParty(member);
            _members.ForEach(member => member.Expected = []);
        }

        AnnounceRoom([]);
    }

    private void SetSeats(Member sender, int wanted)
    {
        int seats = Math.Max(wanted, _members.Count);
        seats = _isOpen ? seats : Math.Min(seats, Seats);
        if (seats != Seats && !StartsRoom(sender) && !(seats == MatchSeats && seats > Seats))
        {
            Refuse(sender, $"setting {wanted} seats", "only the master or the room's party sets the seats, and others only raise them to a match's");
            return;
        }

        Seats = seats;
        AnnounceRoom([]);
    }

    /// <summary>
    /// The master may name anyone. While the room starts (closed, and no scene loaded yet) each member of the room's party starts it
    /// on its own clock, so it may then name the one that the hand-over rule picks; otherwise only the master's word counts.
    /// </summary>
    private void SetMaster(Member sender, int number)
    {
        var named = Find(number);
        string? refusal =
            named is null || named.Number == _master || sender.Number == _master ? null
            : !StartsRoom(sender) ? "only the master or the room's party names a master"
            : _isOpen || _scene != "" ? "only the master names a master outside the room's start"
            : named != HandOver.Pick(_members, member => member.Properties) ? "the hand-over rule picks another player"
            : null;

        if (refusal is null && named is not null && named.Number != _master)
        {
            _formerMasters.Add(_master);
            _master = named.Number;
            Broadcast(writer.Begin(Notice.MasterChanged).Int(_master).Int(sender.Number));
            return;
        }

        if (refusal is not null)
            LogRefusal(sender, $"naming player {number} master", refusal);

        // The sender has taken its choice for granted, and is told the truth.
        sender.Connection.Send(writer.Begin(Notice.MasterChanged).Int(_master).Int(sender.Number));
    }

    /// <summary>The sender has applied its change already, and is told the truth.</summary>
    private void Refuse(Member sender, string request, string refusal)
    {
        LogRefusal(sender, request, refusal);
        sender.Connection.Send(writer.Begin(Notice.RoomChanged).Bool(_isOpen).Int(Seats).Properties([]));
    }

    private void LogRefusal(Member sender, string request, string refusal)
    {
        if (_refusedMembers.Add(sender.Number))
            log($"Refused {sender.Connection} {request}: {refusal}.");
    }
}
