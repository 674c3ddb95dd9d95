namespace Vesperine.Content;

/// <summary>The starting shapes of the modelling kit, in metres; use it with <c>using static</c>.</summary>
public static partial class Shapes
{
    /// <summary>A box centred on the origin, its edges cut back by <paramref name="bevel"/>.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        var (x, y, z) = (width / 2, height / 2, depth / 2);
        var cut = Math.Min(bevel, Math.Min(x, Math.Min(y, z)));
        Vector3[] Level(float at, float inset) =>
        [
            new(x - cut, at, z - inset), new(x - inset, at, z - cut), new(x - inset, at, cut - z), new(x - cut, at, inset - z),
            new(cut - x, at, inset - z), new(inset - x, at, cut - z), new(inset - x, at, z - cut), new(cut - x, at, z - inset),
        ];

        return Skin([Level(-y, cut), Level(cut - y, 0), Level(y - cut, 0), Level(y, cut)]);
    }

    /// <summary>A box that stands on y = 0.</summary>
    public static Shape Block(float width, float height, float depth, float bevel = 0) => Box(width, height, depth, bevel)
        .Move(y: height / 2);

    /// <summary>A cylinder that stands on y = 0.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 8) => Lathe(sides, (radius, 0), (radius, height));

    /// <summary>A cone that stands on y = 0.</summary>
    public static Shape Cone(float radius, float height, int sides = 8) => Lathe(sides, (radius, 0), (0, height));

    /// <summary>A ball centred on the origin.</summary>
    public static Shape Ball(float radius, int sides = 8) => Egg(radius, radius, radius, sides);

    /// <summary>A ball with a radius of its own along each axis.</summary>
    public static Shape Egg(float x, float y, float z, int sides = 8)
    {
        var levels = Math.Max(2, sides * 5 / 8);
        return Loft(sides, [.. Enumerable.Range(0, levels + 1).Select(Level)]);

        Ring Level(int index)
        {
            var girth = index == 0 || index == levels ? 0 : MathF.Sin(MathF.PI * index / levels);
            return new Ring(-y * MathF.Cos(MathF.PI * index / levels), x * girth, z * girth);
        }
    }

    /// <summary>A lumpy boulder centred on the origin.</summary>
    public static Shape Rock(float radius, int seed = 0) => Ball(radius, 7).Rough(radius * 0.28f, radius * 0.6f, seed);

    /// <summary>A ring lying flat round the y axis.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 10, int around = 4)
    {
        var section = new Ring(0, thickness, thickness);
        var profile = Enumerable.Range(0, around + 1).Select(i => section.At((float)(i % around) / around));
        return Skin([.. profile.Select(point => Points((point.X, radius + point.Z), sides))], capped: false).Outward();
    }

    /// <summary>A profile of radii and heights spun round the y axis, closed at both ends.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Loft(sides, [.. profile.Select(point => new Ring(point.Y, point.Radius, point.Radius))]);

    /// <summary>
    /// A closed skin over oval levels, each written (y, radius) or (y, width, depth[, z[, x]]); a flat side faces forward.
    /// </summary>
    public static Shape Loft(int sides, params Ring[] rings) => Skin([.. rings.Select(ring => Points(ring, sides))]);

    /// <summary>A one-sided open skin over oval levels, leaving a gap of some degrees at the front: coats, hoods, collars.</summary>
    public static Shape Wrap(int sides, float gap, params Ring[] rings)
    {
        var rising = rings[0].Y <= rings[^1].Y ? rings : [.. Enumerable.Reverse(rings)];
        return Sheet(sides, rings.Length - 1, (u, v) =>
            rising[(int)MathF.Round(v * (rings.Length - 1))].At((gap / 2 + u * (360 - gap)) / 360));
    }

    /// <summary>A skin over outlines with equal numbers of points; with convex caps it is closed and faces outwards.</summary>
    public static Shape Skin(Vector3[][] outlines, bool capped = true)
    {
        var shape = new Shape();
        for (var level = 1; level < outlines.Length; level++)
        {
            var (low, high) = (outlines[level - 1], outlines[level]);
            for (var i = 0; i < low.Length; i++)
            {
                var next = (i + 1) % low.Length;
                shape.AddFace(low[i], low[next], high[next], high[i]);
            }
        }

        return capped ? shape.AddFace([.. Enumerable.Reverse(outlines[0])]).AddFace(outlines[^1]).Outward() : shape;
    }

    /// <summary>A one-sided grid through the points given for u and v from 0 to 1; it faces along Cross(u, v).</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> point)
    {
        var shape = new Shape();
        Vector3 At(int column, int row) => point((float)column / columns, (float)row / rows);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                shape.AddFace(At(column, row), At(column + 1, row), At(column + 1, row + 1), At(column, row + 1));
            }
        }

        return shape;
    }

    /// <summary>One flat convex face that looks along Cross(b - a, c - a).</summary>
    public static Shape Polygon(params Vector3[] points) => new Shape().AddFace(points);

    /// <summary>The shapes made for each index, as one.</summary>
    public static Shape Many(int count, Func<int, Shape?> make) => new Shape().With([.. Enumerable.Range(0, count).Select(make)]);

    private static Vector3[] Points(Ring ring, int sides) => [.. Enumerable.Range(0, sides).Select(i => ring.At((i + 0.5f) / sides))];
}
