namespace Vesperine.Content;

/// <summary>One layer of a sound: shaped in place by its methods, scaled with <c>*</c> and mixed with <c>+</c>.</summary>
public sealed class Signal(float[] samples)
{
    private const float Rate = Sound.SampleRate;

    public float[] Samples { get; } = samples;

    public static Signal Silence(float seconds) => new(new float[(int)(seconds * Rate)]);

    public static Signal operator +(Signal a, Signal b)
    {
        var (longer, shorter) = a.Samples.Length >= b.Samples.Length ? (a, b) : (b, a);
        for (var i = 0; i < shorter.Samples.Length; i++)
        {
            longer.Samples[i] += shorter.Samples[i];
        }

        return longer;
    }

    public static Signal operator *(Signal signal, float gain) => signal.Shape(_ => gain);

    public Signal Copy() => new([.. Samples]);

    /// <summary>Starts the layer later.</summary>
    public Signal At(float seconds) => new([.. new float[(int)(seconds * Rate)], .. Samples]);

    /// <summary>Scales the layer by a function of its progress from 0 to 1.</summary>
    public Signal Shape(Func<float, float> gain)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= gain((float)i / Samples.Length);
        }

        return this;
    }

    /// <summary>A struck envelope: a quick attack, then an exponential fall to silence.</summary>
    public Signal Decay(float steepness = 4, float attack = 0.002f)
    {
        var rise = attack * Rate / Samples.Length;
        return Shape(t => MathF.Min(1, t / rise) * MathF.Exp(-steepness * t) * (1 - t));
    }

    /// <summary>A breathed envelope that is loudest at the given share of its length.</summary>
    public Signal Swell(float peak = 0.5f) => Shape(t => Ease(t < peak ? t / peak : (1 - t) / (1 - peak)));

    public Signal Tremolo(float hertz, float depth)
    {
        var cycles = hertz * Samples.Length / Rate;
        return Shape(t => 1 - (depth * (0.5f + (0.5f * MathF.Sin(MathF.Tau * cycles * t)))));
    }

    /// <summary>Soft saturation, which adds grit and weight.</summary>
    public Signal Drive(float amount)
    {
        Normalize();
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] = MathF.Tanh(Samples[i] * amount);
        }

        return Normalize();
    }

    public Signal LowPass(float from, float? to = null) => Filter(from, to ?? from, 0.8f, low: 1, band: 0, high: 0);

    public Signal HighPass(float from, float? to = null) => Filter(from, to ?? from, 0.8f, low: 0, band: 0, high: 1);

    public Signal BandPass(float from, float? to = null, float resonance = 2) =>
        Filter(from, to ?? from, resonance, low: 0, band: 1, high: 0);

    /// <summary>Adds a dark, diffuse tail of the given length.</summary>
    public Signal Reverb(float seconds, float wet = 0.3f)
    {
        var tail = new float[Samples.Length + (int)(seconds * Rate)];
        foreach (var delay in (ReadOnlySpan<float>)[0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f])
        {
            var line = new float[(int)(delay * Rate)];
            var feedback = MathF.Pow(0.001f, delay / seconds);
            var damped = 0f;
            for (var i = 0; i < tail.Length; i++)
            {
                ref var slot = ref line[i % line.Length];
                tail[i] += slot * 0.25f * wet;
                damped += (slot - damped) * 0.45f;
                slot = (i < Samples.Length ? Samples[i] : 0) + (damped * feedback);
            }
        }

        Diffuse(tail, 0.005f);
        Diffuse(tail, 0.0017f);
        return new Signal(tail) + this;
    }

    public Signal Normalize(float peak = 1)
    {
        var loudest = 1e-9f;
        foreach (var sample in Samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        return this * (peak / loudest);
    }

    private static float Ease(float t) => t * t * (3 - (2 * t));

    private static void Diffuse(float[] samples, float delay)
    {
        var line = new float[(int)(delay * Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref line[i % line.Length];
            var fed = samples[i] + (slot * 0.6f);
            samples[i] = slot - (fed * 0.6f);
            slot = fed;
        }
    }

    // A state-variable filter, which stays stable while its cut-off sweeps. The result is normalised so that
    // the gains in a recipe mean the same however much a filter took away.
    private Signal Filter(float from, float to, float resonance, float low, float band, float high)
    {
        float first = 0, second = 0, g = 0, damping = 1 / resonance;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % 16 == 0)
            {
                var cutOff = from * MathF.Pow(to / from, (float)i / Samples.Length);
                g = MathF.Tan(MathF.PI * MathF.Min(cutOff / Rate, 0.45f));
            }

            var highs = (Samples[i] - ((damping + g) * first) - second) / (1 + (g * (g + damping)));
            var mids = (g * highs) + first;
            var lows = (g * mids) + second;
            first = (g * highs) + mids;
            second = (g * mids) + lows;
            Samples[i] = (lows * low) + (mids * band) + (highs * high);
        }

        return Normalize();
    }
}
