/*
 * Steers a creature towards the target of whichever behaviour last selected a request. Each
 * PassiveAct queries a path from the feet, follows it and adds the avoidance vector;
 * WalkingNPCAbility then reads TargetDirection. There is one slot for a request, so a new
 * selection replaces the old one.
 */
namespace GameWorld.NPCs;

/// <summary>Turns the request of a creature's current behaviour into a steering vector, while that behaviour holds it on.</summary>
public sealed class NPCNavigationAbility : Ability<NPC>, IPassiveAbility, IActiveAbility, IAvoidanceReceiver
{
    private const float Reach = 1f;

    /// <summary>Added to the selected request's target.</summary>
    public Vector3 velocityVector;

    private readonly NavigationPath path = new();
    private Vector3 avoidanceVector;
    private float stopDistance = 0.5f;

    public Vector3 TargetDirection { get; private set; }

    public INavigationRequest? SelectedRequest { get; set; }

    public List<AvoidanceObstacle> IgnoredObstacles { get; } = [];

    public Entity Transform => Unit.Body.Entity;

    public float Radius => Unit.Body.Physics.radius;

    public Vector3 AvoidanceVector
    {
        set => avoidanceVector = value;
    }

    public void SelectRequest(INavigationRequest request, float stopDistance)
    {
        (SelectedRequest, this.stopDistance) = (request, stopDistance);
        path.Restart();
    }

    public void UnselectRequest(INavigationRequest request)
    {
        // Lets a behaviour withdraw only its own request; a late call cannot clear its
        // successor's.
        if (SelectedRequest != request) return;
        SelectedRequest = null;
        path.Restart();
    }

    public void UpdatePath(INavigationRequest request)
    {
        NavigationPath.Query(request, Unit.Body.FootPosition, Reach);
        path.UpdatePath(request.NavMeshPath);
    }

    public void PassiveAct()
    {
        // Avoidance applies even without a request, so a creature with nowhere to go can still get
        // a direction.
        TargetDirection = avoidanceVector;
        if (SelectedRequest is not { } request) return;

        UpdatePath(request);
        // The offset shifts only the point steered for; the path query above gets the request
        // without it.
        TargetDirection += path.Navigate(Unit.Body.FootPosition, Transform.Forward, request.TargetPoint + velocityVector, stopDistance);
    }

    protected override void Dispose() => SelectedRequest = null;
}
