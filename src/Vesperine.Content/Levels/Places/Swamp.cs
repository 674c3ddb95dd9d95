/*
 * Describes the flooded level, where water decides how everything joins up. The point lists fix
 * where play happens, Terrain gives the water its colour, and CreateAtmosphere and Finery add
 * green fog, fireflies and bats. LayOut sinks the pools first, draws tracks over the dry parts and
 * bridges the rest with boardwalks whose ends meet those tracks. Huts, boats and torches follow,
 * then stakes and reeds, and last the willows and lily pads. A pool, track or walk that moves must
 * keep its shared end points.
 */
using static Vesperine.Content.Bayou;

namespace Vesperine.Content;

/// <summary>Black water under willows: boardwalks between stilt huts, a stranded riverboat and a witch's house in green fog.</summary>
public sealed class Swamp : LevelDesign
{
    public override string Name => SceneNames.Swamp;

    public override (float X, float Z) HuntersSpawn => (2, -49);

    public override (float X, float Z) MonsterSpawn => (-4, 49);

    public override (float X, float Z)[] Totems =>
    [
        (-46, -44), (-20, -46), (22, -48), (48, -42), (-50, -16), (-22, -18), (26, -20), (51, -10),
        (1, -3), (-44, 12), (28, 12), (-17, 22), (-44, 42), (18, 47), (48, 36),
    ];

    public override (float X, float Z)[] Barrels =>
    [
        (-8, -42), (-26, -42), (-43, -38), (16, -43), (43, -46), (-46, -21), (-17, -22), (31, -24), (50, -16), (6, 1),
        (-48, 7), (24, 7), (-13, 27), (-39, 45), (23, 43), (50, 30), (8, 33), (-26, 4),
    ];

    /// <summary>
    /// As a rule the yaw turns with the edge: 90 at x = -54, -90 at x = 54, 0 at z = -54 and 190 at
    /// z = 53.
    /// </summary>
    public override (float X, float Z, float Yaw)[] Altars => [(-54, 27, 90), (54, 8, -90), (-33, -54, 0), (33, 53, 190)];

    public override (float X, float Z)[] Lamps => [(-28, -24), (20, -24), (22, 19), (-22, 28)];

    public override (float X, float Z)[] CreatureSpawns =>
        [(-42, -10), (44, -20), (-50, 18), (48, 18), (-6, 2), (30, 30), (-32, 30), (32, -14)];

    protected override Sound Ambience => Sounds.SwampAmbience;

    protected override Ink Toadstools => 0x50E8E0;

    /// <summary>
    /// Water is set because LayOut digs pools. Both spreads of Ferns go into Litter, so each fern
    /// counts twice against the pebbles and ghostbells.
    /// </summary>
    protected override Terrain Terrain => new()
    {
        Lush = 0x365640,
        Dry = 0x646440,
        Track = 0x5E4E3E,
        Water = 0x1C403C,
        Tufts = Flora.Tufts,
        Litter = [.. Flora.Ferns, .. Flora.Ferns, Flora.Pebbles, Flora.Ghostbells],
    };

    public override Atmosphere CreateAtmosphere() => new()
    {
        FogColor = Color.Hex(0x264A44),
        MistColor = Color.Hex(0x4E8470),
        Mist = 0.36f,
        ZenithColor = Color.Hex(0x06161C),
        SkyLight = new(0.33f, 0.45f, 0.5f),
        GroundLight = new(0.2f, 0.26f, 0.24f),
        MoonColor = new(0.8f, 0.92f, 0.76f),
        MoonIntensity = 0.62f,
        MoonYaw = -14f,
        MoonHeight = 20f,
        Clouds = 0.7f,
        Stars = 0.6f,
        Wind = 0.7f,
    };

    protected override IEnumerable<Entity> Finery() =>
        [.. Everywhere((x, z) => Weather.Fireflies(x, z, 0x80FFC8)), Weather.Bats(6, 17, 19)];

    protected override void LayOut(Site site)
    {
        // The main channel. The next pool starts from its first point, (-12, -32), and the one
        // after ends on its last, (3, 20), so the three form one connected water.
        site.Pool(17f, (-12, -32), (2, -28), (10, -18), (15, -5), (12, 10), (3, 20));
        site.Pool(14f, (-12, -32), (-30, -33), (-36, -20), (-34, -4));
        site.Pool(13f, (-12, -10), (-17, 4), (-12, 11), (3, 20));
        site.Pool(15f, (38, -32), (41, -8), (41, 4), (38, 24));
        site.Pool(12f, (-34, 18), (-40, 28));
        site.Pool(13f, (-27, 43), (-19, 39));
        site.Pool(11f, (12, 26), (20, 34), (35, 41));
        // Ends at (2, -40), exactly where the first boardwalk starts. Move one and the hunters'
        // way in from the spawn is broken.
        site.Track(3.2f, (2, -58), (2, -40));
        site.Track(3f, (-46, -44), (-20, -46), (2, -44), (22, -46), (48, -42), (51, -10), (50, 20), (48, 36));
        site.Track(3f, (-50, -30), (-49, -12), (-44, 12), (-52, 30), (-44, 44));
        site.Track(3f, (-17, 22), (-9, 34), (-4, 49), (18, 47));
        // A strip of land between two walks: one arrives from the west at (25, 3) and the other
        // leaves to the east from (31, 11), each 3 from its centre line at x = 28.
        site.Track(3f, (26, -20), (28, -4), (28, 12));

        // Follows the main channel northwards. The walks to the east and west set off from points
        // near this one, so it is the spine of the crossing.
        site.Row(Boardwalk, WalkLength, (2, -40), (2, -25), (-2, -13), (0, -7));
        site.Row(Boardwalk, WalkLength, (3.6f, -25), (22, -21));
        site.Row(Boardwalk, WalkLength, (5, -1), (25, 3));
        site.Row(Boardwalk, WalkLength, (-1, 5), (-8, 16), (-14, 21));
        site.Row(Boardwalk, WalkLength, (-26, -18), (-46, -15));
        site.Row(Boardwalk, WalkLength, (-6, -3), (-26, -1), (-42, 8));
        site.Row(Boardwalk, WalkLength, (31, 11), (50, 13));

        // Stands almost on the end of the main channel at (3, 20), which its stilts allow.
        site.Put(WitchHouse, 5, 17, yaw: 190);
        site.Put(Riverboat, 40, -4, yaw: 12);
        site.Put(HangingTree, -29, 12);
        // Index 0 is the thatched hut and index 1 the other variant. Bayou makes two, so no higher
        // index is valid.
        site.Put(StiltHuts[0], (-8, -28, 100), (-36, -28, 50), (35, 24, -130), (-24, 40, 140));
        site.Put(StiltHuts[1], (12, -13, -120), (-18, -8, 160), (37, -34, -50), (-40, 27, 110));
        site.Put(Cauldron, 0, 36);
        site.Put(Rowboat, (9, -33, 50), (-20, -33, 100), (15, 9, -20), (-34, -8, 10), (22, 34, 60), (-14, 7, 70));
        site.Put(NetRack, (11, -41, 15), (-27, -10, 80), (33, -43, -10), (-8, 28, 60), (43, 28, 30));
        site.Put(Homestead.Crates, (-3, -39.5f, 10), (32, 2, 80), (-52, -6, 80));
        site.Put(Homestead.Campfire, -38, -48);
        site.Put(SkullTorch, (4.6f, -40, 180), (-0.6f, -26, 120), (-4, -9, 140), (21, -17.6f, 0), (23, 0, -90), (-11, 15, 120),
            (-43, -18.5f, 0));
        site.Put(SkullTorch, (-25, -3.8f, 0), (47, 10, -90), (-8, 41, 120), (46, -36, -60), (-50, 36, 90), (13, 43, 180), (-15, -43, 180));
        site.Put(GiantFungus, (10, -47, 0), (-53, -36, 40), (54, -27, 80), (-55, 2, 0), (27, 24, 200), (-13, 53, 90), (41, 46, 0),
            (-23, -27, 0), (19, -32, 0));
        // Stakes are as long as a boardwalk section, so WalkLength is the right spacing for them
        // as well.
        site.Row(Stakes, WalkLength, (-32, -42), (-38, -40));
        site.Row(Stakes, WalkLength, (8, 38), (14, 37));
        site.Row(Stakes, WalkLength, (26, -36), (26, -30));
        site.Row(Stakes, WalkLength, (-26, 20), (-25, 24));
        site.Enclose(Stakes, WalkLength);

        site.TallGrass(Flora.Reeds, 0.64f, (-12, -38, 8, 5, 10), (16, -37, 6, 5, 0), (-44, -29, 6, 7, 0), (-10, -17, 7, 6, 0),
            (21, -10, 5, 7, 0), (32, -50, 7, 5, 0));
        site.TallGrass(Flora.Reeds, 0.64f, (46, -27, 5, 7, 0), (-42, -3, 7, 6, 0), (-21, 12, 5, 6, 0), (20, 13, 5, 6, 0), (46, 23, 5, 6, 0),
            (-2, 28, 7, 5, 0));
        site.TallGrass(Flora.Reeds, 0.64f, (-33, 37, 5, 6, 0), (29, 38, 7, 6, 20), (-15, 41, 5, 6, 0), (-12, -53, 7, 5, 0),
            (7, -7, 4, 5, 0));

        // The landmarks stay in sight.
        site.Clear(new(3, 8), 12f);
        // Centred on the HangingTree. Both Clear calls have to come before Scatter, which would
        // otherwise have placed its willows by then.
        site.Clear(new(-29, 12), 9f);
        site.Scatter(Flora.Willows, 42);
        site.Scatter([.. Flora.DeadTrees, .. Flora.Bushes, Flora.Log, Flora.Log, Flora.Stump, Flora.Boulders[0]], 36);
        // Goes through Float rather than Scatter because the pads belong on the pools, not on the
        // ground.
        site.Float(LilyPads, 190);
        // Asks for two rings at a stated spacing, where the other levels accept the defaults of
        // Surround.
        site.Surround([.. Flora.Willows, .. Flora.Willows, Flora.DeadTrees[1], Flora.Pines[0]], rings: 2, spacing: 5.6f);
    }
}
