namespace GameWorld.Services;

/// <summary>Gives the online layer the player's id and key, and the addresses from the settings.</summary>
public static class OnlineSetup
{
    public static void Install()
    {
        OnlineSettings.UserId = () => SaveDataHelper.GetString(SaveKeys.UniqueID, "");
        OnlineSettings.KeyFor = IdentityKeys.PrivateKeyFor;
        OnlineSettings.AddressOf = region =>
            PlatformSettings.Current.Regions.GetValueOrDefault(region.ToString(), PlatformSettings.Current.Server);
        OnlineSettings.SharedScenes.Add(SceneNames.Game);
    }
}
