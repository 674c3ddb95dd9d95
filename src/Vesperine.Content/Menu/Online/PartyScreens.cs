/*
 * Builds the menu's party display and hands its widgets to the objects that drive them. Root
 * creates the controller, then Showcase makes one Slot for each place and Popup makes the question
 * window. Widgets travel back through out arguments and lists, so each owner must exist before the
 * widgets that fill it are built. The members, their figures and the popup start hidden or
 * inactive, and nothing here shows them.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The party controller with what it shows: the members on the menu's stage, and the popup for its questions.</summary>
public static class PartyScreens
{
    /// <summary>Where the three other members stand, around the player's own character.</summary>
    private static readonly (Vector3 At, float Yaw)[] Places =
        [(new(-1.12f, 0, 1.5f), 172), (new(1.1f, 0, 1.5f), 188), (new(2.33f, 0, 2.7f), 198)];

    public static Entity Root()
    {
        // Neither constructing the controller nor adding it to the entity may set Instance: the
        // check below must see an earlier controller, not this one, or the widgets would never be
        // built.
        var party = new QuorvoPartyController();
        var root = new Entity("Party") { party };

        // The first controller stays for good; a later one only reports the return to the menu, and needs no widgets.
        return QuorvoPartyController.Instance is not null ? root
            : root.With(Showcase().As(out party.partyListUI), Canvas("PartyQuestion", sortOrder: 15, Popup().As(out party.partyInvitedWindow)));
    }

    private static Entity Popup()
    {
        var popup = new PartyInvitedUI();
        return Window("TitleFriends", 540, 270,
            Text("", 20).Wrapped().Inset(0, 0, 0, 60).As(out popup.lable),
            Row(16,
                Button("TitleNo").Named("Decline").OnKey(Key.Escape).Width(180).As(out popup.declineBtn),
                ConfirmButton("TitleYes").Named("Accept").Width(180).As(out popup.applyBtn)).Justify().Strip(Anchor.Bottom, Theme.ButtonHeight))
            .Named("Question").With(popup).Hidden();
    }

    private static Entity Showcase()
    {
        // The loop below keeps the order of Places, so entry n of playerViews and entry n of
        // plates belong to the same member.
        var list = new PartyListUI { body = new Child("Members", active: false) };
        foreach (var (at, yaw) in Places) list.body.Add(Slot(list, at, yaw));
        return new Entity("Showcase") { list, list.body };
    }

    private static Entity Slot(PartyListUI list, Vector3 at, float yaw)
    {
        var view = new PlayerCharactersView { characters = [.. Enumerable.Range(0, Figures.Count).Select(Character)] };
        // Hangs under the stand, 1.95 above its origin, so it goes wherever the member stands; the
        // plate sits in a separate canvas and follows it as its target.
        var overHead = new Child("OverHead", at: new(0, 1.95f, 0));
        list.playerViews.Add(view);
        return new Child("Member", active: false)
        {
            view,
            new Child("Stand", at: at, angles: new(0, yaw, 0)) { overHead, view.characters.Select(character => character.mainObj) },
            Canvas("Plate", sortOrder: 1, Plate(view.PartyObjects).With(new PartyNickSetPos { target = overHead }).Fading().Into(list.plates)),
        };
    }

    /// <summary>
    /// The three skin lists share one figure, and a position in a list is the skin's number within
    /// its kind. The figure stays hidden because every character of a slot stands on the same spot.
    /// </summary>
    private static PlayerCharactersView.Character Character(int id)
    {
        var figure = Figures.Showcase(id);
        return new()
        {
            CharId = id,
            mainObj = figure.Model.Hidden(),
            CharacterSkins = Skins(SkinKind.Character),
            WeaponSkins = Skins(SkinKind.Weapon),
            SpecialSkins = Skins(SkinKind.Special),
        };

        List<PlayerCharactersView.Skin> Skins(SkinKind kind) =>
            [.. Enumerable.Range(0, FigureDesign.SkinsOfEachKind)
                .Select(skin => new PlayerCharactersView.Skin { Models = figure.Models(kind, skin) })];
    }

    /// <summary>
    /// The two marks share one rectangle, and so do the befriend button and the waiting clock: show
    /// only one of each pair, or they cover each other.
    /// </summary>
    private static Entity Plate(PlayerCharactersView.PartyUser widgets) => Group("Plate",
        Card("Name", Value("", Theme.Small).Literal().Inset(8, 2).As(out widgets.nick)).Strip(Anchor.Bottom, 28),
        Mark(Icons.Check, "PartyReady", Theme.Moss).As(out widgets.ready),
        Mark(Icons.Hunter, "Status_InGame", Theme.Ember).As(out widgets.inGame),
        IconButton(Icons.AddFriend).Named("Befriend").At(Anchor.BottomRight, -20, -1, 30, 30).As(out widgets.addFriendBtn),
        Picture(Frames.Medallion, null, Icon(Icons.Clock, Theme.Ember).Inset(8))
            .At(Anchor.BottomRight, -20, -1, 30, 30).As(out widgets.waitAddFriend))
        .Size(132, 54).Tune<Widget>(widget => widget.Pivot = new(0.5f, 0));

    /// <summary>
    /// The icon spans 7 to 20 from the left, so the heading's inset of 22 clears it.
    /// </summary>
    private static Entity Mark(Sprite icon, string term, Color color) => Picture(Frames.Solid, color,
        Icon(icon, Theme.Soot).At(Anchor.Left, 7, 0, 13, 13),
        Heading(term, 12, Theme.Soot).Inset(22, 1, 6, 1)).Named(term).At(Anchor.Top, 0, 0, 100, 22);
}
