using System.Diagnostics.CodeAnalysis;

namespace GameWorld.Core;

/// <summary>Component look-ups that the engine does not offer itself.</summary>
public static class GameObjectComponentsExtensions
{
    public static bool TryGetComponent<T>(this Entity entity, [NotNullWhen(true)] out T? component) where T : class =>
        entity.TryGet(out component);

    public static T GetOrAddComponent<T>(this Entity entity) where T : Component, new() => entity.Get<T>() ?? entity.Add<T>();

    /// <summary>The component on the first active object, this one included, that carries the tag.</summary>
    public static T? FindComponentInChildWithTag<T>(this Entity entity, string tag) where T : class => entity.FindWithTag(tag)?.Get<T>();

    /// <summary>The first active object, this one included, that carries the tag.</summary>
    public static Entity? FindWithTag(this Entity entity, string tag)
    {
        if (entity.Tag == tag)
            return entity;

        foreach (var child in entity.Children)
        {
            if (child.ActiveSelf && child.FindWithTag(tag) is { } found)
                return found;
        }

        return null;
    }
}
