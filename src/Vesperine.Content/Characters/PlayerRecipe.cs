/*
 * Turns a Fighter's numbers into a complete body. Build runs the steps in a fixed order: the
 * constructor makes the root and its figure, AddLooks and AddAbilities add what all players share,
 * then AddHunter or AddMonster adds the side's part, and Powers finishes. The steps work on the
 * same template, player controller and figure, and later ones look up what earlier ones added, so
 * they cannot be reordered freely.
 */
namespace Vesperine.Content;

/// <summary>Assembles a playable character's template: what every player has, then the hunter's or the monster's share.</summary>
internal sealed class PlayerRecipe
{
    private readonly Fighter _fighter;
    /// <summary>
    /// Height of the soles relative to the body's origin, which is the capsule's centre: -1 for a
    /// hunter and -1.25 for a monster.
    /// </summary>
    private readonly float _feet;
    private readonly Template _body;
    private readonly PlayerController _player;
    private readonly Figure _figure;

    private PlayerRecipe(int id)
    {
        // The id is a position in Fighter.All, and one outside the list throws here. Figures and
        // Powers are given the same id, so the order of that list matters to them too.
        _fighter = Fighter.All[id];
        var capsule = _fighter.IsMonster ? new CapsuleMover(radius: 0.5f, height: 2.5f) : new CapsuleMover(radius: 0.4f, height: 2f);
        _feet = -capsule.Height / 2f;

        // Bodies keep off the default layer, which the camera takes for walls.
        _body = new Template(_fighter.Name, Tags.Player, Layers.Skin)
        {
            new NetworkView(),
            capsule,
            new CharacterPhysics(),
            new Character { isPlayable = true, groups = [_fighter.IsMonster ? Groups.Monsters : Groups.Hunters] },
            new SoundSource(),
            new FP_Input(),
            new AgentTypeComponent(),
            new AvoidanceObstacle { radius = 0.5f },
        };
        // Kept in a field because the later steps fill in its many references.
        _player = _body.Add(new PlayerController { characterName = _fighter.Name, monster = _fighter.IsMonster });
        _figure = Figures.Dress(_body, id, _feet);
        _body.Add(new NetworkPose());
        _body.Add(new NetworkAnimator { Except = [AnimatorParameters.Knock, AnimatorParameters.Dead, AnimatorParameters.AbilityType] });
        // One portrait for each skin, in the order of the skins, so that an index into mainSkins
        // also finds its icon.
        _player.characterIcons = [.. Enumerable.Range(0, _figure.Skins.Length).Select(skin => Figures.Portrait(id, skin))];
    }

    /// <summary>
    /// The side's step reads the weapons and the "Feet" child from AddLooks, and the camera and
    /// move abilities from AddAbilities, so both must have run before it.
    /// </summary>
    public static Entity Build(int id)
    {
        var recipe = new PlayerRecipe(id);
        recipe.AddLooks();
        recipe.AddAbilities();
        if (recipe._fighter.IsMonster)
            recipe.AddMonster();
        else
            recipe.AddHunter();
        Powers.AddTo(recipe._body, recipe._figure, id);
        return recipe._body;
    }

    /// <summary>Each ability has an object of its own, because holding one back also holds back those below it.</summary>
    private T Ability<T>(T ability, params Component[] options) where T : Component
    {
        // The options share the ability's child, and so are switched on and off with it. The name
        // comes from the type argument, for example "MoveAbility".
        _body.Add(new Child(typeof(T).Name) { ability, options });
        return ability;
    }

    private void AddLooks()
    {
        _player.mainSkins = [.. _figure.Skins];
        // Each call to WeaponOf makes a new Weapon, without flare or trace; AddHunter sets those
        // later, and a monster's stay unset.
        _player.mainWeapon = [.. _figure.Weapons.Select(WeaponOf)];
        _player.abilityWeapon = [.. _figure.Specials.Select(WeaponOf)];
        (_player.leftHand, _player.rightHand) = (_figure.LeftHand, _figure.RightHand);
        _player.weaponAudioClips = [_fighter.Weapon];
        (_player.hurtSound, _player.fallSound) = (_fighter.Hurt, _fighter.Fall);
        _player.damageCloud = HudTemplates.DamageCloud;
        _player.healFx = CombatEffects.Heal;
        _player.bodyFire = CombatEffects.StunFlames;
        _player.stepCloud = CombatEffects.StepDust;
        // Lies 0.05 above the soles, at -0.95 for a hunter and -1.2 for a monster. AddHunter hangs
        // the blood trail on it.
        _player.stepSpawner = _body.Add(new Child("Feet", at: new(0f, _feet + 0.05f, 0f)));
        // A trigger larger than either capsule, on a layer and with a tag of its own, so that it
        // catches aim without blocking movement.
        _player.opponentOnly = _body.Add(new Child("AimAssist", Tags.AutoAim, Layers.NoTarget)
        {
            new CapsuleCollider(radius: 1f, height: 3f) { IsTrigger = true },
        });
    }

    private void AddAbilities()
    {
        Ability(new InputBase());
        Ability(new Humanoid { leftHand = _figure.LeftHand, rightHand = _figure.RightHand });
        Ability(new HealthAbility { startHealth = _fighter.Health });
        Ability(new MoveAbility { walkSpeed = _fighter.Speed, crouchSpeed = 3f, crouchHeight = 1.6f },
            new MoveFreeLookOption(), new MoveLookAtMouseOption(), new RunForwardOption());
        Ability(new RotateAbility(), new RotateOnMoveOption(), new RotateLookAtMouseOption());
        // AddTo has already added the head, joint and camera to the body when the ability it
        // returns gets its own child.
        var view = Ability(CameraRig.AddTo(_body, _fighter.IsMonster), new CameraAimOption());
        // The shake component sits on the head itself, above the joint that it moves.
        _player.ShakeDamage = view.PlayerHead.Require<CameraShake>();
        Ability(new AutoAimAbility { range = _fighter.IsMonster ? 12f : 40f });
        Ability(new HideAbility());
        Ability(new AddExpAbility());
        Ability(new DamageForExpAbility());
    }

    /// <summary>
    /// Needs the looks and the shared abilities in place: it looks up the CameraAbility, the "Feet"
    /// child and the weapons.
    /// </summary>
    private void AddHunter()
    {
        var checker = _body.Add(new Child("LineOfFire", at: new(0f, 0.45f, 0f)));
        // One checker serves the player, the input and, further down, the attack, so they agree on
        // whether the line of fire is clear. It runs from the body's middle to 1.1 ahead, 0.2 to
        // the side.
        _player.raycastChecker = _body.Require<FP_Input>().raycastChecker = checker.Add(new RaycastStartEndChecker
        {
            playerController = _player,
            raycastStart = checker.Add(new Child("Start", at: new(0.2f, 0f, 0f))),
            raycastEnd = checker.Add(new Child("End", at: new(0.2f, 0f, 1.1f))),
            layerMask = Layers.AttackMask,
        });

        _body.Add(new AimFollower { view = _body.GetInChildren<CameraAbility>()!, animator = _figure.Animator });
        Ability(new HunterAbility());
        // Must follow the assignment of raycastChecker above, which it reads from the player. The
        // fighter's Spread goes in as recoilDamping.
        Ability(new AttackAbility
        {
            attackRange = 40f,
            hitMarker = Sounds.HitMarker,
            minDamage = _fighter.MinDamage,
            maxDamage = _fighter.MaxDamage,
            bulletCount = _fighter.Pellets,
            recoilDamping = _fighter.Spread,
            raycastChecker = _player.raycastChecker,
            autoShot = false,
        });
        if (_fighter.WindsUp)
            Ability(new QuickShootAbility());
        Ability(new SkillCheckAbility { SkillCheckDistance = 3.5f });

        (_player.stepSound, _player.grassStepSound) = (Sounds.Footstep, Sounds.GrassRustle);
        _player.dirtImpact = CombatEffects.DirtImpact;
        _player.bloodImpact = CombatEffects.Blood;
        _player.invisibleMaterial = CombatEffects.HiddenInGrass;
        // The trail starts inactive, and the player keeps its particle system rather than the
        // child.
        _player.bloodPath = _player.stepSpawner!.Add(CombatEffects.BloodTrail()).Require<ParticleSystem>();
        _player.wallVisionAura = _body.Add(CombatEffects.RevealedAura());
        _player.hugEffectParrent = _body.Add(new Child("CurseMark"));
        // Weapon is a class, so setting these on the loop variable changes the very objects that
        // the two arrays hold.
        foreach (var weapon in _player.mainWeapon.Concat(_player.abilityWeapon))
            (weapon.flare, weapon.trace) = (CombatEffects.MuzzleFlash, CombatEffects.Tracer);
    }

    /// <summary>
    /// The attack here is a short reach of 1.4 with no raycast checker, against the hunter's 40.
    /// </summary>
    private void AddMonster()
    {
        Ability(new MonsterAbility());
        // AddAbilities gives both sides the same crouch settings, so crouching is switched off
        // here on the ability it made.
        _body.GetInChildren<MoveAbility>()!.canCrouch = false;
        Ability(new AttackAbility
        {
            monster = true,
            attackRange = 1.4f,
            minDamage = _fighter.MinDamage,
            maxDamage = _fighter.MaxDamage,
            autoShot = false,
        });

        _player.stepSound = _player.grassStepSound = Sounds.MonsterFootstep;
        _player.bloodImpact = CombatEffects.MonsterBlood;
        _player.invisibleMaterial = CombatEffects.InTheWay;
        _body.Add(new SeeThroughWhenInTheWay());
        _player.shieldImpact = CombatEffects.ShieldRipple;
        // The particle system does not play by itself; the player holds it so that it can be
        // started when the monster is slowed.
        _player.spineSlow = _body.Add(CombatEffects.Hobbled()).Require<ParticleSystem>();
    }

    /// <summary>
    /// The muzzle serves for both the flash and the shell, so the two appear at the same point.
    /// </summary>
    private static Weapon WeaponOf(HeldModel model) =>
        new() { body = model.Body, flarePos = model.Muzzle, shellPos = model.Muzzle, posHands = model.Hands, posBody = model.Holster };
}
