/*
 * Serves two kinds of request. Registered ones have their paths refreshed in the background at
 * their own rate, while the selected one, registered or not, is queried on each pass and followed.
 * PassiveAct refreshes the registered paths first, then copies the selected path's corners, adds
 * the avoidance vector to their steering and lets detour override the result. A missing or
 * complete request gives a zero TargetDirection.
 */
namespace GameWorld.Bots;

/// <summary>Turns a bot's selected request into a steering vector, finding the path anew every frame.</summary>
public sealed class NavigationAbility : Ability<Bot>, IPassiveAbility, IAvoidanceReceiver
{
    private const float SelectedReach = 2f;
    private const float RegisteredReach = 1f;

    /// <summary>How often a registered request with no rate of its own is refreshed.</summary>
    public float repathTime = 0.3f;

    private readonly List<Registration> requests = [];
    private readonly NavigationPath path = new();
    private readonly Detour detour = new();
    private MoveAbility move = null!;
    private Vector3 avoidanceVector;

    public Vector3 TargetDirection { get; private set; }

    public INavigationRequest? SelectedRequest { get; private set; }

    public List<AvoidanceObstacle> IgnoredObstacles { get; } = [];

    public Entity Transform => Unit.Body.Entity;

    public float Radius => Unit.Body.Physics.radius;

    public Vector3 AvoidanceVector
    {
        set => avoidanceVector = value;
    }

    public void SelectRequest(INavigationRequest request)
    {
        if (SelectedRequest == request) return;
        SelectedRequest = request;
        path.Restart();
    }

    public void DeselectRequest(INavigationRequest request)
    {
        if (SelectedRequest != request) return;
        SelectedRequest = null;
        path.Restart();
    }

    /// <summary>Keeps a request's path fresh in the background; a negative rate means <see cref="repathTime"/>.</summary>
    public void AddRequest(INavigationRequest request, float repathRate)
    {
        // Adding a known request changes only its rate; its path and timer go on as they were.
        if (requests.Find(known => known.Request == request) is { } registration)
        {
            registration.Rate = repathRate;
            return;
        }
        requests.Add(new Registration(request) { Rate = repathRate });
        UpdatePath(requests[^1]);
    }

    public void RemoveRequest(INavigationRequest request) => requests.RemoveAll(known => known.Request == request);

    public void PassiveAct()
    {
        foreach (var registration in requests) Refresh(registration);

        var foot = Unit.Body.FootPosition;
        // Standing still on purpose, or with an inactive move ability, must not count as a jam, so
        // the detour's timer is reset first.
        if (!move.IsActive || SelectedRequest is not { IsComplete: false }) detour.Rest(foot);
        if (SelectedRequest is not { IsComplete: false } request)
        {
            TargetDirection = Vector3.Zero;
            return;
        }

        NavigationPath.Query(request, foot, SelectedReach);
        path.UpdatePath(request.NavMeshPath);
        TargetDirection = detour.Steer(foot, path.Navigate(foot) + avoidanceVector);
    }

    protected override void Initialize() => move = Unit.Body.RequireAbility<MoveAbility>();

    protected override void Dispose()
    {
        requests.Clear();
        SelectedRequest = null;
    }

    private void Refresh(Registration registration)
    {
        var status = registration.Request.NavMeshPath.Status;
        // A valid result that differs from the recorded status restarts the timer, so the rate
        // counts from when the result is seen. An invalid path is queried again on each pass. With
        // a valid path, a rate of -1 waits 0.3, and a rate of 0 queries on every second pass, as
        // the pass between records the status.
        if (status != registration.Status && status != PathStatus.Invalid)
            (registration.Status, registration.Time) = (status, Clock.Time);
        else if (status == PathStatus.Invalid || registration.Time + (registration.Rate < 0f ? repathTime : registration.Rate) < Clock.Time)
            UpdatePath(registration);
    }

    /// <summary>
    /// Recording Invalid before the query makes the next Refresh take a valid result as a change.
    /// </summary>
    private void UpdatePath(Registration registration)
    {
        (registration.Status, registration.Time) = (PathStatus.Invalid, Clock.Time);
        NavigationPath.Query(registration.Request, Unit.Body.FootPosition, RegisteredReach);
        if (registration.Request == SelectedRequest) path.UpdatePath(registration.Request.NavMeshPath);
    }

    private sealed record Registration(INavigationRequest Request)
    {
        public PathStatus Status { get; set; }

        public float Time { get; set; }

        public float Rate { get; set; }
    }
}
