/*
 * Shows the party in two independent steps: UpdatePartyList fills the slots whenever the
 * controller refreshes the showcase, and OnFrame fades the plates and switches the whole body on
 * or off. They share only _hasMembers, so without other members the body stays hidden whatever the
 * panels show.
 */
using UserInfo = GameWorld.Menu.QuorvoPartyController.UserInfo;

namespace GameWorld.Menu;

/// <summary>The party showcase: the other members' characters beside the player's own, each with a name plate.</summary>
public sealed class PartyListUI : Component
{
    /// <summary>Holds the slots; it is shown only in the menu, with the panels that carry a <see cref="DuplicateAlphaGroup"/>.</summary>
    public Entity body = null!;

    public List<PlayerCharactersView> playerViews = [];
    public List<CanvasGroup> plates = [];

    private bool _hasMembers;

    private static QuorvoPartyController Party => QuorvoPartyController.Instance!;

    public void UpdatePartyList(List<UserInfo>? members)
    {
        // A null list counts as empty, and members beyond the number of slots are not shown.
        var others = members?.FindAll(member => member.Id != Party.Self.Id) ?? [];
        _hasMembers = others.Count > 0;
        for (int i = 0; i < playerViews.Count; i++)
        {
            playerViews[i].Entity.SetActive(i < others.Count);
            if (i < others.Count) Show(playerViews[i], others[i]);
        }
    }

    protected override void OnFrame()
    {
        // The most opaque active panel decides: panels at 0.2 and 0.7 give 0.7. Outside the menu
        // or without other members it stays 0.
        float alpha = 0;
        if (_hasMembers && Scenes.Active.Name == SceneNames.Menu)
        {
            foreach (var group in Lifetime.GetList<DuplicateAlphaGroup>())
                if (group.Entity.ActiveInHierarchy) alpha = Math.Max(alpha, group.canvasGroup.Alpha);
        }
        body.SetActive(alpha > 0);
        foreach (var plate in plates) plate.Alpha = alpha;
    }

    private static void Show(PlayerCharactersView slot, UserInfo member)
    {
        var (widgets, character) = (slot.PartyObjects, member.CharacterInfo);
        widgets.nick.Text = member.NickName;
        widgets.ready.SetActive(member.IsReady);
        widgets.inGame.SetActive(member.InGame);
        slot.SelectCharacter(character.CharacterId, character.CharacterSkinId, character.WeaponSkinId, character.SpecialSkinId);

        bool awaited = Party.IsAwaitingFriend(member.Id);
        widgets.waitAddFriend.SetActive(awaited);
        widgets.addFriendBtn.Entity.SetActive(!awaited && !Party.IsFriend(member.Id));
        // Slots are reused, so without this one click would also invite whoever was shown here
        // before.
        widgets.addFriendBtn.Clicked.Clear();
        widgets.addFriendBtn.Clicked.Add(() => Party.InviteToFriends(member.Id, null, null));
    }
}
