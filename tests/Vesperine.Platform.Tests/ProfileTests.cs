namespace Vesperine.Platform.Tests;

public sealed class ProfileTests : ProfileTest
{
    [Fact]
    public void BothStoresAndTheLanguageSurviveARestartWithTheirTypes()
    {
        PlatformHost.Start(Profile);
        Preferences.Typed.SetInt("int", int.MinValue);
        Preferences.Typed.SetFloat("float", 0.1f);
        Preferences.Typed.SetBool("bool", true);
        Preferences.Typed.SetString("text'); DROP TABLE preferences; --", "Привет\n");
        Preferences.Typed.SetString("gone", "x");
        Preferences.Plain.SetInt("int", 7);
        Localization.CurrentLanguageCode = "de";
        Frames();
        Preferences.Typed.DeleteKey("gone");
        var before = Preferences.Typed.Values.ToDictionary();
        GameLoop.Quit();
        Assert.Empty(Preferences.Typed.Values);

        PlatformHost.Start(Profile);
        Assert.Equal(before, Preferences.Typed.Values.ToDictionary());
        Assert.Equal((0.1f, 7, "de"),
            (Preferences.Typed.GetFloat("float"), Preferences.Plain.GetInt("int"), Localization.CurrentLanguageCode));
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
        PlatformHost.Stop();
        File.WriteAllBytes(InProfile("save.db"), File.ReadAllBytes(InProfile("save.db"))[..bytesLeft]);

        PlatformHost.Start(Profile);

        Assert.Equal(120, Preferences.Typed.GetInt("Soft"));
        Assert.Equal(bytesLeft, new FileInfo(InProfile("save.db.damaged-1")).Length);
    }

    [Fact]
    public void AProfileThatCannotBeUsedIsRefusedInPlainWords()
    {
        using (new FileStream(InProfile("profile.lock"), FileMode.Create, FileAccess.Write, FileShare.None))
        {
            Assert.Contains("another running game", Refusal(Profile));
        }

        File.WriteAllText(InProfile("settings.json"), "{ \"server\": ");
        Assert.Contains("settings.json", Refusal(Profile));
        Assert.Contains("cannot be used", Refusal(InProfile("settings.json/below a file")));

        static string Refusal(string folder) => Assert.Throws<ProfileException>(() => PlatformHost.Start(folder)).Message;
    }

    [Fact]
    public void AnIdentityKeyIsPrivateAndReachesAnotherProfileThroughTheAccount()
    {
        const string id = "../../escape";
        var key = KeyOn("first");

        Assert.Equal(key, KeyOn("second"));
        Assert.NotEqual(key, IdentityKeys.PrivateKeyFor("someone else"));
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
        Links.Handler = uri => opened = uri.AbsoluteUri;
        Links.Open(link);
        Assert.Equal(opens ? link : null, opened);
    }
}
