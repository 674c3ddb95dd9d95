namespace GameWorld.Core;

/// <summary>The names under which scenes are loaded.</summary>
public static partial class SceneNames
{
    public const string Loading = "Loading";
    public const string Menu = "Menu";
    public const string Game = "Game";
    public const string Pool = "Pool";

    // Levels, loaded on top of the match scene.
    public const string Farm = "Farm";
    public const string Swamp = "Swamp";
    public const string Graveyard = "Graveyard";
    public const string Park = "Park";
}
