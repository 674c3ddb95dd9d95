/*
 * Supplies the upper-body clips for items and perks, the bare casting gesture and the menu
 * flourish. A clip is either keyed from a few stances with Once, timed in seconds, or computed by
 * Loop from a time that runs as a share of the loop. Most start from Squared, because they play
 * over the spine while the legs do something else. BodyControllers puts Actions in the item layer,
 * Invoking in the spell layer and Flourish in the showcase.
 */
namespace Vesperine.Content;

internal sealed partial class Choreography
{
    /// <summary>Square to the front with both hands free: the start of whatever the upper body does alone.</summary>
    private Stance Squared => Standing with { HipsTurn = default, Chest = new(4, 0, 0), BothHands = 0, Right = Lowered };

    /// <summary>
    /// A monster keeps its weapon as it stands. Others drop the right hand to the side, since
    /// Squared takes the left hand off the gun.
    /// </summary>
    private Reach Lowered => IsMonster ? Standing.Right : new(0.31f, -0.53f, 0.08f, 48, 4);

    /// <summary>What items and perks ask for by number: bandaging, healing another, the compass, a throw, the saw, a rune.</summary>
    public Motion Actions() => new Blend1D(AnimatorParameters.ActionType,
        (1, Bandaging()), (1.5f, Tending()), (2, ReadingCompass()), (3, Throwing()), (4, Sawing()), (5, Invoking()));

    /// <summary>Gathers the left fist to the chest, then thrusts it at the sky.</summary>
    public AnimationClip Invoking()
    {
        // The raised fist is held from 0.45 to 0.85 s. The spell layer starts to leave at 85
        // percent, 1.02 s, so its fade covers the end of the return to Squared.
        var gathered = Squared with { Chest = new(18, 15, 0), Head = new(25, 0, 0), Left = new(-0.04f, -0.2f, 0.27f, -20, 50) };
        var raised = Squared with { Chest = new(-14, 12, -6), Head = new(-28, -12, 0), Left = new(-0.3f, 0.48f, 0.28f, -30), Elbows = 0.7f };
        return Once(1.2f, (0, Squared), (0.25f, gathered), (0.45f, raised), (0.85f, raised), (1.2f, Squared));
    }

    /// <summary>How the figure presents itself in the menu: a show of its weapon, then an easy stand.</summary>
    public AnimationClip Flourish()
    {
        // Gun carriers borrow the fighting stance from Aiming, at a slight pitch of 4 and without
        // kick, so changes to Aiming show up in the menu as well.
        var ready = IsMonster
            ? Standing with { Hips = new(0, -0.16f, 0), Chest = new(26, 0, 0), Head = new(25, 0, 0), Right = new(0.2f, -0.45f, 0.25f, 60, -30) }
            : Aiming(4, 0) with { HipsTurn = new(0, 18, 0), Hips = new(0, -0.08f, 0) };
        var proud = IsMonster
            ? Standing with
            {
                Chest = new(-20, 0, 0),
                Head = new(-22, 0, 0),
                Right = new(0.6f, 0, 0.16f, 10, 0, -35),
                Left = new(-0.6f, -0.1f, 0.2f, 0, -30),
            }
            : Standing with { Chest = new(-4, 4, 0), Head = new(-4, -10, 0), Right = new(0.3f, -0.14f, 0.24f, -72, 0, -6), BothHands = 0 };
        // The last key is a breathing pose and not plain Standing, because the showcase passes to
        // Idle from this frame.
        return Once(2.4f, (0, Standing), (0.35f, ready), (0.75f, ready), (1.1f, proud), (1.7f, proud), (2.4f, Breathing(Standing, 0)));
    }

    /// <summary>
    /// The left hand's two waves are a quarter of a loop apart with equal reach, so it winds round
    /// the right arm instead of sliding along a line.
    /// </summary>
    private AnimationClip Bandaging() => Loop(0.8f, time => Squared with
    {
        Chest = new(16 + 2 * Wave(time), 10, 0),
        Head = new(36, 16, 0),
        Right = new(0.17f, -0.34f, 0.27f, 30, -35),
        Left = new(0.1f + 0.09f * Wave(time), -0.28f + 0.09f * Wave(time + 0.25f), 0.2f, 0, 70),
        Elbows = 0.5f,
    });

    /// <summary>
    /// Sits at 1.5 in the Actions blend, so ActionType must hit its value exactly: 1.25 would show
    /// half of this and half of Bandaging.
    /// </summary>
    private AnimationClip Tending() => Loop(1, time => Squared with
    {
        Chest = new(20, 16 + 4 * Wave(time), 0),
        Head = new(16, 0, 0),
        Left = new(-0.08f + 0.07f * Wave(time), -0.14f + 0.05f * Wave(time + 0.25f), 0.56f, -10, 10, -70),
    });

    /// <summary>
    /// The head looks down at 32 degrees and up between 0.55 and 0.8 of the loop, about 0.75 s. The
    /// last key repeats the first value so that the loop closes without a jerk.
    /// </summary>
    private AnimationClip ReadingCompass() => Loop(3, time => Squared with
    {
        Chest = new(9, 16 * Wave(time), 0),
        Head = new(Keys.Sample(time, (0.4f, 32), (0.55f, -4), (0.8f, -4), (1, 32)), 22 * Wave(time), 0),
        Right = new(0.08f + 0.1f * Wave(time), -0.2f, 0.38f, 0, -20),
    });

    private AnimationClip Throwing()
    {
        // The left hand throws. The chest winds back to -42 degrees, has reached 18 at the release
        // and runs on to 34, which carries the arm through.
        var drawn = Squared with
        {
            Chest = new(-10, -42, -6),
            Left = new(-0.36f, 0.2f, -0.3f, -110),
            Right = new(0.25f, -0.3f, 0.3f, 20),
            Elbows = 1,
        };
        var released = Squared with { Chest = new(12, 18, 0), Left = new(-0.2f, 0.3f, 0.46f, -30), Elbows = 0.6f };
        var spent = Squared with { Chest = new(24, 34, 0), Left = new(0.05f, -0.36f, 0.44f, 50, 25) };
        return Once(0.95f, (0, Squared), (0.28f, drawn), (0.37f, drawn), (0.5f, released), (0.63f, spent), (0.95f, Squared));
    }

    /// <summary>
    /// The right hand travels between 0.16 and 0.44 ahead while the chest turns with the stroke and
    /// the left hand stays still.
    /// </summary>
    private AnimationClip Sawing() => Loop(0.36f, time => Squared with
    {
        Chest = new(14 + 3 * Wave(time), 8 - 12 * Wave(time), 0),
        Head = new(15, 0, 0),
        Right = new(0.14f, -0.2f, 0.3f + 0.14f * Wave(time), 5, -10),
        Left = new(-0.18f, 0.02f, 0.46f),
    });
}
