/*
 * Drives the settings window as a player would, by presses and slider clicks, then checks the
 * values in force both before and after a restart. The tests cover the plain settings, the
 * language taken from the system, and the choice between a local and a cloud save. InForce gathers
 * the live state into one string, so a single comparison covers all the settings, and Slide turns
 * a fraction of a track into a mouse click.
 */
using System.Globalization;
using Vesperine.Harness;

namespace Vesperine.Game.Tests;

public sealed class SettingsTests : MenuTest
{
    [Fact]
    public void EverySettingTakesEffectAndSurvivesARestart()
    {
        Launch();
        Press("Settings", "TitleHigh", "TitleOff", "Region_asia", "Dropdown", "Deutsch");
        Slide("TitleVolume", 0.25f);
        Slide("TitleRenderScale", 0.5f);
        Press("TitleAimAndKeys", "TitleDisable", "TitleFireAuto");
        Slide("TitleLookSensitivity", 0.999f);
        Press("Back", "Back");
        Playtest.WaitForMenu(Player);

        // The middle of the render scale track gives 0.75, not 0.5, while volume equals its
        // fraction.
        const string expected = "tier 2, bloom True, scale 0.75, volume 0.25, de, vibration False, asia, aim 0, shot 1, sensitivity 2.0";
        Assert.Equal(expected, Player.Get(InForce));
        Restart();
        Assert.Equal(expected, Player.Get(InForce));
        Assert.Equal("Deutsch", Player.Get(() => Menu.languageDropdown.Caption.Text));
    }

    [Fact]
    public void AFreshProfileSpeaksTheSystemsLanguageUntilAnotherIsChosen()
    {
        var system = CultureInfo.CurrentUICulture;
        // The culture belongs to the test's thread, not to the game, so it must be put back even
        // when an assertion fails.
        try
        {
            CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("tr-TR");
            Launch();
            Assert.Equal(("tr", "Türkçe"), Player.Get(() => (Localization.CurrentLanguageCode, Menu.languageDropdown.Caption.Text)));

            (string Culture, string Language)[] cases =
            [
                ("de-AT", "de"), ("ru-RU", "ru"), ("th-TH", "th"), ("id-ID", "id"), ("zh-TW", "zh-TW"), ("zh-HK", "zh-TW"),
                ("zh-Hant", "zh-TW"), ("zh-CN", "zh-CN"), ("zh-SG", "zh-CN"), ("en-GB", "en"), ("pt-BR", "en"), ("", "en"),
            ];
            var cultures = cases.Select(each => each.Culture).ToArray();
            Assert.Equal(cases.Select(each => each.Language),
                Player.Get(() => cultures.Select(name => Localization.LanguageOf(CultureInfo.GetCultureInfo(name))).ToArray()));

            Press("Settings", "Dropdown", "Deutsch", "Back");
            Restart();
            // The system culture is still Turkish here, so German can only come from the stored
            // choice.
            Assert.Equal("de", Player.Get(() => Localization.CurrentLanguageCode));
        }
        finally
        {
            CultureInfo.CurrentUICulture = system;
        }
    }

    [Fact]
    public void ChoosingTheCloudsSaveRestoresItsBalanceAndIdentityForGood()
    {
        // Both profiles name the same relative folder, so the two devices share one account.
        foreach (var device in new[] { "Desk", "Ada" })
        {
            var profile = Directory.CreateDirectory(Playtest.Folder(device));
            File.WriteAllText(Path.Combine(profile.FullName, "settings.json"), """{ "accountFolder": "../account" }""");
        }

        var desk = Playtest.LaunchToMenu("Desk", () => SaveDataHelper.SetInt(SaveKeys.Soft, 700));
        var id = desk.Get(() => SaveDataHelper.GetString(SaveKeys.UniqueID));
        desk.Quit();

        Launch(() =>
        {
            // With the service off, the balance of 5 stays apart from the cloud's 700 until the
            // player signs in, which forces the choice.
            GameServiceController.Instance.ChangeSaveGameServices(turnOn: false);
            SaveDataHelper.SetInt(SaveKeys.Soft, 5);
        });
        Press("Settings", "TitleSettingServersLoginOff");
        Playtest.Until(() => CanPress("TitleKeepThis"));
        Assert.Equal(["5", "700"], Player.Get(() => Menu.cloudSaveButtons.Select(column => column.soft.Text).ToArray()));
        // Each column is searched from its own body, because the button's name alone would not
        // tell the cloud's column from the local one.
        Player.Run(() => ScriptedMouse.Click(Menu.cloudSaveButtons[1].body.Find("TitleKeepThis")!));
        Playtest.Step(2);
        Press("TitleConfirm", "Back");
        Playtest.Wait(4);
        Playtest.WaitForMenu(Player);

        Assert.Equal(("700", id, id), Player.Get(() => (Menu.softMoney.Text, Menu.myUniqueIdText.Text, RoomClient.LocalPlayer.UserId)));
        Restart();
        Assert.Equal(id, Player.Get(() => QuorvoPartyController.Instance!.Self.Id));
    }

    /// <summary>
    /// The fallbacks for vibration, aim, shot and sensitivity differ from the expected values, so a
    /// setting that was not stored fails the comparison. Invariant formatting keeps the decimal
    /// point whatever the culture.
    /// </summary>
    private static string InForce() => FormattableString.Invariant(
        $"tier {Quality.Level}, bloom {Menu.postProcess.Enabled}, scale {GameImageRenderer.Scale:0.00}, volume {SoundListener.Volume:0.00}, ")
        + $"{Localization.CurrentLanguageCode}, vibration {SaveDataHelper.GetBool(SaveKeys.Vibration, true)}, {RoomClient.Region}, "
        + $"aim {Preferences.Plain.GetInt(SaveKeys.AutoAim, 1)}, shot {Preferences.Plain.GetInt(SaveKeys.AutoShot, 0)}, "
        + FormattableString.Invariant($"sensitivity {Preferences.Plain.GetFloat(SaveKeys.Sens, 1):0.0}");

    /// <summary>
    /// Clicks at the track's left edge plus that share of its width: a track from 100 that is 200
    /// wide, at 0.25, is clicked at 150. A fraction of 0.999 stays just inside the right edge.
    /// </summary>
    private void Slide(string line, float fraction)
    {
        Player.Run(() =>
        {
            var track = Scenes.FindByName(line)!.GetInChildren<Slider>()!.Widget.ScreenRect;
            ScriptedMouse.ClickAt(new Vector2(track.X + track.Width * fraction, track.Center.Y));
        });
        Playtest.Step(3);
    }
}
