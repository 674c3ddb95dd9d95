/*
 * Fills one friend's row from the saved friend and a status that may be null. Show stores the Id,
 * sets the online look, and asks ObstacleToInviting for a reason against inviting; that reason
 * decides both the invite button's state and its caption. OnInviteParty and OnDeleteFriend pass
 * the stored Id on, so Show has to run first.
 */
namespace GameWorld.Menu;

/// <summary>One row of the friends list: who it is, whether they are online, and whether they can be invited.</summary>
public sealed class FriendViewController : Component
{
    public Label nickname = null!;
    public LocalizedText status = null!;
    public CanvasGroup statusGroup = null!;
    public Entity onlineMark = null!;
    public Button inviteButton = null!;
    public LocalizedText inviteLabel = null!;

    /// <summary>The friend's position in the saved list.</summary>
    public int friendId { get; private set; }

    public string Id { get; private set; } = "";

    public void Show(int position, QuorvoPartyController.UserInfo friend, FriendStatus? whereabouts)
    {
        (friendId, Id) = (position, friend.Id);
        // A null status counts as offline here, and as not being in a room further down.
        bool online = whereabouts is { IsOnline: true };
        nickname.Text = friend.ShownName;
        status.Term = online ? "Online" : "Offline";
        statusGroup.Alpha = online ? 1 : 0.5f;
        onlineMark.SetActive(online);
        inviteButton.Entity.SetActive(online);

        string? obstacle = ObstacleToInviting(whereabouts is { IsInRoom: true });
        inviteButton.Interactable = obstacle is null;
        inviteLabel.Term = obstacle ?? "InviteToParty";
    }

    public void OnInviteParty() => QuorvoPartyController.Instance?.InviteToParty(Id);

    public void OnDeleteFriend() => MenuController.Instance?.OnDeleteFriend(Id);

    /// <summary>
    /// The order of the cases matters: a member of a full party reads "InParty", not "PartyIsFull".
    /// Without a party controller neither pattern matches, and being in a room decides alone.
    /// </summary>
    private string? ObstacleToInviting(bool isInRoom) => QuorvoPartyController.Instance switch
    {
        { InParty: true, Party: { } party } when party.GetPartyIds().Contains(Id) => "InParty",
        { CanInviteToParty: false } => "PartyIsFull",
        _ => isInRoom ? "Status_InGame" : null,
    };
}
