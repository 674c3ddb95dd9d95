/*
 * Turns the placements, thickets, pools and terrain of a site into entities. BuildColliders makes
 * what is solid or triggers, BuildScenery what is seen, and BuildToadstools a pooled extra.
 * Scenery is grouped by presence and tile, and Merged, Thicket and LayGround all pass a mesh
 * builder to Shown rather than a finished mesh. Those builders run later, so what they capture
 * must not change in the meantime.
 */
namespace Vesperine.Content;

public sealed partial class Site
{
    /// <summary>The children of the scenery that show from the middle tier up, and on the highest alone.</summary>
    public const string DetailName = "Detail", FineryName = "Finery";

    /// <summary>The side of the squares into which scenery is merged, each culled and lit by itself.</summary>
    private const float Tile = 12f;

    /// <summary>Beyond this, the plainer models take over.</summary>
    private const float FineDistance = 24f;

    /// <summary>
    /// The cap on fog keeps distant trees and buildings visible as shapes.
    /// </summary>
    private static readonly Material SkylineMaterial = new() { MaxFog = 0.88f };
    private static readonly Material PlantMaterial = new(Shading.Foliage);
    private static readonly Material WaterMaterial = new(Shading.Water);

    /// <summary>The colliders of the ground and the scenery, and the triggers of the tall grass.</summary>
    public Child BuildColliders() => new("Colliders")
    {
        new Child("Ground", Tags.Ground) { new BoxCollider(new(radius * 3f, 2f, radius * 3f), Vector3.Down) },
        _solids.Select(entry => entry.Solid.ToEntity(entry.Name)),
        _thickets.Select(thicket => thicket.Area.ToEntity("Tall grass", Tags.Grass, Layers.GrassNoTarget, isTrigger: true)),
    };

    /// <summary>
    /// Everything that is seen, with the lesser things switched by the graphics tier. No mesh is built until it is drawn.
    /// </summary>
    public Child BuildScenery(params IEnumerable<Entity> finery)
    {
        var (always, detail, fine) = (new Child("Always"), new Child(DetailName), new Child(FineryName) { finery });
        // Presence is part of the key because it decides material, shadows and draw distance,
        // which a merged mesh can have only once.
        foreach (var group in _placements.GroupBy(placement => (placement.Piece.Presence, Tile: TileOf(placement.Position.XZ))))
            (group.Key.Presence is Presence.Detail or Presence.Turf ? detail : always).Add(Merged(group.Key.Presence, [.. group]));
        // Fittings cannot be merged, as they are entities of their own, so each placement gets a
        // fresh set. They take only the height's scale, evenly on all axes.
        foreach (var placement in _placements.Where(placement => placement.Piece.Fittings is not null))
        {
            var angles = new Vector3(0f, placement.Yaw, 0f);
            always.Add(new Child(placement.Piece.Name, at: placement.Position, angles: angles,
                scale: placement.Scale.Y) { placement.Piece.Fittings!() });
        }
        always.Add(_thickets.Select(thicket => Thicket(thicket.Area, thicket.Plants, thicket.Spacing)));
        LayGround(always, detail);

        // Tier 0 is named in neither list, so it shows only what hangs under always.
        var toggler = new ModelsToggler
        {
            graphicsSettings = [new() { graphicsIds = [1, 2], gameObjects = [detail] }, new() { graphicsIds = [2], gameObjects = [fine] }],
        };
        return new Child("Scenery") { toggler, always, detail, fine };
    }

    /// <summary>Shining toadstools at the foot of the trees, pooled so that only those near the player exist.</summary>
    public Child BuildToadstools(Ink cap)
    {
        var mesh = Shape.Model("Toadstools", () => Flora.Toadstools(cap, 1.6f), 0f);
        var cluster = new Template("Toadstools",
            layer: Layers.Detail) { new MeshRenderer(mesh) { CastsShadows = false, DrawDistance = 30f } };
        // The places are bare markers for the pool. Their offset goes through the tree's matrix,
        // so it turns and grows with the tree: at scale 2 the toadstools stand 1.8 and 1.2 units
        // from the trunk's axis.
        var trees = _placements.Where(placement => placement.Piece.Crown > 0f && Beyond(placement.Position.XZ) < 0f);
        return new Child("Toadstools")
        {
            new ChildsPoolInstancer { prefab = cluster, count = 24 },
            trees.Select(tree => new Child("Place", at: Vector3.Transform(new(0.9f, 0f, 0.6f), tree.Matrix),
                angles: new(0f, tree.Yaw, 0f))),
        };
    }

    /// <summary>
    /// Rounding down keeps the tiles equal across zero: -3 falls in tile -1 and 3 in tile 0, where
    /// plain truncation would put both in 0.
    /// </summary>
    private static (int, int) TileOf(Vector2 point) => (Maths.FloorToInt(point.X / Tile), Maths.FloorToInt(point.Y / Tile));

    private static Child Merged(Presence presence, Placement[] placements)
    {
        bool plants = presence is Presence.Thicket or Presence.Turf;
        bool near = presence is Presence.Detail or Presence.Turf;
        var material = plants ? PlantMaterial : presence == Presence.Skyline ? SkylineMaterial : Material.Default;
        var entity = Shown(presence.ToString(), material, () => Merging.Join(placements, plants), !near, near ? 26f : 0f);
        // Near things are left out because they are not drawn past 26 anyway. For the rest, one
        // piece with a plainer model is enough to give the whole tile a far mesh.
        if (!near && placements.Any(placement => placement.Piece.FarMesh is not null))
        {
            var renderer = entity.Require<MeshRenderer>();
            (renderer.DrawDistance, renderer.FarMesh) =
                (FineDistance, new Mesh($"{presence} (far)", () => Merging.Join(placements, plants, far: true)));
        }
        return entity;
    }

    /// <summary>
    /// Both meshes are planted only when built, since few is a lazy query. Spacing 1.7 times wider
    /// leaves 1 / 2.89 of the plants, about a third.
    /// </summary>
    private static Child Thicket(Solid area, Piece[] plants, float spacing)
    {
        var entity = Shown("Tall grass", PlantMaterial, () =>
            Merging.Join(Plant(area, plants, spacing), plants: true), castsShadows: false);
        var renderer = entity.Require<MeshRenderer>();

        // From afar, a third as many plants of twice the width look the same.
        var few = Plant(area, plants, spacing * 1.7f).Select(plant => plant with { Scale = plant.Scale * new Vector3(1.8f, 1f, 1.8f) });
        (renderer.DrawDistance, renderer.FarMesh) = (FineDistance, new Mesh("Tall grass (far)", () => Merging.Join(few, plants: true)));
        return entity;
    }

    /// <summary>
    /// A draw distance above zero also moves the entity to the detail layer.
    /// </summary>
    private static Child Shown(string name, Material material, Func<MeshData> build, bool castsShadows, float drawDistance = 0f) =>
        new(name, layer: drawDistance > 0f ? Layers.Detail : Layers.Default)
        {
            new MeshRenderer(new Mesh(name, build), material) { IsStatic = true, CastsShadows = castsShadows, DrawDistance = drawDistance },
        };

    private void LayGround(Entity always, Entity detail)
    {
        // The shader multiplies the turf's colour into the track's, so that both share the baked shade.
        var ratio = terrain.Track.Color.Rgb / terrain.Lush.Mix(terrain.Dry, 0.5f).Color.Rgb;
        // If the turf's mean is 0.4 and the track 0.5, the ratio is 1.25, and turf times ratio
        // gives the track's colour back. Alpha tells the shader whether the ground is paved.
        var ground = new Material(Shading.Ground) { Color = new(ratio.X, ratio.Y, ratio.Z, terrain.IsPaved ? 0f : 1f) };
        // A tile is named by its lower corner, so the loops stop before reach: a radius of 50
        // gives 6, and tiles -6 to 5 cover -72 to 72.
        int reach = Maths.CeilToInt((radius + 22f) / Tile);
        for (int x = -reach; x < reach; x++)
        {
            for (int z = -reach; z < reach; z++)
            {
                var corner = new Vector2(x, z) * Tile;
                var middle = corner + new Vector2(Tile / 2f);
                if (Beyond(middle) > 26f) continue;
                // Ground, water and turf of a tile share one plot, worked out when the first of
                // them is built.
                var plot = new Lazy<Plot>(() => new Plot(this, terrain, corner));
                always.Add(Shown("Ground", ground, () => plot.Value.Ground(), castsShadows: false));
                // The limit of 9.6 is more than the 8.5 from a tile's middle to its corner, so a
                // pool that only touches a corner still gets its water.
                if (Stroke.Nearest(_pools, middle) < Tile * 0.8f)
                    always.Add(Shown("Water", WaterMaterial, () => plot.Value.Water(), false));
                // Ground goes on further out than turf, which ends at 9 and hangs under detail.
                if (Beyond(middle) > 9f) continue;
                detail.Add(Shown("Turf", PlantMaterial, () => Merging.Join(plot.Value.Growth(), plants: true), castsShadows: false, 23f));
            }
        }
    }

    private static IEnumerable<Placement> Plant(Solid area, Piece[] plants, float spacing)
    {
        // The seed comes from the area's place alone, so planting it again with the same spacing
        // gives the same plants. Spacing must be above zero or the loops never end.
        int seed = (int)(area.Centre.X * 31f + area.Centre.Y);
        for (var (x, i) = (-area.Half.X, 0); x <= area.Half.X; x += spacing)
        {
            // Each spot owns eight roll numbers, of which 0 to 6 are used. The count advances even
            // for spots skipped below, so one dropped plant does not change the others.
            for (float z = -area.Half.Y; z <= area.Half.Y; z += spacing, i += 8)
            {
                float Roll(int which, float min, float max) => Grain.Between(min, max, i + which, seed);
                var local = new Vector2(x, z) + new Vector2(Roll(0, -0.4f, 0.4f), Roll(1, -0.4f, 0.4f)) * spacing;

                // Lower towards the rim and rounded at the corners, so the patch does not look cut out.
                float inside = 1.32f - (local / area.Half).Length() * 0.9f;
                // Inside is 1.32 at the centre, 0.42 at the middle of a side and 0.05 at a corner,
                // so corners drop out while sides stay. The random limit frays the line between
                // them.
                if (inside < Roll(2, 0.1f, 0.3f)) continue;
                // Plants keep their full size until about 0.84 of the way out, then shrink to 0.89
                // at the middle of a side.
                float size = Roll(3, 0.85f, 1.15f) * MathF.Min(0.55f + inside * 0.8f, 1f);
                // The turn comes after the rim test, which works along the area's own axes.
                var place = area.Centre + Placement.Turned(local, area.Yaw);
                yield return new(plants[(int)Roll(4, 0f, plants.Length)], place.OnGround, Roll(5, 0f, 360f), new(size),
                    Color.White * Roll(6, 0.8f, 1.1f));
            }
        }
    }
}
