namespace Vesperine.Online;

/// <summary>Which view has which id, who owns it, and which ids this client has given out.</summary>
internal static class ViewRegistry
{
    /// <summary>Stands for whoever is master; so does an id that has no entry.</summary>
    public const int Unowned = 0;

    private static readonly Dictionary<int, NetworkView> Views = [];
    private static readonly Dictionary<int, int> Owners = [];
    private static readonly HashSet<int> Allocated = [];

    private static int _block = 1;
    private static int _lastAllocated;
    private static int _lastSceneId;

    public static NetworkView? Find(int viewId) => Views.GetValueOrDefault(viewId).OrNull();

    public static void Add(NetworkView view)
    {
        if (view.ViewId != 0) Views[view.ViewId] = view;
    }

    public static void Remove(NetworkView view)
    {
        if (Views.GetValueOrDefault(view.ViewId) == view) Views.Remove(view.ViewId);
    }

    /// <summary>Frees the id of a view that the whole room has destroyed.</summary>
    public static void Release(NetworkView view)
    {
        Remove(view);
        Allocated.Remove(view.ViewId);
    }

    public static int OwnerOf(int viewId) => Owners.GetValueOrDefault(viewId);

    public static void SetOwner(int viewId, int number) => Owners[viewId] = number;

    public static void PassToMaster(int leaver)
    {
        foreach (var (viewId, _) in Owners.Where(pair => pair.Value == leaver).ToList()) Owners.Remove(viewId);
    }

    /// <summary>Goes round the block, so that a late message never meets a new object under an old id.</summary>
    public static int Allocate()
    {
        for (int tries = 1; tries < ViewIds.BlockSize; tries++)
        {
            _lastAllocated = _lastAllocated % (ViewIds.BlockSize - 1) + 1;
            int viewId = _block * ViewIds.BlockSize + _lastAllocated;
            if (Allocated.Add(viewId)) return viewId;
        }
        throw new InvalidOperationException("This client has too many networked objects");
    }

    public static int AllocateSceneId() => ++_lastSceneId;

    public static void BeginRoom(int block)
    {
        (_block, _lastAllocated, _lastSceneId) = (block, 0, 0);
        Owners.Clear();
        Allocated.Clear();
        foreach (var (viewId, _) in Views.Where(pair => !pair.Value.Exists).ToList()) Views.Remove(viewId);
    }

    public static void Clear() => BeginRoom(1);
}
