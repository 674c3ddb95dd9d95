namespace GameWorld.Menu;

/// <summary>The ids of the tabs on the menu's main layer.</summary>
public static class MainTab
{
    public const int Quests = 0;
    public const int Friends = 1;
    public const int AddFriend = 2;
}
