/*
 * Takes the player from launch to the menu or into a one-seat tutorial room. Load waits in turn
 * for the terms, the configuration and the services, then loads the menu or connects. From there
 * the network callbacks form a chain: lobby, random room, a room of its own if that fails, then
 * the game scene. A failed creation disconnects, which brings up the failure panel, and
 * OnReconnect starts the chain again.
 */
namespace GameWorld.Menu;

/// <summary>Runs the first scene: the terms, the wait for configuration and sign-in, then the menu or a tutorial room.</summary>
public sealed class LoadingController : NetworkComponent
{
    private const int TermsPanel = 0;
    private const int FailurePanel = 1;
    private const string ButtonVersion = "99";
    private const string TutorialVersion = "Tutorial";

    /// <summary>The terms, then the failed connection.</summary>
    public List<Entity> messages = [];

    /// <summary>Shown while no panel asks for anything.</summary>
    public Entity busyMark = null!;

    /// <summary>
    /// LoadMenu can be reached from both OnAcceptTOS and Load, and this flag keeps the second call
    /// from loading the scene again.
    /// </summary>
    private bool _leaving;

    private static bool HasEnteredTutorial => Preferences.Plain.GetInt(SaveKeys.Tutor) > 0;

    private static bool HasAcceptedTerms => Preferences.Plain.GetInt(SaveKeys.TOS) != 0;

    public static string RandomCharsGenerator(int length) => RandomText.Next(length);

    public void OnTOS() => Links.Open(PlatformSettings.Current.PrivacyPolicyLink);

    public void OnAcceptTOS()
    {
        // Saving the acceptance also releases the wait in Load, which polls this value, so Load
        // goes on alongside whatever is started here.
        Preferences.Plain.SetInt(SaveKeys.TOS, 1);
        if (HasEnteredTutorial) LoadMenu();
        else Connect(ButtonVersion);
    }

    public void OnReconnect() => Connect(ButtonVersion);

    public void TryUpdateLocalization() => Localization.Reload();

    protected override void OnFirstFrame() => StartRoutine(Load());

    protected override void OnConnected()
    {
        Log.Info($"Connected to master  online: {RoomClient.PlayersOnline}  rooms: {RoomClient.RoomCount}");
        RoomClient.JoinLobby();
    }

    protected override void OnJoinedLobby()
    {
        // The choice is reset to character 0 in the save data and in the level controller alike,
        // before a room is joined, so that the two agree.
        SaveDataHelper.SetInt(SaveKeys.CurrCharId, 0);
        LevelCharacterController.Instance.SetCurChar(0);
        RoomClient.JoinRandomRoom();
    }

    /// <summary>
    /// Makes a room when none could be joined. It has a single seat, and the ten random characters
    /// keep its name apart from those of other players.
    /// </summary>
    protected override void OnJoinRandomFailed(string cause) =>
        RoomClient.CreateRoom($"Tutorial_{RandomCharsGenerator(10)}", new RoomOptions(Seats: 1)
        {
            Properties = new() { [RoomKeys.Room] = RoomKeys.WithMonster },
            ListedKeys = [RoomKeys.Room],
        });

    protected override void OnJoinedRoom()
    {
        // Closed before the scene loads, whether the room was found or created, so that nobody
        // else joins the match.
        RoomClient.CurrentRoom!.IsOpen = false;
        ZimbalAdapter.Instance.StepLoading("Loading: Start Tutorial");
        RoomClient.LoadScene(SceneNames.Game);
    }

    /// <summary>
    /// Disconnecting leads to OnDisconnected, so this failure ends at the same panel as a lost
    /// connection.
    /// </summary>
    protected override void OnCreateRoomFailed(string cause) => RoomClient.Disconnect();

    protected override void OnDisconnected() => Show(FailurePanel);

    private IEnumerator<Wait> Load()
    {
        var analytics = ZimbalAdapter.Instance;
        analytics.StepLoading("Loading: Start Loading");
        SaveDataHelper.SetBoolOnLocal(SaveKeys.LevelFinish, false);
        GameLoop.TargetFrameRate = 60;
        Preferences.Plain.SetInt(SaveKeys.RateSes, 0);
        TryUpdateLocalization();
        if (!HasAcceptedTerms) Show(TermsPanel);
        // Passes at once for a player who accepted the terms in an earlier session. Otherwise
        // nothing below starts until OnAcceptTOS has saved the answer.
        yield return Wait.Until(() => HasAcceptedTerms);

        analytics.StepLoading("Loading: Start Init GameSrvice");
        var services = GameServiceController.Instance;
        services.TryInit();
        yield return Wait.Until(() => ConfigLoader.configLoaded);
        analytics.StepLoading("Loading: Complete Config Loading");
        yield return Wait.Until(() => services.IsCompliteInit);
        analytics.StepLoading("Loading: Complete Init GameSrvice");

        if (HasEnteredTutorial)
        {
            LoadMenu();
            yield break;
        }
        analytics.StepLoading("Loading: Connect Tutorial");
        Connect(TutorialVersion);
    }

    private void Connect(string version)
    {
        Show(null);
        // Both OnAcceptTOS and Load may ask to connect. A request made while the client is not
        // disconnected is dropped, so the version of the earlier one holds.
        if (RoomClient.State == ClientState.Disconnected) RoomClient.Connect(version);
    }

    private void LoadMenu()
    {
        Show(null);
        if (!_leaving) Scenes.LoadAsync(SceneNames.Menu);
        _leaving = true;
    }

    private void Show(int? panel)
    {
        // A null panel equals no index, so all messages are hidden and the busy mark takes their
        // place.
        for (int i = 0; i < messages.Count; i++) messages[i].SetActive(i == panel);
        busyMark.SetActive(panel is null);
    }
}
