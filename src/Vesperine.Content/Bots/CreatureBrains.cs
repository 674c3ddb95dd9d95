/*
 * Assembles brain templates and returns the NPC component of each, which Creatures hands to a
 * body's NPCAbility as its brainPrefab. The abilities sit on children of their own, through
 * Abilities.OnChildren.
 */
namespace Vesperine.Content;

/// <summary>The minds of the neutral creatures.</summary>
public static class CreatureBrains
{
    /// <summary>Guards its home, flees the monster and may leave an item for the one side that it drops for.</summary>
    public static NPC Wild(string name, float minAgroRadius, float maxAgroRadius, CharactersGroup dropsFor, params Component[] more) =>
        new Template(name)
    {
        new NPC(),
        Abilities.OnChildren(
        [
            new NPCNavigationAbility(),
            new HuntTargetAbility(),
            new ReturnToBaseAbility(),
            new RunAwayAbility(),
            new AgressiveNPCAbility { minAgroRadius = minAgroRadius, maxAgroRadius = maxAgroRadius },
            new DefaultNPCBehaviourAbility(),
            Drop(dropsFor),
            .. more,
        ]),
    }.Require<NPC>();

    /// <summary>
    /// Unlike the wild kinds, a rat explores and has no ability to return home, run away or drop an
    /// item. Its radii of 14 to 18 exceed the widest wild one, the crawler's 13.
    /// </summary>
    public static NPC Rat() => new Template("RatBrain")
    {
        new NPC(),
        Abilities.OnChildren(
            new NPCNavigationAbility(),
            new HuntTargetAbility(),
            new ExploreNPCAbility(),
            new AgressiveNPCAbility { minAgroRadius = 14f, maxAgroRadius = 18f },
            new RatNPCBehaviourAbility()),
    }.Require<NPC>();

    /// <summary>
    /// Only the monsters' side is tested for, so any other group gets the hunters' items.
    /// </summary>
    private static DropNeutralItemOnDeathAbility Drop(CharactersGroup side) =>
        new() { dropGroup = side, items = [.. side == Groups.Monsters ? NeutralItemTemplates.ForMonster : NeutralItemTemplates.ForHunters] };
}
