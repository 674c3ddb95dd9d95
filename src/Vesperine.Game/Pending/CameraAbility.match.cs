namespace GameWorld.Characters;

public partial class CameraAbility : Ability<Character> { public float mySensSetting; public Entity PlayerHead = null!; }
