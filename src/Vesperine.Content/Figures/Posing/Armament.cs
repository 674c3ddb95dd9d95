namespace Vesperine.Content;

/// <summary>How a figure holds its main weapon.</summary>
public enum Armament
{
    LongGun,
    Pistol,
    Melee,
}
