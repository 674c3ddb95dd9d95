/*
 * Remembers one enemy and passes it to HuntTargetAbility, which does the running and striking.
 * Changes go through the AgroTarget setter, which updates the hunt only while this ability is
 * active; otherwise the enemy is kept and handed over on activation. Deciding when to activate is
 * left to behaviours such as DefaultNPCBehaviourAbility, which read AgroTarget.
 */
namespace GameWorld.NPCs;

/// <summary>Keeps a creature's enemy, whoever came near or struck first, and hunts it while switched on.</summary>
public sealed class AgressiveNPCAbility : Ability<NPC>, IPassiveAbility, IActiveAbility
{
    public float minAgroRadius = 8f;
    public float maxAgroRadius = 15f;

    /// <summary>Makes the creature take offers of a new enemy even while it has one.</summary>
    public bool alwaysUseClosestTarget;

    private HuntTargetAbility huntTarget = null!;
    private HealthAbility health = null!;
    private Character? _agroTarget;

    public event Action<AgressiveNPCAbility>? TargetChanged;

    public float agroRadius { get; private set; }

    public Character? AgroTarget
    {
        get => _agroTarget.OrNull();
        set
        {
            if (_agroTarget == value) return;
            // Worked out before the field changes, since the getter reads that field. Swapping one
            // enemy for another does not count as noticing.
            bool noticed = AgroTarget is null && value is not null;
            _agroTarget = value;
            if (noticed) Unit.Body.GetAbility<CreatureCries>()?.Notice();
            if (IsActive) huntTarget.AgroTarget = value;
            TargetChanged?.Invoke(this);
        }
    }

    /// <summary>Creatures go only for players who are neither caged nor hidden.</summary>
    public static bool IsFairGame(Character character) =>
        character.PlayerController is { inCage: false } && character.GetAbility<HideAbility>() is not { IsVisible: false };

    public void PassiveAct()
    {
        // A caged player is dropped first, so the next line does not start a hunt for them.
        if (AgroTarget?.PlayerController is { inCage: true }) AgroTarget = null;
        if (AgroTarget is not null) huntTarget.AddActivator(this);
    }

    protected override void Construct() => huntTarget = Unit.RequireAbility<HuntTargetAbility>();

    protected override void Initialize()
    {
        // Rolled once, so creatures of one kind differ in how near the monster may come before
        // they flee.
        agroRadius = Chance.Range(minAgroRadius, maxAgroRadius);
        health = Unit.Body.RequireAbility<HealthAbility>();
        health.Damaged += OnDamaged;
    }

    protected override void Dispose() => health.Damaged -= OnDamaged;

    protected override void OnActivated()
    {
        // The enemy goes in before the activator, because the hunt picks its first destination
        // from AgroTarget as it activates.
        huntTarget.AgroTarget = AgroTarget;
        huntTarget.AddActivator(this);
    }

    protected override void OnDeactivated() => huntTarget.RemoveActivator(this);

    private void OnDamaged(HealthAbility damaged, Damage damage)
    {
        // A blow never replaces an enemy already held, and damage without a player behind it is
        // ignored.
        if (AgroTarget is null && damage.source is { PlayerController: not null } player) AgroTarget = player;
    }
}
