/*
 * Equips a player's body with effects, its spell, and the children for perks, blindness and items.
 * AddTo is the entry point: Spell picks a builder by the spell name that the catalogue gives for
 * the id, and the builder returns the child or children to add. Objects that a spell refers to are
 * made first as locals, because the same instance must go both into the spell's fields and into
 * the entity tree. Some builders also write to the player's ability weapons, clips or effects, so
 * the PlayerController must already be on the body.
 */
using static Vesperine.Content.PerkTemplates;
using static Vesperine.Content.PowerEffects;

namespace Vesperine.Content;

/// <summary>Gives a player's template its spell and what perks, effects and items need.</summary>
internal static class Powers
{
    public static void AddTo(Entity body, Figure figure, int id)
    {
        var player = body.Require<PlayerController>();
        body.Add(EffectTemplates.ForPlayer(player.monster));
        body.Add(Spell(id, player, figure));
        body.Add(new Child("Perks") { new PerkControllerAbility() });
        body.Add(new Child("Blindness") { new GetBlindAbility() });
        body.Add(new Child("Inventory") { new NeutralItemInventoryAbility() });
    }

    /// <summary>
    /// A new spell needs a case of its own here, since any name that isn't listed gets the
    /// illusion. Only the ball spell yields two children; the others yield one.
    /// </summary>
    private static Child[] Spell(int id, PlayerController player, Figure figure) => PerkCatalog.SpellOf(id) switch
    {
        nameof(UnderbarrelGrenadePerk) => [Launcher()],
        nameof(TurretSpell) => [Turret(player)],
        nameof(DoublePistolsSpell) => [Holding(new DoublePistolsSpell { cooldown = 28, timeOfAction = 8 }, new NetworkView())],
        nameof(TranscendenceSpell) => [Transcendence()],
        nameof(MassacreSpell) => [Charge(player)],
        nameof(WickedRootsSpell) => [Roots(player)],
        nameof(PlagueSpreadSpell) =>
            [Holding(new PlagueSpreadSpell { cooldown = 35, timeOfAction = 1.2f, ratCount = 3, ratPrefab = Creatures.PlagueRat })],
        nameof(HoundsmanDogsSpell) => [Dogs()],
        nameof(ClownBallAbility) => BallAndBlink(player, figure),
        _ => [Illusion(id, player)],
    };

    /// <summary>
    /// Pictures are looked up by the spell's type name, so that name must be a key in the
    /// catalogue. The parts may be components or child entities, and they end up beside the spell
    /// on the same child.
    /// </summary>
    private static Child Holding(SpellAbility spell, params IEnumerable<EngineObject> parts) => new("Spell") { Pictured(spell), parts };

    private static Child Launcher()
    {
        var muzzle = new Vector3(0.25f, 0.4f, 0.5f);
        // One child serves as the end of the sight line and as the direction of the shot, so the
        // shell flies where the line points.
        var aim = new Child("Aim");
        var line = new LineRenderer { Width = 0.05f, EndWidth = 0.16f, Color = Holy.WithAlpha(0.5f), EndColor = Wrath, Enabled = false };
        // Goes under the spell itself and not under "Sight", so its place isn't measured from the
        // muzzle.
        var mark = new Child("Strike", active: false) { new GroundMarker { Radius = 1.6f, Color = Wrath, Spin = 60 } };
        var shell = new BarrelController { explosion = GrenadeBlast, duration = 0.4f, amount = 0.2f };
        // Starts inactive. The sound is tied to enabling, so switching the child off and on again
        // plays it anew.
        var flash = new Child("Launch", active: false) { Smoke(Color.Gray, count: 4), new SoundSource(Sounds.GrenadeLaunch) { PlayOnEnable = true } };
        // Aim, line, flash and shell sit under "Sight" at the muzzle, so their positions are
        // relative to it. The angle limits bound the camera's pitch, and minY and maxY bound the
        // height of the aim point.
        return Holding(
            new UnderbarrelGrenadePerk
            {
                cooldown = 18,
                continuousAction = false,
                lineRenderTarget = aim,
                velocityTarget = aim,
                targetObject = mark,
                sightLine = line,
                granade = shell,
                granadeShootFx = flash,
                granadedSpeed = 15f,
                minCameraAngle = -30,
                maxCameraAngle = 35,
                minY = -0.6f,

                // Looking all the way up lobs the shell at its farthest, at 45 degrees: the aim point then stands as high as it lies ahead.
                maxY = 2f,
            },
            new NetworkView(),
            new Child("Sight", at: muzzle)
            {
                line, aim, flash, new Child("Grenade", active: false) { shell, new MeshRenderer(PowerModels.Grenade), Fuse() },
            },
            mark);
    }

    private static Child Turret(PlayerController player)
    {
        // The ring's offset of -1.5 under a marker at 0.5 puts it at -1, the same height at which
        // Dogs places its pack.
        var marker = new Child("Placement", at: new(0.9f, 0.5f, 3f), active: false)
        {
            new Child("Ring", at: new(0, -1.5f, 0)) { new GroundMarker { Radius = 1f, Spin = 40 } },
        };
        // Weapons and turrets are matched by position: the weapon at index 1 gets Turrets[1].
        // Turrets must therefore have an entry for each ability weapon, in the same order. The
        // weapons all share the one placement marker.
        foreach (var (skin, weapon) in player.abilityWeapon.Index())
            (weapon.impact, weapon.specialFx, weapon.specialColors) = (TurretTemplates.Turrets[skin], marker, [Healing, Wrath]);
        return Holding(new TurretSpell { cooldown = 24, continuousAction = false, enginerButtons = TurretTemplates.Buttons }, marker);
    }

    /// <summary>
    /// Radius and duration are each given twice, once for the aura and once for the circle that
    /// shows it. Keep the pairs at 7 and 6 equal, or the marker will no longer match where and how
    /// long the aura works.
    /// </summary>
    private static Child Transcendence() => Holding(new TranscendenceSpell
    {
        cooldown = 40,
        timeOfAction = 6,
        isAura = true,
        auraRadius = 7,
        vfxPrefab = HealingCircle(radius: 7, seconds: 6),
        lockToUnit = true,
        lockBone = true,
    });

    private static Child Charge(PlayerController player)
    {
        var embers = new Child("Embers", at: new(0, -0.4f, 0))
        {
            new ParticleSystem
            {
                // PlayOnEnable is off, so the flames wait until they are started. They then come
                // by time and by distance, which thickens them while the charge moves.
                PlayOnEnable = false, Loop = true, Rate = 12, RatePerMetre = 6, Radius = 0.6f, StartLifetime = (0.3f, 0.7f),
                StartSize = (0.15f, 0.4f), StartColor = Wrath, Glyph = Glyph.Flame, Gravity = -0.3f,
            },
            new SoundSource(),
        };
        // One set of embers is shared by the weapons, so it works whichever skin is worn. It is
        // also passed to Holding below, which is what puts it on the body.
        foreach (var weapon in player.abilityWeapon) weapon.specialFx = embers;
        player.specialClips = [Sounds.Charge];
        return Holding(
            new MassacreSpell { cooldown = 40, timeOfAction = 3f, damageMultiply = 1.5f, stopMoveEffect = EffectTemplates.StopMove },
            embers);
    }

    private static Child Roots(PlayerController player)
    {
        // Made once, outside the loop, so that the weapons share one stab effect and one curse and
        // don't each get their own.
        var (stab, curse) = (Surge("Doll stab", Hex, Sounds.HagShriek), Motes(Hex, radius: 0.4f));
        foreach (var weapon in player.abilityWeapon) (weapon.impact, weapon.specialFx) = (stab, curse);
        // The roots reach the spell through the player and not through a field of the spell, so
        // this line must stay with the spell that uses them.
        player.specialEffects = [Sprout()];
        return Holding(new WickedRootsSpell { cooldown = 45, timeOfAction = 7f, stopMoveEffect = EffectTemplates.StopMove });
    }

    /// <summary>
    /// Grows in 0.4 seconds and stays until the Die trigger, then withers in 0.6. While withering,
    /// the glow shrinks and also sinks by 6, which takes its light, of range 4.5, out of reach of
    /// the ground.
    /// </summary>
    private static Template Sprout() => new("Sprout")
    {
        new Child("Vines", angles: new(0, 25, 0), scale: 0.8f) { new MeshRenderer(PowerModels.Roots) },
        // Dark wood on a dark field: the curse's glow is what shows from afar that the hunter is held.
        new Child("Glow")
        {
            new GroundMarker { Radius = 1.2f, Glyph = Glyph.Ring, Color = Hex.WithAlpha(0.8f) },
            Motes(Hex, radius: 0.6f),
            new Child("Light", at: new(0, 1.2f, 0)) { new Light { Color = Hex, Intensity = 3f, Range = 4.5f } },
        },
        new Animator(new AnimatorController(new AnimatorLayer
        {
            new AnimatorState("Grow", new AnimationClip(0.4f).Scale("Vines", (0f, 0.05f), (1f, 1f))),
            new AnimatorState("Wither", new AnimationClip(0.6f).Scale("Vines", (0f, 1f), (1f, 0f)).Scale("Glow", (0f, 1f), (1f, 0f))
                .Move("Glow", (0f, Vector3.Zero), (1f, Vector3.Down * 6f))),
            new Transition("Grow", "Wither", When.Triggered(AnimatorParameters.Die)),
        })),
    };

    private static Child Dogs()
    {
        // The dogs are children of one pack, which alone has the NavAgent, so they move together
        // and keep their places. The pack starts inactive.
        var pack = new Child("Pack", at: new(0, -1, 0), active: false) { new NetworkView(), new NetworkPose(), new NavAgent { Speed = 13f } };
        // Created before the loop because the loop fills its lists of dogs.
        var spell = new HoundsmanDogsSpell { cooldown = 30, timeOfAction = 18, dogs = pack };
        foreach (var place in (Vector3[])[new(0, 0, 1.2f), new(-0.8f, 0, 0.2f), new(0.8f, 0, 0f)])
        {
            // The bark is tied to enabling, so switching the inactive pack on makes the dogs
            // sound.
            var dog = pack.Add(new Child("Dog", at: place) { new NetworkView(), new SoundSource(Sounds.DogBark) { PlayOnEnable = true } });
            // The child as made has no Animator, so the dressing has to come before the
            // NetworkAnimator and the Require below.
            CreatureFigures.Dress(dog, CreatureKind.Dog, feetY: 0);
            dog.Add(new NetworkAnimator());
            // Models and animators are added in the same round, so one index means the same dog in
            // both lists.
            spell.dogsModels.Add(dog);
            spell.dogsAnimators.Add(dog.Require<Animator>());
        }
        return Holding(spell, new NetworkView(), pack);
    }

    /// <summary>
    /// The figure needs at least one special, as the first one's Hands become animBall. The ball's
    /// clip turns the model once in 0.6 seconds and lifts it by 1.2 * t * (1 - t): 0 at both ends,
    /// so the loop has no jump, and 0.3 at the middle.
    /// </summary>
    private static Child[] BallAndBlink(PlayerController player, Figure figure)
    {
        var ball = new Character();
        // One large ball for each special skin, in the figure's order, taken from the ball that
        // the skin holds. The same array goes under "Model" and to the SkinFollower. A held body
        // without a mesh would fail here.
        Entity[] looks = [.. figure.Specials.Select(held => FullSized(held.Body.Require<MeshRenderer>().Mesh!))];
        // Tagged as creatures are, which is what lets hunters shoot it.
        var rolling = new Child("Ball", Tags.Totem, Layers.Skin, at: new(0, -0.7f, 1.4f), active: false)
        {
            new NetworkView(),
            new NetworkPose(),
            new SphereCollider(radius: 0.5f) { Kinematic = true, BlocksNavigation = false },
            ball,
            new NavAgent { Speed = 9f, BaseOffset = 0.5f },
            new Child("Health") { new HealthAbility { startHealth = 300 } },
            new Child("Model") { looks },
            new SkinFollower { owner = player, specials = looks },
            new Light { Color = Color.Hex(0xff5ad0), Intensity = 2.5f, Range = 5 },
            new SoundSource(Sounds.ClownLaugh) { PlayOnEnable = true },
            new Animator(new AnimatorController(new AnimatorLayer
            {
                new AnimatorState("Roll", new AnimationClip(0.6f, loop: true)
                    .Turn("Model", t => new Vector3(360 * t, 0, 0))
                    .Move("Model", t => new Vector3(0, 1.2f * t * (1 - t), 0))),
            })),
        };
        // The blink doesn't pass through Holding, so Pictured never sees it and its two pictures
        // are drawn here. It shares the one Character with the ball ability, so both act on the
        // same ball.
        var blink = new ClownBlinkAbility
        {
            cooldown = 0.3f,
            continuousAction = false,
            ball = ball,
            icon = PowerIcons.Medal(0xf72b, PowerIcons.MonsterSpell),
            lockIcon = PowerIcons.Medal(0xf72b, PowerIcons.Dull),
        };
        // The two abilities refer to each other, which no single initialiser can do: the blink is
        // made first, and the ball ability is then assigned to it while pointing back.
        blink.clownBallAbility = new ClownBallAbility
        {
            cooldown = 25,
            continuousAction = false,
            ball = ball,
            animBall = figure.Specials[0].Hands,
            clownBlinkAbility = blink,
            explosionPrefab = Confetti,
        };
        return [Holding(blink.clownBallAbility, rolling), new Child("Blink") { blink }];
    }

    private static Child FullSized(Mesh handBall)
    {
        // Scales the hand ball to a radius of 0.5, the same as the rolling ball's collider.
        const float Growth = 0.5f / ClownDesign.BallRadius;
        // The ball's centre lies away from the mesh's origin, so the child is shifted back by the
        // scaled offset. With a growth of 5 and a centre 0.2 up, the centre would land at 1, and
        // the shift of -1 brings it to 0, where the model turns about it.
        return new Child(handBall.Name, at: -Growth * ClownDesign.BallCentre, scale: Growth) { new MeshRenderer(handBall) };
    }

    /// <summary>The double has no way of turning, so it runs on the way that its caster faced.</summary>
    private static Child Illusion(int id, PlayerController player)
    {
        // The same Character goes into the double's body and into the spell's illusion field,
        // which is how the spell gets hold of the double.
        var copy = new Character();
        // Has its own mover, input and move ability, so it runs without the player's. It starts
        // inactive, 0.9 ahead of the caster.
        var body = new Child("Double", layer: Layers.NoTarget, at: new(0, 0, 0.9f), active: false)
        {
            new CapsuleMover(radius: 0.4f, height: 2f),
            copy,
            new Child("Input") { new InputBase() },
            new Child("Move") { new MoveAbility() },
        };
        // Dressed with the caster's own id so that the two look alike, and tied to the player by
        // Following. This is a separate step because Dress needs the finished body.
        body.Add(Figures.Dress(body, id).Following(player));
        return Holding(
            new IllusionSpell
            {
                cooldown = 22,
                timeOfAction = 8,
                illusion = copy,
                vfxPrefab = Surge("Illusion", Hex, Sounds.Cast),
                lockToUnit = true,
            },
            new NetworkView(),
            body);
    }
}
