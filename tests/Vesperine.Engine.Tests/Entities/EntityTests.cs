/*
 * Checks the life of entities and their components: order of calls, destruction, copying, errors,
 * routines, scene loading and rotation. Probes write a line into the shared list Calls for each of
 * their life-cycle calls, and Told returns what has gathered and empties the list. An assertion on
 * Told therefore covers just the time since the list was last emptied. Time passes only when a
 * test steps the loop, so the expected order is exact.
 */
namespace Vesperine.Engine.Tests;

public class EntityTests : EngineTest
{
    /// <summary>
    /// Static so that probes can reach it from inside spawned entities. The constructor empties it
    /// for each test, and this relies on tests not running in parallel.
    /// </summary>
    private static readonly List<string> Calls = [];

    public EntityTests() => Calls.Clear();

    [Fact]
    public void Calls_wait_for_activation_and_keep_list_order_after_re_enabling()
    {
        var entity = Entity.Spawn(new Child("Pair", active: false) { new Probe("a"), new Probe("b") });
        Frames();
        Assert.Empty(Calls);

        entity.SetActive(true);
        Frames();
        // Creation and enabling go component by component, but both first-frame calls come before
        // any frame call.
        Assert.Equal("a created, a enabled, b created, b enabled, a first, b first, a frame, b frame", Told());

        var first = entity.Require<Probe>();
        first.Enabled = false;
        Frames();
        first.Enabled = true;
        Frames();
        // Enabled again, a returns to its place ahead of b and gets no second first-frame call.
        Assert.Equal("a disabled, b frame, a enabled, a frame, b frame", Told());
    }

    [Fact]
    public void Destruction_waits_for_the_frames_end_and_disables_the_whole_tree_first()
    {
        var entity = Entity.Spawn(new Template("Root") { new Probe("a"), new Child("Leaf") { new Probe("b") } });
        var leaf = entity.Children[0].Require<Probe>();
        entity.Destroy(0.5f);
        // 27 frames, short of the 30 that half a second takes; the next 6 pass that mark.
        Seconds(0.45f);
        Assert.True(entity.IsAlive());

        Seconds(0.1f);
        // The last frame call still precedes the destruction, and both probes are disabled before
        // either is destroyed, so a component can still count on its tree while being disabled.
        Assert.EndsWith("b frame, a disabled, b disabled, a destroyed, b destroyed", Told());
        Assert.False(leaf.IsAlive());
        Assert.Null(Scenes.Find<Probe>(includeInactive: true));
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_only_what_lies_outside()
    {
        var (outside, inner, curve) = (Entity.Create("Outside"), new Probe("inner"), new Curve());
        var template = new Template("Holder")
        {
            new Holder { links = [new Link(inner), new Link(outside)], curve = curve, callback = inner.Touch },
            new Child("Inner") { inner },
        };

        var original = Entity.Spawn(template);
        // Spent is set on the original before copying, and the copy must still come out unspent.
        original.Require<Holder>().Spend();
        var holder = Entity.Spawn(original).Require<Holder>();
        holder.callback();

        var copiedInner = holder.GetInChildren<Probe>()!;
        // The link to the probe inside the tree is turned to the copied probe, while the link to
        // the outside entity stays as it was.
        Assert.Equal([copiedInner, outside], holder.links.Select(link => link.Target));
        Assert.Same(curve, holder.curve);
        // The copied callback touched the probe of the copy, so a delegate's target is moved over
        // as well, not just links held in fields.
        Assert.Equal((true, false, false), (copiedInner.Touched, inner.Touched, holder.Spent));
    }

    [Fact]
    public void A_component_that_throws_is_logged_and_the_frame_goes_on()
    {
        Entity.Spawn(new Template("Pair") { new Thrower(), new Probe("b") });
        Frames();
        Assert.Contains("b frame", Calls);
        // Removing the expected error is required, because the base class fails a test that leaves
        // one in Errors. The count of 1 matches the single frame.
        Assert.Equal(1, Errors.RemoveAll(error => error.Exception is InvalidDataException));
    }

    [Fact]
    public void Routines_run_at_once_follow_their_clock_and_stop_with_the_entity()
    {
        var probe = Entity.Create("Runner").Add(new Holder());
        Clock.Scale = 0.5f;
        var routine = probe.StartRoutine(Steps());
        // No frame has run yet: starting a routine carries it to its first wait.
        Assert.Equal("start", Told());
        Seconds(1.1f);
        Assert.Equal("real", Told());
        // Half a scaled second takes a full real second at scale 0.5.
        Seconds(1f);
        Assert.Equal("scaled, frame end", Told());

        probe.Entity.SetActive(false);
        probe.Entity.SetActive(true);
        // The last wait would need 2 real seconds, so 3 would have let "too late" through had the
        // routine outlived the deactivation.
        Seconds(3f);
        Assert.False(routine.IsRunning);
        Assert.Empty(Calls);

        IEnumerator<Wait> Steps()
        {
            Calls.Add("start");
            yield return Wait.RealSeconds(1f);
            Calls.Add("real");
            yield return probe.After(0.5f, () => Calls.Add("scaled"));
            yield return Wait.EndOfFrame;
            Calls.Add("frame end");
            yield return Wait.Seconds(1f);
            Calls.Add("too late");
        }
    }

    [Fact]
    public void Loading_replaces_every_scene_but_keeps_survivors()
    {
        Scenes.Register("Yard", () => [new Child("Well")]);
        Scenes.Register("Annex", () => [new Child("Shed")]);
        var (survivor, doomed) = (Entity.Create("Survivor"), Entity.Create("Doomed"));
        survivor.SurviveLoads();

        Scenes.Load("Yard");
        Scenes.LoadAsync("Annex", additive: true);
        // Gives the asynchronous load frames in which to finish.
        Frames(3);

        Assert.Equal((true, false), (survivor.Exists, doomed.Exists));
        // The additive scene is there with its entity, but Yard stays the active one.
        Assert.Equal(("Yard", "Annex"), (Scenes.Active.Name, Scenes.FindByName("Shed")?.Scene?.Name));
    }

    /// <summary>
    /// Angles are in degrees: yaw 90 faces +x, pitch 90 faces straight down, and pitch 330, the
    /// same as -30, looks up by sin 30 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(90, 0, 0, -1, 0)]
    [InlineData(330, 180, 0, 0.5f, -0.866f)]
    public void Yaw_turns_right_and_pitch_looks_down(float pitch, float yaw, float x, float y, float z)
    {
        var parent = new Child("Parent", at: new(5, 0, 0), angles: new(pitch, yaw, 0), scale: 2f);
        var nose = parent.Add(new Child("Nose", at: Vector3.Forward));

        // The parent's scale of 2 doubles the nose's distance, while the two checks below show
        // that it leaves the angles alone.
        Assert.True(Vector3.Distance(new Vector3(5, 0, 0) + 2 * new Vector3(x, y, z), nose.Position) < 0.01f);
        Assert.True(Vector3.Distance(new(pitch, yaw, 0), nose.EulerAngles) < 0.05f);
        Assert.True(Quaternion.Angle(Quaternion.LookRotation(new(x, y, z)), nose.Rotation) < 0.1f);
    }

    private static string Told()
    {
        string told = string.Join(", ", Calls);
        Calls.Clear();
        return told;
    }

    private sealed record Link(EngineObject Target);

    /// <summary>
    /// The public fields are what a copy must carry over; Spent, with its private setter, stands
    /// for state that must stay behind.
    /// </summary>
    private sealed class Holder : Component
    {
        public List<Link> links = [];
        public Curve? curve;
        public Action callback = null!;

        public bool Spent { get; private set; }

        public void Spend() => Spent = true;
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidDataException();
    }

    private sealed class Probe(string name) : Component
    {
        public bool Touched { get; private set; }

        public void Touch() => Touched = true;

        protected override void OnCreated() => Calls.Add($"{name} created");

        protected override void OnEnabled() => Calls.Add($"{name} enabled");

        protected override void OnFirstFrame() => Calls.Add($"{name} first");

        protected override void OnFrame() => Calls.Add($"{name} frame");

        protected override void OnDisabled() => Calls.Add($"{name} disabled");

        protected override void OnDestroyed() => Calls.Add($"{name} destroyed");
    }
}
