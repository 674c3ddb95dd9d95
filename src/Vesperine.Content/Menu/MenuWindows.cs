/*
 * Builds three full-screen covers whose behaviour lies in the MenuController and the RateUs
 * component. Each method returns a tree and leaves references in the menu, so it must run before
 * the menu uses them. Waiting is visible from the start, while the choice between saves stays
 * hidden until it is needed.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>What covers the whole menu: the waiting panel, the rate-us window and the choice between two saves.</summary>
public static class MenuWindows
{
    private const int StarGlyph = 0xf005;

    public static Entity Waiting(MenuController menu) => Backdrop("Waiting",
        Nightscape.Build(
            Icon(Logo.Full).At(Anchor.Center, 0, 110, 528, 336),
            Icon(Icons.Moon, Theme.Brass).At(Anchor.Bottom, 0, 66, 30, 30).CenterPivot().Spinning()).As(out menu.waitingArt),
        Text("FetchingProgress", Theme.Body, Theme.Ash).At(Anchor.Bottom, 0, 28, 800, 28).As(out menu.waitingNote))
        .Fading().As(out menu.waitingCanvas);

    /// <summary>
    /// The three buttons get no action here; they are handed to the RateUs component, which sits on
    /// the outer group rather than on the window it controls.
    /// </summary>
    public static Entity RateUs(MenuController menu)
    {
        var rateUs = menu.RateUs = new RateUs();
        return Group("RateUs", rateUs,
            Window("TitleRateUs", 560, 340,
                // One seal rather than a row of stars: the window takes no rating, and filled stars read as one already given.
                Icon(Icons.Emblem(StarGlyph, Theme.Ember)).At(Anchor.Top, 0, 0, 60, 60),
                Text("RateUsBody").Wrapped().Inset(0, 64, 0, 64),
                Row(16,
                    Button("TitleNoThanks").As(out rateUs.ButtonNotRate),
                    ConfirmButton("TitleRate").As(out rateUs.ButtonRate)).Strip(Anchor.Bottom, Theme.ButtonHeight, 0, 30),
                CloseButton().As(out rateUs.ButtonClose)).As(out rateUs.Window));
    }

    /// <summary>
    /// The choice has two steps. Picking a column calls ChangeFromSet, and the row with back and
    /// confirm, hidden at first like the warning, is for the second step: OnSetProgress accepts and
    /// BackToChangeProgress returns to the columns.
    /// </summary>
    public static Entity CloudConflict(MenuController menu) => Group("CloudConflict",
        Window("TitleTwoSaves", 760, 580,
            Text("ChooseSave").Wrapped().Strip(Anchor.Top, 52, 0, 40).As(out menu.cloudSaveTitleText),
            Text("CloudSaveWarning", Theme.Body, Theme.Ember).Wrapped().Strip(Anchor.Top, 52).Hidden().As(out menu.cloudSaveAtentionText),
            Row(24, Save(menu, 0, "TitleThisDevice", Icons.Computer), Save(menu, 1, "TitleCloud", Icons.Cloud))
                .Justify().Inset(0, 64, 0, 66).Fading().As(out menu.cloudSaveBtuttonsParent),
            Row(16, Button("TitleBack", menu.BackToChangeProgress).OnKey(Key.Escape), PrimaryButton("TitleConfirm", menu.OnSetProgress, 16))
                .At(Anchor.Bottom, 0, 0, 420, Theme.ButtonHeight).Hidden().As(out menu.cloudSaveOptionButton))
            .As(out menu.cloudSaveView))
        .Fading().As(out menu.cloudSaveCanvas).Hidden();

    /// <summary>
    /// The side must equal the column's index in cloudSaveButtons. That holds because the device,
    /// 0, is built before the cloud, 1; swapping the calls without the numbers would break the
    /// match.
    /// </summary>
    private static Entity Save(MenuController menu, int side, string term, Sprite icon)
    {
        var column = new ProgressColumn();
        menu.cloudSaveButtons.Add(column);
        return Card(term,
            Column(6,
                Icon(icon, Theme.Moon).Height(44),
                Heading(term, Theme.Body).Height(36),
                Figure("TitleHard", Icons.Gold, out column.hard),
                Figure("TitleSoft", Icons.Silver, out column.soft),
                Figure("TitlePassPoints", Icons.Trophy, out column.passPoints),
                Figure("TitleCharacterLevels", Icons.Upgrade, out column.levels),
                Spacer(),
                Button("TitleKeepThis", () => menu.ChangeFromSet(side)).Height(44)).Inset(20))
            .Width(320).As(out column.body);
    }

    /// <summary>
    /// The label fills what the icon (24) and the value (80) leave of the row, so the numbers line
    /// up down the column.
    /// </summary>
    private static Entity Figure(string term, Sprite icon, out Label value) =>
        Row(10, Icon(icon).Width(24), Text(term, 16, Theme.Ash).AlignLeft(), Value().AlignRight().Width(80).As(out value)).Height(30);
}
