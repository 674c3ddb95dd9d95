namespace GameWorld.Characters;

public partial class AttackAbility : Ability<Character> { public float minDamage, maxDamage; public int abilityType; public bool autoShot; }
