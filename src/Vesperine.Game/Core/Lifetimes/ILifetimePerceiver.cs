namespace Varnholt.LifetimeManagement;

/// <summary>Told of every instance of a type, from the moment the perceiver itself is initialised.</summary>
public interface ILifetimePerceiver<T> where T : class, ILifetime
{
    void OnInitialized(T instance);

    void OnDisposed(T instance);
}
