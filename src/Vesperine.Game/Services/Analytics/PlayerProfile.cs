/*
 * Carries values only: ZimbalAdapter.UpdateProfile writes into it from the menu and the saved
 * data, and leaves it as it was while another scene is active.
 */
namespace GameWorld.Services;

/// <summary>The player as the menu last saw them, for analytics.</summary>
public sealed class PlayerProfile
{
    public int level;
    public string profileID = "";
    public int battles;
    public string regDateDate = "";
    public float paidTotal;
    public string region = "";
    public string social = "";
    public bool clanStatus;
    public bool payer;
    public bool tester;
    public bool notificationAccess;
    public int battlePassPoints;
    public bool battlePassActivated;
    public string version = "";
}
