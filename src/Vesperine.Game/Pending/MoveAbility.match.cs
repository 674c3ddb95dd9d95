namespace GameWorld.Characters;

public partial class MoveAbility : Ability<Character> { public bool IsInCrouch => false; }
