/*
 * Drives the tutorial from a new match to chosen steps and checks that its staged scenes reach
 * their end at different frame rates. Each test sets the tutorial preference to 0 before the match
 * starts, takes the match's Master as the learner, and uses SkipTo to jump over steps that it does
 * not examine. From there it lets the game run, with Until or in single frames, and reads the
 * shared TutorialController and the bots on the learner's side. Wren is the bot that is not the
 * monster, and the Butcher is the one that is.
 */
using Vesperine.Harness;
using static Vesperine.Game.Tests.Characters.Paddock;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests.Characters;

public class TutorialTests
{
    private static TutorialController Tutorial => TutorialController.Instance!;

    /// <summary>
    /// Looked up anew at each use, and only meaningful on a client, inside Get or Run. First throws
    /// if the match has no such bot.
    /// </summary>
    private static PlayerController Wren => RunningMatch.Game.botList.First(bot => !bot.monster);

    private static MoveAbility ButcherMove => RunningMatch.Game.botList.First(bot => bot.monster).character.RequireAbility<MoveAbility>();

    [Theory]
    [InlineData(1, 1f / 60f)]
    [InlineData(2, 1f / 25f)]
    [InlineData(3, 1f / 8f)]
    public void At_any_frame_rate_one_charge_cages_Wren_and_creatures_that_die_together_still_leave_a_kit(int seed, float frameSeconds)
    {
        using var playtest = new Playtest(seed);
        var learner = playtest.StartMatch(setUp: () => Preferences.Plain.SetInt(SaveKeys.Tutor, 0)).Master;
        Assert.Equal(0.5f, learner.Get(() => Me.health.NormalizedHealth));

        SkipTo(learner, TutorialStepsEnum.WaitForButcher);
        var hidingPlace = learner.Position;
        learner.Hold(Key.W);
        // The number of frames is worked out from the time, so each case covers about the same 5.5
        // seconds: at 1/8 s a frame that is 44 steps.
        playtest.Step((int)(5.5f / frameSeconds), frameSeconds);
        learner.Release(Key.W);
        // W was held all along, so an unchanged position shows that the learner could not walk out
        // of the scene. The single cage shows that the charge struck once in that time.
        Assert.Equal(hidingPlace, learner.Position);
        Assert.Equal(1, learner.Get(() => GameController.Instance.cages.Count));

        playtest.Until(() => learner.Get(() => Tutorial.Step == TutorialStepsEnum.GoToCage), 5f);
        SkipTo(learner, TutorialStepsEnum.KillNPC);
        playtest.Wait(0.2f);
        // ToArray fixes the list of ids before the first hit, and no time is stepped inside the
        // loop, so that the creatures die together.
        foreach (int creature in learner.Get(() => Scenes.FindAll<NPCAbility>().Select(body => body.Unit.QuorvoView.ViewId).ToArray()))
            learner.Hurt(creature, 100f);
        playtest.Wait(0.2f);

        // Single throws unless exactly one heal item lies in the scene, so this line also checks
        // that the deaths left one kit and not several.
        learner.Position = learner.Get(() => Scenes.FindAll<HealNeutralItem>().Single().Entity.Position);
        playtest.Until(() => learner.Get(() => Tutorial.Step == TutorialStepsEnum.HealWithNeutralItem), 3f);
        Assert.True(learner.Get(() => My<NeutralItemInventoryAbility>().Item is HealNeutralItem));
    }

    [Fact]
    public void Wren_frees_a_caged_learner_and_then_walks_on()
    {
        using var playtest = new Playtest();
        var match = playtest.StartMatch(setUp: () => Preferences.Plain.SetInt(SaveKeys.Tutor, 0));
        var learner = match.Master;
        SkipTo(learner, TutorialStepsEnum.WaitForButcher);
        playtest.Until(() => learner.Get(() => Tutorial.Step == TutorialStepsEnum.GoToCage), 15f);
        learner.OpenCageOf(learner.Get(() => Wren.View.ViewId));
        SkipTo(learner, TutorialStepsEnum.SkillcheckCongratulations);
        playtest.Until(() => learner.Get(IsWrenAtTheSpawn), 20f);

        // The learner is put 10 from the spawn, well outside the radius of 3 that IsWrenAtTheSpawn
        // accepts, so Wren has to leave the spawn to reach the cage.
        learner.Position = learner.Get(() => RunningMatch.Game.level.huntersSpawn.Position + Vector3.Forward * 10f);
        playtest.KnockDown(match, learner.BodyId);
        playtest.Until(() => learner.Get(() => !Me.inCage), 20f);

        // At the moment of release Wren must still be away from the spawn. This proves that the
        // next wait sees her walk back and not merely stand where she was.
        Assert.False(learner.Get(IsWrenAtTheSpawn));
        playtest.Until(() => learner.Get(IsWrenAtTheSpawn), 10f);
    }

    public enum Meanwhile { Idle, Wandering, CreaturesInTheLane }

    /// <summary>
    /// However long the learner takes to sit, at whatever frame rate and whatever the learner does meanwhile, the staged scene ends:
    /// the Butcher cages Wren, walks off and vanishes. Creatures left offstage in his lane, where one draw put them, must not
    /// turn his run into a charge at a lantern post.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, Meanwhile.Idle, 0)]
    [InlineData(1f / 144f, Meanwhile.Wandering, 7)]
    [InlineData(1f / 25f, Meanwhile.Wandering, 23)]
    [InlineData(1f / 8f, Meanwhile.Idle, 3)]
    [InlineData(1f / 60f, Meanwhile.CreaturesInTheLane, 2)]
    [InlineData(1f / 30f, Meanwhile.CreaturesInTheLane, 41)]
    [InlineData(1f / 8f, Meanwhile.Wandering, 11)]
    public void The_staged_charge_always_ends_in_a_cage(float frameSeconds, Meanwhile meanwhile, int framesBeforeSitting)
    {
        using var playtest = new Playtest();
        var learner = playtest.StartMatch(setUp: () => Preferences.Plain.SetInt(SaveKeys.Tutor, 0)).Master;
        SkipTo(learner, TutorialStepsEnum.Sit);
        playtest.Step(2, frameSeconds);
        if (meanwhile == Meanwhile.CreaturesInTheLane)
            learner.Run(() =>
            {
                Vector3[] spots = [new(1.38f, 0f, -3.67f), new(0.29f, 0f, -2.59f), new(1.78f, 0f, -3.68f)];
                // Inactive creatures are included because they are still offstage. Zip stops at
                // the shorter list, so creatures beyond the three spots stay where they are.
                foreach (var (creature, spot) in Scenes.FindAll<NPCAbility>(includeInactive: true).Zip(spots))
                    creature.Unit.Entity.Position = spot;
            });
        // Shifts the moment of sitting against the scene: 23 frames of 1/25 s delay it by 0.92 s,
        // while 0 frames sit at once.
        playtest.Step(framesBeforeSitting, frameSeconds);

        learner.Tap(Key.C);
        StepUntil(() => Tutorial.Step == TutorialStepsEnum.WaitForButcher, 1f);

        // His one charge lands within seconds.
        StepUntil(() => Tutorial.Step == TutorialStepsEnum.GoToCage, 8f);
        Assert.True(learner.Get(() => Wren.inCage));
        StepUntil(() => !ButcherMove.Unit.Entity.ActiveSelf, 20f);

        void StepUntil(Func<bool> done, float limit)
        {
            // The condition is tested before the limit, so a step reached just at the limit still
            // passes. Time is summed from frames and not from a real clock: a limit of 1 s at 1/8
            // s a frame allows 8 steps.
            for (float waited = 0f; !learner.Get(done); waited += frameSeconds)
            {
                Assert.True(waited < limit, $"{learner.Get(() => Tutorial.Step)} went on for {limit} s");
                if (meanwhile == Meanwhile.Wandering) learner.Run(Wander);
                playtest.Step(1, frameSeconds);
            }
        }
    }

    /// <summary>Looks about, shoots, crouches and stands, and pushes every way it can: the scene takes away the walking.</summary>
    private static void Wander()
    {
        // Tenths of a second of game time choose the input, so the pattern does not depend on the
        // frame rate. At beat 30 the view turns by (9, -2), W, the left button and C are down, and
        // A and Q are up.
        int beat = (int)(Clock.Time * 10f);
        Input.FeedMotion(new Vector2(beat % 24 < 12 ? 9f : -7f, beat % 8 < 4 ? 2f : -2f));
        Input.FeedKey(Key.W, beat % 10 < 5);
        Input.FeedKey(Key.A, beat % 7 < 2);
        Input.FeedKey(Key.MouseLeft, beat % 2 == 0);
        Input.FeedKey(Key.C, beat % 15 == 0);
        Input.FeedKey(Key.Q, beat % 13 == 0);
    }

    /// <summary>
    /// Only the distance on the ground counts, so a difference in height does not matter.
    /// </summary>
    private static bool IsWrenAtTheSpawn() => (Wren.Entity.Position - RunningMatch.Game.level.huntersSpawn.Position).XZMagnitude() < 3f;

    /// <summary>
    /// Completes steps one after another within one Run, relying on the numeric order of the enum.
    /// It does nothing if the step is already reached or passed, and the loop ends only if the
    /// completion event moves Step forward.
    /// </summary>
    private static void SkipTo(Client learner, TutorialStepsEnum step) => learner.Run(() =>
    {
        while (Tutorial.Step < step)
            Tutorial.OnCompleteTutorialEvent();
    });
}
