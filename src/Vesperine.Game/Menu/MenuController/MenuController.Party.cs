/*
 * Ties the play section to the party controller. ConnectParty subscribes to its events, and
 * DisconnectParty has to undo that, or the controller would go on calling a menu that is gone.
 * onCanSearchChanged compares the new permission with the stored canSearch to start or cancel a
 * search, then sets the widgets that depend on a party. Members do not search themselves:
 * StepPartySearch calls FollowLeader until they are on their way into the leader's room.
 */
namespace GameWorld.Menu;

// How the party steers the play section. Parties play as hunters only.
public sealed partial class MenuController
{
    /// <summary>The monsters' tab inside the character page.</summary>
    public Button monsterButtonInSelecter = null!;

    public PartyView[] partyViews = [];

    private bool canSearch;
    private bool connectedToPartyLeaderRoom;

    public static bool InParty => PartyController is { InParty: true };

    private static QuorvoPartyController? PartyController => QuorvoPartyController.Instance;

    private void ConnectParty()
    {
        if (PartyController is not { } party) return;
        leavePartyBtn.Clicked.Add(party.LeaveFromParty);
        StartRoutine(UpdateFriendsStatus());
        party.SetInGame(false);
        party.OnCanSearchChanged += onCanSearchChanged;
        party.OnUserLeaveFromParty += onUserLeaveFromParty;
        // The event tells only of later changes, so the present state is applied by hand.
        onCanSearchChanged(party.CanSearch);
    }

    private void DisconnectParty()
    {
        if (PartyController is not { } party) return;
        party.OnCanSearchChanged -= onCanSearchChanged;
        party.OnUserLeaveFromParty -= onUserLeaveFromParty;
    }

    private void onUserLeaveFromParty()
    {
        if (IsSearching) OnCancelStart();
    }

    private void onCanSearchChanged(bool canSearchNow)
    {
        // The old value shows the direction of the change: true to false cancels a search, false
        // to true starts one for the leader only.
        bool could = canSearch;
        canSearch = canSearchNow;
        if (!IsSearching) OfferPlayOrReady();
        else if (could && (!canSearchNow || !InParty)) OnCancelStart();
        else if (!could && canSearchNow && PartyController!.IsPartyLeader) Search(WaitConnect());

        // The button still shows the previous state, so being in a party while it is off means the
        // party is new. Switching it first would hide that.
        if (InParty && !leavePartyBtn.Entity.ActiveSelf) EnterParty();
        leavePartyBtn.Entity.SetActive(InParty);
        monsterButton.Entity.SetActive(!InParty);
        monsterButtonInSelecter.Entity.SetActive(!InParty);
        OnUpdatedFriendList();
    }

    private void OfferPlayOrReady()
    {
        if (LayerHasPlayButton)
        {
            startLayer.SetActive(!InParty);
            readyLayer.SetActive(InParty);
        }
        // Comes last, so a character that is not open overrides the choice made above.
        if (!ShownCharacter.open) HidePlayButton();
    }

    private void EnterParty()
    {
        // Either one being a monster is enough, since OnStart can save the shown character or keep
        // the saved one.
        if (!PlaysHunter || !ShownCharacter.IsHunter)
        {
            OnChangeCharacter(FirstHunter);
            SaveCharacter(FirstHunter);
        }
        OnChangeLayer(MenuLayer.Main);
    }

    /// <summary>A member watches its leader through the friend look-up, and joins the leader's room as soon as there is one.</summary>
    private void FollowLeader()
    {
        if (!RoomClient.CanFindFriends) return;
        LookUpFriends();
        if (StatusOf(PartyController!.Party!.Leader.Id) is not { IsInRoom: true } leader || !PartyController.CanSearch) return;
        // Set before the join, so StepPartySearch does not ask again while it runs; OnJoinedRoom
        // and OnJoinRoomFailed clear it.
        connectedToPartyLeaderRoom = true;
        DescribeLocalPlayer();
        RoomClient.JoinRoom(leader.RoomName);
    }
}
