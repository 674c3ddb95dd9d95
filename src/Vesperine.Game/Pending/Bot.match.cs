namespace GameWorld.Bots;

public partial class Bot : Unit<Bot>;
