/*
 * Copies the meshes of many placements into one set of arrays, with each vertex already moved to
 * its place in the world. Join first adds up the sizes, then fills the arrays part by part. Site
 * calls it from inside its mesh builders.
 */
namespace Vesperine.Content;

/// <summary>Joins placed scenery into one mesh in world space.</summary>
internal static class Merging
{
    /// <param name="plants">Lights every face nearly as the ground is lit, which suits thin two-sided leaves.</param>
    public static MeshData Join(IEnumerable<Placement> placements, bool plants, bool far = false)
    {
        // A piece without a plainer model falls back to its ordinary one, so it does not vanish
        // from the far mesh.
        var parts = placements.Select(placed => (placed, ((far ? placed.Piece.FarMesh : null) ?? placed.Piece.Mesh).Data)).ToList();
        int vertices = parts.Sum(part => part.Data.Positions.Length);
        var (positions, normals, colors) = (new Vector3[vertices], new Vector3[vertices], new Color[vertices]);
        var (emission, sway, indices) = (new float[vertices], new float[vertices], new int[parts.Sum(part => part.Data.Indices.Length)]);
        var (vertex, index) = (0, 0);
        foreach (var (placement, data) in parts)
        {
            var matrix = placement.Matrix;
            // Indices must be shifted before the loop below advances vertex: after a first part of
            // 4 vertices, corner 0 of the second becomes 4.
            foreach (int corner in data.Indices) indices[index++] = vertex + corner;
            // Parts without emission or sway keep the zeros of the new arrays.
            data.Emission?.CopyTo(emission, vertex);
            data.Sway?.CopyTo(sway, vertex);
            for (int i = 0; i < data.Positions.Length; i++, vertex++)
            {
                var normal = Vector3.TransformNormal(data.Normals[i], matrix);
                positions[vertex] = Vector3.Transform(data.Positions[i], matrix);
                // A leaf facing sideways, (1, 0, 0), gets (0.3, 1, 0), and one facing down gets
                // straight up.
                normals[vertex] = plants ? normal with { Y = 0f } * 0.3f + Vector3.UnitY : normal;
                colors[vertex] = data.Colors[i] * placement.Tint;
            }
        }
        return new MeshData
        {
            Positions = positions,
            Normals = normals,
            Colors = colors,
            Indices = indices,
            Emission = emission,
            Sway = sway
        };
    }
}
