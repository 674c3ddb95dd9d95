namespace GameWorld.World;

/// <summary>Tilts the menu's camera a little. A desktop cannot be tilted, so the pointer's place in the window stands for that.</summary>
public sealed class CameraMenu : Component
{
    /// <summary>The degrees of yaw and of pitch at full tilt.</summary>
    public Vector2 rotAngle;

    private Quaternion _startRot;
    private Vector3 _tempAngle;

    protected override void OnFirstFrame() => _startRot = Entity.Rotation;

    protected override void OnFrame()
    {
        var tilt = Vector2.Clamp(Input.PointerPosition / Screen.Size * 2f - Vector2.One, -Vector2.One, Vector2.One);
        _tempAngle = Maths.Lerp(_tempAngle, new Vector3(tilt.Y * rotAngle.Y, tilt.X * rotAngle.X, 0f), 5f * Clock.Delta);
        Entity.Rotation = Maths.Slerp(Entity.Rotation, Quaternion.Euler(_startRot.EulerAngles + _tempAngle), 7f * Clock.Delta);
    }
}
