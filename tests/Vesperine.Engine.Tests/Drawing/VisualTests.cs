/*
 * Checks what copies of a renderer share and how particle systems live through delay, burst and
 * stop. Both tests run without drawing; particles are advanced by hand after the loop's steps.
 */
namespace Vesperine.Engine.Tests;

public sealed class VisualTests : EngineTest
{
    [Fact]
    public void CopiesShareAnUnbuiltMeshAndAMaterialUntilOneTakesItsOwn()
    {
        // The mesh throws when built, so spawning and stepping must leave it alone.
        var mesh = new Mesh("Never built", () => throw new InvalidOperationException());
        var template = new Template("Thing") { new MeshRenderer(mesh, new Material()) };
        var (first, second) = (Entity.Spawn(template).Require<Renderer>(), Entity.Spawn(template).Require<Renderer>());
        Frames();
        Assert.Same(first.Material, second.Material);

        first.PrivateMaterial.SetFloat(Material.DissolveName, 0.5f);
        // The copy of first gets a material of its own as well: setting its value to 1 must leave
        // first at 0.5 and second at 0.
        Entity.Spawn(first).PrivateMaterial.Dissolve = 1f;
        Assert.Equal((0.5f, 0f), (first.PrivateMaterial.Dissolve, second.Material.Dissolve));

        first.Enabled = false;
        Assert.Equal(2, Visual.Shown.Count);
        Assert.DoesNotContain(first, Visual.Shown);
    }

    [Fact]
    public void ParticlesPlayAndStopWithTheirChildrenAndBurstOnceAfterTheirDelay()
    {
        var burst = new ParticleSystem { PlayOnEnable = false, Burst = 12, StartDelay = 0.5f, Duration = 0.1f, StartLifetime = 1f };
        var stream = new ParticleSystem { PlayOnEnable = false, Loop = true, Rate = 20f, StartLifetime = 1f };
        new Entity("Effect") { burst, new Child("Stream") { stream } }.Place(null);
        Assert.False(burst.IsPlaying || stream.IsPlaying);

        burst.Play();
        Assert.Equal(0, CountAfter(0.4f, burst));
        // One second has passed: the burst came at 0.5 and its particles live until 1.5.
        Assert.Equal(12, CountAfter(0.6f, burst));
        // A rate of 20 with a lifetime of 1 second settles at about 20 living particles.
        Assert.InRange(CountAfter(1.5f, stream), 19, 21);
        Assert.Equal((false, true), (burst.IsPlaying, stream.IsPlaying));

        burst.Stop();
        Assert.False(stream.IsPlaying);
        // Stopping the parent ends the stream's supply but spares living particles, so half a
        // second later about half are left, and after 1.2 seconds none.
        Assert.InRange(CountAfter(0.5f, stream), 8, 12);
        Assert.Equal(0, CountAfter(0.7f, stream));
    }

    private static int CountAfter(float seconds, ParticleSystem system)
    {
        for (int frame = 0; frame < seconds * 60f; frame++)
        {
            Frames();
            // Simulate is called for the counted system only, after each step, so that its
            // particles are up to date when counted.
            system.Simulate();
        }
        return system.Particles.Length;
    }
}
