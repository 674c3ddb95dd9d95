using Vesperine.Content;

namespace Vesperine.Game.Tests;

public sealed class SoundLibraryTests
{
    [Fact]
    public void EverySoundIsAudibleAndNeitherClipsNorClicks() => Assert.All(Sounds.All, sound => Assert.All(sound.Takes, samples =>
    {
        Assert.Equal(sound.Length, (float)samples.Length / Sound.SampleRate, 0.001f);
        Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.95f);
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.03f, 0.6f);

        // From its last sample to its first, a loop or a retriggered sound steps no further than it does anywhere else.
        float usualStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Average();
        Assert.True(MathF.Abs(samples[^1] - samples[0]) <= 5 * usualStep, sound.Name);
    }));
}
