namespace GameWorld.Characters;

/// <summary>A player's attack: holding it plays the animation, whose hit frame deals the damage on the owner's client.</summary>
public sealed partial class AttackAbility : Ability<Character>, IPassiveAbility, IAttackAbility
{
    private const float MeleeRange = 2f;

    /// <summary>How long the animator is told to strike at the start of each swing.</summary>
    private const float SwingSignal = 0.2f;

    private static readonly Collider[] Overlaps = new Collider[64];

    public bool monster;
    public float attackRange;
    public float attackRadius = 0.6f;
    public float minDamage;
    public float maxDamage;
    public int bulletCount = 1;

    /// <summary>The spread of each pellet.</summary>
    public float recoilDamping;

    /// <summary>Seconds for each melee swing.</summary>
    public float timeToAttack = 0.3f;
    public RaycastStartEndChecker? raycastChecker;
    public FloatModificator damageModificator = new();
    public float monsterDamageModifier = 1f;
    public bool canAttack = true;
    public bool autoShot = true;

    /// <summary>The monster strikes with its ability weapon.</summary>
    public bool abilityUsed;

    /// <summary>The chosen talent.</summary>
    public int abilityType;

    /// <summary>Heard by the local player when a shot of theirs lands on the monster or a creature.</summary>
    public Sound? hitMarker;

    /// <summary>The weapons that fire together with the main one.</summary>
    public List<Weapon> activeWeapons = [];

    private PlayerController player = null!;
    private MoveAbility _move_ability = null!;
    private RotateAbility _rotate_ability = null!;
    private CameraAbility _camera_ability = null!;
    private Animator? _anim;
    private float _attackDelay;
    private bool _isAttack;

    /// <summary>Raised on the attacker's client after each damage it deals to a body.</summary>
    public event Action<AttackAbility, Damage>? Attacked;

    /// <summary>Raised with the body that the monster's blow has landed on, or the totem that a hunter's pellet has hit.</summary>
    public event Action<Character>? onSuccessAttack;

    public Weapon mainWeapon => player.MainWeapon;

    public Weapon abilityWeapon => player.AbilityWeapon;

    public bool CanAttack
    {
        get => canAttack;
        set => canAttack = value;
    }

    public bool isAttack() => _isAttack || _autoAttack;

    public bool isMelee() => attackRange <= MeleeRange;

    public void PassiveAct()
    {
        UpdateAutoShot();
        if (_attackDelay > 0f)
        {
            MoveFreely();
            EndSwingSignal();
            _attackDelay -= Clock.Delta;
        }
        else if (!isAttack())
        {
            MoveFreely();
            if (!isMelee())
                _move_ability.canCrouch = true;
            EndSwingSignal();
        }
        else if (isMelee())
        {
            MoveFreely();
            SetAttackPose(true);
            _attackDelay = timeToAttack;
        }
        else
        {
            _move_ability.EnableOption<MoveLookAtMouseOption>();
            _rotate_ability.EnableOption<RotateLookAtMouseOption>();
            _camera_ability.EnableOption<CameraAimOption>();
            _move_ability.canCrouch = false;
            SetAttackPose(true);
        }
    }

    public void OnAttack()
    {
        if (!canAttack || !Unit.QuorvoView.IsMine)
            return;

        float roll = Chance.Range(minDamage, maxDamage);
        if (monster)
            Strike(roll);
        else
            Shoot(roll);
    }

    /// <summary>Shows a damage number, on the local player's own attacks only.</summary>
    public void CreateDamageInfo(float damage, Vector3 hitPoint, Camera targetCamera, int colorId)
    {
        if (!player.IsLocal || player.damageCloud == null)
            return;

        var cloud = PrefabsPool.GetInstance(player.damageCloud, player.gameController.canvasController.Entity);
        cloud.Require<DamageCloudController>().GetSettings(damage, hitPoint, targetCamera, colorId);
    }

    protected override void Construct()
    {
        player = Unit.Require<PlayerController>();
        _anim = Unit.GetInChildren<Animator>();
        _move_ability = Unit.RequireAbility<MoveAbility>();
        _rotate_ability = Unit.RequireAbility<RotateAbility>();
        _camera_ability = Unit.RequireAbility<CameraAbility>();
    }

    protected override void OnActivated() => GetAbility<InputBase>()?.OnAttack += OnInputAttack;

    protected override void OnDeactivated()
    {
        GetAbility<InputBase>()?.OnAttack -= OnInputAttack;
        _isAttack = false;
        StopAutoShot();
        SetAttackPose(false);
    }

    private void OnInputAttack(bool held)
    {
        _isAttack = held;
        if (!held && !_autoAttack)
            SetAttackPose(false);
    }

    private void MoveFreely()
    {
        _move_ability.EnableOption<MoveFreeLookOption>();
        _rotate_ability.EnableOption<RotateOnMoveOption>();
        _camera_ability.DisableOptions();
    }

    private void EndSwingSignal()
    {
        if (timeToAttack - _attackDelay > SwingSignal)
            SetAttackPose(false);
    }

    private void SetAttackPose(bool attacking)
    {
        _anim?.SetBool(AnimatorParameters.Shot, attacking);
        _anim?.SetBool(AnimatorParameters.Aim, attacking);
    }

    private void ShowDamage(float damage, Vector3 point, int colorId) =>
        CreateDamageInfo(damage, point, _camera_ability.connectedCamera, colorId);

    /// <summary>Only the local player's own hits count toward the match statistics, not those of the bots it runs.</summary>
    private void CountDamage(float damage)
    {
        if (player.IsLocal)
            player.gameController.countOfDamage += (int)damage;
    }

    private void Hurt(Character victim, float amount)
    {
        CountDamage(amount);
        if (victim.GetAbility<HealthAbility>() is not { } health)
            return;

        var damage = new Damage(Unit.PivotPosition, Unit, amount);
        health.Damage(damage);
        Attacked?.Invoke(this, damage);
    }

    /// <summary>Adds what lies in an upright capsule round a point to the first <paramref name="kept"/> finds.</summary>
    private static int OverlapUpright(Vector3 center, float radius, int kept = 0) =>
        kept + Physics.OverlapCapsule(center + Vector3.Up, center + Vector3.Down, radius, Overlaps.AsSpan(kept), Layers.AttackMask);
}
