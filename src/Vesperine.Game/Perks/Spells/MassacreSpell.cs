/*
 * Takes a charge through three stages. Act starts it: it subscribes to successful attacks, adds
 * the speed and damage factors, holds auto aim and freezes the cooldown. OnUpdate then probes the
 * space ahead, and a wall, a felled player or a successful attack leads to StopUseAbility, which
 * takes back the factors and schedules Recover. Recover restores the main weapon, returns to Idle
 * and lets the cooldown run again.
 */
namespace GameWorld.Characters;

/// <summary>The charge: after a wind-up the monster runs straight ahead until it fells a hunter, meets a wall or tires.</summary>
public sealed class MassacreSpell : SpellAbility
{
    private const int ChargePriority = 12;
    private const float WindUpSeconds = 0.7f;
    private const float RecoverySeconds = 2.36f;
    private const int DamageColor = 2;

    public float speedMultiply = 1.58f;
    public float damageMultiply = 1f;
    public StopMoveEffect stopMoveEffect = null!;

    private readonly Collider[] _touched = new Collider[32];
    private Stage _stage;

    private enum Stage { Idle, Charging, Recovering }

    public override void UsePerk()
    {
        // Stored anger can make the spell ready again at once, and a second start would leave its factors on for good.
        if (_stage == Stage.Idle) base.UsePerk();
    }

    public override void OnUpdate(float deltaTime)
    {
        // With a radius of 1 around a point half a unit ahead, the probe reaches about 1.5 units
        // forward and almost half a unit behind.
        var front = Entity.Position + Entity.Forward / 2f + Vector3.Up / 4f;
        int count = Physics.OverlapSphere(front, 1f, _touched, Layers.AttackMask, Triggers.Ignore);
        foreach (var collider in _touched.AsSpan(0, count))
        {
            // An untagged collider counts as a wall. Players listed after it in the buffer are not
            // struck in this update.
            if (collider.Entity.Tag == Tags.Untagged)
            {
                StopUseAbility();
                return;
            }
            if (collider.Entity.Tag == Tags.Player && collider.Get<PlayerController>() is { } victim && victim != Holder)
                Fell(victim, collider);
        }
        // The loop may just have ended the charge, and the base must not go on updating a stopped
        // ability.
        if (_stage == Stage.Charging) base.OnUpdate(deltaTime);
    }

    public override void StopUseAbility()
    {
        // One update can bring several ends, such as two players in the sphere; the first one
        // wins, so the factors come off once and Recover is scheduled once.
        if (_stage != Stage.Charging) return;
        _stage = Stage.Recovering;
        Attack.onSuccessAttack -= OnSuccessAttack;
        SetCasting(false);
        // The values passed here must equal those Act added, so neither multiplier may change
        // during a charge.
        Attack.damageModificator.Remove(damageMultiply);
        Unit.RequireAbility<MoveAbility>().speedModificator.Remove(speedMultiply);
        Unit.AddAbility(stopMoveEffect).lifeTime = RecoverySeconds;
        Unit.DropFacingPriority();
        Unit.SetHold<AutoAimAbility>(this, false);
        base.StopUseAbility();
        After(RecoverySeconds, Recover);
    }

    protected override void Act()
    {
        _stage = Stage.Charging;
        Attack.onSuccessAttack += OnSuccessAttack;
        SetCasting(true);
        Attack.damageModificator.Add(damageMultiply);
        FreezeCooldown(true);
        // The run and its speed factor are set up below already, but this effect holds the body
        // for the first 0.7 seconds.
        Unit.AddAbility(stopMoveEffect).lifeTime = WindUpSeconds;

        var weapon = Attack.abilityWeapon!;
        weapon.Draw();
        Attack.mainWeapon!.body?.SetActive(false);
        weapon.specialFx?.Get<ParticleSystem>()?.Play();
        // Without special clips nothing is played; the weapon's own sound source is preferred to
        // the holder's.
        if (Holder.specialClips is [var roar, ..]) (weapon.specialFx?.Get<SoundSource>() ?? Holder.audioSource).PlayOneShot(roar);

        Unit.SetHold<AutoAimAbility>(this, true);
        var move = Unit.RequireAbility<MoveAbility>();
        move.speedModificator.Add(speedMultiply);
        move.EnableOption<RunForwardOption>(ChargePriority);
        Unit.RequireAbility<RotateAbility>().EnableOption<RotateLookAtMouseOption>(ChargePriority);
    }

    private void OnSuccessAttack(Character victim) => StopUseAbility();

    private void Fell(PlayerController victim, Collider collider)
    {
        var health = victim.character.RequireAbility<HealthAbility>();
        var point = collider.Bounds.Center;
        // The blow is sized by the victim's starting health, not by what is left of it.
        health.Damage(Unit.Dealing(health.StartHealth));
        Unit.ShowNumber(health.StartHealth, point, DamageColor);
        StopUseAbility();
    }

    private void Recover()
    {
        Attack.abilityWeapon!.Stow();
        Attack.mainWeapon!.body?.SetActive(true);
        Attack.abilityWeapon.specialFx?.Get<ParticleSystem>()?.Stop();
        _stage = Stage.Idle;
        FreezeCooldown(false);
    }
}
