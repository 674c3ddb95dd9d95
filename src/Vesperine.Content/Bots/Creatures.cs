/*
 * Builds the templates of the neutral creatures. Body turns a Breed, a brain and extra abilities
 * into one template; Wild and PlagueRat call it on first read and keep the result. Install
 * registers each template under its kind's name, by way of functions that read those properties
 * only when called. BotSystems reads Wild too, so the manager and the network share the same
 * bodies.
 */
namespace Vesperine.Content;

/// <summary>The bodies of the neutral creatures.</summary>
public static class Creatures
{
    /// <summary>The kinds that a match spawns in packs. A creature drops for one side only: crawlers hold what the monster can use.</summary>
    public static Entity[] Wild => field ??=
    [
        Body(new(CreatureKind.Boar, Health: 300, Damage: 40, Radius: 0.5f, Height: 1.3f, Pitch: 0.8f),
            CreatureBrains.Wild("BoarBrain", minAgroRadius: 7, maxAgroRadius: 10, dropsFor: Groups.Hunters)),
        Body(new(CreatureKind.Crawler, Health: 200, Damage: 26, Radius: 0.45f, Height: 1.3f, Pitch: 1.2f),
            CreatureBrains.Wild("CrawlerBrain", minAgroRadius: 8, maxAgroRadius: 13, dropsFor: Groups.Monsters)),
        Body(new(CreatureKind.Mushroom, Health: 240, Damage: 34, Radius: 0.45f, Height: 1.4f, Pitch: 1f) { Cry = Sounds.MushroomPuff },
            CreatureBrains.Wild("MushroomBrain", minAgroRadius: 4, maxAgroRadius: 6, dropsFor: Groups.Hunters, new MushroomHideAnimation())),
    ];

    /// <summary>The Plague's spell lets these loose; they run at hunters and burst.</summary>
    public static Entity PlagueRat => field ??= Body(
        new(CreatureKind.Rat, Health: 80, Damage: 0, Radius: 0.35f, Height: 0.8f, Pitch: 1f) { Cry = Sounds.RatSqueak, Growl = null },
        CreatureBrains.Rat(),
        new ExplodeOnDeathAbility { explosionPrefab = PowerEffects.Pestilence });

    /// <summary>
    /// The registered names equal the names that Body gives its templates, since both come from
    /// CreatureKind.
    /// </summary>
    public static void Install()
    {
        // The index picks from Wild, so this list must keep Wild's order; with the first two
        // swapped, "Boar" would yield the crawler.
        foreach (var (index, kind) in new[] { CreatureKind.Boar, CreatureKind.Crawler, CreatureKind.Mushroom }.Index())
            NetworkTemplates.Register(kind.ToString(), () => Wild[index]);
        NetworkTemplates.Register(nameof(CreatureKind.Rat), () => PlagueRat);
    }

    // Tagged as a totem without being one, which is how both sides can hurt it.
    private static Template Body(Breed breed, NPC brain, params Component[] more)
    {
        // The capsule is raised by half its height, which puts the body's origin at its feet: a
        // boar 1.3 high has its centre at 0.65. Avoidance keeps a wider berth than the capsule,
        // 0.75 for a boar of radius 0.5.
        var body = new Template(breed.Kind.ToString(), Tags.Totem, Layers.Skin)
        {
            new NetworkView(),
            new CapsuleMover(breed.Radius, breed.Height, center: new(0f, breed.Height / 2f, 0f)),
            new CharacterPhysics(),
            new Character { groups = [Groups.Creatures] },
            new AgentTypeComponent(),
            new AvoidanceObstacle { radius = breed.Radius * 1.5f },
            new SoundSource { Pitch = breed.Pitch },
            new IdleAnimationRandomizer(),
            HudTemplates.Pointer(PointToTarget.Type.shootTarget),
        };
        // The figure has to be made before the abilities, because DeathAbility dissolves its
        // renderer.
        var figure = CreatureFigures.Dress(body, breed.Kind);
        // One collider is shared by the "Reach" child, which places it in front of the body, and
        // by MeleeAttackAbility, which gets it as attackCollider. It starts disabled, so it
        // touches nothing until it is enabled.
        var reach = new CapsuleCollider(radius: 0.7f, height: 0.5f, center: new(0f, 0.7f, 0.7f)) { IsTrigger = true, Enabled = false };
        body.Add(
        [
            new NetworkPose(),
            new NetworkAnimator(),
            new Child("Reach", layer: Layers.NoTarget) { reach },
            .. Abilities.OnChildren(
            [
                new InputBase(),
                new HealthAbility { startHealth = breed.Health },
                new MeleeAttackAbility { groups = [Groups.Hunters, Groups.Monsters], damage = breed.Damage, attackCollider = reach },
                new DeathAbility { dissolveRenderers = [figure.Renderer], dissolveMaterial = new Material(), dissolveSound = Sounds.Dissolve },
                new DeadNPSForExpAbility(),
                new CreatureCries { attack = breed.Cry, hurt = Sounds.CreatureHurt, death = Sounds.CreatureDeath, notice = breed.Growl,
                    wound = CombatEffects.MonsterBlood },
                new NPCAbility { brainPrefab = brain },
                .. more,
            ]),
            new Child(nameof(MoveAbility)) { new MoveAbility { walkSpeed = CreatureFigures.Of(breed.Kind).Speed },
                new MoveFreeLookOption() },
            new Child(nameof(RotateAbility)) { new RotateAbility(), new RotateOnMoveOption() },
        ]);
        return body;
    }

    /// <summary>
    /// What sets one kind apart from another. Speed is not here: Body takes it from CreatureFigures
    /// by kind.
    /// </summary>
    private sealed record Breed(CreatureKind Kind, float Health, float Damage, float Radius, float Height, float Pitch)
    {
        /// <summary>
        /// Used for the attack; the mushroom and the rat replace the default.
        /// </summary>
        public Sound Cry { get; init; } = Sounds.CreatureAttack;

        /// <summary>
        /// Null is allowed: the rat sets it, which leaves its CreatureCries without a notice sound.
        /// </summary>
        public Sound? Growl { get; init; } = Sounds.CreatureGrowl;
    }
}
