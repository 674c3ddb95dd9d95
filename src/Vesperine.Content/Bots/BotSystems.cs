/*
 * Builds the "Bots" entity, which joins the brains from BotBrains and the bodies from Creatures to
 * the managers that use them, and hangs the perception abilities on children of their own.
 */
namespace Vesperine.Content;

/// <summary>The objects of the match scene that give bots and creatures their brains and senses.</summary>
public static class BotSystems
{
    /// <summary>
    /// Each call makes a new entity and new bot brains, but the creature bodies come from
    /// Creatures.Wild, which is built once and shared with the templates that Creatures.Install
    /// registers.
    /// </summary>
    public static Entity Build() => new("Bots")
    {
        new BotsManager { brains = [BotBrains.Steady(), BotBrains.Nervous()] },
        new AvoidanceSystem(),
        new NPCManager { npcGroup = Groups.Creatures, creatures = [.. Creatures.Wild.Select(body => body.Require<Character>())] },
        new Child("Aggression") { new NPCAgressiveRadiusSystem { agressableGroups = [Groups.Hunters] } },
        new Child("Perception")
        {
            new MementoSystem(),
            Abilities.OnChildren(
                new TypesMementoSystemAbility(),
                new HealthMementoSystemAbility(),
                new CharactersMementoSystemAbility(),
                new CagesMementoSystemAbility(),
                new GrassMementoSystemAbility(),
                new NoTotemsMonsterMementoSystemAbility()),
        },
    };
}
