/*
 * Lets an animation state carry one of two choices, GetTurrel by default.
 */
namespace GameWorld.Perks;

public sealed partial class EngineerForceHideTurrel : StateBehaviour
{
    public enum AnimationType { GetTurrel, HideTurrel }

    public AnimationType animationType;
}
