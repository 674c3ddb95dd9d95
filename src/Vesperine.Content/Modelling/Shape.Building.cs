/*
 * Turns the shape's faces into vertex and index arrays for a mesh. Build drops faces without area,
 * prepares the occlusion grid and the normals that meet at each smooth corner, and then passes
 * every corner through Vertex. Vertex picks a normal, shades the ink and reuses equal vertices,
 * adding to lists that Build copies out at the end. The grid and the normals must cover all faces
 * before the first vertex is made, since a corner depends on its neighbours.
 */
namespace Vesperine.Content;

public sealed partial class Shape
{
    /// <summary>
    /// A cosine: smooth faces blend only where their normals differ by less than about 65 degrees,
    /// so a right angle (0) stays crisp.
    /// </summary>
    private const float SmoothEdge = 0.42f;

    /// <summary>
    /// A mesh that models the shape when first drawn, with crevices darkened by <paramref name="occlusion"/> (0 skips it).
    /// </summary>
    public static Mesh Model(string name, Func<Shape> shape, float occlusion = 0.45f) => new(name, () => shape().Build(occlusion));

    /// <summary>The finished vertices; with a skeleton they are skinned, loose parts following its first bone.</summary>
    public MeshData Build(float occlusion = 0.45f, Skeleton? skeleton = null)
    {
        // Faces with next to no area have no direction, and normalizing them would spread NaN into
        // the normals.
        var solid = _faces.Where(face => face.Area.LengthSquared() > 1e-18f).ToList();
        var shadows = occlusion > 0 && solid.Count > 0 ? new Occlusion(Extent, solid.Select(Outline)) : null;
        // Unit normals give large and small faces an equal say in the blend.
        var rounded = solid.Where(face => face.Smooth)
            .SelectMany(face => face.Corners.Select(corner => (corner.Position, Normal: Vector3.Normalize(face.Area))))
            .ToLookup(corner => Welded(corner.Position), corner => corner.Normal);

        var vertices = new List<(Corner Corner, Vector3 Normal)>();
        var known = new Dictionary<(Corner, Vector3), int>();
        var indices = new List<int>();
        foreach (var face in solid)
        {
            var ring = Array.ConvertAll(face.Corners, corner => Vertex(face, corner));
            // Fans out from the first corner: four corners give triangles 0, 1, 2 and 0, 2, 3.
            for (var i = 2; i < ring.Length; i++)
            {
                indices.AddRange(ring[0], ring[i - 1], ring[i]);
            }
        }

        // The arrays run parallel to the vertex list, with four bone indices for each vertex.
        // Emission and sway stay null when no corner uses them.
        return new MeshData
        {
            Positions = [.. vertices.Select(vertex => vertex.Corner.Position)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Colors = [.. vertices.Select(vertex => vertex.Corner.Ink.Color)],
            Indices = [.. indices],
            Emission = vertices.Any(vertex => vertex.Corner.Glow > 0) ? [.. vertices.Select(vertex => vertex.Corner.Glow)] : null,
            Sway = vertices.Any(vertex => vertex.Corner.Sway > 0) ? [.. vertices.Select(vertex => vertex.Corner.Sway)] : null,
            BoneIndices = skeleton is null ? null : [.. vertices.SelectMany(vertex => BoneIndices(skeleton, vertex.Corner))],
            BoneWeights = skeleton is null ? null : [.. vertices.Select(vertex => BoneWeights(vertex.Corner))],
            BindPoses = skeleton?.BindPoses,
        };

        int Vertex(Face face, Corner corner)
        {
            var normal = Vector3.Normalize(face.Area);
            var probe = corner.Position;
            if (face.Smooth)
            {
                var flat = normal;
                // The face's own normal is in the lookup and passes the test, so the sum is never
                // empty.
                var gentle = rounded[Welded(corner.Position)].Where(other => Vector3.Dot(other, flat) > SmoothEdge);
                normal = Vector3.Normalize(gentle.Aggregate(Vector3.Zero, Vector3.Add));
            }
            else if (shadows is not null)
            {
                // A corner is often buried in a neighbouring part, which would blacken the whole face.
                var inwards = face.Centre - probe;
                // Moves 1.5 cells inwards, but at most halfway: with cells of 0.02 and a centre
                // 0.1 away, the share is 0.3.
                probe += inwards * Math.Min(0.5f, 1.5f * shadows.Cell / Math.Max(inwards.Length(), 1e-6f));
            }

            // The key holds the unshaded corner, so a shared vertex keeps the light worked out for
            // the first face that reached it.
            if (!known.TryGetValue((corner, normal), out var index))
            {
                // Glowing corners keep their full ink; at the default 0.45, the deepest crevice
                // keeps 0.55 of its light.
                var light = shadows is null || corner.Glow > 0 ? 1 : 1 - occlusion * shadows.At(probe, normal);
                known[(corner, normal)] = index = vertices.Count;
                vertices.Add((corner with { Ink = corner.Ink * light }, normal));
            }

            return index;
        }
    }

    private static Vector3[] Outline(Face face) => Array.ConvertAll(face.Corners, corner => corner.Position);

    /// <summary>
    /// Snaps to steps of 1/4096, so corners that differ by rounding errors usually share a key.
    /// </summary>
    private static (int, int, int) Welded(Vector3 point) =>
        ((int)MathF.Round(point.X * 4096), (int)MathF.Round(point.Y * 4096), (int)MathF.Round(point.Z * 4096));

    /// <summary>
    /// A missing bone becomes index 0, and the byte casts limit a skeleton to 256 bones.
    /// </summary>
    private static byte[] BoneIndices(Skeleton skeleton, Corner corner) =>
        [(byte)(corner.Bone is { } first ? skeleton.IndexOf(first) : 0),
            (byte)(corner.SecondBone is { } second ? skeleton.IndexOf(second) : 0), 0, 0];

    private static Vector4 BoneWeights(Corner corner) => new(1 - corner.SecondWeight, corner.SecondWeight, 0, 0);
}
