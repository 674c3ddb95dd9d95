namespace GameWorld.Bots.Tactics;

/// <summary>A tactic that walks from one chosen cell of the map to the next, choosing anew on arrival or after a while.</summary>
public abstract class RoamingTactic : TacticsAbility
{
    private const float FieldOfView = 60f;
    private const float ViewDistance = 45f;
    private const float RadialDistance = 30f;
    private const float ArrivalDistance = 2f;
    private const float RepathInterval = 10f;

    private readonly PointRequest navigationRequest = new();
    private NavigationAbility navigationAbility = null!;
    private float lastRepath;

    protected bool HasTarget { get; private set; }

    protected bool NeedsNewTarget => Clock.Time - lastRepath > RepathInterval
        || Vector3.DistanceSquared(Unit.Body.FootPosition, navigationRequest.TargetPoint) < ArrivalDistance * ArrivalDistance;

    /// <summary>Chooses a point in one of the cells that the bot sees, its own left out. It may change the list.</summary>
    protected abstract bool TryGetRandomPoint(List<MapSegment> segments, out Vector3 point);

    /// <summary>Heads for a new point if one is found; the old one stays otherwise.</summary>
    protected bool TryRetarget()
    {
        using var segments = new PoolableList<MapSegment>();
        MapSurface.GetViewingSegments(segments.List, Unit.Body.Entity, FieldOfView, ViewDistance, RadialDistance);
        if (segments.List.Count < 2) return false;
        segments.List.Remove(MapSurface.GetSegment(Unit.Body.PivotPosition)!);
        if (!TryGetRandomPoint(segments.List, out var point)) return false;

        (navigationRequest.TargetPoint, lastRepath) = (point, Clock.Time);
        if (!HasTarget) navigationAbility.SelectRequest(navigationRequest);
        return HasTarget = true;
    }

    /// <summary>Finds the way to a point, and the edge of the walkable ground nearest to where that way ends.</summary>
    protected bool TryReach(Vector3 point, out Vector3 edge)
    {
        edge = default;
        var path = navigationRequest.NavMeshPath;
        return Navigation.FindPath(Unit.Body.FootPosition, point, path) && Navigation.TryNearestEdge(path.Corners[^1], out edge);
    }

    protected override void Construct() => navigationAbility = Unit.RequireAbility<NavigationAbility>();

    protected override void OnDeactivated()
    {
        navigationAbility.DeselectRequest(navigationRequest);
        HasTarget = false;
    }
}
