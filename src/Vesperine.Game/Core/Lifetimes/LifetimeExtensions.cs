/*
 * Registers observers in the listeners kept for one instance at the node of T, and can replay the
 * event an observer would otherwise miss.
 */
namespace Varnholt.LifetimeManagement;

/// <summary>Starts and stops the observation of a single instance.</summary>
public static class LifetimeExtensions
{
    public static void AddObserver<T>(this T instance, ILifetimeObserver<T> observer, bool forceCachedEvents = false)
        where T : class, ILifetime
    {
        Lifetime.Node<T>().ListenersOf(instance).Observers.AddUnique(observer);
        // Catches up a late observer at once; an instance not yet initialised is left to its
        // normal announcement.
        if (forceCachedEvents && instance.IsLifetimeInitialized)
            observer.OnInitialized(instance);
    }

    public static void RemoveObserver<T>(this T instance, ILifetimeObserver<T> observer, bool forceCachedEvents = false)
        where T : class, ILifetime
    {
        // Removal creates no listener entry when the instance has none.
        Lifetime.Node<T>().FindListeners(instance)?.Observers.Remove(observer);
        if (forceCachedEvents && instance.IsLifetimeInitialized)
            observer.OnDisposed(instance);
    }
}
