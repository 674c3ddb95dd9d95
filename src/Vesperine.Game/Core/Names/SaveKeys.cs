/*
 * Holds the fixed keys for identity, settings and plain preferences. The text, not the identifier,
 * finds a stored value, so constants may be renamed but their texts must stay. Keys must also
 * differ across the whole class, including those built by its methods.
 */
namespace GameWorld.Core;

/// <summary>The keys under which progress and settings are stored.</summary>
public static partial class SaveKeys
{
    // Identity and settings.
    public const string LoginGameServer = "LoginGameServer";
    public const string UniqueID = "UniqueID";
    public const string Nickname = "Nickname";
    /// <summary>
    /// Starts with a small letter, unlike the identifier; the case must be kept.
    /// </summary>
    public const string SelfUserInfo = "selfUserInfo";
    public const string RegDate = "reg_date";
    public const string RegionServer = "RegionServer";
    public const string Volume = "Volume";
    public const string Vibration = "Vibration";
    public const string Graph = "Graph";
    public const string SetAutoGraph = "SetAutoGraph";
    public const string GraphicsRenderScale = "GraphicsRenderScale";
    public const string BattleCount = "BattleCount";
    public const string Payer = "Payer";
    /// <summary>
    /// One fixed key with no season filled in, unlike PassRewardTaken.
    /// </summary>
    public const string PassActivated = "BPSeason1";
    public const string RateUsVersionApp = "RateUs_versionApp";
    /// <summary>
    /// Ends in lastDate, so it cannot meet a RateUsDate key, which has date and a number there.
    /// </summary>
    public const string RateUsLastDate = "RateUs_lastDate";

    // Plain preferences.
    public const string TOS = "TOS";
    public const string Tutor = "Tutor";
    public const string RateSes = "RateSes";
    public const string AutoShot = "AutoShot";
    public const string AutoAim = "AutoAim";
    public const string Sens = "Sens";
    public const string LocalProgress = "LocalProgress";
    public const string PartyMode = "PartyMode";
    public const string BestRegion = "BestRegion";
}
