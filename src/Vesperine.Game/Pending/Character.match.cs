/*
 * Answers null for controller and network view, so callers must check both.
 */
namespace GameWorld.Characters;

public partial class Character : Unit<Character>
{
    public PlayerController? PlayerController => null;
    public NetworkView? QuorvoView => null;
    public CharacterPhysics Physics => null!;
}
