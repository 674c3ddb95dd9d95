/*
 * Synthesizes the sounds of menus, rewards, skill checks and the turns of a match. None of them
 * sets a range, unlike many of the combat sounds. The recipes lean on pitch to carry meaning:
 * rising notes for good news, falling or clashing ones for bad. Longer pieces place their parts
 * with At, so changing one part's length may call for moving the next and extending the clip.
 */
namespace Vesperine.Content;

public static partial class Sounds
{
    public static readonly Sound Click = Once(0.1f, s => s.Wood(0.06f, 760) + (s.Thump(0.05f, 240, 150) * 0.5f), volume: 0.3f, variations: 2);
    public static readonly Sound Hover = Once(0.05f, s => s.Sine(0.04f, 1250, 1100).Decay(), volume: 0.07f);
    /// <summary>
    /// The same recipe as Click at a lower pitch, so going back sounds like its answer.
    /// </summary>
    public static readonly Sound Back = Once(0.14f, s => s.Wood(0.1f, 430) + (s.Thump(0.08f, 180, 110) * 0.5f), volume: 0.3f);
    public static readonly Sound PanelOpen = Once(0.3f, s => s.Whoosh(0.26f, 500, 1700), volume: 0.16f);
    /// <summary>
    /// Sweeps down where PanelOpen sweeps up; the two should be changed as a pair.
    /// </summary>
    public static readonly Sound PanelClose = Once(0.25f, s => s.Whoosh(0.22f, 1500, 450, 0.3f), volume: 0.14f);
    public static readonly Sound Confirm = Once(0.6f, s => s.Chime(0.08f, 0.45f, 3, 10), volume: 0.35f);
    /// <summary>
    /// Notes -19 and -18 are neighbours and grate against each other. Two of 0.12 placed 0.13 apart
    /// leave a tiny gap, so they are heard as two buzzes.
    /// </summary>
    public static readonly Sound Denied = Once(0.35f, s => s.Repeat(2, 0.13f, _ => s.Chord(0.12f, 800, -19, -18).Swell(0.15f)), volume: 0.25f);
    public static readonly Sound Notice = Once(0.8f, s => s.Chime(0.11f, 0.5f, 12, 7).Reverb(0.3f), volume: 0.28f);
    public static readonly Sound Tick = Once(0.05f, s => s.Wood(0.035f, 1500), volume: 0.2f, variations: 2);

    public static readonly Sound Coins = Once(0.8f, s =>
        s.Scatter(0.4f, 9, () => s.Metal(0.3f, s.Between(2100, 3300))), volume: 0.35f, variations: 2);

    public static readonly Sound Reward = Once(1.8f, s =>
        (s.Chime(0.09f, 0.9f, 3, 7, 10, 15, 19) + (s.Chord(1.1f, 1300, -9, -2, 3).Swell(0.3f) * 0.35f)).Reverb(0.9f), volume: 0.5f);

    /// <summary>
    /// The chord comes in at 0.45, just before the fifth chime note at 4 * 0.12 = 0.48, so the run
    /// lands on it.
    /// </summary>
    public static readonly Sound LevelUp = Once(2.2f, s =>
        (s.Chime(0.12f, 1, -2, 3, 7, 10, 15) + (s.Chord(1.3f, 2200, -9, -2, 3, 7).Swell(0.15f) * 0.6f).At(0.45f)).Reverb(1), volume: 0.55f);

    /// <summary>
    /// Latch, creak and chime follow in the order of a lid opening; the creak ends at 0.58, just
    /// after the chime starts at 0.5.
    /// </summary>
    public static readonly Sound CaseOpen = Once(1.9f, s =>
        (Latch(s, 500) + (Creak(s, 0.5f, 60, 110) * 0.5f).At(0.08f) + (s.Chime(0.05f, 0.9f, 10, 15, 19, 22) * 0.7f).At(0.5f)).Reverb(0.7f),
            volume: 0.55f);

    /// <summary>
    /// Bell takes a frequency, as the plain 98 in TimeOut shows, so the note number has to go
    /// through Synth.Note first.
    /// </summary>
    public static readonly Sound SkillCheckStart = Once(0.5f, s => s.Bell(0.45f, Synth.Note(14)) + (Latch(s, 1100) * 0.5f), volume: 0.35f);
    public static readonly Sound SkillCheckHit = Once(0.6f, s => Latch(s, 1000) + s.Chime(0.06f, 0.4f, 10, 17), volume: 0.45f);

    public static readonly Sound SkillCheckMiss = Once(0.7f, s =>
        s.Metal(0.5f, 190) + s.Thump(0.2f, 130, 50) + (s.Chord(0.35f, 900, -23, -22).Decay() * 0.8f), volume: 0.55f);

    public static readonly Sound Heartbeat = Once(0.8f, s => s.Thump(0.2f, 75, 42) + (s.Thump(0.22f, 65, 38) * 0.7f).At(0.24f), volume: 0.6f);
    public static readonly Sound MatchFound = Once(1.6f, s =>
        (s.Thump(0.5f, 110, 45) + s.Chime(0.14f, 0.9f, -7, 0, 5)).Reverb(0.8f), volume: 0.5f);

    public static readonly Sound MatchStart = Once(3.4f, s =>
        (s.Thump(0.9f, 90, 34) + (s.Chord(0.7f, 900, -31, -19).Swell(0.3f) * 0.6f) + (s.Chord(1.7f, 1200, -24, -12).Swell(0.2f) * 0.7f).At(0.55f))
            .Reverb(1.6f, 0.45f), volume: 0.6f);

    /// <summary>
    /// The bells start at 0, 0.95 and 1.9, and the last ends at 4.3, within the 4.5 of the clip.
    /// The metal at 196 is an octave above the bell.
    /// </summary>
    public static readonly Sound TimeOut = Once(4.5f, s =>
        s.Repeat(3, 0.95f, _ => s.Bell(2.4f, 98) + (s.Metal(1.4f, 196) * 0.4f)).Reverb(1.6f, 0.4f), volume: 0.75f);

    /// <summary>
    /// The three chords climb two steps at a time from -23 to -21 to -19. The first two last 0.55
    /// but are 0.45 apart, so they overlap; the third is held for 2.3 with a thump and chime.
    /// </summary>
    public static readonly Sound Win = Once(4.2f, s =>
        (s.Thump(0.7f, 110, 40) + (s.Chord(0.55f, 1500, -23, -11, -7, -4).Swell(0.2f) * 0.7f)
            + (s.Chord(0.55f, 1800, -21, -9, -5, -2).Swell(0.2f) * 0.8f).At(0.45f)
            + (s.Chord(2.3f, 2400, -19, -7, -3, 0, 5).Swell(0.08f) + s.Thump(0.9f, 110, 36) + (s.Chime(0.1f, 1.4f, 5, 9, 12, 17) * 0.5f))
                .At(0.9f))
            .Reverb(1.6f, 0.4f), volume: 0.65f);

    /// <summary>
    /// Mirrors Win by sinking: the lowest note goes from -19 to -20 and then to -31. The chords
    /// start 0.75 apart, slower than the 0.45 of Win, and the closing bell ends at 3.7, leaving
    /// room for the echo.
    /// </summary>
    public static readonly Sound Lose = Once(4.4f, s =>
        ((s.Chord(1, 900, -19, -7, -4, 0).Swell(0.2f) * 0.7f) + (s.Chord(1, 750, -20, -8, -5, -2).Swell(0.2f) * 0.7f).At(0.75f)
            + (s.Chord(2, 550, -31, -19, -16, -13).Swell(0.1f) + s.Thump(1, 80, 28) + (s.Bell(2.2f, 73.4f) * 0.7f)).At(1.5f))
            .Reverb(1.6f, 0.45f), volume: 0.65f);
}
