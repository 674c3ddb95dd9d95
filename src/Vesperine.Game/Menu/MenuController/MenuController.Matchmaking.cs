/*
 * Finds a seat in a room and deals with failure, cancelling and starting over. OnStart saves the
 * character, shows the search screen and, without a party controller or for a leader whose party
 * can search, runs WaitConnect, which waits for the lobby and asks for a random room. Failures
 * come back through OnJoinRandomFailed, which tries again and in the end creates a room;
 * OnJoinedRoom then keeps the seat or gives it up. The delayed steps go through Search and share
 * waitNextTryJoinRoutine. The active state of searchLayer is itself the flag for a search.
 */
namespace GameWorld.Menu;

// The search for a room, from the play button to a seat.
public sealed partial class MenuController
{
    public const int MAX_TRY_JOIN_RANDOM = 7;

    private const int HunterSeats = 4;
    private const int MatchSeats = 5;

    public InputField nicknameField = null!;

    private Routine? waitNextTryJoinRoutine;
    private int tryJoinCount;
    private bool _restartingSearch;

    public bool IsSearching => searchLayer.ActiveSelf;

    /// <summary>
    /// Goes by the saved character, so looking at others during a search does not change the side
    /// that is searched for.
    /// </summary>
    private bool PlaysHunter => charactersSettings[SavedCharacterId].IsHunter;

    private static bool AnotherPlaysMonster => RoomClient.Players.Any(player => !player.IsLocal && PlaysMonster(player));

    /// <summary>The players whose seats a search holds.</summary>
    private static List<string>? ExpectedUsers => InParty ? PartyController!.Party!.GetPartyIds() : null;

    public static string RandomCharsGenerator(int length) => RandomText.Next(length);

    /// <summary>The play button, and the ready button of a party.</summary>
    public void OnStart()
    {
        if (InParty) PartyController!.SetIsReady();
        PlayClick();

        // A search that starts over may find the player looking at a locked character.
        SaveCharacter(ShownCharacter.open ? currCharId : SavedCharacterId);
        startLayer.SetActive(false);
        readyLayer.SetActive(false);
        ZimbalAdapter.Instance.ButtonClickBattleEvent(PlaysHunter ? "hunters" : "monster");
        // Party members get this screen too, though only the leader goes on to search;
        // StepPartySearch takes the members along.
        searchLayer.SetActive(true);
        if (PartyController is null or { IsPartyLeader: true, CanSearch: true }) Search(WaitConnect());
    }

    public void OnCancelStart()
    {
        // Once the match scene is on its way, leaving is the match's business.
        if (RoomClient.IsLoadingScene) return;

        // Stopped before the disconnect, or a waiting try could still ask for a room after the
        // cancel.
        StopRoutine(waitNextTryJoinRoutine);
        AbandonRoomStart();
        PlayClick();
        startLayer.SetActive(!InParty);
        readyLayer.SetActive(InParty && currLayer != MenuLayer.Shop);
        // Must come before the search layer goes off, because OnFrame zeroes matchmakingTimer once
        // no search is on.
        ReportSearch("left");
        // Off before CancelReady, so that a party callback raised by it finds no search and does
        // not cancel a second time.
        searchLayer.SetActive(false);
        RoomClient.Disconnect();
        PartyController?.CancelReady();
        LevelCharacterController.Instance.ResetMatch();
    }

    /// <summary>Takes the loading and search screens down when the game is hidden, leaving the connection as it is.</summary>
    public void OnHideVantle(bool isGameShown)
    {
        if (isGameShown) return;
        HideLoadingScreen();
        if (IsSearching) ReturnToPlayButton();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused && IsSearching) OnCancelStart();
    }

    protected override void OnJoinRandomFailed(string cause)
    {
        // The count runs from 0 to 7, so the first try and seven more may fail; the eighth failure
        // creates a room.
        if (tryJoinCount < MAX_TRY_JOIN_RANDOM)
        {
            tryJoinCount++;
            Search(waitNextTryJoin());
            return;
        }

        // A hunter opens four seats and a monster five. The flag is listed because a monster's
        // random join filters on it.
        var options = new RoomOptions(PlaysHunter ? HunterSeats : MatchSeats)
        {
            Properties = new() { [RoomKeys.HasMonster] = !PlaysHunter },
            ListedKeys = [RoomKeys.HasMonster],
        };
        RoomClient.CreateRoom($"Game_{RandomCharsGenerator(10)}", options, ExpectedUsers);
    }

    /// <summary>
    /// tryJoinCount stays as it is, so if the next random try fails as well, a room is created
    /// again.
    /// </summary>
    protected override void OnCreateRoomFailed(string cause) => Search(waitNextTryJoin());

    protected override void OnJoinRoomFailed(string cause)
    {
        // Lets StepPartySearch follow the leader again on a later frame.
        connectedToPartyLeaderRoom = false;
        if (!getLoading) return;
        HideLoadingScreen();
        ReturnToPlayButton();
    }

    protected override void OnJoinedRoom()
    {
        var room = RoomClient.CurrentRoom!;
        SaveDataHelper.SetString(SaveKeys.Nickname, nicknameField.Text);
        connectedToPartyLeaderRoom = false;
        if (!PlaysHunter) room.SetProperties(new() { [RoomKeys.HasMonster] = true });
        // The fifth seat opens when a monster comes in or the fourth player is there, which keeps
        // hunters from filling it early.
        if (!PlaysHunter || room.PlayerCount == HunterSeats) room.Seats = MatchSeats;

        // Players who join at the same time can overfill a side. A hunter is too many as the fifth
        // player when none of the other four is a monster; a monster is too many as soon as
        // another one is present.
        bool oneTooMany = PlaysHunter ? room.PlayerCount == MatchSeats && !AnotherPlaysMonster : AnotherPlaysMonster;
        if (!oneTooMany)
        {
            matchmakingTimeTarget = Chance.Range(12f, 20f);
            return;
        }

        RoomClient.LeaveRoom();
        matchmakingTimer = 0;
        if (PartyController is null or { IsPartyLeader: true }) Search(WaitConnect());
    }

    protected override void OnPlayerLeft(RoomPlayer player)
    {
        if (RoomClient.CurrentRoom is not { } room || !room.Properties.ContainsKey(RoomKeys.HasMonster)) return;
        // A surplus monster that leaves must not clear the flag while the other one stays.
        if (PlaysMonster(player) && !RoomClient.Players.Any(PlaysMonster)) room.SetProperties(new() { [RoomKeys.HasMonster] = false });
    }

    private static bool PlaysMonster(RoomPlayer player) => player.Properties.Get(RoomKeys.PlayerType, "") == RoomKeys.Monster;

    private static void SaveCharacter(int id)
    {
        SaveDataHelper.SetInt(SaveKeys.CurrCharId, id);
        LevelCharacterController.Instance.SetCurChar(id);
    }

    private void ReturnToPlayButton()
    {
        StopRoutine(waitNextTryJoinRoutine);
        startLayer.SetActive(true);
        searchLayer.SetActive(false);
    }

    /// <summary>A search takes one step at a time, so that a cancel can always stop it.</summary>
    private void Search(IEnumerator<Wait> step)
    {
        StopRoutine(waitNextTryJoinRoutine);
        waitNextTryJoinRoutine = StartRoutine(step);
    }

    private IEnumerator<Wait> WaitConnect()
    {
        while (!RoomClient.InLobby) yield return Wait.Seconds(1);
        // Reset only here. If waitNextTryJoin did it too, the limit would never be reached and no
        // room would be created.
        tryJoinCount = 0;
        tryJoinRandomRoom();
    }

    private IEnumerator<Wait> waitNextTryJoin()
    {
        yield return Wait.RealSeconds(1);
        tryJoinRandomRoom();
    }

    private void tryJoinRandomRoom()
    {
        // Sent before the join, since the others in the room tell the sides apart by this player's
        // properties.
        DescribeLocalPlayer();
        // A hunter passes no filter, while a monster asks only for rooms whose flag is false.
        RoomClient.JoinRandomRoom(PlaysHunter ? null : new() { [RoomKeys.HasMonster] = false }, ExpectedUsers);
    }

    private void DescribeLocalPlayer() => RoomClient.SetLocalPlayer(nicknameField.Text, new()
    {
        [RoomKeys.Memory] = Device.SystemMemoryMegabytes,
        [RoomKeys.PlayerType] = PlaysHunter ? RoomKeys.Hunter : RoomKeys.Monster,
    });

    /// <summary>Starts over on a new connection, without leaving the search screen.</summary>
    private void RestartSearch()
    {
        AbandonRoomStart();
        matchmakingTimer = 0;
        // Raised before the connection is dropped, so whatever runs because of the drop can
        // already see it.
        _restartingSearch = true;
        RoomClient.Disconnect();
        Search(WaitConnect());
    }

    private void ReportSearch(string result) =>
        ZimbalAdapter.Instance.MatchmakingAction((int)matchmakingTimer, PlaysHunter ? "hunters" : "monsters", result, 0);
}
