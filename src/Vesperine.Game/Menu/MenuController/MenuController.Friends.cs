namespace GameWorld.Menu;

// The friends list and the form that adds to it.
public sealed partial class MenuController
{
    private const float FriendLookupSeconds = 3;

    /// <summary>The template of a row.</summary>
    public FriendViewController friendView = null!;

    public Entity friendListParent = null!;
    public Entity noFriendsPlaceholder = null!;

    /// <summary>A line under the rows of a short list, saying what can be done with it; optional.</summary>
    public Entity? friendsFootnote;
    public InputField addFriendField = null!;
    public Button addFriendButton = null!;
    public Label addFormOwnId = null!;

    /// <summary>Shown for a moment when the own id has been copied.</summary>
    public List<Entity> copiedMarks = [];

    private readonly List<FriendViewController> _friendRows = [];

    private static List<QuorvoPartyController.UserInfo> Friends => PartyController?.Self.Friends ?? [];

    /// <summary>Brings the rows up to date in place, so that a refresh neither swallows a click nor moves the scroll.</summary>
    public void OnUpdatedFriendList()
    {
        var friends = Friends;
        while (_friendRows.Count < friends.Count) _friendRows.Add(Entity.Spawn(friendView, friendListParent));
        for (int i = 0; i < _friendRows.Count; i++)
        {
            var row = _friendRows[i];
            row.Entity.SetActive(i < friends.Count);
            if (i >= friends.Count) continue;

            var status = StatusOf(friends[i].Id);
            row.Show(i, friends[i], status);
            row.Entity.SiblingIndex = status is { IsOnline: true } ? 0 : _friendRows.Count;
        }
        noFriendsPlaceholder.SetActive(friends.Count == 0);
        if (friendsFootnote is not null)
        {
            friendsFootnote.SetActive(friends.Count > 0);
            friendsFootnote.SiblingIndex = int.MaxValue;
        }
    }

    public void OnFindFriendWithUniqueId()
    {
        string id = addFriendField.Text.Trim();
        if (PartyController!.IsFriend(id))
        {
            Log.Info("you already have this friend");
            return;
        }

        ShowFriendForm(WaitongAddFrindsObjs);
        PartyController.InviteToFriends(id, () => OnFriendAccepted(id), () => ShowFriendForm(ErrorFindFriendObjs));
    }

    public void AddFriendToList(string friendId)
    {
        ZimbalAdapter.Instance.AddFriend(friendId);
        OnChangeLayerOnMainMenuButton(MainTab.Friends);
        RefreshFriends();
    }

    public void OnDeleteFriend(string friendId)
    {
        ZimbalAdapter.Instance.DeleteFriend(friendId);
        PartyController!.RemoveFriends(friendId, RefreshFriends);
    }

    public void CopyToClipboard()
    {
        Clipboard.Text = myUniqueId;
        copiedMarks.ForEach(mark => mark.SetActive(true));
        After(1.5f, () => copiedMarks.ForEach(mark => mark.SetActive(false)));
    }

    protected override void OnFriendsFound() => OnUpdatedFriendList();

    private static FriendStatus? StatusOf(string id) => RoomClient.Friends.FirstOrDefault(status => status.UserId == id);

    /// <summary>The party's leader is looked up too, friend or not, because its members follow it into a room.</summary>
    private static void LookUpFriends()
    {
        List<string> ids = PartyController?.Self.FriendsIds ?? [];
        if (PartyController is { IsPartyLeader: false, Party.Leader.Id: var leader }) ids = [leader, .. ids.Except([leader])];
        if (ids.Count > 0) RoomClient.FindFriends(ids);
    }

    private IEnumerator<Wait> UpdateFriendsStatus()
    {
        while (true)
        {
            LookUpFriends();
            yield return Wait.Seconds(FriendLookupSeconds);
        }
    }

    // The answer to an invitation or a question may come when this menu has gone.
    private void RefreshFriends()
    {
        if (!Exists) return;
        LookUpFriends();
        OnUpdatedFriendList();
    }

    private void OnFriendAccepted(string id)
    {
        if (!Exists) return;
        addFriendField.Text = "";
        ShowFriendForm(AddFriendsObjs);
        AddFriendToList(id);
    }

    private void ShowFriendForm(List<Entity> state)
    {
        if (!Exists) return;
        foreach (var widget in AddFriendsObjs.Concat(WaitongAddFrindsObjs).Concat(ErrorFindFriendObjs))
            widget.SetActive(state.Contains(widget));
    }
}
