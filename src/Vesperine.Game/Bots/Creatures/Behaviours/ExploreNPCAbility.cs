/*
 * Draws a map segment from those in view, walks to a random point in it and looks for the next one
 * when near. The table of visits is static, so creatures with this ability share it and one's
 * choices bear on another's.
 */
namespace GameWorld.NPCs;

/// <summary>Lets a homeless creature wander toward what no such creature has looked at lately.</summary>
public sealed class ExploreNPCAbility : WalkingNPCAbility
{
    private const float FieldOfView = 45f;
    private const float ViewDistance = 30f;
    private const float NearDistance = 5f;

    private static readonly VisitTable lastCheckTimes = new();

    private bool hasTarget;

    public override void PassiveAct()
    {
        if (hasTarget) Walk();
        // Within NearDistance the old target is kept until a new point is found, so a failed
        // search is simply tried again on the next call.
        if (hasTarget && Vector3.Distance(Unit.Body.FootPosition, TargetPoint) >= NearDistance) return;
        if (!TryGetRandomPoint(out var point)) return;

        HeadFor(point, stopDistance: 0f);
        hasTarget = true;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        hasTarget = false;
    }

    private bool TryGetRandomPoint(out Vector3 point)
    {
        point = default;
        using var segments = new PoolableList<MapSegment>();
        MapSurface.GetViewingSegments(segments.List, Unit.Body.Entity, FieldOfView, ViewDistance, NearDistance);
        // The creature's own segment is removed below, so a single segment would leave nothing to
        // draw from.
        if (segments.List.Count < 2) return false;

        segments.List.Remove(MapSurface.GetSegment(Unit.Body.PivotPosition)!);
        return lastCheckTimes.Draw(segments.List, Unit.Body.Entity) is { } segment && MapSurface.GetRandomPoint(segment, out point);
    }
}
