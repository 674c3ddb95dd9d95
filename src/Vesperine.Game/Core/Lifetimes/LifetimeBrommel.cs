/*
 * Guards the phases with two flags, so that each hook runs only on a real change of state.
 * Creation constructs, the first frame picks, and destruction releases before it destroys; a pool
 * may repeat Pick and Release in between.
 */
namespace Varnholt.LifetimeManagement;

/// <summary>A component with construct, initialise, dispose and destroy phases that it announces to the registry.</summary>
public abstract class LifetimeBrommel : Component, ILifetime, ILifetimePoolable
{
    public bool IsLifetimeInitialized { get; private set; }

    protected bool IsLifetimeConstructed { get; private set; }

    public void ForceConstruct()
    {
        if (IsLifetimeConstructed)
            return;

        Construct();
        IsLifetimeConstructed = true;
    }

    public void Pick()
    {
        ForceConstruct();
        if (IsLifetimeInitialized)
            return;

        // The flag is still false inside Initialize but already true when listeners hear of the
        // instance.
        Initialize();
        IsLifetimeInitialized = true;
        Lifetime.OnInitialized(this);
    }

    public virtual void Release()
    {
        if (!IsLifetimeInitialized)
            return;

        // Dispose still sees the flag as true; listeners see it as false.
        Dispose();
        IsLifetimeInitialized = false;
        Lifetime.OnDisposed(this);
    }

    protected virtual void Construct() { }

    protected virtual void Initialize() { }

    protected virtual void Dispose() { }

    protected virtual void Destroy() { }

    protected override void OnCreated() => ForceConstruct();

    protected override void OnFirstFrame() => Pick();

    protected override void OnDestroyed()
    {
        // Must come first, because the registry throws for an instance that is still initialised.
        Release();
        Destroy();
        Lifetime.OnDestroyed(this);
    }
}
