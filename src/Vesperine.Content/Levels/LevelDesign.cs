/*
 * Turns a subclass's plan of a level into the tree of entities for a match. Build reserves the
 * spots where things of the match will stand, has LayOut fill the site, and then makes the
 * LevelController with its totems, barrels, altars and lamps. Those same entities are hung under
 * the root beside the colliders and scenery made from the site. Finish comes last, when root and
 * controller are both filled, so a subclass can extend either.
 */
namespace Vesperine.Content;

/// <summary>One of the places where a match is played: its night, its land, and where the things of the match may stand.</summary>
public abstract class LevelDesign
{
    /// <summary>
    /// With a radius of 60 the map shows 128 m, which makes it 281.6 units wide.
    /// </summary>
    private const float MapUnitsPerMetre = 2.2f;
    private const float SpawnHeight = 1.5f;

    /// <summary>Also the name of its scene.</summary>
    public abstract string Name { get; }

    public abstract (float X, float Z) HuntersSpawn { get; }

    public abstract (float X, float Z) MonsterSpawn { get; }

    /// <summary>
    /// Build reads the spots once to clear them and again to fill them, so a subclass must give the
    /// same ones each time.
    /// </summary>
    public abstract (float X, float Z)[] Totems { get; }

    public abstract (float X, float Z)[] Barrels { get; }

    /// <summary>
    /// Altars bring their own yaw, while totems, barrels and lamps are turned to the middle.
    /// </summary>
    public abstract (float X, float Z, float Yaw)[] Altars { get; }

    public abstract (float X, float Z)[] Lamps { get; }

    public abstract (float X, float Z)[] CreatureSpawns { get; }

    protected abstract Sound Ambience { get; }

    protected abstract Terrain Terrain { get; }

    /// <summary>The colour of the toadstools that shine between the trees.</summary>
    protected abstract Ink Toadstools { get; }

    /// <summary>The level's root, still inert.</summary>
    public Entity Build()
    {
        var site = new Site(Terrain, radius: 60f);
        // Clearings must precede LayOut, because Scatter and Ranks check only what the site holds
        // when they are called. Put and Row check nothing, so a subclass must keep those pieces
        // off the spots itself.
        foreach (var (x, z) in new[] { HuntersSpawn, MonsterSpawn }) site.Clear(new(x, z), 7f);
        foreach (var (x, z) in Totems.Concat(Altars.Select(altar => (altar.X, altar.Z)))) site.Clear(new(x, z), 4.6f);
        foreach (var (x, z) in Barrels.Concat(Lamps).Concat(CreatureSpawns)) site.Clear(new(x, z), 3f);
        LayOut(site);

        // The map moves against the player, which the dot's turned parent sees to.
        var dot = new Child("Dot");
        var level = new LevelController
        {
            huntersSpawn = new Child("Hunters' spawn", at: new(HuntersSpawn.X, SpawnHeight, HuntersSpawn.Z)),
            monsterSpawn = new Child("Monster's spawn", at: new(MonsterSpawn.X, SpawnHeight, MonsterSpawn.Z)),
            totems = [.. Totems.Select(place => WorldObjects.Totem(new(place.X, 0f, place.Z), FacingMiddle(place)))],
            barrels = [.. Barrels.Select(place => WorldObjects.Barrel(new(place.X, 0f, place.Z), FacingMiddle(place)))],
            offerings = [.. Altars.Select(place => WorldObjects.Altar(new(place.X, 0f, place.Z), place.Yaw))],
            lamps = [.. Lamps.Select(place => WorldObjects.Lamp(new(place.X, 0f, place.Z), FacingMiddle(place)))],
            totemCount = 5,
            barrelCount = 9,
            offeringCount = Altars.Length,
            lampCount = Lamps.Length,
            dot = dot,
            mapIcon = site.DrawMap(),
            maxXOnTerra = site.MapSide,
            maxZOnTerra = site.MapSide,
            maxXOnMap = site.MapSide * MapUnitsPerMetre,
            maxZOnMap = site.MapSide * MapUnitsPerMetre,
        };
        // Takes the entities out of the controller as they are now, so its fields must be set
        // first. Swapping one in Finish would leave the old one in the tree. The walkable outline
        // runs 0.2 m inside the fence.
        var root = new Entity(Name)
        {
            CreateAtmosphere(),
            new NavSurface { Outline = site.Rim(-0.2f) },
            level,
            new MapSurface(),
            new LifetimedLevel(),
            new SoundSource(Ambience) { Loop = true, Positional = false },
            level.huntersSpawn,
            level.monsterSpawn,
            new Child("Map", angles: new(0f, 180f, 0f)) { dot },
            new Child("Totems") { level.totems },
            new Child("Barrels") { level.barrels },
            new Child("Altars") { level.offerings },
            new Child("Lamps") { level.lamps },
            new Child("CreatureSpawns") { CreatureSpawns.Select(place =>
                new Child("Lair", at: new(place.X, 0f, place.Z)) { new NPCSpawn() }) },
            site.BuildColliders(),
            site.BuildScenery([.. Finery(), site.BuildToadstools(Toadstools)]),
        };
        Finish(root, level);
        return root;
    }

    public abstract Atmosphere CreateAtmosphere();

    /// <summary>
    /// Puts everything on the site before the map, colliders and scenery are made from it. The
    /// order of calls matters: each roll of chance advances one counter, scattered pieces avoid
    /// only what is already there, and Float needs a pool to exist.
    /// </summary>
    protected abstract void LayOut(Site site);

    /// <summary>What only the highest graphics tier shows.</summary>
    protected abstract IEnumerable<Entity> Finery();

    /// <summary>Adds whatever only this level has.</summary>
    protected virtual void Finish(Entity root, LevelController level) { }

    /// <summary>The middles of the sixteen squares that cover a level.</summary>
    protected static IEnumerable<Entity> Everywhere(Func<float, float, Entity> make) =>
        Enumerable.Range(0, 16).Select(i => make(i % 4 * 28f - 42f, i / 4 * 28f - 42f));

    /// <summary>
    /// Yaw 0 looks north and grows towards east, so a thing at (10, 0) gets -90 and looks west to
    /// the middle.
    /// </summary>
    private static float FacingMiddle((float X, float Z) place) => MathF.Atan2(-place.X, -place.Z) * Maths.RadToDeg;
}
