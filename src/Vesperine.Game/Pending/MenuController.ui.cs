/*
 * Exposes menu widgets and commands beside a party controller; apart from the random text, which
 * comes from Chance, the commands have empty bodies.
 */
namespace GameWorld.Menu;

public partial class MenuController
{
    public InputField nicknameField = null!;
    public Label onlineText = null!;
    public Button monsterButtonInSelecter = null!;
    public static string RandomCharsGenerator(int length) => Chance.UniqueText(length);
    public void OnStart() { }
    public void CopyToClipboard() { }
    private void TryQuorvoConnect() { }
    private void ConnectParty() { }
    private void DisconnectParty() { }
}

public partial class QuorvoPartyController
{
    /// <summary>
    /// Always false, so code that depends on being in a party is skipped.
    /// </summary>
    public bool InParty => false;
    public void ReloadSelf() { }
    public void LeaveFromParty() { }
    public void UpdateCharacterInfo(int id, int skin, int weapon, int special) { }
}
