/*
 * Holds the menu's link to the room service and shows its state. TryQuorvoConnect starts it,
 * OnConnected joins the lobby, and OnJoinedLobby does what depends on that, such as looking up
 * friends and saving the region. When the link drops, OnDisconnected connects again while
 * _staysConnected is set. _connectFailure keeps the last cause across these callbacks until a
 * connection succeeds.
 */
using Vesperine.Protocol;

namespace GameWorld.Menu;

// Keeps the menu connected to the room service, and says how that stands.
public sealed partial class MenuController
{
    /// <summary>Players meet only those who have the same one.</summary>
    public string versionForQuorvo = "18";

    public Label onlineText = null!;

    /// <summary>Says why there is no connection, for as long as that lasts.</summary>
    public Entity offlineNotice = null!;

    public LocalizedText offlineReason = null!;

    private bool _staysConnected;
    private string? _connectFailure;

    public string QuorvoVersion => versionForQuorvo;

    public void TryQuorvoConnect()
    {
        if (regionServerCode != RegionCode.None) isNeedChangeServer = false;
        RoomClient.Connect(versionForQuorvo, regionServerCode);
        // From here on OnDisconnected connects again by itself.
        RoomClient.SyncScenes = _staysConnected = true;
        ShowOnlineState();
    }

    public void OnDisconnectedToMaster() => Log.Info("Disconnected to master");

    protected override void OnConnected()
    {
        Log.Info($"Connected to master  online: {RoomClient.PlayersOnline}  rooms: {RoomClient.RoomCount}");
        // The notice itself stays until OnJoinedLobby calls ShowOnlineState.
        _connectFailure = null;
        RoomClient.JoinLobby();
    }

    protected override void OnJoinedLobby()
    {
        Log.Info("Joined lobby");
        ShowOnlineState();
        if (!ShownCharacter.open && !IsSearching) HidePlayButton();
        LookUpFriends();
        Preferences.Plain.SetString(SaveKeys.BestRegion, RoomClient.BestRegion.ToString());
        // With no region chosen, the one the service settled on becomes the saved choice, and
        // later connections ask for it.
        if (regionServerCode == RegionCode.None)
        {
            regionServerCode = RoomClient.Region;
            SaveDataHelper.SetString(SaveKeys.RegionServer, regionServerCode.ToString());
            SettingVisualRegionServerButton();
        }
        TechStatisticLastGame();
    }

    protected override void OnConnectFailed(string cause)
    {
        // Repeated attempts tend to fail for the same cause, so only a new cause is logged.
        // OnConnected clears it, so the same cause is logged again after a good connection.
        if (cause != _connectFailure) Log.Warning($"Failed to connect to Quorvo: {cause}");
        _connectFailure = cause;
        OnUpdatedFriendList();
    }

    protected override void OnConnectionLost(string cause)
    {
        Log.Warning($"Connection lost: {cause}");
        _connectFailure = cause;
        if (!IsSearching) return;
        ReportSearch("disconnected");
        OnCancelStart();
    }

    protected override void OnDisconnected()
    {
        // A null cause means that the link closed without a failure; failures have logged a line
        // of their own.
        if (_connectFailure is null) Log.Info("Disconnected to quorvo");
        ShowSearchState("SearchForRoom", 0);
        // _restartingSearch lets a search outlive this one disconnect. It is cleared just below,
        // so a further drop cancels the search.
        if (IsSearching && !_restartingSearch) OnCancelStart();
        _restartingSearch = connectedToPartyLeaderRoom = false;
        if (_staysConnected) TryQuorvoConnect();
    }

    /// <summary>A failure stays on show through the attempts that follow it, which begin at once.</summary>
    private void ShowOnlineState()
    {
        offlineNotice.SetActive(_connectFailure is not null);
        offlineReason.Term = _connectFailure switch
        {
            Refusals.IdInUse => "OfflineIdInUse",
            Refusals.WrongKey => "OfflineWrongKey",
            Refusals.WrongVersion => "OfflineWrongVersion",
            _ => "OfflineNotice",
        };
        onlineText.Text = RoomClient.IsConnected ? Localization.Format("OnlineRegion", RoomClient.Region)
            : Localization.Translate(_connectFailure is null ? "OnlineConnecting" : "OnlineFailed");
    }
}
