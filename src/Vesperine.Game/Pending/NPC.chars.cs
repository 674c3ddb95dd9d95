namespace GameWorld.Bots;

public partial class NPC : Unit<NPC>;
