namespace GameWorld.Bots.Tactics;

/// <summary>Names who switched an ability on, for the log lines about an ability that was started wrongly.</summary>
internal static class ActivatorNames
{
    public static string WithActivators(this IActiveAbility ability, string message)
    {
        var activators = (ability.Entity.Get<ActiveComponent>()?.Activators ?? []).OfType<Component>();
        return string.Join('\n', [message, .. activators.Select(activator => activator.Entity.Name)]);
    }
}
