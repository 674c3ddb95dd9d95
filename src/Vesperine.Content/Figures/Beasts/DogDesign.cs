/*
 * Models a hound and gives it a state machine of its own, built from the shared standing, running
 * and biting clips. Unlike the other beasts it is driven by the Run and Attack switches alone,
 * with no blending by speed and no death state. Its shape is bound to the same bones as theirs, so
 * Clip poses it in the same way.
 */
using static Vesperine.Content.Inks;
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>A black-and-tan hound in a studded collar.</summary>
internal sealed class DogDesign : BeastDesign
{
    /// <summary>
    /// Fast enough to reach the shortest stride: the 0.484 m sweep takes 0.048 s, which would ask
    /// for a stride of 0.2 s, so Running uses 0.26 and plants each foot for about 0.19 of it.
    /// </summary>
    public override float Speed => 10;

    private protected override Vector3[] Hips { get; } = [new(0.12f, 0.62f, 0.28f), new(0.11f, 0.62f, -0.38f)];

    private protected override (Vector3, Vector3, Vector3) Joints => (new(0, 0.74f, 0.38f), new(0, 0.84f, 0.62f), new(0, 0.72f, -0.5f));

    /// <summary>
    /// The three conditions exclude each other, so just one state is wanted at a time: Attack wins
    /// over Run, and Idle needs both off. A new state needs its own test in the others, or two
    /// transitions would hold at once. The bite lasts half its usual time, but its sound stays on
    /// the jaws because JawsShut is a share of the clip.
    /// </summary>
    private protected override AnimatorController BuildController() => new(new AnimatorLayer
    {
        new AnimatorState(Idle, Standing()),
        new AnimatorState(AnimatorParameters.Run, Running(Speed)),
        new AnimatorState(AnimatorParameters.Attack, Biting(0.55f), new StateSound(Sounds.Bite, at: JawsShut, everyCycle: true)),
        new Transition(Transition.Any, AnimatorParameters.Attack, When.True(AnimatorParameters.Attack)),
        new Transition(Transition.Any, AnimatorParameters.Run, When.True(AnimatorParameters.Run), When.False(AnimatorParameters.Attack)),
        new Transition(Transition.Any, Idle, When.False(AnimatorParameters.Run), When.False(AnimatorParameters.Attack)),
    });

    private protected override Shape Body()
    {
        Ink coat = 0x4A4242, tan = 0xC88A4A;
        var paw = Block(0.08f, 0.055f, 0.12f).Taper(0.7f).Move(z: 0.025f).Paint(tan);
        // Later paint covers earlier paint, so the coat goes on first and the tan follows on the
        // belly below 0.6 and on the muzzle beyond z 0.69. The jaw works the same way, with red
        // only on its upper side, above 0.845.
        return new Shape
        {
            Lengthwise(8, (-0.54f, 0.06f, 0.07f, 0.68f), (-0.38f, 0.135f, 0.13f, 0.67f), (-0.14f, 0.11f, 0.115f, 0.68f),
                (0.2f, 0.17f, 0.21f, 0.63f), (0.44f, 0.11f, 0.14f, 0.66f))
                .Paint(coat).Paint(tan, at => at.Y < 0.6f).Mottle(),
            new Shape
            {
                Rod(new(0, 0.68f, 0.32f), new(0, 0.92f, 0.54f), 0.125f, 0.085f, 7).Paint(coat),
                Cylinder(0.118f, 0.05f, 7).Paint(0xC23B2E).With(Cone(0.018f, 0.05f, 3).Turn(x: 90).Move(0, 0.025f, 0.11f).Around(7)
                    .Paint(Steel)).Turn(x: 43).Move(0, 0.79f, 0.42f),
                Lengthwise(6, (0.46f, 0.06f, 0.06f, 0.93f), (0.57f, 0.105f, 0.1f, 0.93f), (0.68f, 0.075f, 0.07f, 0.92f),
                    (0.7f, 0.058f, 0.045f, 0.895f), (0.85f, 0.045f, 0.036f, 0.885f))
                    .Paint(coat).Paint(tan, at => at.Z > 0.69f).Mottle(),
                Box(0.05f, 0.035f, 0.035f).Move(0, 0.905f, 0.85f).Paint(Soot),
                new Shape
                {
                    Cone(0.05f, 0.17f, 4).Scale(1, 1, 0.5f).Turn(x: -12, z: -14).Move(0.06f, 0.99f, 0.54f).Paint(coat),
                    Ball(0.017f, 4).Move(0.058f, 0.96f, 0.665f).Glow(Gold, 2),
                    Cone(0.01f, 0.04f, 3).Turn(x: 180).Move(0.033f, 0.86f, 0.82f).Paint(Bone),
                }.Mirror(),
            }.Bind(Head),
            Lengthwise(4, (0.6f, 0.07f, 0.035f, 0.84f), (0.82f, 0.04f, 0.02f, 0.83f)).Paint(tan)
                .Paint(0xC8505A, at => at.Y > 0.845f).Bind(Jaw),
            Tube(4, (0, 0.71f, -0.5f, 0.035f), (0, 0.76f, -0.68f, 0.032f), (0, 0.95f, -0.8f, 0)).Paint(coat).Bind(Tail),
            LegPair(0, coat, tan, (0.085f, 0.042f, 0.03f), paw.Copy()),
            LegPair(1, coat, tan, (0.125f, 0.045f, 0.03f), paw),
        };
    }
}
