/*
 * Checks the prefab pools: when they build instances, what a reused instance is told, and how an
 * instancer places pooled children around a requester. The noting component turns the pool's
 * callbacks into words in the shared list, while the other tests look at the scene after a set
 * number of frames.
 */
namespace Vesperine.Game.Tests.Core;

public class PoolTests : CoreTest
{
    private sealed class Noting : Component, IPoolable
    {
        public void ForceConstruct() => Calls.Add("built");

        public void Pick() => Calls.Add("picked");

        public void Release() => Calls.Add("released");
    }

    [Fact]
    public void Outside_a_match_a_pool_fills_at_once_then_grows_by_five_one_a_frame() => InGame(() =>
    {
        var template = new Template("Spark") { new Noting() };
        PrefabsPool.AddPool(template, 2);
        Expect("built built");

        // The first GetInstance notes nothing; picked appears only for the instance handed out
        // after the return.
        PrefabsPool.RestoreInstance(PrefabsPool.GetInstance(template, null));
        PrefabsPool.GetInstance(template, null);
        Frames();
        Expect("released picked built");
        // One was built in the frame above and four follow, which makes five; the remaining frames
        // build no more.
        Frames(20);
        Expect("built built built built");
    });

    [Fact]
    public void A_reused_effect_stops_its_particles_early_every_time() => InGame(() =>
    {
        var template = new Template("Flames") { new destroyMe { stopParticles = 0.5f, deathtimer = 1f }, new ParticleSystem { Loop = true } };
        var first = PrefabsPool.GetInstance(template, null);
        Frames(20);
        PrefabsPool.GetInstance(template, null).DestroyNow();
        Frames(45);
        Assert.False(first.ActiveSelf);

        Assert.Same(first, PrefabsPool.GetInstance(template, null));
        // At 60 frames a second this is 0.33 s, before the stop at 0.5 s; twenty more make 0.67 s,
        // past it.
        Frames(20);
        Assert.True(first.Require<ParticleSystem>().IsEmitting);
        Frames(20);
        Assert.False(first.Require<ParticleSystem>().IsEmitting);
    });

    [Fact]
    public void An_instancer_shows_what_is_near_or_ahead_of_a_requester() => InGame(() =>
    {
        var instancer = new ChildsPoolInstancer { prefab = new Template("Tuft", Tags.Grass), count = 1 };
        new Entity("Meadow") { instancer, ((float[])[-15f, -5f, 15f, 90f]).Select(z => new Child("Place", at: new(0f, 0f, z))) }.Place();
        var walker = Entity.Create("Walker");
        instancer.AddRequester(walker, walker, maxDistance: 60f, startCheckDistance: 10f);
        // Seen from the walker, -5 is within 10, 15 is ahead and within 60, -15 is behind and
        // farther than 10, and 90 is beyond the limit.
        Frames(3);
        Assert.Equal([-5f, 15f], Scenes.FindAllWithTag(Tags.Grass).Select(tuft => tuft.Position.Z).Order());

        walker.DestroyNow();
        Frames(4);
        Assert.Empty(Scenes.FindAllWithTag(Tags.Grass));
    });
}
