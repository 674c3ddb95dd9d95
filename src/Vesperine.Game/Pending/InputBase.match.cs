/*
 * Offers input events to subscribers; calling Crouch does not raise OnCrouch.
 */
namespace GameWorld.Characters;

#pragma warning disable CS0067
public partial class InputBase : Ability<Character>
{
    public event Action<Vector3>? OnMoveDirection;
    public event Action<bool>? OnAttack;
    public event Action? OnAbility, OnCrouch;
    public void Crouch() { }
}
