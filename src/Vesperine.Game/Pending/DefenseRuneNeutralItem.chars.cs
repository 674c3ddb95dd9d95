namespace GameWorld.NeutralItems;

public partial class DefenseRuneNeutralItem : NeutralItem { public float StunDuration; public void Use() { } }
