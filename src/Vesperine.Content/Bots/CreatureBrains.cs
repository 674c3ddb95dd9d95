namespace Vesperine.Content;

/// <summary>The minds of the neutral creatures.</summary>
public static class CreatureBrains
{
    private const float DropChance = 0.35f;

    /// <summary>Guards its home, flees the monster and may leave an item for whichever side kills it.</summary>
    public static NPC Wild(string name, float minAgroRadius, float maxAgroRadius, float homeRadius, params Component[] more) =>
        new Template(name)
    {
        new NPC(),
        Abilities.OnChildren(
        [
            new NPCNavigationAbility(),
            new HuntTargetAbility { moveInputSpeed = 4f },
            new ReturnToBaseAbility { maxDistanceFromSpawn = homeRadius },
            new RunAwayAbility(),
            new AgressiveNPCAbility { minAgroRadius = minAgroRadius, maxAgroRadius = maxAgroRadius },
            new DefaultNPCBehaviourAbility(),
            Drop(Groups.Hunters, NeutralItemTemplates.ForHunters),
            Drop(Groups.Monsters, NeutralItemTemplates.ForMonster),
            .. more,
        ]),
    }.Require<NPC>();

    public static NPC Rat() => new Template("RatBrain")
    {
        new NPC(),
        Abilities.OnChildren(
            new NPCNavigationAbility(),
            new HuntTargetAbility { moveInputSpeed = 6f },
            new ExploreNPCAbility(),
            new AgressiveNPCAbility { minAgroRadius = 14f, maxAgroRadius = 18f },
            new RatNPCBehaviourAbility()),
    }.Require<NPC>();

    private static DropNeutralItemOnDeathAbility Drop(CharactersGroup side, NeutralItem[] items) =>
        new() { dropGroup = side, dropChance = DropChance, items = [.. items] };
}
