namespace GameWorld.Characters;

/// <summary>Carries each change of health exactly one hop: from the client that computed it to all the others.</summary>
public sealed class HealthAbilitySystem : LifetimeBrommel, ILifetimePerceiver<HealthAbility>
{
    /// <summary>Starts the error for a change that arrives after one of its two bodies was removed, which is an ordinary race.</summary>
    public const string UnknownBodyError = "Health change for an unknown body";

    private readonly Dictionary<int, HealthAbility> healthAbilities = [];
    private NetworkView quorvoView = null!;

    public void OnInitialized(HealthAbility instance)
    {
        if (!instance.Unit.HasView || !healthAbilities.TryAdd(instance.Unit.QuorvoView.ViewId, instance))
        {
            Log.Error($"{instance} has no network view of its own, so its health is not synchronised");
            return;
        }

        instance.Damaged += OnDamaged;
        instance.Healed += OnHealed;
    }

    public void OnDisposed(HealthAbility instance)
    {
        if (instance.Unit.HasView && healthAbilities.GetValueOrDefault(instance.Unit.QuorvoView.ViewId) == instance)
            healthAbilities.Remove(instance.Unit.QuorvoView.ViewId);
        instance.Damaged -= OnDamaged;
        instance.Healed -= OnHealed;
    }

    [RemoteCall]
    public void ApplyRemoteDamage(int targetID, float damage, int sourceID, Vector3 sourcePosition)
    {
        if (Find(targetID) is not { } target || Find(sourceID) is not { } source)
            return;

        target.Damaged -= OnDamaged;
        try
        {
            target.Damage(new Damage(sourcePosition, source.Unit, damage));
        }
        finally
        {
            target.Damaged += OnDamaged;
        }
    }

    [RemoteCall]
    public void ApplyRemoteHeal(int targetID, float heal, int sourceID)
    {
        if (Find(targetID) is not { } target || Find(sourceID) is not { } source)
            return;

        target.Healed -= OnHealed;
        try
        {
            target.Heal(new Heal(source.Unit, heal));
        }
        finally
        {
            target.Healed += OnHealed;
        }
    }

    /// <summary>
    /// Takes a body's health to zero here, through any protection, and tells nobody: used for a fall that another client saw and
    /// announced in its own way, which every client hears for itself.
    /// </summary>
    public void TakeDown(HealthAbility target)
    {
        bool forwarded = target.Unit.HasView && healthAbilities.GetValueOrDefault(target.Unit.QuorvoView.ViewId) == target;
        if (forwarded)
            target.Damaged -= OnDamaged;
        try
        {
            target.Succumb(target.Unit);
        }
        finally
        {
            if (forwarded)
                target.Damaged += OnDamaged;
        }
    }

    protected override void Initialize() => quorvoView = Require<NetworkView>();

    private void OnDamaged(HealthAbility target, Damage damage) => quorvoView.Call(RemoteCalls.ApplyRemoteDamage, CallTarget.Others,
        target.Unit.QuorvoView.ViewId, damage.damage, SourceId(damage.source, target), damage.sourcePosition);

    private void OnHealed(HealthAbility target, Heal heal) => quorvoView.Call(RemoteCalls.ApplyRemoteHeal, CallTarget.Others,
        target.Unit.QuorvoView.ViewId, heal.heal, SourceId(heal.source, target));

    /// <summary>A change whose source the others could not look up travels as the target's own, so that health stays equal.</summary>
    private int SourceId(Character? source, HealthAbility target) =>
        (source is { HasView: true } && healthAbilities.ContainsKey(source.QuorvoView.ViewId) ? source : target.Unit).QuorvoView.ViewId;

    private HealthAbility? Find(int viewId)
    {
        if (!healthAbilities.TryGetValue(viewId, out var health))
            Log.Error($"{UnknownBodyError}: {viewId}");
        return health;
    }
}
