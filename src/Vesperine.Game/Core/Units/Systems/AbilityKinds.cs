namespace Varnholt.UnitFramework;

/// <summary>An ability that acts once a frame while it is active.</summary>
public interface IPassiveAbility : IAbilityBase
{
    void PassiveAct();
}

/// <summary>An ability that stays inactive until somebody activates it.</summary>
public interface IActiveAbility : IAbilityBase;

/// <summary>An ability that reports each of its acts.</summary>
public interface IActAbility : IAbilityBase
{
    event Action<IActAbility>? Acted;
}

/// <summary>A component that governs the ability on its own object.</summary>
public interface IAbilityComponent;
