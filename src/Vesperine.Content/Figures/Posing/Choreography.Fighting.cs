/*
 * Makes the attack clips: aiming and shooting for guns, and two swings for melee weapons. Aim and
 * Shoot both build their poses with Aiming, once for each pitch, and AimPitch blends between them,
 * so the two motions match at any angle. Forehand and Backhand differ only in the reaches and the
 * twist they hand to Swing. BodyControllers fires its attack actions at ShotFrame and BlowFrame,
 * so the key times here must stay in step with them.
 */
namespace Vesperine.Content;

internal sealed partial class Choreography
{
    /// <summary>The frames, at 60 a second, at which a shot leaves and a swing lands.</summary>
    public const int ShotFrame = 3, BlowFrame = 17;

    /// <summary>
    /// The last key in Swing has to fall at this time, and the exit shares in BodyControllers are
    /// measured against it.
    /// </summary>
    private const float SwingSeconds = 0.85f;

    /// <summary>
    /// Must ascend, as they become the blend's thresholds. A pitch of 15 mixes the clips for 0 and
    /// 30 equally.
    /// </summary>
    private static readonly float[] AimPitches = [-60, -30, 0, 30, 60];

    public Motion Aim(bool twoPistols = false) => AtEveryPitch(pitch => Loop(1, _ => Aiming(pitch, 0, twoPistols)));

    /// <summary>One shot a loop: a sharp kick and a slower return.</summary>
    public Motion Shoot(float seconds, bool twoPistols = false) => AtEveryPitch(pitch => Loop(seconds, time =>
    {
        // Time is turned from a share into seconds, so the kick starts at 0.065 s, just after the
        // shot at frame 3 (0.05 s), however long the loop. Slower weapons kick harder: an interval
        // of 0.25 s peaks at 0.8, and the cap of 1.8 is met from about 0.7 s. The return ends by
        // 0.45 s or with the loop, so the next shot starts from rest. The interval must exceed
        // 0.095 s to keep the keys in order.
        var kick = Keys.Sample(time * seconds, (0.065f, 0), (0.095f, Math.Min(0.25f + 2.2f * seconds, 1.8f)),
            (Math.Min(seconds, 0.45f), 0));
        return Aiming(pitch, kick, twoPistols);
    }));

    /// <summary>A chop from over the right shoulder down across the body.</summary>
    public AnimationClip Forehand() => Swing(
        windUp: new(0.52f, 0.24f, -0.12f, -50, 0, -42), blow: new(0.08f, -0.08f, 0.62f, 48, 0, -55),
        spent: new(-0.34f, -0.3f, 0.3f, 168, 0, -66), twist: 55);

    /// <summary>A level sweep from beside the left shoulder out to the right.</summary>
    public AnimationClip Backhand() => Swing(
        windUp: new(-0.26f, 0.04f, 0.22f, -45, 0, 70), blow: new(0.1f, -0.14f, 0.6f, 85, 0, 84),
        spent: new(0.68f, -0.14f, 0.05f, 185, 0, 88), twist: -58);

    private static Blend1D AtEveryPitch(Func<float, AnimationClip> clip) =>
        new(AnimatorParameters.AimPitch, [.. AimPitches.Select(pitch => (pitch, (Motion)clip(pitch)))]);

    private Stance Aiming(float pitch, float kick, bool twoPistols = false)
    {
        var longGun = armament == Armament.LongGun;
        var gun = longGun ? new Reach(0.16f, -0.075f, 0.24f) : new Reach(0.2f, 0.01f, twoPistols ? 0.56f : 0.66f);
        // The recoil goes in before the pitch, so Aimed works on the hold already kicked. A kick
        // of 0.8 pushes the gun back 4.4 cm and tips it up 16 degrees for a pistol, 4 for a long
        // gun.
        var held = gun.Moved(y: 0.012f * kick, z: -0.055f * kick, pitch: (longGun ? -5 : -20) * kick).Aimed(pitch);
        return Standing with
        {
            HipsTurn = default,
            Chest = new(6 + 0.45f * pitch - 3.5f * kick, (longGun ? 36 : twoPistols ? 0 : -28) + 3 * kick, 0),
            Head = new(4 + 0.8f * pitch - 2 * kick, 0, longGun ? -9 : 0),
            Right = held,
            Left = twoPistols ? held.Mirrored : new(-0.27f, -0.42f, -0.02f, 30, 25),
            Elbows = 0.25f,
        };
    }

    /// <summary>
    /// The sign of twist sets the direction: 55 coils the chest one way and ends at about -47 on
    /// the other side, while -58 ends at about 49.
    /// </summary>
    private AnimationClip Swing(Reach windUp, Reach blow, Reach spent, float twist)
    {
        var ready = Standing with { HipsTurn = default };
        var coiled = ready with
        {
            Chest = new(-14, twist, 0),
            Head = new(-4, twist * 0.2f, 0),
            Right = windUp,
            Left = new(-0.36f, -0.2f, 0.008f * twist, 10, 10),
            Elbows = 0.9f,
        };
        // The blow's chest pose ignores twist, so both swings pass through the same body position
        // on landing.
        var landed = ready with { Chest = new(18, -14, 0), Head = new(6, 0, 0), Right = blow, Left = new(-0.45f, -0.38f, 0, 50) };
        var through = ready with
        {
            Chest = new(24, -twist * 0.85f, 0),
            Head = new(10, -twist * 0.25f, 0),
            Right = spent,
            Left = new(-0.46f, -0.35f, -0.005f * twist, 70),
        };
        // The blow lands at 0.3 s, a hair after BlowFrame (0.283 s). The whoosh comes at 0.2 s, as
        // the coiled pose is about to let go.
        return Once(SwingSeconds, (0, ready), (0.17f, coiled), (0.21f, coiled), (0.3f, landed), (0.39f, through), (0.5f, through),
            (0.85f, ready))
            .Event(ClipEvents.Whoosh, 0.2f);
    }
}
