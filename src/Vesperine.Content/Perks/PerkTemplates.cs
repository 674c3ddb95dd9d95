/*
 * Builds the perk abilities with their settings and puts each one in All on a template of its own.
 * The first read of All runs Abilities, and OnTemplate then gives each ability its catalogue
 * pictures through Pictured and wraps it. The trap is a single entity, built on first read and
 * kept, which TrapPerk holds and which Install also registers with the network by name. Pictured
 * also serves the spells that Powers builds, so perks and spells find their pictures in the same
 * way.
 */
using static Vesperine.Content.PowerEffects;

namespace Vesperine.Content;

/// <summary>The perks that a match can put on a character. Their values come from <see cref="PerkCatalog"/>.</summary>
public static class PerkTemplates
{
    /// <summary>
    /// Serves both as the key of the registration and as the name of the template, so the two can't
    /// drift apart.
    /// </summary>
    private const string TrapName = "Trap";

    public static Entity Trap => field ??= BuildTrap();

    /// <summary>A perk travels as its index in this list.</summary>
    public static List<PerkAbility> All => field ??= [.. Abilities().Select(OnTemplate)];

    /// <summary>
    /// Passes a function and not the trap itself, so registering builds nothing yet. The function
    /// returns the same entity that TrapPerk holds.
    /// </summary>
    public static void Install() => NetworkTemplates.Register(TrapName, () => Trap);

    /// <summary>Gives an ability the pictures of its entry in the catalogue.</summary>
    public static TAbility Pictured<TAbility>(TAbility ability, string? id = null) where TAbility : PerkAbility
    {
        // The key comes from the runtime type, not from TAbility: OnTemplate passes its abilities
        // typed as PerkAbility, and a DashPerk is still looked up as "DashPerk". Renaming an
        // ability class therefore means renaming its catalogue entry too, unless the caller gives
        // an id.
        var entry = PerkCatalog.Entry(id ?? ability.GetType().Name);
        (ability.icon, ability.lockIcon) = (entry.ImagePerk, entry.ImageUnOpenPerk);
        return ability;
    }

    /// <summary>
    /// The order here is the numbering: RunPerk is 0, DashPerk 1, AngerPerk 20 and TrapPerk 21.
    /// Inserting, removing or moving a line shifts the index of those after it, so builds that play
    /// together need the same order.
    /// </summary>
    private static PerkAbility[] Abilities() =>
    [
        new RunPerk(),
        new DashPerk { cooldown = 25, vfxPrefab = Surge("Dash", Swift, Sounds.Buff), lockToUnit = true, lockBone = true },
        new SelfCarePerk { cooldown = 50 },
        new AdrenalinePerk { effect = EffectTemplates.Adrenaline, vfxPrefab = Rush(), targetBone = Bones.Hips, lockBone = true },
        new BlessingPerk(),
        new GrenadePerk
        {
            cooldown = 35, explosionPrefab = Flashbang,
            grenadePrefab = new Template("Grenade")
            {
                new MeshRenderer(PowerModels.Grenade), Fuse(), new SoundSource(Sounds.Throw) { PlayOnEnable = true },
            },
        },
        new BaitPerk { cooldown = 30, baitPrefab = Decoy() },
        new VictimPerk(),
        new KnowYourEnemyPerk(),
        new CautionPerk(),
        new ISawYouPerk(),
        new SignalPerk(),
        new SkillfulHandsPerk(),
        new MedicationPerk(),
        new LeadershipPerk { isAura = true, auraRadius = 10, vfxPrefab = Motes(Holy, rate: 4), lockToUnit = true, lockBone = true },
        new PowerUpPerk { vfxPrefab = Surge("PowerUp", Holy, Sounds.Buff), lockToUnit = true, lockBone = true },
        new ReadyToFightPerk(),
        new InterferencePerk { continuousAction = false },
        new DoctorPerk(),
        new CamouflagePerk(),

        new AngerPerk { vfxPrefab = Surge("Anger", Wrath, Sounds.MonsterGrowl), lockToUnit = true, lockBone = true },
        new TrapPerk { continuousAction = false, trapPrefab = Trap },
        new ConcentrationPerk(),
        new FearOfDeathPerk(),
        new HardWorkPerk(),
        new HealUpPerk(),
        new ImmortalPerk { immortalEffect = EffectTemplates.Immortal },
        new RegenerationPerk(),
        new NightmareArmyPerk(),
        new NoWayOutPerk(),
        new SmellOfBloodPerk(),
        new UnstoppablePerk(),
        new DemolitionPerk { continuousAction = false, isAura = true, auraRadius = 14 },
        new RegroupPerk { continuousAction = false, vfxPrefab = Surge("Regroup", Hex, Sounds.DarkCast), lockToUnit = true },
        new EasyPreyPerk { isAura = true, auraRadius = 1 },
        new SpyPerk { spyTotemPerk = TotemAura() },
        new DeepWoundsPerk(),
        new DontTouchThemPerk(),
        new FearbringerPerk(),
        new ThereYouArePerk(),
    ];

    /// <summary>
    /// Add hands back the ability it was given, so the list holds abilities that already sit on
    /// their templates.
    /// </summary>
    private static PerkAbility OnTemplate(PerkAbility ability) => new Template(ability.GetType().Name).Add(Pictured(ability));

    /// <summary>
    /// This aura is only reached through SpyPerk. It is not in Abilities and doesn't pass through
    /// Pictured, so it has no index and gets no pictures here.
    /// </summary>
    private static SpyTotemPerk TotemAura() =>
        new Template(nameof(SpyTotemPerk)).Add(new SpyTotemPerk { isAura = true, auraRadius = 1, levelModificator = [1, 1, 1] });

    private static Template Decoy() => new("Decoy")
    {
        new NetworkView(),
        new Child("Puff", at: Vector3.Up) { Smoke(Color.Hex(0x9fb4c8), count: 12) },
        new SoundSource(Sounds.Cast) { PlayOnEnable = true },
    };

    /// <summary>
    /// Both jaws use one mesh that opens toward +z. The half turn for the back jaw sits on the
    /// parent "Turned", because the clips set the rotation of "Back" itself and would overwrite a
    /// turn placed there.
    /// </summary>
    private static Template BuildTrap() => new(TrapName, layer: Layers.NoTarget)
    {
        new NetworkView(),
        new NetworkAnimator(),
        new WorldObject(),
        new TrapObjectPerk(),
        new SphereCollider(radius: 0.55f, center: new(0, 0.3f, 0)) { IsTrigger = true },
        new MeshRenderer(PowerModels.TrapPlate),
        new Child("Front", at: new(0, 0.05f, 0)) { new MeshRenderer(PowerModels.TrapJaw) },
        new Child("Turned", at: new(0, 0.05f, 0), angles: new(0, 180, 0)) { new Child("Back") { new MeshRenderer(PowerModels.TrapJaw) } },
        new Animator(new AnimatorController(new AnimatorLayer
        {
            new AnimatorState("Open", Jaws(0.4f, from: -78, to: 0), new StateSound(Sounds.Deploy)),
            new AnimatorState("Shut", Jaws(0.08f, from: 0, to: -78), new StateSound(Sounds.TrapSnap)),
            new Transition("Open", "Shut", When.True(AnimatorParameters.IsClose)) { Fade = 0 },
            new Transition("Shut", "Open", When.False(AnimatorParameters.IsClose)) { Fade = 0 },
        })),
    };

    /// <summary>
    /// Key times run from 0 to 1 whatever the clip's length. A turn of -78 degrees about x lifts a
    /// jaw from flat to nearly upright, so "Shut" ends at -78 and "Open" at 0. The names must match
    /// the children in BuildTrap.
    /// </summary>
    private static AnimationClip Jaws(float seconds, float from, float to) => new AnimationClip(seconds)
        .Turn("Front", (0f, new Vector3(from, 0, 0)), (1f, new Vector3(to, 0, 0)))
        .Turn("Back", (0f, new Vector3(from, 0, 0)), (1f, new Vector3(to, 0, 0)));
}
