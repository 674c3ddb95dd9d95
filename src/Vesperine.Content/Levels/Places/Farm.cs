/*
 * Describes one level as data and placement steps. The public members give the spawn, totem,
 * barrel, altar and lamp points on the x and z plane, while Terrain, CreateAtmosphere and Finery
 * supply the ground, the sky and the drifting effects. LayOut hands a Site the lanes, the placed
 * pieces, the fences and the grass, and last the scattered and surrounding growth. The arrays are
 * built anew on each read, so two readers never share one. The point lists and the layout are
 * written separately, so moving a building means checking both.
 */
using static Vesperine.Content.Homestead;

namespace Vesperine.Content;

/// <summary>A harvest left standing: a red barn and its silo, corn, pumpkins and a windmill under a blue night.</summary>
public sealed partial class Farm : LevelDesign
{
    public override string Name => SceneNames.Farm;

    public override (float X, float Z) HuntersSpawn => (0, -48);

    public override (float X, float Z) MonsterSpawn => (2, 48);

    public override (float X, float Z)[] Totems =>
    [
        (-45, -44), (-20, -36), (20, -46), (47, -44), (-48, -14), (-14, -11), (35, -21), (12, -7),
        (50, 4), (-42, 14), (-46, 42), (-18, 44), (10, 26), (38, 27), (22, 50),
    ];

    // The tutorial's target is the first.
    public override (float X, float Z)[] Barrels =>
    [
        (4, -37), (-26, -45), (-40, -36), (27, -40), (41, -39), (29, -17), (-21, -6), (-42, -7), (7, -13), (16, 15),
        (44, 10), (-35, 9), (-39, 47), (-12, 37), (-1, 22), (32, 32), (16, 43), (-25, 29),
    ];

    /// <summary>
    /// The yaw goes with the edge the altar stands on: 90 at x = -53, -80 at x = 53, 170 at z = 52
    /// and 10 at z = -53. An altar moved to another edge needs a new yaw too.
    /// </summary>
    public override (float X, float Z, float Yaw)[] Altars => [(-53, 1, 90), (53, -8, -80), (-31, 52, 170), (-32, -53, 10)];

    public override (float X, float Z)[] Lamps => [(-22, -20), (20, -15), (22, 25), (-30, 15)];

    public override (float X, float Z)[] CreatureSpawns =>
        [(-38, -16), (40, -6), (-48, 28), (48, 19), (-33, 39), (0, 10), (41, -25), (-30, -7)];

    protected override Sound Ambience => Sounds.FarmAmbience;

    protected override Ink Toadstools => 0xFFA850;

    /// <summary>
    /// FallenLeaves fills two of the six places in Litter, so a draw that gives every place the
    /// same chance lands on it one time in three.
    /// </summary>
    protected override Terrain Terrain => new()
    {
        Lush = 0x44703E,
        Dry = 0x6E7C44,
        Track = 0x86694C,
        Tufts = Flora.Tufts,
        Litter = [Flora.Daisies, Flora.Poppies, Flora.Pebbles, Flora.FallenLeaves, Flora.FallenLeaves, Flora.Ferns[0]],
    };

    /// <summary>
    /// Must return a new object on each call: MenuClearing takes one and overwrites its moon, fog
    /// and light values. The colours set here show behind the menu as well.
    /// </summary>
    public override Atmosphere CreateAtmosphere() => new()
    {
        FogColor = Color.Hex(0x29425F),
        MistColor = Color.Hex(0x4A6C8C),
        ZenithColor = Color.Hex(0x090F26),
        MoonColor = new(0.72f, 0.82f, 1f),
        MoonYaw = 24f,
        MoonHeight = 19f,
    };

    /// <summary>
    /// The list is filled as soon as the method is called, not while it is being enumerated, so one
    /// call creates the whole set of entities.
    /// </summary>
    protected override IEnumerable<Entity> Finery() =>
    [
        .. Everywhere((x, z) => Weather.Fireflies(x, z)),
        Weather.FallingLeaves(-38, 36, 0x8A4C24), Weather.FallingLeaves(0, -38, 0x8A4C24), Weather.Bats(-20, 20, 9),
    ];

    protected override void LayOut(Site site)
    {
        // Runs from the south edge through the hunters' spawn at (0, -48) and the Gateway at (0,
        // -27) to the yard.
        site.Track(4f, (0, -59), (0, -40), (0, -26), (1, -14), (0, -5));
        site.Track(13f, (-7, -2), (2, -1), (9, 3));
        // Passes through the barn's own position, (-10, 14), and ends on MonsterSpawn. If the barn
        // moves, this lane has to move with it.
        site.Track(4f, (-10, 0), (-10, 14), (-10, 28), (-3, 37), (2, 48));
        site.Track(3.4f, (9, 3), (17, 8));
        site.Track(3.4f, (6, 4), (7, 16), (18, 30), (30, 36), (38, 40));
        site.Track(3.2f, (-8, -3), (-22, -1), (-34, 3), (-36, 18), (-37, 30), (-26, 36), (-7, 33));
        site.Track(3f, (1, -20), (-14, -25), (-26, -24), (-36, -21));
        // Ends at (30, 36), a point of the windmill lane above, which closes a loop round the east
        // side.
        site.Track(3f, (1, -18), (14, -18), (27, -12), (40, -2), (42, 14), (33, 22), (30, 36));

        site.Put(Barn, -10, 14);
        site.Put(Silo, -20.4f, 9, yaw: 200);
        site.Put(Farmhouse, 27, 8, yaw: -90);
        site.Put(Windmill, 42, 44, yaw: 215);
        site.Put(WaterTower, -27, 23, yaw: 12);
        site.Put(Well, 3, -1, yaw: 30);
        // In the tuple form the three numbers are x, z and yaw, the same order as in the single
        // calls.
        site.Put(Shed, (-33, -38, 40), (17, 37, 140), (-50, -28, 95), (50, 30, -100));
        site.Put(Gateway, 0, -27);
        site.Put(Tractor, -20, -15, yaw: 130);
        site.Put(Wagon, (8, -21, 70), (-6, 42, 20), (43, -10, 30));
        // The one by the paddock shed is stacked against its wall: a lane between them just wide enough for a body, which a cage
        // then plugs, held a walker with no way to turn round.
        site.Put(Woodpile, (27, 13.6f, 0), (-30.4f, -39.9f, 130), (-49, 21, 20));
        // The first two stacks flank the barn, 7.9 to either side of its x: -10 + 7.9 = -2.1 and
        // -10 - 7.9 = -17.9.
        site.Put(Crates, (-2.1f, 8, 90), (-17.9f, 21, -90), (34, 6, 90), (38, 47, 40));
        site.Put(BaleStack, (-14.6f, 25.3f, 0), (7, -43, 80), (-30, -14, 10), (12, 12, 50));
        site.Put(Haystack, (-11, 52, 0), (11, 55, 40), (28, 44, 80), (-15, -50, 0));
        site.Put(RoundBale, (-7.5f, -43, 30), (6, 36, 10), (-22, 53, 70), (31, 53, 120), (26, 20, 40), (-7, -17, 100), (54, 14, 10));
        site.Put(Campfire, -45, 24);
        site.Put(Scarecrow, (27.5f, -29, -60), (41, -37, -110), (-37, -29, 60));
        site.Put(JackOLantern, (17.4f, 5, -100), (-5.5f, 3.2f, 170), (-41, -25, 100), (-32, -31, 120), (-3.2f, -30, 150));
        site.Put(LanternPost, (-3.4f, -41, 90), (4, -12, -90), (-16, -22, 200), (-32, -1, 20), (-34, 26, -90), (-6, 29, -60),
            (11, 18, -50));
        site.Put(LanternPost, (24, -10, 190), (44, 4, -90), (27, 31, -30), (-46, -37, 90), (35, -40, 0), (-23, 39, 180), (50, -23, -90),
            (10, 46, -90));

        // The paddock where the hunters arrive.
        site.Row(RailFence, FenceLength, (-3.9f, -27), (-11, -27), (-11, -42));
        // Mirrors the row above in x. Both start 3.9 from the centre line, which leaves a 7.8
        // opening at the Gateway.
        site.Row(RailFence, FenceLength, (3.9f, -27), (11, -27), (11, -42));
        // Picks up the side at z = -48 where the row above stopped at -42. The gap of 6 is a way
        // out beside the spawn, and the other side has the same one.
        site.Row(RailFence, FenceLength, (-11, -48), (-11, -59.8f));
        site.Row(RailFence, FenceLength, (11, -48), (11, -59.8f));
        site.Row(RailFence, FenceLength, (-44, -22), (-44, -33), (-38, -34));
        site.Row(RailFence, FenceLength, (15, 55), (15, 49));
        site.Row(RailFence, FenceLength, (-2, 30), (6, 31));
        site.Row(StoneWall, FenceLength, (22, -3), (33, -3), (36, -1));
        site.Row(StoneWall, FenceLength, (-54, 8), (-46, 8));
        site.Row(StoneWall, FenceLength, (-27, 41), (-27, 47));
        site.Row(StoneWall, FenceLength, (-44, -9), (-36, -11));
        site.Row(StoneWall, FenceLength, (-26, -30), (-18, -29));
        site.Enclose(RailFence, FenceLength);

        // Read as centre and full size, the patches at x = 20 and x = 34 end at 25 and begin at
        // 28.5, and the scarecrow at x = 27.5 stands in the lane between them.
        site.TallGrass(Flora.Corn, 0.85f, (20, -25, 10, 9, 0), (20, -36, 10, 9, 0), (34, -32, 11, 10, 0), (48, -32, 9, 12, 0),
            (34, -48, 12, 10, 0));
        site.TallGrass(Flora.DryGrass, 0.62f, (-6.5f, -33, 6, 6, 0), (-8, -22, 6, 4, 10), (-26, -50, 7, 6, 20), (-53, -20, 6, 7, 0),
            (-23, 16, 6, 5, 0));
        site.TallGrass(Flora.DryGrass, 0.62f, (-51, 14, 7, 6, 0), (-20, 31, 8, 5, 10), (1, 16, 5, 7, 0), (18, -2, 5, 6, 0),
            (49, -15, 6, 6, 30));
        site.TallGrass(Flora.DryGrass, 0.62f, (37, 16, 5, 6, 0), (33, 41, 5, 5, 40), (-39, 53, 7, 5, 0), (10, 38, 5, 6, 0),
            (-33, -20, 5, 5, 0));

        // The tree is picked by its x: -31 gives 31 % 3 = 1. Without Abs the remainder would be -1
        // and the index would throw. The yaw only has to differ between trees; z = 34 gives 1360,
        // which is 280 after three full turns.
        foreach (var (x, z) in new (float, float)[] { (-42, 34), (-51, 35), (-31, 33), (-32, 45), (-53, 47), (-41, 20), (-8, -36.5f),
            (15, -13), (36, -9) })
            site.Put(Flora.AutumnTrees[(int)MathF.Abs(x) % 3], x, z, yaw: z * 40);
        // The four extra numbers confine these pumpkins to a patch near (-36, -28), where a
        // scarecrow already stands. The later call, with only a count, is not tied to a patch.
        site.Scatter(Pumpkins, 46, -36, -28, 14, 10);
        site.Scatter(Flora.Pines, 20);
        site.Scatter([.. Flora.Oaks, .. Flora.AutumnTrees, Flora.DeadTrees[0]], 24);
        site.Scatter([.. Flora.Boulders, .. Flora.Bushes, .. Flora.Bushes, Flora.Log, Flora.Stump, RoundBale], 32);
        site.Scatter(Pumpkins, 24);
        site.Surround([.. Flora.Pines, .. Flora.Pines, Flora.Oaks[0], Flora.AutumnTrees[1]]);
    }
}
