/*
 * Takes the enemy's foot position afresh on each PassiveAct, so the path follows a moving target,
 * and lets the melee overlap choose between standing to attack and walking.
 */
namespace GameWorld.NPCs;

/// <summary>Runs at the creature's enemy, and stands to strike while anyone is within reach.</summary>
public sealed class HuntTargetAbility : WalkingNPCAbility
{
    private MeleeAttackAbility meleeAttack = null!;

    public Character? AgroTarget { get; set; }

    public override void PassiveAct()
    {
        if (!AgroTarget.IsAlive()) return;

        TargetPoint = AgroTarget.FootPosition;
        bool overlap = meleeAttack.IsOverlapsHealth(out _);
        inputBase.Attack(overlap);
        if (overlap) Stand();
        else Walk();
    }

    protected override void Initialize()
    {
        base.Initialize();
        meleeAttack = Unit.Body.RequireAbility<MeleeAttackAbility>();
    }

    /// <summary>
    /// Without an enemy the creature heads for its own feet, which gives a valid destination close
    /// by.
    /// </summary>
    protected override void OnActivated() => HeadFor((AgroTarget.OrNull() ?? Unit.Body).FootPosition);

    protected override void OnDeactivated()
    {
        // Lets go of the attack input, which would stay pressed if the hunt ended in mid-strike.
        inputBase.Attack(false);
        base.OnDeactivated();
    }
}
