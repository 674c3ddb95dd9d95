/*
 * Works in two stages, told apart by startExplodeTime. Until the fuse is lit, it holds either the
 * explore or the agressive ability, depending on whether there is a target. Once a target is close
 * enough, the rat stops moving, waits out the delay and kills itself through its own health, and
 * nothing here leads back to the first stage.
 */
namespace GameWorld.NPCs;

/// <summary>Decides for a plague rat: wander until it has a target, run at it, and blow up beside it.</summary>
public sealed class RatNPCBehaviourAbility : Ability<NPC>, IPassiveAbility
{
    private const float FuseShareOfBlast = 0.7f;

    public float delayBeforeExplosion = 1f;

    private ExploreNPCAbility explore = null!;
    private AgressiveNPCAbility agressive = null!;
    private ExplodeOnDeathAbility explodeOnDeath = null!;
    /// <summary>
    /// Negative while the fuse is unlit, then the Clock.Time at which it was lit.
    /// </summary>
    private float startExplodeTime = -1f;
    private bool isExploring;

    public void PassiveAct()
    {
        var body = Unit.Body;
        if (startExplodeTime >= 0f)
        {
            // The IsAlive test keeps later calls from dealing the damage again.
            if (Clock.Time >= startExplodeTime + delayBeforeExplosion && body.GetAbility<HealthAbility>() is { IsAlive: true } health)
                health.Damage(new Damage(body.PivotPosition, body, health.StartHealth));
            return;
        }

        var target = agressive.AgroTarget;
        SetExploring(target is null);
        // A blast radius of 5 lights the fuse at 3.5, so the target must gain at least 1.5 more
        // before the delay ends to get clear.
        float fuseDistance = FuseShareOfBlast * explodeOnDeath.ExplosionRadius;
        if (target is null || (target.PivotPosition - body.PivotPosition).XZMagnitude() >= fuseDistance)
            return;

        startExplodeTime = Clock.Time;
        body.Require<Animator>().SetBool(AnimatorParameters.Dead, true);
        body.RequireAbility<MoveAbility>().AddDeactivator(this);
    }

    protected override void Construct()
    {
        explore = Unit.RequireAbility<ExploreNPCAbility>();
        agressive = Unit.RequireAbility<AgressiveNPCAbility>();
    }

    protected override void Initialize() => explodeOnDeath = Unit.Body.RequireAbility<ExplodeOnDeathAbility>();

    protected override void OnActivated() => SetExploring(true);

    private void SetExploring(bool exploring)
    {
        // PassiveAct calls this every time until the fuse is lit, so activators move only when the
        // choice changes.
        if (isExploring == exploring) return;
        isExploring = exploring;
        IActiveAbility held = exploring ? explore : agressive;
        IActiveAbility released = exploring ? agressive : explore;
        released.RemoveActivator(this);
        held.AddActivator(this);
    }
}
