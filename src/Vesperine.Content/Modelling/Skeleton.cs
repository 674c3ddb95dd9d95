namespace Vesperine.Content;

/// <summary>Named joints, parents first, at their places in the model; at rest no bone is turned.</summary>
public sealed class Skeleton(params (string Name, string? Parent, Vector3 At)[] joints) : Asset
{
    public string[] Names { get; } = [.. joints.Select(joint => joint.Name)];

    public Matrix4x4[] BindPoses => [.. joints.Select(joint => Matrix4x4.CreateTranslation(-joint.At))];

    public Vector3 this[string bone] => joints[IndexOf(bone)].At;

    public int IndexOf(string bone) =>
        Array.IndexOf(Names, bone) is >= 0 and var index ? index
            : throw new ArgumentException($"There is no bone \"{bone}\".", nameof(bone));

    /// <summary>A mesh skinned to this skeleton, modelled when first drawn.</summary>
    public Mesh Model(string name, Func<Shape> shape, float occlusion = 0.45f) => new(name, () => shape().Build(occlusion, this));

    /// <summary>Adds the bones under an entity and returns them in order, as a skinned renderer wants them.</summary>
    public Entity[] AddTo(Entity model)
    {
        var bones = new Entity[joints.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var (name, parent, at) = joints[i];
            bones[i] = parent is null ? model.Add(new Child(name, at: at))
                : bones[IndexOf(parent)].Add(new Child(name, at: at - this[parent]));
        }

        return bones;
    }
}
