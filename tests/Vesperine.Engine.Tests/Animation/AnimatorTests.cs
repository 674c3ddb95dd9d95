/*
 * Plays small clips on a three-bone figure and checks the states, events, sounds and poses that
 * follow. Tests spawn their own animators, mostly from one shared controller, set parameters, step
 * the game loop by frames or seconds and then read bones or the figure's Diary. Clip events and
 * the state behaviour both write into that Diary, so its lines show what happened and in which
 * order. The clips hold constant values, which lets expected poses be worked out by hand.
 */
namespace Vesperine.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// The first layer blends Move by X and Y and turns the hips in Spin; the second is masked to
    /// the arm and strikes while Shot is set. One controller serves all figures spawned here, so
    /// whatever changes during play has to be kept per animator.
    /// </summary>
    private static readonly AnimatorController Fighter = new(
        new AnimatorLayer
        {
            new AnimatorState("Move", new Blend2D("X", "Y", (0, 0, Slide(0, 0)), (0, 1, Slide(0, 1)), (1, 0, Slide(1, 0)))),
            new AnimatorState("Spin", new AnimationClip(1, loop: true).Turn("Hips", _ => new(0, 90, 0)).Event("Step", 0.5f)),
            new Transition("Move", "Spin", When.Triggered("Spin")) { Fade = 0.5f },
        },
        new AnimatorLayer(mask: "Arm")
        {
            new AnimatorState("Rest"),
            new AnimatorState("Strike", new AnimationClip(0.5f).Turn("Arm", _ => new(90, 0, 0)).Event("Hit", 0.5f, 7), new Reporter()),
            new Transition("Rest", "Strike", When.True("Shot")) { Fade = 0 },
            new Transition("Strike", "Rest", When.False("Shot")) { ExitTime = 1 },
        });

    [Fact]
    public void ABoolSetAndClearedWithinAFramePlaysItsStateOnceOnThatAnimatorAlone()
    {
        var (striker, bystander) = (Spawn(), Spawn());
        List<float> notices = [];
        striker.ParameterChanged += (_, value) => notices.Add(value);

        // Both calls fall before the next step, yet the strike must still start. It then leaves at
        // its exit time because Shot is already false, and does not start again.
        striker.SetBool("Shot", true);
        striker.SetBool("Shot", false);
        Seconds(2);

        Assert.Equal([1, 0], notices);
        Assert.Equal(["enter 1", "hit 7", "exit"], striker.Require<Diary>().Lines);
        Assert.Empty(bystander.Require<Diary>().Lines);

        bystander.SetBool("Shot", true);
        Frames();
        // The count begins at 1 here too, although the striker has already entered the same state:
        // the Reporter's counter is not shared between animators.
        Assert.Equal(["enter 1"], bystander.Require<Diary>().Lines);
    }

    [Fact]
    public void ALoopCountsItsRoundsAndRaisesItsEventInEach()
    {
        var animator = Spawn();
        animator.Speed = 2;
        animator.SetTrigger("Spin");
        Seconds(1.6f);

        // 1.6 seconds at double speed make 3.2 rounds of the one-second clip. Step lies half-way
        // through a round, so it is raised at 0.5, 1.5 and 2.5, while 3.5 is not reached.
        Assert.Equal(3.2f, animator.GetState().NormalizedTime, 0.01f);
        Assert.Equal(["step", "step", "step"], animator.Require<Diary>().Lines);
        // Taking the transition uses the trigger up; left set, it could fire again.
        Assert.False(animator.GetBool("Spin"));
    }

    [Fact]
    public void AStateSoundComesOnceAtItsShareOrInEveryRoundOfALoop()
    {
        Sound Silence(string name) => new(name, 0.1f, _ => new float[Sound.SampleRate / 10]);
        var controller = new AnimatorController(new AnimatorLayer
        {
            new AnimatorState("Rest"),
            new AnimatorState("Bite", new AnimationClip(1, loop: true), new StateSound(Silence("Snap"), at: 0.4f, everyCycle: true)),
            new AnimatorState("Fall", new AnimationClip(1), new StateSound(Silence("Thud"), at: 0.5f), new StateSound(Silence("Cry"))),
            new Transition("Rest", "Bite", When.True("Shot")) { Fade = 0 },
            new Transition("Bite", "Fall", When.True("Dead")) { Fade = 0 },
        });
        List<string> heard = [];
        // The output is shared by the whole process, so it is taken away again in the finally
        // block even when an assertion fails.
        Audio.Output = voice => heard.Add(voice.Sound.Name);
        try
        {
            var animator = Entity.Spawn(new Template("Beast") { new Animator(controller) }).Require<Animator>();
            animator.SetBool("Shot", true);
            Seconds(0.3f);
            Assert.Empty(heard);
            // By now 2.5 seconds have passed, and the snap at share 0.4 has come at 0.4, 1.4 and
            // 2.4.
            Seconds(2.2f);
            Assert.Equal(["Snap", "Snap", "Snap"], heard);

            animator.SetBool("Dead", true);
            Seconds(0.3f);
            Assert.Equal("Cry", heard[^1]);
            // Cry is listed second but comes first, since it sounds on entry and Thud half a
            // second in. The four further seconds show that neither repeats.
            Seconds(4);
            Assert.Equal(["Snap", "Snap", "Snap", "Cry", "Thud"], heard);
        }
        finally
        {
            Audio.Output = null;
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 0.25f)]
    [InlineData(1, 0)]
    public void WhatIsAttachedToABoneFollowsTheBlend(float x, float y)
    {
        var animator = Spawn();
        animator.SetFloat("X", x);
        animator.SetFloat("Y", y);
        Frames();

        // The hips rest at height 1 and the tip lies 1 ahead of them, and the blended slide is
        // added to that. With Y at 0.25 the tip stands at (0, 1, 1.25).
        AssertNear(new(x, 1, y + 1), animator.GetBone("Tip")!.Position);
    }

    [Fact]
    public void StatesCrossFadeAndTheUpperLayerKeepsItsOwnHeading()
    {
        var animator = Spawn();
        animator.SetTrigger("Spin");
        Seconds(0.25f);
        // A quarter second is half of the 0.5 second fade, hence half of the 90 degree turn.
        Assert.Equal(45, animator.GetBone("Hips")!.EulerAngles.Y, 0.5f);

        animator.SetBool("Shot", true);
        Seconds(0.5f);
        // The hips now face +x. An arm that inherited this turn would have its right along -z, but
        // the masked layer keeps it along +x. Its own pitch of 90 degrees points it down, so the
        // tip, 1 below hips at height 1, ends at the origin.
        AssertNear(Vector3.Right, animator.GetBone("Hips")!.Forward);
        AssertNear(Vector3.Right, animator.GetBone("Arm")!.Right);
        AssertNear(Vector3.Zero, animator.GetBone("Tip")!.Position);
    }

    [Fact]
    public void ACopyTakenInMidMotionKeepsTheTrueRestPose()
    {
        var animator = Spawn();
        animator.SetFloat("Y", 1);
        Frames();
        // The original's hips stand at (0, 1, 1) at this moment. If the copy took that for its
        // rest pose, they would stay 1 too far forward once Y is back at 0.
        var copy = Entity.Spawn(animator);
        copy.SetFloat("Y", 0);
        Frames();

        AssertNear(Vector3.Up, copy.GetBone("Hips")!.Position);
    }

    [Fact]
    public void AnimatingAndPosingAllocateNothing()
    {
        var animator = Spawn();
        var tip = animator.GetBone("Tip")!;
        long Run()
        {
            // Counts this thread's allocations only, so work moved to another thread would escape
            // the measurement.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 130; frame++)
            {
                animator.SetFloat("Y", frame / 130f);
                Frames();
                // Reading the position brings the bone's world placement into the measured work.
                _ = tip.Position;
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Whatever is allocated once, on first use or while buffers grow, is spent in these runs;
        // the measured run must then come to exactly 0.
        for (var warming = 0; warming < 3; warming++) Run();
        Assert.Equal(0, Run());
    }

    /// <summary>
    /// The offset is the same at all times of the clip, so a blend of slides depends on X and Y and
    /// not on the moment of reading.
    /// </summary>
    private static AnimationClip Slide(float x, float z) => new AnimationClip(0.1f, loop: true).Move("Hips", _ => new(x, 0, z));

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual}");

    private static Animator Spawn() => Entity.Spawn(new Template("Fighter")
    {
        new Animator(Fighter),
        new Diary(),
        new Child("Hips", at: Vector3.Up) { new Child("Arm") { new Child("Tip", at: Vector3.Forward) } },
    }).Require<Animator>();

    /// <summary>
    /// Its method names match the event names in the clips, which is how Step and Hit are reached;
    /// Hit receives the event's number. Renaming one side alone would leave the lines out.
    /// </summary>
    private sealed class Diary : Component
    {
        public List<string> Lines { get; } = [];

        public void Step() => Lines.Add("step");

        public void Hit(float strength) => Lines.Add($"hit {strength}");
    }

    private sealed class Reporter : StateBehaviour
    {
        private int _entries;

        public override void OnStateEnter(Animator animator, AnimatorStateInfo state) => Write(animator, $"enter {++_entries}");

        public override void OnStateExit(Animator animator, AnimatorStateInfo state) => Write(animator, "exit");

        private static void Write(Animator animator, string line) => animator.Require<Diary>().Lines.Add(line);
    }
}
