namespace GameWorld.Match;

/// <summary>The levels, by the id that travels between clients.</summary>
public static class LevelIds
{
    /// <summary>The master draws among this many, counted from the first.</summary>
    public const int Drawn = 3;

    public static readonly IReadOnlyList<string> Scenes = [SceneNames.Farm, SceneNames.Swamp, SceneNames.Graveyard, SceneNames.Park];

    public static string SceneOf(int id) => Scenes[id >= 0 && id < Scenes.Count ? id : 0];
}
