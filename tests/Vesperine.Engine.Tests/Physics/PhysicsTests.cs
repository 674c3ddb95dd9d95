/*
 * Tests the collision queries, the capsule mover, trigger callbacks and an agent walking on baked
 * ground. Put places a component on an entity of its own on the z axis, and most scenes are built
 * from it. The expected numbers follow from the sizes and positions given, so moving a collider
 * means working them out again. The trigger test turns off automatic physics steps, so that it
 * alone decides how many steps run between two readings.
 */
namespace Vesperine.Engine.Tests;

public class PhysicsTests : EngineTest
{
    [Fact]
    public void RaysAndOverlapsAgreeOnEveryShape()
    {
        Chance.Seed(1);
        // One slot is enough, since the test asks only whether anything was found.
        var found = new Collider[1];
        Collider[] shapes = [new BoxCollider(new(1, 2, 3)), new SphereCollider(1), new CapsuleCollider(0.6f, 3),
            new CylinderCollider(1, 2)];
        foreach (var shape in shapes)
        {
            var entity = new Entity("Thing") { shape }.Place();
            for (int i = 0; i < 200; i++)
            {
                // The first 20 rays fall straight down on an unturned shape, which covers flat
                // faces and rays parallel to an axis; the rest are random in turn, origin and
                // direction.
                entity.Rotation = i < 20 ? Quaternion.Identity : Quaternion.Euler(Chance.InBall() * 180);
                var ray = i < 20
                    ? new Ray(Chance.InDisc().OnGround + Vector3.Up * 4, Vector3.Down)
                    : new Ray(Chance.InBall() * 2.5f, Chance.OnSphere());
                bool Inside(float distance, float radius = 1e-4f) => Physics.OverlapSphere(ray.GetPoint(distance), radius, found) > 0;

                // Ray and overlap check each other: a tiny sphere at the hit must touch the shape,
                // one 0.02 earlier must not, and the normal must face the ray.
                if (Physics.Raycast(ray, out var hit))
                    Assert.True(Inside(hit.Distance, 1e-3f) && !Inside(hit.Distance - 0.02f)
                        && Vector3.Dot(hit.Normal, ray.Direction) <= 0);
                else
                    Assert.True(Inside(0) || Physics.OverlapCapsule(ray.Origin, ray.GetPoint(9), 0f, found) == 0, $"{shape} was missed");
            }
            entity.DestroyNow();
        }
    }

    [Fact]
    public void QueriesObeyMasksTriggersAndOrder()
    {
        var far = Put(new BoxCollider(Vector3.One), z: 9);
        var grass = Put(new SphereCollider(1) { IsTrigger = true }, z: 3);
        var fence = Put(new CapsuleCollider(0.5f, 2), z: 6, layer: 5);
        // Surrounds the origin of the rays, and must be missing from the results below: a ray does
        // not hit a collider it starts in.
        Put(new SphereCollider(1), z: 0);
        var hits = new RayHit[8];
        var found = new Collider[8];
        Collider? First(int mask, float length = 50) =>
            Physics.Raycast(default, Vector3.Forward, out var hit, length, mask, Triggers.Ignore) ? hit.Collider : null;

        // RaycastAll sorts by distance, while the overlap below gives the colliders in the order
        // they were placed.
        Assert.Equal([grass, fence, far], hits[..Physics.RaycastAll(default, Vector3.Forward, hits)].Select(hit => hit.Collider));
        Assert.Equal([far, grass, fence], found[..Physics.OverlapSphere(new(0, 0, 6), 3, found)]);
        // The trigger at z = 3 is passed over, so the fence comes first, then the box once layer 5
        // is masked out. The fence's near side is at 5.5, so a ray of length 5 finds nothing.
        Assert.Equal([fence, far, null], [First(LayerMask.All), First(LayerMask.Except(5)), First(LayerMask.All, 5)]);

        // Both changes must show in the next query without a physics step between. A collider that
        // is switched off still reports its bounds.
        fence.Enabled = false;
        far.Entity.Position = new(4, 0, 0);
        Assert.Null(First(LayerMask.All));
        Assert.Equal(new Bounds(new(0, 0, 6), new(1, 2, 1)), fence.Bounds);
    }

    [Fact]
    public void AMoverLandsSlidesAndNeverTunnels()
    {
        Put(new BoxCollider(new(100, 1, 100), new(0, -0.5f, 0)), z: 0);
        var wall = Put(new BoxCollider(new(40, 3, 0.1f), new(0, 1.5f, 0)), z: 3, layer: 5);
        var mover = Put(new CapsuleMover(0.5f, 2, new(0, 3, 0)), z: 0);
        List<Collider> hit = [];
        mover.Hit += h => hit.Add(h.Collider);

        // The capsule's lowest point starts at height 2, so one unit down touches nothing and the
        // next move lands it with its centre at 1.
        Assert.Equal(MoveContacts.None, mover.Move(Vector3.Down));
        Assert.Equal(MoveContacts.Below, mover.Move(Vector3.Down * 3));
        Assert.Equal(MoveContacts.Below | MoveContacts.Sides, mover.Move(new(4, 0, 8)));
        // The move of 8 would carry it far past a wall 0.1 thick. It stops its radius of 0.5 short
        // of the face at 2.95, at z = 2.45, and still slides the full 4 sideways.
        Assert.True(Vector3.Distance(new(4, 1, 2.45f), mover.Bounds.Center) < 0.01f);
        Assert.Contains(wall, hit);

        // Once layers 0 and 5 no longer meet, the same wall is passed and only the floor is
        // touched.
        Physics.SetLayersMeet(0, 5, false);
        Assert.Equal(MoveContacts.Below, mover.Move(Vector3.Forward * 3));
    }

    [Fact]
    public void TriggersReportEnterStayAndExitButNotSwitchingOff()
    {
        Physics.AutoStep = false;
        var body = Put(new CapsuleMover(0.5f, 2), z: 0);
        var trigger = Put(new BoxCollider(Vector3.One) { IsTrigger = true }, z: 0.5f);
        var (onBody, onTrigger) = (body.Entity.Add<Recorder>(), trigger.Entity.Add<Recorder>());
        string After(Action act)
        {
            // Clears both records, acts, then runs one frame and one physics step, so the text
            // returned holds only what this action caused.
            onBody.Calls = onTrigger.Calls = "";
            act();
            GameLoop.Step(0.1f);
            Physics.Step(0.1f);
            Assert.Equal(onBody.Calls, onTrigger.Calls);
            return onBody.Calls;
        }

        Assert.Equal("enter stay ", After(() => { }));
        Assert.Equal("exit ", After(() => body.Entity.Position = new(5, 0, 0)));
        Assert.Equal("enter stay ", After(() => body.Entity.Position = default));
        // Switching the trigger off sends no exit, yet switching it on again counts as a fresh
        // entry.
        Assert.Equal("", After(() => trigger.Enabled = false));
        Assert.Equal("enter stay ", After(() => trigger.Enabled = true));
        // With automatic steps back on, the frame of 0.1 runs several physics steps itself. Only
        // the start of the text is checked, so their exact number stays free.
        Assert.StartsWith("stay stay stay", After(() => Physics.AutoStep = true));
    }

    [Fact]
    public void AnAgentRunsRoundWhatWasBakedAndStaysOnTheMesh()
    {
        new Entity("Level")
        {
            new NavSurface { Size = new(40, 40) },
            new Child("Ground") { new BoxCollider(new(40, 1, 40), new(0, -0.5f, 0)) },
            new Child("Silo") { new CylinderCollider(3, 8, new(0, 4, 0)) },
            new Child("Grass", at: new(0, 0, -9)) { new SphereCollider(3) { IsTrigger = true } },
        }.Place();
        var agent = Put(new NavAgent { Speed = 10, BaseOffset = 0.5f }, z: -9);

        agent.SetDestination(new(0, 0, 60));
        for (int frame = 0; frame < 200; frame++)
        {
            GameLoop.Step();
            // The silo stands at the origin with a radius of 3, and the mesh keeps 0.5 more away,
            // so 3.5 less rounding is the closest the agent may come.
            Assert.True(agent.Entity.Position.Flat.Length() > 3.49f);
        }
        // The destination is off the mesh, so the agent stops at its border: 20 less the margin of
        // 0.5, raised by BaseOffset.
        Assert.Equal(new(0, 0.5f, 19.5f), agent.Entity.Position);
        // The grass is a trigger, so it must leave no hole in the mesh.
        Assert.True(Navigation.TryNearest(new(0, 0, -9), 0.01f, out _));
    }

    private static T Put<T>(T component, float z, int layer = 0) where T : Component
    {
        new Child("Thing", layer: layer, at: new(0, 0, z)) { component }.Place();
        return component;
    }

    private sealed class Recorder : Component
    {
        public string Calls = "";

        protected override void OnTriggerEnter(Collider other) => Calls += "enter ";

        protected override void OnTriggerStay(Collider other) => Calls += "stay ";

        protected override void OnTriggerExit(Collider other) => Calls += "exit ";
    }
}
