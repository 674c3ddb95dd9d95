/*
 * Holds the basic stances, the idle, sneaking and running clips, and the helpers that the other
 * clips are built with. Loop and Gait make repeating clips from a function of the phase, which
 * runs from 0 to 1, while Once passes through keyed poses. Gait works out hips and feet from a
 * velocity and lets a callback such as Runner lay the upper body over them. Every clip ends in the
 * Puppeteer, which solves the stances into bone poses.
 */
namespace Vesperine.Content;

/// <summary>The clips of one humanoid figure: standing and moving here, fighting, suffering and casting in the other parts.</summary>
internal sealed partial class Choreography(Physique physique, Armament armament, bool carriesGear)
{
    /// <summary>
    /// From the ankle to the ball in the foot's own frame: down to the ground and 0.14 forward.
    /// Footing turns the foot about this point.
    /// </summary>
    private static readonly Vector3 BallOfFoot = new(0, -Physique.AnkleY, 0.14f);

    private readonly Puppeteer _puppeteer = new(physique);

    private bool IsMonster => armament == Armament.Melee;

    private float Spread => physique.LegSpread;

    /// <summary>
    /// The left foot stands ahead and the right one behind, turned out. Gear decides the left hand
    /// before the monster's pose does, and with a long gun BothHands overrides that hand
    /// altogether.
    /// </summary>
    private Stance Standing => new()
    {
        Hips = new(0, IsMonster ? -0.05f : -0.022f, 0),
        HipsTurn = new(0, 14, 0),
        Chest = new(2, 8, 0),
        LeftFoot = new(-Spread - 0.05f, Physique.AnkleY, 0.11f, Yaw: -6),
        RightFoot = new(Spread + 0.07f, Physique.AnkleY, -0.1f, Yaw: 28),
        Right = armament switch
        {
            Armament.LongGun => new(0.17f, -0.35f, 0.2f, 14, -52),
            Armament.Pistol => new(0.3f, -0.17f, 0.24f, -58, 22, -10),
            _ => new(0.39f, -0.4f, 0.26f, 26, 30, -10),
        },
        Left = carriesGear ? new(-0.35f, -0.35f, 0.24f, 4, -12) : IsMonster ? new(-0.38f, -0.5f, 0.16f, 55, 8)
            : new(-0.31f, -0.59f, 0.07f, 75, 8),
        BothHands = armament == Armament.LongGun ? 1 : 0,
        Elbows = IsMonster ? 0.35f : 0.2f,
    };

    /// <summary>
    /// The right foot goes through Footing, so its heel lifts by 40 degrees while the ball stays on
    /// the ground.
    /// </summary>
    private Stance Crouching => Standing with
    {
        Hips = new(0, -0.5f, -0.12f),
        HipsTurn = new(25, 10, 0),
        Chest = new(42, 6, 0),
        Head = new(5, 0, 0),
        LeftFoot = new(-Spread - 0.06f, Physique.AnkleY, 0.14f, Yaw: -10),
        RightFoot = Footing(Spread + 0.06f, -0.22f, 40, 18),
        Right = armament == Armament.LongGun ? new(0.17f, -0.27f, 0.17f, 4, -42) : new(0.24f, -0.3f, 0.26f, 20, -10),
        Left = new(-0.25f, -0.4f, 0.2f, 45, 15),
        Tail = 40,
    };

    public AnimationClip Idle() => Loop(3.2f, time => Breathing(Standing, time));

    public AnimationClip CrouchIdle() => Loop(3.2f, time => Breathing(Crouching, time));

    /// <summary>A run at shares of the full speed to the right and forward.</summary>
    public AnimationClip Run(float x, float z) => Gait(new Vector3(x, 0, z) * physique.Speed, Runner);

    /// <summary>
    /// Takes only the feet from the gait; the hips' height, turn and sway are set here, as the
    /// gait's own would stand too tall for a crouch.
    /// </summary>
    public AnimationClip Sneak(float speed) => Gait(new Vector3(0, 0, speed), (legs, phase, _) => Crouching with
    {
        Hips = new(0.025f * Wave(phase), -0.42f + 0.015f * Wave(2 * phase), -0.08f),
        HipsTurn = new(25, 8 * Wave(phase + 0.25f), 0),
        Chest = new(44, 4 - 4 * Wave(phase + 0.25f), 0),
        LeftFoot = legs.LeftFoot,
        RightFoot = legs.RightFoot,
    });

    /// <summary>
    /// A sine counted in whole turns, so Wave(0.25f) is 1. In a loop, phase must be multiplied by
    /// whole numbers or the clip jumps where it repeats.
    /// </summary>
    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>
    /// The chest rises twice in each loop, a breath every 1.6 s in the 3.2 s idles. Small phase
    /// offsets let head and hands trail it. The feet are left alone and stay planted.
    /// </summary>
    private static Stance Breathing(Stance stance, float time) => stance with
    {
        Hips = stance.Hips + new Vector3(0.012f * Wave(time), 0.007f * Wave(2 * time), 0),
        Chest = stance.Chest + new Vector3(1.8f * Wave(2 * time + 0.4f), 2 * Wave(time), -1.2f * Wave(time)),
        Head = stance.Head + new Vector3(1.5f * Wave(2 * time + 0.3f), 9 * Wave(time + 0.1f), 0),
        Right = stance.Right.Moved(y: 0.008f * Wave(2 * time - 0.1f), pitch: 2 * Wave(2 * time + 0.2f)),
        Left = stance.Left.Moved(y: 0.008f * Wave(2 * time - 0.15f)),
        Tail = stance.Tail + 2 + 2 * Wave(time),
    };

    /// <summary>A foot whose heel is raised by some degrees while its ball stays where it would lie flat.</summary>
    private static Reach Footing(float x, float z, float heel, float yaw = 0)
    {
        var ankle = new Vector3(x, Physique.AnkleY, z) + Quaternion.Euler(0, yaw, 0) * BallOfFoot
            - Quaternion.Euler(heel, yaw, 0) * BallOfFoot;
        return new Reach(ankle.X, ankle.Y, ankle.Z, heel, yaw);
    }

    private AnimationClip Loop(float seconds, Func<float, Stance> stanceAt) => _puppeteer.Clip(seconds, loop: true, stanceAt);

    /// <summary>
    /// The clip's time is a share and is turned into seconds here to match the keys. They need
    /// rising times and at least two entries, since Stance.Through reads the second one at once.
    /// </summary>
    private AnimationClip Once(float seconds, params (float At, Stance Pose)[] keys) =>
        _puppeteer.Clip(seconds, loop: false, time => Stance.Through(time * seconds, keys));

    // While a foot is down it moves backwards at exactly the body's speed, so it stays put on the ground.
    private AnimationClip Gait(Vector3 worldVelocity, Func<Stance, float, float, Stance> body)
    {
        // Works in the figure's own units, as a scaled figure covers more ground with the same
        // stride: 6.6 at scale 1.42 becomes about 4.65.
        var velocity = worldVelocity / physique.Scale;
        var (speed, heading) = (velocity.Length(), velocity.Normalized);
        var effort = Maths.InverseLerp(1, 6.5f, speed);
        var seconds = Maths.Lerp(0.86f, 0.6f, MathF.Sqrt(effort)) * MathF.Sqrt(physique.Scale);
        var sweep = Maths.Lerp(0.55f, 0.88f, Math.Min(1, effort * 1.6f));
        // The share of the cycle a foot is on the ground. Below 0.5 both feet are in the air at
        // times, which makes a run; the cap of 0.62 keeps time for the swing.
        var down = Math.Min(sweep / (speed * seconds), 0.62f);
        // Recomputed because the cap shortens the stride. At speed 1 and scale 1, 0.55 / 0.86 =
        // 0.64 is capped to 0.62 and the sweep becomes 0.53; the old sweep would make the foot
        // slide.
        sweep = down * speed * seconds;
        var backwards = velocity.Z < -0.01f;
        // The body turns 0.68 of the way towards its course, so a pure sidestep gives about 61
        // degrees. Going backwards the side is flipped, so the figure backs away instead of
        // turning round.
        var yaw = 0.68f * MathF.Atan2(backwards ? -velocity.X : velocity.X, Math.Abs(velocity.Z)) * Maths.RadToDeg;

        Reach Foot(float side, float phase)
        {
            phase = Maths.Repeat(phase, 1);
            // Phase 0 is touchdown at the front. Planted runs from 0 to 1 while the foot is down,
            // then swung does the same in the air.
            var (planted, swung) = (Math.Min(phase / down, 1), Math.Max((phase - down) / (1 - down), 0));
            var (front, back) = (sweep * 0.42f, -sweep * 0.58f);
            var along = swung == 0 ? float.Lerp(front, back, planted)
                : Keys.Sample(swung, (0, back), (0.14f, back - 0.12f * effort), (0.86f, front + 0.14f * effort), (1, front));
            // Both halves meet at 50 degrees as the foot leaves the ground; unequal values would
            // make the ankle jump.
            var heel = swung == 0 ? Keys.Sample(planted, (0.35f, 0), (1, 50))
                : Keys.Sample(swung, (0, 50), (0.25f, 55 + 45 * effort), (0.85f, 0));
            var lift = Keys.Sample(swung, (0, 0), (0.33f, 0.07f + (backwards ? 0.1f : 0.27f) * effort),
                (0.72f, 0.05f + 0.18f * effort), (1, 0));
            var place = Quaternion.Euler(0, yaw, 0) * new Vector3(side * Spread * 0.9f, 0, 0) + heading * along;
            return Footing(place.X, place.Z, backwards ? heel * 0.4f : heel, yaw).Moved(y: lift);
        }

        // The hips are lowest at down / 2, the middle of each foot's contact. The right foot runs
        // half a cycle behind, so the steps sound just after phases 0 and 0.5.
        return Loop(seconds, phase => body(new Stance
        {
            Hips = new(0, -0.1f - (0.015f + 0.025f * effort) * Wave(2 * (phase - down / 2) + 0.25f), 0),
            HipsTurn = new(8 * effort * heading.Z, yaw + 11 * Wave(phase + 0.33f), 3 * Wave(phase)),
            Chest = new((5 + 13 * effort) * heading.Z, yaw * 0.3f, 0),
            LeftFoot = Foot(-1, phase),
            RightFoot = Foot(1, phase + 0.5f),
            Tail = (10 + 26 * effort) * Math.Max(heading.Z, 0.3f) + 7 * effort * Wave(2 * phase),
        }, phase, effort)).Event(ClipEvents.Step, 0.02f).Event(ClipEvents.Step, 0.52f);
    }

    private Stance Runner(Stance legs, float phase, float effort)
    {
        var swing = Wave(phase + 0.33f) * (0.45f + 0.55f * effort);
        // Places a right fist. At 1 it is forward and high, at (0.22, -0.22, 0.35); at -1 it is
        // back and low, at (0.36, -0.42, -0.19). The left arm gets the negated swing and is
        // mirrored, so the arms alternate.
        static Reach Pumping(float by) =>
            new(0.29f - 0.07f * by, -0.38f + 0.1f * by + 0.06f * by * by, 0.08f + 0.27f * by, 22 - 45 * by, -8);
        return legs with
        {
            Chest = legs.Chest
                + new Vector3(0, armament == Armament.LongGun ? 10 - 9 * swing : -17 * swing, IsMonster ? 5 * Wave(phase) : 0),
            Head = new(3 + 1.5f * Wave(2 * phase), 0, 0),
            Right = armament switch
            {
                Armament.LongGun => new(0.17f - 0.06f * swing, -0.31f + 0.015f * Wave(2 * phase), 0.17f, -10, -52 - 10 * swing),
                Armament.Pistol => Pumping(swing),
                _ => new(0.42f, -0.42f + 0.05f * swing, 0.06f + 0.2f * swing, 38 - 18 * swing, 35, -24),
            },
            Left = carriesGear ? Standing.Left.Moved(-0.03f, 0, -0.08f - 0.14f * swing, 14 + 16 * swing)
                : Pumping(-swing).Moved(IsMonster ? 0.08f : 0, IsMonster ? -0.06f : 0).Mirrored,
            BothHands = Standing.BothHands,
            Elbows = Standing.Elbows,
        };
    }
}
