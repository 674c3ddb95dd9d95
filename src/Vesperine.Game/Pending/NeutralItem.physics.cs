namespace GameWorld.NeutralItems;

public partial class NeutralItem : Component;
