using System.Runtime.CompilerServices;

namespace Vesperine.Content;

/// <summary>Every sound of the game, as a recipe that is synthesised when it is first needed.</summary>
public static partial class Sounds
{
    private const float Headroom = 0.89f;
    private const float LoopOverlap = 1;

    /// <summary>The whole library.</summary>
    public static IEnumerable<Sound> All => typeof(Sounds).GetFields().Select(member => member.GetValue(null)).OfType<Sound>();

    /// <summary>A sound that plays once, heard up to <paramref name="range"/> metres away.</summary>
    private static Sound Once(
        float seconds, Func<Synth, Signal> recipe, float volume = 0.7f, float range = 35, int variations = 1,
        [CallerMemberName] string name = "") =>
        new(name, seconds, variation => Trim(recipe(SynthFor(name, variation)), seconds))
        {
            Volume = volume,
            Range = range,
            Variations = variations,
            PitchSpread = variations > 1 ? 0.04f : 0,
        };

    /// <summary>A seamless loop; the recipe is told how many seconds to fill.</summary>
    private static Sound Loop(
        float seconds, Func<Synth, float, Signal> recipe, float volume = 0.4f, float range = 14, [CallerMemberName] string name = "") =>
        new(name, seconds, variation => Fold(recipe(SynthFor(name, variation), seconds + LoopOverlap), seconds))
        {
            Volume = volume,
            Range = range,
        };

    private static Synth SynthFor(string name, int variation) => new(name.Aggregate(variation, (hash, letter) => (hash * 31) + letter));

    private static float[] Trim(Signal signal, float seconds)
    {
        var samples = signal.HighPass(25).Samples;
        Array.Resize(ref samples, (int)(seconds * Sound.SampleRate));
        var fadeIn = 0.001f / seconds;
        return new Signal(samples).Shape(t => MathF.Min(1, MathF.Min(t / fadeIn, (1 - t) / 0.15f))).Normalize(Headroom).Samples;
    }

    // What runs past the end fades out over the fading-in start, so the seam cannot be heard.
    private static float[] Fold(Signal signal, float seconds)
    {
        var length = (int)(seconds * Sound.SampleRate);
        var overlap = (int)(LoopOverlap * Sound.SampleRate);
        var samples = signal.HighPass(25).Samples;
        Array.Resize(ref samples, length + overlap);
        for (var i = 0; i < overlap; i++)
        {
            var (fadeIn, fadeOut) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            samples[i] = (samples[i] * fadeIn) + (samples[length + i] * fadeOut);
        }

        return new Signal(samples[..length]).Normalize(Headroom).Samples;
    }
}
