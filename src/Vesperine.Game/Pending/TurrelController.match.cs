namespace GameWorld.Perks;

public partial class TurrelController : Component { public string specialId = ""; public void GetDamage(float dmg) { } }
