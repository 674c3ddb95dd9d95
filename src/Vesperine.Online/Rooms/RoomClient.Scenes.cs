namespace Vesperine.Online;

// Loading a scene together, and holding messages meanwhile.
public static partial class RoomClient
{
    private static SceneLoad? _load;
    private static int _holdUntilFrame;

    /// <summary>While on, the master's <see cref="LoadScene"/> makes every member load that scene.</summary>
    public static bool SyncScenes { get; set; }

    public static bool IsLoadingScene => _load is { IsDone: false };

    /// <summary>From the start of a load until the new scene has had a whole frame in which to make its own objects.</summary>
    private static bool IsHolding => IsLoadingScene || Clock.Frame < _holdUntilFrame;

    /// <summary>Loads a scene, at most once in a room, and holds incoming messages until it is ready for them.</summary>
    public static void LoadScene(string name)
    {
        if (CurrentRoom?.Scene == name) return;
        if (SyncScenes && IsMaster) SendToRoom(Writer.Begin(Request.LoadScene).Name(name));
        BeginLoad(name);
    }

    private static void FollowScene(string name)
    {
        if (SyncScenes && InRoom && CurrentRoom!.Scene != name && OnlineSettings.SharedScenes.Contains(name)) BeginLoad(name);
    }

    private static void BeginLoad(string name)
    {
        CurrentRoom?.Scene = name;
        _load = Scenes.LoadAsync(name);
        _load.Completed += () => _holdUntilFrame = Clock.Frame + 2;
    }
}
