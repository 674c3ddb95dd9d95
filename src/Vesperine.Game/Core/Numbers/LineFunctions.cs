/*
 * Projects a point onto an infinite line, so the result may lie behind the line's starting point.
 */
namespace GameWorld.Core;

/// <summary>Geometry of infinite lines.</summary>
public static class LineFunctions
{
    public static Vector3 NearestPointOnLine(Vector3 linePnt, Vector3 lineDir, Vector3 pnt)
    {
        var direction = lineDir.Normalized;
        return linePnt + direction * Vector3.Dot(pnt - linePnt, direction);
    }
}
