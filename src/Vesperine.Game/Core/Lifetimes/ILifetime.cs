namespace Varnholt.LifetimeManagement;

/// <summary>An object that announces its coming and going to the <see cref="Lifetime"/> registry.</summary>
public interface ILifetime
{
    bool IsLifetimeInitialized { get; }
}
