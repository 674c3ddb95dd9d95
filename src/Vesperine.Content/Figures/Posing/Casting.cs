namespace Vesperine.Content;

/// <summary>What a figure does while its animator's ability flag is up.</summary>
public enum Casting
{
    Gesture,
    Launcher,
    Turret,
    SecondPistol,
    Whistle,
    Charge,
    Doll,
    Ball,
}
