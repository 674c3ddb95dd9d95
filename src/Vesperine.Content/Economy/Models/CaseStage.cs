/*
 * Builds the scene in which a case is opened, and stores in the menu controller the parts it will
 * need: templates, material, sound source, particles and scenery. Build makes the shared material
 * first, then a template for each case, then the camera and the altar in front of it. The camera
 * draws only Layers.Case, so whatever is to be seen here must carry that layer. Opening is the
 * animator graph that both templates use; its Step parameter selects the rattles, the opening and
 * the disappearance.
 */
using static Vesperine.Content.Shapes;

namespace Vesperine.Content;

/// <summary>Where a case opens: a ring of candles on a stone, just in front of the menu's camera but seen by one of its own.</summary>
public static class CaseStage
{
    /// <summary>
    /// The clips find their targets by these names, and Case gives the same constants to its
    /// children. A child named otherwise would not be moved by the clips.
    /// </summary>
    private const string Chest = "Chest";
    private const string Lid = "Lid";
    private const int Candles = 9;

    // The game runs at 0.3 of its speed while a case is open, and so do these clips and sparks.
    private static readonly AnimatorController Opening = new(new AnimatorLayer
    {
        new AnimatorState("Shut", new AnimationClip(0.03f).Scale(Chest, (0, 0.8f), (1, 1f))),
        new AnimatorState("Left", Rattle(8)),
        new AnimatorState("Right", Rattle(-11)),
        new AnimatorState("Open", new AnimationClip(0.17f)
            .Turn(Lid, (0, Vector3.Zero), (0.35f, new(-128, 0, 0)), (0.65f, new(-100, 0, 0)), (1, new(-110, 0, 0)))
            .Move(Chest, (0, Vector3.Zero), (0.25f, new(0, 0.16f, 0)), (0.55f, Vector3.Zero), (0.7f, new(0, 0.025f, 0)), (1, Vector3.Zero))),
        new AnimatorState("Gone", new AnimationClip(0.12f).Scale(Chest, (0, 1f), (1, 0.001f))),
        new Transition(Transition.Any, "Left", When.Is(AnimatorParameters.Step, 2)) { Fade = 0 },
        new Transition(Transition.Any, "Right", When.Is(AnimatorParameters.Step, 3)) { Fade = 0 },
        new Transition(Transition.Any, "Open", When.Is(AnimatorParameters.Step, 4)) { Fade = 0 },
        new Transition(Transition.Any, "Gone", When.Is(AnimatorParameters.Step, 5)) { Fade = 0 },
    });

    /// <summary>
    /// The candles span 250 degrees in steps of 31.25, from 55 to 305, which leaves a gap of 110
    /// degrees around +z. Place is turned by 180 degrees, so that gap faces the camera and no
    /// candle stands before the chest. Each is pushed outwards before it is turned, and its
    /// distance of at most 1.14 keeps it on the top, whose radius is 1.22.
    /// </summary>
    private static readonly Mesh Altar = Shape.Model("CaseAltar", () => new Shape
    {
        Lathe(12, (0, -0.5f), (1.75f, -0.5f), (1.72f, -0.24f), (1.3f, -0.22f), (1.28f, -0.06f), (1.22f, -0.03f), (0, -0.03f))
            .Rough(0.015f).Gradient(0x15141B, 0x4A4854).Mottle(0.14f),
        Many(Candles, i => new Shape
        {
            Cylinder(0.04f, CandleHeight(i), 6).Paint(0xE6DBBE),
            Egg(0.02f, 0.05f, 0.02f, 5).Move(y: CandleHeight(i) + 0.05f).Glow(0xFFB347, 3),
        }.Move(0, -0.03f, Grain.Between(0.98f, 1.14f, i, 3)).Turn(y: 55 + 250f * i / (Candles - 1))),
    });

    /// <summary>
    /// Fills fields of the menu as it goes, so it has to run before the menu uses them. A field of
    /// view of 60 degrees puts the stage 1.55 / tan 30°, about 2.68 units, from the camera; a
    /// narrower one puts it farther away.
    /// </summary>
    public static Entity Build(MenuController menu, float fieldOfView)
    {
        // Both templates receive this one material for their light, so a single change of tint
        // reaches either case.
        menu.caseMaterial = new Material();
        menu.caseClips = [Sounds.CaseOpen, Sounds.HitWood, Sounds.CageRattle];
        menu.simpleCaseTemplate = Case(CaseModel.Simple, menu.caseMaterial);
        menu.bigCaseTemplate = Case(CaseModel.Big, menu.caseMaterial);

        // Whatever the lens, the view is 3.1 m high where the case stands.
        var distance = 1.55f / MathF.Tan(fieldOfView / 2 * Maths.DegToRad);
        // The camera and the altar start inactive and are both collected in caseScenery, so that
        // they can be switched together. The particles are hidden separately and reached through
        // fields of their own.
        return new Entity("CaseStage")
        {
            (menu.caseSource = new SoundSource { Positional = false }),
            new Child("CaseCamera", active: false)
            {
                new Camera { FieldOfView = fieldOfView, Depth = 10, CullingMask = 1 << Layers.Case, DrawsSky = false, Background = Theme.Night },
                new PostProcessing { Settings = { VignetteBegin = 0.3f } },
                new AntiAliasing(),
            }.Into(menu.caseScenery),
            new Child("Place", at: new(0, -1.1f, distance), angles: new(8, 180, 0))
            {
                new Child("Altar", layer: Layers.Case, active: false)
                {
                    new MeshRenderer(Altar),
                    Lamp(new(1.3f, 1.5f, 1.9f), Color.Hex(0xFFD9A8), 5),
                    Lamp(new(-1.8f, 0.9f, 0.6f), Theme.Moon, 3),
                    new Child("Mist", layer: Layers.Case, at: new(0, 0.6f, -2.5f))
                    {
                        new ParticleSystem
                        {
                            // At 2.5 puffs a second, each living 4 seconds, about 10 are in the
                            // air at once; Prewarm has them there from the first frame.
                            Loop = true, Prewarm = true, Rate = 2.5f, Shape = EmitterShape.Box, Box = new(5, 1.2f, 0.5f),
                            StartLifetime = 4, StartSize = (2.5f, 4), StartSpeed = 0.3f,
                            Glyph = Glyph.Smoke, StartColor = Color.Hex(0x33456E, 0.3f), FadeIn = 0.4f,
                        },
                    },
                }.Into(menu.caseScenery),
                new Child("Case", angles: new(0, 16, 0)).As(out menu.simpleCaseParent),
                Sparks("Shine",
                    new() { Loop = true, Prewarm = true, Rate = 60, Radius = 0.9f, StartSpeed = 0.6f, StartSize = (0.03f, 0.07f) })
                    .Hidden().As(out menu.boxShineParticle),
                Burst().Hidden().As(out menu.boxOpenParticle),
            },
        };
    }

    /// <summary>
    /// Depends on the index alone, since Altar asks twice for each candle: once for the wax and
    /// once to set the flame on top of it.
    /// </summary>
    private static float CandleHeight(int index) => Grain.Between(0.1f, 0.3f, index);

    /// <summary>
    /// The chest rolls to the side the sign gives, but the lid takes the negated absolute value,
    /// because negative angles are the ones that open it. Rattle(8) and Rattle(-11) therefore both
    /// lift the lid, by 8 and 11 degrees, and both end at rest.
    /// </summary>
    private static AnimationClip Rattle(float degrees) => new AnimationClip(0.03f)
        .Turn(Chest, (0, Vector3.Zero), (0.5f, new(0, 0, degrees)), (1, Vector3.Zero))
        .Turn(Lid, (0, Vector3.Zero), (0.5f, new(-MathF.Abs(degrees), 0, 0)), (1, Vector3.Zero));

    private static Child Lamp(Vector3 at, Color color, float intensity) =>
        new("Lamp", layer: Layers.Case, at: at) { new Light { Color = color, Intensity = intensity, Range = 6, Flicker = 0.15f } };

    /// <summary>
    /// The lid hangs at Hinge, which undoes the shift in its mesh, so at zero rotation it sits
    /// closed on the body. SimpleAnim sits on the root while the clips scale the child called
    /// Chest.
    /// </summary>
    private static Template Case(CaseModel model, Material light) => new("Case")
    {
        new Animator(Opening),
        new SimpleAnim { animType = SimpleAnim.Type.scale, targets = [new(1.08f, 0.94f, 1.08f), Vector3.One], speed = 3, noLoop = true },
        new Child(Chest, layer: Layers.Case)
        {
            new MeshRenderer(model.Body),
            new Child(Lid, layer: Layers.Case, at: CaseModel.Hinge) { new MeshRenderer(model.Lid) },
            new Child("Light", layer: Layers.Case) { new MeshRenderer(model.Light, light) },
        },
    };

    private static Child Sparks(string name, ParticleSystem particles) => new(name, layer: Layers.Case, at: new(0, 0.5f, 0)) { particles };

    /// <summary>
    /// Flash and Stars are single bursts, while Motes and Halo loop for as long as the group is
    /// shown. The group has no layer of its own; Sparks gives one to each system.
    /// </summary>
    private static Child Burst() => new("Burst")
    {
        Sparks("Flash", new() { Burst = 1, StartLifetime = 0.25f, StartSize = 2.2f, EndScale = 2, FadeOut = 0.9f }),
        Sparks("Stars", new()
        {
            Burst = 60, Shape = EmitterShape.Fountain, Radius = 0.25f, Angle = 50, Glyph = Glyph.Star,
            StartSpeed = (3, 8), StartLifetime = (0.3f, 0.7f), StartSize = (0.06f, 0.16f), Drag = 3, Spin = (-500, 500),
        }),
        Sparks("Motes", new()
        {
            Loop = true, Rate = 70, Shape = EmitterShape.Fountain, Radius = 0.3f, Angle = 28, Turbulence = 0.6f,
            StartSpeed = (1, 2.6f), StartLifetime = (0.4f, 0.8f), StartSize = (0.03f, 0.08f),
        }),
        Sparks("Halo", new() { Loop = true, Rate = 5, StartLifetime = 0.5f, StartSize = (0.9f, 1.3f), FadeIn = 0.4f }),
    };
}
