/*
 * Makes the items that hunters and monsters can pick up, each in a template with a network view, a
 * model lying on the ground and any extra parts. The properties build their items on first read
 * and keep them, and Install reads both lists, so it builds whatever is not built yet. Each item
 * passes through Item, which fills the fields they have in common; those held in the hand first
 * get a model from InHand.
 */
namespace Vesperine.Content;

/// <summary>The items that creatures drop.</summary>
public static class NeutralItemTemplates
{
    /// <summary>
    /// Kept after the first read, so the entry in ForHunters is this same instance.
    /// </summary>
    public static NeutralItem Heal => field ??= Item(new HealNeutralItem { animatorActionParameter = 1 }, PowerModels.FirstAidKit, monster: false,
        HudTemplates.Pointer(PointToTarget.Type.area));

    public static NeutralItem[] ForHunters => field ??= [Heal, Compass(), Petard(), Saw()];

    public static NeutralItem[] ForMonster => field ??=
    [
        Item(new DefenseRuneNeutralItem(), PowerModels.DefenseRune, monster: true),
        Item(new DoubleDamageNeutralItem(), PowerModels.DamageRune, monster: true),
        Item(new NoNoiseRuneNeutralItem(), PowerModels.SilenceRune, monster: true),
        Item(new RegenerationRuneNeutralItem(), PowerModels.RegenerationRune, monster: true),
        Item(new TotemRestoreNeutralItem(), PowerModels.Idol, monster: true),
    ];

    public static void Install()
    {
        // Item names the template after the item's class, and that name is the key here, so a
        // class can stand in the two lists only once. The factory hands back the template's own
        // entity each time.
        foreach (var item in ForHunters.Concat(ForMonster)) NetworkTemplates.Register(item.Entity.Name, () => item.Entity);
    }

    private static NeutralItem Compass()
    {
        // Kept in a local because it is needed twice: the item refers to it as modelTransform, and
        // the template takes it in as a part. It starts inactive, so its PlayOnEnable sound waits
        // until the model is switched on.
        var model = InHand(PowerModels.Compass, scale: 0.55f, at: new(0, 0.14f, 0.03f), yaw: 180);
        return Item(new CompassNeutralItem { animatorActionParameter = 2, modelTransform = model }, PowerModels.Compass, monster: false,
            model.With(new SoundSource(Sounds.Cast) { PlayOnEnable = true }));
    }

    private static NeutralItem Petard()
    {
        var model = InHand(PowerModels.Petard, scale: 0.6f);
        // The action number comes from GrenadePerk, so the petard and the grenade follow one
        // constant.
        var petard = new PetardNeutralItem
        {
            animatorActionParameter = GrenadePerk.ThrowAction,
            petardModel = model,
            explosionPrefab = PowerEffects.Flashbang,
        };
        return Item(petard, PowerModels.Petard, monster: false,
            model.With(PowerEffects.Fuse(), new SoundSource(Sounds.Throw) { PlayOnEnable = true }));
    }

    private static NeutralItem Saw()
    {
        var model = InHand(PowerModels.Saw, scale: 0.9f, at: new(0, 0, 0.25f), yaw: -90);
        return Item(new SawNeutralItem { animatorActionParameter = 4, modelTransform = model }, PowerModels.Saw, monster: false,
            model.With(new SoundSource(Sounds.CageSaw) { PlayOnEnable = true }));
    }

    /// <summary>
    /// Grip carries the offset and turn that fit any mesh to the palm, and Model the correction for
    /// one mesh. So the position and yaw given here are measured in the grip's turned axes, and
    /// scale does not stretch the position.
    /// </summary>
    private static Child InHand(Mesh mesh, float scale, Vector3 at = default, float yaw = 0) =>
        new("In hand", active: false)
        {
            new Child("Grip", at: Vector3.Down * Physique.Palm, angles: Puppeteer.Grip.EulerAngles)
            {
                new Child("Model", at: at, angles: new(0, yaw, 0), scale: scale) { new MeshRenderer(mesh) },
            },
        };

    /// <summary>
    /// The monster flag decides both who may pick the item up and the colour of its light. GetType
    /// is needed for the name, since the parameter is typed as the base class.
    /// </summary>
    private static NeutralItem Item(NeutralItem item, Mesh mesh, bool monster, params IEnumerable<EngineObject> parts)
    {
        item.pickersGroup = monster ? Groups.Monsters : Groups.Hunters;
        item.sprite = new Portrait(mesh) { Yaw = 20 };
        item.modelObject = OnTheGround(mesh, monster ? PowerEffects.Hex : PowerEffects.Holy);
        item.pickUpSound = Sounds.PickUp;
        _ = new Template(item.GetType().Name) { new NetworkView(), item, item.modelObject, parts };
        return item;
    }

    /// <summary>
    /// Both curves return to their start at each whole t, after one full turn and two bobs, so the
    /// loop does not jump. The first peak, 0.08, comes at t = 0.125. The tracks find the model by
    /// the name "Floating".
    /// </summary>
    private static Child OnTheGround(Mesh mesh, Color light) => new("Lying")
    {
        new Child("Floating", at: new(0, 0.85f, 0), scale: 1.4f) { new MeshRenderer(mesh, new Material { Emission = 0.35f }) },
        new Child("Ring") { new GroundMarker { Radius = 0.9f, Glyph = Glyph.Ring, Color = light } },
        new Child("Light", at: new(0, 1.5f, 0)) { new Light { Color = light, Intensity = 2, Range = 4 } },
        PowerEffects.Motes(light, rate: 8),
        new Animator(new AnimatorController(new AnimatorLayer
        {
            new AnimatorState("Float", new AnimationClip(3f, loop: true)
                .Turn("Floating", t => new Vector3(0, 360 * t, 0))
                .Move("Floating", t => new Vector3(0, 0.08f * MathF.Sin(2 * MathF.Tau * t), 0))),
        })),
    };
}
