/*
 * Layers struck, swept and scattered tones and noise into the sounds of cages, totems, fire,
 * spells and items. At delays a layer, and a gain weighs it against its neighbours. TotemHum and
 * Fire go through Loop, which asks the recipe for one second more than the loop lasts and folds
 * that surplus over the start; the others go through Once. The layers of a recipe share one Synth
 * and draw random values in call order, so reordering them changes the take.
 */
namespace Vesperine.Content;

public static partial class Sounds
{
    /// <summary>
    /// The chains rattle first and the slam falls at 0.3 s. Drive brings its three layers to full
    /// level together, so they outweigh the halved chains.
    /// </summary>
    public static readonly Sound CageClose = Once(1.8f, s =>
        ((Chains(s, 0.35f) * 0.5f) + (s.Metal(1, 170) + s.Thump(0.4f, 110, 40) + s.Crack(0.05f, 2400)).Drive(1.6f).At(0.3f)).Reverb(0.9f),
        volume: 0.75f, range: 60);

    public static readonly Sound CageOpen = Once(1.6f, s =>
        (Latch(s, 600) + (Creak(s, 0.6f, 70, 130) * 0.5f).At(0.1f) + (Chains(s, 0.5f) * 0.5f).At(0.4f)).Reverb(0.6f), range: 45);

    public static readonly Sound CageRattle = Once(0.7f, s => Chains(s, 0.45f), volume: 0.35f, range: 22, variations: 3);

    /// <summary>
    /// Strokes alternate: even ones sweep up from about 2200 to 2700 Hz, odd ones down from about
    /// 3100 Hz.
    /// </summary>
    public static readonly Sound CageSaw = Once(1.5f, s =>
        s.Repeat(6, 0.24f, i => s.Whoosh(0.23f, 2200 + (i % 2 * 900), 2700).Tremolo(85, 0.8f)) + (s.Metal(1.4f, 1400) * 0.1f), volume: 0.45f);

    /// <summary>
    /// Layers must fill t, here 5 s, or the folded second would be silent and the seam would dip.
    /// The tremolos make whole cycles in the 4 s loop, 0.5 * 4 = 2 and 0.75 * 4 = 3, so they meet
    /// in step there.
    /// </summary>
    public static readonly Sound TotemHum = Loop(4, (s, t) =>
        s.Chord(t, 260, -36, -29).Tremolo(0.5f, 0.4f) + (s.Noise(t).BandPass(1100, resonance: 12).Tremolo(0.75f, 0.9f) * 0.2f), volume: 0.3f,
            range: 20);

    public static readonly Sound TotemHit = Once(0.45f, s =>
        s.Wood(0.2f, 170) + (s.Sine(0.4f, s.About(220), 180).Tremolo(22, 0.7f).Decay() * 0.3f), volume: 0.5f, variations: 3);

    public static readonly Sound TotemFall = Once(3.2f, s =>
        (s.Scatter(0.9f, 20, () => s.Wood(0.14f, s.Between(120, 420))).Decay(1) + s.Thump(1.1f, 85, 28)
            + (s.Voice(1.7f, 260, 330, 80, Vowel.Oo, 0.4f) * 0.4f) + (s.Bell(2.4f, 110) * 0.5f)).Reverb(1.6f, 0.4f), volume: 0.9f, range: 220);

    /// <summary>
    /// The chord crests at 0.9 of 1.4 s, which is 1.26 s, and the thump at 1.25 s lands on it;
    /// retime them together.
    /// </summary>
    public static readonly Sound TotemRestore = Once(2.6f, s =>
        (s.Chord(1.4f, 700, -29, -23, -17).Swell(0.9f) + s.Thump(0.7f, 100, 36).At(1.25f)).Reverb(1.2f), range: 220);

    public static readonly Sound BarrelExplosion = Once(2.3f, s =>
        Blast(s) + (s.Metal(0.7f, 210) * 0.45f), volume: 0.95f, range: 90, variations: 2);

    public static readonly Sound AltarOffering = Once(2.8f, s =>
        (s.Whoosh(0.7f, 200, 1400, 0.3f) + (s.Voice(1.8f, 110, 110, 108, Vowel.Oh, 0.1f) * 0.5f) + (s.Bell(2, Synth.Note(-14)) * 0.7f))
            .Reverb(1.4f, 0.5f),
        range: 45);

    public static readonly Sound LampLight = Once(1.2f, s =>
        (s.Whoosh(0.5f, 250, 1500, 0.25f) + (s.Bell(0.9f, Synth.Note(10)) * 0.35f).At(0.1f)).Reverb(0.5f), volume: 0.55f);

    /// <summary>
    /// Sixty crackles over the 5 s of t make 12 a second, so a longer loop needs a higher count.
    /// </summary>
    public static readonly Sound Fire = Loop(4, (s, t) =>
        (s.Noise(t).LowPass(380).Tremolo(1.25f, 0.3f) * 0.6f) + s.Scatter(t, 60, () => s.Crack(0.015f, s.Between(1200, 4500))), volume: 0.2f,
            range: 10);

    public static readonly Sound Heal = Once(1.5f, s =>
        (s.Chime(0.08f, 0.7f, 3, 7, 10, 15) + (s.Whoosh(0.8f, 2500, 6000) * 0.12f)).Reverb(0.8f, 0.45f), volume: 0.45f);

    /// <summary>
    /// The bell enters at 0.38 s, where the whoosh (0.375 s) and the sine (0.4 s) crest.
    /// </summary>
    public static readonly Sound Cast = Once(1.2f, s =>
        (s.Whoosh(0.5f, 400, 3200, 0.75f) + (s.Sine(0.5f, 260, 900).Tremolo(26, 0.6f).Swell(0.8f) * 0.4f)
            + (s.Bell(0.6f, Synth.Note(10)) * 0.5f).At(0.38f)).Reverb(0.6f), volume: 0.55f, variations: 2);

    public static readonly Sound DarkCast = Once(1.7f, s =>
        (s.Whoosh(0.8f, 1800, 220, 0.4f) + (s.Chord(0.9f, 600, -31, -25, -24).Tremolo(11, 0.6f).Swell(0.4f) * 0.8f)).Reverb(0.9f, 0.45f),
            variations: 2);

    public static readonly Sound Buff = Once(0.9f, s =>
        (s.Saw(0.4f, 160, 480).LowPass(500, 2600).Swell(0.7f) + (s.Chime(0.07f, 0.4f, 7, 14) * 0.7f).At(0.25f)).Reverb(0.4f), volume: 0.4f);

    /// <summary>
    /// The saws start 19 Hz apart, cross halfway near 190 Hz and end 6 Hz apart, so their beating
    /// slows, stops and returns.
    /// </summary>
    public static readonly Sound Debuff = Once(0.9f, s =>
        (s.Saw(0.55f, 330, 110) + s.Saw(0.55f, 349, 104)).LowPass(1800, 300).Swell(0.15f).Reverb(0.4f), volume: 0.4f);

    public static readonly Sound Blink = Once(0.8f, s =>
        (s.Sine(0.18f, 250, 2200).Swell(0.8f) + s.Whoosh(0.3f, 5000, 700, 0.1f).At(0.15f)).Reverb(0.45f), volume: 0.55f);

    public static readonly Sound Charge = Once(1.3f, s => Roar(s, 0.9f, 110) + s.Whoosh(1.2f, 150, 900, 0.3f), volume: 0.8f, range: 55);

    public static readonly Sound Roots = Once(1.1f, s =>
        s.Scatter(0.6f, 18, () => s.Wood(0.07f, s.Between(160, 600))) + (Creak(s, 0.8f, 35, 60) * 0.6f) + s.Thump(0.4f, 80, 40), volume: 0.6f);

    public static readonly Sound Dissolve = Once(1.3f, s =>
        s.Whoosh(1.2f, 700, 4200, 0.2f) + (s.Scatter(1, 30, () => s.Crack(0.012f, 4000)).Decay(1) * 0.5f), volume: 0.3f, range: 24);

    public static readonly Sound Deploy = Once(0.8f, s =>
        s.Thump(0.15f, 140, 60) + (s.Saw(0.35f, 180, 420).BandPass(1200).Swell() * 0.3f).At(0.1f) + Latch(s, 800).At(0.46f), volume: 0.55f,
            range: 24);

    /// <summary>
    /// Drive lifts the quiet ring against the snap: a level of 0.25 comes out near 0.48 while the
    /// peak stays at 1.
    /// </summary>
    public static readonly Sound TrapSnap = Once(0.7f, s => (s.Crack(0.04f, 3000) + s.Metal(0.5f, 430) + s.Thump(0.12f, 200, 70)).Drive(2));

    public static readonly Sound PickUp = Once(0.5f, s =>
        (s.Whoosh(0.1f, 1200, 2600) * 0.5f) + s.Chime(0.06f, 0.35f, 7, 14).At(0.04f), volume: 0.4f, range: 16);

    /// <summary>
    /// The count is fixed, so a shorter time packs the links closer. The last may ring 0.14 s past
    /// the given seconds.
    /// </summary>
    private static Signal Chains(Synth s, float seconds) => s.Scatter(seconds, 12, () => s.Metal(0.14f, s.Between(900, 2400)));

    /// <summary>
    /// The narrow filter rings at each jump of a slow saw, so from and to set how fast the creak
    /// ticks. Swell follows the filter because filtering normalises the level.
    /// </summary>
    private static Signal Creak(Synth s, float seconds, float from, float to) => s.Saw(seconds, from, to).BandPass(700, 1300, 9).Swell(0.4f);
}
