/*
 * Applies, saves and shows the player's settings, and reports changes to them. At the menu's start
 * PreStartSettings sets the volume before anything is waited for; StartSettings and then
 * RestoreRegion follow once the game services are ready. After that the OnChange methods run one
 * by one: each applies its value, saves it and calls ChangeSetting. That flag and the values noted
 * by EnterSettings are what SettingStatistic later reports from. A new region is only saved at
 * first, and ChangeQuorvoServer drops the connection afterwards.
 */
namespace GameWorld.Menu;

public sealed partial class MenuController
{
    /// <summary>
    /// Tiers run from 0 to HighTier and double as the index into graphicsButtons and as
    /// Quality.Level, so the buttons must be listed from the lowest tier up.
    /// </summary>
    private const int MediumTier = 1;
    private const int HighTier = 2;

    /// <summary>The language codes, in the order of the drop-down.</summary>
    public static readonly IReadOnlyList<string> Languages = ["en", "ru", "es", "fr", "vi", "de", "ko", "id", "th", "tr", "zh-TW", "zh-CN"];

    public Image VibrationOnImage = null!;
    public Image VibrationOffImage = null!;
    public Label VibrationOnText = null!;
    public Label VibrationOffText = null!;
    public List<ButtonMenu> graphicsButtons = [];

    /// <summary>Scenery shown from the medium tier up.</summary>
    public List<Entity> lowGraphSettings = [];

    /// <summary>Scenery shown at the high tier only.</summary>
    public List<Entity> mediumGraphSettings = [];

    public ShadowProjector fastShadows = null!;
    public PostProcessing postProcess = null!;
    public PostSettings cameraSettings = null!;
    public Dropdown languageDropdown = null!;
    public Slider volumeSlider = null!;
    public Label volumeValueText = null!;
    /// <summary>
    /// This list and the two below run in parallel: one index stands for the same region in all
    /// three.
    /// </summary>
    public List<RegionCode> ListRegionServers = [];
    public List<Image> RegionServersImageButtons = [];
    public List<Label> RegionServersTextButtons = [];
    public ButtonMenu SettingGameService = null!;
    public Label myUniqueIdText = null!;

    private string myUniqueId = "";
    private bool isVibration;
    private RegionCode regionServerCode;

    // A new region waits for the return to the main layer.
    private bool isNeedChangeServer;

    /// <summary>
    /// The values found on entering the settings, which SettingStatistic reports as the old ones.
    /// </summary>
    private List<string> oldSettingValue = [];
    private bool isChangeSetting;

    /// <summary>
    /// Raised after the new tier is applied and saved. StartSettings raises it too, since it
    /// restores the tier through OnChangeGraphics.
    /// </summary>
    public event Action<MenuController>? GraphicsChanged;

    public void PreStartSettings()
    {
        // Full volume when nothing is saved. Going through ApplyVolume instead of OnChangeVolume
        // restores the value without saving it again or marking the settings as changed.
        volumeSlider.SetSilently(SaveDataHelper.GetFloat(SaveKeys.Volume, 1f));
        ApplyVolume();
    }

    public void StartSettings()
    {
        TextSeasonNumber.Text = $"{BattlepassHelper.GetCurSeason()}";
        // The controls window gets the same callback, so a change made there is reported along
        // with those made here.
        layers[MenuLayer.Controls].Require<PlayerSettingWindow>().SetCallback(ChangeSetting);
        currTrophies = SaveDataHelper.GetInt(SaveKeys.CurrBP);
        // A saved tier outside the range is pulled to the nearest one, so 7 becomes 2 and -3
        // becomes 0. OnChangeGraphics then saves the result and marks the settings as changed,
        // which EnterSettings has to allow for.
        OnChangeGraphics(Math.Clamp(SaveDataHelper.GetInt(SaveKeys.Graph, MediumTier), 0, HighTier));
        ShowBoxProgress();
        UpdateHuntPointBoxes();

        cameraSettings.Colorize = false;
        cameraSettings.ColorizeColor = cameraSettings.ColorizeColor.WithAlpha(0f);
        cameraSettings.VignetteBegin = OpenVignette;
        Clock.Scale = 1f;

        // A language code that is not in the list gives -1, which Math.Max turns into 0, so the
        // drop-down shows the first entry.
        languageDropdown.SetSilently(Math.Max(Languages.ToList().IndexOf(Localization.CurrentLanguageCode), 0));
        isVibration = SaveDataHelper.GetBool(SaveKeys.Vibration, true);
        ChangeVisualVibrationButton(isVibration);
        ChangeGameServerButton();
        RestoreIdentity();
    }

    /// <summary>
    /// Expects a tier from 0 to HighTier and does not check it. Tier 0 hides both scenery lists,
    /// tier 1 shows the first, and tier 2 shows both and adds shadows and post-processing.
    /// </summary>
    public void OnChangeGraphics(int id)
    {
        ShowSelected(graphicsButtons, id);
        Quality.Level = id;
        ModelsToggler.UpdateModels();
        SaveDataHelper.SetIntOnLocal(SaveKeys.Graph, id);
        fastShadows.Enabled = postProcess.Enabled = id == HighTier;
        lowGraphSettings.ForEach(scenery => scenery.SetActive(id >= MediumTier));
        mediumGraphSettings.ForEach(scenery => scenery.SetActive(id == HighTier));
        ChangeSetting();
        GraphicsChanged?.Invoke(this);
    }

    public void OnChangeVolume()
    {
        ApplyVolume();
        SaveDataHelper.SetFloat(SaveKeys.Volume, volumeSlider.Value);
        ChangeSetting();
    }

    public void OnChangeLanguage()
    {
        // A position outside the list gives null and leaves the language alone. The position
        // itself is saved, for example 3 for "fr", so reordering Languages changes what saved
        // numbers mean.
        if (Languages.ElementAtOrDefault(languageDropdown.Value) is { } code)
        {
            Localization.CurrentLanguageCode = code;
            SaveDataHelper.SetInt(SaveKeys.Language, languageDropdown.Value);
        }

        ChangeSetting();
    }

    public void OnChangeVibration(bool isVibration)
    {
        // The parameter hides the field of the same name, so "this" is needed for the choice to
        // reach the field.
        this.isVibration = isVibration;
        SaveDataHelper.SetBool(SaveKeys.Vibration, isVibration);
        ChangeVisualVibrationButton(isVibration);
        ChangeSetting();
    }

    public void ChangeVisualVibrationButton(bool isVibration)
    {
        ShowSelected(VibrationOnImage, VibrationOnText, isVibration);
        ShowSelected(VibrationOffImage, VibrationOffText, !isVibration);
    }

    public void OnChangeQuorvoServer(int indexRegion)
    {
        if (indexRegion < 0 || indexRegion >= ListRegionServers.Count)
        {
            Log.Error("Change Region Server: Region Server isn't correct");
            return;
        }

        regionServerCode = ListRegionServers[indexRegion];
        // RegionCode.None is no region to connect to: it is not saved and asks for no
        // reconnection.
        if (regionServerCode == RegionCode.None)
            return;

        // Saved by name, because RestoreRegion compares names. Renaming a RegionCode member would
        // therefore lose the choice of players who had it saved.
        SaveDataHelper.SetString(SaveKeys.RegionServer, regionServerCode.ToString());
        isNeedChangeServer = true;
        ChangeVisualRegionServerButton(indexRegion);
        ChangeSetting();
        QuorvoPartyController.Instance?.LeaveFromParty();
    }

    /// <summary>Drops the connection after a change of region; the menu then reconnects by itself.</summary>
    public void ChangeQuorvoServer()
    {
        if (isNeedChangeServer)
            RoomClient.Disconnect();
    }

    public void ChangeVisualRegionServerButton(int indexRegion)
    {
        for (var i = 0; i < RegionServersImageButtons.Count; i++)
            ShowSelected(RegionServersImageButtons[i], RegionServersTextButtons[i], i == indexRegion);
    }

    public void SettingVisualRegionServerButton()
    {
        // A region that is not offered gives -1, and the buttons then keep the look they have.
        if (ListRegionServers.IndexOf(regionServerCode) is >= 0 and var index)
            ChangeVisualRegionServerButton(index);
    }

    public void ChangeGameServerButton()
    {
        // Each state gives the button the opposite action: signing out while signed in, signing in
        // otherwise. It must be called again after every change of state, as the button does not
        // follow it by itself.
        if (GameServiceController.Instance.IsAuthenticated)
            SettingGameService.UpdateButton(buttonsOnMainMenuSprites[1], colors[4], "TitleSettingServersLoginOn", OnSignOutGameServer);
        else
            SettingGameService.UpdateButton(buttonsOnMainMenuSprites[0], colors[3], "TitleSettingServersLoginOff", OnLoginGameServer);
    }

    public void OnLoginGameServer()
    {
        StartRoutine(InitAndCheckGameServices());
        // Shows the state as it is now; the routine refreshes the button again once the sign-in
        // has ended.
        ChangeGameServerButton();
    }

    public void OnSignOutGameServer()
    {
        GameServiceController.Instance.TrySignOut();
        ChangeGameServerButton();
    }

    public IEnumerator<Wait> InitAndCheckGameServices()
    {
        // The panel must be active before it is faded in, and it blocks the pointer until the
        // initialisation has completed and any conflict has been handled. It is switched off only
        // after fading out.
        waitingCanvas.Entity.SetActive(true);
        waitingCanvas.BlocksPointer = true;
        yield return Wait.For(ChangerWithoutOff(null, waitingCanvas));

        var services = GameServiceController.Instance;
        services.TryInitForce();
        yield return Wait.Until(() => services.IsCompliteInit);
        if (services.IsConflict)
            yield return Wait.For(TryOpenConflict());

        ChangeGameServerButton();
        yield return Wait.For(ChangerWithoutOff(waitingCanvas, null));
        waitingCanvas.Entity.SetActive(false);
    }

    public void ChangeSetting() => isChangeSetting = true;

    public void SettingStatistic()
    {
        if (!isChangeSetting)
            return;

        // Lowered before reporting, so calling this again sends nothing until another setting
        // changes.
        isChangeSetting = false;
        var values = SettingHelper.GetSettingsForStatistic();
        ZimbalAdapter.Instance.ChangeSetting(SettingHelper.GetSettingNamesForStatistic(), oldSettingValue, values, "main_menu");
    }

    /// <summary>Reports how the last match ran, once.</summary>
    public void TechStatisticLastGame()
    {
        if (!SaveDataHelper.GetBoolOnLocal(SaveKeys.LevelFinish))
            return;

        // Lowered before the room is checked, so a match without a saved room name is dropped and
        // not looked at again.
        SaveDataHelper.SetBoolOnLocal(SaveKeys.LevelFinish, false);
        if (SaveDataHelper.GetStringOnLocal(SaveKeys.LastRoom) is not { Length: > 0 } room)
            return;

        ZimbalAdapter.Instance.BattlePerformance(
            room, Maths.RoundToInt(SaveDataHelper.GetFloatOnLocal(SaveKeys.AverageFps)), SaveDataHelper.GetIntOnLocal(SaveKeys.MinFps),
            SaveDataHelper.GetIntOnLocal(SaveKeys.MedianFps), SaveDataHelper.GetIntOnLocal(SaveKeys.AvgPing),
            SaveDataHelper.GetIntOnLocal(SaveKeys.MaxPing));
    }

    /// <summary>
    /// Notes the old values for the next report. The flag is already up on the first visit, since
    /// StartSettings restores the graphics through OnChangeGraphics; the check for an empty list is
    /// what still lets that visit take its values.
    /// </summary>
    private void EnterSettings()
    {
        FadePanel(moneyCanvas, shown: false);
        ChangeGameServerButton();

        // Coming back from the controls window is no new visit: its changes still count against the values found on entering.
        if (!isChangeSetting || oldSettingValue.Count == 0)
            oldSettingValue = SettingHelper.GetSettingsForStatistic();
    }

    private void ApplyVolume()
    {
        SoundListener.Volume = volumeSlider.Value;
        // The cast cuts the fraction off: a slider at 0.756 reads 75%.
        volumeValueText.Text = $"{(int)(volumeSlider.Value * 100f)}%";
    }

    private void RestoreRegion()
    {
        var saved = SaveDataHelper.GetString(SaveKeys.RegionServer);
        // With no matching name this yields the enum's zero value. The field is set directly, so
        // restoring does not request a reconnection as OnChangeQuorvoServer does.
        regionServerCode = Enum.GetValues<RegionCode>().FirstOrDefault(code => code.ToString() == saved);
        SettingVisualRegionServerButton();
    }

    private void RestoreIdentity()
    {
        // An id is created only when none is saved, and goes to both stores. An existing one must
        // be kept, or the player would appear under another id.
        if (SaveDataHelper.GetString(SaveKeys.UniqueID).Length == 0)
        {
            var created = RandomCharsGenerator(QuorvoPartyController.IdLength);
            SaveDataHelper.SetString(SaveKeys.UniqueID, created);
            CloudStore.SetString(SaveKeys.UniqueID, created);
        }

        myUniqueIdText.Text = addFormOwnId.Text = myUniqueId = SaveDataHelper.GetString(SaveKeys.UniqueID);
    }
}
