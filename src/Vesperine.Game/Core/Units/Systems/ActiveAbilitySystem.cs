/*
 * Pairs each active ability with an ActiveComponent on the ability's own entity and hands
 * activator calls on to it. The static methods go through Instance, which creates the system on
 * demand, and end in ComponentOf, which finds, reuses or adds the component. OnInitialized runs
 * the same lookup, so an ability that nobody has activated is given its component too. OnDisposed
 * drops the cached pair.
 */
namespace Varnholt.UnitFramework;

/// <summary>Attaches to every active ability the component that holds it back while it has no activator.</summary>
public sealed class ActiveAbilitySystem : LifetimeBrommel, ILifetimePerceiver<IActiveAbility>
{
    private static ActiveAbilitySystem? _instance;

    private readonly Dictionary<IActiveAbility, ActiveComponent> activeComponents = [];

    public static ActiveAbilitySystem? Instance
    {
        get
        {
            CreateInstance();
            return CoreSystems.IsRunning ? _instance : null;
        }
    }

    public static void CreateInstance()
    {
        if (_instance.IsAlive() || !CoreSystems.IsRunning)
            return;

        _instance = CoreSystems.CreatePersistent(new ActiveAbilitySystem());
        _instance.Pick();
        Log.Info("Active ability system initialized");
    }

    public static void AddActivator(IActiveAbility ability, object activator) => Instance?.ComponentOf(ability).AddActivator(activator);

    /// <summary>
    /// False means either that the activator was not held or that the core systems are not running.
    /// </summary>
    public static bool RemoveActivator(IActiveAbility ability, object activator) =>
        Instance?.ComponentOf(ability).RemoveActivator(activator) ?? false;

    public void OnInitialized(IActiveAbility instance) => ComponentOf(instance);

    public void OnDisposed(IActiveAbility instance) => activeComponents.Remove(instance);

    protected override void Dispose() => Log.Info("Destroyed " + nameof(ActiveAbilitySystem));

    private ActiveComponent ComponentOf(IActiveAbility ability)
    {
        if (activeComponents.TryGetValue(ability, out var component))
            return component;

        // Takes the first component that is bound to this ability or still unbound, so two active
        // abilities on one entity do not share one.
        component = ability.Entity.GetAll<ActiveComponent>().FirstOrDefault(other => other.Ability == ability || other.Ability == null)
            ?? ability.Entity.Add(new ActiveComponent());
        component.Bind(ability);
        // Cached only once the ability is initialised, because OnDisposed is what removes the
        // entry; until then each call searches the entity and binds again.
        if (ability.IsLifetimeInitialized)
            activeComponents[ability] = component;
        return component;
    }
}
