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

    public required bool IsVisible { get; init; }

    public required int Seats { get; set; }

    public required PropertyBag Properties { get; init; }

    public required string[] ListedKeys { get; init; }

    public bool IsEmpty => _members.Count == 0;

    public bool Matches(PropertyBag wanted) =>
        IsVisible && _isOpen && wanted.All(pair => ListedKeys.Contains(pair.Key) && pair.Value.Equals(Properties.GetValueOrDefault(pair.Key)));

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

    public void Handle(Member sender, Request request, ref MessageReader reader, Delivery delivery)
    {
        switch (request)
        {
            case Request.State:
                RelayState(sender, ref reader, delivery);
                break;
            case Request.Call:
                RelayCall(sender, ref reader);
                break;
            case Request.Instantiate:
                Instantiate(sender, ref reader);
                break;
            case Request.Destroy:
                Destroy(sender, reader.Int());
                break;
            case Request.SetOwner:
                SetOwner(sender, reader.Int(), reader.Int());
                break;
            case Request.SetRoomProperties:
                var changes = reader.Properties();
                Merge(sender, Properties, changes);
                AnnounceRoom(changes);
                break;
            case Request.SetPlayer:
                SetPlayer(sender, reader.Name(), reader.Properties());
                break;
            case Request.SetOpen:
                SetOpen(reader.Bool());
                break;
            case Request.SetSeats:
                int seats = Math.Max(reader.Int(0, Limits.Seats), _members.Count);
                Seats = _isOpen ? seats : Math.Min(seats, Seats);
                AnnounceRoom([]);
                break;
            case Request.SetMaster:
                SetMaster(sender, reader.Int());
                break;
            case Request.LoadScene:
                LoadScene(sender, reader.Name());
                break;
        }
    }

    private void SetPlayer(Member sender, string nickname, PropertyBag changes)
    {
        sender.Nickname = nickname;
        Merge(sender, sender.Properties, changes);
        Broadcast(writer.Begin(Notice.PlayerChanged).Int(sender.Number).Text(nickname).Properties(changes), except: sender);
    }

    private void SetOpen(bool open)
    {
        _isOpen = open;
        if (!open)
            _members.ForEach(member => member.Expected = []);
        AnnounceRoom([]);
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
