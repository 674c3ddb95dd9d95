/*
 * Moves the search along and refreshes the widgets that change by the frame. OnFrame covers the
 * menu while a scene loads, clears the clocks when no search is on, and otherwise runs the party
 * or the solo step, which counts time and may start the room or begin again. matchmakingTimer
 * drives those decisions and goes back to zero with a new attempt, whereas matchmakingTimerVisual
 * runs on through solo restarts, so the player sees the whole wait.
 */
namespace GameWorld.Menu;

// What the menu does each frame: the search's clocks, the buttons that need the lobby, and the counting of money.
public sealed partial class MenuController
{
    private const float LongestSearch = 30;
    private const float MoneyPerSecond = 200;

    /// <summary>The layers with which the search panel fades in and out.</summary>
    public List<CanvasGroup> searchLayers = [];

    public CanvasGroup searchButton = null!;

    private float matchmakingTimer;
    private float matchmakingTimerVisual;
    private float matchmakingTimeTarget = 59;
    private (string Term, int Seconds) _shownSearchState;
    /// <summary>
    /// Starts at -1 so that a balance of zero still counts as a change and gets written.
    /// </summary>
    private (int Soft, int Hard) _shownMoney = (-1, -1);

    protected override void OnFrame()
    {
        if (RoomClient.IsLoadingScene) CoverMenu();
        else if (!IsSearching) (matchmakingTimer, matchmakingTimerVisual, _shownSearchState) = (0, 0, default);
        else if (InParty) StepPartySearch();
        else StepSoloSearch();

        float searchAlpha = 0;
        // The most opaque active layer wins: alphas of 0.2 and 0.7 give 0.7. With no active layer
        // the button is invisible and lets the pointer through.
        foreach (var layer in searchLayers)
            if (layer.Entity.ActiveSelf) searchAlpha = Math.Max(searchAlpha, layer.Alpha);
        searchButton.Alpha = searchAlpha;
        searchButton.BlocksPointer = searchAlpha > 0;

        // The ready button lies in the play button's group.
        startButton.Interactable = RoomClient.InLobby;
        addFriendButton.Interactable = RoomClient.InLobby;
        CountMoney();
    }

    private void StepSoloSearch()
    {
        matchmakingTimer += Clock.Delta;
        matchmakingTimerVisual += Clock.Delta;
        ShowSearchClock((int)MathF.Ceiling(matchmakingTimerVisual));
        // The target is 59 until OnJoinedRoom draws one between 12 and 20. RestartSearch zeroes
        // the timer, so the check below cannot fire in the same frame.
        if (matchmakingTimer > matchmakingTimeTarget)
        {
            if (RoomClient.CurrentRoom is not { } room) RestartSearch();
            else if (RoomClient.IsMaster && room.IsOpen) BeginRoomStart();
        }
        if (matchmakingTimer > LongestSearch && !_started)
        {
            RestartSearch();
            OnStart();
        }
    }

    private void StepPartySearch()
    {
        // Read once, before FollowLeader may set connectedToPartyLeaderRoom; that change counts
        // from the next frame.
        bool underWay = RoomClient.InRoom || RoomClient.State == ClientState.Opening || connectedToPartyLeaderRoom;
        if (!underWay && !PartyController!.IsPartyLeader) FollowLeader();
        if (!underWay && !canSearch)
        {
            ShowSearchState("SearchWaitingForParty", 0);
            return;
        }

        matchmakingTimer += Clock.Delta;
        ShowSearchClock((int)matchmakingTimer);
        if (RoomClient.InRoom && matchmakingTimer > matchmakingTimeTarget) BeginRoomStart();
    }

    private void ShowSearchClock(int seconds) => ShowSearchState("SearchClock", seconds);

    private void ShowSearchState(string term, int seconds)
    {
        // The label is formatted only when the term or the whole second changes. 75 seconds reads
        // 01:15.
        if (_shownSearchState == (term, seconds)) return;
        _shownSearchState = (term, seconds);
        waitingText.Text = Localization.Format(term, $"{seconds / 60:D2}:{seconds % 60:D2}");
    }

    private void CountMoney()
    {
        // At least one a frame, or the count would stall at a high frame rate.
        int step = Math.Max(1, (int)(MoneyPerSecond * Clock.Delta));
        // The clamp lands exactly on the balance from either side. A frame of 0.05 seconds gives a
        // step of 10, so 95 goes to 100 by adding 5.
        currSoftMoney += Math.Clamp(softCount - currSoftMoney, -step, step);
        currHardMoney += Math.Clamp(hardCount - currHardMoney, -step, step);
        if (_shownMoney == (currSoftMoney, currHardMoney)) return;
        _shownMoney = (currSoftMoney, currHardMoney);
        softMoney.Text = currSoftMoney.ToString();
        hardMoney.Text = currHardMoney.ToString();
    }
}
