/*
 * Gives a creature behaviour its legs: a subclass calls HeadFor to hand its own request to the
 * body's navigation ability, then Walk to pass the direction found there to the input. HeadFor
 * must come first, since it also makes this behaviour an activator of navigation. Deactivation
 * takes back both and stops the body.
 */
namespace GameWorld.NPCs;

/// <summary>A creature behaviour that walks somewhere while another ability holds it on.</summary>
public abstract class WalkingNPCAbility : Ability<NPC>, IPassiveAbility, IActiveAbility
{
    protected const float ArrivalDistance = 1.5f;
    protected const float StopDistance = 0.5f;

    public float moveInputSpeed = MoveInput.UsualSpeed;

    private readonly PointRequest navigationRequest = new();
    private NPCNavigationAbility navigation = null!;
    private MoveInput moveInput;

    protected InputBase inputBase { get; private set; } = null!;

    protected Vector3 TargetPoint
    {
        get => navigationRequest.TargetPoint;
        set => navigationRequest.TargetPoint = value;
    }

    /// <summary>
    /// Measured on the ground plane only, so a difference in height does not delay arrival.
    /// </summary>
    protected bool HasArrived => (TargetPoint - Unit.Body.PivotPosition).XZMagnitude() < ArrivalDistance;

    public abstract void PassiveAct();

    protected void HeadFor(Vector3 point, float stopDistance = StopDistance)
    {
        TargetPoint = point;
        navigation.SelectRequest(navigationRequest, stopDistance);
        navigation.AddActivator(this);
    }

    protected void Walk() => moveInput.Steer(inputBase, navigation.TargetDirection, moveInputSpeed);

    protected void Stand() => inputBase.SetLeftDirection(Vector3.Zero);

    protected override void Construct() => navigation = Unit.RequireAbility<NPCNavigationAbility>();

    protected override void Initialize() => inputBase = Unit.Body.RequireAbility<InputBase>();

    protected override void OnDeactivated()
    {
        navigation.RemoveActivator(this);
        // Has an effect only while this request is still the selected one, so a behaviour that has
        // already taken over keeps its own.
        navigation.UnselectRequest(navigationRequest);
        Stand();
    }
}
