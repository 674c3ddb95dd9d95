namespace GameWorld.Menu;

public partial class MenuController { public static bool MatchPlayed { get; set; } public static bool IsWinLastMatch { get; set; } }
