namespace GameWorld.Characters;

/// <summary>Marks a body as a hunter.</summary>
public sealed class HunterAbility : Ability<Character>;

/// <summary>Marks a body as the monster.</summary>
public sealed class MonsterAbility : Ability<Character>;

/// <summary>Marks a body as a totem.</summary>
public sealed class TotemAbility : Ability<Character>;

/// <summary>Marks a body as a neutral creature and names the brain that its owner gives it.</summary>
public sealed class NPCAbility : Ability<Character>
{
    public NPC brainPrefab = null!;
}

/// <summary>Marks a body as one with hands.</summary>
public sealed class Humanoid : Ability<Character>
{
    public Entity? leftHand;
    public Entity? rightHand;
    public List<Entity> weapons = [];
}
