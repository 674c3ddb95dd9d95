/*
 * Turns the body at a limited rate: PassiveAct runs the active option, which picks a facing and
 * hands it to TurnToward, which steps the entity's rotation by at most 15 degrees. Move input
 * arrives by event while the ability is active and waits in MoveDirection for an option to read.
 */
namespace GameWorld.Characters;

/// <summary>Turns a body toward where its active option wants it to face.</summary>
public sealed class RotateAbility : Ability<Character>, IPassiveAbility
{
    private const float DegreesPerFrame = 15f;

    private InputBase? _inputBase;

    /// <summary>The last move input, unclamped.</summary>
    public Vector3 MoveDirection { get; private set; }

    public void PassiveAct() => ActiveOption?.OptionInvoke();

    public void TurnToward(Quaternion target) => Unit.Entity.Rotation = Quaternion.RotateTowards(Unit.Entity.Rotation, target, DegreesPerFrame);

    protected override void Construct()
    {
        // The match holds this ability inactive until CameraAbility lifts the hold at the end of
        // its glide.
        if (GameController.Current is { } match)
            AddDeactivator(match);
    }

    protected override void OnActivated()
    {
        _inputBase = GetAbility<InputBase>();
        _inputBase?.OnMoveDirection += SetDirection;
    }

    protected override void OnDeactivated()
    {
        _inputBase?.OnMoveDirection -= SetDirection;
        // Otherwise the last direction would go on turning the body after reactivation, before new
        // input arrives.
        MoveDirection = Vector3.Zero;
    }

    private void SetDirection(Vector3 direction) => MoveDirection = direction;
}
