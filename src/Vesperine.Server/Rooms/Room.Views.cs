namespace Vesperine.Server;

// Who owns which view, what is relayed about views, and what is kept for players who join later.
internal sealed partial class Room
{
    /// <summary>Stands for whoever is master; so does a view that has no entry in <see cref="owners"/>.</summary>
    private const int Unowned = 0;

    private readonly Dictionary<int, int> owners = [];
    private readonly List<Kept> buffer = [];
    private int bufferedBytes;

    private bool Owns(Member member, int viewId)
    {
        int owner = owners.GetValueOrDefault(viewId);
        return member.Number == (owner == Unowned ? master : owner);
    }

    private bool Controls(Member member, int viewId) => member.Number == master || Owns(member, viewId);

    /// <summary>A block in which no member allocates and no object lives, or 0.</summary>
    private int FreeViewBlock() =>
        Enumerable.Range(1, ViewIds.Blocks)
            .Except(members.Select(member => member.ViewBlock))
            .Except(owners.Keys.Select(ViewIds.BlockOf))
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

    private void RelayCall(Member sender, ref MessageReader reader)
    {
        int target = reader.Int(min: Audience.Master);
        int viewId = reader.Int();
        writer.Begin(Notice.Call).Int(sender.Number).Bool(sender.Number == master).Bool(Owns(sender, viewId)).Int(viewId).Raw(reader.Rest);
        if (target == Audience.OthersBuffered)
            Keep(sender, [viewId], isObject: false);

        if (target is Audience.Others or Audience.OthersBuffered)
            Broadcast(writer, except: sender);
        else
            Find(target == Audience.Master ? master : target)?.Session.Send(writer);
    }

    private void Instantiate(Member sender, ref MessageReader reader)
    {
        writer.Begin(Notice.Instantiate).Int(sender.Number).Raw(reader.Rest);
        int[] viewIds = reader.Ints(ViewIds.PerObject);
        if (viewIds.Length == 0 || viewIds.Any(id => ViewIds.BlockOf(id) != sender.ViewBlock || IsInstantiated(id)))
            throw new ProtocolException("an object with view ids that are not the sender's to give");

        Keep(sender, viewIds, isObject: true);
        foreach (int id in viewIds)
            owners[id] = sender.Number;
        Broadcast(writer, except: sender);
    }

    private bool IsInstantiated(int viewId) => buffer.Exists(kept => kept.IsObject && kept.ViewIds.Contains(viewId));

    private void Destroy(Member sender, int viewId)
    {
        if (!Controls(sender, viewId))
            return;

        int[] gone = buffer.Find(kept => kept.IsObject && kept.ViewIds[0] == viewId)?.ViewIds ?? [viewId];
        foreach (var kept in buffer.FindAll(kept => gone.Contains(kept.ViewIds[0])))
        {
            buffer.Remove(kept);
            Charge(kept.Sender, -kept.Message.Length);
        }

        foreach (int id in gone)
            owners.Remove(id);
        Broadcast(writer.Begin(Notice.Destroy).Int(viewId), except: sender);
    }

    private void SetOwner(Member sender, int viewId, int number)
    {
        bool allowed = Controls(sender, viewId) && (owners.Count < limits.OwnedViewsPerRoom || owners.ContainsKey(viewId));
        if (allowed)
            owners[viewId] = Find(number)?.Number ?? Unowned;

        // A sender that was refused has applied the change already, and is told the truth.
        writer.Begin(Notice.OwnerChanged).Int(viewId).Int(owners.GetValueOrDefault(viewId));
        if (allowed)
            Broadcast(writer);
        else
            sender.Session.Send(writer);
    }

    private void PassViewsToMaster(Member leaver)
    {
        foreach (var (viewId, _) in owners.Where(pair => pair.Value == leaver.Number).ToList())
            owners[viewId] = Unowned;
    }

    /// <summary>Keeps the message now in the writer.</summary>
    private void Keep(Member sender, int[] viewIds, bool isObject)
    {
        if (sender.BufferedBytes + writer.Length > limits.BufferedBytesPerMember)
            throw new ProtocolException("too much is buffered");
        Charge(sender, writer.Length);
        buffer.Add(new Kept(sender, viewIds, isObject, writer.Span.ToArray()));
    }

    private void Charge(Member member, int bytes)
    {
        member.BufferedBytes += bytes;
        bufferedBytes += bytes;
    }

    private void Replay(Member joiner)
    {
        foreach (var kept in buffer)
            joiner.Session.Peer.Send(kept.Message, Delivery.Reliable);
        foreach (var (viewId, owner) in owners)
            joiner.Session.Send(writer.Begin(Notice.OwnerChanged).Int(viewId).Int(owner));
    }

    private sealed record Kept(Member Sender, int[] ViewIds, bool IsObject, byte[] Message);
}
