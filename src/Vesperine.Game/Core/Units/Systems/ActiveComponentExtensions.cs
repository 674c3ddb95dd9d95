namespace Varnholt.UnitFramework;

/// <summary>Switches active abilities on and off; several callers can hold one on independently.</summary>
public static class ActiveComponentExtensions
{
    public static void AddActivator(this IActiveAbility ability, object activator) => ActiveAbilitySystem.AddActivator(ability, activator);

    public static bool RemoveActivator(this IActiveAbility ability, object activator) =>
        ActiveAbilitySystem.RemoveActivator(ability, activator);
}
