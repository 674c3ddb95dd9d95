/*
 * Checks sound sources in silence and through a mixer whose output is examined sample by sample.
 * Without an output, sources are expected to keep time only; with Audio.Output set to the mixer,
 * started voices land in a buffer the test reads.
 */
namespace Vesperine.Engine.Tests;

public sealed class SoundTests : EngineTest
{
    /// <summary>
    /// A constant 0.8 for half a second makes expected sums easy, and 30 is the distance beyond
    /// which it should not be heard.
    /// </summary>
    private static Sound Hum() => new("Hum", 0.5f, _ => [.. Enumerable.Repeat(0.8f, Sound.SampleRate / 2)]) { Range = 30 };

    [Fact]
    public void WithoutLoudspeakersASourceKeepsTimeAndSynthesisesNothing()
    {
        var source = Entity.Create("Source").Add(new SoundSource(Hum()) { PlayOnEnable = true });
        GameLoop.Step(0.3f);
        Assert.True(source.IsPlaying);
        GameLoop.Step(0.3f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        GameLoop.Step(5f);
        Assert.True(source.IsPlaying);
        source.Entity.SetActive(false);
        Assert.False(source.IsPlaying);
        // Still unbuilt after playing, looping and stopping: the length alone was enough to keep
        // time.
        Assert.False(source.Sound!.IsBuilt);
    }

    [Fact]
    public void TheMixPlacesSoundsNeverClipsAndLetsGoOfStoppedLoops()
    {
        var mixer = new Mixer();
        var frames = new Vector2[Sound.SampleRate];
        Entity.Create("Ears").Add(new SoundListener());
        Audio.Output = mixer.Start;
        try
        {
            Audio.PlayAt(Hum(), new Vector3(31, 0, 0));
            Assert.Equal(0, mixer.Playing);

            Audio.PlayAt(Hum(), new Vector3(10, 0, 0));
            mixer.Mix(frames);
            // The sound lies to the right of a listener at the origin, so Y, the right channel,
            // must be clearly louder.
            Assert.True(frames[100].Y > 2 * frames[100].X);

            var loop = Entity.Create("Loop").Add(new SoundSource(Hum()) { Loop = true, PlayOnEnable = true });
            for (int i = 0; i < 20; i++) Audio.Play(Hum());
            mixer.Mix(frames);
            // Twenty hums of 0.8 would add up to 16, so the upper bound proves limiting. They end
            // half-way through the one-second buffer, so the lower bound proves that the loop
            // sounds on.
            Assert.All(frames, frame => Assert.InRange(frame.X, 0.01f, 1f));

            loop.Entity.DestroyNow();
            mixer.Update();
            mixer.Mix(frames);
            mixer.Update();
            Assert.Equal(0, mixer.Playing);
        }
        finally
        {
            Audio.Output = null;
        }
    }
}
