/*
 * Holds the strings that InputPlayer reads by and UniversalInput also passes to the engine, so a
 * changed value must match the engine's own axis or button name.
 */
namespace GameWorld.Characters;

/// <summary>The names of the virtual axes and buttons.</summary>
public static class InputNames
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string LookX = "Look X";
    public const string LookY = "Look Y";
    public const string AttackX = "Attack X";
    public const string AttackY = "Attack Y";
    public const string Shoot = "Shoot";
    public const string Crouch = "Crouch";
    public const string Ability = "Ability";
    public const string Perk = "Perk";
    public const string SkillCheckActivate = "SkillCheckActivate";
}
