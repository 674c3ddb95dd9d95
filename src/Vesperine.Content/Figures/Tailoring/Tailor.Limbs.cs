using static Vesperine.Content.Physique;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

internal sealed partial class Tailor
{
    /// <summary>An arm whose sleeve ends at a share of its length, with another ink beyond.</summary>
    public Shape Arm(Ink sleeve, Ink? beyond = null, float sleeveEnd = 1, float puff = 1)
    {
        var (elbow, wrist, girth) = (physique.ElbowY, physique.WristY, physique.Arms);
        var arm = Loft(7, (wrist - 0.01f, 0.037f * girth), (elbow - 0.09f, 0.058f * girth), (elbow, 0.054f * girth),
            (elbow + 0.08f, 0.063f * girth * puff), (ShoulderY - 0.06f, 0.076f * girth * puff), (ShoulderY + 0.025f, 0.072f * girth * puff),
            (ShoulderY + 0.07f, 0.035f * girth, 0.04f * girth, 0, -0.02f)).Gradient(sleeve * 0.88f, sleeve);
        if (beyond is { } ink) arm.Paint(ink, at => at.Y < float.Lerp(ShoulderY, wrist, sleeveEnd));
        return OnArm(arm.Mottle(0.04f));
    }

    /// <summary>A ring round the arm between two shares of its length: a cuff, a bracer, a rolled sleeve.</summary>
    public Shape Cuff(float from, float to, float radius, Ink ink, float? endRadius = null) => OnArm(Lathe(7,
        (endRadius ?? radius, float.Lerp(ShoulderY, physique.WristY, to)), (radius, float.Lerp(ShoulderY, physique.WristY, from)))
            .Paint(ink).Mottle(0.05f));

    /// <summary>A fist closed round a handle, with talons if a length is given.</summary>
    public Shape Hand(Ink ink, float size = 1, float talons = 0, Ink? fingers = null)
    {
        var finger = Tube(4, (0.02f, -0.08f, 0, 0.015f), (0.012f, -0.118f, 0, 0.016f), (-0.026f, -0.112f, 0, 0.014f),
            (-0.032f, -0.08f, 0, 0.012f));
        if (talons > 0)
        {
            finger = Tube(4, (0.015f, -0.07f, 0, 0.013f), (0.028f, -0.125f, 0, 0.013f), (-0.012f, -0.13f - talons * 0.35f, 0, 0.01f),
                (-0.03f - talons * 0.6f, -0.12f - talons * 0.3f, 0, 0));
        }

        return new Shape
        {
            Box(0.056f, 0.1f, 0.095f, 0.016f).Move(0.008f, -0.04f).Paint(ink),
            finger.Repeat(4, (copy, i) => copy.Turn(x: talons > 0 ? 15 - 10 * i : 0).Move(z: -0.035f + 0.0235f * i))
                .Paint(fingers ?? ink).Mottle(),
            Tube(4, (-0.005f, -0.015f, 0.035f, 0.022f), (-0.03f, -0.05f, 0.06f, 0.018f), (-0.03f, -0.088f, 0.055f, 0.013f))
                .Paint(fingers ?? ink),
        }.Scale(size * 1.08f).Move(physique.Shoulder, physique.WristY).Bind(Bones.RightHand);
    }

    /// <summary>Fixes a thing modelled round the origin to the top of the arm.</summary>
    public Shape OnShoulder(Shape thing) => thing.Move(physique.Shoulder, ShoulderY).Bind(Bones.RightUpperArm)
        .Share(Bones.Chest, _ => 0.35f);

    public Shape Pauldron(Ink ink, float size = 1) => OnShoulder(Many(2, i =>
        Lathe(7, (0.105f, -0.02f), (0.09f, 0.04f), (0.04f, 0.078f)).Scale(1 - 0.12f * i).Turn(z: -25 - 22 * i)
            .Move(0.012f + 0.018f * i, 0.015f - 0.06f * i)
            .Paint(ink * (1 - 0.18f * i))).Mottle().Scale(size));

    public Shape Leg(Ink ink, float baggy = 1)
    {
        var girth = physique.Legs;
        return OnLeg(Loft(7, (AnkleY + 0.02f, 0.046f * girth), (0.38f, 0.068f * girth, 0.074f * girth, -0.008f),
            (KneeY, 0.066f * girth, 0.07f * girth, 0.008f),
            (0.62f, 0.08f * girth * baggy), (0.84f, 0.098f * girth * baggy, 0.108f * girth * baggy), (1f, 0.075f * girth))
                .Gradient(ink * 0.8f, ink).Mottle(0.05f));
    }

    /// <summary>A boot up to a height, with a turned-down top if an ink is given for it.</summary>
    public Shape Boot(Ink ink, float top = 0.36f, Ink? cuff = null, float length = 1)
    {
        var girth = physique.Legs;
        var width = 0.056f * MathF.Sqrt(girth);
        var foot = new Shape
        {
            Loft(8, (0.025f, width, 0.135f * length, 0.055f * length), (0.07f, width, 0.13f * length, 0.055f * length),
                (0.105f, width * 0.9f, 0.085f, 0.018f),
                (0.16f, width * 0.9f, 0.058f)).Paint(ink).Mottle(0.05f),
            Loft(8, (0, width + 0.006f, 0.143f * length, 0.055f * length), (0.028f, width + 0.006f, 0.143f * length, 0.055f * length))
                .Paint(ink * 0.5f),
        };
        var mouth = Maths.Lerp(0.058f, 0.084f, Maths.InverseLerp(0.14f, 0.38f, top)) * girth;
        var shaft = Lathe(7, (0.056f * girth, 0.11f), (mouth, top)).Gradient(ink * 0.9f, ink * 1.1f).Move(z: -0.004f);
        if (cuff is { } edge) shaft.Add(Lathe(7, (mouth + 0.006f, top - 0.05f), (mouth + 0.016f, top + 0.015f)).Paint(edge));
        return foot.Move(physique.LegSpread).Bind(Bones.RightFoot).With(OnLeg(shaft));
    }

    public Shape KneePad(Ink ink) => OnLeg(Box(0.1f, 0.13f, 0.05f, 0.022f).Move(0, KneeY, 0.066f * physique.Legs).Paint(ink));

    /// <summary>Fixes a thing modelled round the y axis to the arm or leg, by its height.</summary>
    public Shape OnArm(Shape thing) =>
        thing.Move(physique.Shoulder).Bind(Bones.RightUpperArm).Share(Bones.RightForearm, physique.ElbowY + 0.06f, physique.ElbowY - 0.06f);

    public Shape OnLeg(Shape thing) => thing.Move(physique.LegSpread).Bind(Bones.RightThigh)
        .Share(Bones.RightShin, KneeY + 0.07f, KneeY - 0.07f);

    /// <summary>Sets a head, modelled with its chin at the origin, on a neck.</summary>
    public Shape OnNeck(Ink neck, Shape head, float size = 1.08f) => new()
    {
        Rod(new(0, 1.5f, 0), new(0, HeadY + 0.07f, physique.Neck), 0.058f * MathF.Sqrt(physique.Arms), sides: 7).Paint(neck * 0.8f)
            .Bind(Bones.Chest).Share(Bones.Head, 1.52f, 1.62f),
        head.Scale(size).Move(0, HeadY, physique.Neck).Bind(Bones.Head),
    };
}
