/*
 * Builds the cries of hunters, monsters and animals, mostly from Synth.Voice, with sines and
 * filtered noise for the rest. Each field hands Once a recipe to run later with a fresh Synth,
 * seeded from the field's name and the variation, so renaming a field changes its random detail.
 * Once then cuts or pads the result to its first argument, fades the last 15% and normalises it.
 * Levels inside a recipe therefore count only against each other, and volume sets the loudness.
 */
namespace Vesperine.Content;

public static partial class Sounds
{
    /// <summary>
    /// The 0.3 s cry ends just as the closing fade of the 0.35 s take begins, so the fade hardly
    /// touches it.
    /// </summary>
    public static readonly Sound HunterHurt = Once(0.35f, s => s.Voice(0.3f, 150, 185, 110, Vowel.Uh, 0.25f), volume: 0.5f, variations: 3);
    public static readonly Sound HuntressHurt = Once(0.35f, s => s.Voice(0.28f, 300, 370, 240, Vowel.Ah, 0.15f), volume: 0.45f, variations: 3);

    public static readonly Sound HunterDeath = Once(1.5f, s =>
        s.Voice(1, 190, 260, 95, Vowel.Ah, 0.35f).Reverb(0.7f), volume: 0.6f, range: 60, variations: 2);

    public static readonly Sound HuntressDeath = Once(1.5f, s =>
        s.Voice(1, 400, 560, 230, Vowel.Ah, 0.2f).Reverb(0.7f), volume: 0.55f, range: 60, variations: 2);

    public static readonly Sound MonsterRoar = Once(2.4f, s => Roar(s, 1.6f, 95).Reverb(1.2f), volume: 0.8f, range: 80, variations: 2);
    public static readonly Sound MonsterGrowl = Once(0.7f, s => Roar(s, 0.6f, 72), volume: 0.55f, variations: 3);
    public static readonly Sound MonsterHurt = Once(0.5f, s => Roar(s, 0.4f, 120), volume: 0.5f, variations: 3);

    /// <summary>
    /// The thump lands at 1.7 s, under the dying roar. The reverb would ring until 4.1 s, so Once
    /// fades it from 3.06 s and cuts it at 3.6 s.
    /// </summary>
    public static readonly Sound MonsterDeath = Once(3.6f, s =>
        (Roar(s, 2.4f, 125) + s.Thump(0.8f, 75, 28).At(1.7f)).Reverb(1.6f, 0.4f), volume: 0.9f, range: 150);

    public static readonly Sound HagShriek = Once(1.9f, s =>
        (s.Voice(1.1f, 520, 880, 430, Vowel.Eh, 0.55f) + (s.Voice(1.1f, 370, 640, 300, Vowel.Ee, 0.6f) * 0.7f)).Reverb(1, 0.45f),
        volume: 0.55f, range: 70, variations: 2);

    /// <summary>
    /// Each laugh is lower than the last: the peak falls from 380 Hz at i = 0 to 240 Hz at i = 5.
    /// </summary>
    public static readonly Sound ClownLaugh = Once(1.9f, s =>
        s.Repeat(6, 0.18f, i => s.Voice(0.16f, 330 - (i * 24), 380 - (i * 28), 270 - (i * 22), Vowel.Ah, 0.35f)).Reverb(0.9f, 0.4f),
        volume: 0.6f, range: 60, variations: 2);

    public static readonly Sound PlagueWheeze = Once(1.9f, s =>
        ((s.Whoosh(0.6f, 900, 1900, 0.8f) * 0.5f) + s.Voice(0.9f, 70, 85, 50, Vowel.Oo, 1).At(0.55f)).Reverb(0.6f), range: 55, variations: 2);

    public static readonly Sound CreatureGrowl = Once(0.8f, s =>
        s.Voice(0.7f, 105, 135, 85, Vowel.Oh, 0.8f), volume: 0.4f, range: 24, variations: 3);
    public static readonly Sound CreatureAttack = Once(0.4f, s => s.Voice(0.3f, 190, 300, 150, Vowel.Eh, 0.8f), volume: 0.45f, variations: 3);
    public static readonly Sound CreatureHurt = Once(0.3f, s => s.Voice(0.22f, 330, 440, 260, Vowel.Eh, 0.5f), volume: 0.35f, variations: 3);
    public static readonly Sound CreatureDeath = Once(0.9f, s => s.Voice(0.8f, 300, 380, 70, Vowel.Uh, 0.7f), volume: 0.45f, variations: 2);

    /// <summary>
    /// About is called inside the beat, so each squeak draws its own pitches.
    /// </summary>
    public static readonly Sound RatSqueak = Once(0.35f, s =>
        s.Repeat(3, 0.09f, _ => s.Sine(0.07f, s.About(3000), s.About(4100)).Swell(0.3f)), volume: 0.18f, range: 18, variations: 3);

    public static readonly Sound DogBark = Once(0.55f, s =>
        s.Repeat(2, 0.22f, _ => s.Voice(0.15f, 300, 430, 210, Vowel.Oh, 0.6f)).Reverb(0.25f), volume: 0.5f, range: 45, variations: 3);

    public static readonly Sound Bite = Once(0.25f, s =>
        s.Wood(0.05f, 700) + s.Noise(0.16f).BandPass(1800, 500, 3).Decay(), volume: 0.35f, variations: 3);

    public static readonly Sound MushroomPuff = Once(0.7f, s =>
        s.Sine(0.12f, 180, 520).Decay() + (s.Whoosh(0.6f, 2400, 700, 0.12f) * 0.6f), volume: 0.45f, range: 22, variations: 2);

    public static readonly Sound Crow = Once(1.4f, s => Caws(s).Reverb(0.6f), volume: 0.35f, range: 45, variations: 2);

    /// <summary>
    /// The pitch is the peak of the upper voice, and the second voice runs about an octave below.
    /// For 95 the upper glides 71, 95, 47.5 Hz and the lower 38, 49, 28.5 Hz, before each draws its
    /// own small random shift.
    /// </summary>
    private static Signal Roar(Synth s, float seconds, float pitch) =>
        s.Voice(seconds, pitch * 0.75f, pitch, pitch * 0.5f, Vowel.Ah, 0.9f)
        + (s.Voice(seconds, pitch * 0.4f, pitch * 0.52f, pitch * 0.3f, Vowel.Oh, 1) * 0.8f);

    private static Signal Caws(Synth s) => s.Repeat(3, 0.3f, _ => s.Voice(0.22f, 480, 560, 400, Vowel.Eh, 0.9f));
}
