namespace Vesperine.Content;

/// <summary>Lays out the abilities of a unit's template.</summary>
public static class Abilities
{
    /// <summary>Gives each ability a child of its own, named after it, so that it can be switched on and off alone.</summary>
    public static IEnumerable<EngineObject> OnChildren(params Component[] abilities) =>
        abilities.Select(ability => new Child(ability.GetType().Name) { ability });
}
