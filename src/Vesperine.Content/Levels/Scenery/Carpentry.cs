using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>The parts of which buildings are made: boarded and stone walls, shingled roofs, windows, doors and lanterns.</summary>
internal static class Carpentry
{
    public const int Timber = 0x5E4632, OldWood = 0x84705A, Iron = 0x34383F, Stone = 0x868890, Moss = 0x55703F, Flame = 0xFFB650;

    /// <summary>The width and height of one board, stone or shingle.</summary>
    public static readonly Vector2 Boards = new(0.5f, 2.9f), Clapboards = new(3.5f, 0.42f), Stones = new(1.05f, 0.55f),
    Shingles = new(0.85f, 0.8f);

    /// <summary>Staggered boards, stones or shingles over a wall that faces +z and stands on y = 0, centred on x = 0.</summary>
    /// <param name="top">The height at each x, for a gable.</param>
    /// <param name="lap">How far the lower edge of each stands off.</param>
    public static Shape Facing(float width, float height, Vector2 cell, Ink ink, Func<float, float>? top = null, float lap = 0.02f, int seed = 0)
    {
        var shape = new Shape();
        bool upright = cell.Y > cell.X * 2f;
        int columns = Math.Max(1, Maths.RoundToInt(width / cell.X)), rows = Math.Max(1, Maths.RoundToInt(height / cell.Y));
        for (int row = 0, i = 0; row < rows + (upright ? 1 : 0); row++)
        {
            for (int column = 0; column < columns + (upright ? 0 : row % 2); column++, i++)
            {
                float across = column - (upright ? 0f : row % 2 * 0.5f), up = row - (upright ? Grain.Hash(column, seed) * 0.9f : 0f);
                float left = (MathF.Max(across, 0f) / columns - 0.5f) * width + 0.018f;
                float right = (MathF.Min(across + 1f, columns) / columns - 0.5f) * width - 0.018f;
                float low = MathF.Max(up, 0f) / rows * height + 0.015f - lap * Grain.Hash(i, seed, 1);
                float high = MathF.Min(up + 1f, rows) / rows * height - 0.015f;
                float Under(float x, float y) => MathF.Min(y, top?.Invoke(x) ?? y);
                if (Under(left, high) <= low && Under(right, high) <= low) continue;

                float lift = 0.02f + lap * Grain.Between(0.7f, 1.5f, i, seed + 2);
                var tone = ink.Mix(Moss, Grain.Hash(i, seed, 3) > 0.88f ? 0.2f : 0f) * Grain.Between(0.84f, 1.12f, i, seed + 4);
                var tile = Polygon(new(left, Under(left, low), lift), new(right, Under(right, low), lift),
                    new(right, Under(right, high), 0.02f), new(left, Under(left, high), 0.02f));
                shape.Add(lap > 0.04f ? tile.Gradient(tone * 1.08f, tone * 0.72f) : tile.Paint(tone));
            }
        }
        return shape;
    }

    /// <summary>Four faced walls standing on y = 0, with gables of the given rise at the front and back.</summary>
    public static Shape Walls(float width, float height, float depth, float rise, Vector2 cell, Ink ink, float lap = 0.02f)
    {
        float Gable(float x) => height + rise * (1f - MathF.Abs(x) * 2f / width);
        return new Shape
        {
            Body(width, height, depth, rise).Paint(ink * 0.42f),
            Many(2, i => Facing(width, height + rise, cell, ink, Gable, lap, i).Move(z: depth / 2f).Turn(y: i * 180)),
            Many(2, i => Facing(depth, height, cell, ink, null, lap, i + 2).Move(z: width / 2f).Turn(y: 90 + i * 180)),
        }.Stain(0x2C3428, point => 0.5f - point.Y * 0.35f);
    }

    /// <summary>The bare block of a gabled building.</summary>
    public static Shape Body(float width, float height, float depth, float rise) => rise > 0f
        ? Extrude(depth, (-width / 2, 0), (width / 2, 0), (width / 2, height), (0, height + rise), (-width / 2, height))
        : Block(width, height, depth);

    /// <summary>One shingled slope on the +x side, from its eave to its upper edge, running along z.</summary>
    public static Shape Slope((float X, float Y) eave, (float X, float Y) ridge, float depth, Ink ink, Vector2? cell = null, int seed = 0)
    {
        var run = new Vector2(eave.X - ridge.X, ridge.Y - eave.Y);
        return new Shape
        {
            Block(depth, run.Length(), 0.18f).Move(z: -0.09f).Paint(ink * 0.45f),
            Facing(depth, run.Length(), cell ?? Shingles, ink, lap: 0.09f, seed: seed),
        }.Turn(x: -MathF.Atan2(run.X, run.Y) * Maths.RadToDeg, y: 90).Move(eave.X, eave.Y);
    }

    /// <summary>A gabled roof with its ridge along z, for walls of this size; it overhangs them.</summary>
    public static Shape Roof(float width, float height, float depth, float rise, Ink ink, Ink? trim = null, Vector2? cell = null)
    {
        var eave = (X: width / 2f + 0.55f, Y: height + 0.22f - rise * 1.1f / width);
        var ridge = (X: 0f, Y: height + rise + 0.22f);
        return new Shape
        {
            Many(2, i => Slope(eave, ridge, depth + 1f, ink, cell, i).Turn(y: i * 180)),
            Box(0.34f, 0.22f, depth + 1.2f).Move(y: ridge.Y + 0.04f).Paint(ink * 0.7f),
            Many(2, i => Beam(new(eave.X, eave.Y - 0.1f, 0), new(-0.05f, ridge.Y - 0.08f, 0), 0.3f, 0.12f).Mirror()
                .Move(z: (depth + 1.05f) * (i - 0.5f)))
                .Paint(trim ?? Timber),
        };
    }

    /// <summary>A window that faces +z, centred on the origin, lit from within unless its light is null.</summary>
    public static Shape Window(float width, float height, Ink frame, Ink? light, bool pointed = false)
    {
        (float, float)[] Outline(float x, float y) => pointed
            ? [(-x, -y), (x, -y), (x, y * 0.45f), (x * 0.6f, y * 0.85f), (0, y * 1.15f), (-x * 0.6f, y * 0.85f), (-x, y * 0.45f)]
            : [(-x, -y), (x, -y), (x, y), (-x, y)];
        var pane = Polygon([.. Outline(width / 2f, height / 2f).Select(point => new Vector3(point.Item1, point.Item2, 0.135f))]);
        return new Shape
        {
            Extrude(0.24f, Outline(width / 2f + 0.13f, height / 2f + 0.13f)).Paint(frame),
            light is { } lit ? pane.Gradient(lit, lit.Mix(0xC04818, 0.35f) * 0.9f).Glow(1.9f) : pane.Gradient(0x10141E, 0x2C3C54),
            Box(0.07f, height, 0.06f).With(Box(width, 0.07f, 0.06f)).Move(z: 0.16f).Paint(frame * 0.5f),
            Box(width + 0.45f, 0.1f, 0.42f).Move(y: -height / 2f - 0.14f).Paint(frame),
        };
    }

    /// <summary>A braced plank door that faces +z and stands on y = 0.</summary>
    public static Shape Door(float width, float height, Ink ink, Ink brace)
    {
        float x = width / 2f - 0.1f, bar = 0.1f + width * 0.05f;
        return new Shape
        {
            Block(width, height, 0.2f).Paint(ink * 0.5f),
            Facing(width, height, new(0.36f, height), ink).Move(z: 0.1f),
            new Shape
            {
                Block(width, bar, 0.1f).Repeat(2, y: height - bar),
                Block(bar, height, 0.11f).Move(x).Mirror(),
                Beam(new(-x, bar, 0), new(x, height - bar, 0), bar, 0.08f).Mirror(),
            }.Move(z: 0.17f).Paint(brace),
        };
    }

    /// <summary>A lantern whose flame is at the origin.</summary>
    public static Shape Lantern(int color = Flame) => new()
    {
        Lathe(4, (0.13f, -0.19f), (0.19f, 0.17f)).Glow(color, 3f),
        new Shape
        {
            Lathe(4, (0.3f, 0.16f), (0.07f, 0.36f), (0.02f, 0.5f)),
            Lathe(4, (0.06f, -0.28f), (0.18f, -0.19f)),
            Rod(new(0.1f, -0.2f, 0.1f), new(0.14f, 0.17f, 0.14f), 0.022f, sides: 3).Around(4),
        }.Paint(Iron),
    };

    /// <summary>The light of a lantern or a fire, with its glow in the air.</summary>
    public static Child Lamplight(float x, float y, float z, int color = Flame, float intensity = 4.2f, float range = 10f,
        float halo = 1.5f) =>
        new("Light", at: new(x, y, z))
        {
            new Light { Color = Color.Hex((uint)color), Intensity = intensity, Range = range, Halo = halo, Flicker = 0.13f },
        };

    /// <summary>A spoked wheel that faces +z, centred on the origin.</summary>
    public static Shape Wheel(float radius, Ink ink, int spokes = 4) => new Shape
    {
        Torus(radius, radius * 0.1f, 12),
        Many(spokes, i => Box(radius * 2f, 0.06f, 0.07f).Turn(y: i * 180f / spokes)),
        Cylinder(radius * 0.18f, 0.24f, 6).Move(y: -0.12f),
    }.Paint(ink).Turn(x: 90);
}
