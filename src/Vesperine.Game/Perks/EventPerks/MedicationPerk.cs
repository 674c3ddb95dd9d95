namespace GameWorld.Characters;

/// <summary>Makes the holder's first-aid kits heal more; the kit reads its value.</summary>
public sealed class MedicationPerk : PerkAbility;
