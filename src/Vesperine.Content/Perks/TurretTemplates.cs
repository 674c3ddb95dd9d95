/*
 * Assembles the turret as a template whose controller refers to three bodies: a folded one that
 * plays the unfolding, a firing one and a wreck. The last two start inactive. BuildTurret makes
 * the pieces, hands them to the controller and then adds those same objects as children, so what
 * the controller switches or turns is what stands in the scene. Turrets and Buttons are built on
 * first read and kept, so callers share one set of entities.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The Engineer's turret and the buttons that place it.</summary>
internal static class TurretTemplates
{
    /// <summary>
    /// Places the head and also centres the aim sphere, so the two stay together if the height
    /// changes.
    /// </summary>
    private static readonly Vector3 HeadPlace = new(0, 1.08f, 0);

    /// <summary>One for each special skin.</summary>
    public static Entity[] Turrets => field ??= [.. PowerModels.TurretTops.Select(BuildTurret)];

    /// <summary>
    /// The key that works a button and the mark drawn on it are given separately. Changing Key.F
    /// without KeyCap would leave the wrong hint on screen.
    /// </summary>
    public static Entity Buttons => field ??= Row(16,
        Choice(ConfirmButton("TurretPut"), Key.F, KeyCap("F").At(Anchor.TopLeft, -6, -10, 40, 22)),
        Choice(Button("TurretCancel"), Key.MouseRight, Icon(HudArt.RightClick).At(Anchor.TopLeft, -6, -16, 26, 32)))
        .At(Anchor.Bottom, 150, 30, 376, 48).Named("Turret buttons");

    /// <summary>The mouse's right button is drawn rather than named, so that no language needs a word for it.</summary>
    private static Entity Choice(Entity button, Key key, Entity mark) => button.OnKey(key).With(mark);

    /// <summary>
    /// Makes one turret from a head mesh and its matching gun mesh. Legs, effects and hit points
    /// are the same for each pair.
    /// </summary>
    private static Template BuildTurret((Mesh Head, Mesh Gun) top)
    {
        // The muzzle goes inside the head, 0.85 in front of it, so flashes follow the aim. This
        // head must be the instance given to both turelRotate and Firing; a second one would turn
        // without being seen.
        var muzzle = new Child("Muzzle", at: new(0, 0, 0.85f));
        var head = Head(top);
        head.Add(muzzle);
        var turret = new TurrelController
        {
            attackDistance = 30,
            currHp = 300,
            turelRotate = head,
            flarePos = muzzle,
            flare = CombatEffects.MuzzleFlash,
            trace = CombatEffects.Tracer,
            healFlare = CombatEffects.Heal,
            healTrace = HealingTracer(),
            damageFx = CombatEffects.DirtImpact,
            shotSound = Sounds.TurretShot,
            autoAim = new Child("AimAssist", Tags.AutoAim, Layers.NoTarget, active: false) { new SphereCollider(1f, HeadPlace) { IsTrigger = true } },
            mainPart = Folded(top),
            attackPart = Firing(head),
            destroyPart = Wreck(top),
        };
        // The four parts are read back from the controller, so its initializer has to run first.
        return new Template("Turret", Tags.MonsterTarget, Layers.Skin)
        {
            turret,
            new CapsuleCollider(radius: 0.4f, height: 1.4f, center: new(0, 0.7f, 0)) { BlocksNavigation = false },
            turret.autoAim,
            turret.mainPart,
            turret.attackPart,
            turret.destroyPart,
        };
    }

    /// <summary>The part that turns and aims; the barrels spin inside it.</summary>
    private static Child Head((Mesh Head, Mesh Gun) top) =>
        new("Head", at: HeadPlace) { new MeshRenderer(top.Head), new Child("Barrels") { new MeshRenderer(top.Gun) } };

    /// <summary>
    /// Has a head of its own, since the firing head belongs to another body. The clip finds its
    /// targets by the child names Legs, Head and Barrels, so renaming a child means renaming its
    /// tracks. Key times are shares of the clip: Open fires at 0.95 of 0.9, about 0.86, after the
    /// last key at 0.85.
    /// </summary>
    private static Child Folded((Mesh Head, Mesh Gun) top) => new("Folded")
    {
        new Child("Legs") { new MeshRenderer(PowerModels.TurretLegs) },
        Head(top),
        new AnimationReffer(),
        new Animator(new AnimatorController(new AnimatorLayer
        {
            new AnimatorState("Packed"),
            new AnimatorState("Unfold", new AnimationClip(0.9f)
                .Scale("Legs", (0f, new Vector3(0.3f, 0.4f, 0.3f)), (0.4f, new Vector3(1.1f, 1.05f, 1.1f)), (0.55f, Vector3.One))
                .Move("Head", (0f, new Vector3(0, -0.65f, 0)), (0.45f, new Vector3(0, 0.08f, 0)), (0.6f, Vector3.Zero))
                .Turn("Head", (0f, new Vector3(70, -120, 0)), (0.7f, Vector3.Zero))
                .Scale("Barrels", (0.4f, new Vector3(1, 1, 0.3f)), (0.85f, Vector3.One))
                .Event(nameof(AnimationReffer.Open), 0.95f), new StateSound(Sounds.Deploy)),
            new Transition("Packed", "Unfold", When.True(AnimatorParameters.On)) { Fade = 0 },
        })),
    };

    /// <summary>
    /// Shot moves between the two states with no fade. Each pass of the loop turns the barrels from
    /// 0 to 90 and starts again at 0, so the jump stays hidden only if the gun looks alike after a
    /// quarter turn. Attack is raised once per pass, at a tenth of it.
    /// </summary>
    private static Child Firing(Entity head) => new("Unfolded", active: false)
    {
        new MeshRenderer(PowerModels.TurretLegs),
        head,
        new AnimationReffer(),
        new Animator(new AnimatorController(new AnimatorLayer
        {
            new AnimatorState("Watch"),
            new AnimatorState("Fire", new AnimationClip(0.15f, loop: true)
                .Turn("Barrels", t => new Vector3(0, 0, 90 * t))
                .Move("Barrels", (0f, Vector3.Zero), (0.2f, new Vector3(0, 0, -0.07f)), (1f, Vector3.Zero))
                .Event(nameof(AnimationReffer.Attack), 0.1f)),
            new Transition("Watch", "Fire", When.True(AnimatorParameters.Shot)) { Fade = 0 },
            new Transition("Fire", "Watch", When.False(AnimatorParameters.Shot)) { Fade = 0 },
        })),
    };

    /// <summary>
    /// Starts inactive with a sound set to play on enable, so switching the wreck on also makes the
    /// noise.
    /// </summary>
    private static Child Wreck((Mesh Head, Mesh Gun) top)
    {
        // One material serves legs, head and gun, so a change of tint reaches the whole wreck.
        var burnt = new Material { Color = Color.Hex(0x6a6262) };
        return new Child("Wreck", active: false)
        {
            new Child("Legs", angles: new(8, 0, 6)) { new MeshRenderer(PowerModels.TurretLegs, burnt) },
            new Child("Head", at: new(0.15f, 0.85f, 0.15f), angles: new(50, 20, 25))
            {
                new MeshRenderer(top.Head, burnt), new MeshRenderer(top.Gun, burnt), PowerEffects.Smoke(Color.Hex(0x30302f)),
            },
            new SoundSource(Sounds.HitMetal) { PlayOnEnable = true },
        };
    }

    /// <summary>
    /// At speed 40 a trail lasting 0.2 stretches about 8 units behind the tracer.
    /// </summary>
    private static Template HealingTracer() => new("HealingTracer")
    {
        new Trace { speed = 40f },
        new TrailRenderer { Time = 0.2f, Width = 0.12f, Color = PowerEffects.Healing },
    };
}
