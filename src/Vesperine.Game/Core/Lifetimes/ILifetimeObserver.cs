namespace Varnholt.LifetimeManagement;

/// <summary>Told of the one instance it observes.</summary>
public interface ILifetimeObserver<T> where T : class, ILifetime
{
    void OnInitialized(T instance);

    void OnDisposed(T instance);
}
