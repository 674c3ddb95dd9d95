/*
 * Starts the match once, either when PlayerReady has heard from a full room or when StartUp's wait
 * ends in ForceStart. Both paths raise the curtain, start the local player and create bots before
 * AnnounceStart sets gameStart and tells the listeners. AfterStart raises Started at the end of
 * that frame.
 */
namespace GameWorld.Match;

public sealed partial class GameController
{
    private readonly HashSet<int> _readyPlayers = [];

    public int countOfReadyPlayers => _readyPlayers.Count;

    [RemoteCall]
    public void PlayerReady(bool monster, CallInfo info)
    {
        // A repeated call from the same player number is dropped, so it cannot fill a second seat.
        if (!_readyPlayers.Add(info.Sender.Number)) return;
        if (gameStart)
        {
            CreateBots();
            return;
        }
        // With 5 seats the first four calls return here and the fifth starts the match; without a
        // room one call is enough.
        if (countOfReadyPlayers != (RoomClient.CurrentRoom?.Seats ?? 1)) return;

        StartRoutine(LoadingCanvases());
        myPlayer.StartPlayer();
        CreateBots();
        AnnounceStart();
    }

    private void ForceStart()
    {
        CreateBots();
        StartRoutine(LoadingCanvases());
        myPlayer.StartPlayer();
        foreach (var body in botList.Append(myPlayer)) body.character.GetAbility<MoveAbility>()?.RemoveDeactivator(this);
        AnnounceStart();
        ZimbalAdapter.Instance.StepLoading("Game: Start Game");
    }

    private void AnnounceStart()
    {
        gameStart = true;
        StartRoutine(AfterStart());
        onGameStart?.Invoke();
        LevelCharacterController.Instance.StartMatch();
        QuorvoPartyController.Instance?.SetInGame(true);
    }

    private IEnumerator<Wait> AfterStart()
    {
        yield return Wait.EndOfFrame;
        // Set before the handlers run, so one that subscribes during the call is invoked at once
        // instead of being lost when the list is cleared.
        HasStarted = true;
        _started?.Invoke();
        _started = null;
    }

    private IEnumerator<Wait> LoadingCanvases()
    {
        var curtain = loadingCanvas.Require<CanvasGroup>();
        // Stops once the match is over, or it would fight FadeCanvasesOut over the same alphas.
        while (!IsOver)
        {
            foreach (var canvas in canvases) canvas.MoveAlpha(1f, Clock.Delta);
            curtain.Alpha = 1f - canvases[0].Alpha;
            if (canvases[0].Alpha >= 1f)
            {
                SetCanvasesTouchable(true);
                canvasController.HideStartMessages();
                loadingCanvas.Entity.SetActive(false);
                yield break;
            }
            yield return Wait.Frame;
        }
    }
}
