using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>A creature's look: a trunk with a head, a jaw, a tail and pairs of two-jointed legs, modelled at its true size.</summary>
public abstract partial class BeastDesign : Asset
{
    private protected const string Trunk = "Trunk", Head = "Head", Jaw = "Jaw", Tail = "Tail";

    /// <summary>The running speed, in metres a second, that the strides are made for.</summary>
    public abstract float Speed { get; }

    public Mesh Mesh => field ??= Skeleton.Model(GetType().Name.Replace("Design", ""), Body);

    public AnimatorController Controller => field ??= BuildController();

    public Skeleton Skeleton => field ??= new Skeleton(
    [
        (Trunk, null, new(0, Hips.Average(hip => hip.Y), 0)), (Head, Trunk, Joints.Neck), (Jaw, Head, Joints.Jaw),
            (Tail, Trunk, Joints.Tail),
        .. Legs.SelectMany(leg => new (string, string?, Vector3)[]
        {
            (leg.Upper, Trunk, leg.Hip), (leg.Lower, leg.Upper, leg.Hip with { Y = leg.Hip.Y / 2 }),
                (leg.Foot, leg.Lower, leg.Hip with { Y = 0 }),
        }),
    ]);

    /// <summary>The top of each right leg, front pair first; a leg is modelled straight down to the ground.</summary>
    private protected abstract Vector3[] Hips { get; }

    private protected abstract (Vector3 Neck, Vector3 Jaw, Vector3 Tail) Joints { get; }

    private Leg[] Legs => field ??= [.. Hips.SelectMany((hip, pair) =>
        new[] { new Leg("Right", pair, hip), new Leg("Left", pair, hip with { X = -hip.X }) })];

    /// <summary>A body lofted from tail to nose; each level is its z, half width, half height and the height of its middle.</summary>
    private protected static Shape Lengthwise(int sides, params (float Z, float Width, float Height, float Y)[] levels) =>
        Loft(sides, [.. levels.Select(level => new Ring(level.Z, level.Width, level.Height, -level.Y))]).Turn(x: 90);

    private protected abstract Shape Body();

    /// <summary>A pair of legs with their radii at the hip, knee and ankle, and a foot modelled round the origin.</summary>
    private protected Shape LegPair(int pair, Ink top, Ink bottom, (float Hip, float Knee, float Ankle) girth, Shape foot)
    {
        var leg = Legs[2 * pair];
        var height = leg.Hip.Y;
        var limb = Loft(5, (0.02f, girth.Ankle), (height / 2, girth.Knee), (height * 0.88f, girth.Hip * 0.8f, girth.Hip),
            (height * 1.15f, girth.Hip * 0.4f))
            .Gradient(bottom, top).Mottle().Bind(leg.Upper).Share(leg.Lower, height * 0.65f, height * 0.35f);
        return limb.With(foot.Bind(leg.Foot)).Move(leg.Hip.X, 0, leg.Hip.Z).Mirror();
    }

    private protected sealed record Leg(string Side, int Pair, Vector3 Hip)
    {
        public string Upper => $"{Side}Leg{Pair}";

        public string Lower => $"{Side}Shank{Pair}";

        public string Foot => $"{Side}Paw{Pair}";
    }
}
