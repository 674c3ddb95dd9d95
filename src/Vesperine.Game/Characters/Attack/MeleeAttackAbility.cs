/*
 * Hurts one living target when the attack animation reaches its hit frame. Input only sets the
 * attack flag and the animator's Shot bool; the damage waits for OnAttack, which tests the capsule
 * at that moment. The input subscription lasts from activation to deactivation.
 */
using System.Diagnostics.CodeAnalysis;

namespace GameWorld.Characters;

/// <summary>A creature's attack: on the hit frame it hurts one living body of its target groups inside a capsule.</summary>
public sealed class MeleeAttackAbility : Ability<Character>, IAttackAbility
{
    /// <summary>
    /// Shared by the instances, so a result has to be read before the next query; one test
    /// considers at most 32 colliders.
    /// </summary>
    private static readonly Collider[] Overlaps = new Collider[32];

    public List<CharactersGroup> groups = [];
    public FloatModificator damageModificator = new();
    public float damage = 150f;
    public CapsuleCollider attackCollider = null!;
    public int layerMask = Layers.AllMask;

    private Animator? _animator;
    private bool _isAttack;

    public bool CanAttack { get; set; }

    public bool isAttack() => _isAttack;

    public bool isMelee() => true;

    public void OnAttack()
    {
        if (IsActive && CanAttack && IsOverlapsHealth(out var health))
            health.Damage(new Damage(Unit.PivotPosition, Unit, damage * damageModificator.GetModificator()));
    }

    public bool IsOverlapsHealth([NotNullWhen(true)] out HealthAbility? health)
    {
        var center = attackCollider.Entity.TransformPoint(attackCollider.Center);
        // The half-height runs along world up, so a tilted attacker moves the capsule's centre but
        // does not tilt its axis.
        var half = Vector3.Up * (attackCollider.Height / 2f);
        int count = Physics.OverlapCapsule(center + half, center - half, attackCollider.Radius, Overlaps, layerMask, Triggers.Ignore);
        foreach (var collider in Overlaps.AsSpan(0, count))
        {
            if (collider.Get<Character>() is { } other && other != Unit && IsTarget(other) && other.TryGetAbility(out health) && health.IsAlive)
                return true;
        }

        // A dead candidate may have left its ability in health, so it is cleared before the
        // failure is reported.
        health = null;
        return false;
    }

    protected override void Initialize() => _animator = Unit.Get<Animator>();

    protected override void OnActivated() => GetAbility<InputBase>()?.OnAttack += OnInputAttack;

    protected override void OnDeactivated()
    {
        GetAbility<InputBase>()?.OnAttack -= OnInputAttack;
        // The release can no longer arrive once unsubscribed, so the flag and the Shot bool are
        // lowered here.
        OnInputAttack(false);
    }

    private void OnInputAttack(bool held)
    {
        _isAttack = held;
        _animator?.SetBool(AnimatorParameters.Shot, held);
    }

    private bool IsTarget(Character other)
    {
        foreach (var group in other.groups)
        {
            if (groups.Contains(group))
                return true;
        }

        return false;
    }
}
