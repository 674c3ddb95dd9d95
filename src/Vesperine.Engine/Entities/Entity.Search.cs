namespace Vesperine.Engine;

public partial class Entity
{
    /// <summary>The first component of the type, which may be an interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component without which the entity makes no sense.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}");

    public bool TryGet<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class =>
        (component = Get<T>()) is not null;

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>Looks on this entity, then on each ancestor, active or not.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Looks on this entity, then depth first; switched-off descendants count only when asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in _children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> results = [];
        GetAllInChildren(results, includeInactive);
        return results;
    }

    /// <summary>Appends to the caller's list, in hierarchy order.</summary>
    public void GetAllInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
            if (component is T found) results.Add(found);
        foreach (var child in _children)
            if (includeInactive || child.ActiveSelf) child.GetAllInChildren(results, includeInactive);
    }

    /// <summary>The first descendant with the name, depth first, active or not.</summary>
    public Entity? Find(string name)
    {
        foreach (var child in _children)
            if ((child.Name == name ? child : child.Find(name)) is { } found) return found;
        return null;
    }

    /// <summary>This entity and all below it, depth first.</summary>
    public IEnumerable<Entity> SelfAndDescendants() => _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);
}
