/*
 * Builds the clips and the state machine that beasts share. A clip is a function from time, as a
 * share of its length, to a Posture; Clip turns that posture into bone poses and solves the legs
 * so that the feet reach their targets. Poses are written by index, so Clip depends on the order
 * in which Skeleton lists its bones. Designs adapt the motion through Speed, Hips, Crouch and
 * Landed, or by overriding BuildController and Dying.
 */
using static GameWorld.Core.AnimatorParameters;
using static Vesperine.Engine.When;

namespace Vesperine.Content;

public abstract partial class BeastDesign
{
    private protected const string Idle = BodyControllers.Idle;

    /// <summary>
    /// This is a frame number while JawsShut is a share of the clip, so changing one does not move
    /// the other.
    /// </summary>
    private const int BiteFrame = 26;

    /// <summary>The share of a bite at which the jaws snap shut.</summary>
    private protected const float JawsShut = 0.38f;

    /// <summary>The share of its death at which the beast's body hits the ground, if it is heavy enough to be heard.</summary>
    private protected virtual float? Landed => 0.5f;

    /// <summary>How far the knees are bent when it stands, as a share of its height.</summary>
    private protected virtual float Crouch => 0.08f;

    /// <summary>
    /// The trunk sits at the mean hip height. Most movements are multiples of this, so they grow
    /// with the beast.
    /// </summary>
    private protected float Height => Skeleton[Trunk].Y;

    /// <summary>
    /// One turn is a full sine cycle, so a whole multiple of time meets itself where a looping clip
    /// restarts.
    /// </summary>
    private protected static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    private protected virtual AnimatorController BuildController() => new AnimatorController(States())
        .Declare(AnimatorParameterKind.Float, MoveX);

    /// <summary>
    /// A bite that is let go midway still plays to the end of its loop before Idle, while death
    /// cuts in from any state.
    /// </summary>
    private protected AnimatorLayer States() => new()
    {
        new AnimatorState(Idle, new Blend1D(MoveY, (0, Standing()), (0.5f, Running(Speed / 2)), (1, Running(Speed)))),
        new AnimatorState(Shot, Biting(), new MeleeEvents(), new AttackAction { targetFrame = BiteFrame },
            new StateSound(Sounds.Bite, at: JawsShut, everyCycle: true)),
        new AnimatorState(Dead, Dying(), Landed is { } landed ? [new StateSound(Sounds.BodyFall, at: landed)] : []),
        new Transition(Transition.Any, Dead, True(Dead)),
        new Transition(Idle, Shot, True(Shot)),
        new Transition(Shot, Idle, False(Shot)) { AtLoopEnd = true },
    };

    private protected AnimationClip Standing() => Clip(3.4f, loop: true, time => new Posture
    {
        Offset = new(0, 0.012f * Height * Wave(3 * time), 0),
        Head = new(Keys.Sample(time, (0.35f, 0), (0.5f, 24), (0.7f, 24), (0.85f, 0)) + 2 * Wave(9 * time), 20 * Wave(time), 0),
        Jaw = 6 + 5 * Wave(3 * time),
        Tail = 22 * Wave(4 * time),
    });

    // Four legs gallop and two waddle; either way a planted foot moves back at the body's speed.
    private protected AnimationClip Running(float speed)
    {
        var sweep = Height * (0.7f + Crouch);
        // Aims to keep a foot planted for 0.24 of the stride on four legs or 0.4 on two, with a
        // floor of 0.26 seconds. The boar at 4.5 covers its 0.468 m sweep in 0.104 s, which gives
        // a stride of 0.433 s.
        var seconds = Math.Max(0.26f, sweep / speed / (Hips.Length > 1 ? 0.24f : 0.4f));
        // Worked out again from the final length, because the floor shrinks the planted share;
        // without this a planted foot would slip.
        var down = sweep / speed / seconds;
        return Clip(seconds, loop: true, time => new Posture
        {
            Offset = new(0, Height * (-0.05f + 0.045f * Wave((Hips.Length > 1 ? 1 : 2) * time + 0.4f)), 0),
            Turn = Hips.Length > 1 ? new(5 * Wave(time + 0.1f), 0, 0) : new(12, 8 * Wave(time + 0.25f), 9 * Wave(time)),
            Head = new(-6 * Wave(time + 0.05f), 0, 0),
            Jaw = 16,
            Tail = 12 * Wave(time),
            Foot = leg =>
            {
                // On four legs the lags are 0 and 0.14 for the front right and left, then 0.45 and
                // 0.59 behind.
                var lag = Hips.Length > 1 ? 0.45f * leg.Pair + (leg.Hip.X < 0 ? 0.14f : 0) : leg.Hip.X < 0 ? 0.5f : 0;
                var phase = Maths.Repeat(time - lag, 1);
                // Stays 0 while the foot is planted, then runs from 0 to 1 through the air.
                var swung = Math.Max(0, (phase - down) / (1 - down));
                // A planted foot goes evenly from 0.5 to -0.5 of the sweep. The swing keys begin
                // and end on those same values, so the foot does not jump at either change.
                var along = swung == 0 ? 0.5f - phase / down : Keys.Sample(swung, (0, -0.5f), (0.15f, -0.7f), (0.85f, 0.7f), (1, 0.5f));
                return new Vector2(along * sweep, 0.32f * Height * Wave(swung / 2));
            },
        });
    }

    private protected AnimationClip Biting(float seconds = 1.1f) => Clip(seconds, loop: true, time =>
    {
        // Draws back to -0.6, then springs to full reach at 0.4, just after JawsShut.
        var lunge = Keys.Sample(time, (0, 0), (0.28f, -0.6f), (0.4f, 1), (0.55f, 0.85f), (0.95f, 0));
        return new Posture
        {
            Offset = new(0, -0.08f * Height * Math.Abs(lunge), 0.42f * Height * lunge),
            Turn = new((Hips.Length > 1 ? 9 : 34) * lunge, 0, 0),
            Head = new(Keys.Sample(time, (0, 0), (0.3f, -28), (0.42f, 16), (0.9f, 0)), 16 * Wave(6 * time) * Math.Max(0, lunge), 0),
            Jaw = Keys.Sample(time, (0, 6), (0.32f, 48), (0.41f, 0), (0.7f, 0), (1, 6)),
            Tail = 25 * Wave(3 * time),
        };
    });

    private protected virtual AnimationClip Dying() => Clip(1.1f, loop: false, Falling);

    private protected Posture Falling(float time)
    {
        // The body is down at 0.55, rebounds slightly and settles at 0.8. The hop below peaks at
        // 0.2 and ends at 0.4, where Min holds its sine at zero.
        var fallen = Keys.Sample(time, (0.15f, 0), (0.55f, 1), (0.66f, 0.92f), (0.8f, 1));
        return new Posture
        {
            Offset = new(0, Height * (0.2f * Wave(Math.Min(time, 0.4f) * 1.25f) - 0.52f * fallen), 0),
            Turn = new(0, 15 * fallen, 88 * fallen),
            Head = new(Keys.Sample(time, (0, 0), (0.2f, -35), (0.8f, 12)), 0, 0),
            Jaw = 30 * Math.Min(1, time * 5),
            Limp = Math.Min(1, time * 3),
        };
    }

    private protected AnimationClip Clip(float seconds, bool loop, Func<float, Posture> postureAt) =>
        new(seconds, loop, Skeleton.Names, (time, poses) =>
    {
        var posture = postureAt(time);
        // Scaling by 1 + Swell pushes the feet down by Swell * Height, so the trunk rises by as
        // much: 0.14 m for a swell of 0.5 at height 0.28.
        var offset = posture.Offset + new Vector3(0, (posture.Swell - Crouch) * Height, 0);
        poses[0] = new BonePose(offset, Quaternion.Euler(posture.Turn), new Vector3(1 + posture.Swell));
        poses[1] = Turned(posture.Head);
        poses[2] = Turned(new(posture.Jaw, 0, 0));
        poses[3] = Turned(new(0, posture.Tail, 0));
        foreach (var leg in Legs)
        {
            // Finds the hip after the trunk has moved and turned, but before scaling, which is why
            // the foot's target below also rises with Swell.
            var hip = Skeleton[Trunk] + offset + poses[0].Rotation * (leg.Hip - Skeleton[Trunk]);
            var toFoot = new Vector2(leg.Hip.Z - hip.Z, posture.Swell * Height - hip.Y) + (posture.Foot?.Invoke(leg) ?? Vector2.Zero);
            var swing = MathF.Atan2(-toFoot.X, -toFoot.Y) * Maths.RadToDeg;
            // Thigh and shank are each half the hip height, so the bend is the arc cosine of
            // distance over hip height: a boar crouched to 0.552 of 0.6 bends about 23 degrees.
            // Min straightens the leg towards a target out of reach, where Acos would give NaN.
            // Front knees of four-legged beasts fold the opposite way to all others.
            var bend = MathF.Acos(Math.Min(toFoot.Length() / leg.Hip.Y, 1)) * Maths.RadToDeg * (leg.Pair == 0 && Hips.Length > 1 ? 1 : -1);
            // The shank and the foot must directly follow the upper leg in Skeleton.
            var first = Skeleton.IndexOf(leg.Upper);
            // With no limpness, the trunk's pitch and the leg's three angles add up to zero, which
            // keeps the sole level.
            poses[first] = Turned(new(float.Lerp(swing + bend - posture.Turn.X, leg.Hip.X < 0 ? -25 : 10, posture.Limp), 0, 0));
            poses[first + 1] = Turned(new(float.Lerp(-2 * bend, 25, posture.Limp), 0, 0));
            poses[first + 2] = Turned(new((bend - swing) * (1 - posture.Limp), 0, 0));
        }
    });

    private static BonePose Turned(Vector3 angles) => BonePose.Rest with { Rotation = Quaternion.Euler(angles) };

    /// <summary>A creature's pose; feet stay under its hips unless moved forward and up, or gone limp.</summary>
    private protected sealed record Posture
    {
        public Vector3 Offset { get; init; }

        public Vector3 Turn { get; init; }

        public Vector3 Head { get; init; }

        public float Jaw { get; init; }

        public float Tail { get; init; }

        public float Swell { get; init; }

        public float Limp { get; init; }

        /// <summary>
        /// X is forward and Y is up, in metres from the spot under the resting hip; null leaves the
        /// foot there.
        /// </summary>
        public Func<Leg, Vector2>? Foot { get; init; }
    }
}
