namespace Vesperine.Content;

/// <summary>A figure's build. All figures are modelled 1.88 m tall with their arms hanging, and then scaled.</summary>
public sealed class Physique
{
    public const float AnkleY = 0.1f, KneeY = 0.52f, ThighY = 0.94f, HipsY = 0.98f, SpineY = 1.08f, ChestY = 1.28f;
    public const float ShoulderY = 1.46f, HeadY = 1.57f;

    /// <summary>From the wrist to the middle of the fist.</summary>
    public const float Palm = 0.07f;

    public float Scale { get; init; } = 1;

    /// <summary>The running speed, in metres a second, that the strides are made for.</summary>
    public float Speed { get; init; } = 6.5f;

    public float Shoulder { get; init; } = 0.235f;

    public float LegSpread { get; init; } = 0.105f;

    public float ArmLength { get; init; } = 1;

    /// <summary>The thickness of arms and legs against the usual.</summary>
    public float Arms { get; init; } = 1;

    public float Legs { get; init; } = 1;

    /// <summary>Degrees by which the back is always bent.</summary>
    public float Hunch { get; init; }

    /// <summary>How far the head sits ahead of the spine.</summary>
    public float Neck { get; init; } = 0.01f;

    /// <summary>The trunk from the crotch to the neck.</summary>
    public Ring[] Trunk { get; init; } =
    [
        (0.86f, 0.16f, 0.1f), (0.98f, 0.185f, 0.13f), (1.1f, 0.17f, 0.125f), (1.22f, 0.19f, 0.14f, 0.005f),
        (1.36f, 0.22f, 0.155f, 0.01f), (1.48f, 0.215f, 0.125f), (1.55f, 0.09f, 0.075f),
    ];

    public float ElbowY => ShoulderY - 0.3f * ArmLength;

    public float WristY => ShoulderY - 0.57f * ArmLength;

    public Skeleton Skeleton => field ??= new Skeleton(
    [
        (Bones.Hips, null, new(0, HipsY, 0)),
        (Bones.Spine, Bones.Hips, new(0, SpineY, 0)),
        (Bones.Chest, Bones.Spine, new(0, ChestY, 0)),
        (Bones.Head, Bones.Chest, new(0, HeadY, Neck)),
        (Bones.Tail, Bones.Hips, new(0, HipsY + 0.04f, -0.08f)),
        .. Limb(Bones.Chest, -Shoulder, (Bones.LeftUpperArm, ShoulderY), (Bones.LeftForearm, ElbowY), (Bones.LeftHand, WristY)),
        .. Limb(Bones.Chest, Shoulder, (Bones.RightUpperArm, ShoulderY), (Bones.RightForearm, ElbowY), (Bones.RightHand, WristY)),
        .. Limb(Bones.Hips, -LegSpread, (Bones.LeftThigh, ThighY), (Bones.LeftShin, KneeY), (Bones.LeftFoot, AnkleY)),
        .. Limb(Bones.Hips, LegSpread, (Bones.RightThigh, ThighY), (Bones.RightShin, KneeY), (Bones.RightFoot, AnkleY)),
    ]);

    /// <summary>A light, narrow-waisted build.</summary>
    public static Physique Slender(float scale) => new()
    {
        Scale = scale,
        Shoulder = 0.2f,
        LegSpread = 0.095f,
        Arms = 0.84f,
        Legs = 0.9f,
        Trunk =
        [
            (0.86f, 0.155f, 0.1f), (0.98f, 0.18f, 0.125f), (1.1f, 0.13f, 0.1f), (1.22f, 0.145f, 0.11f, 0.005f),
            (1.36f, 0.175f, 0.145f, 0.02f), (1.48f, 0.18f, 0.1f), (1.55f, 0.07f, 0.065f),
        ],
    };

    /// <summary>The trunk's outline at a height, standing off from it by <paramref name="lift"/>.</summary>
    public Ring TrunkAt(float y, float lift = 0)
    {
        var next = Math.Clamp(Array.FindLastIndex(Trunk, ring => ring.Y <= y) + 1, 1, Trunk.Length - 1);
        var (low, high) = (Trunk[next - 1], Trunk[next]);
        var share = Maths.InverseLerp(low.Y, high.Y, y);
        return new Ring(y, Maths.Lerp(low.Width, high.Width, share) + lift, Maths.Lerp(low.Depth, high.Depth, share) + lift,
            Maths.Lerp(low.Z, high.Z, share));
    }

    private static IEnumerable<(string, string?, Vector3)> Limb(string root, float x, params (string Name, float Y)[] joints) =>
        joints.Select((joint, i) => (joint.Name, (string?)(i == 0 ? root : joints[i - 1].Name), new Vector3(x, joint.Y, 0)));
}
