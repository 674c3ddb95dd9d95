/*
 * Declares two state behaviours, the first carrying a public frame number.
 */
namespace GameWorld.Characters;

public sealed partial class AttackAction : StateBehaviour
{
    public int targetFrame;
}

public sealed partial class MeleeEvents : StateBehaviour;
