/*
 * Assembles the cage, totem, barrel, altar and lamp from colliders, models, sounds and a
 * controller each. A controller is made before its tree, and the parts it steers are assigned to
 * it in parentheses while the tree is being listed, so the same instance ends up in both. The cage
 * is a template built once and shared, whereas the other methods build a new object at each call.
 * Totems and barrels start switched off; altars and lamps start on. Small helpers at the end
 * supply the aim spheres, trigger zones, firelight and one-shot animators.
 */
using static Vesperine.Content.WorldEffects;

namespace Vesperine.Content;

/// <summary>The objects of a level that take part in the match. Each is given its place on the ground.</summary>
public static class WorldObjects
{
    private const float TotemHealth = 10000f;
    /// <summary>
    /// Names the child that Dress creates and the clip's target, which have to match for the
    /// toppling to move the model. "Aura" and "Bars" are tied to their clips in the same way.
    /// </summary>
    private const string Leaning = "Leaning";

    public static Entity Cage { get; } = BuildCage();

    public static Entity Totem(Vector3 at, float yaw = 0f)
    {
        var totem = new TotemController
        {
            speed = 3f,
            healFX = TotemHeal,
            fallFX = TotemFall,
            hitSound = Sounds.TotemHit,
            restoreSound = Sounds.TotemRestore,
        };
        // Order matters here: Dress adds a silhouette to totem.wallVision, so the looks must come
        // after the line that assigns it.
        return new Child("Totem", Tags.Totem, at: at, angles: new(0f, yaw, 0f), active: false)
        {
            new CapsuleCollider(radius: 0.6f, height: 3.6f, center: new(0f, 1.6f, 0f)),
            new Character { groups = [Groups.Totems] },
            new AvoidanceObstacle { radius = 0.9f },
            totem,
            new TotemDissolveAnimation(),
            EffectTemplates.ForTotem(),
            HudTemplates.Pointer(PointToTarget.Type.shootTarget),
            new SoundSource(Sounds.TotemHum) { Loop = true, PlayOnEnable = true },
            new Child("Kind") { new TotemAbility() },
            new Child("Health") { new HealthAbility { startHealth = TotemHealth } },
            new Child("Experience") { new DeadTotemForExpAbility() },
            (totem.aimSphere = AimSphere(height: 1.7f, radius: 1.5f)),
            (totem.wallVision = new Child("Through walls", active: false)),
            TotemLooks.All.Select(look => Dress(totem, look)),
        };
    }

    public static Entity Barrel(Vector3 at, float yaw = 0f)
    {
        var barrel = new BarrelController { explosion = BarrelBlast, duration = 0.45f, amount = 0.4f };
        // The root is raised by 0.6 and the model lowered by 0.6, so the mesh stands on the given
        // point while the root and the tagged body lie at mid-height. Change both numbers
        // together.
        return new Child("Barrel", at: at + Vector3.Up * 0.6f, angles: new(0f, yaw, 0f), active: false)
        {
            barrel,
            HudTemplates.Pointer(PointToTarget.Type.shootTarget),
            new AvoidanceObstacle { radius = 0.7f },
            new Child("Body", Tags.Barrel) { new CapsuleCollider(radius: 0.48f, height: 1.5f) },
            new Child("Model", at: Vector3.Down * 0.6f) { new MeshRenderer(Props.Barrel) },
        };
    }

    public static Entity Altar(Vector3 at, float yaw = 0f)
    {
        // One fire is made for each place in Props.AltarFlames, in the same order, so the index
        // used below finds the fire that belongs to a place. The array is filled at once, so the
        // controller and the tree share the same systems.
        var altar = new OfferController { buff = AltarBoon, poof = AltarHit, fires = [.. Props.AltarFlames.Select(_ => Fire(Offering, 0.6f))] };
        // The tag is on two children: Stone is the solid block, and Reach is a wider trigger that
        // stops nobody.
        return new Child("Altar", at: at, angles: new(0f, yaw, 0f))
        {
            altar,
            new MeshRenderer(Props.Altar),
            new Child("Stone", Tags.Offer) { new BoxCollider(new(2.6f, 1.6f, 1.4f), new(0f, 0.8f, -0.1f)) },
            Reach(Tags.Offer, radius: 2.6f),
            (altar.aimSphere = AimSphere(height: 0.9f, radius: 1f)),
            Props.AltarFlames.Select((place, i) => new Child("Flame", at: place + Vector3.Up * 0.1f) { altar.fires[i] }),
            (altar.glow = Firelight(Offering, height: 1.9f, lit: true)),
        };
    }

    public static Entity Lamp(Vector3 at, float yaw = 0f)
    {
        // The lamp starts dark: its fire does not play on enable and its glow is inactive. The
        // controller holds both, together with the flare.
        var lamp = new LampController { buff = LampFlare, fire = Fire(Flame, 0.55f, lit: false) };
        return new Child("Lamp", at: at, angles: new(0f, yaw, 0f))
        {
            lamp,
            new MeshRenderer(Props.Lamp),
            new CapsuleCollider(radius: 0.4f, height: 2f, center: Vector3.Up),
            new SoundSource(Sounds.LampLight),
            Reach(Tags.Lamp, radius: 1.8f),
            new Child("Flame", at: Props.LampFlame + Vector3.Up * 0.15f) { lamp.fire },
            (lamp.glow = Firelight(Flame, height: 1.9f, lit: false)),
        };
    }

    private static Template BuildCage()
    {
        var cage = new CageController { speed = 1.4f, openSound = Sounds.CageOpen };
        // The bars dip by 0.1, shoot up to 2.9 and settle at 2.7 while they twist. The repeated
        // scale of 1 at 0.5 holds their size for the first half; without that key they would start
        // to shrink at once. They end at 0.01, close to nothing.
        var bursting = new AnimationClip(1.2f)
            .Move("Bars", (0f, Vector3.Zero), (0.15f, new(0f, -0.1f, 0f)), (0.6f, new(0f, 2.9f, 0f)), (1f, new(0f, 2.7f, 0f)))
            .Turn("Bars", (0f, Vector3.Zero), (1f, new(8f, 70f, 10f)))
            .Scale("Bars", (0f, 1f), (0.5f, 1f), (1f, 0.01f));
        // The collider and the navigation obstacle are present but disabled, and the glow and the
        // marker are inactive, so a new cage neither blocks the way nor calls for help.
        return new Template("Cage")
        {
            new CapsuleCollider(radius: 0.9f, height: 2.6f, center: new(0f, 1.2f, 0f)) { Enabled = false },
            new NavObstacle { Enabled = false },
            new Character { groups = [Groups.Cages] },
            cage,
            HudTemplates.Pointer(PointToTarget.Type.area),
            new SoundSource(Sounds.CageClose),
            (cage.anim = Once(bursting, AnimatorParameters.Die)),
            new Child("Bars") { new MeshRenderer(Props.Cage) },
            (cage.hunterGlow = new Child("Call for help", active: false)
            {
                new GroundMarker { Radius = 1.7f, Glyph = Glyph.Ring, Color = Theme.Ember.WithAlpha(0.7f) },
                new Child("Light", at: Vector3.Up * 2.2f) { new Light { Color = Theme.Ember, Intensity = 3f, Range = 7f } },
            }),
            (cage.hunterIndicator = new Child("Marker", at: Vector3.Up * 2.2f, active: false) { HudTemplates.CageMarker() }),
            new Child("Kind") { new CageAbility() },
        };
    }

    /// <summary>
    /// Builds two versions of one look, a dressed model for the totem and a silhouette for
    /// wallVision, and registers both under the monster's name. Both start inactive, so that one
    /// look can be chosen by name. Each call adds to the totem's lists, so call it once for a look.
    /// </summary>
    private static Child Dress(TotemController totem, TotemLook look)
    {
        // The totem rocks to 5 degrees, swings back to -14, falls to -84, rebounds to -76 and
        // comes to rest at -84. The aura is gone by 0.2, before the fall proper.
        var toppling = new AnimationClip(1.6f)
            .Turn(Leaning, (0f, Vector3.Zero), (0.12f, new(5f, 0f, 3f)), (0.4f, new(-14f, 0f, -4f)), (0.75f, new(-84f, 0f, 0f)),
                (0.87f, new(-76f, 0f, 0f)),
                (1f, new(-84f, 0f, 0f)))
            .Scale("Aura", (0f, 1f), (0.2f, 0f));
        // Kept in a variable because it goes both into the tree and into the totemTypes entry.
        var animator = Once(toppling, AnimatorParameters.Destroy);
        var dress = new Child(look.Monster, active: false)
        {
            animator,
            new Child(Leaning) { new MeshRenderer(look.Model) },
            new Child("Aura")
            {
                PowerEffects.Motes(look.Glow, radius: 1.1f, rate: 7f),
                new Child("Light", at: new(0f, 2.2f, 1.3f)) { new Light { Color = look.Glow, Intensity = 2.4f, Range = 9f, Flicker = 0.15f } },
            },
        };
        // It hangs outside the dress and has no leaning child, so the toppling clip does not tilt
        // it.
        var silhouette = new Child("Silhouette", layer: Layers.WallVision, active: false)
        {
            new MeshRenderer(look.Model, new Material(Shading.Silhouette) { Color = PowerEffects.Hex }),
        };
        totem.wallVision.Add(silhouette);
        totem.totemTypes.Add(new() { MonsterName = look.Monster, TotemGameObjects = [dress, silhouette], DestroyAnimator = animator });
        return dress;
    }

    /// <summary>An animator that plays one clip when a flag is raised.</summary>
    private static Animator Once(AnimationClip clip, string flag) => new(new AnimatorController(new AnimatorLayer
    {
        new AnimatorState("Standing"),
        new AnimatorState("Going", clip),
        new Transition("Standing", "Going", When.True(flag)) { Fade = 0f },
    }));

    /// <summary>
    /// A trigger, so it stops no bodies. On the totem, its radius of 1.5 reaches well beyond the
    /// body's 0.6.
    /// </summary>
    private static Child AimSphere(float height, float radius) =>
        new("Aim", Tags.AutoAim, Layers.NoTarget, at: Vector3.Up * height) { new SphereCollider(radius) { IsTrigger = true } };

    /// <summary>Where the monster's passing sets the object off.</summary>
    private static Child Reach(string tag, float radius) =>
        new("Reach", tag, Layers.GrassNoTarget, at: Vector3.Up) { new SphereCollider(radius) { IsTrigger = true } };

    /// <summary>
    /// Switching this one entity on brings up the light and starts the looping sound together,
    /// because the sound plays on enable.
    /// </summary>
    private static Child Firelight(Color color, float height, bool lit) => new("Firelight", at: Vector3.Up * height, active: lit)
    {
        new Light { Color = color, Intensity = 4f, Range = 9f, Flicker = 0.3f },
        new SoundSource(Sounds.Fire) { Loop = true, PlayOnEnable = true },
    };
}
