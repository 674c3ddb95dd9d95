namespace Vesperine.Content;

/// <summary>The raw voices that sounds are layered from; each variation of a sound gets its own seed.</summary>
public sealed class Synth(int seed)
{
    private const float Rate = Sound.SampleRate;

    private readonly Random _random = new(seed);

    /// <summary>The frequency of a note, in semitones from the A at 440 Hz.</summary>
    public static float Note(int semitones) => 440 * MathF.Pow(2, semitones / 12f);

    public float Between(float min, float max) => min + (_random.NextSingle() * (max - min));

    /// <summary>The value, a little different in each variation.</summary>
    public float About(float value) => value * Between(0.9f, 1.1f);

    public Signal Noise(float seconds) => Generate(seconds, _ => Between(-1, 1));

    public Signal Sine(float seconds, float from, float? to = null) =>
        Oscillate(seconds, t => Glide(from, to ?? from, t), (phase, _) => MathF.Sin(MathF.Tau * phase));

    public Signal Saw(float seconds, float from, float? to = null) => Oscillate(seconds, t => Glide(from, to ?? from, t), SmoothSaw);

    /// <summary>A low body blow.</summary>
    public Signal Thump(float seconds, float from, float to) => Sine(seconds, About(from), to).Decay();

    /// <summary>A sharp burst of noise around one frequency.</summary>
    public Signal Crack(float seconds, float hertz) => Noise(seconds).BandPass(About(hertz), resonance: 1).Decay(6, 0.001f);

    public Signal Whoosh(float seconds, float from, float to, float peak = 0.45f) =>
        Noise(seconds).BandPass(About(from), About(to)).Swell(peak);

    public Signal Bell(float seconds, float hertz) => Strike(seconds, hertz, [1, 2, 3.01f, 4.2f, 5.4f], 0.45f);

    public Signal Metal(float seconds, float hertz) => Strike(seconds, About(hertz), [1, 1.47f, 2.09f, 2.76f, 3.9f, 5.4f], 0.8f);

    public Signal Wood(float seconds, float hertz) => Strike(seconds, About(hertz), [1, 1.6f, 2.57f, 4.1f], 0.6f) + (Crack(0.02f, 1800) * 0.5f);

    /// <summary>Bells struck one after another.</summary>
    public Signal Chime(float gap, float ring, params int[] notes) =>
        Mix(notes.Select((note, i) => Bell(ring, Note(note)).At(i * gap)));

    /// <summary>A warm chord of detuned strings.</summary>
    public Signal Chord(float seconds, float brightness, params int[] notes) =>
        Mix(notes.Select(note => Saw(seconds, Note(note) * 0.997f) + Saw(seconds, Note(note) * 1.004f))).LowPass(brightness);

    /// <summary>A throat: its pitch runs through start, peak and end, coloured by a vowel and torn by roughness from 0 to 1.</summary>
    public Signal Voice(float seconds, float start, float peak, float end, Vowel vowel, float roughness)
    {
        float scale = About(1), waver = 0;
        var cords = Oscillate(seconds, Pitch, SmoothSaw).Tremolo(About(34), roughness * 0.7f) + (Noise(seconds) * (0.1f + (roughness * 0.7f)));
        var mouth = cords.Copy().BandPass(vowel.First, vowel.First * 0.8f, 4)
            + (cords.Copy().BandPass(vowel.Second, vowel.Second * 0.85f, 6) * 0.6f)
            + (cords.Copy().BandPass(2700, resonance: 7) * 0.2f)
            + (cords.LowPass(300) * 0.4f);
        return mouth.Drive(1 + (roughness * 2)).Swell(0.18f);

        float Pitch(float t)
        {
            waver += (Between(-1, 1) - waver) * 0.004f;
            var pitch = t < 0.25f ? Glide(start, peak, t * 4) : Glide(peak, end, (t - 0.25f) / 0.75f);
            return pitch * scale * (1 + (waver * (0.4f + (roughness * 3))));
        }
    }

    /// <summary>Many small events at random moments and strengths: debris, sparks, drips.</summary>
    public Signal Scatter(float seconds, int count, Func<Signal> grain) =>
        Mix(Enumerable.Range(0, count).Select(_ => (grain() * Between(0.3f, 1)).At(Between(0, seconds))));

    public Signal Repeat(int count, float gap, Func<int, Signal> beat) => Mix(Enumerable.Range(0, count).Select(i => beat(i).At(i * gap)));

    private static Signal Mix(IEnumerable<Signal> layers) => layers.Aggregate((a, b) => a + b).Normalize();

    private static float Glide(float from, float to, float t) => from == to ? from : from * MathF.Pow(to / from, t);

    // The jump of the saw is rounded over one sample to either side, or high notes would alias.
    private static float SmoothSaw(float phase, float step)
    {
        var value = (2 * phase) - 1;
        if (phase < step)
        {
            return value + MathF.Pow(1 - (phase / step), 2);
        }

        return phase > 1 - step ? value - MathF.Pow(1 + ((phase - 1) / step), 2) : value;
    }

    private static Signal Generate(float seconds, Func<float, float> sample)
    {
        var signal = Signal.Silence(seconds);
        for (var i = 0; i < signal.Samples.Length; i++)
        {
            signal.Samples[i] = sample((float)i / signal.Samples.Length);
        }

        return signal;
    }

    private static Signal Oscillate(float seconds, Func<float, float> pitch, Func<float, float, float> wave)
    {
        var phase = 0f;
        return Generate(seconds, t =>
        {
            var step = pitch(t) / Rate;
            phase += step;
            phase -= MathF.Floor(phase);
            return wave(phase, step);
        });
    }

    private Signal Strike(float seconds, float hertz, float[] partials, float fallOff) =>
        Mix(partials
            .Where(ratio => hertz * ratio < Rate * 0.45f)
            .Select((ratio, i) => Sine(seconds / (1 + (i * 0.35f)), hertz * ratio).Decay() * MathF.Pow(fallOff, i)));
}
