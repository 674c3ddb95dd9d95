namespace Vesperine.Online;

/// <summary>An entity's identity in the room: the address of its remote calls, and the record of who drives it.</summary>
public sealed class NetworkView : Component
{
    // Only an id given before the entity came to life is copied: a clone of a live object is not that object.
    [Authored] private int _authoredId;
    private int? _id;
    private Entity? _object;

    /// <summary>The same on every client, or 0 for a view that the room does not know. An id set by hand belongs to the master.</summary>
    public int ViewId
    {
        get => _id ?? _authoredId;
        set
        {
            if (Entity is not { IsLive: true })
            {
                _authoredId = value;
                return;
            }
            ViewRegistry.Remove(this);
            _id = value;
            ViewRegistry.Add(this);
        }
    }

    /// <summary>What the object was instantiated with.</summary>
    public object[] Data { get; private set; } = [];

    public bool IsMine => Owner.IsLocal;

    /// <summary>A view without an id follows the view above it.</summary>
    public RoomPlayer Owner
    {
        get
        {
            if (ViewId == 0 && Entity.Parent?.GetInParent<NetworkView>() is { } above) return above.Owner;
            return RoomClient.FindPlayer(ViewRegistry.OwnerOf(ViewId)) ?? RoomClient.Master;
        }
    }

    /// <summary>The entity that goes when this view is destroyed over the network.</summary>
    internal Entity Object => _object.OrNull() ?? Entity;

    /// <summary>The number of the player who instantiated the object, or 0 for a scene's view or an object whose maker had gone.</summary>
    internal int Maker { get; private set; }

    /// <summary>A scene's own controller, which no message may destroy.</summary>
    internal bool IsSceneFixture => _id is null || ViewId < ViewIds.BlockSize;

    internal NetworkPose? Pose { get; set; }

    internal NetworkAnimator? Animator { get; set; }

    /// <summary>Who sent the state that this copy holds, or the local player while the state is sent from here.</summary>
    internal RoomPlayer? Source { get; set; }

    public static NetworkView? Find(int viewId) => ViewRegistry.Find(viewId);

    /// <summary>Calls the <see cref="RemoteCallAttribute"/> method of that name on the targets' copies; the own copy runs at once.</summary>
    public void Call(string name, CallTarget target, params ReadOnlySpan<object?> arguments)
    {
        switch (target)
        {
            case CallTarget.Master:
                CallDispatcher.Send(this, name, arguments, RoomClient.IsMaster ? null : Audience.Master, runHere: RoomClient.IsMaster);
                break;
            case CallTarget.AllBuffered:
                CallDispatcher.Send(this, name, arguments, Audience.OthersBuffered, runHere: true);
                break;
            default:
                CallDispatcher.Send(this, name, arguments, Audience.Others, runHere: target == CallTarget.All);
                break;
        }
    }

    public void Call(string name, RoomPlayer target, params ReadOnlySpan<object?> arguments) =>
        CallDispatcher.Send(this, name, arguments, target.IsLocal ? null : target.Number, runHere: target.IsLocal);

    /// <summary>Holds here at once. The server accepts it from the owner and the master, and otherwise puts it right again.</summary>
    public void TransferOwnership(RoomPlayer player)
    {
        if (ViewId == 0) return;
        ViewRegistry.SetOwner(ViewId, player.Number);
        RoomClient.SendToRoom(RoomClient.Writer.Begin(Request.SetOwner).Int(ViewId).Int(player.Number));
    }

    public void RequestOwnership() => TransferOwnership(RoomClient.LocalPlayer);

    internal void Adopt(int viewId, Entity spawned, object[] data, int maker)
    {
        (_id, _object, Data, Maker) = (viewId, spawned, data, maker);
        ViewRegistry.Add(this);
    }

    protected override void OnCreated() => ViewRegistry.Add(this);

    protected override void OnDestroyed()
    {
        ViewRegistry.Remove(this);
        Replicator.Remove(this);
    }
}
