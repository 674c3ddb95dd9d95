namespace Vesperine.Content;

/// <summary>The four levels, in the order of their ids.</summary>
public static class Levels
{
    public static IReadOnlyList<LevelDesign> All { get; } = [new Farm(), new Swamp(), new Graveyard(), new Park()];

    public static void Install()
    {
        foreach (var level in All) Scenes.Register(level.Name, () => [level.Build()]);
    }
}
