/*
 * Describes the fairground level around a carousel at the origin. The point lists fix where play
 * happens, and Terrain, CreateAtmosphere and Finery give it paving, confetti and a purple haze.
 * LayOut draws an avenue, a round plaza, a cross lane and two loops, then lines them with rides,
 * booths, lamps and festoons before adding hedges, grass and trees. Booths and festoons take their
 * yaw from the lane they belong to, so lanes and pieces have to be edited together.
 */
using static Vesperine.Content.Fairground;

namespace Vesperine.Content;

/// <summary>A fair that never switched off: a carousel, a big wheel, a big top and lanes of booths under a wine-dark sky.</summary>
public sealed class Park : LevelDesign
{
    public override string Name => SceneNames.Park;

    public override (float X, float Z) HuntersSpawn => (0, -50);

    public override (float X, float Z) MonsterSpawn => (-10, 50);

    public override (float X, float Z)[] Totems =>
    [
        (-47, -44), (-21, -47), (21, -47), (47, -44), (-50, -16), (-20, -19), (20, -19), (50, -16),
        (-18, 12), (18, 10), (-51, 11), (50, 12), (-26, 49), (0, 31), (-50, 39), (46, 42),
    ];

    public override (float X, float Z)[] Barrels =>
    [
        (-26, -43), (16, -43), (42, -47), (-43, -39), (-45, -12), (-15, -14), (25, -15), (46, -21), (-14, 7), (14, 15),
        (-47, 6), (45, 8), (-21, 45), (5, 27), (-46, 44), (41, 46), (3, -22), (28, 28),
    ];

    public override (float X, float Z, float Yaw)[] Altars => [(-55, -3, 90), (55, -3, -90), (34, 53, 180), (-34, -54, 0)];

    public override (float X, float Z)[] Lamps => [(-29, -29), (29, -29), (24, 22), (-17, 30)];

    public override (float X, float Z)[] CreatureSpawns =>
        [(-36, -18), (36, -18), (-34, 6), (36, 14), (-53, 25), (50, 28), (-10, -8), (10, 20)];

    protected override Sound Ambience => Sounds.ParkAmbience;

    protected override Ink Toadstools => 0xFF70C0;

    /// <summary>
    /// Confetti fills two of the four places in Litter, half of any even draw.
    /// </summary>
    protected override Terrain Terrain => new()
    {
        Lush = 0x3C664E,
        Dry = 0x64724C,
        Track = 0x94786C,
        IsPaved = true,
        Tufts = Flora.Tufts,
        TuftsPerSquareMetre = 1.8f,
        Litter = [Confetti, Confetti, Flora.Daisies, Flora.FallenLeaves],
    };

    public override Atmosphere CreateAtmosphere() => new()
    {
        FogColor = Color.Hex(0x4A2C54),
        MistColor = Color.Hex(0x7C4C80),
        Mist = 0.2f,
        ZenithColor = Color.Hex(0x120A28),
        SkyLight = new(0.39f, 0.37f, 0.56f),
        GroundLight = new(0.27f, 0.2f, 0.28f),
        MoonColor = new(0.95f, 0.76f, 0.86f),
        MoonIntensity = 0.55f,
        MoonYaw = -22f,
        MoonHeight = 19f,
        MoonSize = 4.2f,
    };

    /// <summary>
    /// One list made in one go: the fireflies that Everywhere returns, spread in place, then a
    /// single fall of pink leaves over the entrance avenue.
    /// </summary>
    protected override IEnumerable<Entity> Finery() =>
        [.. Everywhere((x, z) => Weather.Fireflies(x, z, 0xFFB070)), Weather.FallingLeaves(0, -30, 0xC060A8)];

    protected override void LayOut(Site site)
    {
        // Stops at z = -8 because the plaza drawn next already covers the rest of the way to the
        // carousel.
        site.Track(6f, (0, -59), (0, -8));
        // One point only, so this is a round plaza rather than a lane, with the carousel at its
        // middle.
        site.Track(25f, (0, 0));
        site.Track(5.5f, (-50, -3), (50, -3));
        site.Track(4.5f, (0, 10), (2, 24), (14, 35));
        // The west loop leaves the avenue at z = -35 and ends on the cross lane at (-36, -3).
        site.Track(4f, (0, -35), (-26, -35), (-36, -24), (-36, -3));
        // The east loop shares its start with the west one, crosses the cross lane near x = 37,
        // then turns behind the wheel and ends on MonsterSpawn.
        site.Track(4f, (0, -35), (26, -35), (36, -24), (37, 0), (36, 22), (26, 33), (8, 36), (-10, 40), (-10, 50));
        site.Track(4f, (-8, 8), (-18, 18), (-26, 22));

        site.Put(Carousel, 0, 0);
        site.Put(BigWheel, 16, 44, yaw: 195);
        site.Put(BigTop, -36, 27, yaw: 115);
        site.Put(HelterSkelter, 45, -32, yaw: -70);
        site.Put(Entrance, 0, -40);
        // The yaw follows the side of the lane. Along the avenue, booths at x = -6 have 90 and
        // those at x = 6 have -90. Along the cross lane, z = 2.6 goes with 180 and z = -8.6 with
        // 0; both are 5.6 from its centre line at z = -3. A booth moved over the lane needs the
        // opposite yaw.
        site.Put(Booths[0], (-6, -28, 90), (6, -17, -90), (-20, 2.6f, 180), (29, -8.6f, 0), (42, 20, -90));
        site.Put(Booths[1], (6, -28, -90), (-28, -8.6f, 0), (29, 2.6f, 180), (-7, 21, 100));
        site.Put(Booths[2], (-6, -17, 90), (20, -8.6f, 0), (-41, 2.6f, 180), (-42, -23, 90));
        site.Put(Tents[0], (-15, -28, 180), (27, 15, -120), (-43, 52, 150), (32, -44, -20));
        site.Put(Tents[1], (15, -28, 180), (-27, 11, 120), (53, 22, -90), (-53, -30, 90));
        site.Put(Caravan, (-34, -44, 70), (38, 35, 40), (-16, 37, 80), (2, 53, 100));
        // Yaw 0 is used over the avenue, which runs along z, and 90 over the cross lane, which
        // runs along x, so the strings span both lanes.
        site.Put(Festoon, (0, -32, 0), (0, -22.5f, 0), (0, -12.5f, 0), (-24, -3, 90), (24.5f, -3, 90), (36.5f, 10, 0), (1, 18, 10),
            (-46, -3, 90), (46, -3, 90));
        site.Put(GlobeLamp, (-20, -38.5f, 0), (20, -38.5f, 0), (-33, -20, 90), (33, -22, 90), (32, 23, 40), (-6, 42, 0), (-52, -38, 0),
            (52, 36, 0), (-55, 18, 0));
        site.Put(BalloonCart, (6.5f, -44, 20), (-11, 3, 0), (12, 28, 60), (-41, -8, 90));
        site.Put(Bench, (-6.5f, -45, 80), (11.5f, -7, -60), (10, 8.5f, -130), (-23, -32, 180), (23, -32, 180), (33, 7, 90));
        // Needs the class name because the using static at the top brings in only the members of
        // Fairground.
        site.Put(Homestead.Crates, (-8.8f, -28, 90), (29, 5.4f, 0), (41, 32, 30));
        // The hedges begin 5.6 either side of the Entrance, leaving 11.2 clear for an avenue of 6.
        site.Row(Hedge, HedgeLength, (-5.6f, -40), (-15, -40));
        site.Row(Hedge, HedgeLength, (5.6f, -40), (13, -40));
        site.Row(Hedge, HedgeLength, (-28, -24), (-28, -15));
        site.Row(Hedge, HedgeLength, (41, -10), (41, -17));
        site.Row(Hedge, HedgeLength, (16, 20), (19, 26));
        site.Row(Hedge, HedgeLength, (-36, 42), (-28, 41));
        // The piece and the length belong together: passing HedgeLength with these railings would
        // space them by another piece's size.
        site.Enclose(Churchyard.Railings, Churchyard.RailingLength);

        site.TallGrass(Flora.Weeds, 0.62f, (-22, -26, 6, 5, 0), (22, -26, 6, 5, 0), (-12, -20, 5, 6, 0), (13, -21, 5, 5, 0),
            (-13, -52, 6, 6, 0), (13, -53, 6, 5, 0));
        site.TallGrass(Flora.Weeds, 0.62f, (-43, -32, 6, 5, 0), (53, -24, 5, 6, 0), (-42, 11, 7, 5, 0), (43, 14, 5, 5, 0),
            (-12, 26, 5, 6, 0), (8, 16, 5, 4, 0));
        site.TallGrass(Flora.Weeds, 0.62f, (-35, 48, 6, 6, 0), (30, 43, 6, 6, 0), (3, 44, 6, 5, 0), (45, 28, 5, 5, 0), (-54, 32, 5, 5, 0));

        // VioletTrees is spread twice to give it double weight against the oaks and the one dead
        // tree.
        site.Scatter([.. Flora.VioletTrees, .. Flora.VioletTrees, .. Flora.Oaks, Flora.DeadTrees[2]], 38);
        site.Scatter(Flora.Bushes, 18);
        // Here the pines are doubled instead, so the border is mostly darker growth than the trees
        // inside the fence.
        site.Surround([.. Flora.VioletTrees, .. Flora.Pines, .. Flora.Pines, Flora.Oaks[1]]);
    }
}
