/*
 * Makes one square tile of the land: its turf mesh, its water mesh and the plants that grow on it.
 * The constructor picks out of the site the solids, floors, crowns, tracks and pools near the
 * tile, and later distances are measured against those short lists. Ground and Growth share
 * HeightAt and ColorAt, so plants stand on the turf and tufts take its colour. Make plots only
 * once the site is laid out, because later additions do not reach these lists.
 */
namespace Vesperine.Content;

public sealed partial class Site
{
    /// <summary>One tile of ground, which knows only the things near enough to shade it.</summary>
    private sealed class Plot
    {
        private const int Cells = 8;

        private readonly Site _site;
        private readonly Terrain _terrain;
        private readonly Vector2 _corner;
        private readonly List<Solid> _solids;
        private readonly List<Solid> _floors;
        private readonly List<Solid> _shades;
        private readonly List<Stroke> _tracks;
        private readonly List<Stroke> _pools;

        public Plot(Site site, Terrain terrain, Vector2 corner)
        {
            (_site, _terrain, _corner) = (site, terrain, corner);
            var middle = corner + new Vector2(Tile / 2f);
            // A tile's corner lies 0.71 Tile from its middle, so whatever is left out is at least
            // 0.29 Tile from any point of the tile. A shading reach longer than that could show a
            // seam between tiles.
            bool IsNear(Solid solid) => solid.DistanceTo(middle) < Tile && solid.Bottom < 1f;
            var crowns = site._placements.Where(placement => placement.Piece.Crown > 0f)
                .Select(placement => placement.Place(Solid.Post(placement.Piece.Crown * 0.6f, 0f)));
            _solids = [.. site._solids.Select(entry => entry.Solid).Where(IsNear)];
            _floors = [.. site._floors.Where(IsNear)];
            _shades = [.. crowns.Concat(site._thickets.Select(thicket => thicket.Area)).Where(IsNear)];
            // Tracks and pools get 3 m more, as they tint the turf further from their rims than
            // walls do.
            _tracks = [.. site._tracks.Where(track => track.DistanceTo(middle) < Tile + 3f)];
            _pools = [.. site._pools.Where(pool => pool.DistanceTo(middle) < Tile + 3f)];
        }

        public MeshData Ground() => Grid(Cells, point => _site.HeightAt(point, _pools), ColorAt);

        /// <summary>
        /// Water spans the whole tile and needs no cut shoreline: away from pools WaterAt keeps it
        /// at -0.09, under the flat turf.
        /// </summary>
        public MeshData Water() => Grid(Cells, point => WaterAt(point, _pools, _floors), _ => _terrain.Water.Color);

        public IEnumerable<Placement> Growth()
        {
            // The seed comes from the corner alone, so each client grows the same plants here.
            int seed = (int)(_corner.X * 57f + _corner.Y);
            int tufts = (int)(Tile * Tile * _terrain.TuftsPerSquareMetre * 1.6f);
            // The first tries are for tufts and the last 22 for litter, if the terrain has any.
            for (int i = 0; i < tufts + (_terrain.Litter.Length > 0 ? 22 : 0); i++)
            {
                // Each try owns eight numbers, 0 to 7, so a skipped try does not shift the next.
                // An eighth would repeat the next try's 0.
                float Roll(int which, float min, float max) => Grain.Between(min, max, i * 8 + which, seed);
                var place = _corner + new Vector2(Roll(0, 0f, Tile), Roll(1, 0f, Tile));
                float height = _site.HeightAt(place, _pools);
                var color = ColorAt(place);
                // Thins growth towards tracks and floors: alpha is 0.75 at 0.8 m from the rim,
                // where no try fails, and 0.45 at 0.16 m inside it, where all do. Deep pool beds
                // stay bare.
                if (color.A < Roll(2, 0.45f, 0.75f) || height < -0.15f) continue;

                // Grass stands in drifts, and longest where no foot treads: against walls and trunks.
                float drift = Grain.At(place.OnGround / 3.3f, 4) * 0.5f + 0.5f + Nearness(_solids, place, 1.6f) * 0.7f;
                if (drift < Roll(3, 0.05f, 0.75f)) continue;
                var kinds = i < tufts ? _terrain.Tufts : _terrain.Litter;
                float size = i < tufts ? Roll(4, 0.7f, 1.1f) * (0.45f + drift * 0.75f) : Roll(4, 0.8f, 1.3f);
                var tint = i < tufts ? color * Roll(5, 1.55f, 1.9f) : Color.White;
                yield return new(kinds[(int)Roll(6, 0f, kinds.Length)], place.OnGround with { Y = height }, Roll(7, 0f, 360f), new(size),
                    tint);
            }
        }

        /// <summary>
        /// Gives 1 at a solid's side or within it, falling to 0 at the reach, and 0 for an empty
        /// list: with a reach of 1.6, a wall 0.4 m away gives 0.75.
        /// </summary>
        private static float Nearness(List<Solid> solids, Vector2 point, float reach)
        {
            float nearest = reach;
            foreach (var solid in solids) nearest = MathF.Min(nearest, solid.DistanceTo(point));
            return Maths.Clamp01(1f - nearest / reach);
        }

        /// <summary>The turf's colour with its shade baked in; alpha falls through one half at the rim of a track.</summary>
        private Color ColorAt(Vector2 point)
        {
            float patch = 0.5f + Grain.At(point.OnGround / 13f) * 0.6f + Grain.At(point.OnGround / 4f, 1) * 0.3f;
            // Distance to the nearest track or floor, negative on it; with neither near, it stays
            // at 99 and the turf is fully opaque.
            float bare = _floors.Aggregate(Stroke.Nearest(_tracks, point), (least, floor) => MathF.Min(least, floor.DistanceTo(point)));
            // The shades multiply, so they deepen each other without reaching black: against a
            // wall under a crown, 0.64 times 0.76 leaves 0.49 of the light.
            float light = (1f - 0.36f * Nearness(_solids, point, 1.7f)) * (1f - 0.24f * Nearness(_shades, point, 2f))
                * (1f - 0.3f * Maths.Clamp01(_site.Beyond(point) / 8f)) * (
                    1f - 0.3f * Maths.Clamp01(1f - Stroke.Nearest(_pools, point) / 2.5f));
            var ink = _terrain.Lush.Mix(_terrain.Dry, Maths.Lerp(0.5f, patch, 0.35f + bare / 3f));
            return (ink.Color * light).WithAlpha(Maths.Clamp01(0.5f + bare / 3.2f));
        }

        private MeshData Grid(int cells, Func<Vector2, float> height, Func<Vector2, Color> color)
        {
            int side = cells + 1;
            // Vertices run along x, then z, nine to a row for eight cells. A cell's first vertex
            // is i + i / cells, which skips each row's last one: cell 8 starts at vertex 9.
            var places = Enumerable.Range(0, side * side).Select(i => _corner + new Vector2(i % side, i / side) * (Tile / cells)).ToArray();
            return new MeshData
            {
                Positions = [.. places.Select(place => place.OnGround with { Y = height(place) })],
                Normals = [.. places.Select(_ => Vector3.Up)],
                Colors = [.. places.Select(color)],
                Indices = [.. Enumerable.Range(0, cells * cells).Select(i => i + i / cells)
                    .SelectMany(i => new[] { i, i + side, i + side + 1, i, i + side + 1, i + 1 })],
            };
        }
    }
}
