/*
 * Checks how the game loop hands frames to updating components, through their own registration and
 * through the time manager, and how it steps physics. Members write their names into the shared
 * list as they are updated, so one string shows who ran and in what order. Expect empties that
 * list, so a check covers only what was noted since the last one.
 */
namespace Vesperine.Game.Tests.Core;

public class DispatcherTests : CoreTest
{
    private sealed class Member(string name, Action<Member>? act = null) : Component, IUpdatable, Varnholt.TimeManagement.IUpdatable
    {
        public void OnUpdate(float deltaTime) => OnUpdate();

        public void OnUpdate()
        {
            // The name is noted before the action runs, so a member that throws still appears in
            // the list.
            Calls.Add(name);
            act?.Invoke(this);
        }
    }

    private sealed class Idler : Ability<Character>, IPassiveAbility, IUpdatable
    {
        public void PassiveAct()
        {
            foreach (var other in Lifetime.GetList<IPassiveAbility>())
                other.RemoveDeactivator(this);
        }

        public void OnUpdate(float deltaTime)
        {
            using var scratch = new PoolableList<int>();
            scratch.List.Add(1);
        }

        protected override void OnActivated() => this.EnableUpdates();
    }

    [Fact]
    public void A_member_that_leaves_twice_and_throws_does_not_disturb_the_pass() => InGame(() =>
    {
        new Member("a", self =>
        {
            self.DisableUpdates();
            self.DisableUpdates();
            throw new InvalidOperationException("stumbled");
        }).EnableUpdates();
        new Member("b").EnableUpdates();
        var late = new Member("late");
        new Member("c", _ => late.EnableUpdates()).EnableUpdates();

        // When a leaves, c takes its place at the front and is run there in the same pass, then b,
        // then late, which joined meanwhile.
        Frames();
        Expect("a c b late");
        Frames();
        Expect("c b late");
    }, expectedError: "stumbled");

    [Fact]
    public void In_the_time_manager_the_member_moved_into_a_hole_misses_that_frame() => InGame(() =>
    {
        Member[] members = [new("a", Varnholt.TimeManagement.TimeManager.RemoveUpdatable), new("b"), new("c")];
        Array.ForEach(members, Varnholt.TimeManagement.TimeManager.AddUpdatable);

        // Here c also moves into slot 0, but the pass goes on at slot 1, so c has no turn until
        // the next frame.
        Frames();
        Expect("a b");
        Frames();
        Expect("c b");
    });

    [Fact]
    public void A_long_frame_steps_physics_once_by_a_tenth_of_a_second_and_a_paused_one_not_at_all() => InGame(() =>
    {
        Scenes.Register("Yard", () => []);
        Scenes.Load("Yard");
        Frames(2);
        int before = Physics.StepCount;

        // A quarter of a second is cut to 0.1 s and spent in one step, not split into several.
        GameLoop.Step(0.25f);
        Assert.Equal((before + 1, 0.1f), (Physics.StepCount, Physics.StepLength));

        Clock.Scale = 0f;
        Frames();
        Assert.Equal(before + 1, Physics.StepCount);
    });

    [Fact]
    public void An_idle_frame_allocates_nothing() => InGame(() =>
    {
        for (int i = 0; i < 20; i++)
            new Entity("Body") { new Character(), new Idler() }.Place();
        PrefabsPool.AddPool(new Template("Spark"), 3);
        // These frames let activation and first-use allocations happen before the count is read.
        Frames(30);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });
}
