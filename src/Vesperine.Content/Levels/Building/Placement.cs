namespace Vesperine.Content;

/// <summary>One copy of a piece of scenery in a level.</summary>
public readonly record struct Placement(Piece Piece, Vector3 Position, float Yaw, Vector3 Scale, Color Tint)
{
    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateRotationY(Yaw * Maths.DegToRad) * Matrix4x4.CreateTranslation(Position);

    /// <summary>Turns an x and z on the ground to the right.</summary>
    public static Vector2 Turned(Vector2 point, float yaw)
    {
        var (sin, cos) = MathF.SinCos(yaw * Maths.DegToRad);
        return new(point.X * cos + point.Y * sin, point.Y * cos - point.X * sin);
    }

    public Solid Place(Solid solid) => solid with
    {
        Centre = Position.XZ + Turned(solid.Centre * Scale.XZ, Yaw),
        Half = solid.Half * Scale.XZ,
        Height = solid.Height * Scale.Y,
        Bottom = solid.Bottom * Scale.Y,
        Yaw = solid.Yaw + Yaw,
    };
}
