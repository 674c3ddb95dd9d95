namespace GameWorld.Characters;

public partial class RotateAbility : Ability<Character>;
