/*
 * Builds each level and checks its layout on the walking mesh: enough places, room around them, a
 * way to reach them, distance between totems, and no ground cut off from the rest. FaultsOf yields
 * a sentence for each fault and goes on, so one failing run lists them all. Reachability is judged
 * from the hunters' spawn, whose patch of mesh also counts as the main one.
 */
using Vesperine.Content;
using Vesperine.Harness;

namespace Vesperine.Game.Tests;

public sealed class LevelTests
{
    [Theory]
    [InlineData(SceneNames.Farm)]
    [InlineData(SceneNames.Swamp)]
    [InlineData(SceneNames.Graveyard)]
    [InlineData(SceneNames.Park)]
    public void EveryPlaceHasRoomAndCanBeReached(string name)
    {
        using var playtest = new Playtest();
        // The iterator is lazy, so ToList has to run inside Get; otherwise the level would be
        // built outside the client.
        var faults = playtest.AddClient().Get(() => FaultsOf(name).ToList());
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> FaultsOf(string name)
    {
        var root = Scenes.Build(name)[0];
        var (level, mesh, path) = (root.Require<LevelController>(), root.Require<NavSurface>().Mesh, new NavPath());
        var lairs = root.GetAllInChildren<NPCSpawn>().Select(spawn => spawn.Entity).ToList();
        var grass = root.SelfAndDescendants().Where(entity => entity.Tag == Tags.Grass).ToList();
        if (level.totems.Length < 12 || lairs.Count < 6 || grass.Count < 10) yield return "Too few totem places, lairs or patches of grass";

        // What stands on the mesh needs room around it; what is cut out of the mesh must be within reach of it.
        (IEnumerable<Entity> Places, float Room, float Reach)[] needs =
        [
            ([level.huntersSpawn, level.monsterSpawn], 5.7f, 0f), (level.totems, 2f, 0f), (level.barrels, 0.8f, 0f), (lairs, 0f, 0f),
            (grass, 0f, 0f), (level.offerings, 0f, 1.6f), (level.lamps, 0f, 1.2f),
        ];
        // The mesh ends short of obstacles by the erosion, so that width is added to the distance
        // from its edge. A place with room 0 passes, because a distance is never negative.
        foreach (var (places, room, reach) in needs)
        {
            foreach (var place in places)
            {
                var feet = place.Position.Flat;
                // A reach of 0 still allows 1 cm, so such a place must stand on the mesh itself. A
                // lamp may be up to 1.2 m off it. The path then leads to the nearest ground, not
                // to the place.
                if (!mesh.TryNearest(feet, reach + 0.01f, out var ground)
                    || !mesh.FindPath(level.huntersSpawn.Position.Flat, ground, path) || path.Status != PathStatus.Complete)
                    yield return $"{place.Name} at {feet} cannot be reached";
                else if (Vector3.Distance(mesh.NearestEdge(feet), feet) + WalkBaker.Erosion < room)
                    yield return $"{place.Name} at {feet} has less than {room} m around it";
            }
        }

        // Skipping the first i + 1 totems takes each pair once; 12 totems make 66 pairs.
        foreach (var (first, second) in level.totems.SelectMany((totem, i) =>
            level.totems.Skip(i + 1).Select(other => (totem.Position, other.Position))))
            if (Vector3.Distance(first, second) < level.totemDistance) yield return $"The totem places {first} and {second} are too close";

        // A body is put on the nearest point of the mesh, so a pocket cut off from the rest would be a trap.
        int main = mesh.IslandAt(level.huntersSpawn.Position.Flat);
        // Three indices in a row make a triangle, and the mean of its corners is a point surely
        // inside it.
        var middles = mesh.Indices.Chunk(3)
            .Select(corners => (mesh.Vertices[corners[0]] + mesh.Vertices[corners[1]] + mesh.Vertices[corners[2]]) / 3f);
        // DistinctBy keeps one triangle for each island, so a pocket is reported once, however
        // many triangles it has.
        foreach (var pocket in middles.DistinctBy(mesh.IslandAt).Where(middle => mesh.IslandAt(middle) != main))
            yield return $"The ground at {pocket} is cut off";
    }
}
