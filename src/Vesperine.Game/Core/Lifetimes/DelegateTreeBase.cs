/*
 * Routes an instance's start, end and destruction from the node of its concrete type to the nodes
 * of its base classes and interfaces. Link runs once per node and fills the three lists that the
 * later calls only read. A subclass supplies the instance list and the actual telling. Calls for
 * one instance come as OnInitialized, OnDisposed, then OnDestroyed, and the first two may repeat.
 */
namespace Varnholt.LifetimeManagement;

/// <summary>The registry's node for one type: it tells the listeners of that type, its base classes and its interfaces.</summary>
internal abstract class DelegateTreeBase
{
    /// <summary>The nodes of the base classes, nearest first, then those of the interfaces.</summary>
    private readonly List<DelegateTreeBase> ancestors = [];
    private readonly List<DelegateTreeBase> autoPerceive = [];
    private readonly List<DelegateTreeBase> observableInstancesTrees = [];

    protected abstract LifetimeListBase Instances { get; }

    public void Link(Type type, Func<Type, DelegateTreeBase> nodeOf)
    {
        // Ends at the first base class that is not an ILifetime, or at null, for which
        // IsLifetimeType is false.
        for (var parent = type.BaseType; IsLifetimeType(parent); parent = parent!.BaseType)
            ancestors.Add(nodeOf(parent!));

        // GetInterfaces also returns inherited interfaces, so a concrete node knows all its
        // perceived types without asking its ancestors.
        foreach (var contract in type.GetInterfaces())
        {
            var definition = contract.IsGenericType ? contract.GetGenericTypeDefinition() : null;
            if (definition == typeof(ILifetimePerceiver<>))
                autoPerceive.Add(nodeOf(contract.GenericTypeArguments[0]));
            else if (definition == typeof(ILifetimeObserver<>))
                observableInstancesTrees.Add(nodeOf(contract.GenericTypeArguments[0]));
            else if (IsLifetimeType(contract))
                ancestors.Add(nodeOf(contract));
        }

        // No object has an abstract class or interface as its runtime type, so such a node's own
        // list stays empty and needs no linking.
        if (type.IsAbstract)
            return;

        foreach (var ancestor in ancestors)
            ancestor.Instances.AddSublist(Instances);
    }

    public void OnInitialized(ILifetime instance)
    {
        // Listed before anyone is told, so a listener that queries the registry already finds the
        // instance.
        Instances.Add(instance);
        TellInitialized(instance);
        foreach (var ancestor in ancestors)
            ancestor.TellInitialized(instance);
        foreach (var perceived in autoPerceive)
            perceived.AddPerceiver(instance);
    }

    public void OnDisposed(ILifetime instance)
    {
        Instances.Remove(instance);
        TellTypeListenersDisposed(instance);
        TellInstanceListenersDisposed(instance);
        foreach (var ancestor in ancestors)
        {
            ancestor.TellInstanceListenersDisposed(instance);
            ancestor.TellTypeListenersDisposed(instance);
        }

        foreach (var perceived in autoPerceive)
            perceived.RemovePerceiver(instance);
        foreach (var observed in observableInstancesTrees)
            observed.RemoveObserverEverywhere(instance);
    }

    public void OnDestroyed(ILifetime instance)
    {
        // Destroying requires a finished disposal; LifetimeBrommel ensures this by calling Release
        // first.
        if (instance.IsLifetimeInitialized)
            throw new InvalidOperationException();

        Forget(instance);
        foreach (var ancestor in ancestors)
            ancestor.Forget(instance);
    }

    public abstract void AddPerceiver(object perceiver);

    public abstract void RemovePerceiver(object perceiver);

    protected abstract void TellInitialized(ILifetime instance);

    protected abstract void TellTypeListenersDisposed(ILifetime instance);

    protected abstract void TellInstanceListenersDisposed(ILifetime instance);

    protected abstract void RemoveObserverEverywhere(object observer);

    protected abstract void Forget(ILifetime instance);

    /// <summary>
    /// ILifetime itself is left out, so it never becomes an ancestor.
    /// </summary>
    private static bool IsLifetimeType(Type? type) => type != typeof(ILifetime) && typeof(ILifetime).IsAssignableFrom(type);
}
