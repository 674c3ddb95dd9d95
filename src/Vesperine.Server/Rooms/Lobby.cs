namespace Vesperine.Server;

/// <summary>The players and rooms of one version in one region.</summary>
internal sealed class Lobby
{
    private static readonly Comparer<Room> Oldest = Comparer<Room>.Create(static (a, b) => a.Number.CompareTo(b.Number));

    /// <summary>
    /// The rooms a random join may take, oldest first, under their free seats and each listed property they have; the key
    /// without a property holds them all. A join looks only where a fitting room can be.
    /// </summary>
    private readonly Dictionary<(int Free, string? Key, object? Value), SortedSet<Room>> _open = [];
    private readonly Dictionary<Room, (int Free, KeyValuePair<string, object>[] Listed, string[] Awaited)> _indexed = [];

    /// <summary>The findable rooms that hold a seat for a user, oldest first, whether or not they have seats for strangers.</summary>
    private readonly Dictionary<string, SortedSet<Room>> _awaiting = [];
    private int _roomsMade;

    public Dictionary<string, Connection> Players { get; } = [];

    /// <summary>Oldest first.</summary>
    public OrderedDictionary<string, Room> Rooms { get; } = [];

    public int NextRoomNumber() => ++_roomsMade;

    /// <summary>Files the room again after a change that may have opened or closed it to random joins.</summary>
    public void Index(Room room)
    {
        bool findable = room.IsFindable;
        int free = findable ? Math.Max(room.FreeSeats, 0) : 0;
        string[] awaited = findable ? [.. room.Awaited()] : [];
        var listed = free > 0 || awaited.Length > 0 ? room.Listed() : [];
        if (_indexed.TryGetValue(room, out var filed) && filed.Free == free && filed.Listed.SequenceEqual(listed) && filed.Awaited.SequenceEqual(awaited))
            return;

        Unindex(room);
        if (free == 0 && awaited.Length == 0)
            return;
        _indexed[room] = (free, listed, awaited);
        foreach (string user in awaited)
            File(_awaiting, user, room);
        if (free == 0)
            return;
        File(_open, (free, null, null), room);
        foreach (var (key, value) in listed)
            File(_open, (free, key, value), room);
    }

    public void Unindex(Room room)
    {
        if (!_indexed.Remove(room, out var filed))
            return;
        foreach (string user in filed.Awaited)
            Unfile(_awaiting, user, room);
        if (filed.Free == 0)
            return;
        Unfile(_open, (filed.Free, null, null), room);
        foreach (var (key, value) in filed.Listed)
            Unfile(_open, (filed.Free, key, value), room);
    }

    /// <summary>The oldest open, visible room whose listed properties match and that has seats for the applicant and its expected users.</summary>
    /// <param name="examined">The rooms looked at, which the applicant pays for.</param>
    public Room? FindRandom(PropertyBag wanted, Applicant applicant, out int examined)
    {
        examined = 0;
        int needed = applicant.Expected.Append(applicant.Connection.UserId).Distinct().Count();

        // The wanted property with the fewest rooms narrows the search most.
        (string? Key, object? Value) narrowest = (null, null);
        long fewest = long.MaxValue;
        foreach (var (key, value) in wanted)
        {
            long count = 0;
            for (int free = needed; free <= Limits.Seats; free++)
                count += _open.GetValueOrDefault((free, key, value))?.Count ?? 0;
            if (count < fewest)
                (narrowest, fewest) = ((key, value), count);
        }

        // Rooms that hold seats for the applicant's party need fewer free ones.
        Room? oldest = null;
        foreach (string user in applicant.Expected.Append(applicant.Connection.UserId).Distinct())
            oldest = OldestFitting(_awaiting.GetValueOrDefault(user), oldest, wanted, applicant, ref examined);
        for (int free = needed; free <= Limits.Seats; free++)
            oldest = OldestFitting(_open.GetValueOrDefault((free, narrowest.Key, narrowest.Value)), oldest, wanted, applicant, ref examined);
        return oldest;
    }

    private static Room? OldestFitting(SortedSet<Room>? rooms, Room? oldest, PropertyBag wanted, Applicant applicant, ref int examined)
    {
        foreach (var room in rooms ?? [])
        {
            examined++;
            if (oldest is not null && room.Number > oldest.Number)
                break;
            if (room.Matches(wanted) && room.Refuses(applicant) is null)
                return room;
        }

        return oldest;
    }

    private static void File<TKey>(Dictionary<TKey, SortedSet<Room>> index, TKey key, Room room)
        where TKey : notnull
    {
        if (!index.TryGetValue(key, out var rooms))
            index[key] = rooms = new SortedSet<Room>(Oldest);
        rooms.Add(room);
    }

    private static void Unfile<TKey>(Dictionary<TKey, SortedSet<Room>> index, TKey key, Room room)
        where TKey : notnull
    {
        var rooms = index[key];
        rooms.Remove(room);
        if (rooms.Count == 0)
            index.Remove(key);
    }
}
