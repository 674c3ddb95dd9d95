namespace Vesperine.Content;

/// <summary>The bodies of the playable characters, and the brain through which a person drives one.</summary>
public static class PlayerTemplates
{
    /// <summary>By character id.</summary>
    public static Entity[] All => field ??= [.. Enumerable.Range(0, Fighter.All.Count).Select(PlayerRecipe.Build)];

    public static Template Brain => field ??= new("PlayerBrain") { new PlayerBrain(), new InputPlayer() };

    public static void Install()
    {
        foreach (var (id, fighter) in Fighter.All.Index())
            NetworkTemplates.Register(fighter.Name, () => All[id]);
    }
}
