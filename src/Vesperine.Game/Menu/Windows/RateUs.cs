/*
 * Runs a rating prompt whose timing rests on saved answers and on the config row for the running
 * app version. Callers ask IsCanShow first, because ShowWindow does not check it. The three
 * buttons all end in Record, which saves the answer and its time, hides the window and calls back.
 * The next IsCanShow reads what was saved.
 */
namespace GameWorld.Menu;

/// <summary>Asks the player to rate the game, and decides by itself when asking again would be welcome.</summary>
public sealed class RateUs : Component
{
    private const int IPhoneRatingsInAYear = 4;

    public Entity Window = null!;
    public Button ButtonRate = null!;
    public Button ButtonNotRate = null!;
    public Button ButtonClose = null!;

    /// <summary>
    /// Stays null when no row matches the app version, and IsCanShow is then false.
    /// </summary>
    private RateUsConfigData? _config;
    private Action? _callback;

    /// <summary>
    /// Saved as numbers, so reordering these would change the meaning of existing saves.
    /// </summary>
    private enum Answer
    {
        None,
        Closed,
        Given,
    }

    public bool IsCanShow()
    {
        if (_config is null || !SpecificCheckPlatform() || SaveDataHelper.GetIntOnLocal(SaveKeys.ShownPassLevel) < _config.MinPlayerLevelShow)
            return false;

        SavedDates.TryRead(SaveDataHelper.GetString(SaveKeys.RateUsLastDate), out var answered);
        var hours = (Clock.Now - answered).TotalHours;
        // A closed window needs only enough hours to pass; a given answer needs a different app
        // version as well. If 48 hours are required, 50 hours on the same version still yields
        // false.
        return (Answer)SaveDataHelper.GetInt(SaveKeys.RateUsAction) switch
        {
            Answer.None => true,
            Answer.Closed => hours > _config.WindowCloseRespawnTime,
            Answer.Given => SaveDataHelper.GetString(SaveKeys.RateUsVersionApp) != _config.RateAppVersion
                && hours > _config.WindowVersionRespawnTime,
            _ => false,
        };
    }

    /// <summary>An iPhone allows only so many ratings within a year; other platforms set no limit.</summary>
    public bool SpecificCheckPlatform()
    {
        // With 6 ratings counted, 6 - 4 + 1 = 3, so the date of rating 3 decides: under 365 days
        // old, it blocks another request on iOS. A slot without a readable date blocks nothing.
        var earliest = SaveKeys.RateUsDate(SaveDataHelper.GetInt(SaveKeys.RateUsCount) - IPhoneRatingsInAYear + 1);
        return !OperatingSystem.IsIOS()
            || !SavedDates.TryRead(SaveDataHelper.GetString(earliest), out var rated)
            || (Clock.Now - rated).TotalDays >= 365;
    }

    public void ShowWindow(Action callback)
    {
        _callback = callback;
        Window.SetActive(true);
    }

    public void OnRate()
    {
        // Counted on each platform, but dated only on iOS, where the yearly limit is checked.
        var rating = SaveDataHelper.AddInt(SaveKeys.RateUsCount, 1);
        if (OperatingSystem.IsIOS())
            SaveDataHelper.SetString(SaveKeys.RateUsDate(rating), SavedDates.Write(Clock.Now));
        else if (Links.CanOpen(PlatformSettings.Current.StorePageLink))
            Links.Open(PlatformSettings.Current.StorePageLink);
        else
            Log.Info("Rate!!!");

        Record(Answer.Given);
    }

    /// <summary>
    /// A refusal is stored like a rating, so it also holds until the version changes, but it does
    /// not raise the count.
    /// </summary>
    public void OnNotRate() => Record(Answer.Given);

    public void OnClose() => Record(Answer.Closed);

    public void CloseWindow()
    {
        Window.SetActive(false);
        _callback?.Invoke();
    }

    protected override void OnCreated()
    {
        if (Window is null || ButtonRate is null || ButtonNotRate is null || ButtonClose is null)
        {
            Log.Error("RateUs: Window is not setting");
            return;
        }

        ButtonRate.Clicked.Add(OnRate);
        ButtonNotRate.Clicked.Add(OnNotRate);
        ButtonClose.Clicked.Add(OnClose);
        Window.SetActive(false);
        _config = ConfigLoader.RateUsConfigs.Find(row => row.RateAppVersion == Device.AppVersion);
    }

    private void Record(Answer answer)
    {
        // Closing leaves the stored version alone, since only the Given case compares it.
        if (answer == Answer.Given)
            SaveDataHelper.SetString(SaveKeys.RateUsVersionApp, Device.AppVersion);

        SaveDataHelper.SetInt(SaveKeys.RateUsAction, (int)answer);
        SaveDataHelper.SetString(SaveKeys.RateUsLastDate, SavedDates.Write(Clock.Now));
        // Comes after the saves, so the callback already sees the new answer.
        CloseWindow();
    }
}
