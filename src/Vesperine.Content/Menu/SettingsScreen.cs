/*
 * Lays out the settings page and the controls page, and connects their widgets to the menu
 * controller. Build and Controls assemble sections from labelled lines, while small builders make
 * the controls that need wiring. Each builder stores its widget in a field of the menu or of a
 * settings object, then attaches the handler that reads it. Several lists are matched by position
 * alone, so reordering one side changes what a button or an entry selects. The two pages lead to
 * each other by switching the menu's layer.
 */
using static Vesperine.Content.MenuScene;
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The settings layer and the controls window behind it.</summary>
public static class SettingsScreen
{
    private const float LineHeight = 44;
    /// <summary>
    /// A marker rather than a caption: KeyPicture compares against it to draw the mouse icon where
    /// other keys get a key cap.
    /// </summary>
    private const string LeftButton = "LeftButton";

    /// <summary>
    /// The position is the tier passed to OnChangeGraphics, so TitleLow sends 0 and TitleHigh sends
    /// 2; graphicsButtons fills in the same order.
    /// </summary>
    private static readonly string[] TierTerms = ["TitleLow", "TitleMedium", "TitleHigh"];

    // Each language names itself, unless this machine has no font for it.
    private static readonly (string Own, string English)[] LanguageNames =
    [
        ("English", "English"), ("Русский", "Russian"), ("Español", "Spanish"), ("Français", "French"),
        ("Tiếng Việt", "Vietnamese"), ("Deutsch", "German"), ("한국어", "Korean"), ("Bahasa Indonesia", "Indonesian"),
        ("ไทย", "Thai"), ("Türkçe", "Turkish"), ("繁體中文", "Chinese (Trad.)"), ("简体中文", "Chinese (Simp.)"),
    ];

    private static readonly (string Term, string[] Keys)[] KeyGuide =
    [
        ("KeyMove", ["W", "A", "S", "D"]), ("KeyAttack", [LeftButton]), ("KeySpell", ["Q"]), ("KeyPerk", ["E"]), ("KeyCrouch", ["C"]),
        ("KeyCage", ["F"]), ("KeyItem", ["R", "G"]), ("KeyChat", ["T", "1–5"]), ("KeyPointer", ["Alt"]), ("KeyMenu", ["Esc"]),
        ("KeyFullScreen", ["F11"]),
    ];

    public static Entity Build(MenuController menu) => Page(menu, "TitleSettings",
        Row(20,
            Column(20,
                Section("TitlePicture",
                    Line("TitleGraphics", Row(6, TierTerms.Select((term, tier) =>
                        Choice(term, () => menu.OnChangeGraphics(tier)).Into(menu.graphicsButtons)))),
                    RenderScale()).Height(190),
                Section("TitleGame",
                    Line("TitleVolume", Volume(menu)),
                    Line("TitleLanguage", Language(menu)),
                    Line("TitleVibration", Row(6,
                        Tab("TitleOn", () => menu.OnChangeVibration(true)).As(out menu.VibrationOnImage).As(out menu.VibrationOnText),
                        Tab("TitleOff", () => menu.OnChangeVibration(false)).As(out menu.VibrationOffImage).As(out menu.VibrationOffText))),
                    Line("TitleControls", Button(Icons.Mouse, "TitleAimAndKeys", () => menu.OnChangeLayer(MenuLayer.Controls))))),
            Column(20,
                Section("TitleRegion", Regions(menu)).Height(190),
                Section("TitleAccount",
                    Line("TitleCloudSave", Choice("TitleSettingServersLoginOff").As(out menu.SettingGameService)),
                    Line("TitleYourId", Group("Id",
                        Well("Text", Value("", Theme.Small).Literal().Inset(10, 2).As(out menu.myUniqueIdText)).Inset(0, 0, 52, 0),
                        IconButton(Icons.Copy, menu.CopyToClipboard).Named("CopyId").At(Anchor.Right, 0, 0, LineHeight, LineHeight)
                            .With(Picture(Frames.Medallion, null, Icon(Icons.Check, Theme.Moss).Inset(11)).Hidden().Into(menu.copiedMarks)))),
                    Paragraph("AccountNote", Theme.Small, Theme.Ash).Height(LineHeight),
                    Row(Theme.Gap, Departures(menu)).Height(LineHeight)))).Size(PageWidth, 520));

    public static Entity Controls(MenuController menu)
    {
        // Created before the page because the out arguments below write the sliders, labels and
        // buttons straight into its fields; it joins the page's entity only at the end.
        var window = new PlayerSettingWindow
        {
            ActiveButtonSprite = Frames.Button,
            ActiveButtonColor = Theme.Bone,
            UnactiveButtonSprite = Frames.ButtonSelected,
            UnactiveButtonColor = Theme.Soot,
        };
        // Going back leads to the settings layer, where the line that opens this page is.
        return Page("TitleControls", () => menu.OnChangeLayer(MenuLayer.Settings),
            Column(16,
                Section("TitleAiming",
                    Line("TitleLookSensitivity", Gauge(Slider(0.1f, 2f).As(out window.SensetivitySlider), out window.SensetivityText)),
                    Line("TitleAimAssist", Choice("TitleDisable").As(out window.AutoAimButton)),
                    Line("TitleFiring", Row(6,
                        Choice("TitleFireManual").As(out window.AttackTypeUnautoButton),
                        Choice("TitleFireAuto").As(out window.AttackTypeAutoButton))),
                    Paragraph("AimingNote", Theme.Small, Theme.Ash).Height(40)).Height(296),
                Section("TitleKeys", Grid(2, 30, 3, KeyGuide.Select(KeyLine)))).Size(900, 590)).With(window);
    }

    /// <summary>
    /// The heading ends at 18 + 24 = 42, the rule lies at 48 and the lines start at 64. With 20
    /// left free below, a section 190 high has 106 for its lines, which holds two of 44 with a gap
    /// of 14 (102). A third line needs a taller section.
    /// </summary>
    private static Entity Section(string term, params IEnumerable<EngineObject> lines) => Panel(term,
        Heading(term, 16, Theme.Brass).AlignLeft().Strip(Anchor.Top, 24, 18, 26),
        Picture(null, Theme.Brass.WithAlpha(0.25f)).Strip(Anchor.Top, 1, 48, 26),
        Column(14, lines).Inset(26, 64, 26, 20));

    /// <summary>
    /// The term serves as both the label's text and the entity's name. The label takes a fixed 180,
    /// which keeps the controls of a column aligned.
    /// </summary>
    private static Entity Line(string term, Entity control) =>
        Row(Theme.Gap, Text(term, 17).Wrapped().AlignLeft().Width(180), control).Named(term).Height(LineHeight);

    /// <summary>
    /// The slider stops 76 short of the right edge and the value takes 58 there, leaving 18 between
    /// them. The label starts empty, and nothing here links it to the slider: whoever receives it
    /// must write the number.
    /// </summary>
    private static Entity Gauge(Entity slider, out Label value) =>
        Group("Gauge", slider.Inset(12, 0, 76, 0), Value().AlignRight().Strip(Anchor.Right, 58).As(out value));

    private static Entity RenderScale()
    {
        // The setting must exist first, since the gauge writes its slider and label into it, and
        // the handler can be added only once the slider field is filled. Attaching the setting to
        // the line makes it part of the page.
        var setting = new ScaledRendererSetting();
        var gauge = Gauge(Slider(0.5f, 1f).As(out setting.slider), out setting.sliderText);
        setting.slider.Changed.Add(setting.SetValue);
        return Line("TitleRenderScale", gauge.With(setting));
    }

    private static Entity Volume(MenuController menu)
    {
        // Fills volumeSlider before the next line subscribes to it. The handler drops the new
        // value, so OnChangeVolume has to get it elsewhere, unlike the render scale, whose handler
        // receives it.
        var gauge = Gauge(Slider().As(out menu.volumeSlider), out menu.volumeValueText);
        menu.volumeSlider.Changed.Add(_ => menu.OnChangeVolume());
        return gauge;
    }

    private static Entity Language(MenuController menu)
    {
        // Zip pairs codes and names by position and stops at the shorter list. A new language
        // therefore needs an entry at the same index in both, or later names shift to the wrong
        // codes or the entry is missing.
        var names = MenuController.Languages.Zip(LanguageNames, (code, name) => Localization.CanDisplay(code) ? name.Own : name.English);
        var dropdown = Dropdown([.. names], columns: 3).As(out menu.languageDropdown);
        menu.languageDropdown.Changed.Add(_ => menu.OnChangeLanguage());
        return dropdown;
    }

    private static Entity Regions(MenuController menu)
    {
        // The index of a region is what its tab sends to OnChangeQuorvoServer, and the image and
        // text lists receive the tabs in this same order. Asia, at index 3, is thus entry 3 in
        // each, provided the lists were empty before.
        menu.ListRegionServers = [RegionCode.eu, RegionCode.us, RegionCode.sa, RegionCode.asia, RegionCode.jp, RegionCode.au];
        return Grid(3, LineHeight, 12, menu.ListRegionServers.Select((region, index) =>
            Tab($"Region_{region}", () => menu.OnChangeQuorvoServer(index))
                .Into(menu.RegionServersImageButtons).Into(menu.RegionServersTextButtons)));
    }

    /// <summary>
    /// Feedback and community appear only where the platform supplies an address or a link that can
    /// be opened; the quit button always comes last, so the row is never empty.
    /// </summary>
    private static IEnumerable<Entity> Departures(MenuController menu)
    {
        if (PlatformSettings.Current.FeedbackAddress.Length > 0)
            yield return Button(Icons.Mail, "TitleFeedback", menu.SendEmail);

        if (Links.CanOpen(PlatformSettings.Current.SocialPageLink))
            yield return Button(Icons.Globe, "TitleCommunity", menu.OpenSocialPage);

        // Only raises a flag; the game ends when the loop acts on it, not inside this click.
        yield return Button(Icons.Exit, "TitleQuitGame", () => GameLoop.QuitRequested = true);
    }

    /// <summary>
    /// Puts the label first and then one picture for each key, so KeyMove shows its text followed
    /// by four caps.
    /// </summary>
    private static Entity KeyLine((string Term, string[] Keys) line) =>
        Row(5, [Text(line.Term, 16).AlignLeft(), .. line.Keys.Select(KeyPicture)]).Inset(0, 0, 30, 0);

    private static Entity KeyPicture(string key) => key == LeftButton ? Icon(HudArt.LeftClick).Size(24, 26) : KeyCap(key);
}
