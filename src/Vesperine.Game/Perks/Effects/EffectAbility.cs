namespace GameWorld.Characters;

/// <summary>A timed change to a body. It acts from the end of the frame that added it, so its sender can set its values first.</summary>
public abstract class EffectAbility : Ability<Character>, IPassiveAbility
{
    public Sprite? icon;
    public float lifeTime = 3f;
    public bool isGood;
    public Entity? vfxPrefab;
    public string? targetBone;
    public bool lockBone;
    public bool lifetTimeFromEffect;
    public bool destroyOnEndEffect;

    protected ParticleSystem? createdEffect;

    private Entity? _effectInfo;
    private float _currentTime;

    protected bool IsApplied { get; private set; }

    public virtual void PassiveAct()
    {
        _currentTime += Clock.Delta;
        if (lifeTime <= _currentTime) Unit.RemoveAbility(this);
    }

    public void CreateFX()
    {
        if (vfxPrefab is null) return;
        var bone = Unit.BoneOrSelf(targetBone);
        createdEffect = Entity.Spawn(vfxPrefab, bone.Position, Quaternion.Identity, lockBone ? bone : null).Get<ParticleSystem>();
        if (lifetTimeFromEffect) createdEffect?.StartLifetime = lifeTime;
    }

    /// <summary>Makes the effect's change, or takes it back. It is taken back only if it was made.</summary>
    protected virtual void SetApplied(bool applied) { }

    protected override void OnActivated()
    {
        if (icon is not null && Unit.IsLocalPerson)
        {
            var display = GameController.Instance.canvasController;
            _effectInfo = Entity.Spawn(display.effectInfoPrefab, display.effectInfoGroup);
            _effectInfo.Require<EffectInfo>().Show(icon, isGood, Localization.Translate($"{GetType().Name} Descript"));
        }
        StartRoutine(InitializeEffect());
    }

    protected override void OnDeactivated()
    {
        StopAllRoutines();
        if (IsApplied) SetApplied(IsApplied = false);
        Unit.RemoveAbility(this);
        _effectInfo?.Destroy();
        if (destroyOnEndEffect) createdEffect?.Entity.Destroy();
        Entity.Destroy();
    }

    private IEnumerator<Wait> InitializeEffect()
    {
        yield return Wait.EndOfFrame;
        SetApplied(IsApplied = true);
    }
}
