/*
 * Makes the whole-body clips for a figure in trouble: stunned, knocked down, caged, unlocking a
 * cage and dying. They are built by altering two shared stances. Reeling opens both falls, and
 * Kneeling ends the knock-down and underlies the caged and unlocking loops, so a change to either
 * stance moves several clips together. BodyControllers plays them in its body layer and relies on
 * neighbouring clips meeting in the same pose.
 */
namespace Vesperine.Content;

internal sealed partial class Choreography
{
    /// <summary>
    /// The hips sink 0.47 m, which leaves the thigh joint 0.47 m up. The thigh is 0.42 m long, so
    /// the knees come down almost to the floor, with the feet tipped behind.
    /// </summary>
    private Stance Kneeling => Standing with
    {
        Hips = new(0, -0.47f, -0.04f),
        HipsTurn = default,
        Chest = new(8, 0, 0),
        LeftFoot = Footing(-Spread - 0.03f, -0.42f, 75),
        RightFoot = Footing(Spread + 0.03f, -0.42f, 75),
        Right = new(0.27f, -0.44f, 0.16f, 8, -35),
        Left = new(-0.22f, 0.1f, 0.47f),
        BothHands = 0,
        Tail = 30,
    };

    /// <summary>
    /// Subtracting Hunch cancels the build's constant bend, so a stooped figure is thrown back as
    /// far as an upright one.
    /// </summary>
    private Stance Reeling => Standing with
    {
        Hips = new(0, -0.06f, -0.1f),
        Chest = new(-26 - physique.Hunch, -14, 6),
        Head = new(-35, -15, 8),
        Right = new(0.52f, -0.12f, 0.18f, 0, 40),
        Left = new(-0.46f, 0.02f, 0.28f, -25, -30),
        BothHands = 0,
        Elbows = 0.6f,
    };

    /// <summary>
    /// Chest, head and hands sway with different time offsets, so the body lolls instead of rocking
    /// as one piece. The waves run once or twice a loop, which lets the end meet the start.
    /// </summary>
    public AnimationClip Stunned() => Loop(1.5f, time => Standing with
    {
        Hips = new(0.06f * Wave(time), -0.13f + 0.02f * Wave(2 * time), 0.04f * Wave(time + 0.25f)),
        Chest = new(16 + 9 * Wave(time + 0.15f), 6 * Wave(time), -12 * Wave(time - 0.1f)),
        Head = new(22 + 14 * Wave(time + 0.05f), 0, -20 * Wave(time - 0.2f)),
        Right = new(0.33f + 0.06f * Wave(time - 0.2f), -0.6f, 0.05f, IsMonster ? 100 : 60, 10),
        Left = new(-0.15f, 0.17f, 0.21f, -85, 40),
        BothHands = 0,
        Elbows = 0.5f,
    });

    public AnimationClip KnockedDown()
    {
        // Sinks 8 cm lower than Kneeling and folds the chest forward, so that the figure visibly
        // pulls itself up again at the end.
        var slumped = Kneeling with
        {
            Hips = new(0, -0.55f, -0.1f),
            Chest = new(58, 0, 0),
            Head = new(55, 0, 0),
            Left = new(-0.28f, -0.6f, 0.12f, 30),
        };
        // Ends in Kneeling because the body layer goes straight on to Caged, which starts from
        // that stance. The fall sound in BodyControllers is set at 0.3 of this length, 0.45 s, so
        // retiming these keys means checking that share too.
        return Once(1.5f, (0, Standing), (0.16f, Reeling), (0.55f, slumped), (0.95f, slumped), (1.5f, Kneeling))
            .Event(ClipEvents.BloodTrail, 0.55f);
    }

    /// <summary>Kneels, shakes the bars and looks round for help.</summary>
    public AnimationClip Caged() => Loop(4, time =>
    {
        // Fourteen waves in four seconds give 3.5 shakes a second. The sampled envelope lets them
        // through only between 0.2 and 1.6 s; after that the head turns to look to either side.
        var shake = Wave(14 * time) * Keys.Sample(time, (0.05f, 0), (0.12f, 1), (0.3f, 1), (0.4f, 0));
        return Kneeling with
        {
            Chest = new(8 + 6 * shake + 2 * Wave(3 * time), 0, 0),
            Head = Keys.Sample(time, (0.4f, Vector3.Zero), (0.52f, new(-8, -48, 0)), (0.62f, new(-8, -48, 0)), (0.78f, new(-6, 42, 0)),
                (1, Vector3.Zero)),
            Left = Kneeling.Left.Moved(z: -0.03f * shake),
        };
    });

    /// <summary>Down on one knee, working at a lock with both hands.</summary>
    public AnimationClip Unlocking() => Loop(1.2f, time => Kneeling with
    {
        Hips = new(0, -0.44f, -0.05f),
        Chest = new(17 + 2 * Wave(2 * time), 5 * Wave(time), 0),
        Head = new(14, 0, 9 * Wave(time)),
        LeftFoot = new(-Spread - 0.05f, Physique.AnkleY, 0.33f),
        Right = new(0.07f + 0.025f * Wave(3 * time), -0.1f + 0.025f * Wave(3 * time + 0.25f), 0.42f, 0, -20, 35 * Wave(3 * time)),
        Left = new(-0.09f, -0.07f + 0.01f * Wave(2 * time), 0.44f, -10, 30),
        Elbows = 0.5f,
    });

    public AnimationClip Dying()
    {
        // The halfway pose of the fall: the hips are 0.4 m down and 0.3 m back, so the body goes
        // over backwards instead of dropping on the spot.
        var buckled = Reeling with
        {
            Hips = new(0, -0.4f, -0.3f),
            HipsTurn = new(-25, 5, 0),
            Chest = new(5 - physique.Hunch, 10, 0),
            Head = new(25, 0, 0),
        };
        // Flat on the back: hips, chest and head are all turned close to -90 degrees, and the hips
        // lie about 0.18 m above the floor (0.98 - 0.8).
        var lying = Reeling with
        {
            Hips = new(0, -0.8f, -0.62f),
            HipsTurn = new(-86, 0, 0),
            Chest = new(-88 - physique.Hunch, 0, 0),
            Head = new(-92, 0, 25),
            LeftFoot = new(-Spread - 0.14f, 0.1f, 0.18f, -70, 0, 30),
            RightFoot = new(Spread + 0.1f, 0.1f, -0.05f, -20, 20),
            Right = new(0.72f, -0.06f, -0.12f, -90, 0, -90),
            Left = new(-0.62f, -0.06f, 0.25f, 10, -40, 80),
            Tail = -80,
        };
        // A small rebound on impact: the hips lift 4 cm and the chest comes up 10 degrees before
        // both settle.
        var bounced = lying with { Hips = new(0, -0.76f, -0.63f), Chest = lying.Chest + new Vector3(10, 0, 0), Head = new(-65, 0, 10) };
        // Returns to lying as the last key, since the Dead state has no exit and the corpse stays
        // in that pose.
        return Once(2, (0, Standing), (0.2f, Reeling), (0.6f, Reeling with { Head = new(-50, 10, 0) }), (1, buckled), (1.3f, lying),
            (1.45f, bounced), (1.7f, lying));
    }
}
