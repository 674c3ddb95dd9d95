/*
 * Supplies two lists of eight entries that are matched by position alone: "Audio" is second in the
 * names, and the saved volume is second in the values. A new setting has to go to the same index
 * in both.
 */
using System.Globalization;

namespace GameWorld.Services;

/// <summary>The names and current values of the settings whose changes are reported.</summary>
public static class SettingHelper
{
    public static List<string> GetSettingNamesForStatistic() =>
        ["Language", "Audio", "Graphics", "Vibration", "RegionServer", "Sensitivity", "AttackType", "AutoAim"];

    /// <summary>
    /// Reads the stored values at each call, so a list taken before a change can be compared with
    /// one taken after it.
    /// </summary>
    public static List<string> GetSettingsForStatistic() =>
    [
        Localization.CurrentLanguageCode,
        SaveDataHelper.GetFloat(SaveKeys.Volume).ToString(CultureInfo.CurrentCulture),
        SaveDataHelper.GetInt(SaveKeys.Graph).ToString(CultureInfo.CurrentCulture),
        SaveDataHelper.GetBool(SaveKeys.Vibration).ToString(),
        SaveDataHelper.GetString(SaveKeys.RegionServer),
        Preferences.Plain.GetFloat(SaveKeys.Sens).ToString(CultureInfo.CurrentCulture),
        (Preferences.Plain.GetInt(SaveKeys.AutoShot) > 0).ToString(),
        (Preferences.Plain.GetInt(SaveKeys.AutoAim) > 0).ToString(),
    ];
}
