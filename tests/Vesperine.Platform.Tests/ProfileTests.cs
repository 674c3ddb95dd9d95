/*
 * Runs the platform host on a real folder and checks what reaches the disk and what the next start
 * makes of it. Most tests change preferences or plant a broken file, start the host again, and
 * compare the values, the files set aside with a damaged-1 ending and the notices. TakeNotices
 * hands out a notice once, so a second call has to come back empty. Where two profiles are used,
 * they stand for two devices that share only an account folder.
 */
namespace Vesperine.Platform.Tests;

public sealed class ProfileTests : ProfileTest
{
    [Fact]
    public void BothStoresAndTheLanguageSurviveARestartWithTheirTypes()
    {
        PlatformHost.Start(Profile);
        // These values are easily bent on the way: the lowest int, a fraction that binary cannot
        // hold exactly, a key that would end a quoted SQL string, and text with Cyrillic letters
        // and a line break. The key "int" is in both stores and must not mix.
        Preferences.Typed.SetInt("int", int.MinValue);
        Preferences.Typed.SetFloat("float", 0.1f);
        Preferences.Typed.SetBool("bool", true);
        Preferences.Typed.SetString("text'); DROP TABLE preferences; --", "Привет\n");
        Preferences.Typed.SetString("gone", "x");
        Preferences.Plain.SetInt("int", 7);
        Localization.CurrentLanguageCode = "de";
        // Running frames between setting "gone" and deleting it makes the deletion a change of its
        // own, not one that cancels out within a frame.
        Frames();
        Preferences.Typed.DeleteKey("gone");
        // A copy is needed, as the store itself is empty after Quit.
        var before = Preferences.Typed.Values.ToDictionary();
        GameLoop.Quit();
        Assert.Empty(Preferences.Typed.Values);

        PlatformHost.Start(Profile);
        Assert.Equal(before, Preferences.Typed.Values.ToDictionary());
        Assert.Equal((0.1f, 7, "de"),
            (Preferences.Typed.GetFloat("float"), Preferences.Plain.GetInt("int"), Localization.CurrentLanguageCode));
        // The key exists but holds a float, so reading it as an int gives the fallback and not a
        // converted 0.
        Assert.Equal(5, Preferences.Typed.GetInt("float", 5));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(5000)]
    public void ADamagedSaveIsSetAsideAndItsBackupUsed(int bytesLeft)
    {
        PlatformHost.Start(Profile);
        Preferences.Typed.SetInt("Soft", 120);
        // Stopping has to leave a backup that already holds the 120, as that is where the value
        // comes from after the damage.
        PlatformHost.Stop();
        // The cases leave an empty file, one cut inside SQLite's 100-byte header, and one with its
        // header whole but its end missing. The slice throws if the save is ever shorter than 5000
        // bytes.
        File.WriteAllBytes(InProfile("save.db"), File.ReadAllBytes(InProfile("save.db"))[..bytesLeft]);

        PlatformHost.Start(Profile);

        Assert.Equal(120, Preferences.Typed.GetInt("Soft"));
        Assert.Equal(bytesLeft, new FileInfo(InProfile("save.db.damaged-1")).Length);
        // Nothing was lost, so the player is told nothing, although a file was set aside.
        Assert.Empty(PlatformHost.TakeNotices());
    }

    /// <summary>
    /// An empty second value means that the file as a whole is unreadable; otherwise it names the
    /// fields that are. Comments and trailing commas are accepted, and unknown names such as
    /// "sever" are reported. Names match in any case, and the last of several counts:
    /// "accountFolder" 1 and then "elsewhere" is fine, while a good "server" followed by "Server":
    /// 5 is reported as "Server" and leaves the server empty.
    /// </summary>
    [Theory]
    [InlineData("{ \"server\": ", "")]
    [InlineData("\u0000\u0001 not settings", "")]
    [InlineData("[\"accountFolder\", \"elsewhere\"]", "")]
    [InlineData("null", "")]
    [InlineData("{ \"accountFolder\": \"elsewhere\", \"server\": 7777, }", "server")]
    [InlineData("{ \"accountFolder\": \"elsewhere\", \"sever\": \"example.org\" }", "sever")]
    [InlineData("{ \"accountFolder\": 1, \"accountFolder\": \"elsewhere\", \"server\": [] }", "server")]
    [InlineData("{ \"accountFolder\": \"elsewhere\", \"regions\": { /* far */ \"eu\": 1, }, \"server\": false }", "regions, server")]
    [InlineData("{ \"accountFolder\": \"elsewhere\", // a comment\n \"Regions\": [\"eu\"], \"storePageLink\": null }", "Regions, storePageLink")]
    [InlineData("{ \"accountFolder\": \"elsewhere\", \"server\": \"example.org\", \"Server\": 5 }", "Server")]
    [InlineData("{ \"Server\": 5, \"server\": \"\", \"accountFolder\": \"elsewhere\", \"storePageLink\": false }", "storePageLink")]
    public void ASettingsFileThatCannotBeReadIsSetAsideAndTheRestOfItKept(string text, string unreadable)
    {
        File.WriteAllText(InProfile("settings.json"), text);

        PlatformHost.Start(Profile);

        var notice = Assert.Single(PlatformHost.TakeNotices());
        Assert.Empty(PlatformHost.TakeNotices());
        Assert.Equal(text, File.ReadAllText(InProfile("settings.json.damaged-1")));
        Assert.Equal([InProfile("settings.json.damaged-1")], notice.KeptAs);
        Assert.Equal(
            (unreadable.Length == 0 ? ProfileProblem.SettingsUnreadable : ProfileProblem.SettingsFieldsUnreadable, InProfile("settings.json")),
            (notice.Problem, notice.File));
        Assert.Equal(unreadable, string.Join(", ", notice.Fields));
        // When nothing can be read, the account folder falls back to its default, "account";
        // otherwise the readable value survives its bad neighbours.
        var kept = unreadable.Length == 0 ? "account" : "elsewhere";
        Assert.Equal((kept, "", ""), (PlatformSettings.Current.AccountFolder, PlatformSettings.Current.Server, PlatformSettings.Current.StorePageLink));
        Assert.Empty(PlatformSettings.Current.Regions);

        // The file written in its place holds what was kept, and is read again without a word.
        PlatformHost.Start(Profile);
        Assert.Equal(kept, PlatformSettings.Current.AccountFolder);
        Assert.Empty(PlatformHost.TakeNotices());
        // A second damaged copy would mean that the rewritten file had been refused as well.
        Assert.Single(Directory.GetFiles(Profile, "settings.json.damaged-*"));
    }

    [Fact]
    public void ASaveLostWithItsBackupIsReportedOnceWithWhereBothWereKept()
    {
        PlatformHost.Start(Profile);
        Preferences.Typed.SetInt("Soft", 120);
        PlatformHost.Stop();
        // A first start in an empty folder is no loss, so it gives no notice.
        Assert.Empty(PlatformHost.TakeNotices());
        foreach (var name in (string[])["save.db", "save.backup.db"]) File.WriteAllBytes(InProfile(name), new byte[300]);

        PlatformHost.Start(Profile);

        Assert.Equal(0, Preferences.Typed.GetInt("Soft"));
        var notice = Assert.Single(PlatformHost.TakeNotices());
        Assert.Equal((ProfileProblem.SaveLost, InProfile("save.db")), (notice.Problem, notice.File));
        // Order matters here: the save comes first, then its backup.
        Assert.Equal([InProfile("save.db.damaged-1"), InProfile("save.backup.db.damaged-1")], notice.KeptAs);
        Assert.All(notice.KeptAs, kept => Assert.Equal(300, new FileInfo(kept).Length));
        Assert.Empty(PlatformHost.TakeNotices());

        // The fresh save is good, so the next start has nothing to say.
        Preferences.Typed.SetInt("Soft", 5);
        PlatformHost.Stop();
        PlatformHost.Start(Profile);
        Assert.Equal(5, Preferences.Typed.GetInt("Soft"));
        Assert.Empty(PlatformHost.TakeNotices());
    }

    /// <summary>
    /// Just one of the two files exists in each case: a broken save with no backup, or a broken
    /// backup with no save. The notice names save.db in both, and KeptAs shows which file was
    /// really set aside.
    /// </summary>
    [Theory]
    [InlineData("save.db", ProfileProblem.SaveLostWithoutBackup)]
    [InlineData("save.backup.db", ProfileProblem.BackupLost)]
    public void ALostSaveIsReportedByWhatWasSetAside(string damaged, ProfileProblem problem)
    {
        File.WriteAllBytes(InProfile(damaged), new byte[300]);

        PlatformHost.Start(Profile);

        var notice = Assert.Single(PlatformHost.TakeNotices());
        Assert.Equal((problem, InProfile("save.db")), (notice.Problem, notice.File));
        Assert.Equal([InProfile(damaged + ".damaged-1")], notice.KeptAs);
    }

    [Fact]
    public void AProfileThatCannotBeUsedIsRefusedInPlainWords()
    {
        // Opening the lock file with FileShare.None stands in for a second running game.
        using (new FileStream(InProfile("profile.lock"), FileMode.Create, FileAccess.Write, FileShare.None))
        {
            Assert.Contains("another running game", Refusal(Profile));
        }

        File.WriteAllText(InProfile("settings.json"), "{}");
        // No folder can be made beneath a plain file, so this path fails on each platform.
        Assert.Contains("cannot be used", Refusal(InProfile("settings.json/below a file")));

        static string Refusal(string folder) => Assert.Throws<ProfileException>(() => PlatformHost.Start(folder)).Message;
    }

    [Fact]
    public void AnIdentityKeyIsPrivateAndReachesAnotherProfileThroughTheAccount()
    {
        // Used as a path, this id would climb out of the keys folder.
        const string id = "../../escape";
        var key = KeyOn("first");

        Assert.Equal(key, KeyOn("second"));
        Assert.NotEqual(key, IdentityKeys.PrivateKeyFor("someone else"));
        // The host was on "second" when the later keys were asked for, so "first" must hold one
        // file. Finding it here also shows that the id did not lead elsewhere.
        var file = Assert.Single(Directory.GetFiles(InProfile("first/keys")));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }

        byte[] KeyOn(string device)
        {
            PlatformHost.Start(InProfile(device), settings => settings with { AccountFolder = InProfile("shared") });
            PlayerAccount.Authenticate((success, _) => Assert.True(success));
            return IdentityKeys.PrivateKeyFor(id);
        }
    }

    [Fact]
    public void AnalyticsStayWithinTheirTwoFiles()
    {
        PlatformHost.Start(Profile);
        for (var i = 0; i < 400; i++)
        {
            AnalyticsClient.ReportEvent("step", new Dictionary<string, object> { ["number"] = i, ["text"] = new string('x', 10_000) });
            Frames();
        }

        PlatformHost.Stop();

        // The 400 events carry at least 4,000,000 characters of text, so older ones must have been
        // dropped to stay below 2,200,000 bytes. The lower bound shows that a good part is kept,
        // and the last line that the newest event is.
        Assert.InRange(Directory.GetFiles(Profile, "analytics*").Sum(file => new FileInfo(file).Length), 1_000_000, 2_200_000);
        Assert.Contains("\"event\":\"step\",\"parameters\":{\"number\":399,", File.ReadLines(InProfile("analytics.jsonl")).Last());
    }

    [Theory]
    [InlineData("https://example.org/store?id=1", true)]
    [InlineData("mailto:us@example.org?subject=a%20b", true)]
    [InlineData("http://example.org", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void OnlyHttpsAndMailLinksOpen(string link, bool opens)
    {
        string? opened = null;
        // The handler takes the place of really opening the link, and stays uncalled when a link
        // is refused.
        Links.Handler = uri => opened = uri.AbsoluteUri;
        Links.Open(link);
        // Comparing with the link itself also shows that it arrives unchanged, with %20 still
        // encoded.
        Assert.Equal(opens ? link : null, opened);
    }
}
