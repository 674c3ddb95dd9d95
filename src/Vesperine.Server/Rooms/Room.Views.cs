namespace Vesperine.Server;

// Who owns which view, what is relayed about views, and what is kept for players who join later.
internal sealed partial class Room
{
    /// <summary>Stands for whoever is master; so does a view that has no entry in <see cref="_owners"/>.</summary>
    private const int Unowned = 0;

    private readonly Dictionary<int, int> _owners = [];
    private readonly List<Kept> _buffer = [];
    private int _bufferedBytes;

    /// <summary>The packets a joiner's replay takes.</summary>
    public int ReplayPackets
    {
        get
        {
            int packets = _owners.Count;
            foreach (var kept in _buffer)
                packets += MemoryBudget.PacketsOf(kept.Message.Length);
            return packets;
        }
    }

    /// <summary>What the room holds of the server's memory: each member's whole allowance, and what those who left have buffered.</summary>
    public long HeldBytes
    {
        get
        {
            long held = _bufferedBytes;
            foreach (var member in _members)
                held += limits.BufferedBytesPerMember - member.BufferedBytes;
            return held;
        }
    }

    private bool Owns(Member member, int viewId)
    {
        int owner = _owners.GetValueOrDefault(viewId);
        return member.Number == (owner == Unowned ? _master : owner);
    }

    private bool Controls(Member member, int viewId) => member.Number == _master || Owns(member, viewId);

    /// <summary>What a member made and still owns, its character above all, is destroyed and given away only at its word while it stays.</summary>
    private bool Disposes(Member member, int viewId) => Owns(member, viewId) || (member.Number == _master && !IsKeptByMaker(viewId));

    private bool IsKeptByMaker(int viewId)
    {
        int owner = _owners.GetValueOrDefault(viewId);
        return owner != Unowned && _buffer.Exists(kept => kept.IsObject && kept.Sender.Number == owner && kept.ViewIds.Contains(viewId));
    }

    /// <summary>A block in which no member allocates and no object lives, or 0.</summary>
    private int FreeViewBlock() =>
        Enumerable.Range(1, ViewIds.Blocks)
            .Except(_members.Select(member => member.ViewBlock))
            .Except(_owners.Keys.Select(ViewIds.BlockOf))
            .FirstOrDefault();

    private void RelayState(Member sender, ref MessageReader reader, Delivery delivery)
    {
        int empty = writer.Begin(Notice.State).Int(sender.Number).Int(reader.Int()).Length;
        while (!reader.AtEnd)
        {
            int viewId = reader.Int();
            var state = reader.Bytes(Limits.UnreliableBytes);
            if (Controls(sender, viewId))
                writer.Int(viewId).Bytes(state);
        }

        if (writer.Length > empty)
            Broadcast(writer, except: sender, delivery);
    }

    /// <summary>True when the call is kept.</summary>
    private bool RelayCall(Member sender, ref MessageReader reader)
    {
        int target = reader.Int(min: Audience.Master);
        int viewId = reader.Int();
        writer.Begin(Notice.Call).Int(sender.Number).Bool(sender.Number == _master).Bool(Owns(sender, viewId)).Int(viewId).Raw(reader.Rest);
        if (target == Audience.OthersBuffered)
            Keep(sender, [viewId], isObject: false);

        if (target is Audience.Others or Audience.OthersBuffered)
            Broadcast(writer, except: sender);
        else
            Find(target == Audience.Master ? _master : target)?.Connection.Send(writer);
        return target == Audience.OthersBuffered;
    }

    private void Instantiate(Member sender, ref MessageReader reader)
    {
        writer.Begin(Notice.Instantiate).Int(sender.Number).Raw(reader.Rest);
        int[] viewIds = reader.Ints(ViewIds.PerObject);
        if (viewIds.Length == 0 || viewIds.Any(id => ViewIds.BlockOf(id) != sender.ViewBlock || IsInstantiated(id)))
            throw new ProtocolException("an object with view ids that are not the sender's to give");

        Keep(sender, viewIds, isObject: true);
        foreach (int id in viewIds)
            _owners[id] = sender.Number;
        Broadcast(writer, except: sender);
    }

    private bool IsInstantiated(int viewId) => _buffer.Exists(kept => kept.IsObject && kept.ViewIds.Contains(viewId));

    private void Destroy(Member sender, int viewId)
    {
        if (!Disposes(sender, viewId))
            return;

        // Clients destroy the whole object whichever of its views is named.
        int[] gone = _buffer.Find(kept => kept.IsObject && kept.ViewIds.Contains(viewId))?.ViewIds ?? [viewId];
        foreach (var kept in _buffer.FindAll(kept => gone.Contains(kept.ViewIds[0])))
        {
            _buffer.Remove(kept);
            Charge(kept.Sender, -kept.Message.Length);
        }

        foreach (int id in gone)
            _owners.Remove(id);
        Broadcast(writer.Begin(Notice.Destroy).Int(sender.Number).Int(viewId), except: sender);
    }

    private void SetOwner(Member sender, int viewId, int number)
    {
        bool allowed = Disposes(sender, viewId) && (_owners.Count < limits.OwnedViewsPerRoom || _owners.ContainsKey(viewId));
        if (allowed)
            _owners[viewId] = Find(number)?.Number ?? Unowned;

        // A sender that was refused has applied the change already, and is told the truth.
        writer.Begin(Notice.OwnerChanged).Int(viewId).Int(_owners.GetValueOrDefault(viewId));
        if (allowed)
            Broadcast(writer);
        else
            sender.Connection.Send(writer);
    }

    private void PassViewsToMaster(Member leaver)
    {
        foreach (var (viewId, _) in _owners.Where(pair => pair.Value == leaver.Number).ToList())
            _owners[viewId] = Unowned;
    }

    /// <summary>Keeps the message now in the writer.</summary>
    private void Keep(Member sender, int[] viewIds, bool isObject)
    {
        if (sender.BufferedBytes + writer.Length > limits.BufferedBytesPerMember)
            throw new ProtocolException("too much is buffered");
        Charge(sender, writer.Length);
        _buffer.Add(new Kept(sender, viewIds, isObject, writer.Span.ToArray()));
    }

    private void Charge(Member member, int bytes)
    {
        member.BufferedBytes += bytes;
        _bufferedBytes += bytes;
    }

    private void Replay(Member joiner)
    {
        foreach (var kept in _buffer)
            joiner.Connection.Peer.Send(kept.Message, Delivery.Reliable);
        foreach (var (viewId, owner) in _owners)
            joiner.Connection.Send(writer.Begin(Notice.OwnerChanged).Int(viewId).Int(owner));
    }

    private sealed record Kept(Member Sender, int[] ViewIds, bool IsObject, byte[] Message);
}
