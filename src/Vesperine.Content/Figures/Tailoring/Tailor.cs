using static Vesperine.Content.Physique;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>Cuts clothes to a physique and ties them to its bones. Limbs are made for the right side, to be mirrored.</summary>
internal sealed partial class Tailor(Physique physique)
{
    private const int Sides = 10;

    /// <summary>Ties whatever lies on the trunk to the hips, spine and chest by its height.</summary>
    public static Shape OnTrunk(Shape shape) => shape.Bind(Bones.Hips).Share(Bones.Spine, 1f, 1.12f).Share(Bones.Chest, 1.16f, 1.34f);

    /// <summary>Ties hanging cloth to the thighs in front and to the coat-tail bone behind.</summary>
    public static Shape Hanging(Shape shape)
    {
        static float Depth(Vector3 point) => Maths.InverseLerp(1.02f, 0.72f, point.Y);
        return OnTrunk(shape)
            .Share(Bones.RightThigh, point => point is { Z: > -0.05f, X: > 0.001f } ? 0.72f * Depth(point) : 0)
            .Share(Bones.LeftThigh, point => point is { Z: > -0.05f, X: < -0.001f } ? 0.72f * Depth(point) : 0)
            .Share(Bones.Tail, point => point.Z <= -0.05f ? 0.95f * Depth(point) : 0);
    }

    /// <summary>Tears the lowest edge of a piece of cloth into points.</summary>
    public static Shape Ragged(Shape shape, float depth)
    {
        var hem = shape.Extent.Min.Y + 0.02f;
        return shape.Warp(point => point.Y > hem ? point : point with { Y = point.Y + depth * Grain.At(point * 37) });
    }

    public Shape Trunk(Ink top, Ink trousers) =>
        OnTrunk(Loft(Sides, physique.Trunk).Gradient(top * 0.8f, top).Paint(trousers, at => at.Y < 0.98f).Mottle(0.04f));

    /// <summary>A layer round the trunk between two heights, open in front by some degrees: a vest, a jacket, a belt.</summary>
    public Shape Band(float fromY, float toY, float lift, Ink ink, float gap = 0)
    {
        var between = physique.Trunk.Select(ring => ring.Y).Where(y => y > fromY + 0.01f && y < toY - 0.01f);
        Ring[] rings =
        [
            physique.TrunkAt(fromY, -0.02f), .. between.Prepend(fromY).Append(toY)
                .Select(y => physique.TrunkAt(y, lift)), physique.TrunkAt(toY, -0.02f),
        ];
        return OnTrunk((gap > 0 ? Wrap(Sides, gap, rings) : Loft(Sides, rings)).Gradient(ink * 0.85f, ink).Mottle(0.04f));
    }

    public Shape Belt(Ink ink, Ink buckle, float y = 1.02f, float lift = 0.03f) => new()
    {
        Band(y - 0.032f, y + 0.032f, lift, ink),
        Pin(Box(0.08f, 0.075f, 0.02f, 0.008f).Paint(buckle), y, 0, lift),
    };

    /// <summary>Fixes a thing modelled facing forward to the trunk, some degrees to the right of the front.</summary>
    public Shape Pin(Shape thing, float y, float degrees, float lift = 0.02f) =>
        OnTrunk(thing.Turn(y: degrees).Move(physique.TrunkAt(y, lift - 0.005f).At(degrees / 360)));

    public Shape Pouch(float degrees, Ink ink, float size = 1, float y = 0.97f) => Pin(new Shape
    {
        Box(0.1f, 0.11f, 0.06f, 0.015f).Paint(ink),
        Box(0.108f, 0.05f, 0.068f).Move(y: 0.035f).Paint(ink * 0.75f),
        Box(0.018f, 0.022f, 0.01f).Move(0, 0.012f, 0.036f).Paint(Inks.Brass),
    }.Scale(size), y, degrees, 0.03f + 0.025f * size);

    public Shape Buttons(int count, float fromY, float toY, float degrees, Ink ink, float lift = 0.02f) =>
        Many(count, i => Pin(Cone(0.016f, 0.016f, 5).Turn(x: 90).Paint(ink), float.Lerp(fromY, toY, i / (count - 1f)), degrees, lift));

    /// <summary>A strap from the left hip over the right shoulder.</summary>
    public Shape Sash(Ink ink, float width = 0.06f, float lift = 0.028f) => OnTrunk(Sheet(16, 1, (u, v) =>
        physique.TrunkAt(Math.Min(1.53f, 1.29f + 0.26f * MathF.Sin(u * MathF.Tau) + (v - 0.5f) * width * 1.4f), lift).At(u)).Paint(ink));

    /// <summary>A strap over each shoulder.</summary>
    public Shape Braces(Ink ink)
    {
        float[] heights = [1.15f, 1.36f, 1.48f, 1.53f];
        return OnTrunk(Sheet(1, 7, (u, v) =>
        {
            var (step, turn) = ((int)MathF.Round(v * 7), 0.055f + 0.04f * u);
            return physique.TrunkAt(heights[step < 4 ? step : 7 - step], 0.016f)
                .At(step < 4 ? turn : 0.5f - turn) with
            { X = 0.08f + 0.055f * u };
        }).Paint(ink).Mirror());
    }

    /// <summary>Long feathers folded down the back.</summary>
    public Shape Wings(Ink ink, float length) => OnBack(Many(12, i =>
        Slab(0.02f, 0.008f, (0, 0), (0.06f, -0.25f), (0.05f, -0.75f), (0, -1), (-0.05f, -0.7f), (-0.05f, -0.2f))
            .Gradient(ink * 0.65f, ink * (1.05f + i / 6 * 0.2f))
            .Scale(1.1f, length * (i < 6 ? 1 - 0.06f * i : 0.55f), 1).Turn(x: 14, y: -8 * (i % 6), z: 3 + 5.5f * (i % 6))
            .Move(0.04f + 0.04f * (i % 6), 0.22f + 0.012f * (i % 6), -0.03f - i / 6 * 0.025f + 0.01f * (i % 6))).Mirror());

    /// <summary>The lower part of a coat or dress, from the waist down to a hem.</summary>
    public Shape Skirt(float hemY, float flare, Ink ink, float gap = 0, float rags = 0, Ink? trim = null)
    {
        var hips = physique.TrunkAt(0.98f, 0.028f);
        Ring Level(float share) =>
            new(float.Lerp(0.98f, hemY, share), hips.Width + flare * MathF.Sqrt(share), hips.Depth + flare * MathF.Sqrt(share), hips.Z);
        var cloth = Wrap(12, gap, Level(1), Level(0.88f), Level(0.45f), hips, physique.TrunkAt(1.06f, 0.012f))
            .Gradient(ink * 0.75f, ink).Mottle(0.06f);
        if (trim is { } edge) cloth.Paint(edge, at => at.Y < Level(0.88f).Y);
        return Hanging(Ragged(cloth, rags).TwoSided(0.55f));
    }

    /// <summary>A sheet down the front, from a bib to a hem.</summary>
    public Shape Apron(float topY, float hemY, Ink ink, float lift = 0.03f, float flare = 0.07f)
    {
        float[] heights = [hemY, (hemY + 0.98f) / 2, .. physique.Trunk.Select(ring => ring.Y).Where(y => y > 0.9f && y < topY), topY];
        return Hanging(Sheet(5, heights.Length - 1, (u, v) =>
        {
            var y = heights[(int)MathF.Round(v * (heights.Length - 1))];
            var ring = physique.TrunkAt(Math.Max(y, 0.98f), lift + flare * MathF.Sqrt(Math.Max(0.98f - y, 0))) with { Y = y };
            return ring.At((u - 0.5f) * Maths.Lerp(0.36f, 0.2f, Maths.InverseLerp(1.1f, 1.36f, y)));
        }).Gradient(ink * 0.8f, ink).Mottle(0.04f).TwoSided(0.6f));
    }

    /// <summary>A short cape round the shoulders.</summary>
    public Shape Mantle(float hemY, Ink ink, float gap = 30, float rags = 0, float lift = 0)
    {
        var (width, depth) = (physique.Shoulder + 0.09f * physique.Arms + lift, physique.TrunkAt(1.36f).Depth + 0.05f + lift);
        var cloth = Wrap(12, gap, (hemY, width + 0.03f, depth + 0.015f), (1.48f + lift, width, depth - 0.015f),
            (1.55f + lift, width * 0.72f, depth * 0.72f),
            (1.6f + lift, 0.09f, 0.085f, physique.Neck));
        return Ragged(cloth, rags).Gradient(ink * 0.8f, ink).Mottle().TwoSided(0.5f).Bind(Bones.Chest);
    }

    /// <summary>A cloak down the back.</summary>
    public Shape Cloak(float hemY, Ink ink, Ink lining, float rags = 0)
    {
        var (width, depth) = (physique.Shoulder, physique.TrunkAt(1.36f).Depth + 0.05f);
        var cloth = Ragged(Wrap(8, 190, (hemY, width + 0.14f, depth + 0.07f, -0.07f), (1.02f, width + 0.07f, depth + 0.02f, -0.055f),
            (1.36f, width + 0.03f, depth, -0.02f), (1.52f, width, depth * 0.8f), (1.58f, 0.1f, 0.09f)), rags);
        return Hanging(cloth.Copy().Gradient(ink * 0.7f, ink).Mottle().With(cloth.Flip().Paint(lining)));
    }

    public Shape Collar(Ink ink, float height = 0.1f, float flare = 0.04f, float gap = 70) =>
        Wrap(8, gap, (1.5f, 0.125f, 0.115f), (1.53f + height, 0.125f + flare, 0.12f + flare, physique.Neck - 0.015f))
            .Paint(ink).TwoSided(0.7f).Bind(Bones.Chest);

    public Shape Scarf(Ink ink) => new Shape
    {
        Torus(0.095f, 0.045f, 8, 5).Turn(x: 14).Move(0, 1.555f, physique.Neck),
        Slab(0.03f, 0.01f, (-0.08f, 0), (0.08f, 0), (0.01f, -0.15f)).Turn(x: -22).Move(0, 1.53f, physique.TrunkAt(1.48f).Depth + 0.02f),
    }.Paint(ink).Mottle().Bind(Bones.Chest);

    /// <summary>A shaggy ring round the neck: fur, feathers or straw.</summary>
    public Shape Ruff(Ink ink, float radius, float length, int tufts = 14, float droop = 105) => Many(tufts * 2, i =>
        Cone(length * 0.3f, length * Grain.Between(0.8f, 1.2f, i), 4).Gradient(ink * 0.95f, ink * 1.1f).Turn(x: droop - i % 2 * 32)
            .Move(0, i % 2 * 0.025f, radius * (1 - i % 2 * 0.25f)).Turn(y: 180f * i / tufts)).Scale(1.25f, 1, 1).Move(y: 1.53f)
            .Bind(Bones.Chest);

    /// <summary>A starched, pleated collar like a millstone.</summary>
    public Shape Pleats(Ink ink, Ink edge, float radius) => Sheet(28, 2, (u, v) =>
    {
        var fold = (int)MathF.Round(u * 28) % 2 * 2 - 1;
        var reach = v == 0 ? radius : v < 1 ? radius * 0.84f : 0.06f;
        return new Ring(1.61f - 0.2f * reach + 0.14f * reach * fold, reach * 1.1f, reach, physique.Neck / 2).At(u);
    }).Paint(ink).Paint(edge, at => new Vector2(at.X / 1.1f, at.Z - physique.Neck / 2).Length() > radius * 0.84f).TwoSided(0.85f)
        .Bind(Bones.Chest);

    /// <summary>Fixes a thing to the back, at the height of the shoulder blades.</summary>
    public Shape OnBack(Shape thing) => thing.Move(0, ChestY, -physique.TrunkAt(ChestY).Depth).Bind(Bones.Chest);
}
