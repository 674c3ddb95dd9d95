/*
 * Models a walking toadstool and adds a sitting state to the shared state machine. It has a single
 * pair of legs, so the shared clips give it a waddle and a deeper tilt when it bites. The usual
 * bones carry unusual parts: Head moves the whole cap, and Tail swings both root arms.
 */
using static Vesperine.Content.Inks;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>A fat toadstool that sits in the ground until disturbed, then waddles up on root legs and butts with its cap.</summary>
internal sealed class MushroomDesign : BeastDesign
{
    public override float Speed => 4;

    /// <summary>
    /// One entry makes Hips.Length 1, the test by which the clips choose two-legged motion.
    /// </summary>
    private protected override Vector3[] Hips { get; } = [new(0.15f, 0.44f, 0)];

    private protected override (Vector3, Vector3, Vector3) Joints => (new(0, 0.98f, 0), new(0, 0.62f, 0.02f), new(0, 0.7f, 0));

    private protected override AnimatorController BuildController()
    {
        // States builds a new layer on each call, so adding to this one does not affect other
        // beasts.
        var states = States();
        // Together with the crouch this sinks the trunk by 0.755 m, putting the mouth at 0.57
        // underground while the cap's rim at 0.93 stays about 0.18 above. Full Limp stops the legs
        // from reaching up for the ground.
        states.Add(new AnimatorState(AnimatorParameters.Sit, Clip(4, loop: true, time => new Posture
        {
            Offset = new(0, -0.72f, 0),
            Head = new(0, 0, 1.5f * Wave(time)),
            Limp = 1,
        })));
        // Sitting is entered from Idle and left to Idle, so a bite has to finish first.
        states.Add(new Transition(Idle, AnimatorParameters.Sit, When.True(AnimatorParameters.Sit)) { Fade = 0.6f });
        states.Add(new Transition(AnimatorParameters.Sit, Idle, When.False(AnimatorParameters.Sit)) { Fade = 0.25f });
        // This override replaces the base method, so MoveX has to be declared again.
        return new AnimatorController(states).Declare(AnimatorParameterKind.Float, AnimatorParameters.MoveX);
    }

    private protected override Shape Body()
    {
        Ink stalk = 0xE2D4B0, root = 0x8A7048;
        var toes = Rod(new(0, 0.06f, 0), new(0, 0.01f, 0.2f), 0.05f, 0.01f, 4).Repeat(3, (toe, i) => toe.Turn(y: 38 * (i - 1))).Paint(root);
        // The upper teeth stay with the body and the lower ones move with Jaw. The spots turn by
        // 103 degrees each, close to two sevenths of a circle, so the seven lower ones end up
        // about 51 degrees apart; the other four continue the same turn higher on the cap.
        return new Shape
        {
            Lathe(9, (0.16f, 0.32f), (0.29f, 0.44f), (0.29f, 0.64f), (0.22f, 0.85f), (0.2f, 1.08f))
                .Gradient(root.Mix(stalk, 0.5f), stalk).Mottle(0.06f),
            Egg(0.17f, 0.075f, 0.06f, 6).Move(0, 0.57f, 0.245f).Paint(0x3A1014),
            Heads.Teeth(5, 0.25f, 0.06f).Move(0, 0.63f, 0.305f),
            Heads.Teeth(4, 0.2f, 0.05f).Turn(z: 180).Move(0, 0.53f, 0.3f).Bind(Jaw),
            new Shape
            {
                Egg(0.07f, 0.052f, 0.025f, 5).Paint(Soot),
                Extrude(0.01f, (-0.045f, -0.02f), (0.03f, -0.025f), (0.05f, 0.03f)).Move(z: 0.024f).Glow(0xFFE060, 4),
            }.Turn(x: -15, y: 24).Move(0.095f, 0.74f, 0.228f).Mirror(),
            new Shape
            {
                Tube(4, (0.22f, 0.7f, 0, 0.06f), (0.42f, 0.6f, 0.06f, 0.04f), (0.45f, 0.5f, 0.2f, 0.035f)),
                Many(3, i => Rod(new(0.45f, 0.5f, 0.19f), new(0.37f + 0.08f * i, 0.42f, 0.32f), 0.025f, 0, 3)),
            }.Gradient(root, stalk).Mirror().Bind(Tail),
            new Shape
            {
                Lathe(12, (0.18f, 1.02f), (0.62f, 0.93f), (0.66f, 1f), (0.52f, 1.22f), (0.26f, 1.37f), (0, 1.4f))
                    .Gradient(0x9C1E2C, 0xE8483A).Mottle(0.07f)
                    .Paint(0xC8A878, at => at.Y < 0.99f && at.XZ.Length() < 0.55f),
                Many(11, i => (i < 7 ? Spot(0.085f).Turn(x: 57).Move(0, 1.11f, 0.565f) : Spot(0.1f).Turn(x: 30).Move(0, 1.295f, 0.37f))
                    .Turn(y: i * 103)),
            }.Bind(Head),
            LegPair(0, stalk, root, (0.12f, 0.075f, 0.06f), toes),
        };
    }

    private static Shape Spot(float radius) => Cone(radius, 0.04f, 6).Glow(0xFFF0C8, 0.7f);
}
