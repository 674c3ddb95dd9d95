namespace GameWorld.Characters;

public partial class Weapon { public Entity? body; public List<Entity> otherModels = []; }
