using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The tutorial match's controller, its hint line and the things that it puts into the level.</summary>
internal static class TutorialSet
{
    /// <summary>Call after the display has been built: the steps switch its controls on.</summary>
    public static Entity Controller(GameController game)
    {
        var steps = Array.ConvertAll(Enum.GetValues<TutorialStepsEnum>(), _ => new TutorialStep());
        steps[(int)TutorialStepsEnum.Move].mainObject = game.canvasController.mobileInputs.moveJoystick.Entity;
        steps[(int)TutorialStepsEnum.Camera].mainObject = game.controllerCanvasObjectsTutorialOff[TutorialParts.LookPad];
        steps[(int)TutorialStepsEnum.Sit].mainObject = game.controllerCanvasObjectsTutorialOff[TutorialParts.CrouchButton];

        var lair = new NPCSpawn { radius = 3f };
        return new Child("Tutorial")
        {
            new TutorialController { tutorialSteps = steps, npcSpawn = lair },
            new Child("Lair", at: Farm.TutorialLair) { lair },
        };
    }

    /// <summary>The plate into which hints are typed; it pops in when the first one comes.</summary>
    public static Entity HintLine()
    {
        var typist = new TutorialMessageTextController();
        var plate = Picture(Frames.Panel, null, typist,
                Icon(Icons.Glyph(0xf0eb), Theme.Ember).At(Anchor.Left, 20f, 0f, 26f, 26f),
                Value("", 19f).AlignLeft().Wrapped().Inset(62f, 8f, 20f, 8f).As(out typist.text))
            .Size(860f, 72f).Named("Hint").Hidden();
        plate.LocalScale = Vector3.Zero;
        return plate;
    }

    /// <summary>A curtain of embers that stops bodies and nothing else.</summary>
    public static Child Ward(Vector3 at, float yaw, float length) => new("Ward", layer: Layers.CharactersOnly, at: at, angles: new(0f, yaw, 0f))
    {
        new BoxCollider(new(length, 3f, 0.5f), new(0f, 1.5f, 0f)) { BlocksNavigation = false },
        new LineRenderer
        {
            WorldSpace = false, Points = [new(-length / 2f, 0.06f, 0f), new(length / 2f, 0.06f, 0f)], Width = 0.07f, Color = Theme.Ember * 0.3f,
        },

        // The embers hang as high as a body, so that the ward reads as a curtain and not as a stray line on the ground.
        new Child("Embers", at: new(0f, 1.1f, 0f))
        {
            new ParticleSystem
            {
                Loop = true, Prewarm = true, Rate = length * 22f, Glyph = Glyph.Spark, Shape = EmitterShape.Box, Box = new(length, 2.2f, 0.1f),
                Gravity = -0.5f, Stretch = 0.2f, StartSize = (0.04f, 0.08f), StartLifetime = (1f, 1.9f), StartColor = Theme.Ember, FadeIn = 0.2f,
            },
        },
    };

    /// <summary>A lit ring in the grass, whose trigger ends the step that leads there.</summary>
    public static Child HidingPlace(Vector3 at) => new("Hiding place", Tags.Tutorial, Layers.NoTarget, at, active: false)
    {
        new SphereCollider(1.5f, Vector3.Up) { IsTrigger = true },
        new GroundMarker { Radius = 1.9f, Glyph = Glyph.Ring, Color = Theme.Ember },
        new Child("Glow", at: new(0f, 1.8f, 0f)) { new Light { Color = Theme.Ember, Intensity = 3f, Range = 6f } },
        PowerEffects.Motes(Theme.Ember, radius: 1.4f, rate: 30f),
        Shown(HudTemplates.Pointer(PointToTarget.Type.area)),
    };

    private static PointToTarget Shown(PointToTarget pointer)
    {
        pointer.Enabled = true;
        return pointer;
    }
}
