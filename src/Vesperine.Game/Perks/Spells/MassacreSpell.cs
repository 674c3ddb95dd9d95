namespace GameWorld.Characters;

/// <summary>The charge: after a wind-up the monster runs straight ahead until it fells a hunter, meets a wall or tires.</summary>
public sealed class MassacreSpell : SpellAbility
{
    private const int ChargePriority = 12;
    private const float WindUpSeconds = 0.7f;
    private const float RecoverySeconds = 2.36f;
    private const int DamageColor = 2;

    /// <summary>The ball that meets walls and hunters: how far ahead of the monster's centre it goes, and its radius.</summary>
    private const float Lead = 0.5f;
    private const float Reach = 1f;

    public float speedMultiply = 1.58f;
    public float damageMultiply = 1f;
    public StopMoveEffect stopMoveEffect = null!;

    private readonly Collider[] _touched = new Collider[32];
    private Stage _stage;

    private enum Stage { Idle, Charging, Recovering }

    /// <summary>Neither charging nor standing after a charge.</summary>
    public bool IsIdle => _stage == Stage.Idle;

    /// <summary>Whether a charge begun now toward the character would touch it before any wall.</summary>
    public bool WouldReach(Character target)
    {
        var toward = (target.Entity.Position - Entity.Position).Flat;
        float distance = toward.Length();
        if (distance <= 0f) return true;
        var direction = toward / distance;
        var start = Front(Entity.Position, direction);
        var end = start + direction * MathF.Max(0f, distance - Lead - Reach - target.Physics.radius);
        int count = Physics.OverlapCapsule(start, end, Reach, _touched, Layers.AttackMask, Triggers.Ignore);
        foreach (var collider in _touched.AsSpan(0, count))
            if (collider.Entity.Tag == Tags.Untagged) return false;
        return true;
    }

    public override void UsePerk()
    {
        // Stored anger can make the spell ready again at once, and a second start would leave its factors on for good.
        if (_stage == Stage.Idle) base.UsePerk();
    }

    public override void OnUpdate(float deltaTime)
    {
        int count = Physics.OverlapSphere(Front(Entity.Position, Entity.Forward), Reach, _touched, Layers.AttackMask, Triggers.Ignore);
        foreach (var collider in _touched.AsSpan(0, count))
        {
            if (collider.Entity.Tag == Tags.Untagged)
            {
                StopUseAbility();
                return;
            }
            if (collider.Entity.Tag == Tags.Player && collider.Get<PlayerController>() is { } victim && victim != Holder)
                Fell(victim, collider);
        }
        if (_stage == Stage.Charging) base.OnUpdate(deltaTime);
    }

    public override void StopUseAbility()
    {
        if (_stage != Stage.Charging) return;
        _stage = Stage.Recovering;
        Attack.onSuccessAttack -= OnSuccessAttack;
        SetCasting(false);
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
        Unit.AddAbility(stopMoveEffect).lifeTime = WindUpSeconds;

        var weapon = Attack.abilityWeapon!;
        weapon.Draw();
        Attack.mainWeapon!.body?.SetActive(false);
        weapon.specialFx?.Get<ParticleSystem>()?.Play();
        if (Holder.specialClips is [var roar, ..]) (weapon.specialFx?.Get<SoundSource>() ?? Holder.audioSource).PlayOneShot(roar);

        Unit.SetHold<AutoAimAbility>(this, true);
        var move = Unit.RequireAbility<MoveAbility>();
        move.speedModificator.Add(speedMultiply);
        move.EnableOption<RunForwardOption>(ChargePriority);
        Unit.RequireAbility<RotateAbility>().EnableOption<RotateLookAtMouseOption>(ChargePriority);
    }

    private static Vector3 Front(Vector3 position, Vector3 forward) => position + forward * Lead + Vector3.Up / 4f;

    private void OnSuccessAttack(Character victim) => StopUseAbility();

    private void Fell(PlayerController victim, Collider collider)
    {
        var health = victim.character.RequireAbility<HealthAbility>();
        var point = collider.Bounds.Center;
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
