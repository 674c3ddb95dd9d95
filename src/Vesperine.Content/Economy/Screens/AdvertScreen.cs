/*
 * Builds the full-screen card that promotes the game, with two characters on either side of the
 * logo, a countdown, a progress bar and a close button. Build only lays it out and hands the
 * moving parts to an AdvertCard, which is left to drive them.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The game's advertisement for itself.</summary>
public static class AdvertScreen
{
    /// <summary>A root for the menu; it lies over everything else there.</summary>
    public static Entity Build()
    {
        // The card component sits on the canvas, not on the backdrop it shows, so hiding View does
        // not hide the component's own entity. It has to exist before the tree, whose out
        // arguments write into its fields.
        var card = new AdvertCard();
        return Canvas("Advert", sortOrder: 90, card,
            Backdrop("Card",
                Picture(null, Theme.Night),
                Glow(Theme.Blood.WithAlpha(0.45f)).Size(1500, 900),
                Picture(Frames.Rays, Theme.Blood.WithAlpha(0.16f)).Size(1100, 1100).Spinning(6),
                Icon(Figures.Picture(0, SkinKind.Character, 0)).At(Anchor.Center, -420, 0, 420, 420),
                Icon(Figures.Picture(4, SkinKind.Character, 0)).At(Anchor.Center, 420, 0, 420, 420),
                Icon(Logo.Full).At(Anchor.Center, 0, 90, 440, 280).Pulsing(0.015f),
                Heading("AdvertSlogan", Theme.Large, Theme.Ember).At(Anchor.Center, 0, -96, 480, 34),
                Text("AdvertBody", Theme.Body).Wrapped().At(Anchor.Center, 0, -150, 440, 60),
                Caption("AdvertLabel").AlignLeft().At(Anchor.TopLeft, Theme.Margin, Theme.Margin, 300, 20),
                Text("", Theme.Small, Theme.Ash).At(Anchor.Bottom, 0, 104, 600, 24).As(out card.Countdown),
                Bar(Theme.Ember, out card.Progress).At(Anchor.Bottom, 0, 88, 360, 10),
                Button("TitleClose").OnKey(Key.Escape).At(Anchor.Bottom, 0, 28, 220, 44).As(out card.CloseButton))
                .Hidden().As(out card.View));
    }
}
