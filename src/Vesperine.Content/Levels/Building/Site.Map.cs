/*
 * Draws the level seen from above as flat vector shapes, working from the same lists that the site
 * fills while it is laid out. MapPens yields the land first, then water, tracks, floors, grass,
 * crowns and solids, and the rim's line last. It is handed over as a method and reads the lists
 * only when run, so lay the site out before drawing.
 */
namespace Vesperine.Content;

public sealed partial class Site
{
    /// <summary>The side, in metres, of the square that the map shows.</summary>
    public float MapSide => radius * 2f + 8f;

    /// <summary>The level from above, north up, drawn from the same tracks, pools and solids as the level itself.</summary>
    public Drawing DrawMap() => new(MapSide, MapSide, MapPens);

    private IEnumerable<Pen> MapPens()
    {
        var land = terrain.Lush.Mix(terrain.Dry, 0.4f).Mix(0x182030, 0.45f);
        var rim = Pen.Polygon(Rim(0f).Select(OnMap));
        yield return rim.Fill(land.Color);
        foreach (var pool in _pools) yield return Trace(pool, terrain.Water.Mix(0x3A6A8A, 0.5f).Color);
        foreach (var track in _tracks) yield return Trace(track, terrain.Track.Mix(land, 0.35f).Color);
        foreach (var floor in _floors) yield return Outline(floor).Fill(terrain.Track.Mix(0x6A5A48, 0.6f).Color);
        foreach (var (area, _, _) in _thickets) yield return Outline(area).Fill(Color.Hex(0xA8B050, 0.55f));
        foreach (var tree in _placements.Where(placement => placement.Piece.Crown > 0f && Beyond(placement.Position.XZ) < 0f))
            yield return Outline(tree.Place(Solid.Post(tree.Piece.Crown * 0.6f, 0f))).Fill(Color.Hex(0x0C1A18, 0.5f));
        // Leaves out what starts 2 m up or higher, and posts thinner than 0.7 m in radius. Halves
        // grow to at least 0.35 m, so that thin walls still show.
        foreach (var (_, solid) in _solids.Where(entry => entry.Solid is { Bottom: < 2f } and not { IsRound: true, Half.X: < 0.7f }))
            yield return Outline(solid with { Half = Vector2.Max(solid.Half, new(0.35f)) }).Fill(Color.Hex(0xB4B0A8));
        yield return rim.Stroke(Color.Hex(0xB4B0A8), 0.8f);
    }

    /// <summary>
    /// Map y runs downward, so north is subtracted: with a side of 128, the point (10, 20) lands on
    /// (74, 44).
    /// </summary>
    private Vector2 OnMap(Vector2 point) => new(MapSide / 2f + point.X, MapSide / 2f - point.Y);

    private Pen Trace(Stroke stroke, Color color)
    {
        var (from, to) = (OnMap(stroke.From), OnMap(stroke.To));
        // A stroke made from a single point has no length to draw as a line, so it becomes a disc.
        return from == to ? Pen.Circle(from.X, from.Y, stroke.Radius).Fill(color) : Pen.Line(from.X, from.Y, to.X, to.Y)
            .Stroke(color, stroke.Radius * 2f);
    }

    private Pen Outline(Solid solid)
    {
        var (centre, half) = (OnMap(solid.Centre), solid.Half);
        return solid.IsRound
            ? Pen.Circle(centre.X, centre.Y, half.X)
            : Pen.Box(centre.X - half.X, centre.Y - half.Y, half.X * 2f, half.Y * 2f, 0.3f).Turned(solid.Yaw, centre.X, centre.Y);
    }
}
