namespace GameWorld.Characters;

/// <summary>A body's health points, and the only two ways to change them. Holding it back makes the body invulnerable.</summary>
public sealed class HealthAbility : Ability<Character>
{
    public float startHealth;

    public event Action<HealthAbility, Heal>? Healed;

    public event Action<HealthAbility, Damage>? Damaged;

    /// <summary>Raised before <see cref="Damaged"/> for the fatal damage.</summary>
    public event Action<HealthAbility, Damage>? Killed;

    public event Action<HealthAbility>? Changed;

    public float Health { get; private set; }

    public bool IsAlive { get; private set; }

    public float NormalizedHealth => Health / startHealth;

    /// <summary>The maximum; changing it keeps the health's proportion.</summary>
    public float StartHealth
    {
        get => startHealth;
        set
        {
            Health = startHealth > 0f ? NormalizedHealth * value : value;
            startHealth = value;
        }
    }

    public void Damage(Damage damage)
    {
        if ((IsActive || SoleDeactivator is INetworkHold) && Health > 0f && IsValid(damage.damage, nameof(Damage)))
            Take(damage);
    }

    /// <summary>Takes whatever health is left, through any protection.</summary>
    public void Succumb(Character source) => Take(new Damage(source.PivotPosition, source, Health));

    /// <summary>Also heals a body that is held back, and revives a dead one.</summary>
    public void Heal(Heal heal)
    {
        if (!IsValid(heal.heal, nameof(Heal)))
            return;

        Health = MathF.Min(Health + heal.heal, startHealth);
        IsAlive |= Health > 0f;
        Healed?.Invoke(this, heal);
        Changed?.Invoke(this);
    }

    protected override void Construct() => (Health, IsAlive) = (startHealth, true);

    private void Take(Damage damage)
    {
        if (Health <= 0f)
            return;

        Health = MathF.Max(Health - damage.damage, 0f);
        if (Health == 0f)
        {
            IsAlive = false;
            Killed?.Invoke(this, damage);
        }

        Damaged?.Invoke(this, damage);
        Changed?.Invoke(this);
    }

    private bool IsValid(float amount, string kind)
    {
        if (float.IsFinite(amount) && amount >= 0f)
            return true;

        Log.Exception(new ArgumentException(amount < 0f ? $"{kind} cannot be negative" : $"{kind} must be a finite number"), this);
        return false;
    }
}
