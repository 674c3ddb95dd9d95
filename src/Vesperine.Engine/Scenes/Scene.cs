namespace Vesperine.Engine;

/// <summary>A loaded set of entities that goes away together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public ListView<Entity> Roots => new(RootList);

    internal List<Entity> RootList { get; } = [];

    public override string ToString() => Name;

    internal void DestroyEntities()
    {
        // An entity may spawn others as it goes.
        for (int round = 0; RootList.Count > 0 && round < 100; round++)
            foreach (var root in RootList.ToArray())
                if (root.Scene == this) root.DestroyNow();
    }
}
