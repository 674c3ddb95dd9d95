/*
 * Turns each voice into a channel with its own samples, cursor and gain. Start and Update set a
 * channel's Target from what the listener hears, and Mix eases Gain towards it while summing, then
 * limits the total. The lock keeps the two threads apart over the channels. Only Update removes
 * ended channels, so it has to keep running.
 */
namespace Vesperine.Engine;

/// <summary>Sums voices into stereo samples: the frame's thread starts and places them, the sound card's thread mixes.</summary>
public sealed class Mixer
{
    private const int MaxChannels = 48;
    private const float Inaudible = 0.0005f;
    private const float GainEasing = 0.004f;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 0.00005f;

    private readonly Lock _gate = new();
    private readonly List<Channel> _channels = [];
    private readonly Random _random = new();
    private float _limiter = 1;

    public int Playing => _channels.Count;

    public void Start(Voice voice)
    {
        var (left, right) = voice.Listen();
        // A silent loop is still kept, since it may come into earshot later, and loops may exceed
        // the cap. Returning before Takes is read spares synthesising a dropped sound.
        if (!voice.Loop && (left + right < Inaudible || _channels.Count >= MaxChannels)) return;
        var takes = voice.Sound.Takes;
        var channel = new Channel(voice, takes[_random.Next(takes.Count)], 1 + (voice.Sound.PitchSpread * ((_random.NextSingle() * 2) - 1)));
        channel.Target = new Vector2(left, right);
        // A loop fades in from silence; a one-shot starts at full gain to keep its attack.
        channel.Gain = voice.Loop ? Vector2.Zero : channel.Target;
        lock (_gate)
        {
            _channels.Add(channel);
        }
    }

    /// <summary>Once a frame: moves every voice to where its source now is, and forgets those that have ended.</summary>
    public void Update()
    {
        lock (_gate)
        {
            _channels.RemoveAll(static channel => channel.Ended);
            foreach (var channel in _channels)
            {
                // A stopped voice gets a zero target and fades out instead of clicking.
                var (left, right) = channel.Voice.Stopped ? default : channel.Voice.Listen();
                channel.Target = new Vector2(left, right);
            }
        }
    }

    /// <summary>Fills a buffer of left and right pairs.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_gate)
        {
            foreach (var channel in _channels)
            {
                channel.AddTo(frames);
            }
        }

        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            // Gain drops at once but recovers slowly: a peak of 1.9 forces 0.5, and returning to 1
            // takes about 10,000 frames. A silent frame divides to infinity, which Min discards.
            _limiter = MathF.Min(MathF.Min(1, _limiter + LimiterRecovery), Ceiling / peak);
            frame *= _limiter;
        }
    }

    private sealed class Channel(Voice voice, float[] samples, float detune)
    {
        public Vector2 Gain;
        public Vector2 Target;

        private double _cursor;

        public Voice Voice => voice;

        public bool Ended => _cursor >= samples.Length || (voice.Stopped && Gain.X + Gain.Y < Inaudible);

        public void AddTo(Span<Vector2> frames)
        {
            if (Target == Vector2.Zero && Gain.X + Gain.Y < Inaudible)
            {
                Gain = Vector2.Zero;
            }

            var step = MathF.Max(voice.Pitch, 0.01f) * detune;
            for (var i = 0; i < frames.Length && _cursor < samples.Length; i++)
            {
                var index = (int)_cursor;
                var next = index + 1 < samples.Length ? samples[index + 1] : voice.Loop ? samples[0] : 0;
                Gain += (Target - Gain) * GainEasing;
                frames[i] += Gain * float.Lerp(samples[index], next, (float)(_cursor - index));
                _cursor += step;
                if (voice.Loop && _cursor >= samples.Length)
                {
                    // Subtracting keeps the fraction, so with 100 samples a cursor at 100.3
                    // resumes at 0.3.
                    _cursor -= samples.Length;
                }
            }
        }
    }
}
