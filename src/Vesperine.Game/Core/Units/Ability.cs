/*
 * Runs an ability through construction, initialisation, activity and disposal, after which it can
 * be initialised again for the same unit. It is active while initialised with no deactivators:
 * holders are added and removed, and UpdateState turns their count into IsActive, passes the
 * result to inner abilities and raises the events. The ability's own entity serves as a holder
 * while disabled, and as the holder it places on inner abilities.
 */
namespace Varnholt.UnitFramework;

/// <summary>One behaviour of a unit; while it is inactive it also holds back the abilities on its child objects.</summary>
public abstract partial class Ability<T> : Component, IAbility<T> where T : Unit<T>
{
    private readonly List<object> deactivators = [];
    private List<IAbility<T>>? innerAbilities;
    private T? unit;
    private bool canUpdateState;

    public event Action<IAbilityBase>? Activated;

    public event Action<IAbilityBase>? Deactivated;

    public bool IsConstructed { get; private set; }

    public bool IsLifetimeInitialized { get; private set; }

    public bool IsActive { get; private set; }

    /// <summary>The owner, known from construction on.</summary>
    public T Unit => unit!;

    public int DeactivatorsCount => deactivators.Count;

    /// <summary>The holder of an initialised ability that has exactly one; otherwise null.</summary>
    protected object? SoleDeactivator => IsLifetimeInitialized && deactivators.Count == 1 ? deactivators[0] : null;

    public TAbility? GetAbility<TAbility>() where TAbility : class => Unit.GetAbility<TAbility>();

    public void GetDeactivators(List<object> target) => target.AddRange(deactivators);

    /// <summary>Holds the ability back until the same object lets go; holding twice counts once.</summary>
    public void AddDeactivator(object deactivator)
    {
        if (deactivators.ContainsByID(deactivator))
            return;

        deactivators.Add(deactivator);
        // Before initialisation the holder is only recorded; AbilityInitialize takes it into
        // account at its end.
        if (IsLifetimeInitialized && IsConstructed)
            UpdateState();
    }

    public void RemoveDeactivator(object deactivator)
    {
        if (deactivators.RemoveByID(deactivator) && IsLifetimeInitialized && IsConstructed)
            UpdateState();
    }

    public void AbilityConstruct(T unit)
    {
        // The first unit stays the owner; another one passed later is not adopted.
        this.unit ??= unit;
        if (this.unit != unit && IsLifetimeInitialized)
            Misuse.Report(this);

        // Abilities on this same entity are left out, so this one doesn't hold back its siblings
        // or itself.
        innerAbilities = [.. Entity.GetAllInChildren<IAbility<T>>().Where(ability => ability.Entity != Entity)];
        innerOptions = [.. Entity.GetAllInChildren<IAbilityOption>()];
        // The lists above are refreshed on repeated calls, but Construct is not run again.
        if (IsConstructed)
            return;

        Construct();
        IsConstructed = true;
    }

    public void AbilityInitialize(T unit)
    {
        if (IsLifetimeInitialized || unit == null || unit != this.unit)
        {
            Misuse.Report(this);
            return;
        }

        Initialize();
        IsLifetimeInitialized = true;
        Lifetime.OnInitialized(this);
        // Set this late, so that holders changed by Initialize or the lifetime callback cause no
        // events until the state is settled below.
        canUpdateState = true;
        // A disable callback before initialisation was ignored, so the entity's hold is added by
        // hand.
        if (!Entity.ActiveInHierarchy)
            OnDisabled();
        UpdateState();
    }

    public void AbilityDispose(T unit)
    {
        if (!IsLifetimeInitialized)
            return;

        if (unit == null || unit != this.unit)
        {
            Misuse.Report(this);
            return;
        }

        EndLifetime();
    }

    protected virtual void Construct() { }

    protected virtual void Initialize() { }

    protected virtual void Dispose() { }

    protected virtual void Destroy() { }

    protected virtual void OnActivated() { }

    protected virtual void OnDeactivated() { }

    protected override void OnEnabled()
    {
        if (IsLifetimeInitialized)
            RemoveDeactivator(Entity);
    }

    protected override void OnDisabled()
    {
        if (IsLifetimeInitialized)
            AddDeactivator(Entity);
    }

    protected override void OnDestroyed()
    {
        if (IsLifetimeInitialized)
            EndLifetime();
        Destroy();
        Lifetime.OnDestroyed(this);
    }

    private void EndLifetime()
    {
        // Cleared without OnDeactivated or the Deactivated event, so cleanup of an active ability
        // belongs in Dispose.
        IsActive = false;
        deactivators.Clear();
        IsLifetimeInitialized = false;
        Lifetime.OnDisposed(this);
        Dispose();
        canUpdateState = false;
    }

    private void UpdateState()
    {
        if (!canUpdateState)
            return;

        if (innerAbilities == null)
        {
            Log.Error("Ability is not initialized completely");
            return;
        }

        bool wasActive = IsActive;
        bool active = IsActive = deactivators.Count == 0;
        // Passed on even when the state is unchanged. If one of two holders leaves, the count
        // falls to 1, inner abilities keep their single hold, and the events are skipped.
        foreach (var inner in innerAbilities)
        {
            if (active)
                inner.RemoveDeactivator(Entity);
            else
                inner.AddDeactivator(Entity);
        }

        if (active == wasActive)
            return;

        if (active)
        {
            OnActivated();
            Activated?.Invoke(this);
        }
        else
        {
            OnDeactivated();
            Deactivated?.Invoke(this);
        }
    }
}
