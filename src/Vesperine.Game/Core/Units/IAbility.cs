namespace Varnholt.UnitFramework;

/// <summary>One behaviour of a unit, active while it is initialised and nobody holds it back.</summary>
public interface IAbilityBase : ILifetime
{
    event Action<IAbilityBase>? Activated;

    event Action<IAbilityBase>? Deactivated;

    bool IsActive { get; }

    Entity Entity { get; }

    void AddDeactivator(object deactivator);

    void RemoveDeactivator(object deactivator);
}

/// <summary>An ability as the unit that drives it sees it.</summary>
public interface IAbility<T> : IAbilityBase
{
    void AbilityConstruct(T unit);

    void AbilityInitialize(T unit);

    void AbilityDispose(T unit);
}
