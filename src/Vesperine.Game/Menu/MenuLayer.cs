/*
 * Numbers the menu's pages from 0 without gaps, so Count, 7, is one more than the last id,
 * Controls.
 */
namespace GameWorld.Menu;

/// <summary>The ids of the menu's full-screen pages.</summary>
public static class MenuLayer
{
    public const int Main = 0;
    public const int Hunters = 1;
    public const int Monsters = 2;
    public const int Shop = 3;
    public const int Settings = 4;
    public const int BattlePass = 5;
    public const int Controls = 6;
    public const int Count = 7;
}
