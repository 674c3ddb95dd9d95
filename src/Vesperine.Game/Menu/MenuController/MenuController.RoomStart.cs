using Vesperine.Protocol;

namespace GameWorld.Menu;

// From a seat in a room to the match scene, which the device with the most memory loads for everyone.
public sealed partial class MenuController
{
    private const int HandOverAttempts = 4;
    private const float HandOverSeconds = 3;

    public Sound matchFoundSound = null!;

    private Routine? _roomStart;
    private bool _started;
    private bool getLoading;
    private bool _covered;

    [RemoteCall]
    public void OnGetMasterBeforeStart()
    {
        if (RoomClient.InRoom && RoomClient.IsMaster) LoadMatch();
    }

    public void ShowLoadingScreen()
    {
        if (getLoading) return;
        getLoading = true;
        CoverMenu();
        ReportSearch("matched");
    }

    private static void CloseRoom()
    {
        var room = RoomClient.CurrentRoom!;
        room.IsOpen = false;
        room.Seats = room.PlayerCount;
    }

    private static void LoadMatch()
    {
        CloseRoom();
        RoomClient.LoadScene(SceneNames.Game);
    }

    private void BeginRoomStart()
    {
        if (_started) return;
        _started = true;
        _roomStart = StartRoutine(startRoom());
    }

    /// <summary>The choice is made again when no load follows, because the chosen player may leave at that very moment.</summary>
    private IEnumerator<Wait> startRoom()
    {
        CloseRoom();
        ShowLoadingScreen();
        for (int attempt = 0; attempt < HandOverAttempts && RoomClient.InRoom; attempt++)
        {
            var chosen = HandOver.Pick(RoomClient.Players, player => player.Properties);
            RoomClient.SetMaster(chosen);
            if (!chosen.IsLocal)
            {
                View.Call(nameof(OnGetMasterBeforeStart), chosen);
                yield return Wait.Seconds(HandOverSeconds);
                continue;
            }

            yield return Wait.Seconds(1);
            yield return Wait.Until(() => RoomClient.IsMasterConfirmed);
            if (!RoomClient.InRoom || !RoomClient.IsMaster) continue;
            LoadMatch();
            yield break;
        }
        OnCancelStart();
    }

    private void AbandonRoomStart()
    {
        StopRoutine(_roomStart);
        _started = false;
        HideLoadingScreen();
    }

    private void HideLoadingScreen()
    {
        if (_covered)
        {
            waitingCanvas.Entity.SetActive(false);
            waitingNote.SetActive(true);
        }
        getLoading = _covered = false;
    }

    /// <summary>The rate-us window or a sign-in may have left the waiting panel transparent, or without its picture.</summary>
    private void CoverMenu()
    {
        if (_covered) return;
        _covered = true;
        StopRoutine(_waitingFade);
        waitingArt.SetActive(true);
        waitingNote.SetActive(false);
        waitingCanvas.Entity.SetActive(true);
        (waitingCanvas.Alpha, waitingCanvas.BlocksPointer) = (1, true);
        Audio.Play(matchFoundSound);
    }
}
