namespace Vesperine.Engine;

// Paths are the true shortest ones, so a walker that asks again every frame never changes its mind between equal routes.
public sealed partial class WalkMesh
{
    private const double SnapSideways = 1;
    private const float SnapVertically = 2f;

    // A corner this close to an end of the path is that end.
    private const double SamePlace = 0.02;

    private readonly Visit[] _visits;
    private readonly OpenSet _open;
    private int _search;

    private struct Visit
    {
        public int Reached;
        public int Settled;
        public int SeesGoal;
        public int Parent;
        public float Distance;
    }

    /// <summary>Finds the shortest way, or the way to the reachable point nearest the goal; false when an end is off the mesh.</summary>
    public bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (MathF.Abs(from.Y) > SnapVertically || MathF.Abs(to.Y) > SnapVertically
            || !TrySnap(PlanePoint.Under(from), SnapSideways, out var start, out var startTriangle)
            || !TrySnap(PlanePoint.Under(to), SnapSideways, out var goal, out var goalTriangle))
        {
            return false;
        }

        path.Status = _islands[startTriangle] == _islands[goalTriangle] ? PathStatus.Complete : PathStatus.Partial;
        if (path.Status == PathStatus.Partial)
            goalTriangle = FindBoundary(goal, double.PositiveInfinity, _islands[startTriangle], out goal) / 3;

        path.Add(goal.OnGround());
        var (innerStart, innerGoal) = (Inside(start, startTriangle), Inside(goal, goalTriangle));
        if (!IsInSight(innerStart, startTriangle, innerGoal, goalTriangle))
        {
            for (var at = Search(innerStart, startTriangle, innerGoal, goalTriangle); at != None; at = _visits[at].Parent)
            {
                if ((_points[at] - start).Length > SamePlace && (_points[at] - goal).Length > SamePlace)
                    path.Add(_points[at].OnGround());
            }
        }

        path.Add(start.OnGround());
        path.Reverse();
        return true;
    }

    /// <summary>Moves a point a hair into its triangle, which spares the search every case of standing on an edge or vertex.</summary>
    private PlanePoint Inside(PlanePoint point, int triangle)
    {
        var inward = (Start(3 * triangle) + Start(3 * triangle + 1) + Start(3 * triangle + 2)) * (1.0 / 3) - point;
        return point + inward * Math.Min(1, 0.001 / inward.Length);
    }

    /// <summary>Searches from corner to corner, bending only round obstacles, and returns the last corner before the goal.</summary>
    private int Search(PlanePoint start, int startTriangle, PlanePoint goal, int goalTriangle)
    {
        _search++;
        _open.Clear();
        LookAround(goal, goalTriangle);
        foreach (var vertex in _seen.AsSpan(0, _seenCount))
            _visits[vertex].SeesGoal = _search;
        LookAround(start, startTriangle);
        foreach (var vertex in _seen.AsSpan(0, _seenCount))
            Reach(vertex, None, (float)(_points[vertex] - start).Length, goal);

        while (_open.TryTake(out var vertex))
        {
            ref var visit = ref _visits[vertex];
            if (visit.SeesGoal == _search)
                return vertex;
            if (visit.Settled == _search)
                continue;
            visit.Settled = _search;

            var arrival = _points[vertex] - (visit.Parent == None ? start : _points[visit.Parent]);
            var side = _corners[vertex].SideOf(arrival);
            var group = 2 * vertex + (side > 0 ? 1 : 0);
            var towardObstacle = new Vector2((float)-arrival.Z, (float)arrival.X) * side;
            foreach (ref readonly var link in _links.AsSpan(_linkStarts[group], _linkStarts[group + 1] - _linkStarts[group]))
            {
                if (Vector2.Dot(towardObstacle, link.Direction) >= -1e-3f)
                    Reach(link.Target, vertex, visit.Distance + link.Length, goal);
            }
        }

        return None;
    }

    private void Reach(int vertex, int parent, float distance, PlanePoint goal)
    {
        ref var visit = ref _visits[vertex];
        if (visit.Reached == _search && (visit.Distance <= distance || visit.Settled == _search))
            return;
        (visit.Reached, visit.Parent, visit.Distance) = (_search, parent, distance);
        _open.Add(vertex, distance + (float)(goal - _points[vertex]).Length);
    }
}
