namespace GameWorld.Core;

/// <summary>Measures navigation paths.</summary>
public static class NavMeshExtensions
{
    private const int MostCorners = 64;

    /// <summary>The length along the first 64 corners, or -1 for an invalid path.</summary>
    public static float PathLength(this NavPath path)
    {
        if (path.Status == PathStatus.Invalid)
            return -1f;

        var corners = path.Corners;
        float length = 0f;
        for (int i = 1; i < Math.Min(corners.Length, MostCorners); i++)
            length += Vector3.Distance(corners[i - 1], corners[i]);
        return length;
    }
}
