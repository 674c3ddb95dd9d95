/*
 * Describes a paved level laid out close to symmetrically about x = 0. The point lists fix where
 * play happens, Terrain and CreateAtmosphere set the ground and the mist, and Finery adds
 * fireflies, leaves, bats and ghosts. LayOut draws the avenues first, puts the chapel, crypts and
 * lamps beside them, then adds railings, grass, trees and ranks of graves. Coordinates are
 * repeated between calls rather than shared through variables, so a moved avenue leaves its gates,
 * railings and lamps behind unless they are edited too.
 */
using static Vesperine.Content.Churchyard;

namespace Vesperine.Content;

/// <summary>Paved avenues of crypts and graves behind iron railings, round a lit chapel, in violet mist.</summary>
public sealed class Graveyard : LevelDesign
{
    public override string Name => SceneNames.Graveyard;

    public override (float X, float Z) HuntersSpawn => (0, -49);

    public override (float X, float Z) MonsterSpawn => (0, 49);

    /// <summary>
    /// Eight pairs mirrored in x, such as (-19, -21) and (19, -21). Move both of a pair to keep the
    /// two halves alike.
    /// </summary>
    public override (float X, float Z)[] Totems =>
    [
        (-47, -45), (-21, -48), (21, -48), (47, -45), (-50, -17), (-19, -21), (19, -21), (50, -17),
        (-22, 7), (22, 7), (-50, 14), (50, 14), (-22, 46), (22, 46), (-47, 42), (47, 42),
    ];

    public override (float X, float Z)[] Barrels =>
    [
        (-27, -45), (15, -44), (42, -41), (-43, -40), (-45, -12), (-13, -17), (22, -16), (46, -22), (-16, 3), (17, 12),
        (-45, 19), (45, 9), (-17, 41), (27, 42), (-42, 38), (43, 46), (4, -24), (-5, 33),
    ];

    public override (float X, float Z, float Yaw)[] Altars => [(-54, -2, 90), (54, -2, -90), (-34, 53, 180), (34, -54, 0)];

    public override (float X, float Z)[] Lamps => [(-31, -31), (31, -31), (31, 30), (-31, 30)];

    public override (float X, float Z)[] CreatureSpawns =>
        [(-35, -18), (35, -18), (-35, 14), (35, 14), (-50, 28), (50, 28), (-12, -6), (13, 20)];

    protected override Sound Ambience => Sounds.GraveyardAmbience;

    protected override Ink Toadstools => 0xA890FF;

    protected override Terrain Terrain => new()
    {
        Lush = 0x40604F,
        Dry = 0x626C58,
        Track = 0x84808A,
        IsPaved = true,
        Tufts = Flora.Tufts,
        TuftsPerSquareMetre = 1.9f,
        Litter = [Flora.Ghostbells, Flora.Pebbles, Flora.Pebbles, Flora.FallenLeaves, Flora.Poppies],
    };

    /// <summary>
    /// Sets only some of the atmosphere's values; whatever is left out, such as the stars or the
    /// wind, keeps the default of Atmosphere.
    /// </summary>
    public override Atmosphere CreateAtmosphere() => new()
    {
        FogColor = Color.Hex(0x37365C),
        MistColor = Color.Hex(0x6C6C9C),
        Mist = 0.34f,
        ZenithColor = Color.Hex(0x0C0A22),
        SkyLight = new(0.37f, 0.38f, 0.56f),
        MoonColor = new(0.8f, 0.82f, 1f),
        MoonIntensity = 0.7f,
        MoonYaw = -13f,
        MoonHeight = 18f,
        MoonSize = 5f,
        Clouds = 0.45f,
    };

    /// <summary>
    /// The third argument tints the fireflies pale blue. The Farm leaves it out and gets the
    /// default colour.
    /// </summary>
    protected override IEnumerable<Entity> Finery() =>
    [
        .. Everywhere((x, z) => Weather.Fireflies(x, z, 0xA0C8FF)),
        Weather.FallingLeaves(0, -30, 0x702030), Weather.FallingLeaves(0, 36, 0x702030),
        Weather.Bats(0, 17, 7.5f), Weather.Ghost(14, -24), Weather.Ghost(-42, 20), Weather.Ghost(36, 34),
    ];

    protected override void LayOut(Site site)
    {
        // The main avenue passes the hunters' spawn at (0, -49) and the south gate at (0, -40).
        site.Track(4.6f, (0, -59), (0, 0));
        // A track of one point has no line to follow, so it makes a single open place round (0,
        // -10), with a statue standing in it at (0, -11).
        site.Track(15f, (0, -10));
        site.Track(3.8f, (-57, -6), (57, -6));
        // The first and last points are the same, which closes the ring. Without the last one
        // there would be no path between (26, -36) and (0, -36).
        site.Track(3.6f, (0, -36), (-26, -36), (-35, -26), (-35, 0), (-35, 25), (-26, 35), (0, 36), (26, 35), (35, 25), (35, 0), (35, -26),
            (26, -36), (0, -36));
        // Leaves the cross avenue at x = -4, goes round the chapel at (0, 17) and comes back to it
        // at x = 4. Its far point, (0, 33), is where the next track sets off through the north
        // gate to the monster's side.
        site.Track(3.4f, (-4, -6), (-11, 6), (-11, 26), (0, 33), (11, 26), (11, 6), (4, -6));
        site.Track(3.6f, (0, 33), (0, 56));

        site.Put(Chapel, 0, 17, yaw: 180);
        site.Put(Statue, (0, -11, 180), (-53, -31, 80), (11, 53, 200));
        site.Put(Mausoleum, (-22, 22, 0), (44, -32, 0));
        site.Put(Crypt, (-10, -28, 90), (27, -13, 0), (-42, -25, 90), (-42, 4, 90), (42, 22, -90), (23, 26, 0), (-12, 44, 90),
            (-34, -45, 0));
        site.Put(Ruin, (44, 1, 0), (35, 44, 60), (-44, 30, 20));
        site.Put(Gate, (0, -40, 0), (0, 39.5f, 0));
        site.Put(OpenGrave, (11, -28, -80), (-28, -12, 0), (12, 44, 90), (-54, 21, 0));
        site.Put(Tomb, (-15, 12, 0), (28, 1, 90), (-26, -25, 40), (26, -26, -40), (-12, -52, 10), (54, 35, 0));
        site.Put(Obelisk, (-8, -18, 0), (8, -18, 0), (-28, 0, 0), (54, -26, 0), (-27, 54, 0), (17, 19, 0));
        site.Put(GasLamp, (-3, -29, 0), (3, -20, 0), (-14, -8.8f, 0), (14, -3.2f, 0), (-32, -9, 0), (32, -9, 0), (-20, -33, 0),
            (20, -39, 0), (-38, 20, 0));
        site.Put(GasLamp, (38, 10, 0), (-18, 33, 0), (18, 38.5f, 0), (-48, -9, 0), (48, -9, 0), (-8, 29, 0), (-52, -39, 0), (52, 47, 0));
        // The railings start 3.8 either side of the gate at (0, -40), an opening of 7.6 for an
        // avenue of 4.6. The north gate at z = 39.5 is framed in the same way.
        site.Row(Railings, RailingLength, (-3.8f, -40), (-16, -40));
        site.Row(Railings, RailingLength, (3.8f, -40), (13, -40));
        site.Row(Railings, RailingLength, (-3.8f, 39.5f), (-9, 39.5f));
        site.Row(Railings, RailingLength, (3.8f, 39.5f), (14, 39.5f));
        // Stands 3.5 inside the ring's straight side at x = -35, so it follows the path without
        // crossing it.
        site.Row(Railings, RailingLength, (-31.5f, -24), (-31.5f, -16));
        site.Row(Railings, RailingLength, (31.5f, 5), (31.5f, 20));
        site.Row(Railings, RailingLength, (-31.5f, 5), (-31.5f, 14));
        site.Row(Railings, RailingLength, (39, -12), (39, -21));
        site.Enclose(Railings, RailingLength);

        site.TallGrass(Flora.PaleGrass, 0.62f, (-20, -29, 6, 5, 0), (19, -30, 6, 5, 0), (-21, -13, 6, 5, 0), (13, -13, 5, 5, 0),
            (-27, 11, 5, 6, 0), (26, 16, 5, 6, 0));
        site.TallGrass(Flora.PaleGrass, 0.62f, (-41, -53, 6, 5, 0), (29, -44, 6, 6, 0), (-42, -17, 5, 5, 0), (54, 6, 5, 6, 0),
            (-43, 13, 5, 6, 0), (42, 33, 6, 5, 0));
        site.TallGrass(Flora.PaleGrass, 0.62f, (-31, 43, 6, 6, 0), (28, 53, 7, 5, 0), (-53, 34, 5, 5, 0), (12, -53, 6, 5, 0),
            (44, -13, 5, 4, 0));

        // The absolute x modulo 3 chooses the tree, so -7 gives index 1 and 6 gives index 0. The
        // list must hold at least three trees.
        foreach (var (x, z) in new (float, float)[] { (-7, -44), (6, -31), (-16, 29), (16, 30), (8, 45), (-16, -1) })
            site.Put(Flora.CrimsonTrees[(int)MathF.Abs(x) % 3], x, z, yaw: z * 40);
        // These twelve trees reach the site before the graves, and the thirty below come after
        // them. Swapping the calls changes what the site already holds when each one arrives.
        site.Scatter([.. Flora.Cypresses, .. Flora.DeadTrees, Flora.CrimsonTrees[0]], 12);
        site.Ranks(Graves, 4.9f, 4.4f);
        site.Scatter([.. Flora.Cypresses, .. Flora.DeadTrees, .. Flora.Cypresses], 30);
        site.Scatter(Markers, 170);
        site.Surround([.. Flora.Cypresses, .. Flora.DeadTrees, .. Flora.Pines]);
    }
}
