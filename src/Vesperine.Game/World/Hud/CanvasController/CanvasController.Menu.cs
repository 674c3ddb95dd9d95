/*
 * Runs the match menu and carries its choices to the preferences and the player's abilities.
 * Opening takes a snapshot of the settings, the change handlers save at once and raise
 * _isChangeSetting, and closing reports the old and new values if that flag is up. ApplySettings
 * brings the stored choices in when the display is set up for the player.
 */
namespace GameWorld.World;

public sealed partial class CanvasController
{
    public Entity menuLayer = null!;
    public Label sensetivityText = null!;
    public Slider sensetivitySlider = null!;
    public Image autoShotButton = null!;
    public Image nonAutoShotButton = null!;
    public LocalizedText autoAimText = null!;

    private bool _isChangeSetting;
    private List<string> _oldSetting = [];

    /// <summary>
    /// Looked up at each use, and null for a character without the ability.
    /// </summary>
    private AutoAimAbility? AutoAim => Player.character.GetAbility<AutoAimAbility>();

    public void OnMainMenuButton()
    {
        _oldSetting = SettingHelper.GetSettingsForStatistic();
        menuLayer.SetActive(true);
    }

    public void OnCancelQuit()
    {
        // Stands before the early return, so the camera gets the slider's value whether or not the
        // flag is up.
        ApplySensitivity();
        menuLayer.SetActive(false);
        if (!_isChangeSetting) return;
        _isChangeSetting = false;
        ZimbalAdapter.Instance.ChangeSetting(
            SettingHelper.GetSettingNamesForStatistic(), _oldSetting, SettingHelper.GetSettingsForStatistic(), "battle");
    }

    public new void OnQuit() => StartRoutine(gameController.Leave());

    /// <summary>For a host that hides the game outright. Nothing calls it for a window that merely loses the focus.</summary>
    public void OnHideVantle(bool isGameShown)
    {
        if (!isGameShown) RoomClient.Disconnect();
    }

    public void OnChangeAttackType(bool auto)
    {
        ShowAttackType(auto);
        shotButton.SetActive(!auto);
        Player.character.GetAbility<AttackAbility>()?.autoShot = auto;
        Preferences.Plain.SetInt(SaveKeys.AutoShot, auto ? 1 : 0);
        _isChangeSetting = true;
    }

    public void OnChangeAutoAim()
    {
        // Reads the stored state and turns it over. A missing value counts as 1, so the first
        // press stores 0 and switches the aim off.
        bool on = Preferences.Plain.GetInt(SaveKeys.AutoAim, 1) <= 0;
        Preferences.Plain.SetInt(SaveKeys.AutoAim, on ? 1 : 0);
        SetAutoAim(on);
        _isChangeSetting = true;
    }

    /// <summary>The camera takes the new value only when the menu closes.</summary>
    public void OnChangeSensetivity(float value)
    {
        ShowSensitivity(value);
        Preferences.Plain.SetFloat(SaveKeys.Sens, sensetivitySlider.Value);
        _isChangeSetting = true;
    }

    private void ApplySettings()
    {
        // The tutorial just colours the buttons for manual fire; the saved choice is neither
        // applied nor overwritten.
        if (gameController.tutorial) ShowAttackType(auto: false);
        else OnChangeAttackType(Preferences.Plain.GetInt(SaveKeys.AutoShot, 0) > 0);
        // Set silently, since OnChangeSensetivity listens to the slider and would save the value
        // and raise the flag.
        sensetivitySlider.SetSilently(Preferences.Plain.GetFloat(SaveKeys.Sens, 1f));
        ShowSensitivity(sensetivitySlider.Value);
        ApplySensitivity();
        SetAutoAim(Preferences.Plain.GetInt(SaveKeys.AutoAim, 1) > 0);
    }

    private void ShowAttackType(bool auto)
    {
        // The chosen button takes colors[1], so the array needs at least two entries.
        autoShotButton.Color = auto ? colors[1] : Color.White;
        nonAutoShotButton.Color = auto ? Color.White : colors[1];
    }

    /// <summary>
    /// Shown as a whole percentage without rounding up: 1.259 becomes 125.
    /// </summary>
    private void ShowSensitivity(float value) => sensetivityText.Text = $"{(int)(value * 100f)}";

    private void ApplySensitivity() => Player.character.GetAbility<CameraAbility>()?.mySensSetting = sensetivitySlider.Value;

    private void SetAutoAim(bool on)
    {
        // The text names what the next press will do, hence Disable while the aim is on.
        autoAimText.Term = on ? MatchTerms.Disable : MatchTerms.Enable;
        // The display itself is the deactivator, so adding and removing must pass the same object.
        if (on) AutoAim?.RemoveDeactivator(this);
        else AutoAim?.AddDeactivator(this);
    }
}
