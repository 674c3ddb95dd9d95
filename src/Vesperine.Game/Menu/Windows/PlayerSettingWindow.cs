/*
 * Edits control preferences in place, with no apply step. Each change takes the same path: store
 * the value, repaint through Show, then call back. The two switches are read from the preferences
 * each time, so the window holds no copy of them. Handlers are attached on the first frame, once
 * the needed parts are known to be present.
 */
namespace GameWorld.Menu;

/// <summary>The controls window: look sensitivity, aim assistance and automatic fire.</summary>
/// <remarks>The active look marks the choice that a press would make, the unactive look the choice in force.</remarks>
public sealed class PlayerSettingWindow : Component
{
    public Label SensetivityText = null!;
    public Slider SensetivitySlider = null!;
    public ButtonMenu AutoAimButton = null!;
    public ButtonMenu AttackTypeAutoButton = null!;
    public ButtonMenu AttackTypeUnautoButton = null!;
    public Color ActiveButtonColor;
    public Color UnactiveButtonColor;
    public Sprite ActiveButtonSprite = null!;
    public Sprite UnactiveButtonSprite = null!;

    private Action? _callback;

    /// <summary>
    /// A missing key counts as on, while automatic fire defaults to off.
    /// </summary>
    private static bool AutoAim => Preferences.Plain.GetInt(SaveKeys.AutoAim, 1) != 0;

    /// <summary>
    /// Holds one callback; a second call replaces the first.
    /// </summary>
    public void SetCallback(Action callback) => _callback = callback;

    public void OnChangeAutoAim() => Change(SaveKeys.AutoAim, !AutoAim);

    public void OnAutoAttackTernOn() => Change(SaveKeys.AutoShot, true);

    public void OnAutoAttackTernOff() => Change(SaveKeys.AutoShot, false);

    public void OnUpdateSensetivityText(float value)
    {
        Preferences.Plain.SetFloat(SaveKeys.Sens, value);
        Show();
        _callback?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        object?[] parts =
        [
            SensetivityText, SensetivitySlider, AutoAimButton, AttackTypeAutoButton, AttackTypeUnautoButton, ActiveButtonSprite,
            UnactiveButtonSprite,
        ];
        if (parts.Contains(null))
        {
            Log.Error($"PlayerSettingWindow: {Entity.Name} don't setting!!!");
            // One missing part leaves the whole window unwired.
            return;
        }

        // Set silently, since loading the saved value is not a change to store or report.
        SensetivitySlider.SetSilently(Preferences.Plain.GetFloat(SaveKeys.Sens, 1f));
        SensetivitySlider.Changed.Clear();
        SensetivitySlider.Changed.Add(OnUpdateSensetivityText);
        AutoAimButton.UpdateActionButton(OnChangeAutoAim);
        AttackTypeAutoButton.UpdateActionButton(OnAutoAttackTernOn);
        AttackTypeUnautoButton.UpdateActionButton(OnAutoAttackTernOff);
        Show();
    }

    private void Change(string key, bool on)
    {
        Preferences.Plain.SetInt(key, on ? 1 : 0);
        Show();
        // Called last, so the listener finds the new value already stored.
        _callback?.Invoke();
    }

    private void Show()
    {
        var autoShot = Preferences.Plain.GetInt(SaveKeys.AutoShot, 0) != 0;
        // The cast drops the fraction: 1 shows as 100, 0.756 as 75.
        SensetivityText.Text = $"{(int)(SensetivitySlider.Value * 100f)}";
        AutoAimButton.UpdateTextNode(AutoAim ? "TitleDisable" : "TitleEnable");
        SetLook(AutoAimButton, active: AutoAim);
        // With automatic fire on, this button gets the unactive look and its partner the active
        // one.
        SetLook(AttackTypeAutoButton, active: !autoShot);
        SetLook(AttackTypeUnautoButton, active: autoShot);
    }

    /// <summary>
    /// Uses the overload without term or action, so the caption and handler survive a repaint.
    /// </summary>
    private void SetLook(ButtonMenu button, bool active) =>
        button.UpdateButton(active ? ActiveButtonSprite : UnactiveButtonSprite, active ? ActiveButtonColor : UnactiveButtonColor);
}
