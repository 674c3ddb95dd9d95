/*
 * Builds each status effect once, as a component inside a template of its own, and hands the
 * shared instances out through controllers. Effect makes the template, and ForPlayer and ForTotem
 * put the effects into a new EffectController per call. The static fields are filled from top to
 * bottom, so the colours must stay above the medals that use them, and Silhouette above the calls
 * to Revealed.
 */
namespace Vesperine.Content;

/// <summary>The status effects.</summary>
public static class EffectTemplates
{
    private static readonly Color Good = PowerIcons.HunterActive;
    private static readonly Color Bad = PowerIcons.Monster;

    public static readonly AdrenalineEffect Adrenaline = Effect(new AdrenalineEffect { icon = PowerIcons.Medal(0xf70c, Good), isGood = true });

    /// <summary>
    /// Not part of OnPlayers, so the controllers made here do not list it; other code reaches it
    /// through this field.
    /// </summary>
    public static readonly ImmortalEffect Immortal = Effect(new ImmortalEffect(), PowerEffects.Motes(PowerEffects.Hex, radius: 1.3f, rate: 30));

    public static readonly StopMoveEffect StopMove = Effect(new StopMoveEffect());

    private static readonly Material Silhouette = new(Shading.Silhouette);

    /// <summary>
    /// Adrenaline and StopMove are the same instances as the public fields, so a reference taken
    /// from either place matches the one in a player's controller.
    /// </summary>
    private static readonly EffectAbility[] OnPlayers =
    [
        Adrenaline,
        StopMove,
        Effect(new BlessingEffect
        {
            icon = PowerIcons.Medal(0xf684, Good), isGood = true, vfxPrefab = PowerEffects.Halo(), targetBone = Bones.Hips, lockBone = true,
            lifetTimeFromEffect = true, destroyOnEndEffect = true,
        }),
        Effect(new DeepWoundsEffect { icon = PowerIcons.Medal(0xf043, Bad) }, TakesHold()),
        Effect(new DoctorEffect { icon = PowerIcons.Medal(0xf0f0, Good), isGood = true }),
        Effect(new FatigueEffect { icon = PowerIcons.Medal(0xf5cd, Bad) }, TakesHold()),
        Effect(new LeadershipEffect { icon = PowerIcons.Medal(0xf024, Good), isGood = true }),
        Effect(new RegenerationEffect { icon = PowerIcons.Medal(0xf004, Good), isGood = true }),
        Effect(new RootsEffect { icon = PowerIcons.Medal(SpellFigures.Roots, Bad), rootsPrefab = Roots() }),
        Effect(new TrapEffect { icon = PowerIcons.Medal(SpellFigures.Trap, Bad) }),
    ];

    private static readonly EffectAbility HunterRevealed = Revealed(Color.Hex(0xffb640));
    private static readonly EffectAbility MonsterRevealed = Revealed(Color.Hex(0xff3a30));
    private static readonly EffectAbility[] OnTotems = [Revealed(Color.Hex(0xc07aff)), Effect(new TotemRegenerationEffect())];

    /// <summary>
    /// The spread makes a new array for each controller, but the effects in it are shared: the ten
    /// of OnPlayers and one revealing effect, chosen by side.
    /// </summary>
    public static EffectController ForPlayer(bool monster) => new() { effectsPrefabs = [.. OnPlayers, monster ? MonsterRevealed : HunterRevealed] };

    public static EffectController ForTotem() => new() { effectsPrefabs = [.. OnTotems] };

    /// <summary>
    /// The template is named after TEffect, which the compiler infers from the argument's declared
    /// type. Pass the concrete type: an effect held in an EffectAbility variable would get a
    /// template named "EffectAbility".
    /// </summary>
    private static TEffect Effect<TEffect>(TEffect effect, params IEnumerable<EngineObject> parts) where TEffect : EffectAbility
    {
        _ = new Template(typeof(TEffect).Name) { effect, parts };
        return effect;
    }

    // Roots and traps sound as they close on a body, and a body does not feel being revealed.
    private static SoundSource TakesHold() => new(Sounds.Debuff) { PlayOnEnable = true };

    private static ViewThroughtWallEffect Revealed(Color color) =>
        Effect(new ViewThroughtWallEffect { icon = PowerIcons.Medal(0xf06e, Bad), targetColor = color, targetMaterial = Silhouette });

    /// <summary>
    /// The clip finds its target by the name "Vines", so the child and both tracks must agree. The
    /// vines start almost flat, at 0.05 of their height and turned back 70 degrees, overshoot to
    /// 1.15 and settle at full size.
    /// </summary>
    private static Template Roots() => new("Roots")
    {
        new Child("Vines") { new MeshRenderer(PowerModels.Roots) },
        PowerEffects.Smoke(Color.Hex(0x3a2f22)),
        new Animator(new AnimatorController(new AnimatorLayer
        {
            new AnimatorState("Grow", new AnimationClip(0.45f)
                .Scale("Vines", (0f, new Vector3(1.3f, 0.05f, 1.3f)), (0.6f, new Vector3(0.95f, 1.15f, 0.95f)), (1f, Vector3.One))
                .Turn("Vines", (0f, new Vector3(0, -70, 0)), (1f, Vector3.Zero))),
        })),
        new SoundSource(Sounds.Roots) { PlayOnEnable = true },
    };
}
