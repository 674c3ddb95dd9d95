/*
 * Gives each scene name in LevelIds.Scenes that is not registered yet a level built in code.
 * Install registers one factory per name, so Build runs only when that factory is called, and it
 * lays out the same level whatever the name. Code that registers its own scene under one of these
 * names must run before Install, or the name is already taken.
 */
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

internal static class PendingLevels
{
    /// <summary>
    /// Block stands on y = 0, so its top is at 1; Build hangs it at Vector3.Down to bring the
    /// walking surface to 0.
    /// </summary>
    private static readonly Mesh Ground = Shape.Model("Ground", () => Block(120f, 1f, 120f).Paint(0x3A4A30), 0);
    private static readonly Mesh Wall = Shape.Model("Wall", () => Block(8f, 3f, 1f).Paint(0x6A5A4A), 0);

    public static void Install()
    {
        foreach (string name in LevelIds.Scenes)
            if (!Scenes.Names.Contains(name)) Scenes.Register(name, () => [Build(name)]);
    }

    /// <summary>
    /// The angle runs from +z in degrees: with count 2 and turn 90 the points lie on the x axis, at
    /// +radius and -radius.
    /// </summary>
    private static Vector3 Round(int i, int count, float radius, float turn = 0f) => Quaternion.Euler(0f, turn + 360f * i / count, 0f) * new Vector3(0f, 0f, radius);

    private static Entity Build(string name)
    {
        var level = new LevelController
        {
            totems = [.. Enumerable.Range(0, 10).Select(i => WorldObjects.Totem(Round(i, 10, 46f)))],
            barrels = [.. Enumerable.Range(0, 8).Select(i => WorldObjects.Barrel(Round(i, 8, 30f, 10f)))],
            offerings = [.. Enumerable.Range(0, 2).Select(i => WorldObjects.Altar(Round(i, 2, 12f, 90f)))],
            lamps = [.. Enumerable.Range(0, 2).Select(i => WorldObjects.Lamp(Round(i, 2, 12f)))],
            totemCount = 5, barrelCount = 4, maxXOnTerra = 120f, maxZOnTerra = 120f, maxXOnMap = 264f, maxZOnMap = 264f, mapIcon = Frames.Card,
        };
        // The spawns and the dot are assigned inside the initializer, so each is both a field of
        // level and a child in the tree.
        return new Child(name)
        {
            level, new LifetimedLevel(), new Atmosphere(), new NavSurface { Size = new(120f, 120f) }, new MapSurface(),
            new Child("Ground", Tags.Ground, at: Vector3.Down) { new BoxCollider(new(130f, 1f, 130f), Vector3.Up * 0.5f), new MeshRenderer(Ground) },
            Enumerable.Range(0, 7).Select(i => new Child("Wall", at: Round(i, 7, 21f), angles: new(0f, i * 70f, 0f))
                { new BoxCollider(new(8f, 3f, 1f), Vector3.Up * 1.5f), new MeshRenderer(Wall) }),
            Enumerable.Range(0, 2).Select(i => new Child("Nest", at: Round(i, 2, 38f, 90f)) { new NPCSpawn() }),
            (level.monsterSpawn = new Child("Monster spawn", at: new(0f, 1.5f, 38f))),
            (level.huntersSpawn = new Child("Hunters' spawn", at: new(0f, 1.5f, -38f))),
            new Child("Map", angles: new(0f, 180f, 0f)) { (level.dot = new Child("Dot")) },
            level.totems, level.barrels, level.offerings, level.lamps,
        };
    }
}
