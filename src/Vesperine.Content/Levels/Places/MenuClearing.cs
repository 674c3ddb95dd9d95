/*
 * Builds a small standing scene as one Entity, without a LevelDesign. Build fills its own Site,
 * nearest pieces first and the pine backdrop last, then borrows the Farm's atmosphere and retunes
 * it for this view. The returned entity holds the air, the built scenery with its fireflies and
 * leaves, and a warm light near the camera. Positions suit a view towards positive z, so a new
 * piece near x = 0 can hide the barn and windmill behind.
 */
using static Vesperine.Content.Homestead;

namespace Vesperine.Content;

/// <summary>The scenery behind the menu: a camp on the lane to the Farm, composed for a camera a few steps south of the origin.</summary>
public static class MenuClearing
{
    public static Entity Build()
    {
        var site = new Site(new Terrain
        {
            Lush = 0x44703E,
            Dry = 0x6E7C44,
            Track = 0x86694C,
            Tufts = Flora.Tufts,
            Litter = [Flora.FallenLeaves, Flora.Pebbles]
        }, 58f);
        // A short, broad strip across x = 0 gives the camp its bare ground, and the lane then
        // leads off from it.
        site.Track(5f, (-1.6f, -0.6f), (1.6f, -0.6f));
        site.Track(2.6f, (0, 0), (1.5f, 9), (-2, 20), (-8, 33));
        site.Put(Barn, -15, 52, yaw: -22);
        site.Put(Silo, -28, 56);
        site.Put(Windmill, 24, 54, yaw: 205, scale: 0.7f);
        site.Put(LanternPost, -3.4f, 5.5f, yaw: 110, scale: 0.95f);
        site.Put(LanternPost, 3.4f, 30, yaw: -100);
        site.Put(Campfire, 4.6f, 7.4f, scale: 0.8f);
        site.Put(Flora.Stump, 2.7f, 7.6f, yaw: 30, scale: 0.6f);
        site.Put(Scarecrow, 6.2f, 15, yaw: 205);
        site.Put(JackOLantern, -2.5f, 3.2f, yaw: 160, scale: 0.8f);
        site.Put(Pumpkins[1], -3.4f, 2.6f, yaw: 200, scale: 0.8f);
        site.Put(BaleStack, -6f, 7.6f, yaw: -15, scale: 0.8f);
        site.Put(Wagon, -8, 19, yaw: 60);
        site.Put(Flora.AutumnTrees[1], -9.5f, 11.5f, yaw: 40, scale: 0.9f);
        site.Put(Flora.DeadTrees[0], 12.5f, 18, yaw: 100);
        site.Row(RailFence, FenceLength, (-13, 9.5f), (-1.4f, 9));
        site.Row(RailFence, FenceLength, (3.6f, 11.5f), (14, 10));
        site.TallGrass(Flora.Corn, 0.85f, (12, 19, 12, 9, 0));
        site.TallGrass(Flora.DryGrass, 0.62f, (-5, 12, 6, 4, 0), (8.5f, 9, 4, 3, 0));
        site.Scatter(Flora.Pines, 9, 36, 44, 24, 24);
        site.Scatter(Flora.Pines, 9, -38, 36, 20, 24);
        site.Scatter([.. Flora.Bushes, RoundBale], 8, 4, 36, 30, 16);
        // A closing wall of thirty pines: x runs from -42 to 29 * 2.9 - 42 = 42.1 and z lies
        // between 60 and 63. The extra argument 1 gives the scale its own draw, so size does not
        // follow depth.
        for (int i = 0; i < 30; i++)
            site.Put(Flora.Pines[i % 3], i * 2.9f - 42f, 60f + Grain.Between(0f, 3f, i), i * 50f, Grain.Between(0.45f, 0.7f, i, 1));

        // Changing the result is harmless to the level because CreateAtmosphere makes a new object
        // per call. The Farm sets no SkyLight, so 0.85 scales the default one.
        var air = new Farm().CreateAtmosphere();
        (air.MoonYaw, air.MoonHeight, air.MoonSize, air.FogEnd, air.FillLight) = (9f, 7.4f, 1.9f, 115f, 0.07f);
        (air.MoonIntensity, air.SkyLight) = (0.6f, air.SkyLight * 0.85f);
        return new Entity("Clearing")
        {
            air,
            site.BuildScenery(Weather.Fireflies(0, 12), Weather.FallingLeaves(0, 10, 0x8A4C24)),
            new Child("Key light", at: new(-1.5f, 2.7f, -2.2f)) { new Light { Color = new(1f, 0.84f, 0.64f), Intensity = 4f,
                Range = 5.6f } },
        };
    }
}
