/*
 * Measures how a single player's body moves, stays within the level and answers its controls.
 * Input goes in as held keys, taps and mouse motion, the playtest advances the frames, and the
 * results are read from the body, camera and attack ability. Frame length matters here: the tests
 * also run long frames and frames of zero seconds.
 */
using Vesperine.Harness;
using static Vesperine.Game.Tests.Characters.Paddock;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests.Characters;

public class MovementTests
{
    [Fact]
    public void A_body_runs_six_and_a_half_metres_a_second_and_obeys_its_pace_in_every_direction()
    {
        using var playtest = new Playtest();
        var hunter = playtest.StartMatch().Calm().Master;

        Assert.Equal(6.5f, Pace(Key.W).Z, 0.01f);

        // A tap on C toggles crouching, so the second tap has to restore the full pace for the
        // later measurements.
        hunter.Tap(Key.C);
        Assert.Equal(1.5f, Pace(Key.W).Z, 0.01f);
        hunter.Tap(Key.C);

        // Backing away while firing is at half pace, and a slow counts there too.
        hunter.Hold(Key.MouseLeft);
        Assert.Equal(-3.25f, Pace(Key.S).Z, 0.01f);
        hunter.Run(() => My<MoveAbility>().speedModificator.Add(0.5f));
        // The two halvings multiply: 6.5 × 0.5 × 0.5 = 1.625 m in a second, backwards.
        Assert.Equal(-1.625f, Pace(Key.S).Z, 0.01f);
        hunter.Release(Key.MouseLeft);

        hunter.Run(() => My<MoveAbility>().EnableOption<RunForwardOption>(12));
        // The slow of 0.5 was not removed, so the forced run gives 6.5 × 0.5 × 1.5 = 4.875 with no
        // key held.
        Assert.Equal(6.5f * 0.5f * 1.5f, Pace(Key.None).Z, 0.01f);

        Vector3 Pace(Key key)
        {
            // Each measurement starts from the same spot. At full pace 1.5 s carry the body less
            // than 10 m, from 5 m to under 15 m, inside the lane's 18 m.
            hunter.Position = Lane + Vector3.Forward * 5f;
            hunter.Hold(key);
            // Lets the body reach its steady pace before the second that is measured.
            playtest.Wait(0.5f);
            var start = hunter.Position;
            playtest.Wait(1f);
            hunter.Release(key);
            return hunter.Position - start;
        }
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.12f)]
    public void Running_blindly_a_body_stays_on_the_mesh_and_its_camera_out_of_walls(float frameSeconds)
    {
        using var playtest = new Playtest();
        var hunter = playtest.StartMatch().Calm().Master;
        // The fixed seed repeats the same turns in each run, so a failure can be reproduced.
        var random = new Random(3);
        hunter.Position = new Vector3(-10f, 0f, 4f);
        hunter.Hold(Key.W);

        var turn = Vector2.Zero;
        for (int frame = 0; frame < 1500; frame++)
        {
            if (frame % 40 == 0)
                turn = new Vector2(random.Next(-14, 15), random.Next(-8, 9));
            hunter.Run(() => Input.FeedMotion(turn));
            playtest.Step(1, frameSeconds);
            hunter.Run(() =>
            {
                // Totems and barrels are not in the mesh, and may nudge a body a little way over its edge for a frame.
                Assert.True(Navigation.TryNearest(Me.character.FootPosition, 0.3f, out _), $"Off the mesh at {Me.Entity.Position}");
                var eye = Me.mainCamera.Entity.Position;
                // Only solid colliders on the default layer count. The overlap fills an array of
                // one, which is enough to tell none from some.
                Assert.Equal(0, Physics.OverlapSphere(eye, 0.05f, new Collider[1], 1 << Layers.Default, Triggers.Ignore));
            });
        }
    }

    [Fact]
    public void Controls_survive_a_paused_frame_a_locked_button_and_a_change_of_fire_mode()
    {
        using var playtest = new Playtest();
        var hunter = playtest.StartMatch().Calm().Master;

        hunter.Run(() => Input.FeedMotion(new Vector2(40f, 10f)));
        // Zero-length frames would turn a division by the frame time into infinity or NaN, which
        // would then stay in the camera's rotation. The length of the rotation is finite only if
        // its parts are.
        playtest.Step(2, seconds: 0f);
        playtest.Step(2);
        Assert.True(hunter.Get(() => float.IsFinite(Me.mainCamera.Entity.Rotation.Length())));

        hunter.Hold(Key.MouseLeft);
        playtest.Step(3);
        // The button is locked while still held; letting go of the key must end the attack all the
        // same.
        hunter.Run(() => GameController.Instance.canvasController.mobileInputs.shotButton!.Interactable = false);
        hunter.Release(Key.MouseLeft);
        playtest.Step(3);
        Assert.False(hunter.Get(() => My<AttackAbility>().isAttack()));

        hunter.Run(() =>
        {
            var ahead = My<CameraAbility>().CenterRay.GetPoint(7f);
            // A target tagged as a totem, 7 m along the line of the crosshair, makes automatic
            // fire start without any key.
            new Child("Dummy", Tags.Totem, at: ahead) { new SphereCollider(2f) }.Place();
            GameController.Instance.canvasController.OnChangeAttackType(auto: true);
        });
        playtest.Step(3);
        Assert.True(hunter.Get(() => My<AttackAbility>().isAttack()));
        // The dummy is still under the crosshair, so only the change of mode can stop the firing.
        hunter.Run(() => GameController.Instance.canvasController.OnChangeAttackType(auto: false));
        playtest.Step(2);
        Assert.False(hunter.Get(() => My<AttackAbility>().isAttack()));
    }
}
