using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Harness;

/// <summary>Inside a client: steers the view with the mouse.</summary>
public static class Aiming
{
    private const float PixelsPerDegree = 1.6f;

    /// <summary>Feeds a frame's worth of mouse travel, and tells by how many degrees the crosshair still misses.</summary>
    public static float TurnTowards(Vector3 point)
    {
        var camera = Me.mainCamera.Entity;
        var (now, wanted) = (camera.EulerAngles, Quaternion.LookRotation(point - camera.Position).EulerAngles);
        var error = new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), -Maths.DeltaAngle(now.X, wanted.X));
        Input.FeedMotion(error * PixelsPerDegree);
        return error.Length();
    }
}
