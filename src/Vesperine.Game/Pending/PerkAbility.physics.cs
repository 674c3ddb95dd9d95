namespace GameWorld.Perks;

public partial class PerkAbility { public float currentCooldown, cooldown; }
