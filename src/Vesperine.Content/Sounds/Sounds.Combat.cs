/*
 * Synthesizes the sounds of fighting and moving: shots, swings, blows, falls and footsteps. Each
 * is a short recipe that adds a few layers, often a low thump for weight, filtered noise for
 * texture and a crack or ring for the edge. Guns share Gunshot and differ in its three numbers, so
 * a change there is heard in all of them.
 */
namespace Vesperine.Content;

public static partial class Sounds
{
    /// <summary>
    /// The body of 0.16 gives an echo of 0.64, about the length of the clip.
    /// </summary>
    public static readonly Sound Rifle = Once(0.6f, s => Gunshot(s, 0.16f, 150, 5200), volume: 0.5f, range: 70, variations: 4);
    public static readonly Sound Pistol = Once(0.5f, s => Gunshot(s, 0.11f, 210, 6500), volume: 0.5f, range: 60, variations: 4);
    /// <summary>
    /// Twice the rifle's body, with a lower thump and a duller crack, makes this the heavier shot.
    /// </summary>
    public static readonly Sound Shotgun = Once(0.9f, s => Gunshot(s, 0.32f, 110, 3800), volume: 0.65f, range: 75, variations: 3);
    public static readonly Sound MachineGun = Once(0.4f, s => Gunshot(s, 0.09f, 180, 4600), volume: 0.4f, range: 60, variations: 4);

    /// <summary>
    /// The metal ring is added after Gunshot has applied its drive and echo, so it stays dry and
    /// distinct.
    /// </summary>
    public static readonly Sound TurretShot = Once(0.4f, s =>
        Gunshot(s, 0.07f, 260, 5000) + (s.Metal(0.1f, 1300) * 0.25f), volume: 0.35f, range: 45, variations: 3);

    /// <summary>
    /// Three steps in time: a latch, a slide from 0.16 to 0.28, and a higher latch at 0.34.
    /// </summary>
    public static readonly Sound Reload = Once(0.6f, s =>
        Latch(s, 900) + (s.Whoosh(0.12f, 2000, 3500) * 0.2f).At(0.16f) + Latch(s, 1300).At(0.34f), volume: 0.35f, range: 14);

    public static readonly Sound GrenadeLaunch = Once(0.5f, s =>
        s.Thump(0.22f, 260, 70).Drive(2) + (s.Noise(0.25f).BandPass(900, 300, 5).Decay() * 0.7f), range: 45);

    public static readonly Sound Explosion = Once(2.2f, Blast, volume: 0.95f, range: 90, variations: 2);

    public static readonly Sound Swing = Once(0.32f, s =>
        s.Whoosh(0.28f, 500, 1900) + (s.Whoosh(0.3f, 180, 320) * 0.5f), volume: 0.5f, range: 22, variations: 3);

    /// <summary>
    /// Both layers sit lower and last longer than those of Swing, which is what makes the weapon
    /// sound heavy.
    /// </summary>
    public static readonly Sound HeavySwing = Once(0.5f, s =>
        s.Whoosh(0.42f, 240, 1000, 0.55f) + (s.Whoosh(0.48f, 90, 170) * 0.8f), volume: 0.65f, range: 26, variations: 3);

    public static readonly Sound Throw = Once(0.3f, s => s.Whoosh(0.28f, 1600, 600, 0.25f), volume: 0.4f, range: 18, variations: 2);

    public static readonly Sound HitFlesh = Once(0.25f, s =>
        s.Thump(0.14f, 170, 60) + (s.Noise(0.16f).BandPass(1400, 400, 3).Decay() * 0.7f), volume: 0.5f, variations: 4);

    /// <summary>
    /// Drive takes in the whole sum, so thump, crack and noise distort together and fuse into one
    /// blow.
    /// </summary>
    public static readonly Sound HitHeavy = Once(0.5f, s =>
        (s.Thump(0.32f, 130, 38) + (s.Crack(0.07f, 2200) * 0.7f) + (s.Noise(0.35f).BandPass(1100, 250, 3).Decay() * 0.7f)).Drive(2),
        volume: 0.8f, variations: 3);

    public static readonly Sound HitWood = Once(0.25f, s => s.Wood(0.16f, 240) + (s.Thump(0.1f, 140, 80) * 0.5f), volume: 0.45f, variations: 3);
    public static readonly Sound HitMetal = Once(0.45f, s => s.Metal(0.4f, 620) + s.Crack(0.03f, 3500), volume: 0.4f, variations: 3);

    public static readonly Sound HitGround = Once(0.2f, s =>
        s.Noise(0.14f).LowPass(2500, 400).Decay() + (s.Thump(0.07f, 150, 80) * 0.5f), volume: 0.25f, range: 20, variations: 3);

    public static readonly Sound HitMarker = Once(0.08f, s => s.Sine(0.06f, 1900, 1500).Decay() + (s.Crack(0.02f, 4000) * 0.4f), volume: 0.28f);

    public static readonly Sound Block = Once(0.5f, s =>
        (s.Metal(0.3f, 1150) + (s.Sine(0.25f, 900, 350).Tremolo(38, 0.8f).Decay() * 0.7f)).Reverb(0.3f), volume: 0.35f, variations: 3);

    public static readonly Sound Stun = Once(1.3f, s =>
        s.Thump(0.3f, 180, 50) + (s.Metal(1.2f, 780).Tremolo(7, 0.7f) * 0.6f), volume: 0.55f);

    /// <summary>
    /// The second, softer thump enters at 0.17, before the first has ended, so the body seems to
    /// land in two parts.
    /// </summary>
    public static readonly Sound BodyFall = Once(0.6f, s =>
        s.Thump(0.25f, 100, 42) + (s.Noise(0.3f).LowPass(1200, 200).Decay() * 0.6f) + (s.Thump(0.2f, 85, 45) * 0.5f).At(0.17f), volume: 0.55f);

    /// <summary>
    /// About shifts the filter for each take, so the five variations differ in tone and a run does
    /// not sound like one step repeated.
    /// </summary>
    public static readonly Sound Footstep = Once(0.18f, s =>
        s.Thump(0.07f, 115, 65) + (s.Noise(0.13f).LowPass(s.About(1500), 500).Decay(4, 0.008f) * 0.6f), volume: 0.2f, range: 16, variations: 5);

    /// <summary>
    /// A range of 34 against 16 for the ordinary footstep lets this one be heard from much further
    /// off.
    /// </summary>
    public static readonly Sound MonsterFootstep = Once(0.4f, s =>
        s.Thump(0.3f, 80, 36).Drive(1.6f) + (s.Noise(0.25f).LowPass(900, 160).Decay(4, 0.006f) * 0.5f), volume: 0.5f, range: 34, variations: 4);

    public static readonly Sound GrassRustle = Once(0.5f, s =>
        s.Whoosh(0.48f, 3200, 2200, 0.25f).Tremolo(s.About(17), 0.5f), volume: 0.2f, range: 14, variations: 3);

    /// <summary>
    /// Body is the length of the noise and thump, and four times that is the echo. Punch is the
    /// pitch from which the thump falls to 45, and bite sets the crack and the brightness of the
    /// noise. Drive comes before Reverb, so the shot is distorted but its echo is not distorted
    /// again.
    /// </summary>
    private static Signal Gunshot(Synth s, float body, float punch, float bite) =>
        (s.Crack(0.03f, bite) + s.Noise(body).LowPass(s.About(bite), 350).Decay() + s.Thump(body, punch, 45)).Drive(2.4f).Reverb(body * 4, 0.22f);

    /// <summary>
    /// The debris, 22 small cracks beginning at 0.2, joins after Drive so that they stay separate
    /// grains, yet before Reverb so that they share the blast's echo.
    /// </summary>
    private static Signal Blast(Synth s) =>
        ((s.Crack(0.06f, 2500) + s.Noise(1.5f).LowPass(2400, 70).Decay() + s.Thump(0.9f, 95, 26)).Drive(3)
            + (s.Scatter(1, 22, () => s.Crack(0.04f, s.Between(900, 3500))).Decay(2) * 0.25f).At(0.2f)).Reverb(1.2f, 0.25f);

    /// <summary>
    /// A click at 2.5 times the given pitch over a short ring at the pitch itself: 900 gives a
    /// click at 2250. The interface sounds use it as well, so altering it reaches beyond Reload.
    /// </summary>
    private static Signal Latch(Synth s, float hertz) => s.Crack(0.025f, hertz * 2.5f) + (s.Metal(0.09f, hertz) * 0.6f);
}
