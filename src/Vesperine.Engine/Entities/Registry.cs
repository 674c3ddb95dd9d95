/*
 * Files each component once, under its concrete type, and answers a request for a base type or
 * interface with a cached group of those same lists, so later adds and removes show up in it.
 * Entities are filed by tag, and Remove looks under the current tag, so an entity must be taken
 * out before its tag changes.
 */
namespace Vesperine.Engine;

/// <summary>The index of live components by type and of live entities by tag.</summary>
internal static class Registry
{
    private static readonly Dictionary<Type, List<Component>> ByType = [];
    private static readonly Dictionary<Type, List<List<Component>>> ByAskedType = [];
    private static readonly Dictionary<string, List<Entity>> ByTag = [];
    private static long _lastOrder;

    public static void Add(Entity entity)
    {
        if (entity.Tag != Entity.Untagged) Tagged(entity.Tag).Add(entity);
    }

    public static void Remove(Entity entity)
    {
        if (entity.Tag != Entity.Untagged) Tagged(entity.Tag).Remove(entity);
    }

    public static void Add(Component component)
    {
        var type = component.GetType();
        if (!ByType.TryGetValue(type, out var list))
        {
            ByType[type] = list = [];
            // Groups gathered before this type first appeared would otherwise miss it.
            foreach (var (asked, lists) in ByAskedType)
                if (asked.IsAssignableFrom(type)) lists.Add(list);
        }
        component.Order = ++_lastOrder;
        component.RegistryIndex = list.Count;
        list.Add(component);
    }

    public static void Remove(Component component)
    {
        if (component.RegistryIndex < 0) return;
        var list = ByType[component.GetType()];
        var last = list[^1];
        // The last entry fills the gap: removing B from A, B, C, D leaves A, D, C. The index is
        // reset only afterwards, as the component may itself be last.
        list[last.RegistryIndex = component.RegistryIndex] = last;
        list.RemoveAt(list.Count - 1);
        component.RegistryIndex = -1;
    }

    public static List<Entity> Tagged(string tag) => ByTag.TryGetValue(tag, out var list) ? list : ByTag[tag] = [];

    /// <summary>One unordered list for each concrete type that is a <paramref name="asked"/>.</summary>
    public static List<List<Component>> Of(Type asked) => ByAskedType.TryGetValue(asked, out var lists) ? lists : Gather(asked);

    private static List<List<Component>> Gather(Type asked) =>
        ByAskedType[asked] = [.. ByType.Where(pair => asked.IsAssignableFrom(pair.Key)).Select(pair => pair.Value)];
}
