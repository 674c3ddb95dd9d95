namespace GameWorld.Characters;

public partial class CharacterPhysics : Component { public float height => 2f; }
