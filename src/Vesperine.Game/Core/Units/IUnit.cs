namespace Varnholt.UnitFramework;

/// <summary>Any unit, whatever its class.</summary>
public interface IUnitBase;

/// <summary>An object composed of abilities that are found by type.</summary>
public interface IUnit<T> : IUnitBase
{
    TAbility? GetAbility<TAbility>() where TAbility : class;
}
