namespace Vesperine.Content;

public static partial class Shapes
{
    /// <summary>A round bar between two points, ending in a radius of its own if one is given.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6) =>
        Lathe(sides, (radius, 0), (endRadius ?? radius, Vector3.Distance(from, to))).Along(to - from).Move(from);

    /// <summary>A squared beam between two points.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float depth, float bevel = 0) =>
        Block(width, Vector3.Distance(from, to), depth, bevel).Along(to - from).Move(from);

    /// <summary>A closed tube through points, each with its radius: branches, pipes, horns, ropes.</summary>
    public static Shape Tube(int sides, params (float X, float Y, float Z, float Radius)[] path) =>
        Tube(sides, [.. path.Select(point => new Vector4(point.X, point.Y, point.Z, point.Radius))]);

    /// <summary>A tube that curves through its points, with <paramref name="steps"/> pieces between each two.</summary>
    public static Shape Curve(int sides, int steps, params (float X, float Y, float Z, float Radius)[] path)
    {
        Vector4 Knot(int index)
        {
            var (x, y, z, radius) = path[Math.Clamp(index, 0, path.Length - 1)];
            return new Vector4(x, y, z, radius);
        }

        Vector4 Point(int step)
        {
            var (index, t) = (step / steps, (float)(step % steps) / steps);
            var (a, b, c, d) = (Knot(index - 1), Knot(index), Knot(index + 1), Knot(index + 2));
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return Tube(sides, [.. Enumerable.Range(0, (path.Length - 1) * steps + 1).Select(Point)]);
    }

    /// <summary>Any outline in x and y, given a depth centred on z = 0.</summary>
    public static Shape Extrude(float depth, params (float X, float Y)[] outline) => Slab(depth, 0, outline);

    /// <summary>An extrusion whose two faces are inset by <paramref name="bevel"/>, leaving a sharp rim: blades, leaves, signs.</summary>
    public static Shape Slab(float depth, float bevel, params (float X, float Y)[] outline)
    {
        var rim = outline.Select(point => new Vector2(point.X, point.Y)).ToArray();
        if (rim.Select((point, i) => Cross(point, rim[(i + 1) % rim.Length])).Sum() < 0)
        {
            Array.Reverse(rim);
        }

        var inner = rim.Select((point, i) =>
            point + bevel * Inwards(rim[(i + rim.Length - 1) % rim.Length], point, rim[(i + 1) % rim.Length]));
        Vector3[] back = [.. inner.Select(point => new Vector3(point, -depth / 2))];
        Vector3[] front = [.. inner.Select(point => new Vector3(point, depth / 2))];
        var shape = Skin(bevel > 0 ? [back, [.. rim.Select(point => new Vector3(point, 0))], front] : [back, front], capped: false);
        foreach (var (a, b, c) in Triangles(rim))
        {
            shape.AddFace(front[a], front[b], front[c]).AddFace(back[c], back[b], back[a]);
        }

        return shape;
    }

    private static Shape Tube(int sides, Vector4[] path)
    {
        var outlines = new Vector3[path.Length][];
        var (heading, frame) = (Vector3.UnitY, Quaternion.Identity);
        for (var i = 0; i < path.Length; i++)
        {
            // Carrying the frame along from point to point keeps the tube from twisting.
            var next = Vector3.Normalize((path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).AsVector3());
            var agreement = Vector3.Dot(heading, next);
            var turn = agreement < -0.9999f ? new Quaternion(1, 0, 0, 0) : new Quaternion(Vector3.Cross(heading, next), 1 + agreement);
            (heading, frame) = (next, Quaternion.Normalize(turn * frame));
            outlines[i] = [.. Points((0, Math.Max(path[i].W, 0)), sides)
                .Select(point => path[i].AsVector3() + Vector3.Transform(point, frame))];
        }

        return Skin(outlines);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Inwards(Vector2 before, Vector2 point, Vector2 after)
    {
        var (arriving, leaving) = (Vector2.Normalize(point - before), Vector2.Normalize(after - point));
        var sum = arriving + leaving;
        return new Vector2(-sum.Y, sum.X) / Math.Max(1 + Vector2.Dot(arriving, leaving), 0.5f);
    }

    // Ear clipping, for an anticlockwise outline.
    private static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        (int A, int B, int C) Corner(int at) => (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
        float Side(int from, int to, int point) => Cross(outline[to] - outline[from], outline[point] - outline[from]);
        bool IsEar(int at)
        {
            var (a, b, c) = Corner(at);
            return Side(a, b, c) > 0 && !left.Except([a, b, c]).Any(p => Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);
        }

        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }
}
