namespace Varnholt.LifetimeManagement;

/// <summary>The registry of live objects by class, base class and interface.</summary>
public static class Lifetime
{
    // A type gets its node when it is first announced or asked for, so nothing has to scan the program at start-up.
    private static readonly Dictionary<Type, DelegateTreeBase> delegateTrees = [];

    static Lifetime() => GameLoop.Resetting += delegateTrees.Clear;

    public static bool IsRunning => CoreSystems.IsRunning;

    public static void OnInitialized(ILifetime instance)
    {
        if (IsRunning)
            NodeOf(instance.GetType()).OnInitialized(instance);
    }

    public static void OnDisposed(ILifetime instance)
    {
        if (IsRunning)
            NodeOf(instance.GetType()).OnDisposed(instance);
    }

    public static void OnDestroyed(ILifetime instance)
    {
        if (IsRunning)
            NodeOf(instance.GetType()).OnDestroyed(instance);
    }

    /// <summary>The live list of a type; an empty one once the game has quit.</summary>
    public static LifetimeList<T> GetList<T>() where T : class, ILifetime => Node<T>().List;

    /// <summary>The first live instance of a type, which is how scene systems and views are found.</summary>
    public static T? GetCached<T>() where T : class, ILifetime => GetList<T>() is { Count: > 0 } list ? list[0] : null;

    public static void AddCallbacks<T>(Action<T>? initializedCallback, Action<T>? disposedCallback, bool useCached = false)
        where T : class, ILifetime
    {
        var node = Node<T>();
        node.Initialized += initializedCallback;
        node.Disposed += disposedCallback;
        if (useCached && initializedCallback != null)
            node.Replay(initializedCallback);
    }

    public static void RemoveCallbacks<T>(Action<T>? initializedCallback, Action<T>? disposedCallback, bool forceDisposed = false)
        where T : class, ILifetime
    {
        var node = Node<T>();
        node.Initialized -= initializedCallback;
        node.Disposed -= disposedCallback;
        if (forceDisposed && disposedCallback != null)
            node.Replay(disposedCallback);
    }

    public static void AddInitializedCallback<T>(Action<T> callback) where T : class, ILifetime => Node<T>().Initialized += callback;

    public static void RemoveInitializedCallback<T>(Action<T> callback) where T : class, ILifetime => Node<T>().Initialized -= callback;

    public static void AddDisposedCallback<T>(Action<T> callback) where T : class, ILifetime => Node<T>().Disposed += callback;

    public static void RemoveDisposedCallback<T>(Action<T> callback) where T : class, ILifetime => Node<T>().Disposed -= callback;

    public static void AddInstanceInitializedCallback<T>(T instance, Action<T> callback) where T : class, ILifetime =>
        Node<T>().ListenersOf(instance).Initialized += callback;

    public static void RemoveInstanceInitializedCallback<T>(T instance, Action<T> callback) where T : class, ILifetime =>
        Node<T>().FindListeners(instance)?.Initialized -= callback;

    public static void AddInstanceDisposedCallback<T>(T instance, Action<T> callback) where T : class, ILifetime =>
        Node<T>().ListenersOf(instance).Disposed += callback;

    public static void RemoveInstanceDisposedCallback<T>(T instance, Action<T> callback) where T : class, ILifetime =>
        Node<T>().FindListeners(instance)?.Disposed -= callback;

    public static void AddPerceiver<T>(ILifetimePerceiver<T> perceiver) where T : class, ILifetime => Node<T>().AddPerceiver(perceiver);

    public static void RemovePerceiver<T>(ILifetimePerceiver<T> perceiver) where T : class, ILifetime =>
        Node<T>().RemovePerceiver(perceiver);

    /// <summary>After the game has quit this is a detached node, so registrations are ignored and queries find nothing.</summary>
    internal static DelegateTree<T> Node<T>() where T : class, ILifetime => IsRunning ? (DelegateTree<T>)NodeOf(typeof(T)) : new();

    private static DelegateTreeBase NodeOf(Type type)
    {
        if (delegateTrees.TryGetValue(type, out var node))
            return node;

        node = (DelegateTreeBase)Activator.CreateInstance(typeof(DelegateTree<>).MakeGenericType(type))!;
        delegateTrees.Add(type, node);
        node.Link(type, NodeOf);
        return node;
    }
}
