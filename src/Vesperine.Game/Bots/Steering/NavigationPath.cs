namespace GameWorld.Bots;

/// <summary>The corners that a walker is following, and the steering vector that they give.</summary>
public sealed class NavigationPath
{
    private const float EdgeClearance = 1f;

    private readonly Vector3[] corners = new Vector3[64];
    private int count;
    private int progress = 1;

    /// <summary>Finds a request's path from the foot, to the walkable point nearest its target if there is one within reach.</summary>
    public static void Query(INavigationRequest request, Vector3 foot, float reach)
    {
        var target = request.TargetPoint;
        Navigation.FindPath(foot, Navigation.TryNearest(target, reach, out var nearest) ? nearest : target, request.NavMeshPath);
    }

    public void Restart() => progress = 1;

    public void UpdatePath(NavPath navMeshPath)
    {
        count = Math.Min(navMeshPath.Corners.Length, corners.Length);
        navMeshPath.Corners[..count].CopyTo(corners);
        Restart();
        PushCornerOffEdge();
    }

    /// <summary>A unit vector along the current leg plus the way back onto its line; zero past the last corner.</summary>
    public Vector3 Navigate(Vector3 foot)
    {
        if (progress >= count) return Vector3.Zero;

        var from = corners[progress - 1];
        var leg = corners[progress] - from;
        var onLine = LineFunctions.NearestPointOnLine(from, leg, foot);
        if (Vector3.Distance(from, onLine) > leg.Length())
        {
            progress++;
            PushCornerOffEdge();
        }
        return progress < count ? leg.Normalized + onLine - foot : Vector3.Zero;
    }

    /// <summary>A creature's steering: straight at a target within the finish distance, and none near the path's end.</summary>
    public Vector3 Navigate(Vector3 foot, Vector3 forward, Vector3 target, float finishDistance)
    {
        var toTarget = target - foot;
        if (toTarget.Length() < finishDistance)
        {
            var aside = target - corners[progress];
            bool arrived = Vector3.Dot(toTarget, forward) >= 0.7f && aside == Vector3.Zero;
            return arrived ? Vector3.Zero : (toTarget.Normalized + 2f * aside).Normalized;
        }

        var steering = Navigate(foot);
        return count >= 2 && Vector3.Distance(foot, corners[count - 1]) >= finishDistance ? steering : Vector3.Zero;
    }

    private void PushCornerOffEdge()
    {
        if (progress >= count || !Navigation.TryNearestEdge(corners[progress], out var edge)) return;
        var outward = corners[progress] - edge;
        if (outward.Length() < EdgeClearance) corners[progress] += outward.Normalized * EdgeClearance;
    }
}
