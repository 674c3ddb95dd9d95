/*
 * Reduces any number of activators to one hold on the bound ability: the component is its
 * deactivator while the list is empty and withdraws once it is not. Bind has to come first, since
 * without an ability UpdateState does nothing. Adding, removing and the ability's initialisation
 * all end in UpdateState, while disposal empties the list and lifts the hold.
 */
namespace Varnholt.UnitFramework;

/// <summary>Holds an active ability back while nobody is its activator.</summary>
public sealed class ActiveComponent : Component, IAbilityComponent, ILifetimeObserver<IActiveAbility>
{
    private readonly List<object> activators = [];

    public event Action<ActiveComponent, object>? ActivatorAdded;

    public event Action<ActiveComponent, object>? ActivatorRemoved;

    public IActiveAbility? Ability { get; private set; }

    /// <summary>
    /// Builds a new list on each read, so a caller can loop over it while activators come and go.
    /// </summary>
    public List<object> Activators => [.. activators];

    public int ActivatorsCount => activators.Count;

    public void Bind(IActiveAbility ability)
    {
        Ability?.RemoveObserver(this);
        Ability = ability;
        ability.AddObserver(this, forceCachedEvents: true);
    }

    public void AddActivator(object activator)
    {
        if (activators.ContainsByID(activator))
            return;

        activators.Add(activator);
        // The state changes before the event, so listeners run after the hold has been lifted.
        UpdateState();
        ActivatorAdded?.Invoke(this, activator);
    }

    public bool RemoveActivator(object activator)
    {
        if (!activators.RemoveByID(activator))
            return false;

        UpdateState();
        ActivatorRemoved?.Invoke(this, activator);
        return true;
    }

    public void OnInitialized(IActiveAbility instance) => UpdateState();

    /// <summary>
    /// Clears the list without raising ActivatorRemoved for its members.
    /// </summary>
    public void OnDisposed(IActiveAbility instance)
    {
        activators.Clear();
        instance.RemoveDeactivator(this);
    }

    /// <summary>
    /// With activators A and B, removing A leaves one and the ability stays released; removing B
    /// leaves none and the hold returns.
    /// </summary>
    private void UpdateState()
    {
        if (activators.Count == 0)
            Ability?.AddDeactivator(this);
        else
            Ability?.RemoveDeactivator(this);
    }
}
