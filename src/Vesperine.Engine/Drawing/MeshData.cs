namespace Vesperine.Engine;

/// <summary>The vertices and triangles of a mesh; triangle a, b, c faces along Cross(b - a, c - a).</summary>
public sealed class MeshData
{
    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }

    /// <summary>Colours as seen on screen, with any occlusion baked in. Alpha counts only on see-through materials.</summary>
    public required Color[] Colors { get; init; }

    public required int[] Indices { get; init; }

    /// <summary>How much each vertex shines by itself: 0 not at all, 1 its own colour, up to 4 with a growing bloom.</summary>
    public float[]? Emission { get; init; }

    /// <summary>How far the wind moves each vertex, in metres up to 1.</summary>
    public float[]? Sway { get; init; }

    /// <summary>Four indices for each vertex into the renderer's bones.</summary>
    public byte[]? BoneIndices { get; init; }

    /// <summary>The weights of each vertex's four bones, adding up to 1.</summary>
    public Vector4[]? BoneWeights { get; init; }

    /// <summary>For each bone, the matrix from the mesh's space into that bone's space at rest.</summary>
    public Matrix4x4[]? BindPoses { get; init; }

    public int TriangleCount => Indices.Length / 3;
}
