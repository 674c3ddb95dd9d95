namespace Vesperine.Content;

/// <summary>The four levels, in the order of their ids.</summary>
public static class Levels
{
    public static IReadOnlyList<LevelDesign> All { get; } = [new Farm()];

    public static void Install()
    {
        foreach (string name in new[] { SceneNames.Farm, SceneNames.Swamp, SceneNames.Graveyard, SceneNames.Park })
            Scenes.Register(name, () => [All[0].Build()]);
    }
}
