namespace Vesperine.Online;

// Objects that exist on every client of the room.
public static partial class RoomClient
{
    /// <summary>Spawns a registered template here at once, owned by this client, and on every other client, later joiners included.</summary>
    public static Entity Instantiate(string templateName, Vector3 position, Quaternion rotation, params object[] data)
    {
        var copy = NetworkTemplates.Find(templateName)?.Copy() ?? throw new ArgumentException($"\"{templateName}\" is no networked template");
        var views = copy.GetAllInChildren<NetworkView>(includeInactive: true);
        if (views.Count == 0) throw new ArgumentException($"The template \"{templateName}\" has no network view");

        int[] viewIds = [.. views.Select(_ => ViewRegistry.Allocate())];
        SendToRoom(Writer.Begin(Request.Instantiate).Ints(viewIds).Name(templateName).Vector(position).Rotation(rotation).Values(data));
        return Place(copy, views, viewIds, LocalPlayer.Number, position, rotation, data);
    }

    /// <summary>
    /// Destroys the object on every client. Only its owner and the master may, and what a player in the room made and still owns,
    /// its character above all, only that player.
    /// </summary>
    public static void Destroy(Entity entity)
    {
        var view = entity.GetInChildren<NetworkView>(includeInactive: true);
        if (view is null or { ViewId: 0 })
        {
            entity.Destroy();
        }
        else if (view.IsMine || (IsMaster && Keeper(view) is null))
        {
            if (NetworkView.Find(view.ViewId) == view) SendToRoom(Writer.Begin(Request.Destroy).Int(view.ViewId));
            DestroyObject(entity);
        }
        else
        {
            Log.Warning($"{entity} is not this client's to destroy");
        }
    }

    /// <summary>The next of the small numbers from which the game derives ids for views that it sets by hand.</summary>
    public static int AllocateSceneViewId() => ViewRegistry.AllocateSceneId();

    private static void ReceiveObject(ref MessageReader reader)
    {
        var (sender, viewIds, name) = (reader.Int(), reader.Ints(ViewIds.PerObject), reader.Name());
        var (position, rotation, data) = (reader.Vector(), reader.Rotation(), reader.Values());

        // Nobody has a reason to spawn anything in a room that still waits for its scene.
        bool waiting = SyncScenes && CurrentRoom!.Scene == "";
        var copy = waiting ? null : NetworkTemplates.Find(name)?.Copy();
        var views = copy?.GetAllInChildren<NetworkView>(includeInactive: true);
        if (views?.Count != viewIds.Length) throw new ProtocolException("an object that does not belong here");
        Place(copy!, views, viewIds, FindPlayer(sender)?.Number ?? ViewRegistry.Unowned, position, rotation, data);
    }

    /// <summary>Every view has its id, owner and data before any component hears of the object.</summary>
    private static Entity Place(
        Entity copy, List<NetworkView> views, int[] viewIds, int owner, Vector3 position, Quaternion rotation, object[] data)
    {
        for (int i = 0; i < views.Count; i++)
        {
            views[i].Adopt(viewIds[i], copy, data, owner);
            ViewRegistry.SetOwner(viewIds[i], owner);
        }
        copy.SetLocalPose(position, rotation);
        return copy.Place();
    }

    private static void DestroyView(int sender, int viewId)
    {
        if (NetworkView.Find(viewId) is not { IsSceneFixture: false } view) return;
        if (Keeper(view) is { } keeper && keeper.Number != sender)
            Log.Warning($"Kept {view.Object}: only {keeper} may destroy it, not player {sender}");
        else
            DestroyObject(view.Object);
    }

    /// <summary>The player in the room who made the view's object and still owns it, or null.</summary>
    private static RoomPlayer? Keeper(NetworkView view)
    {
        int owner = ViewRegistry.OwnerOf(view.ViewId);
        return owner != ViewRegistry.Unowned && owner == view.Maker ? FindPlayer(owner) : null;
    }

    private static void DestroyObject(Entity entity)
    {
        foreach (var view in entity.GetAllInChildren<NetworkView>(includeInactive: true))
            if (view.Object == entity) ViewRegistry.Release(view);
        entity.Destroy();
    }
}
