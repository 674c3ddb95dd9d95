/*
 * Keeps the player's friends list and the one invitation that awaits an answer. InviteToFriends
 * sends it and starts a timer; an answer or the timer ends the wait through SettleInvite, which
 * runs the matching action if there is one. _invitedFriends outlives that wait, so a later
 * acceptance still makes a friend, only without running an action.
 */
namespace GameWorld.Menu;

// Friendship is made by an invitation and its answer, and each side keeps its own list.
public sealed partial class QuorvoPartyController
{
    public const float FRIEND_INVITE_TIMEOUT = 10;

    /// <summary>Whose acceptance counts, however late it comes.</summary>
    private readonly HashSet<string> _invitedFriends = [];

    private (string UserId, Action? OnApply, Action? OnDecline)? _pendingInvite;
    private Routine? friendInviteTimeout;

    public bool IsFriend(string userId) => Self.Friends.Exists(friend => friend.Id == userId);

    public bool IsAwaitingFriend(string userId) => _pendingInvite?.UserId == userId;

    /// <summary>Replaces any earlier invitation's actions. No answer in time counts as a refusal.</summary>
    public void InviteToFriends(string userId, Action? onApply, Action? onDecline)
    {
        Send(userId, MessageType.InviteToFriends);
        _invitedFriends.Add(userId);
        // Inviting B while A is awaited drops A's actions unrun and gives B the full 10 seconds.
        _pendingInvite = (userId, onApply, onDecline);
        StopRoutine(friendInviteTimeout);
        friendInviteTimeout = StartRoutine(GiveUpLater());
        RefreshShowcase();
    }

    public void AddFriends(string userId, string nickName, List<UserInfo> friends)
    {
        if (IsFriend(userId)) return;
        Self.Friends.Add(new UserInfo { Id = userId, NickName = nickName, Friends = friends });
        SaveSelf();
        RefreshShowcase();
    }

    /// <summary>Asks the player first. The friend is not told.</summary>
    public void RemoveFriends(string userId, Action? onApply)
    {
        if (Self.Friends.Find(friend => friend.Id == userId) is not { } parting) return;
        Ask("SureRemoveFriend", parting, Remove, null);

        void Remove(UserInfo friend)
        {
            // Matched by id, since an update may have put a new record in the list while the
            // question was open.
            Self.Friends.RemoveAll(friend.Equals);
            SaveSelf();
            RefreshShowcase();
            onApply?.Invoke();
        }
    }

    private void applyFriend(UserInfo inviter)
    {
        // Sent even when the inviter is already listed here, because the inviter's own list may
        // lack this player.
        Send(inviter.Id, MessageType.ApplyInviteToFriends);
        if (IsFriend(inviter.Id)) return;
        AddFriends(inviter.Id, inviter.NickName, inviter.Friends);
        MenuController.Instance?.AddFriendToList(inviter.Id);
    }

    private void OnFriendAnswered(UserInfo invitee, bool accepted)
    {
        // Remove runs for a refusal too, so an acceptance counts only while an invitation to that
        // player is unanswered.
        if (_invitedFriends.Remove(invitee.Id) && accepted) AddFriends(invitee.Id, invitee.NickName, invitee.Friends);
        if (IsAwaitingFriend(invitee.Id)) SettleInvite(accepted);
    }

    private IEnumerator<Wait> GiveUpLater()
    {
        yield return Wait.RealSeconds(FRIEND_INVITE_TIMEOUT);
        SettleInvite(accepted: false);
    }

    private void SettleInvite(bool accepted)
    {
        // Cleared before the action runs, so that an action can invite again without its new wait
        // being wiped.
        var settled = _pendingInvite;
        _pendingInvite = null;
        StopRoutine(friendInviteTimeout);
        RefreshShowcase();
        (accepted ? settled?.OnApply : settled?.OnDecline)?.Invoke();
    }
}
