/*
 * Builds the contents of two tabs of the main layer, whose hiding and showing is left to the
 * MenuController. The list tab pairs a scrolling column with a placeholder for an empty list. The
 * form tab holds three alternative states, collected in separate lists so that the menu can switch
 * between them.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The two tabs of the main layer that list friends and add them.</summary>
public static class FriendsScreen
{
    private const int LongestId = 32;

    public static Entity List(MenuController menu)
    {
        // The row is kept by the menu and not added to the tree returned here.
        menu.friendView = FriendRow();
        return Group("Friends",
            Scroll(Column(6, Paragraph("FriendsListHint", Theme.Small, Theme.Ash).Height(64).Hidden().As(out menu.friendsFootnote))
                .As(out menu.friendListParent)),
            Message("NoFriends", Icon(Icons.Friends, Theme.Brass), "NoFriendsBody",
                Button(Icons.AddFriend, "TitleAddFriend", () => menu.OnChangeLayerOnMainMenuButton(MainTab.AddFriend)))
                .As(out menu.noFriendsPlaceholder));
    }

    /// <summary>
    /// Form, waiting and not-found notes overlap, and the form alone starts visible. The way back
    /// from a failed search is the same call that opens the tab.
    /// </summary>
    public static Entity AddForm(MenuController menu) => Group("AddFriend",
        Column(Theme.Gap,
            Caption("FriendIdCaption").AlignLeft().Height(22),
            InputField("FriendIdPlaceholder", LongestId).Named("FriendId").Height(42).As(out menu.addFriendField),
            ConfirmButton("TitleSendInvitation", menu.OnFindFriendWithUniqueId).Named("SendInvitation").Height(44).As(out menu.addFriendButton),
            Divider().Height(36),
            Caption("OwnIdCaption").AlignLeft().Height(22),
            Well("OwnId", Value("", 16).Literal().Inset(8, 2).As(out menu.addFormOwnId)).Height(42),
            Button(Icons.Copy, "TitleCopyId", menu.CopyToClipboard).Named("CopyOwnId").Height(44)
                .With(Icon(Icons.Check, Theme.Moss).At(Anchor.Right, 14, 0, 22, 22).Hidden().Into(menu.copiedMarks)),
            Paragraph("OwnIdNote", Theme.Small, Theme.Ash)).Into(menu.AddFriendsObjs),
        Message("Waiting", Icon(Icons.Clock, Theme.Brass).Pulsing(), "FriendWaitingBody").Hidden().Into(menu.WaitongAddFrindsObjs),
        Message("NotFound", Icon(Icons.Warning, Theme.Ember), "FriendNotFoundBody",
            Button("TitleBack", () => menu.OnChangeLayerOnMainMenuButton(MainTab.AddFriend))).Hidden().Into(menu.ErrorFindFriendObjs));

    /// <summary>
    /// Without a button a spacer takes its slot, so the placement below needs no null case.
    /// </summary>
    private static Entity Message(string name, Entity icon, string term, Entity? button = null) => Group(name,
        icon.At(Anchor.Center, 0, 96, 56, 56),
        Text(term, 16, Theme.Ash).Wrapped().At(Anchor.Center, 0, 0, 280, 110),
        (button ?? Spacer()).At(Anchor.Center, 0, -92, 210, 44));

    /// <summary>
    /// The card itself isn't returned: the component attached to it is the handle. The right inset
    /// of 142 keeps texts off the invite button, which reaches 44 + 94 = 138 from the edge. The
    /// green disc lies exactly over the grey one, so hiding it is enough to show a friend as
    /// offline.
    /// </summary>
    private static FriendViewController FriendRow()
    {
        var row = new FriendViewController();
        Card("Friend", row,
            Value("", 16).Literal().AlignLeft().Inset(12, 6, 142, 26).As(out row.nickname),
            Group("Status",
                Picture(Frames.Disc, Theme.Ash).At(Anchor.Left, 0, 0, 9, 9),
                Picture(Frames.Disc, Theme.Moss).At(Anchor.Left, 0, 0, 9, 9).As(out row.onlineMark),
                Text("Offline", Theme.Tiny).AlignLeft().Inset(15, 0, 0, 0).As(out row.status))
                .Fading().As(out row.statusGroup).Inset(13, 29, 142, 6),
            ConfirmButton("InviteToParty", row.OnInviteParty, size: 12).Named("Invite").At(Anchor.Right, 44, 0, 94, 34)
                .As(out row.inviteButton).As(out row.inviteLabel),
            IconButton(Icons.Trash, row.OnDeleteFriend).Named("Remove").At(Anchor.Right, 7, 0, 32, 32)).Height(52);
        return row;
    }
}
