namespace GameWorld.Perks;

public partial class PerkAbility : Ability<Character> { public Sprite? icon, lockIcon; public float Status => 0f; public bool IsReady => false; }
