/*
 * Plays two devices that share one cloud account and checks which save survives when they
 * disagree. SignIn starts a device on its own folder, lets it write progress, and only then
 * connects it, which is how a conflict arises. Choose settles the conflict for one side, and
 * Progress turns a whole save into text for comparison. Signing in again under the same device
 * name continues with that device's folder, so tests quit a client before they bring it back.
 */
using Vesperine.Harness;

namespace Vesperine.Game.Tests;

public sealed class CloudConflictTests : IDisposable
{
    private readonly Playtest _playtest = new();

    public void Dispose() => _playtest.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherChoiceRestoresEveryKeyWithItsType(bool cloudWins)
    {
        var desk = SignIn("desk");
        desk.Run(() => WriteProgress(1));
        var deskProgress = Progress(desk);
        desk.Quit();

        var laptop = SignIn("laptop", () => WriteProgress(2));
        var laptopProgress = Progress(laptop);
        Assert.True(laptop.Get(() => GameServiceController.Instance.IsConflict));
        // While the conflict is open the server still shows the desk's 100, not the laptop's 200.
        Assert.Equal(100, laptop.Get(() => SaveDataHelper.GetIntOnServer(SaveKeys.Soft)));
        Choose(laptop, cloudWins);
        var winner = cloudWins ? deskProgress : laptopProgress;
        Assert.Equal(winner, Progress(laptop));
        laptop.Quit();

        desk = SignIn("desk");
        // If the cloud won, the account still holds the desk's own progress and there is nothing
        // to settle. If the laptop won, the desk now meets foreign progress.
        Assert.Equal(!cloudWins, desk.Get(() => GameServiceController.Instance.IsConflict));
        Choose(desk, cloudWins: true);
        Assert.Equal(winner, Progress(desk));
    }

    [Fact]
    public void NothingIsOverwrittenBeforeTheChoiceAndNoDefaultIsInventedByIt()
    {
        var desk = SignIn("desk", () => WriteProgress(1));
        desk.Quit();
        var file = Path.Combine(_playtest.Folder("account"), "values.json");
        var uploaded = File.ReadAllText(file);

        var laptop = SignIn("laptop", () => SaveDataHelper.SetInt(SaveKeys.Soft, 5));
        _playtest.Wait(3);
        laptop.Quit();
        // Neither three seconds of running nor quitting may upload anything while the choice is
        // open.
        Assert.Equal(uploaded, File.ReadAllText(file));

        laptop = SignIn("laptop");
        laptop.Run(() => SaveDataHelper.SetInt(SaveKeys.HPBox, 3));
        // Progress made during an open conflict stays local; it goes up together with the older
        // value once the local side is chosen.
        Assert.Equal(0, laptop.Get(() => SaveDataHelper.GetIntOnServer(SaveKeys.HPBox)));
        Choose(laptop, cloudWins: false);

        Assert.Equal((5, 3), laptop.Get(() => (SaveDataHelper.GetIntOnServer(SaveKeys.Soft), SaveDataHelper.GetIntOnServer(SaveKeys.HPBox))));
        // Only the desk ever wrote the volume. Choosing the laptop's save has to drop the key from
        // the cloud, and must not put a default in its place on either side.
        Assert.False(laptop.Get(() => SaveDataHelper.HasKey(SaveKeys.Volume) || CloudStore.TryGet(SaveKeys.Volume, out _)));
    }

    [Fact]
    public void ADeviceThatIsRunningNoticesAnotherOneInsteadOfOverwritingIt()
    {
        var desk = SignIn("desk", () => SaveDataHelper.SetInt(SaveKeys.Soft, 1));
        desk.Run(SaveDataHelper.ForcedLocalSave);
        var laptop = SignIn("laptop", () => SaveDataHelper.SetInt(SaveKeys.Soft, 2));
        Choose(laptop, cloudWins: false);
        laptop.Quit();

        // The desk has not seen the laptop's upload yet; this change gives it something to save,
        // and saving must uncover the conflict instead of replacing the 2.
        desk.Run(() => SaveDataHelper.SetInt(SaveKeys.Hard, 9));
        _playtest.Wait(3);
        desk.Run(SaveDataHelper.ForcedLocalSave);
        _playtest.Step();

        Assert.Equal((true, 2), desk.Get(() => (GameServiceController.Instance.IsConflict, SaveDataHelper.GetIntOnServer(SaveKeys.Soft))));
    }

    [Fact]
    public void ProgressMadeWhileSignedOutGoesUpAtTheNextSignInWithoutAConflict()
    {
        var desk = SignIn("desk");
        desk.Run(() => GameServiceController.Instance.TrySignOut());
        desk.Run(() => SaveDataHelper.SetInt(SaveKeys.Soft, 70));
        desk.Quit();

        desk = SignIn("desk");
        // A sign-out outlasts the restart: initialisation completes, but without authentication,
        // until TryInitForce asks for it.
        Assert.False(desk.Get(() => GameServiceController.Instance.IsAuthenticated));
        desk.Run(() => GameServiceController.Instance.TryInitForce());
        _playtest.Wait(1.1f);
        Assert.Equal((true, false),
            desk.Get(() => (GameServiceController.Instance.IsCloudServerActive, GameServiceController.Instance.IsConflict)));
        desk.Quit();

        Assert.Equal(70, SignIn("laptop").Get(() => SaveDataHelper.GetIntOnServer(SaveKeys.Soft)));
    }

    /// <summary>
    /// Fills a save with ints, floats, bools and strings that differ between n = 1 and n = 2. For n
    /// = 1 the perk cell is 0, so a stored zero has to survive as a key, and the strings that look
    /// like dates have to remain strings. The dates need n to be a single digit.
    /// </summary>
    private static void WriteProgress(int n)
    {
        SaveDataHelper.SetInt(SaveKeys.Soft, 100 * n);
        SaveDataHelper.SetInt(SaveKeys.CharPerkCell(0, 1), n - 1);
        SaveDataHelper.SetInt(SaveKeys.CharPerkCount(0), n);
        SaveDataHelper.SetInt(SaveKeys.PerkSeen(isMonster: false, "DashPerk"), n);
        SaveDataHelper.SetFloat(SaveKeys.Volume, 0.3f * n);
        SaveDataHelper.SetBool(SaveKeys.Vibration, n == 1);
        SaveDataHelper.SetString(SaveKeys.CharPerk(0, 0), $"Perk{n}");
        SaveDataHelper.SetString(SaveKeys.OfferEndTime(4), $"0{n}/01/2027 10:00:00");
        SaveDataHelper.SetString(SaveKeys.QuestKeyTimer, $"0{n}/02/2027 10:00:00");
        SaveDataHelper.SetString(SaveKeys.UniqueID, $"id{n}");
    }

    /// <summary>
    /// Includes the kind of each value, so an int that comes back as a float or string is a
    /// difference; sorting makes the order of keys irrelevant.
    /// </summary>
    private static string[] Progress(Client client) =>
        client.Get(() => Preferences.Typed.Values.Select(pair => $"{pair.Key} {pair.Value.Kind} {pair.Value}").Order().ToArray());

    private static void Choose(Client client, bool cloudWins) => client.Run(() =>
    {
        var services = GameServiceController.Instance;
        (cloudWins ? services.ConflictResolutionOnServer : (Action)services.ConflictResolutionOnLocal)();
    });

    /// <summary>
    /// The callback runs before TryInit, so what it writes is already local progress at the first
    /// contact with the account. Completion alone does not mean that the device is signed in.
    /// </summary>
    private Client SignIn(string device, Action? before = null)
    {
        var folder = Directory.CreateDirectory(_playtest.Folder(device));
        File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), """{ "accountFolder": "../account" }""");
        var client = _playtest.AddClient(device);
        client.Run(before ?? (() => { }));
        client.Run(() => GameServiceController.Instance.TryInit());
        _playtest.Until(() => client.Get(() => GameServiceController.Instance.IsCompliteInit));
        return client;
    }
}
