/*
 * Checks the camera's arithmetic against points worked out by hand, and the guard that pulls a
 * camera in front of walls. The first test needs no frame at all; the second moves the guard by
 * stepping the loop.
 */
namespace Vesperine.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    [Fact]
    public void ACameraThatIsOffStillAimsProjectsAndSees()
    {
        var entity = new Child("Camera", at: new(3f, 2f, 1f), angles: new(0f, 90f, 0f),
            active: false) { new Camera { Far = 50f } }.Place(null);
        var camera = entity.Require<Camera>();
        Assert.Empty(Camera.All);

        // Looking along +x, the right of the screen is -z.
        var point = new Vector3(13f, 4f, -2f);
        // From (3, 2, 1) the point lies 10 ahead, 2 up and 3 to the right, so both screen values
        // exceed the centre and Z holds the depth of 10.
        var onScreen = camera.WorldToScreenPoint(point);
        Assert.True(onScreen.X > Screen.Width / 2f && onScreen.Y > Screen.Height / 2f);
        Assert.Equal(10f, onScreen.Z, 0.001f);
        var ray = camera.ScreenPointToRay(onScreen.XY);
        Assert.True(Vector3.Distance(ray.GetPoint(Vector3.Distance(ray.Origin, point)), point) < 0.001f);
        Assert.True(camera.WorldToScreenPoint(new(-5f, 2f, 1f)).Z < 0f);

        // In order: in view, behind, 57 ahead with Far at 50, then 11.5 and 10.5 to the left at
        // depth 10, on either side of the view's edge.
        Vector3[] places = [point, new(-5f, 2f, 1f), new(60f, 2f, 1f), new(13f, 2f, 12.5f), new(13f, 2f, 11.5f)];
        Assert.Equal([true, false, false, false, true], places.Select(place => camera.Sees(new Bounds(place, Vector3.One))));

        camera.Target = new Picture(640, 360);
        Assert.Equal(onScreen.X * 640f / Screen.Width, camera.WorldToScreenPoint(point).X, 0.01f);
    }

    [Fact]
    public void TheGuardKeepsTheCameraOutOfWallsUnlessItIsOffAndEasesItBack()
    {
        var head = new Entity("Head") { new Child("Camera", at: new(0f, 0f, -4f)) { new WallClipGuard() } }.Place(null);
        var guard = head.GetInChildren<WallClipGuard>()!;
        var wall = new Child("Wall", at: new(0f, 0f, -2.5f)) { new BoxCollider(new(9f, 9f, 1f), Vector3.Zero) }.Place(null);
        Frames();
        // The wall's near face is 2 away, so the guard must stop short of it within a single
        // frame.
        Assert.InRange(guard.Distance, 1.5f, 1.8f);

        guard.Enabled = false;
        guard.Entity.LocalPosition = new(0.7f, 0f, -2.4f);
        Frames(5);
        Assert.Equal(new(0.7f, 0f, -2.4f), guard.Entity.LocalPosition);

        wall.DestroyNow();
        guard.Enabled = true;
        Frames();
        // The camera starts 2.5 away, the length of (0.7, 2.4). Staying under 3 after one frame
        // shows that it eases out instead of jumping to 4.
        Assert.InRange(guard.Distance, 2.5f, 3f);
        Seconds(2f);
        Assert.True(Vector3.Distance(guard.Entity.LocalPosition, new(0f, 0f, -4f)) < 0.01f);
    }
}
