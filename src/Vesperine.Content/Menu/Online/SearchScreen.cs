using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>What takes the play button's place during a search, and the notice that the server is out of reach.</summary>
public static class SearchScreen
{
    /// <summary>Needs the menu's layers to be in place.</summary>
    public static Entity Build(MenuController menu)
    {
        menu.matchFoundSound = Sounds.MatchFound;
        menu.searchLayers = [menu.layers[MenuLayer.Main], menu.layers[MenuLayer.Hunters]];
        return Panel("Search",
            Glow(Theme.Blood.WithAlpha(0.5f)).At(Anchor.Left, -6, 0, 84, 84).CenterPivot().Pulsing(0.15f),
            Icon(Icons.Hunter, Theme.Ember).At(Anchor.Left, 18, 0, 36, 36).CenterPivot().Spinning(70),
            Heading("", 16).Wrapped().AlignLeft().Inset(64, 8, 58, 8).As(out menu.waitingText),
            IconButton(Icons.Close, menu.OnCancelStart).Named("CancelSearch").At(Anchor.Right, 14, 0, 42, 42))
            .Fading().As(out menu.searchButton).Hidden().As(out menu.searchLayer).At(Anchor.BottomRight, Theme.Margin, Theme.Margin, 280, 84);
    }

    public static Entity OfflineNotice(MenuController menu) => Panel("OfflineNotice",
        Icon(Icons.Warning, Theme.Ember).At(Anchor.Left, 16, 0, 24, 24),
        Text("OfflineNotice", Theme.Small).Wrapped().AlignLeft().Inset(54, 4, 12, 4).As(out menu.offlineReason))
        .At(Anchor.Top, 0, 88, 340, 54).Hidden().As(out menu.offlineNotice);
}
