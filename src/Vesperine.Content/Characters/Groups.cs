/*
 * Creates each side's group once, so that other code can share these instances and compare against
 * them, as CreatureBrains does when it chooses drops.
 */
namespace Vesperine.Content;

/// <summary>The sides that bodies belong to.</summary>
public static class Groups
{
    public static readonly CharactersGroup Hunters = new(nameof(Hunters));
    public static readonly CharactersGroup Monsters = new(nameof(Monsters));
    public static readonly CharactersGroup Creatures = new(nameof(Creatures));
    public static readonly CharactersGroup Totems = new(nameof(Totems));
    public static readonly CharactersGroup Cages = new(nameof(Cages));
}
