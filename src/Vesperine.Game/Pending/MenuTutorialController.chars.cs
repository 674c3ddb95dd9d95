namespace GameWorld.Menu;

public partial class MenuTutorialController { public static MenuTutorialController? Instance => null; public void OnCompleteTutorialEvent() { } }
