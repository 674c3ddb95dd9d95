namespace Vesperine.Server;

/// <summary>A room's members, seats, properties and master. Every reliable change goes out to all in one order.</summary>
internal sealed partial class Room(ServerLimits limits, MessageWriter writer, Action<string> log)
{
    private readonly List<Member> _members = [];
    private readonly HashSet<int> _formerMasters = [];
    private int _joins;
    private int _master;
    private bool _isOpen = true;
    private bool _reportedOverflow;
    private string _scene = "";

    public required string Name { get; init; }

    /// <summary>Counts the rooms of a lobby from 1, so that the older of two rooms is known.</summary>
    public int Number { get; init; }

    public required bool IsVisible { get; init; }

    public required int Seats { get; set; }

    public required PropertyBag Properties { get; init; }

    public required string[] ListedKeys { get; init; }

    public bool IsEmpty => _members.Count == 0;

    public bool Matches(PropertyBag wanted) =>
        IsVisible && _isOpen && wanted.All(pair => ListedKeys.Contains(pair.Key) && pair.Value.Equals(Properties.GetValueOrDefault(pair.Key)));

    /// <summary>Whether a random join may take the room at all; the seats and view blocks aside.</summary>
    public bool IsFindable => IsVisible && _isOpen && _bufferedBytes <= limits.BufferedBytesPerRoom;

    /// <summary>The seats that strangers may still take.</summary>
    public int FreeSeats => Seats - _members.Select(member => member.Connection.UserId).Union(Awaited()).Count();

    /// <summary>The users for whom seats are held and who are not here yet.</summary>
    public IEnumerable<string> Awaited() =>
        _members.SelectMany(member => member.Expected).Except(_members.Select(member => member.Connection.UserId));

    /// <summary>The listed properties that the room has, by which a random join finds it.</summary>
    public KeyValuePair<string, object>[] Listed() =>
        [.. ListedKeys.Distinct().Where(Properties.ContainsKey).Select(key => KeyValuePair.Create(key, Properties[key]))];

    /// <summary>
    /// What seating the applicant makes the server send: the player list to it, the news to everyone else, and the replay of
    /// what the room keeps with each owned view's owner. Numbers are counted at their longest.
    /// </summary>
    public long JoinCost(Applicant applicant)
    {
        const int Longest = int.MaxValue;
        var member = new Member(this, Longest, Longest, applicant);
        long news = member.Describe(writer.Begin(Notice.PlayerJoined)).Length;
        writer.Begin(Notice.JoinedRoom).Text(Name).Bool(_isOpen).Int(Seats).Properties(Properties).Text(_scene)
            .Int(Longest).Int(Longest).Int(Longest).Int(Longest);
        foreach (var present in _members)
            present.Describe(writer);
        long list = member.Describe(writer).Length;
        long owner = writer.Begin(Notice.OwnerChanged).Int(Longest).Int(Longest).Length;
        return news * _members.Count + list + _bufferedBytes + owner * _owners.Count;
    }

    /// <summary>Why the applicant cannot enter, or null.</summary>
    public string? Refuses(Applicant applicant)
    {
        if (!_isOpen)
            return "the room is closed";

        var seated = _members.Select(member => member.Connection.UserId).Append(applicant.Connection.UserId);
        var expected = _members.SelectMany(member => member.Expected).Concat(applicant.Expected);
        bool full = seated.Union(expected).Count() > Seats || _bufferedBytes > limits.BufferedBytesPerRoom || FreeViewBlock() == 0;
        return full ? "the room is full" : null;
    }

    /// <summary>Seats the applicant, or says why not.</summary>
    public string? Join(Applicant applicant)
    {
        if (Refuses(applicant) is { } refusal)
            return refusal;

        var member = applicant.Connection.Member = new Member(this, ++_joins, FreeViewBlock(), applicant);
        Broadcast(member.Describe(writer.Begin(Notice.PlayerJoined)));
        _members.Add(member);
        if (_members.Count == 1)
            _master = member.Number;

        writer.Begin(Notice.JoinedRoom).Text(Name).Bool(_isOpen).Int(Seats).Properties(Properties).Text(_scene)
            .Int(member.Number).Int(member.ViewBlock).Int(_master).Int(_members.Count);
        foreach (var present in _members)
            present.Describe(writer);
        member.Connection.Send(writer);
        Replay(member);
        return null;
    }

    public void Leave(Member member)
    {
        member.Connection.Member = null;
        _members.Remove(member);
        _formerMasters.Remove(member.Number);
        if (IsEmpty)
            return;
        if (_master == member.Number)
            _master = _members[0].Number;
        PassViewsToMaster(member);
        Broadcast(writer.Begin(Notice.PlayerLeft).Int(member.Number).Int(_master));
    }

    /// <summary>Handles a member's request; true when it may have changed whether a random join could take the room.</summary>
    public bool Handle(Member sender, Request request, ref MessageReader reader, Delivery delivery)
    {
        switch (request)
        {
            case Request.State:
                RelayState(sender, ref reader, delivery);
                return false;
            case Request.Call:
                return RelayCall(sender, ref reader);
            case Request.Instantiate:
                Instantiate(sender, ref reader);
                break;
            case Request.Destroy:
                Destroy(sender, reader.Int());
                break;
            case Request.SetOwner:
                SetOwner(sender, reader.Int(), reader.Int());
                return false;
            case Request.SetRoomProperties:
                var changes = reader.Properties();
                Merge(sender, Properties, changes);
                AnnounceRoom(changes);
                break;
            case Request.SetPlayer:
                SetPlayer(sender, reader.Name(), reader.Properties());
                return false;
            case Request.SetOpen:
                SetOpen(sender, reader.Bool());
                break;
            case Request.SetSeats:
                SetSeats(sender, reader.Int(0, Limits.Seats));
                break;
            case Request.SetMaster:
                SetMaster(sender, reader.Int());
                return false;
            case Request.LoadScene:
                LoadScene(sender, reader.Name());
                return false;
        }

        return true;
    }

    private void SetPlayer(Member sender, string nickname, PropertyBag changes)
    {
        sender.Nickname = nickname;
        Merge(sender, sender.Properties, changes);
        Broadcast(writer.Begin(Notice.PlayerChanged).Int(sender.Number).Text(nickname).Properties(changes), except: sender);
    }

    /// <summary>
    /// The sender believed it was master and is loading already. Even if the role has moved since, the others follow the first
    /// such load, or the room would be split between two scenes.
    /// </summary>
    private void LoadScene(Member sender, string name)
    {
        if (sender.Number != _master && !(_scene == "" && _formerMasters.Contains(sender.Number)))
            return;
        _scene = name;
        Broadcast(writer.Begin(Notice.LoadScene).Text(name), except: sender);
    }

    private void Merge(Member sender, PropertyBag properties, PropertyBag changes)
    {
        if (properties.Merge(changes) || _reportedOverflow)
            return;
        _reportedOverflow = true;
        log($"Dropped properties of {sender.Connection}: there are too many.");
    }

    private void AnnounceRoom(PropertyBag changes) => Broadcast(writer.Begin(Notice.RoomChanged).Bool(_isOpen).Int(Seats).Properties(changes));

    private Member? Find(int number)
    {
        foreach (var member in _members)
        {
            if (member.Number == number)
                return member;
        }

        return null;
    }

    private void Broadcast(MessageWriter message, Member? except = null, Delivery delivery = Delivery.Reliable)
    {
        foreach (var member in _members)
        {
            if (member != except)
                member.Connection.Peer.Send(message.Span, delivery);
        }
    }
}
