namespace Vesperine.Content;

public sealed partial class Shape
{
    public Shape Paint(Ink ink) => Change(corner => corner with { Ink = ink });

    /// <summary>Paints each point by its place, blending softly across faces.</summary>
    public Shape Paint(Func<Vector3, Ink> ink) => Change(corner => corner with { Ink = ink(corner.Position) });

    /// <summary>Paints, with crisp edges, the faces whose centres pass the test: stripes, patches, trims.</summary>
    public Shape Paint(Ink ink, Func<Vector3, bool> where)
    {
        foreach (var face in _faces.Where(face => where(face.Centre)))
        {
            face.Change(corner => corner with { Ink = ink });
        }

        return this;
    }

    /// <summary>Paints from one ink at the shape's foot to another at its top.</summary>
    public Shape Gradient(Ink bottom, Ink top)
    {
        var (min, max) = Extent;
        return Paint(point => bottom.Mix(top, (point.Y - min.Y) / Math.Max(max.Y - min.Y, 1e-6f)));
    }

    /// <summary>Mixes an ink into the paint by a share for each place: mud, rust, blood.</summary>
    public Shape Stain(Ink ink, Func<Vector3, float> share) =>
        Change(corner => corner with { Ink = corner.Ink.Mix(ink, share(corner.Position)) });

    /// <summary>Mixes an ink into the faces that look upwards: moss, dust, moonlit edges.</summary>
    public Shape Dust(Ink ink, float share = 0.7f)
    {
        foreach (var face in _faces)
        {
            var upness = face.Area.Y / Math.Max(face.Area.Length(), 1e-12f);
            face.Change(corner => corner with { Ink = corner.Ink.Mix(ink, share * (upness - 0.3f) / 0.7f) });
        }

        return this;
    }

    public Shape Shade(float light) => Change(corner => corner with { Ink = corner.Ink * light });

    /// <summary>Makes each face a little lighter or darker than its neighbours.</summary>
    public Shape Mottle(float amount = 0.08f, int seed = 0)
    {
        for (var i = 0; i < _faces.Count; i++)
        {
            var light = Grain.Between(1 - amount, 1 + amount, i, seed);
            _faces[i].Change(corner => corner with { Ink = corner.Ink * light });
        }

        return this;
    }

    /// <summary>Makes the shape shine by itself: 1 in its own colour, up to 4 with a growing bloom.</summary>
    public Shape Glow(float strength = 2) => Change(corner => corner with { Glow = strength });

    public Shape Glow(Ink ink, float strength) => Paint(ink).Glow(strength);

    /// <summary>Lets the wind move the shape: not at all at its foot, by the given metres at its top.</summary>
    public Shape Sway(float metres)
    {
        var (min, max) = Extent;
        return Change(corner => corner with { Sway = metres * MathF.Pow((corner.Position.Y - min.Y) / Math.Max(max.Y - min.Y, 1e-6f), 2) });
    }
}
