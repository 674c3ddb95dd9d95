/*
 * Follows a remembered target by navigation request, turns the view to it and presses or releases
 * attack by distance and sight. Callers set Target first and then add themselves as activators;
 * the passive pass does the rest. Attack range decides at initialization whether the bot fights as
 * melee or ranged, and the distances follow from that. Deactivation undoes what was changed
 * elsewhere: ignored obstacle, requests, input speed and attack.
 */
namespace GameWorld.Bots.Tactics;

/// <summary>Chases a remembered target, aims at it and attacks while it is in reach or in sight.</summary>
public sealed class HuntAbility : Ability<Bot>, IPassiveAbility, IActiveAbility
{
    private const float RangedAbove = 10f;
    private const float MeleeReach = 1.5f;
    private const float StandDistance = 5f;
    private const float BackOffDistance = 3.5f;
    private const float QuickTurnDistance = 10f;
    private const float QuickestInput = 10f;
    private const float NearlyStill = 0.1f;

    public float maxDistance = 10f;

    private readonly MementoRequest navigationRequest = new();
    private LookAtRequest lookAtRequest = null!;
    private NavigationAbility navigationAbility = null!;
    private LookAtAbility lookAtAbility = null!;
    private MoveControlsAbility moveControlsAbility = null!;
    private InputBase inputBase = null!;
    private AttackAbility attackAbility = null!;
    private AvoidanceObstacle? obstacle;
    private bool isMelee;
    /// <summary>
    /// Distance within which the bot may attack: 1.5 for melee, a random 15 to 20 for ranged.
    /// </summary>
    private float targetDistance;
    private float clampedMaxDistance;

    public BotMemento? Target
    {
        get => navigationRequest.targetMemento;
        set => navigationRequest.TryFollow(value);
    }

    public void PassiveAct()
    {
        if (Target is not { } target || !target.TryGetComponent(out PositionMemento position)) return;

        var away = Unit.Body.FootPosition - position.footPosition;
        float distance = away.XZMagnitude();
        // The closer the prey, the faster the input: 10 at no distance, halfway to the usual speed
        // at 5 units.
        moveControlsAbility.moveInputSpeed = Maths.Lerp(QuickestInput, MoveInput.UsualSpeed, distance / QuickTurnDistance);

        target.TryGetComponent(out VelocityMemento lead);
        navigationRequest.velocity = lead.velocity;
        bool inReach = isMelee && attackAbility.IsOverlapsCharacter(out _);
        // A melee bot stops just for prey in reach that is nearly still, at a speed below about
        // 0.32; otherwise it keeps following.
        bool complete = inReach && lead.velocity.LengthSquared() < NearlyStill;
        // Beyond attack distance the chase is resumed, and a target that is no longer alive ends
        // the pass here.
        if (distance > targetDistance && !KeepChasing(target)) return;

        lookAtAbility.AddRequest(lookAtRequest);
        lookAtAbility.SelectRequest(lookAtRequest);
        // For attacks of at most 1.5 units touching the target is enough; longer ones need a clear
        // line of sight.
        bool overlap = inReach && clampedMaxDistance <= MeleeReach;
        if (!overlap && distance >= targetDistance)
        {
            inputBase.Attack(false);
        }
        else if (overlap || (clampedMaxDistance > MeleeReach && lookAtRequest.IsVisible(lookAtAbility.Camera.Entity)))
        {
            inputBase.Attack(true);
            // A ranged bot stands still between 3.5 and 5 units. Farther off it keeps closing in
            // while it shoots.
            if (!isMelee && distance < StandDistance) complete = distance >= BackOffDistance;
            // Replaces the prey's velocity set above with a push away: at 2 units it is 1.5 long.
            if (!isMelee && distance < BackOffDistance) navigationRequest.velocity = away.Normalized * (BackOffDistance - distance);
        }
        navigationRequest.IsComplete = complete;
    }

    protected override void Construct()
    {
        navigationAbility = Unit.RequireAbility<NavigationAbility>();
        lookAtAbility = Unit.RequireAbility<LookAtAbility>();
        moveControlsAbility = Unit.RequireAbility<MoveControlsAbility>();
    }

    protected override void Initialize()
    {
        inputBase = Unit.Body.RequireAbility<InputBase>();
        attackAbility = Unit.Body.RequireAbility<AttackAbility>();
        lookAtRequest = new LookAtRequest(this);
        // With the default maximum of 10 a range of 1.2 stays 1.2, and a range of 40 becomes 10.
        clampedMaxDistance = MathF.Min(attackAbility.attackRange, maxDistance);
        isMelee = attackAbility.attackRange <= RangedAbove;
        targetDistance = isMelee ? MeleeReach : Chance.Range(15f, 20f);
    }

    protected override void OnActivated()
    {
        if (Target is null)
        {
            Log.Exception(new InvalidOperationException(this.WithActivators("You need to set Target before HuntAbility activation")));
            return;
        }

        // Navigation would otherwise steer around the very body it is heading for. The obstacle is
        // kept in a field because Target may change before deactivation, and the same one has to
        // be removed.
        obstacle = Target.character?.Get<AvoidanceObstacle>();
        if (obstacle is not null) navigationAbility.IgnoredObstacles.AddUnique(obstacle);
        navigationAbility.SelectRequest(navigationRequest);
    }

    protected override void OnDeactivated()
    {
        if (obstacle is not null) navigationAbility.IgnoredObstacles.Remove(obstacle);
        obstacle = null;
        navigationAbility.DeselectRequest(navigationRequest);
        lookAtAbility.RemoveRequest(lookAtRequest);
        moveControlsAbility.moveInputSpeed = MoveInput.UsualSpeed;
        inputBase.Attack(false);
    }

    /// <summary>
    /// Besides answering whether the target lives, this reopens the navigation request and selects
    /// it again.
    /// </summary>
    private bool KeepChasing(BotMemento target)
    {
        navigationRequest.IsComplete = false;
        navigationAbility.SelectRequest(navigationRequest);
        if (!target.character.IsAlive()) Log.Error(this.WithActivators("Memento object was destroyed"));
        return target.character.IsAlive();
    }

    /// <summary>Looks at where the target was last seen, or straight ahead once that is forgotten.</summary>
    private sealed class LookAtRequest(HuntAbility hunt) : ILookAtRequest
    {
        /// <summary>
        /// The fallback is a direction and not a point, so it depends on the same position check as
        /// LookType; the two have to change together.
        /// </summary>
        public Vector3 Target =>
            hunt.Target is { } prey && prey.TryGetComponent(out PositionMemento position)
                ? position.centerPosition
                : hunt.Unit.Body.Entity.Forward;

        public LookAtType LookType => hunt.Target?.Has<PositionMemento>() == true ? LookAtType.Point : LookAtType.Direction;

        public bool IsComplete { get; set; }

        public bool IsVisible(Entity source) => LineOfSight.Reaches(source.Position, Target, hunt.Target?.character);
    }
}
