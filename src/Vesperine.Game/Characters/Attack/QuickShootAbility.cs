/*
 * Ramps an attack speed while the body fires, passes it to the animator and blocks movement
 * through MoveAbility's deactivators once the speed reaches cantMoveValue.
 */
namespace GameWorld.Characters;

/// <summary>Fires ever faster while the body stands still, and roots it at the top speeds until it stops firing.</summary>
public sealed class QuickShootAbility : Ability<Character>, IPassiveAbility
{
    public float minAttack = 1f;
    public float maxAttack = 2f;
    public float accelCoef = 1f;
    public float accelDownCoef = 2f;
    public float cantMoveValue = 1.5f;

    private MoveAbility move = null!;
    private AttackAbility attack = null!;
    private Animator? animator;
    private float _attack_speed = 1f;

    public void PassiveAct()
    {
        float change = (move.moveDirection == Vector3.Zero ? accelCoef : -accelDownCoef) * Clock.Delta;
        // With the defaults, firing while still climbs from 1 to 1.5 in half a second and to the
        // cap of 2 in one second. Moving takes off 2 a second, and ceasing fire drops to minAttack
        // at once.
        _attack_speed = attack.isAttack() ? Maths.Clamp(_attack_speed + change, minAttack, maxAttack) : minAttack;
        if (_attack_speed >= cantMoveValue)
            move.AddDeactivator(this);
        else
            move.RemoveDeactivator(this);
        animator?.SetFloat(AnimatorParameters.AttackSpeed, _attack_speed);
    }

    protected override void Construct()
    {
        move = Unit.RequireAbility<MoveAbility>();
        attack = Unit.RequireAbility<AttackAbility>();
        animator = Unit.Get<Animator>();
    }
}
