namespace Vesperine.Content;

/// <summary>Where a hand or foot goes: an ankle's place in the model, or a fist's measured from between the shoulders.</summary>
/// <remarks>
/// An unturned fist holds a handle upright and a barrel forward. Pitch applies first and roll last, so roll tilts a whole swing.
/// </remarks>
internal record struct Reach(float X, float Y, float Z, float Pitch = 0, float Yaw = 0, float Roll = 0)
{
    public readonly Vector3 At => new(X, Y, Z);

    public readonly Quaternion Rotation => Quaternion.Euler(0, 0, Roll) * Quaternion.Euler(Pitch, Yaw, 0);

    /// <summary>The same for the other side of the body.</summary>
    public readonly Reach Mirrored => new(-X, Y, Z, Pitch, -Yaw, -Roll);

    public readonly Reach Moved(float x = 0, float y = 0, float z = 0, float pitch = 0, float yaw = 0) =>
        new(X + x, Y + y, Z + z, Pitch + pitch, Yaw + yaw, Roll);

    /// <summary>Swung down about the shoulders by some degrees.</summary>
    public readonly Reach Aimed(float pitch)
    {
        var at = Quaternion.Euler(pitch, 0, 0) * At;
        return new Reach(at.X, at.Y, at.Z, Pitch + pitch, Yaw, Roll);
    }
}
