namespace GameWorld.Characters;

/// <summary>A perk or a spell: a level value, a cooldown, a use that may start a timed action, and perhaps an aura.</summary>
public abstract class PerkAbility : Ability<Character>, IUpdatable, IPassiveAbility
{
    public Sprite? icon;
    public Sprite? lockIcon;
    public int level;
    public float[] levelModificator = new float[3];
    public bool continuousAction = true;
    public float timeOfAction;

    /// <summary>The speed of the cooldown; each factor 0 is one source's freeze.</summary>
    public FloatModificator cooldownModificator = new();
    public float cooldown = 1f;
    public float currentCooldown;
    public bool isAura;
    public float auraRadius;
    [NotAuthored] public SphereCollider auraTrigger = null!;
    public bool canUse = true;
    public bool isAddFatigue;
    public FatigueEffect? fatigueEffect;
    public Entity? vfxPrefab;
    public bool lockToUnit;
    public string? targetBone;
    public bool lockBone;
    public bool lifetTimeFromEffect;

    protected ParticleSystem? createdEffect;

    private float _currentTime;
    private bool _isReady;

    public bool IsReady => _isReady && canUse;

    /// <summary>The cooldown's progress, from 0 to 1.</summary>
    public float Status => (currentCooldown = Maths.Clamp(currentCooldown, 0f, cooldown)) / cooldown;

    public PerkControllerAbility PerkController => Unit.RequireAbility<PerkControllerAbility>();

    /// <summary>The number that the perk turns into a duration, a radius, a percentage or a factor.</summary>
    public float Value => levelModificator[level];

    protected GameController Match { get; private set; } = null!;

    protected PlayerController Holder => Unit.PlayerController!;

    public virtual void PassiveAct()
    {
        if (IsReady) return;
        currentCooldown += Clock.Delta * cooldownModificator.GetModificator();
        if (currentCooldown < cooldown) return;
        currentCooldown = 0f;
        _isReady = true;
    }

    public virtual void UsePerk()
    {
        if (!IsReady) return;
        Act();
        if (isAddFatigue && fatigueEffect is not null) Unit.AddAbility(fatigueEffect);
        _isReady = false;

        // A quick recharge can allow a use before the last one's time is up; the new use gets its whole time.
        _currentTime = 0f;
        if (continuousAction) this.EnableUpdates();
    }

    public virtual void OnUpdate(float deltaTime)
    {
        if (!continuousAction) return;
        _currentTime += deltaTime;
        if (timeOfAction <= _currentTime) StopUseAbility();
    }

    public virtual void StopUseAbility()
    {
        if (!continuousAction) return;
        _currentTime = 0f;
        this.DisableUpdates();
    }

    public void ResetCooldown()
    {
        _isReady = false;
        currentCooldown = 0f;
    }

    public void CreateFX()
    {
        if (vfxPrefab is null) return;
        var anchor = lockToUnit ? Unit.Entity : Unit.BoneOrSelf(targetBone);
        var effect = Entity.Spawn(vfxPrefab, lockToUnit ? Unit.FootPosition : anchor.Position, Quaternion.Identity, lockBone ? anchor : null);
        createdEffect = effect.Get<ParticleSystem>();
        if (lifetTimeFromEffect) createdEffect?.StartLifetime = Value;
    }

    /// <summary>What a use does, before the cooldown starts.</summary>
    protected virtual void Act() { }

    protected override void Initialize() => Match = GameController.Instance;

    protected override void Dispose() => this.DisableUpdates();

    protected override void OnActivated()
    {
        if (PerksPrefabContainer.Instance?.perksConfig.GetPerk(GetType().Name) is { } record) levelModificator = [.. record.Param];
        if (!isAura) return;
        Entity.Layer = Layers.Aura;
        auraTrigger = Get<SphereCollider>() ?? Entity.Add(new SphereCollider(auraRadius) { IsTrigger = true, Kinematic = true });
    }
}
