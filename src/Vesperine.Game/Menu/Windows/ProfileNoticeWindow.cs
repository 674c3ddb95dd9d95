namespace GameWorld.Menu;

/// <summary>
/// Tells the player, once, what the game mended in the profile before it could start: it opens over the first screen and stays
/// through scene loads until the player closes it.
/// </summary>
public sealed class ProfileNoticeWindow : Component
{
    public MessageWindow window = null!;

    /// <summary>The text for these notices, one paragraph each; empty when there are none.</summary>
    public static string Describe(IReadOnlyList<ProfileNotice> notices) =>
        string.Join("\n\n", notices.Select(notice => notice.Problem switch
        {
            ProfileProblem.SettingsUnreadable => Localization.Format("ProfileSettingsUnreadable", notice.File, notice.KeptAs[0]),
            ProfileProblem.SettingsFieldsUnreadable => Localization.Format("ProfileSettingsFields", notice.File,
                string.Join(", ", notice.Fields.Select(field => $"\"{field}\"")), notice.KeptAs[0]),
            ProfileProblem.SaveLostWithoutBackup => Localization.Format("ProfileSaveLostNoBackup", notice.KeptAs[0]),
            ProfileProblem.BackupLost => Localization.Format("ProfileBackupLost", notice.KeptAs[0]),
            _ => Localization.Format("ProfileSaveLost", string.Join(", ", notice.KeptAs)),
        }));

    protected override void OnFirstFrame()
    {
        var text = Describe(PlatformHost.TakeNotices());
        if (text.Length == 0)
        {
            Entity.Destroy();
            return;
        }

        Entity.SurviveLoads();
        window.Open(text);
    }
}
