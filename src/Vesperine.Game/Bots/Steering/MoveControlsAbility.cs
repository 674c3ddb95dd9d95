/*
 * Feeds TargetDirection through moveInput to the body's InputBase on each pass.
 */
namespace GameWorld.Bots;

/// <summary>Hands a bot's steering to its body as the move input.</summary>
public sealed class MoveControlsAbility : Ability<Bot>, IPassiveAbility
{
    public float moveInputSpeed = MoveInput.UsualSpeed;

    private NavigationAbility navigationAbility = null!;
    private InputBase inputBase = null!;
    /// <summary>
    /// Keeps the lagging direction between passes; as a mutable struct it must not be readonly, or
    /// Steer would change a copy.
    /// </summary>
    private MoveInput moveInput;

    public void PassiveAct() => moveInput.Steer(inputBase, navigationAbility.TargetDirection, moveInputSpeed);

    protected override void Construct() => navigationAbility = Unit.RequireAbility<NavigationAbility>();

    protected override void Initialize() => inputBase = Unit.Body.RequireAbility<InputBase>();
}
