namespace Vesperine.Online;

/// <summary>A component that hears the room client's notifications while its entity is active.</summary>
public abstract class NetworkComponent : Component
{
    private NetworkView? _view;

    /// <summary>The view on this component's own entity.</summary>
    public NetworkView View => _view ??= Require<NetworkView>();

    /// <summary>Signed in, or back from a room.</summary>
    protected internal virtual void OnConnected() { }

    protected internal virtual void OnJoinedLobby() { }

    protected internal virtual void OnJoinedRoom() { }

    protected internal virtual void OnCreateRoomFailed(string cause) { }

    protected internal virtual void OnJoinRoomFailed(string cause) { }

    protected internal virtual void OnJoinRandomFailed(string cause) { }

    protected internal virtual void OnPlayerJoined(RoomPlayer player) { }

    /// <summary>The player's views belong to the master by now.</summary>
    protected internal virtual void OnPlayerLeft(RoomPlayer player) { }

    protected internal virtual void OnMasterChanged(RoomPlayer master) { }

    /// <summary><see cref="RoomClient.Friends"/> holds a new answer.</summary>
    protected internal virtual void OnFriendsFound() { }

    /// <summary>Followed by <see cref="OnDisconnected"/>.</summary>
    protected internal virtual void OnConnectFailed(string cause) { }

    /// <summary>Followed by <see cref="OnDisconnected"/>.</summary>
    protected internal virtual void OnConnectionLost(string cause) { }

    /// <summary>The connection is over, for whatever reason; a new one may be opened from here.</summary>
    protected internal virtual void OnDisconnected() { }

    internal static void Notify(Action<NetworkComponent> notification)
    {
        foreach (var component in Scenes.FindAll<NetworkComponent>())
        {
            try
            {
                if (component.Exists) notification(component);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
