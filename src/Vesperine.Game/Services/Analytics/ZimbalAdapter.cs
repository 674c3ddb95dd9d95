/*
 * Sends analytics along two paths. ReportEvent refreshes the stored profile parameters, copies
 * them into the event and sends it; the UpdateProfile overload with an argument, and the short
 * methods built on it, send a change of the user profile directly. The parameters are read anew
 * only while the menu is active, so events from a match carry the values of the last refresh
 * there, and none before the first one. Instance creates the component when none is alive, and
 * OnCreated removes a second.
 */
namespace GameWorld.Services;

/// <summary>The gateway to analytics: it builds every event and adds the player's profile to it.</summary>
public sealed partial class ZimbalAdapter : Component
{
    private static ZimbalAdapter? _instance;

    private readonly PlayerProfile playerProfile = new();
    private readonly OrderedDictionary<string, object> playerProfileParameters = [];

    /// <summary>Where a currency change or a purchase happened.</summary>
    public enum ScreenType
    {
        shop,
        battle_result,
        case_result,
        battle_pass,
        level_up,
    }

    public static ZimbalAdapter Instance => _instance.IsAlive() ? _instance : ServiceHost.Create<ZimbalAdapter>();

    /// <summary>
    /// Adds the profile to the caller's own dictionary, so pass a new one for each event.
    /// </summary>
    public void ReportEvent(string message, OrderedDictionary<string, object> parameters)
    {
        UpdateProfile();
        foreach (var (key, value) in playerProfileParameters)
        {
            // The event's own keys come first and the profile's follow; under an equal key the
            // profile's value replaces the event's.
            parameters[key] = value;
        }

        AnalyticsClient.ReportEvent(message, parameters);
    }

    /// <summary>Refreshes the profile parameters. Away from the menu they keep their last values.</summary>
    public void UpdateProfile()
    {
        if (Scenes.Active.Name != SceneNames.Menu || Scenes.FindWithTag(Tags.GameController)?.Get<ICharacterRoster>() is not { } menu)
        {
            return;
        }

        var region = SaveDataHelper.GetString(SaveKeys.RegionServer);
        var parameters = playerProfileParameters;
        // Reached only with a roster at hand, so old values are dropped only when they can be
        // rebuilt. Refilling from empty also keeps the order of the keys fixed.
        parameters.Clear();
        parameters["level"] = playerProfile.level = menu.TotalLevel;
        parameters["battles"] = playerProfile.battles = SaveDataHelper.GetInt(SaveKeys.BattleCount);
        parameters["reg_date"] = playerProfile.regDateDate = SaveDataHelper.GetString(SaveKeys.RegDate);
        // An empty saved region falls back to BestRegion, which is kept in the plain preferences
        // and not in SaveDataHelper.
        parameters["region"] = playerProfile.region = region != "" ? region : Preferences.Plain.GetString(SaveKeys.BestRegion);
        parameters["social"] = playerProfile.social = SaveDataHelper.GetBool(SaveKeys.LoginGameServer) ? "platform" : "";
        parameters["clanStatus"] = playerProfile.clanStatus;
        parameters["payer"] = playerProfile.payer = SaveDataHelper.GetInt(SaveKeys.Payer) > 0;
        parameters["notification_access"] = playerProfile.notificationAccess;
        parameters["battlepass_points"] = playerProfile.battlePassPoints = SaveDataHelper.GetInt(SaveKeys.CurrBP);
        parameters["battlepass_activated"] = playerProfile.battlePassActivated = SaveDataHelper.GetInt(SaveKeys.PassActivated) > 0;
        parameters["version"] = Device.AppVersion;
        // The id goes into playerProfile alone, not into the event parameters. An empty saved id
        // leaves the earlier one in place.
        if (SaveDataHelper.GetString(SaveKeys.UniqueID) is { Length: > 0 } id)
        {
            playerProfile.profileID = id;
        }
    }

    public void UpdateProfile(ProfileUpdate profileUpdate) => AnalyticsClient.ReportUserProfile(profileUpdate);

    public void UpdateProfilePaid(double value) => UpdateProfile(ProfileUpdate.Counter("paid_total", value));

    /// <summary>
    /// Passes a step of 1, whereas the two balance methods pass the whole new balance.
    /// </summary>
    public void UpdateProfileLevelUp() => UpdateProfile(ProfileUpdate.Counter("level", 1));

    public void UpdateProfileBattlesCount() => UpdateProfile(ProfileUpdate.Counter("battles", 1));

    public void UpdateProfileHardBalance(int value) => UpdateProfile(ProfileUpdate.Number("hard_currency_balance", value));

    public void UpdateProfileSoftBalance(int value) => UpdateProfile(ProfileUpdate.Number("soft_currency_balance", value));

    public void UpdateProfilePayer(bool value) => UpdateProfile(ProfileUpdate.Boolean("payer", value));

    public void UpdateProfileRegDate(string value) => UpdateProfile(ProfileUpdate.String("reg_date", value));

    protected override void OnCreated()
    {
        // A second component leaves before it touches _instance, so references handed out earlier
        // stay the current ones.
        if (_instance.IsAlive())
        {
            Entity.Destroy();
            return;
        }

        _instance = this;
        Entity.SurviveLoads();
    }

    protected override void OnFocusChanged(bool focused) =>
        ReportEvent(focused ? "show_application" : "hide_application", new() { ["scene_name"] = Scenes.Active.Name });
}
