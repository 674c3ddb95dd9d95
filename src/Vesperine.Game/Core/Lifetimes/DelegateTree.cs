/*
 * Keeps the listeners for one lifetime type on two levels: perceivers and the events here hear
 * about any instance, while an InstanceListeners record serves a single one. On initialization the
 * instance's own listeners are told first, then the perceivers, then the type's event. Disposal is
 * split into two methods, one for each level, so that the base class can call them separately.
 * Arrays and copies are walked throughout the callbacks, so a listener may register or leave
 * during a round.
 */
namespace Varnholt.LifetimeManagement;

/// <summary>The live instances of one type and everybody who listens to them.</summary>
internal sealed class DelegateTree<T> : DelegateTreeBase where T : class, ILifetime
{
    private readonly Dictionary<T, InstanceListeners> instanceListeners = [];

    // Replaced rather than changed, so that a perceiver may register another while it is being told.
    private ILifetimePerceiver<T>[] perceivers = [];

    public event Action<T>? Initialized;

    public event Action<T>? Disposed;

    public LifetimeList<T> List { get; } = new();

    protected override LifetimeListBase Instances => List;

    public InstanceListeners ListenersOf(T instance)
    {
        // Creates the record on first request, so a listener can subscribe to an instance before
        // it is initialized.
        if (!instanceListeners.TryGetValue(instance, out var listeners))
            instanceListeners[instance] = listeners = new InstanceListeners();
        return listeners;
    }

    /// <summary>
    /// Returns null instead of creating a record, so announcing an instance nobody listens to
    /// leaves no entry behind.
    /// </summary>
    public InstanceListeners? FindListeners(T instance) => instanceListeners.GetValueOrDefault(instance);

    public override void AddPerceiver(object perceiver)
    {
        var added = (ILifetimePerceiver<T>)perceiver;
        if (perceivers.Contains(added))
            return;

        // Registered before the replay, so an instance initialized during the replay still reaches
        // the new perceiver.
        perceivers = [.. perceivers, added];
        Replay(added.OnInitialized);
    }

    public override void RemovePerceiver(object perceiver) => perceivers = Array.FindAll(perceivers, other => other != perceiver);

    /// <summary>Calls back for the instances alive now; those that appear meanwhile are announced in the ordinary way.</summary>
    public void Replay(Action<T> callback)
    {
        foreach (var instance in List.ToList())
        {
            // An instance listed but not yet initialized is skipped; TellInitialized announces it
            // later, and calling back here would report it twice.
            if (instance.IsLifetimeInitialized)
                callback(instance);
        }
    }

    protected override void TellInitialized(ILifetime instance)
    {
        var typed = (T)instance;
        if (FindListeners(typed) is { } listeners)
        {
            // The copy fixes who is told: an observer removed during the round still gets this
            // call, and one added has to wait for the next.
            foreach (var observer in listeners.Observers.ToArray())
                observer.OnInitialized(typed);
            listeners.Initialized?.Invoke(typed);
        }

        foreach (var perceiver in perceivers)
            perceiver.OnInitialized(typed);
        Initialized?.Invoke(typed);
    }

    protected override void TellTypeListenersDisposed(ILifetime instance)
    {
        foreach (var perceiver in perceivers)
            perceiver.OnDisposed((T)instance);
        Disposed?.Invoke((T)instance);
    }

    protected override void TellInstanceListenersDisposed(ILifetime instance)
    {
        if (FindListeners((T)instance) is not { } listeners)
            return;

        foreach (var observer in listeners.Observers.ToArray())
            observer.OnDisposed((T)instance);
        listeners.Disposed?.Invoke((T)instance);
    }

    protected override void RemoveObserverEverywhere(object observer)
    {
        // Observers are stored by instance, so each record is searched; Remove does nothing where
        // the observer is absent.
        foreach (var listeners in instanceListeners.Values)
            listeners.Observers.Remove((ILifetimeObserver<T>)observer);
    }

    /// <summary>
    /// The dictionary would otherwise keep the instance and its listeners reachable. Listeners must
    /// be told before this, since their record is gone afterwards.
    /// </summary>
    protected override void Forget(ILifetime instance) => instanceListeners.Remove((T)instance);

    internal sealed class InstanceListeners
    {
        public readonly List<ILifetimeObserver<T>> Observers = [];
        public Action<T>? Initialized;
        public Action<T>? Disposed;
    }
}
