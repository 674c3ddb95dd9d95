namespace Vesperine.Content;

/// <summary>
/// A piece of land being laid out: tracks, pools, scenery and tall grass, in metres east (x) and north (z) of its middle.
/// </summary>
/// <remarks>Every client lays it out for itself, so all chance in it is a fixed function of the order of the calls.</remarks>
public sealed partial class Site(Terrain terrain, float radius, float squareness = 5f)
{
    /// <summary>The least room that scattered scenery leaves between itself and anything solid.</summary>
    private const float Walkway = 3.3f;

    private readonly List<Placement> _placements = [];
    private readonly List<(string Name, Solid Solid)> _solids = [];
    private readonly List<Solid> _floors = [];
    private readonly List<(Solid Area, Piece[] Plants, float Spacing)> _thickets = [];
    private readonly List<Stroke> _tracks = [];
    private readonly List<Stroke> _pools = [];
    private readonly List<Stroke> _clearings = [];
    private int _rolls;

    /// <summary>From the middle to the fence along either axis.</summary>
    public float Radius => radius;

    /// <summary>The rim as a rounded square, moved outward by the margin.</summary>
    public Vector2[] Rim(float margin, int corners = 36) =>
        [.. Enumerable.Range(0, corners).Select(i => RimPoint((float)i / corners, margin))];

    /// <summary>Roughly how far a point lies beyond the fence, negative within.</summary>
    public float Beyond(Vector2 point) =>
        MathF.Pow(MathF.Pow(MathF.Abs(point.X), squareness) + MathF.Pow(MathF.Abs(point.Y), squareness), 1f / squareness) - radius;

    public void Track(float width, params (float X, float Z)[] points) => _tracks.AddRange(Stroke.Through(width / 2f, points));

    /// <summary>Shallow water, which bodies wade through.</summary>
    public void Pool(float width, params (float X, float Z)[] points) => _pools.AddRange(Stroke.Through(width / 2f, points));

    /// <summary>Keeps scattered scenery away from a place.</summary>
    public void Clear(Vector2 place, float room) => _clearings.Add(new(place, place, room));

    public void Put(Piece piece, float x, float z, float yaw = 0f, float scale = 1f)
    {
        var placement = Show(piece, new(x, z), yaw, new(scale));
        _solids.AddRange(piece.Solids.Select(solid => (piece.Name, placement.Place(solid))));
    }

    /// <summary>Copies at several places, each with its heading.</summary>
    public void Put(Piece piece, params (float X, float Z, float Yaw)[] places)
    {
        foreach (var (x, z, yaw) in places) Put(piece, x, z, yaw);
    }

    /// <summary>
    /// A fence, wall or boardwalk through the points, of pieces that are each <paramref name="length"/> long along their x.
    /// </summary>
    public void Row(Piece[] pieces, float length, params (float X, float Z)[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1))) Span(pieces, length, new(from.X, from.Z), new(to.X, to.Z));
    }

    /// <summary>Closes the level with a fence along its rim.</summary>
    public void Enclose(Piece[] pieces, float length) => Row(pieces, length, [.. Rim(0f).Append(RimPoint(0f, 0f)).Select(p => (p.X, p.Y))]);

    /// <summary>Plants rings of trees outside the fence, on the rising ground.</summary>
    public void Surround(Piece[] trees, int rings = 3, float spacing = 5.6f)
    {
        for (int ring = 0; ring < rings; ring++)
        {
            float margin = 6f + ring * 5.5f;
            int count = (int)((radius + margin) * 7.2f / spacing);
            for (int i = 0; i < count; i++)
            {
                var place = RimPoint((i + Roll(0f, 0.7f)) / count, margin + Roll(-1.2f, 2.5f));
                Show(Pick(trees), place, Roll(0f, 360f), new(Roll(0.85f, 1.35f) + ring * 0.12f));
            }
        }
    }

    /// <summary>Strews pieces over the whole level, off the tracks and never closing a way.</summary>
    public void Scatter(Piece[] pieces, int count) => Scatter(pieces, count, 0f, 0f, radius * 2f, radius * 2f);

    public void Scatter(Piece[] pieces, int count, float x, float z, float width, float depth)
    {
        for (int tries = count * 14; tries > 0 && count > 0; tries--)
        {
            var (piece, place) = (Pick(pieces), new Vector2(x + Roll(-width, width) / 2f, z + Roll(-depth, depth) / 2f));
            float scale = Roll(0.85f, 1.2f);
            float size = piece.Solids.Length > 0 ? piece.Solids.Max(solid => solid.Half.Length() + solid.Centre.Length()) * scale : 0f;
            if (!IsFree(place, size + 0.4f, size > 0f ? size + Walkway : 0.5f)) continue;
            Put(piece, place.X, place.Y, Roll(0f, 360f), scale);
            count--;
        }
    }

    /// <summary>Sets pieces of the given width out in ranks facing south, wherever a rank can run.</summary>
    public void Ranks(Piece[] pieces, float width, float spacing)
    {
        for (float z = -radius + 4f; z < radius; z += spacing)
        {
            // A rank runs on until something is in its way or it is three long; only then must a way be left.
            var rank = new List<float>();
            for (float x = -radius; x < radius; x += 1f)
            {
                bool fits = rank.Count < 3 && Fits(x - width * 0.36f) && Fits(x + width * 0.36f);
                if (fits)
                {
                    rank.Add(x);
                    x += width - 1f;
                    continue;
                }
                foreach (float place in rank) Put(Pick(pieces), place, z, 180f);
                rank.Clear();
            }

            bool Fits(float x) => IsFree(new(x, z), -0.8f, Walkway + 0.5f) && Stroke.Nearest(_tracks, new(x, z - 0.8f)) > 0.9f;
        }
    }

    /// <summary>Strews pieces on the open water.</summary>
    public void Float(Piece[] pieces, int count)
    {
        for (; count > 0; count--)
        {
            var pool = _pools[(int)Roll(0f, _pools.Count)];
            var place = pool.From + Placement.Turned(new(Roll(0f, pool.Radius - 2.5f), 0f), Roll(0f, 360f));
            if (_floors.Exists(floor => floor.DistanceTo(place) < 1.5f)) continue;
            var placement = Show(Pick(pieces), place, Roll(0f, 360f), Vector3.One);
            _placements[^1] = placement with { Position = place.OnGround with { Y = WaterAt(place, _pools, _floors) + 0.02f } };
        }
    }

    /// <summary>A patch of plants tall enough to hide a crouching hunter.</summary>
    public void TallGrass(Piece[] plants, float spacing, params (float X, float Z, float Width, float Depth, float Yaw)[] patches) =>
        _thickets.AddRange(patches.Select(p => (Solid.Box(p.Width, 2f, p.Depth, p.X, p.Z) with { Yaw = p.Yaw }, plants, spacing)));

    /// <summary>The ground is flat within the fence but for the pools, and rises outside.</summary>
    private float HeightAt(Vector2 point, List<Stroke> pools)
    {
        float rise = Maths.Smooth((Beyond(point) - 3f) / 26f) * (7f + 3f * Grain.At(point.OnGround / 19f));
        return pools.Count == 0
            ? rise : rise - 0.5f * Maths.Smooth(0.3f - (Stroke.Nearest(pools, point) + Grain.At(point.OnGround / 3f)) / 2.5f);
    }

    /// <summary>Bodies walk at height 0, so the water swells unseen to their ankles, and sinks again at shores and boardwalks.</summary>
    private static float WaterAt(Vector2 point, List<Stroke> pools, List<Solid> floors)
    {
        float open = floors.Aggregate(-Stroke.Nearest(pools, point), (least, floor) => MathF.Min(least, floor.DistanceTo(point)));
        return float.Lerp(-0.09f, 0.1f, Maths.Smooth((open - 0.8f) / 2.5f));
    }

    private bool IsFree(Vector2 place, float size, float room) =>
        Beyond(place) < -size && Stroke.Nearest(_clearings, place) > size
        && _solids.TrueForAll(other => other.Solid.DistanceTo(place) > room) && _floors.TrueForAll(floor => floor.DistanceTo(place) > size)
        && _thickets.TrueForAll(thicket => thicket.Area.DistanceTo(place) > MathF.Abs(size)) && Stroke.Nearest(_tracks, place) > size;

    private void Span(Piece[] pieces, float length, Vector2 from, Vector2 to)
    {
        float span = Vector2.Distance(from, to);
        float yaw = MathF.Atan2(from.Y - to.Y, to.X - from.X) * Maths.RadToDeg;
        int count = Math.Max(1, Maths.RoundToInt(span / length));
        for (int i = 0; i < count; i++)
            Show(Pick(pieces), Vector2.Lerp(from, to, (i + 0.5f) / count), yaw, new(span / count / length, 1f, 1f));
        foreach (var solid in pieces[0].Solids)
            _solids.Add((pieces[0].Name, solid with { Centre = (from + to) / 2f, Half = solid.Half with { X = span / 2f }, Yaw = yaw }));
    }

    private Placement Show(Piece piece, Vector2 place, float yaw, Vector3 scale)
    {
        float light = Roll(0.92f, 1.06f);
        var tint = new Color(light * Roll(0.96f, 1.04f), light, light * Roll(0.96f, 1.04f));
        var placement = new Placement(piece, place.OnGround with { Y = HeightAt(place, []) }, yaw, scale, tint);
        _placements.Add(placement);
        if (piece.Floor != default) _floors.Add(placement.Place(Solid.Box(piece.Floor.X, 0f, piece.Floor.Y)));
        return placement;
    }

    private Vector2 RimPoint(float turn, float margin)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var heading = new Vector2(sin, cos);
        return heading * ((radius + margin) / (Beyond(heading) + radius));
    }

    private float Roll(float min, float max) => Grain.Between(min, max, _rolls++, seed: 7);

    private Piece Pick(Piece[] pieces) => pieces[(int)Roll(0f, pieces.Length)];
}
