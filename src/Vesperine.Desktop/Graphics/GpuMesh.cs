/*
 * Holds a mesh as two vertex buffers and an index buffer under one vertex array. Positions and
 * normals are kept apart from colours, emission and sway, so posing a skin rewrites only the first
 * buffer. MeshPass calls Pose ahead of the first Draw of a skinned mesh in a frame, and its later
 * passes reuse the result. The working arrays are static and shared between meshes, so
 * construction and posing must stay on one thread.
 */
namespace Vesperine.Desktop;

/// <summary>A mesh's buffers on the graphics card; a skinned one is posed again for each frame that shows it.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Overwritten by the next mesh that asks for scratch space, so a span from it has to be
    /// uploaded before then.
    /// </summary>
    private static Shape[] _shapes = [];
    private static Matrix4x4[] _poses = new Matrix4x4[64];

    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _shapeBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint _paintBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint _indexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly int _indexCount;

    public GpuMesh(Mesh source)
    {
        var data = source.Data;
        (Source, _indexCount) = (source, data.Indices.Length);
        var count = data.Positions.Length;
        var paints = new Paint[count];
        var rest = Scratch(count);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < count; i++)
        {
            var color = data.Colors[i];
            rest[i] = new(data.Positions[i], data.Normals[i]);
            // Emission is stored as a quarter, so values up to 4 survive the clamp in Pack: 2
            // becomes 0.5 and then byte 128. A missing array counts as 0.
            paints[i] = new(Pack(new(color.R, color.G, color.B, color.A)),
                Pack(new((data.Emission?[i] ?? 0) / 4, data.Sway?[i] ?? 0, 0, 0)));
            (min, max) = (Vector3.Min(min, data.Positions[i]), Vector3.Max(max, data.Positions[i]));
        }

        // An empty mesh would leave the corners at their extreme starting values, so it keeps
        // default bounds.
        if (count > 0)
            Bounds = Bounds.FromCorners(min, max);

        // Bound first so that the attributes and the index buffer below are recorded in it; Draw
        // then needs only this one binding.
        Gl.BindVertexArray(_array);
        Gl.Upload<Shape>(Gl.ArrayBuffer, _shapeBuffer, rest, Gl.StaticDraw);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Shape), 0);
        Gl.Attribute(1, 3, Gl.Float, sizeof(Shape), 12);
        Gl.Upload<Paint>(Gl.ArrayBuffer, _paintBuffer, paints, Gl.StaticDraw);
        // Read from the paint buffer, which the upload just before left bound.
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Paint), 0);
        Gl.Attribute(3, 4, Gl.UnsignedByte, sizeof(Paint), 4);
        Gl.Upload<int>(Gl.ElementBuffer, _indexBuffer, data.Indices, Gl.StaticDraw);
    }

    public Mesh Source { get; }
    public Bounds Bounds { get; }
    public float LastUsed { get; set; }
    /// <summary>
    /// The MeshPass frame number of the last posing, which tells a later pass that the skin is up
    /// to date.
    /// </summary>
    public int LastPosed { get; set; }

    /// <summary>Four values from 0 to 1 as four bytes.</summary>
    public static uint Pack(Vector4 value)
    {
        // The added half rounds to nearest when the cast cuts off the fraction: 0.5 gives 128, and
        // 1 gives 255.5, so 255.
        value = Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)value.X | (uint)value.Y << 8 | (uint)value.Z << 16 | (uint)value.W << 24;
    }

    /// <summary>Skins into world space, once for all the passes of a frame.</summary>
    public void Pose(Entity[] bones)
    {
        // Needs bind poses, bone indices and weights; DrawItem sets its bones only where bind
        // poses exist.
        var data = Source.Data;
        var (binds, indices, weights) = (data.BindPoses!, data.BoneIndices!, data.BoneWeights!);
        if (_poses.Length < binds.Length)
            _poses = new Matrix4x4[binds.Length];
        // The bind pose applies first and takes a vertex into the bone's space, then the bone's
        // matrix takes it into the world.
        for (var i = 0; i < binds.Length && i < bones.Length; i++)
            _poses[i] = binds[i] * bones[i].WorldMatrix;

        var posed = Scratch(weights.Length);
        for (var i = 0; i < posed.Length; i++)
        {
            var weight = weights[i];
            var pose = _poses[indices[i * 4]];
            // A vertex held almost wholly by its first bone skips the blending. Indices come in
            // fours, so vertex 5 uses entries 20 to 23.
            if (weight.X < 0.999f)
            {
                pose = pose * weight.X + _poses[indices[i * 4 + 1]] * weight.Y;
                if (weight.Z + weight.W > 0)
                    pose += _poses[indices[i * 4 + 2]] * weight.Z + _poses[indices[i * 4 + 3]] * weight.W;
            }

            posed[i] = new(Vector3.Transform(data.Positions[i], pose), Vector3.TransformNormal(data.Normals[i], pose));
        }

        // The buffer keeps its name, so the vertex array still points to it and no attributes need
        // setting again.
        Gl.Upload<Shape>(Gl.ArrayBuffer, _shapeBuffer, posed, Gl.StreamDraw);
    }

    public void Draw()
    {
        Gl.BindVertexArray(_array);
        Gl.DrawElements(Gl.Triangles, _indexCount, Gl.UnsignedInt, 0);
        DrawCounts.Add(_indexCount / 3);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, _array);
        Gl.Delete(Gl.DeleteBuffers, _shapeBuffer);
        Gl.Delete(Gl.DeleteBuffers, _paintBuffer);
        Gl.Delete(Gl.DeleteBuffers, _indexBuffer);
    }

    /// <summary>
    /// Grows to twice the need, so that slightly larger meshes do not allocate again. Old contents
    /// are not cleared; callers fill the whole span.
    /// </summary>
    private static Span<Shape> Scratch(int count)
    {
        if (_shapes.Length < count)
            _shapes = new Shape[count * 2];
        return _shapes.AsSpan(0, count);
    }

    private readonly record struct Shape(Vector3 Position, Vector3 Normal);

    private readonly record struct Paint(uint Color, uint EmissionAndSway);
}
