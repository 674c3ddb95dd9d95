/*
 * Starting picks the target once: the first ally in the list who passes CanHeal, or the holder
 * when there is none. Each update rechecks that ally, the cage and any crouch press, and abandons
 * the kit if one of them rules it out. After applyDuration it heals once and finishes.
 */
namespace GameWorld.NeutralItems;

/// <summary>A first-aid kit: after a while it heals the hurt ally in front of its holder, or else the holder.</summary>
public sealed class HealNeutralItem : TimedNeutralItem
{
    public float healPercent = 0.5f;
    public float applyDuration = 5f;

    private HealthAbility targetHealth = null!;
    private bool isHealingSelf;
    private bool _crouchPressed;

    public override float NormalizedTime => IsActing ? Elapsed / applyDuration : 0f;

    public override void Interrupt() => Abandon();

    public override void OnUpdate(float deltaTime)
    {
        if ((!isHealingSelf && !CanHeal(targetHealth)) || User.PlayerController!.inCage || CrouchedSincePress())
        {
            Interrupt();
            return;
        }
        if (Elapsed <= applyDuration) return;

        // The perk's Value is in percent: 0.5 with a Value of 20 heals a share of 0.7.
        targetHealth.HealShare(healPercent + (User.GetAbility<MedicationPerk>()?.Value ?? 0f) / 100f, User);
        Log.Info("Healed");
        Finish();
        User.GetAbility<AddExpAbility>()?.OtherCare();
    }

    protected override void SetActing(bool acting)
    {
        var input = User.RequireAbility<InputBase>();
        // Removed on every call, so a second start cannot subscribe twice and a stop leaves no
        // handler behind.
        input.OnAttack -= OnAttack;
        input.OnCrouch -= OnCrouch;
        _crouchPressed = false;
        if (!acting) return;

        var ally = Lifetime.GetList<HealthAbility>().FirstOrDefault(CanHeal);
        isHealingSelf = ally is null;
        targetHealth = ally ?? User.RequireAbility<HealthAbility>();
        // Floor strips the half left by an earlier use: 2.5 becomes 2 for the holder, and 2
        // becomes 2.5 for an ally.
        animatorActionParameter = MathF.Floor(animatorActionParameter) + (isHealingSelf ? 0f : 0.5f);
        // Done before OnCrouch is attached, so this call is not taken for a press by the player.
        if (User.RequireAbility<MoveAbility>().IsInCrouch) input.Crouch();
        input.OnAttack += OnAttack;
        input.OnCrouch += OnCrouch;
    }

    /// <summary>A press stops the kit only if it really crouched the holder, which a stunned or rooted body cannot.</summary>
    private bool CrouchedSincePress()
    {
        if (!_crouchPressed) return false;
        _crouchPressed = false;
        return User.RequireAbility<MoveAbility>() is { IsInCrouch: true, canCrouch: true };
    }

    private void OnCrouch() => _crouchPressed = true;

    /// <summary>
    /// The ally must be in a box before the holder, less than 2 units ahead and 1.5 to either side;
    /// height is not checked.
    /// </summary>
    private bool CanHeal(HealthAbility health) =>
        health is { Exists: true, IsAlive: true, NormalizedHealth: < 1f } && health.Unit != User && health.Unit.groups.Contains(pickersGroup)
        && User.Entity.InverseTransformPoint(health.Unit.PivotPosition) is { Z: > 0f and < 2f, X: > -1.5f and < 1.5f };

    private void OnAttack(bool held)
    {
        if (held) Interrupt();
    }
}
