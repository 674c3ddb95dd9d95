namespace Varnholt.LifetimeManagement;

/// <summary>An object whose lifetime a pool can start and stop by hand.</summary>
public interface ILifetimePoolable
{
    void ForceConstruct();

    void Pick();

    void Release();
}
