namespace GameWorld.Characters;

public partial class AutoAimAbility : Ability<Character>;
