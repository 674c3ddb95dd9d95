/*
 * Builds the perk cells of both sides and the windows from which a cell is filled. Rows and Lists
 * are the entry points, and each makes a hunter part and a monster part and leaves their
 * components in the PerksUIController. PerkIcon is shared by the cells and the list entries, so a
 * change to it shows in both places. Components are linked by fields and by parallel lists, where
 * the position in a list identifies the cell.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>A character's row of perk cells, and the list that a cell is filled from.</summary>
public static class PerkScreens
{
    /// <summary>
    /// Used for the cells and for the row of dots above them; both rows also use the same gap. The
    /// counts have to agree for dot i to belong to cell i.
    /// </summary>
    private const int Cells = 4;
    private const int Levels = 3;

    private static readonly Drawing Plus = new(() => [Pen.Glyph(0x2b, size: 40).Fill(Theme.Brass)]);

    /// <summary>The dots for new perks belong to the menu and serve both sides' rows, so they lie over them.</summary>
    public static Entity Rows(PerksUIController perks, List<Entity> newPerkDots) =>
        Group("Perks",
            CellRow(out perks.PerkIconPanelForHunter),
            CellRow(out perks.PerkIconPanelForMonster).Hidden(),
            Row(Theme.Gap, Enumerable.Range(0, Cells).Select(_ => Group("Dot", Badge().Hidden().Into(newPerkDots)))));

    /// <summary>
    /// The hunter's window is added to the list first and the monster's second, so the order of
    /// these two arguments decides their indexes. Both windows start hidden.
    /// </summary>
    public static Entity Lists(PerksUIController perks, List<PerkChoiceWindow> lists) =>
        Group("PerkLists", ChoiceList(out perks.PerkChoiceWindowForHunter).Into(lists),
            ChoiceList(out perks.PerkChoiceWindowForMonster).Into(lists));

    private static Entity CellRow(out PerkIconPanel row)
    {
        // C# does not let a lambda capture an out parameter, so the lambda below uses the local
        // panel, which refers to the same object as row.
        var panel = row = new PerkIconPanel { LockImage = Icons.Lock };
        // Each pass adds one entry to Icons, ImageLock, TextLock and Buttons, which keeps the four
        // lists in step. Select runs its lambda while being enumerated, so enumerating the
        // sequence twice would register a second set of cells.
        return Row(Theme.Gap, Enumerable.Range(0, Cells).Select(_ =>
            PerkIcon().Into(panel.Icons).With(
                Icon(Icons.Lock, Theme.Ash).At(Anchor.Center, 0, 8, 26, 26).Into(panel.ImageLock),
                Text("", Theme.Tiny, Theme.Ash).Strip(Anchor.Bottom, 18, 8, 4).Into(panel.TextLock))
                .Clickable().Into(panel.Buttons))).With(panel);
    }

    /// <summary>
    /// The price and the dot for a new perk start hidden; the level diamonds start visible. Three
    /// diamonds of width 9 with gaps of 3 take 33 in all.
    /// </summary>
    private static Entity PerkIcon()
    {
        var icon = new PerkIconUI { DefaltColor = Theme.Brass.WithAlpha(0.35f), iconPlus = Plus };
        return Well("Perk", icon,
            Picture(Frames.Outline).As(out icon.FrameImage),
            Icon(null).Inset(6, 5, 6, 13).As(out icon.IconImage),
            Row(3, Enumerable.Range(0, Levels).Select(_ => Icon(Frames.Diamond, Theme.Ember).Width(9).Into(icon.LevelImages)))
                .Justify().Strip(Anchor.Bottom, 9, 4),
            Column(2, Price(Icons.Silver, out icon.softPrice).As(out icon.soft), Price(Icons.Gold, out icon.hardPrice).As(out icon.hard))
                .Justify().Inset(4).Hidden().As(out icon.priceInfo),
            Badge().Hidden().As(out icon.newPerkNotification));
    }

    /// <summary>
    /// Gives back two things: the row, which the caller stores so that a currency can be shown or
    /// hidden as a whole, and through price the label for the number.
    /// </summary>
    private static Entity Price(Sprite currency, out Label price) =>
        Row(3, Icon(currency).Width(18), Value("", Theme.Small).Width(42).As(out price)).Justify().Height(22);

    /// <summary>
    /// Only one entry is made here. It becomes the first in PerkInfoUIs, and ViewContent is the
    /// column that holds it inside the scroll area.
    /// </summary>
    private static Entity ChoiceList(out PerkChoiceWindow window)
    {
        window = new PerkChoiceWindow();
        return Panel("PerkChoice", window, new ShortcutBarrier(),
            IconButton(Icons.Back).Named("Back").OnKey(Key.Escape).At(Anchor.TopLeft, 16, 14, 36, 36).As(out window.BackButton),
            Heading("TitleChoosePerk", Theme.Large).Strip(Anchor.Top, 36, 14, 60),
            Text("PerkChoiceHint", Theme.Tiny, Theme.Ash).Wrapped().Strip(Anchor.Top, 36, 54, 16),
            Scroll(Column(6, Entry().Into(window.PerkInfoUIs)).As(out window.ViewContent)).Inset(16, 98, 8, 16))
            .Tune<Image>(backing => backing.Sprite = Frames.PanelSolid)
            .Hidden();
    }

    /// <summary>
    /// The header's right inset of 96 clears the in-use caption, which reaches 10 + 84 = 94 from
    /// that edge. The lock mark sits in the same corner, so the two would overlap if shown
    /// together. Dimming is turned off so that an entry stays readable while its button is
    /// disabled.
    /// </summary>
    private static Entity Entry()
    {
        var entry = new PerkInfoUI();
        return Card("Entry", entry,
            PerkIcon().At(Anchor.Left, 8, -1, 70, 70).As(out entry.Icon),
            Value("", 16).AlignLeft().Inset(90, 8, 96, 58).As(out entry.HeaderText),
            Paragraph("", 14, Theme.Bone.WithAlpha(0.82f)).Inset(90, 32, 10, 4).As(out entry.DescText),
            Icon(Icons.Lock, Theme.Ash).At(Anchor.TopRight, 10, 10, 15, 15).As(out entry.LockMark),
            Group("InUse", Picture(Frames.Outline, Theme.Moss),
                Caption("PerkInUse").Tint(Theme.Moss).AlignRight().At(Anchor.TopRight, 10, 8, 84, 20))
                .As(out entry.ActivePanel))
            .Clickable().Tune<Button>(button => button.DimsWhenDisabled = false).As(out entry.Button).Height(88);
    }
}
