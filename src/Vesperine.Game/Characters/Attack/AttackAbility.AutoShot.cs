/*
 * Decides whether the attack goes off by itself. PassiveAct calls UpdateAutoShot before it reads
 * isAttack, which _autoAttack feeds. Long ranges search along the crosshair and short ones in a
 * capsule ahead, and IsAutoTarget judges the finds by side and state.
 */
namespace GameWorld.Characters;

public sealed partial class AttackAbility
{
    private const float AutoShotSeconds = 0.3f;
    private const float CrosshairRange = 15f;

    private float _autoshotTimer;
    private bool _autoAttack;

    private void UpdateAutoShot()
    {
        if (!autoShot)
        {
            StopAutoShot();
            return;
        }

        // Each sighting refills the timer, so the attack holds for about 0.3 seconds after the
        // target is lost and does not stutter when it slips out for a frame.
        if (attackRange > CrosshairRange ? HasTargetUnderCrosshair() : HasTargetAhead())
            _autoshotTimer = AutoShotSeconds;

        _autoAttack = _autoshotTimer > 0f;
        if (_autoAttack)
            _autoshotTimer -= Clock.Delta;
    }

    private void StopAutoShot() => (_autoAttack, _autoshotTimer) = (false, 0f);

    /// <summary>
    /// Only the first hit past the shooter is judged, so whatever stands in front of a target hides
    /// it.
    /// </summary>
    private bool HasTargetUnderCrosshair() =>
        CastPastSelf(_camera_ability.CenterRay, attackRange, out var hit)
        && hit.Distance > (_camera_ability.protectCamera?.Distance ?? 0f)
        && IsAutoTarget(hit.Entity);

    private bool HasTargetAhead()
    {
        foreach (var collider in Overlaps.AsSpan(0, OverlapUpright(Unit.PivotPosition + Unit.Entity.Forward * attackRange, attackRadius)))
        {
            if (IsAutoTarget(collider.Entity))
                return true;
        }

        return false;
    }

    private bool IsAutoTarget(Entity target) => target.Tag switch
    {
        Tags.Player => target.Get<PlayerController>() is { health.IsAlive: true } other && other.monster != monster,
        Tags.MonsterTarget => monster,
        Tags.Barrel or Tags.Totem => !monster,
        Tags.Offer => !monster && target.GetInParent<OfferController>() is { hp: > 0 },
        _ => false,
    };
}
