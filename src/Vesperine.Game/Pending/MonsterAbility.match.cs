namespace GameWorld.Characters;

public partial class MonsterAbility : Ability<Character>;
