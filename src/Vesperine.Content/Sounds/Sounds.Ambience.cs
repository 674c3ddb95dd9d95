/*
 * Synthesizes the looping backgrounds of four outdoor places and the menu. Each loop lays a bed of
 * wind under quieter events, and the helpers below build the layers from the Synth they are given.
 * Wind comes out normalized and Distant normalizes to a gain, so the numbers in each recipe set
 * the balance between layers, while volume sets the level of the whole.
 */
namespace Vesperine.Content;

public static partial class Sounds
{
    /// <summary>
    /// Creaks are scattered over t - 3 and not t, which leaves the last ones time to ring out
    /// before the loop ends.
    /// </summary>
    public static readonly Sound FarmAmbience = Loop(16, (s, t) =>
        Wind(s, t, 420) + (Crickets(s, t) * 0.14f) + Distant(s.Scatter(t - 3, 2, () => Creak(s, 1.1f, 38, 55)), 0.2f)
        + Distant(Owl(s).At(9), 0.25f), volume: 0.24f);

    public static readonly Sound SwampAmbience = Loop(16, (s, t) =>
        (Wind(s, t, 240) * 0.8f) + (Crickets(s, t) * 0.07f)
        + Distant(s.Scatter(t - 1, 11, () => s.Voice(0.28f, 85, 120, 95, Vowel.Oh, 0.3f).Tremolo(24, 1)), 0.4f)
        + Distant(s.Scatter(t - 1, 26, () => s.Sine(0.06f, s.Between(250, 600), 1000).Decay()), 0.25f), volume: 0.24f);

    public static readonly Sound GraveyardAmbience = Loop(16, (s, t) =>
        Wind(s, t, 330) + (s.Noise(t).BandPass(620, resonance: 22).Tremolo(0.125f, 1) * 0.35f) + (s.Chord(t, 180, -36, -30) * 0.2f)
        + Distant(s.Bell(4, 147).At(2), 0.4f) + Distant(Caws(s).At(10), 0.14f), volume: 0.26f);

    public static readonly Sound ParkAmbience = Loop(16, (s, t) =>
        Wind(s, t, 380) + Distant(s.Scatter(t - 3, 3, () => Creak(s, 0.9f, 90, 70)), 0.14f)
        + Distant(s.Chime(0.52f, 1.3f, 7, 10, 14, 13, 14, 10, 7, 6, 9, 12, 15, 14, 12, 9, 6, 7).Tremolo(5, 0.3f).At(2), 0.3f), volume: 0.24f);

    /// <summary>
    /// Chords last 8 but start every 5.6, so each melts into the next. The chime plays four notes
    /// of 1.4 to a bar; its fifteenth starts at 1.2 + 14 * 1.4 = 20.8 and is over by 23.6, inside
    /// the loop.
    /// </summary>
    public static readonly Sound MenuAmbience = Loop(24, (s, t) =>
        (Wind(s, t, 300) * 0.3f)
        + (s.Repeat(4, 5.6f, bar => s.Chord(8, 520, MenuChord(bar)).Swell(0.4f)) * 0.8f)
        + Distant(s.Chime(1.4f, 2.8f, 5, 0, 3, -4, 1, -4, 0, -7, -2, 1, 5, 1, 0, 4, 7).At(1.2f), 0.45f), volume: 0.26f);

    /// <summary>
    /// The upper three notes move by three steps at most from bar to bar, also when the last leads
    /// back to the first, so the change is carried by the bass.
    /// </summary>
    private static int[] MenuChord(int bar) => bar switch
    {
        0 => [-31, -19, -16, -12],
        1 => [-35, -19, -16, -11],
        2 => [-38, -19, -14, -11],
        _ => [-36, -20, -17, -12],
    };

    /// <summary>
    /// Over 16 seconds the two tremolos make 2 and 3 whole swells, so the gusts drift apart yet
    /// meet again at the seam.
    /// </summary>
    private static Signal Wind(Synth s, float seconds, float hertz) =>
        ((s.Noise(seconds).LowPass(hertz * 0.4f) * 0.7f) + s.Noise(seconds).BandPass(hertz).Tremolo(0.125f, 0.75f)
            + (s.Noise(seconds).BandPass(hertz * 2.2f, resonance: 4).Tremolo(0.1875f, 0.95f) * 0.4f)).Normalize();

    /// <summary>
    /// The cast drops a chirp that would not fit: 16 / 0.62 gives 25 chirps, the last slot ending
    /// at 15.5.
    /// </summary>
    private static Signal Crickets(Synth s, float seconds) =>
        s.Repeat((int)(seconds / 0.62f), 0.62f, _ => s.Sine(0.2f, 4300).Tremolo(30, 1).Swell() * s.Between(0.4f, 1))
        + (s.Sine(seconds, 3700).Tremolo(42, 1).Tremolo(0.25f, 0.9f) * 0.3f);

    private static Signal Owl(Synth s) => s.Sine(0.25f, 390, 370).Swell(0.3f) + s.Sine(0.7f, 400, 340).Swell(0.2f).At(0.45f);

    /// <summary>
    /// Normalizing comes last, so gain is the final level however much the filter and echo have
    /// changed it.
    /// </summary>
    private static Signal Distant(Signal signal, float gain) => signal.LowPass(2200).Reverb(1.8f, 0.8f).Normalize(gain);
}
