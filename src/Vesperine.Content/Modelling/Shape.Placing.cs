namespace Vesperine.Content;

public sealed partial class Shape
{
    private const float Radians = MathF.PI / 180;

    /// <summary>Sends every point somewhere else.</summary>
    public Shape Warp(Func<Vector3, Vector3> place) => Change(corner => corner with { Position = place(corner.Position) });

    public Shape Move(Vector3 by) => Warp(point => point + by);

    public Shape Move(float x = 0, float y = 0, float z = 0) => Move(new Vector3(x, y, z));

    public Shape Turn(Quaternion rotation) => Warp(point => Vector3.Transform(point, rotation));

    /// <summary>
    /// Turns about the origin, in degrees: z first (up tips left), then x (up tips forward), then y (forward turns right).
    /// </summary>
    public Shape Turn(float x = 0, float y = 0, float z = 0) =>
        Turn(Quaternion.CreateFromYawPitchRoll(y * Radians, x * Radians, z * Radians));

    public Shape Scale(float by) => Scale(by, by, by);

    public Shape Scale(float x, float y, float z)
    {
        Warp(point => point * new Vector3(x, y, z));
        return x * y * z < 0 ? Flip() : this;
    }

    /// <summary>Lifts the shape until it stands on y = 0.</summary>
    public Shape Grounded() => Move(y: -Extent.Min.Y);

    /// <summary>Tips the shape so that its up points along a direction.</summary>
    public Shape Along(Vector3 direction)
    {
        var to = Vector3.Normalize(direction);
        return to.Y < -0.9999f ? Turn(x: 180) : Turn(Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitY, to), 1 + to.Y)));
    }

    /// <summary>Reflects the shape to the other side of x = 0, swapping left and right bones.</summary>
    public Shape Reflect() =>
        Scale(-1, 1, 1).Change(corner => corner with { Bone = Opposite(corner.Bone), SecondBone = Opposite(corner.SecondBone) });

    /// <summary>Adds the shape's reflection across x = 0.</summary>
    public Shape Mirror() => With(Copy().Reflect());

    /// <summary>Replaces the shape with copies of it, each placed by its index.</summary>
    public Shape Repeat(int count, Func<Shape, int, Shape> place)
    {
        var original = Copy();
        _faces.Clear();
        for (var i = 0; i < count; i++)
        {
            Add(place(original.Copy(), i));
        }

        return this;
    }

    public Shape Repeat(int count, float x = 0, float y = 0, float z = 0) => Repeat(count, (copy, i) => copy.Move(x * i, y * i, z * i));

    /// <summary>Repeats the shape evenly round the y axis.</summary>
    public Shape Around(int count) => Repeat(count, (copy, i) => copy.Turn(y: 360f * i / count));

    /// <summary>Narrows or widens the shape with height, to a share of its width at the top.</summary>
    public Shape Taper(float top) =>
        ByHeight((point, share) => point * new Vector3(float.Lerp(1, top, share), 1, float.Lerp(1, top, share)));

    public Shape Twist(float degrees) =>
        ByHeight((point, share) => Vector3.Transform(point, Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * share * Radians)));

    /// <summary>Curls the shape forward from its foot, so that its top has turned by the given degrees.</summary>
    public Shape Bend(float degrees)
    {
        var (min, max) = Extent;
        var radius = (max.Y - min.Y) / (degrees * Radians);
        return degrees == 0 ? this : ByHeight((point, share) =>
        {
            var (sin, cos) = MathF.SinCos(degrees * share * Radians);
            return new Vector3(point.X, min.Y + (radius - point.Z) * sin, radius - (radius - point.Z) * cos);
        });
    }

    /// <summary>Pushes points about by up to <paramref name="amount"/>, in lumps about <paramref name="size"/> wide.</summary>
    public Shape Rough(float amount, float size = 0.05f, int seed = 0) => Warp(point =>
    {
        var at = point / size;
        return point + amount * new Vector3(Grain.At(at, seed * 3), Grain.At(at, seed * 3 + 1), Grain.At(at, seed * 3 + 2));
    });

    private static string? Opposite(string? bone) => bone switch
    {
        ['L', 'e', 'f', 't', .. var rest] => "Right" + rest,
        ['R', 'i', 'g', 'h', 't', .. var rest] => "Left" + rest,
        _ => bone,
    };

    private Shape ByHeight(Func<Vector3, float, Vector3> place)
    {
        var (min, max) = Extent;
        return Warp(point => place(point, (point.Y - min.Y) / Math.Max(max.Y - min.Y, 1e-6f)));
    }
}
