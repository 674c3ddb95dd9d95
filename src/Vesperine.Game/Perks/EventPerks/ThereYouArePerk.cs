namespace GameWorld.Characters;

/// <summary>A loadout choice that does nothing in a match.</summary>
public sealed class ThereYouArePerk : PerkAbility;
