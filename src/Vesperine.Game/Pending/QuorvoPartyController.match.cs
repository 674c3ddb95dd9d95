namespace GameWorld.Menu;

public partial class QuorvoPartyController { public static QuorvoPartyController? Instance => null; public void SetInGame(bool inGame) { } }
