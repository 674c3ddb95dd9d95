/*
 * Builds the clips for the grenade launcher, the turret, the whistle, the saw charge, the doll
 * rite and the bowled ball. Most methods vary Standing or Squared into a few key poses and hand
 * them to Once. Key times are in seconds, but the times given to Event are shares of the clip's
 * length, so changing a length shifts its events against the keys. The three charge clips meet in
 * the pose made by Charging, which keeps the joins between them close.
 */
namespace Vesperine.Content;

internal sealed partial class Choreography
{
    /// <summary>Holds the gun high for a lobbed grenade.</summary>
    public AnimationClip LauncherAim() => Loop(1, _ => Aiming(-16, 0));

    /// <summary>
    /// Two equal keys hold the aim for 0.1 s before the kick. The event falls at 0.14 * 0.7 = 0.098
    /// s, just as the recoil starts.
    /// </summary>
    public AnimationClip LauncherShot() =>
        Once(0.7f, (0, Aiming(-16, 0)), (0.1f, Aiming(-16, 0)), (0.16f, Aiming(-26, 2.4f)), (0.7f, Aiming(-4, 0)))
            .Event(ClipEvents.GrenadeShot, 0.14f);

    /// <summary>Reaches over the shoulder for the turret, or to put it back.</summary>
    public AnimationClip TurretReach()
    {
        var behind = Squared with { Chest = new(12, 25, 0), Head = new(10, 35, 0), Right = new(0.24f, 0.2f, -0.14f, -120), Elbows = 0.9f };
        return Once(0.35f, (0, Squared), (0.35f, behind));
    }

    /// <summary>
    /// The pose ignores the time it is given, so the loop's length of one second has no visible
    /// effect.
    /// </summary>
    public AnimationClip TurretCarry() => Loop(1, _ => Squared with
    {
        Chest = new(-7, 0, 0),
        Right = new(0.19f, -0.33f, 0.36f),
        Left = new(-0.19f, -0.33f, 0.36f),
    });

    public AnimationClip Whistling()
    {
        var blowing = Squared with { Chest = new(-10, 6, 0), Head = new(-16, 0, 0), Left = new(-0.03f, 0.2f, 0.2f, -75, 35), Elbows = 0.8f };
        var pointing = Squared with { Chest = new(14, 26, 0), Left = new(-0.14f, 0.04f, 0.7f, -4) };
        // Doubled keys hold the whistle from 0.22 to 0.8 s and the pointing arm from 1 to 1.3 s.
        // Between equal poses Stance.Through gets zero slopes, so a held pose does not drift.
        return Once(1.6f, (0, Squared), (0.22f, blowing), (0.8f, blowing), (1, pointing), (1.3f, pointing), (1.6f, Squared));
    }

    /// <summary>Rips the saw to life overhead and drops into a sprinter's lean.</summary>
    public AnimationClip ChargeWindUp()
    {
        // Standing has BothHands at 0 unless the armament is a long gun, so the 1 here draws the
        // left hand onto the saw during the first 0.25 s.
        var overhead = Standing with
        {
            Chest = new(-22, 0, 0),
            Head = new(-30, 0, 0),
            Right = new(0.16f, 0.32f, 0.24f, -70, -15),
            BothHands = 1,
            Elbows = 0.8f,
        };
        return Once(0.7f, (0, Standing), (0.25f, overhead), (0.42f, overhead),
            (0.7f, Charging(Standing with { Hips = new(0, -0.2f, -0.08f) }, 0)));
    }

    /// <summary>
    /// The legs come from Gait at one and a half times full speed; Charging then replaces the upper
    /// body and needs only the phase.
    /// </summary>
    public AnimationClip Charge() => Gait(new Vector3(0, 0, physique.Speed * 1.5f), (legs, phase, _) => Charging(legs, phase));

    /// <summary>A last slash, then heaving for breath.</summary>
    public AnimationClip ChargeRecovery()
    {
        var slashed = Charging(Standing, 0) with { Chest = new(-12, -35, 0), Right = new(-0.02f, 0.12f, 0.4f, -55, -40) };
        // Starting from Standing again drops Charging's BothHands, so a melee figure's left hand
        // leaves the saw between 0.18 and 0.6 s.
        var bent = Standing with
        {
            Hips = new(0, -0.2f, -0.1f),
            Chest = new(42, 0, 0),
            Head = new(32, 0, 0),
            Right = new(0.34f, -0.52f, 0.1f, 30, 10),
            Left = new(-0.24f, -0.46f, -0.06f, 70),
            Elbows = 0.7f,
        };
        var gasping = bent with { Hips = new(0, -0.17f, -0.08f), Chest = new(31, 0, 0), Head = new(12, 0, 0) };
        return Once(2.3f, (0, Charging(Standing, 0)), (0.18f, slashed), (0.6f, bent), (0.95f, gasping), (1.3f, bent), (1.6f, gasping),
            (1.85f, bent), (2.3f, Standing));
    }

    /// <summary>Holds the doll up, croons over it, stabs it and throws her arms wide.</summary>
    public AnimationClip DollRite()
    {
        // Shared by the keys and the event times, so that an event written as 1.1f / seconds stays
        // on the key at 1.1 s if the length changes.
        const float seconds = 4.1f;
        var shown = Standing with
        {
            Chest = new(-12, 12, 0),
            Head = new(-4, -10, 14),
            Left = new(-0.12f, 0, 0.46f, -5, 20),
            Right = new(0.42f, -0.2f, 0.1f, 20),
        };
        var poised = shown with
        {
            Chest = new(-30, 24, 0),
            Head = new(6, -8, -12),
            Right = new(0.3f, 0.46f, 0.02f, -60, 0, -20),
            Elbows = 0.9f,
        };
        var stabbed = Standing with
        {
            Hips = new(0, -0.3f, -0.06f),
            Chest = new(22, -8, 0),
            Head = new(35, 0, 0),
            Left = new(-0.06f, -0.36f, 0.4f, 30, 20),
            Right = new(0.12f, -0.24f, 0.26f, 75, -25, -20),
            Tail = 15,
        };
        // Only the roll of the right fist changes, from -20 to -60, so the blade twists while the
        // hand stays in place.
        var twisted = stabbed with { Chest = new(26, 8, 5), Head = new(30, 0, 20), Right = stabbed.Right with { Roll = -60 } };
        var exulting = Standing with
        {
            Chest = new(-38, 0, 0),
            Head = new(-38, 0, 0),
            Left = new(-0.58f, 0.22f, 0.12f, -20, -30),
            Right = new(0.58f, 0.22f, 0.12f, -20, 30),
            Elbows = 0.7f,
        };
        // The strike event sits on the first stabbed key and the blade's return on the second.
        // CastEnded is a plain share, 0.96 * 4.1 = 3.94 s, so it comes before the pose is fully
        // back at Standing.
        return Once(seconds, (0, Standing), (0.35f, shown), (0.75f, poised), (0.95f, poised), (1.1f, stabbed), (1.6f, twisted),
            (2.1f, stabbed),
                (2.6f, exulting), (3.4f, exulting with { Head = new(-28, 0, 15) }), (seconds, Standing))
            .Event(ClipEvents.DollStruck, 1.1f / seconds).Event(ClipEvents.BladeReturns, 2.1f / seconds).Event(ClipEvents.CastEnded, 0.96f);
    }

    /// <summary>An underarm bowl with the left hand.</summary>
    public AnimationClip Bowling()
    {
        var drawn = Standing with { Chest = new(14, -35, -8), Head = new(0, 0, 18), Left = new(-0.42f, -0.16f, -0.46f, 150), Elbows = 0.6f };
        var released = Standing with
        {
            Hips = new(0, -0.32f, 0.08f),
            Chest = new(42, 22, 8),
            Left = new(-0.2f, -0.56f, 0.3f, 55),
            Right = new(0.6f, -0.05f, -0.15f, 40, 40),
            Tail = 25,
        };
        var showy = released with
        {
            Hips = new(0, -0.16f, 0.06f),
            Chest = new(8, 30, 6),
            Head = new(-8, 0, -22),
            Left = new(-0.2f, 0.2f, 0.58f, -40),
        };
        // The ball leaves at 0.47 * 1.4 = 0.66 s, right after the released key at 0.65 s;
        // ThrowEnded follows at 1.2 s.
        return Once(1.4f, (0, Standing), (0.35f, drawn), (0.45f, drawn), (0.65f, released), (0.9f, showy), (1.4f, Standing))
            .Event(ClipEvents.BallReleased, 0.47f).Event(ClipEvents.ThrowEnded, 0.86f);
    }

    /// <summary>
    /// Keeps the hips, feet and tail of the stance it is given. Phase is multiplied by whole
    /// numbers only, so the sway and the ninefold shake of the saw both close with the gait's loop.
    /// </summary>
    private static Stance Charging(Stance legs, float phase) => legs with
    {
        Chest = new(24, 14 + 6 * Wave(phase), 4 * Wave(phase)),
        Head = new(2, 0, 0),
        Right = new(0.14f + 0.03f * Wave(phase), -0.3f + 0.012f * Wave(9 * phase), 0.26f, -8, -6 + 7 * Wave(phase)),
        BothHands = 1,
        Elbows = 0.6f,
    };
}
